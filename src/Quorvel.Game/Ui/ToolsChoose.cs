namespace Quorvel.Game.Ui;

/// <summary>The spa's board of the three treatments of this visit. It has no buttons: the stage drops tools on it, and hides it.</summary>
public sealed class ToolsChoose : PopupBoxBase
{
    SceneObject pos01 = null!, pos02 = null!, pos03 = null!;

    /// <summary>The path of a treatment's template, up to its number.</summary>
    public string pathTool { get; set; } = "UI/Prefabs/P002/Tool_0";

    public PMiniGame? curGame { get; private set; }

    public IReadOnlyList<int> chooseList { get; private set; } = [];

    /// <summary>Kept for the stage; the board never calls it.</summary>
    public ED_Void? clickCallback { get; private set; }

    public static ToolsChoose ShowToolsChoose(PMiniGame? cur, IReadOnlyList<int> lis, ED_Void? callback) => Open<ToolsChoose>(
        "UI/Prefabs/P002/ToolsChoose", board => (board.curGame, board.chooseList, board.clickCallback) = (cur, lis, callback));

    protected override void SuperAwake()
    {
        base.SuperAwake();
        (pos01, pos02, pos03) = (Owner.Part("pos01"), Owner.Part("pos02"), Owner.Part("pos03"));
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        foreach (var (tool, slot) in chooseList.Zip([pos01, pos02, pos03])) SceneUi.Add($"{pathTool}{tool}", slot);
    }
}
