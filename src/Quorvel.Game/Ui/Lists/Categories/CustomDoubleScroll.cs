/*
 * Couples a list of categories to a sub list that shows the cells of one of them. OnStart builds
 * the categories, finds the sub list, hides it and listens for taps. ClickScroll passes a tap to
 * ChangeState, which opens, refills or closes the sub list by comparing the cell with lastIndex.
 * LoadAtlas changes the category, and Refill then marks the cell chosen there earlier.
 */
namespace Quorvel.Game.Ui.Lists.Categories;

/// <summary>
/// A list of categories. A tap on one slides the <see cref="CustomSubScroll"/> below it out, filled with that category's cells.
/// </summary>
public sealed class CustomDoubleScroll : CustomScroll
{
    const float SlideSeconds = 0.5f;

    SceneObject? doubleScrollItems;

    /// <summary>The sub list's template.</summary>
    public SceneObject subNormal { get; set; } = null!;

    /// <summary>What holds that template and, after it, the sub list's cells.</summary>
    public SceneObject subItems { get; set; } = null!;

    /// <summary>The sub list's prefix for each of this list's cells.</summary>
    public List<string> prefixList { get; init; } = [];

    public CustomSubScroll subScroll { get; private set; } = null!;

    public int lastIndex { get; private set; } = CustomSubScroll.None;

    /// <summary>Fills the sub list with a category.</summary>
    public void LoadAtlas(int index)
    {
        // A category that is loaded already is left as it is, so its cells are not built again.
        if (!GameUtils.ASSERT(index >= 0 && index < prefixList.Count, "Out Index") || subScroll.prefix == prefixList[index]) return;
        // The sub list and its template must both have the new prefix before the cells are
        // generated again.
        subScroll.prefix = subNormal.Require<ScrollItemNormal>().prefix = prefixList[index];
        subScroll.ClearItems();
        subScroll.GenerateItems();
    }

    /// <summary>Closes the sub list, and lets go of its category.</summary>
    public void HideChoicedSubScroll()
    {
        if (subScroll.Owner.Active)
        {
            subScroll.Hide(SlideSeconds, autoDestroy: false, call: null);
            subScroll.state = ScrollState.Hided;
        }
        doubleScrollItems?.Children.Where(cell => cell.Name.StartsWith("photo", StringComparison.Ordinal))
            .Select(cell => cell.Get<ScrollItemNormal>()).LastOrDefault(cell => cell is { pressed: true })?.Load(prefix, press: false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        GenerateItems();
        canMove = false;
        doubleScrollItems = SceneTree.Find("DoubleItems");
        if (doubleScrollItems == null) Log.Info("No doubleScrollItems");
        subScroll = Owner.GetInTree<CustomSubScroll>()!;
        // Without a sub list no tap is listened for, since ClickScroll and what it calls rely on
        // one.
        if (!GameUtils.ASSERT(subScroll != null, "No SubScroll")) return;
        (subScroll!.Owner.Active, subScroll.dir) = (false, dir);
        OnItemTouchEnd += ClickScroll;
    }

    void ClickScroll(ScrollItemBase item)
    {
        // A tap while the sub list is still sliding is dropped, so that two slides never overlap.
        if (TZUtils.CanClick(SlideSeconds) && subScroll.scrollState is not (ScrollState.Showing or ScrollState.Hiding))
        {
            subScroll.GenerateItems();
            ChangeState((ScrollItemNormal)item);
            // Set only now, because ChangeState compares the cell with the one before.
            lastIndex = item.index;
        }
        StartIdling();
    }

    void ChangeState(ScrollItemNormal cell)
    {
        // Three taps on one new cell go through all the branches: the first opens its category,
        // the second finds it pressed and closes the sub list, the third opens it again.
        if (cell.index != lastIndex)
        {
            Load(prefix, press: false);
            cell.Load(cell.prefix, press: true);
            subScroll.Switch(SlideSeconds, animation: true, () => Refill(cell.index));
        }
        else if (cell.pressed)
        {
            cell.Load(prefix, press: false);
            subScroll.Hide(SlideSeconds, autoDestroy: false, call: null);
        }
        else
        {
            subScroll.Switch(SlideSeconds, animation: true, call: null);
            LoadAtlas(cell.index);
            cell.Load(cell.prefix, press: true);
        }
    }

    void Refill(int category)
    {
        LoadAtlas(category);
        subScroll.Load(subScroll.prefix, press: false);
        // Choices are kept by category, so coming back to one finds its own choice again.
        int chosen = subScroll.choseContent.GetValueOrDefault(subScroll.GainChoseContentKey(subScroll.prefix), CustomSubScroll.None);
        // The template is the first child, so cell 3 is child 4. A choice beyond the last cell
        // marks nothing.
        if (chosen != CustomSubScroll.None)
            subItems.Children.ElementAtOrDefault(chosen + 1)?.Get<ILoadIcon>()?.Load(subScroll.prefix, press: true);
    }
}
