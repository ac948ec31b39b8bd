/*
 * Shows the four numbers of a finished run and waits for one tap, which hides the dialog and only
 * then calls back. The numbers are paired with their labels by position, so the caller must keep
 * to the order of Lines.
 */
using System.Globalization;

namespace Quorvel.Game.Stages.Runner.Dialogs;

/// <summary>The result of a run.</summary>
public sealed class GameOverDialog : TappedDialog
{
    static readonly string[] Lines = ["Infor_026", "Infor_027", "Infor_028", "Infor_029"];

    /// <param name="values">The points for hearts, the distance, the score, and the best score before this run.</param>
    public static void ShowDialog(PMiniGame? cur, ED_Void_I? callback, int[] values) =>
        Open<GameOverDialog>("UI/Base/Prefabs/GameOverDialog", dialog =>
        {
            (dialog.curGame, dialog.clickCallback) = (cur, callback);
            dialog.ShowScore(values);
        });

    public void OnButtonClick()
    {
        if (ClickedName == "Btn_Goon") OnMaskClick(null);
    }

    protected override void OnTap() => Hide(() => clickCallback?.Invoke(1), autoDestroy: true);

    void ShowScore(int[] values)
    {
        foreach (var (key, value) in Lines.Zip(values))
            Owner.Part<Label>(key).Text =
                StringsTemplate.Text(key).Replace("%i", value.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        // A best of 0 counts as no record, so it brings no title; 620 against 500 keeps the title,
        // 500 against 500 hides it.
        if (values is [_, _, var score, var best] && best != 0 && score > best) Common.PlaySoundEffect("P006:014");
        else Owner.Part("Title_005").Active = false;
    }
}
