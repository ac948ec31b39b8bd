namespace Quorvel.Game.Career;

/// <summary>The title, with the button that starts the game.</summary>
public sealed class P022Scenes : PMiniGame
{
    public override PageNumber GetPageNum() => PageNumber.P022;

    /// <summary>Until she has been to the hub, the player has a gymnast to choose.</summary>
    public void OnClickStart()
    {
        GotoScene(GameProgressData.EnterMainScence == 0 ? nameof(PageNumber.P015) : nameof(PageNumber.Main));
        Common.PlaySoundEffect("Common:001");
    }

    /// <summary>The title has no corner menu.</summary>
    protected override void AutoInitLeftTopButton() { }
}
