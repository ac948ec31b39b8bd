/*
 * Fills a label with the rules on waking; on Btn_Goon it hides, destroys itself and hands
 * PauseDialog.GoOn to the callback it was opened with.
 */
namespace Quorvel.Game.Ui;

/// <summary>The rules of the runner.</summary>
public sealed class RulesDialog : PopupBoxBase
{
    ED_Void_I? clickCallback;

    public PMiniGame? curGame { get; private set; }

    /// <param name="callback">Opens the dialog that it came from again.</param>
    public static void ShowDialog(PMiniGame? cur, ED_Void_I? callback) =>
        Open<RulesDialog>("UI/Base/Prefabs/RulesDialog", dialog => (dialog.curGame, dialog.clickCallback) = (cur, callback));

    public void OnButtonClick()
    {
        if (ClickedName == "Btn_Goon") Hide(() => clickCallback?.Invoke(PauseDialog.GoOn), autoDestroy: true, handsOn: true);
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        string rules = StringsTemplate.Text("Intro_001") + StringsTemplate.Text("Intro_001_a");
        // The texts mark a line break as "%#". Replacing after joining also catches a mark split
        // between the two halves.
        Owner.Part<Label>("Intro_001").Text = rules.Replace("%#", "\n", StringComparison.Ordinal);
    }
}
