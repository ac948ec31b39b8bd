namespace Quorvel.Game.Ui;

/// <summary>Tells a player with hearts to spend that the hub is the place for it.</summary>
public sealed class HeartTipDialog : PopupBoxBase
{
    const int FewestHearts = 3;

    PMiniGame? curGame;

    /// <summary>Does nothing while she has too few hearts.</summary>
    public static void ShowDialog(PMiniGame? game)
    {
        int hearts = GameProgressData.Instance.GetCollectHeart() + GameProgressData.Instance.GetRewardHeart();
        if (hearts >= FewestHearts) Open<HeartTipDialog>("UI/Utils/HeartTip", dialog => dialog.curGame = game);
    }

    public void OnButtonClick()
    {
        if (ClickedName == "Close") Hide(null, autoDestroy: true);
        else if (ClickedName == "BackMap") curGame.IfExists()?.GotoScene(nameof(PageNumber.Main));
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        Owner.Part<Label>("Label01").Text = StringsTemplate.Text("HeartTip");
    }
}
