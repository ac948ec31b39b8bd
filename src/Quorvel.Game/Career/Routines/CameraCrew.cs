using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Career.Routines;

/// <summary>The four rigs that film a performance, one at a time, and the light that goes with whichever camera is on.</summary>
public sealed class CameraCrew
{
    public const string Parameter = "camera";
    public const int Neutral = 100;

    const int Closing = 101, ShotsPerMove = 3, LastMoveOfThreeShots = 12;

    readonly IReadOnlyList<CustomAnimator> cameraList;
    readonly SceneObject? lightRole;
    readonly Vector3 cameraPos, cameraRot;

    /// <summary>The first rig is the active one, and the others are switched off.</summary>
    public CameraCrew(IReadOnlyList<CustomAnimator> rigs, SceneObject? light)
    {
        (cameraList, lightRole) = (rigs, light);
        (cameraPos, cameraRot) = (Mount.LocalPosition, Mount.LocalAngles);
        foreach (var rig in rigs.Skip(1)) rig.Owner.Active = false;
    }

    /// <summary>The number of the active rig, from 1.</summary>
    public int chooseIndex { get; private set; } = 1;

    /// <summary>How many entries of the routine are over.</summary>
    public int cameraChangeNum { get; private set; }

    public CustomAnimator cusAnimator => cameraList[chooseIndex - 1];

    /// <summary>The active rig's camera.</summary>
    public SceneObject Lens => cusAnimator.Owner.Part("Camera_01");

    SceneObject Mount => cusAnimator.Owner.Part("location_Camera");

    /// <summary>The shots of the move with an animator value, in order. Those of a second half count downwards.</summary>
    public static int[] ShotsOf(int move)
    {
        int last = move * ShotsPerMove;
        return move switch
        {
            > LastMoveOfThreeShots => [last - 2],
            > 0 => [last - 2, last - 1, last],
            _ => [last + 2, last + 1, last],
        };
    }

    public void ResetCameraIdle()
    {
        cusAnimator.PlayAnimation(Parameter, Neutral);
        cusAnimator.Play("Idle");
    }

    public void ResetCameraPosition() => (Mount.LocalPosition, Mount.LocalAngles) = (cameraPos, cameraRot);

    /// <param name="reset">Also puts the mount back after the last shot, as a preview does.</param>
    public void PlayCameraAni(int move, bool reset)
    {
        ResetCameraIdle();
        ResetCameraPosition();
        var (rig, shots) = (cusAnimator, ShotsOf(move));
        Shoot(0);

        void Shoot(int shot)
        {
            if (shot < shots.Length) rig.PlayAnimation(Parameter, shots[shot], _ => Shoot(shot + 1));
            else if (reset) ResetCameraPosition();
        }
    }

    /// <summary>Cuts to the rig that follows a move. Returns false when there is no cut.</summary>
    public bool SetCameraActive(int move, int routineLength)
    {
        cameraChangeNum++;
        if (cameraChangeNum > routineLength) return false;
        if (cameraChangeNum == routineLength && Moves.IsFirstHalf(move))
        {
            cusAnimator.PlayAnimation(Parameter, Closing);
            cusAnimator.Play("Idle_a");
            ResetCameraPosition();
            return false;
        }
        SetChangeCamera(move);
        return true;
    }

    /// <summary>Counts an entry that is not performed.</summary>
    public void SkipEntry() => cameraChangeNum++;

    /// <summary>Shines the light along the first camera on or below an object.</summary>
    public void SetLightRoleParent(SceneObject target)
    {
        if (lightRole == null) return;
        lightRole.SetParent(target.GetInTree<Camera>()?.Owner ?? target);
        (lightRole.LocalPosition, lightRole.LocalAngles) = (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>The rigs stand in the floor's four corners, so the cut follows the way that the move has taken her.</summary>
    void SetChangeCamera(int move)
    {
        int corners = move switch { < 5 => 2, <= 8 => 1, _ => 0 };
        chooseIndex = (chooseIndex - 1 + corners) % cameraList.Count + 1;
        foreach (var rig in cameraList) rig.Owner.Active = rig == cusAnimator;
        SetLightRoleParent(cusAnimator.Owner);
        ResetCameraPosition();
    }
}
