namespace Quorvel.Game.Stages.Runner.Dialogs;

/// <summary>A dialog that takes one tap anywhere on the screen, once it has finished appearing.</summary>
public abstract class TappedDialog : PopupBoxBase
{
    protected PMiniGame? curGame { get; set; }

    protected ED_Void_I? clickCallback { get; set; }

    protected bool Clicked { get; set; }

    /// <summary>Set once it has finished appearing; a tap before that is not heard.</summary>
    protected bool mCanClick { get; private set; }

    protected abstract void OnTap();

    protected void OnMaskClick(WidgetEventDelegate? sender)
    {
        if (!mCanClick || Clicked) return;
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
        mCanClick = true;
    }
}
