namespace Quorvel.Game.Ui;

/// <summary>The pause of a stage.</summary>
public sealed class PauseDialog : StageMenuDialog
{
    /// <summary>What the callback is given when the player goes on.</summary>
    public const int GoOn = 1;

    public static void ShowDialog(PMiniGame? cur, ED_Void_I? callback) => Open<PauseDialog>("UI/Base/Prefabs/PauseDialog", cur, callback);

    protected override int? AnswerOf(string? button) => button is "Btn_Close" or "Btn_Goon" ? GoOn : null;
}
