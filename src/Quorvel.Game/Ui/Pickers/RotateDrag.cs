namespace Quorvel.Game.Ui.Pickers;

/// <summary>A handle, below a <see cref="RotateContainer"/>, by which its wheel is turned with a vertical drag.</summary>
public sealed class RotateDrag : Component
{
    // For each unit of the world that is dragged, and each second that the frame lasts.
    const float Degrees = 18000;
    const float FlickSeconds = 0.3f;

    RotateContainer mRotateContainer = null!;
    Vector3 startTouch;
    double currentTime;

    public event ScrollCheckBox.EventScrollCheckBox? click;

    // A tap on a tab, however shaky, leaves the turning of the wheel to that tab.
    bool IsTapOnTab => TouchRouter.Current!.IsTap && Owner.Get<RotateCheckBox>() != null;

    public void OnClickDrag()
    {
        Log.Info("finish");
        if (Owner.Name.StartsWith("btn_", StringComparison.Ordinal) && Owner.Get<ScrollCheckBox>() is { } tab) click?.Invoke(tab);
    }

    protected override void OnStart()
    {
        mRotateContainer = Owner.GetAbove<RotateContainer>()!;
        var drag = Owner.Require<WidgetEventDelegate>();
        drag.OnTouchBegin += OnTouchBegin;
        drag.OnMoving += OnMoving;
        drag.OnTouchEnd += OnTouchEnd;
    }

    void OnTouchBegin(WidgetEventDelegate touch)
    {
        if (!KeepsTouch(touch)) return;
        StepUpwards(touch);
        currentTime = Clock.RealTime;
    }

    void OnMoving(WidgetEventDelegate touch)
    {
        if (!KeepsTouch(touch)) return;
        float step = StepUpwards(touch);
        if (IsTapOnTab) return;
        var wheel = mRotateContainer.mRotateList;
        wheel.KillTweens();
        wheel.LocalRotation *= Rotations.FromAngles(0, 0, mRotateContainer.DealSide(step) * Clock.Delta * Degrees);
    }

    void OnTouchEnd(WidgetEventDelegate touch)
    {
        if (KeepsTouch(touch) && !IsTapOnTab) mRotateContainer.JudgeIsOut(StepUpwards(touch), Clock.RealTime - currentTime < FlickSeconds);
    }

    bool KeepsTouch(WidgetEventDelegate touch)
    {
        if (!mRotateContainer.canDrag) touch.RemoveEventFocus();
        return mRotateContainer.canDrag;
    }

    float StepUpwards(WidgetEventDelegate touch)
    {
        var before = startTouch;
        startTouch = Owner.GetAbove<UiRoot>()!.ScreenToWorld(touch.PixelLastTouchPos);
        return startTouch.Y - before.Y;
    }
}
