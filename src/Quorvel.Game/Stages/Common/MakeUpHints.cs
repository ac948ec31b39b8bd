/*
 * Runs two independent hints on a picker. The tap is only a flag on its finger, while the carrying
 * finger loops a tween from its starting place to a target. That place is read once at
 * construction, and PutBack returns to it after each trip and on hiding.
 */
namespace Quorvel.Game.Stages;

/// <summary>The two hands of a picker of looks: one taps an item, and the other carries a brush to her.</summary>
sealed class MakeUpHints
{
    const int TripsInARound = 3;
    const float RoundPause = 1, TripSeconds = 2.5f, TripPause = 0.3f;

    readonly FingerTip mFingerTip;
    readonly SceneObject mFingerTip_01;
    readonly Vector3 mFingerOriginPos;

    public MakeUpHints(SceneObject picker)
    {
        mFingerTip = picker.Part<FingerTip>("finger");
        mFingerTip_01 = picker.Part("finger_01");
        mFingerOriginPos = mFingerTip_01.LocalPosition;
    }

    public void ShowTap() => mFingerTip.EnableTip = true;

    public void HideTap() => mFingerTip.EnableTip = false;

    public void ShowWayTo(SceneObject target)
    {
        var seen = SceneUi.Camera.ScreenToWorld(Camera.Main!.WorldToScreen(target.Position));
        // The target is seen by the main camera but the finger by the UI camera, so the position
        // goes through screen pixels. It is worked out once, and a target that moves later is not
        // followed.
        var goal = mFingerTip_01.Parent!.ToLocal(seen) with { Z = mFingerOriginPos.Z };
        var round = new Sequence(mFingerTip_01).Wait(RoundPause);
        for (int trip = 0; trip < TripsInARound; trip++)
            round.Call(() => mFingerTip_01.Active = true)
                .Next(Tween.Value(mFingerTip_01, 0, 1, TripSeconds, Carry).Eased(Ease.InOutSine))
                .Call(PutBack)
                .Wait(TripPause);
        round.Forever();

        void Carry(float share) => mFingerTip_01.LocalPosition = Vector3.Lerp(mFingerOriginPos, goal, share);
    }

    public void HideBoth()
    {
        HideTap();
        // Killed before PutBack, as a trip still running would move the finger off again.
        mFingerTip_01.KillTweens();
        PutBack();
    }

    void PutBack() => (mFingerTip_01.Active, mFingerTip_01.LocalPosition) = (false, mFingerOriginPos);
}
