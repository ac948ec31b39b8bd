namespace Quorvel.Game.Career.Competition;

/// <summary>Brings in the medal that she has won, for the player to carry to her. Until it is moved, a hand shows the way.</summary>
public sealed class MedalWindow : PopupBoxBase
{
    /// <summary>
    /// Where the medal waits in a 16:9 window or a wider one: up in the clear beside her head, short of the gymnast on her left and
    /// well above every drum's badge. A narrower window sees the close-up from further back, where she is smaller and her neighbour
    /// nearer the middle, so there the place is nearer the middle by as much (<see cref="RestIn"/>).
    /// </summary>
    public static readonly Vector3 MedalRest = new(-175, 240, 0);

    const float FlightDelay = 0.5f, FlightSeconds = 2, UndimSeconds = 0.2f;
    const float HintDelay = 1, HintPause = 5, GestureSeconds = 2.5f, GestureGap = 0.3f;
    const int Gestures = 3;

    readonly List<DragObject> medalList = [];
    SceneObject mFingerTip = null!;
    Vector3 mFingerOriginPos;
    Camera? mCamera;
    bool isMoved, isGiven;

    /// <summary>The camera that films the podium.</summary>
    public Camera awardCamera { get; set; } = null!;

    /// <summary>What the hand moves to.</summary>
    public SceneObject mTargetFingerPosObj { get; set; } = null!;

    /// <param name="num">1 for gold, 2 for silver and 3 for bronze.</param>
    /// <param name="cm">The camera through which the hand's target is seen.</param>
    public void ChooseMedal(int num, Camera cm)
    {
        (mMaskAlpha, mCamera) = (0, cm);
        var curMedal = medalList[num - 1].Owner;
        var rest = RestIn((float)Display.Width / Display.Height);
        mFingerOriginPos += rest - MedalRest;
        curMedal.Active = true;
        curMedal.MoveTo(rest, FlightSeconds).After(FlightDelay);
        curMedal.ScaleTo(1, FlightSeconds).After(FlightDelay).AtStart(() =>
        {
            Log.Info("1#");
            mMask?.KillTweens();
            mMask?.FadeTo(0, UndimSeconds);
        });
        Schedule.scheduleOnce(Owner, _ => SetFingerTipEnable(!isMoved), HintDelay);
    }

    /// <summary>Where the medal waits in a window of the given shape, its width over its height.</summary>
    public static Vector3 RestIn(float shape) => MedalRest * MathF.Min(1, shape / AwardCeremony.WideShape);

    public void SetFingerTipEnable(bool on)
    {
        mFingerTip.KillTweens();
        PutFingerAway();
        if (!on) return;

        var pixel = mCamera!.WorldToScreen(mTargetFingerPosObj.Position);
        var target = mFingerTip.Parent!.ToLocal(SceneUi.Camera.ScreenToWorld(pixel)) with { Z = mFingerOriginPos.Z };
        var hint = new Sequence(mFingerTip).Wait(HintPause);
        for (int i = 0; i < Gestures; i++)
        {
            hint.Call(() => mFingerTip.Active = true)
                .Next(mFingerTip.MoveTo(target, GestureSeconds).Eased(Ease.InOutSine))
                .Call(PutFingerAway)
                .Wait(GestureGap);
        }
        hint.Forever();
    }

    public bool OnMovingMedal(DragObject sender, Vector2 delta)
    {
        isMoved = true;
        SetFingerTipEnable(false);
        var pixel = SceneUi.Camera.WorldToScreen(sender.Owner.Part("CollisionPos").Position).XY();
        if (isGiven || !Rays.CastAll(awardCamera.RayThrough(pixel)).Any(hit => hit.Owner.Tag == AwardCeremony.GymnastTag)) return false;

        isGiven = true;
        sender.Owner.Active = false;
        string num = sender.Owner.Name[^1..];
        Hide(() => SceneTree.Find<P001Scene>()?.GetMedal(num), autoDestroy: true);
        return false;
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        ShowOnEvent(() =>
        {
            if (canClick) Show(null, PopupMode.ScaleOutback);
        });
        medalList.AddRange(Owner.Part<DragObject>("medal_01"), Owner.Part<DragObject>("medal_02"), Owner.Part<DragObject>("medal_03"));
        foreach (var medal in medalList) medal.OnMoving += OnMovingMedal;
        mFingerTip = Owner.Part("finger");
        mFingerOriginPos = mFingerTip.LocalPosition;
        PutFingerAway();
    }

    void PutFingerAway()
    {
        mFingerTip.Active = false;
        mFingerTip.LocalPosition = mFingerOriginPos;
    }
}
