namespace Quorvel.Game.Ui;

/// <summary>The pause of a replay: go on, or go back to where it was started from. A touch beside it does nothing.</summary>
public sealed class PauseGame : PopupBoxBase
{
    PMiniGame? curGame;
    ED_Void? clickCallback;

    /// <summary>Given by the template.</summary>
    public Label? title { get; set; }

    /// <summary>Whether the replay is a rival's routine.</summary>
    public bool isRankVideo { get; private set; }

    public static void ShowPauseGame(PMiniGame? cur, bool isTrue, ED_Void? callback) => Open<PauseGame>(
        "UI/Prefabs/P001/PauseGame", dialog => (dialog.curGame, dialog.isRankVideo, dialog.clickCallback) = (cur, isTrue, callback));

    public void OnButtonClick()
    {
        switch (ClickedName)
        {
            case "Btn_Home" when curGame.Exists():
                Common.PlaySoundEffect("Common:001");
                curGame.GotoScene(WayBack);
                if (WayBack == nameof(PageNumber.Main)) GameProgressData.PlayVedioScene = "Play";
                break;
            case "Btn_Close" or "Btn_Goon":
                Common.PlaySoundEffect("Common:002");
                Hide(clickCallback, autoDestroy: true);
                break;
        }
    }

    /// <summary>Where the replay was started from; the hub if what was saved names no scene.</summary>
    static string WayBack =>
        Pages.Of(GameProgressData.PlayVedioScene).HasScene() ? GameProgressData.PlayVedioScene : nameof(PageNumber.Main);

    protected override void SuperAwake()
    {
        base.SuperAwake();
        title?.Text = StringsTemplate.Text("Title_004");
    }
}
