namespace Quorvel.Game.Stages.Runner.Dialogs;

/// <summary>A dialog that takes one tap anywhere on the screen, once it has finished appearing.</summary>
public abstract class TappedDialog : PopupBoxBase
{
    protected PMiniGame? curGame { get; set; }

    protected ED_Void_I? clickCallback { get; set; }

    protected bool Clicked { get; set; }

    protected abstract void OnTap();

    protected void OnMaskClick(WidgetEventDelegate? sender)
    {
        if (!mIsShowed || Clicked) return;
        Clicked = true;
        OnTap();
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        mEventMask.Owner.Add<WidgetEventDelegate>().OnTouchBegin += OnMaskClick;
    }

    protected override void OnShowedOver()
    {
        base.OnShowedOver();
        mEventMask.Owner.Active = true;
    }
}
