namespace Quorvel.Game.Ui;

/// <summary>A dialog over a halted stage. Beside its own buttons it offers the way home, the sound and the rules.</summary>
public abstract class StageMenuDialog : PopupBoxBase
{
    PMiniGame? curGame;
    ED_Void_I? clickCallback;
    SceneObject voise01 = null!, voise02 = null!;

    public void OnButtonClick()
    {
        Common.PlaySoundEffect("Common:002");
        switch (ClickedName)
        {
            case "Btn_Home":
                curGame.IfExists()?.GotoScene(nameof(PageNumber.Main));
                break;
            case "Btn_Voise01" or "Btn_Voise02":
                TZSound2D.Mute = !TZSound2D.Mute;
                ShowMute();
                break;
            case "Btn_Rules":
                Hide(() => RulesDialog.ShowDialog(curGame, _ => Show(null, PopupMode.ScaleOutbackWithAlpha)),
                    autoDestroy: false, handsOn: true);
                break;
            case var button when AnswerOf(button) is { } answer:
                Hide(() => clickCallback?.Invoke(answer), autoDestroy: true);
                break;
        }
    }

    protected static void Open<T>(string templatePath, PMiniGame? cur, ED_Void_I? callback) where T : StageMenuDialog =>
        Open<T>(templatePath, dialog => (dialog.curGame, dialog.clickCallback) = (cur, callback));

    /// <summary>What the callback is given when a button closes the dialog; null for a button that does not.</summary>
    protected abstract int? AnswerOf(string? button);

    protected override void SuperAwake()
    {
        base.SuperAwake();
        (voise01, voise02) = (Owner.Part("Btn_Voise01"), Owner.Part("Btn_Voise02"));
        ShowMute();
    }

    void ShowMute() => (voise01.Active, voise02.Active) = (!TZSound2D.Mute, TZSound2D.Mute);
}
