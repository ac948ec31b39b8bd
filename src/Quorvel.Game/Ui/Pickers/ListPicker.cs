namespace Quorvel.Game.Ui.Pickers;

/// <summary>A picker with one list, "ItemsList", of items of one type.</summary>
public abstract class ListPicker : ItemPicker
{
    public string ScrollItemType { get; set; } = "";

    /// <summary>Given to every cell as its <see cref="ScrollItem.moveMinDistance"/>.</summary>
    public float moveMinDistance { get; set; } = 10;

    public List<ScrollItem> mScrollItems { get; } = [];

    public List<ScrollItem> GetScrollItems => mScrollItems;

    /// <summary>Whether the icons can be touched and the list scrolled. The component itself keeps running.</summary>
    public new bool Enabled
    {
        get;
        set
        {
            field = value;
            SetItemsEnable(value);
            if (mScrollItems.Count == 0) return;
            if (ItemsList.Get<ScrollView>() is { } view) view.Enabled = value;
            else mScrollItems.ForEach(static _ => Log.Error("No Drag Component"));
        }
    } = true;

    internal override bool TakesTouches => Enabled;

    protected SceneObject ItemsList => Owner.Part("ItemsList");

    /// <summary>Switches the icons' colliders alone.</summary>
    public void SetItemsEnable(bool isEnabled)
    {
        foreach (var cell in mScrollItems) cell.mIcon.IfExists()?.Owner.Get<Collider>()?.Enabled = isEnabled;
    }

    public override void RefreshCurScrollList() => ResetItemState(mScrollItems, ScrollItemType);

    /// <summary>To be called when the picker has slid into view.</summary>
    public void MoveComplete() => Tease(ItemsList.Require<ScrollView>());

    /// <summary>The local position of a place in the list.</summary>
    public Vector3 SlotPosition(int slot) => SlotPosition(slot, ItemsList.Get<ScrollView>()?.Axis ?? ScrollAxis.Vertical, RowShift);

    protected abstract IEnumerable<ScrollItem> InitItems();

    protected override void OnWake()
    {
        mScrollItems.AddRange(InitItems());
        foreach (var cell in mScrollItems) cell.moveMinDistance = moveMinDistance;
        RefreshCurScrollList();
        KeepRefreshing();
    }
}
