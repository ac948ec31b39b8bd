/*
 * Places items in a grid and lends pooled cells only to those near the visible area. Adding items
 * or changing the cell size merely sets IsDirty; the next update then frees the cells, places the
 * items anew and hands out cells, while a clean update only follows the scrolling. RemoveList goes
 * another way: it starts tweens and sets mIsRemoving, which holds those updates off until
 * OnMovingCompleted has filled the gaps and OnRemovingCompleted has cleared the flag.
 */
namespace Quorvel.Game.Ui.Lists;

/// <summary>
/// A long grid inside a scroll view that has only as many cells as can be seen at once. Rows grow downwards from its object's origin, and
/// cells learn what to show as <see cref="IDataCell"/>s.
/// </summary>
public sealed class ScrollViewSwapper : Component
{
    const float FadeSeconds = 0.15f, SlideSeconds = 0.3f, Settling = 0.05f, FadedScale = 0.15f;
    const float FarAway = 99999, MaskSide = 9999;
    const int MaskDepth = 999;

    readonly List<DataInfo> mDatas = [];
    readonly CellPool pool;
    Widget? mBoundWidget;
    SceneObject? mEventMask;
    /// <summary>
    /// While this is true ExecuteImmediate returns at once, so an IsDirty set in the meantime waits
    /// for the removal to end.
    /// </summary>
    bool mIsRemoving;
    int mMaxColumn = 512;
    float mCellWidth = 128, mCellHeight = 128;

    public ScrollViewSwapper() => pool = new(MakeCell);

    /// <summary>Makes a cell.</summary>
    public ED_0Param_Return<SceneObject>? OnCreateSubItem { get; set; }

    public int MaxColumn
    {
        get => mMaxColumn;
        // At least 1, because item indices are divided by it.
        set => (mMaxColumn, IsDirty) = (Math.Max(value, 1), true);
    }

    public float CellWidth
    {
        get => mCellWidth;
        set => (mCellWidth, IsDirty) = (MathF.Max(value, 1), true);
    }

    public float CellHeight
    {
        get => mCellHeight;
        set => (mCellHeight, IsDirty) = (MathF.Max(value, 1), true);
    }

    /// <summary>The next update lays the grid out afresh, and scrolls to its start.</summary>
    public bool IsDirty { get; set; } = true;

    /// <summary>
    /// Looked up once and kept, so the owner has to be below a ScrollView before the first use.
    /// </summary>
    public ScrollView mScrollView => field ??= Owner.GetAbove<ScrollView>()!;

    Vector2 CellSize => new(mCellWidth, mCellHeight);

    bool IsHorizontal => mScrollView.Axis == ScrollAxis.Horizontal;

    public void Add(object? data)
    {
        mDatas.Add(new(data));
        IsDirty = true;
    }

    public void Remove(object data) => RemoveList([data]);

    /// <summary>Fades the items that are these very objects out and closes the gaps. Nothing can be touched meanwhile.</summary>
    public void RemoveList<T>(IEnumerable<T> list)
    {
        float wait = 0;
        foreach (object? data in list.ToList())
        {
            // An object that was added twice loses only its first item for each mention in the
            // list.
            if (mDatas.Find(item => ReferenceEquals(item.ItemData, data)) is not { } item) continue;
            mDatas.Remove(item);
            if (item.Buffer == null) continue;
            // FadeOut ends by destroying the cell, so the pool has to let go of it first.
            pool.GiveUp(item.Buffer);
            FadeOut(item.Buffer.Trans);
            wait = FadeSeconds;
        }

        // Buffers are kept here, as the remaining cells must still stand at their old places to
        // slide to the new ones.
        ResetCellRegion(resetScrollViewPosition: false, clearDataBuffer: false);
        foreach (var item in mDatas)
        {
            if (item.Buffer?.Trans is not { } cell || cell.LocalPosition.XY() == item.Position) continue;
            cell.MoveTo(item.Position.WithZ(), SlideSeconds).Eased(Ease.InOutSine);
            wait = SlideSeconds;
        }

        // Nothing on show has to fade or move, so there is no tween to wait for and touches stay
        // on.
        if (wait == 0)
        {
            ParkFreeCells();
            return;
        }
        SetRemoving(true);
        // Drops the completion of an earlier removal, which would otherwise end the lock while
        // these tweens still run.
        CancelCalls();
        CallLater(OnMovingCompleted, wait + Settling);
    }

    /// <summary>Keeps the cells for the next items.</summary>
    public void ClearData()
    {
        mDatas.Clear();
        IsDirty = true;
    }

    public void ClearAll()
    {
        pool.DestroyAll();
        ClearData();
    }

    /// <summary>
    /// Items that are null or not a T are left out; the rest keep their order.
    /// </summary>
    public List<T> Query<T>(ED_1Param_Return<T, bool> isWanted) =>
        [.. mDatas.Select(item => item.ItemData).OfType<T>().Where(isWanted.Invoke)];

    public List<T> GetDataList<T>() => Query<T>(static _ => true);

    /// <summary>Does now what the next update would.</summary>
    public void ExecuteImmediate()
    {
        if (mIsRemoving) return;
        if (!IsDirty)
        {
            SwapperUpdate(null);
            return;
        }

        pool.FreeAll();
        ResetCellRegion(resetScrollViewPosition: true, clearDataBuffer: true);
        IsDirty = false;
        SwapperUpdate(null);
        ParkFreeCells();
    }

    protected override void OnUpdate() => ExecuteImmediate();

    /// <summary>
    /// The mask hangs under the UI root, not under this object, so it would outlive the list.
    /// </summary>
    protected override void OnDestroy() => mEventMask.IfExists()?.Destroy();

    static void FadeOut(SceneObject cell)
    {
        cell.Get<Widget>()?.KillTweens();
        cell.Get<Widget>()?.FadeTo(0, FadeSeconds).Eased(Ease.Linear);
        cell.KillTweens();
        cell.ScaleTo(FadedScale, FadeSeconds).Eased(Ease.InOutSine).Then(() => cell.Destroy());
    }

    static void FadeIn(SceneObject cell)
    {
        cell.Get<Widget>()?.Alpha = 0;
        cell.Get<Widget>()?.FadeTo(1, FadeSeconds).Eased(Ease.Linear);
        cell.Turned().Scaled(FadedScale).ScaleTo(1, FadeSeconds).Eased(Ease.InOutSine);
    }

    SceneObject MakeCell()
    {
        if (OnCreateSubItem == null) Log.Warning("需要在事件回调OnCreateSubItem中加入创建子项对象的实现!!!!");
        // Without a handler, or when it returns null, an empty object stands in as the cell.
        var cell = OnCreateSubItem?.Invoke() ?? new("SubItem-Invalid");
        cell.SetParent(Owner);
        cell.Active = true;
        return cell.Turned().Scaled(1);
    }

    /// <summary>Gives every item its place, and spans them all with a widget by which the list is measured and dragged.</summary>
    void ResetCellRegion(bool resetScrollViewPosition, bool clearDataBuffer)
    {
        if (mDatas.Count == 0)
        {
            mBoundWidget?.Owner.Destroy();
            mBoundWidget = null;
            return;
        }

        for (int i = 0; i < mDatas.Count; i++)
        {
            // With 3 columns and cells of 128, item 7 is in column 1 of row 2, at (128, -256).
            mDatas[i].Position = new Vector2(i % mMaxColumn, -(i / mMaxColumn)) * CellSize;
            if (clearDataBuffer) mDatas[i].Buffer = null;
        }

        // Rows are rounded up: 7 items in 3 columns make 6 / 3 + 1 = 3 rows.
        var size = new Vector2(Math.Min(mDatas.Count, MaxColumn), (mDatas.Count - 1) / MaxColumn + 1) * CellSize;
        size = Vector2.Max(size, mScrollView.Panel.Area.Size * (IsHorizontal ? Vector2.UnitX : Vector2.UnitY));
        mBoundWidget ??= new SceneObject("_BoundWidget", Owner) { Layer = Owner.Layer }.With<ScrollHandle>()
            .Add(new Widget { Depth = -1, IsTouchable = true });
        mBoundWidget.Size = Vector2.Truncate(size);
        // Positions are cell centres, so the grid starts half a cell before the origin. A 384 by
        // 384 grid of 128 cells is centred at (128, -128).
        mBoundWidget.Owner.At((size.X - mCellWidth) / 2, (mCellHeight - size.Y) / 2);
        if (resetScrollViewPosition) mScrollView.ResetPosition();
    }

    void SwapperUpdate(List<SceneObject>? newCells)
    {
        var view = mScrollView.Panel.AreaIn(Owner);
        var near = Area.Around(view.Centre, view.Size + CellSize);
        // Freed before the loop, so that cells scrolled out can serve the items scrolled in.
        pool.FreeOutside(near);
        // Rows lie at negative y, hence the signs. With a height of 128 and an area from -700 to
        // -300, rows 3 to 5 are tried.
        int firstRow = Math.Max(0, (int)MathF.Ceiling(-near.Max.Y / CellHeight)), lastRow = (int)MathF.Floor(-near.Y / CellHeight);
        for (int i = firstRow * MaxColumn; i < mDatas.Count && i / MaxColumn <= lastRow; i++)
        {
            if (mDatas[i].Buffer != null || !near.Contains(mDatas[i].Position)) continue;
            var cell = pool.Show(mDatas[i]);
            newCells?.Add(cell);
        }
    }

    // Across the list, so that they do not lengthen it.
    void ParkFreeCells() => pool.ParkFree((IsHorizontal ? Vector3.UnitY : Vector3.UnitX) * FarAway);

    void OnMovingCompleted()
    {
        // Items that moved into reach get their cells only now, and the lock lasts until those
        // have faded in.
        List<SceneObject> newCells = [];
        SwapperUpdate(newCells);
        newCells.ForEach(FadeIn);
        if (newCells.Count == 0) OnRemovingCompleted();
        else CallLater(OnRemovingCompleted, FadeSeconds);
    }

    void OnRemovingCompleted()
    {
        ParkFreeCells();
        SetRemoving(false);
        mScrollView.Release();
    }

    void SetRemoving(bool isRemoving)
    {
        mIsRemoving = isRemoving;
        EnableEvent(!isRemoving);
    }

    /// <summary>Lets touches through, or takes every one of them.</summary>
    void EnableEvent(bool enable)
    {
        mEventMask ??= new SceneObject("ScrollView-Swapper-Event-Mask", SceneUi.Root) { Layer = SceneUi.Root.Layer }
            .With(new Panel { Depth = MaskDepth }, new Widget { Size = new(MaskSide), IsTouchable = true });
        mEventMask.Active = !enable;
    }
}
