namespace Quorvel.Game.Ui;

/// <summary>The pause of a stage: go on, go home, sound on or off, and the rules.</summary>
public sealed class PauseDialog : PopupBoxBase
{
    /// <summary>What the callback is given when the player goes on.</summary>
    public const int GoOn = 1;

    PMiniGame? curGame;
    ED_Void_I? clickCallback;
    SceneObject voise01 = null!, voise02 = null!;

    public static void ShowDialog(PMiniGame? cur, ED_Void_I? callback) =>
        Open<PauseDialog>("UI/Base/Prefabs/PauseDialog", dialog => (dialog.curGame, dialog.clickCallback) = (cur, callback));

    public void OnButtonClick()
    {
        Common.PlaySoundEffect("Common:002");
        switch (ClickedName)
        {
            case "Btn_Close" or "Btn_Goon":
                Hide(() => clickCallback?.Invoke(GoOn), autoDestroy: true);
                break;
            case "Btn_Home":
                curGame.IfExists()?.GotoScene(nameof(PageNumber.Main));
                break;
            case "Btn_Voise01" or "Btn_Voise02":
                TZSound2D.Mute = !TZSound2D.Mute;
                ShowMute();
                break;
            case "Btn_Rules":
                Hide(() => RulesDialog.ShowDialog(curGame, _ => Show(null, PopupMode.ScaleOutbackWithAlpha)), autoDestroy: false);
                break;
        }
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        (voise01, voise02) = (Owner.Part("Btn_Voise01"), Owner.Part("Btn_Voise02"));
        ShowMute();
    }

    void ShowMute() => (voise01.Active, voise02.Active) = (!TZSound2D.Mute, TZSound2D.Mute);
}
