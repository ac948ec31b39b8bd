namespace Quorvel.Game.Ui;

/// <summary>A dialog with no rules of its own. A scene places it, and shows it by the event "Show" + its name.</summary>
public sealed class NullPop : PopupBoxBase
{
    public void CloseDestroy() => Hide(null, autoDestroy: true);

    public void CloseHide() => Hide(null, autoDestroy: false);

    protected override void SuperAwake()
    {
        base.SuperAwake();
        ShowOnEvent(() =>
        {
            if (canClick) Show(null, PopupMode.ScaleOutback);
        });
    }
}
