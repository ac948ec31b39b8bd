namespace Quorvel.Game.Ui;

/// <summary>A message with one button.</summary>
public sealed class NormalPopupBox : PopupBoxBase
{
    Button mBtnOk = null!;

    /// <summary>Raised when the box has gone.</summary>
    public event ED_Void? OnClickOk;

    public static NormalPopupBox ShowDialog() => Open<NormalPopupBox>("UI/Prefabs/NormalPopupBox");

    protected override void SuperAwake()
    {
        base.SuperAwake();
        mBtnOk = Owner.Part<Button>("Ok");
        mBtnOk.Clicked += () => Hide(() => OnClickOk?.Invoke(), autoDestroy: true);
    }
}
