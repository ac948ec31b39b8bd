namespace Quorvel.Game.Ui;

/// <summary>Says that a magazine cover needs a fitter gymnast, and offers to go and train.</summary>
public sealed class WarmingBoard : PopupBoxBase
{
    PMiniGame? curGame;
    Label yesLabel = null!, noLabel = null!, yesOnlyLabel = null!;

    /// <summary>Yes and no, rather than one button that only closes it.</summary>
    public bool isDouble { get; private set; } = true;

    /// <summary>Kept for the stage; the prompt never calls it.</summary>
    public ED_Void? Callback { get; private set; }

    public Label remindLabel { get; private set; } = null!;

    public static void ShowWarmingBoard(PMiniGame? cur, bool isDoubl, ED_Void? callback) => Open<WarmingBoard>(
        "UI/Base/Prefabs/Warmingboard", board => (board.curGame, board.isDouble, board.Callback) = (cur, isDoubl, callback));

    public void OnBtnClick()
    {
        if (ClickedName == "Yes") Hide(() => curGame.IfExists()?.GotoScene(nameof(PageNumber.P006)), autoDestroy: true);
        else if (ClickedName is "No" or "Yes_only" or "Btn_Close") Hide(null, autoDestroy: true);
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        remindLabel = Owner.Part<Label>("Remind");
        yesLabel = Owner.Part<Label>("Button_01");
        noLabel = Owner.Part<Label>("Button_02");
        yesOnlyLabel = Owner.Part<Label>("Button_03");
    }

    // The opener chooses the layout only after the prompt has woken.
    protected override void SuperStart()
    {
        base.SuperStart();
        Label[] unwanted = isDouble ? [yesOnlyLabel] : [yesLabel, noLabel];
        foreach (var label in unwanted) label.Owner.GetAbove<Button>()?.Owner.Active = false;
    }
}
