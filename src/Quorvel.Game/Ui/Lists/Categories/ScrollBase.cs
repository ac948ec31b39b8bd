namespace Quorvel.Game.Ui.Lists.Categories;

/// <summary>The side of the screen at which a list stands. Those at the left and right are vertical.</summary>
public enum Direction { Top = 0, Bottom = 1, TopBottom = Bottom, Left = 2, Right = 4, LeftRignt = Left | Right }

public enum ScrollState { Default, Showed, Hided, Showing, Hiding }

/// <summary>A scrolling list with a cell for each sprite of an atlas that has a prefix and a number from 1 to 9.</summary>
public abstract class ScrollBase : Component
{
    public delegate void ScrollCallBack(ScrollItemBase item);

    public delegate bool ScrollBoolCallBack(ScrollItemBase item);

    public ScrollCallBack? OnItemTouchBegin { get; set; }

    /// <summary>A touch on a cell has ended as a tap.</summary>
    public ScrollCallBack? OnItemTouchEnd { get; set; }

    public ScrollCallBack? OnItemClick { get; set; }

    public ScrollCallBack? OnItemMoveBegin { get; set; }

    /// <summary>Asks, at each step of a drag, whether the icon is over a place where it may be dropped.</summary>
    public ScrollBoolCallBack? OnItemMoving { get; set; }

    public ScrollCallBack? OnItemMoveEnd { get; set; }

    /// <summary>Lies where the first cell goes, and is hidden once the cells are made.</summary>
    public SceneObject itemTemplate { get; set; } = null!;

    public Atlas atlas { get; set; } = null!;

    public ScrollView scrollView { get; set; } = null!;

    public Direction dir { get; set; } = Direction.Right;

    public string prefix { get; set; } = "";

    /// <summary>The gap between cells.</summary>
    public float offset { get; set; } = 30;

    /// <summary>How far one step of a drag has to go across the list to pull an icon out.</summary>
    public float dragOffset { get; set; } = 5;

    /// <summary>Icons may be pulled out.</summary>
    public bool canMove { get; set; } = true;

    public List<SceneObject> itemList { get; } = [];

    /// <summary>The atlas's sprite names, in its order, as they were when the cells were made.</summary>
    IReadOnlyList<string> sprList = [];

    public ScrollState state { get; protected internal set; }

    /// <summary>Whether the list can be scrolled. The component itself keeps running.</summary>
    public new bool Enabled
    {
        get;
        set
        {
            field = scrollView.Enabled = value;
            foreach (var cell in itemList) cell.Get<ScrollItemBase>()?.Enabled = value;
        }
    } = true;

    internal bool IsVertical => (dir & Direction.LeftRignt) != 0;

    internal bool IsHorizontal => !IsVertical && (dir & Direction.TopBottom) != 0;

    /// <summary>Makes the cells, unless there are some already.</summary>
    public void GenerateItems()
    {
        sprList = atlas.Names;
        int count = itemList.Count > 0 ? 0 : sprList.Count(IsOfACell);
        itemTemplate.Active = true;
        for (int i = 0; i < count; i++) itemList.Add(MakeCell(i));
        itemTemplate.Active = false;
    }

    public void ClearItems()
    {
        foreach (var cell in itemList) cell.DestroyNow();
        itemList.Clear();
    }

    public ScrollItemBase? GetItemByIndex(int index) =>
        itemList.ElementAtOrDefault(index) is { } cell && GameUtils.ASSERT(cell.Exists(), "NO Item") ? cell.Get<ScrollItemBase>() : null;

    /// <summary>Gives <see cref="dragOffset"/> the sign for the list's side.</summary>
    public float GetDragOffset() => dragOffset = MathF.Abs(dragOffset) * (dir is Direction.Right or Direction.Bottom ? -1 : 1);

    internal static string NameOf(string prefix, int index) => FormattableString.Invariant($"{prefix}{index + 1}");

    protected override void OnStart()
    {
        GameUtils.ASSERT(itemTemplate != null, "No Item");
        if (atlas == null) Log.Info("No Atlas");
        GameUtils.ASSERT(scrollView != null, "No ScrollView");
    }

    // Pressed looks end in "a".
    bool IsOfACell(string sprite) => sprite.StartsWith(prefix, StringComparison.Ordinal) && sprite[^1] is not ('a' or '0');

    SceneObject MakeCell(int index)
    {
        var pitch = atlas.Find(sprList[0])!.Size + new Vector2(offset);
        var way = IsVertical ? -Vector2.UnitY : IsHorizontal ? Vector2.UnitX : Vector2.Zero;
        var grid = itemTemplate.Parent!;
        var cell = itemTemplate.Clone(grid).Named(NameOf(prefix, index)).OnLayer(grid.Layer)
            .At((itemTemplate.LocalPosition.XY() + way * pitch * index).WithZ());
        if (cell.Get<ScrollItemBase>() is { } item) (item.icon.Atlas, item.icon.SpriteName, item.index) = (atlas, cell.Name, index);
        return cell;
    }
}
