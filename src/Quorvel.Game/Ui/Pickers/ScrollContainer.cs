namespace Quorvel.Game.Ui.Pickers;

/// <summary>The tabbed picker: a scrolling row of tabs, "Types", and their scrolling pages under "ItemsBoxs".</summary>
public class ScrollContainer : PagedPicker<ScrollCheckBox>
{
    /// <summary>Hands over each cell as it is made, at the picker's start, for the scene to adapt.</summary>
    public event ScrollItem.EventNormal? ResolveDifferentType;

    public ScrollView mTypesScrollView { get; private set; } = null!;

    /// <summary>To be called when the picker has slid into view.</summary>
    public void MoveComplete()
    {
        InitDressType();
        Tease(mTypesScrollView);
    }

    protected override void OnWake()
    {
        mTypesScrollView = Owner.Part<ScrollView>("Types");
        FindTabs(mTypesScrollView.Owner);
        foreach (var tab in mLocationCheckBoxes.Values) tab.OnClick += OnClickTypeBtn;
    }

    protected override void OnStart()
    {
        InitItems();
        KeepRefreshing();
    }

    protected virtual void InitItems()
    {
        var axis = Owner.Part("ItemsBoxs").Children[0].Require<ScrollView>().Axis;
        foreach (var tab in mLocationCheckBoxes.Values)
            FillPage(tab, slot => SlotPosition(slot, axis, -RowShift), cell => ResolveDifferentType?.Invoke(cell));
    }

    protected override void OpenFirstTime(SceneObject page)
    {
        base.OpenFirstTime(page);
        Tease(page.Require<ScrollView>());
    }
}
