namespace Quorvel.Game.Ui.Pickers;

/// <summary>A strip with a cell for every item of one type.</summary>
public sealed class ScrollLayer : ListPicker
{
    protected override IEnumerable<ScrollItem> InitItems() => MakeCells(ScrollItemType, ItemsList, SlotPosition);
}
