namespace Quorvel.Game.Ui.Pickers;

/// <summary>
/// Deals nine cells, which the scene has placed and keyed, out over its list in a random order. A finger shows where they go.
/// </summary>
public sealed class ChooseLayer : ListPicker
{
    const int CellCount = 9;
    const float HintWait = 1.5f;

    DragHint? hint;

    /// <summary>The cell that was dealt to each slot.</summary>
    public Dictionary<int, ScrollItem> scrollFirstDic { get; } = [];

    /// <summary>Starts the hint from where the finger is now, or stops it and puts the finger back.</summary>
    /// <param name="target">An object of the 3D scene; not needed for stopping.</param>
    public void SetFingerTipEnable(bool isEnable, SceneObject? target)
    {
        if (isEnable && target != null) Hint().Start(target, HintWait, ofEachMove: Ease.InOutSine, ofTheRound: Ease.Linear);
        else Hint().Stop();
    }

    protected override IEnumerable<ScrollItem> InitItems()
    {
        foreach (var (i, child) in ItemsList.Children.Take(CellCount).Index())
        {
            var cell = Adopt(child.Require<ScrollItem>(), i);
            // A key without a row leaves the cell without one: it shows the scene's own icon and answers no touch.
            (cell.Template, cell.MDragValue) = (ScrollItemTemplate.Find(cell.key)!, ItemDragValue);
            int slot = TZUtils.RandomInt(CellCount);
            while (!scrollFirstDic.TryAdd(slot, cell)) slot = TZUtils.RandomInt(CellCount);
            child.LocalPosition = SlotPosition(slot);
            yield return cell;
        }
    }

    protected override void OnStart() => Hint();

    DragHint Hint() => hint ??= new(Owner.Part("finger"));
}
