using System.Globalization;
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Career.Routines;

/// <summary>Shows a rival's two moves, with no walk-in and no effects.</summary>
public sealed class PlayRankvideoAuto : DirectorBase
{
    /// <summary>A rival's code is this less her row's number.</summary>
    public const int CodeBase = -100;

    /// <summary>Her routine, as animator values.</summary>
    public List<int> aniList { get; } = [];

    // The pause button is there before her first move, so a pause can come before her clock.
    bool isPaused;

    /// <summary>The three digits of the row that a code stands for.</summary>
    public static string ChangeIndex(int code) => (CodeBase - code).ToString("000", CultureInfo.InvariantCulture);

    /// <summary>A first move that is a pair is completed; a second one is not.</summary>
    public static int[] RoutineOf(VirtualCharacterTemplate rival)
    {
        int first = int.Parse(rival.moves_01, CultureInfo.InvariantCulture);
        int second = int.Parse(rival.moves_02, CultureInfo.InvariantCulture);
        return Moves.IsFirstHalf(first) ? [first, -first, second] : [first, second];
    }

    /// <param name="temp">Not used.</param>
    /// <param name="video">The rival's code. With one that has no row the floor stays empty, and the routine is over at once.</param>
    public override void startDance(List<int>? temp, int video)
    {
        string key = "VCharacter_" + ChangeIndex(video);
        Log.Info("roleKey****: " + key);
        if (VirtualCharacterTemplate.Tem(key) is { } rival)
        {
            mRole.Owner.Active = true;
            mRole.role.Require<ChooseRole>().vessKey = key;
            aniList.AddRange(RoutineOf(rival));
            PlaceAt(ShowMark);
        }
        StartDance();
    }

    public void AutoStartDance()
    {
        Raise("ShowPause");
        if (!StartClock(aniList)) return;
        danceing(aniList[0]);
        if (isPaused) pauseDance(true);
    }

    public void pauseDance(bool pause)
    {
        isPaused = pause;
        schedule?.pause = pause;
        if (aniList.Count == 0) return;
        foreach (var actor in (CustomAnimator[])[Gymnast, Crew.cusAnimator])
        {
            if (pause) actor.PauseAnimation();
            else actor.ResumeAnimation();
        }
    }

    /// <summary>It has no use for the effects and the scene's camera that the base looks for.</summary>
    protected override void OnStart()
    {
        Crew.ResetCameraIdle();
        Crew.SetLightRoleParent(Crew.cusAnimator.Owner);
    }

    void danceing(int move)
    {
        PlayMusic(move);
        FloorBearings.AdjustRoleAngle(mRole.role);
        Gymnast.PlayAnimation(Parameter, move, _ =>
        {
            Crew.SetCameraActive(move, aniList.Count);
            PrincessComplete();
        });
        Crew.PlayCameraAni(move, reset: false);
    }

    void PrincessComplete()
    {
        princessDanceIndex++;
        if (princessDanceIndex < aniList.Count) danceing(aniList[princessDanceIndex]);
        else PlayEnding(() => Raise("DanceEnd"));
    }
}
