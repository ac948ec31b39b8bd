namespace Quorvel.Game.Ui.Pickers;

/// <summary>A picker with a tab and a page for each of several types of item.</summary>
public abstract class PagedPicker<TTab> : ItemPicker where TTab : PickerTab
{
    public delegate void BtnTypeEvent(string typeString);

    /// <summary>A type has become the current one. Its tab is not selected yet.</summary>
    public event BtnTypeEvent? OnTypeChange;

    public OrderedDictionary<string, TTab> mLocationCheckBoxes { get; } = [];

    public Dictionary<string, List<ScrollItem>> mLocationScrollItems { get; } = [];

    /// <summary>Empty until a tab has been chosen.</summary>
    public string mCurItemType { get; private set; } = "";

    public string CurItemType => mCurItemType;

    public override void RefreshCurScrollList()
    {
        if (mLocationScrollItems.TryGetValue(mCurItemType, out var cells)) ResetItemState(cells, mCurItemType);
    }

    /// <summary>Opens the first tab.</summary>
    public void InitDressType() => SetItemType(mLocationCheckBoxes.GetAt(0).Key);

    public void SetItemType(string type)
    {
        var tab = mLocationCheckBoxes[type];
        OnClickTypeBtn(tab);
        tab.IsSelected = true;
    }

    public void OnClickTypeBtn(TTab tab)
    {
        if (tab.ScrollItemKey == mCurItemType) return;
        if (!tab.IsSelected)
        {
            Common.PlaySoundEffect("Common:001");
            if (!tab.IsChoosed) OpenFirstTime(tab.TargetPage!);
            tab.IsChoosed = true;
        }
        mCurItemType = tab.ScrollItemKey;
        OnTypeChange?.Invoke(mCurItemType);
        OnTabChosen(tab);
        RefreshCurScrollList();
    }

    protected virtual void OpenFirstTime(SceneObject page) => page.Active = true;

    protected virtual void OnTabChosen(TTab tab)
    {
    }

    /// <summary>Lists the tabs among an object's children, and closes their pages.</summary>
    protected void FindTabs(SceneObject row)
    {
        foreach (var tab in row.Children.Select(child => child.Get<TTab>()).OfType<TTab>())
        {
            mLocationCheckBoxes.Add(tab.ScrollItemKey, tab);
            tab.TargetPage!.Require<Panel>().Alpha = 0;
            tab.TargetPage!.Active = false;
        }
    }

    protected void FillPage(TTab tab, Func<int, Vector3> positionOfSlot, Action<ScrollItem> adapt)
    {
        List<ScrollItem> cells = [];
        foreach (var cell in MakeCells(tab.ScrollItemKey, tab.TargetPage!, positionOfSlot))
        {
            cells.Add(cell);
            adapt(cell);
        }
        mLocationScrollItems[tab.ScrollItemKey] = cells;
        ResetItemState(cells, tab.ScrollItemKey);
    }
}
