namespace Quorvel.Game.Stages.Runner.Dialogs;

/// <summary>Before a run: the choice of a move, which the callback gets as a <see cref="P006Role.ActionType"/>.</summary>
public sealed class ChooseDialog : PopupBoxBase
{
    PMiniGame? curGame;
    ED_Void_I? clickCallback;
    SceneObject voise01 = null!, voise02 = null!;

    public static void ShowDialog(PMiniGame? cur, ED_Void_I? callback) =>
        Open<ChooseDialog>("UI/Base/Prefabs/ChooseDialog", dialog => (dialog.curGame, dialog.clickCallback) = (cur, callback));

    public void OnButtonClick()
    {
        Common.PlaySoundEffect("Common:002");
        switch (ClickedName)
        {
            case "Btn_Choose01" or "Btn_Close":
                Choose(P006Role.ActionType.Run_02);
                break;
            case "Btn_Choose02":
                Choose(P006Role.ActionType.Run_03);
                break;
            case "Btn_Choose03":
                Choose(P006Role.ActionType.Run_04);
                break;
            case "Btn_Rules":
                Hide(() => RulesDialog.ShowDialog(curGame, _ => Show(null, PopupMode.ScaleOutbackWithAlpha)), autoDestroy: false);
                break;
            case "Btn_Home":
                curGame.IfExists()?.GotoScene(nameof(PageNumber.Main));
                break;
            case "Btn_Voise01" or "Btn_Voise02":
                TZSound2D.Mute = !TZSound2D.Mute;
                ShowMute();
                break;
        }
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        (voise01, voise02) = (Owner.Part("Btn_Voise01"), Owner.Part("Btn_Voise02"));
        ShowMute();
        Common.PlaySoundEffect("P006:019");
        Owner.Part("finger").Active = GameProgressData.IsFirstRunParkour;
    }

    void Choose(P006Role.ActionType move) => Hide(() => clickCallback?.Invoke((int)move), autoDestroy: true);

    void ShowMute() => (voise01.Active, voise02.Active) = (!TZSound2D.Mute, TZSound2D.Mute);
}
