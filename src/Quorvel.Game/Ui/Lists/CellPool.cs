namespace Quorvel.Game.Ui.Lists;

/// <summary>
/// An item of a <see cref="ScrollViewSwapper"/>: its data, the middle of its place in the grid, and the cell that shows it now.
/// </summary>
sealed class DataInfo(object? itemData)
{
    public object? ItemData => itemData;

    public Vector2 Position { get; set; }

    public BufferInfo? Buffer { get; set; }

    public int ShowTimes { get; set; }
}

/// <summary>A cell, and the item that it shows; with none it is free.</summary>
sealed class BufferInfo(SceneObject trans)
{
    public SceneObject Trans => trans;

    public DataInfo? DataRef { get; set; }
}

/// <summary>The cells of a grid. A new one is made only when none is free.</summary>
sealed class CellPool(Func<SceneObject> make)
{
    readonly List<BufferInfo> mItemBuffer = [];

    /// <summary>Moves the nearest free cell to an item, and tells it what to show.</summary>
    public SceneObject Show(DataInfo item)
    {
        var cell = GetBuffer(item);
        item.ShowTimes++;
        if (cell.Trans.Get<IDataCell>() == null) Log.Error($"\"{cell.Trans.Path}\" has no receiver for {nameof(IDataCell.OnDataChanged)}.");
        foreach (var receiver in cell.Trans.GetAll<IDataCell>())
        {
            receiver.OnDataEnter(item.ShowTimes);
            receiver.OnDataChanged(item.ItemData);
        }
        return cell.Trans;
    }

    /// <summary>Unlinks every cell from its item; the items keep theirs until the grid is laid out afresh.</summary>
    public void FreeAll() => mItemBuffer.ForEach(cell => cell.DataRef = null);

    public void FreeOutside(Area kept)
    {
        foreach (var cell in mItemBuffer)
            if (!kept.Contains(cell.Trans.LocalPosition.XY())) Free(cell);
    }

    public void ParkFree(Vector3 outOfSight)
    {
        foreach (var cell in mItemBuffer)
            if (cell.DataRef == null) cell.Trans.LocalPosition = outOfSight;
    }

    /// <summary>The cell is the caller's from now on.</summary>
    public void GiveUp(BufferInfo cell) => mItemBuffer.Remove(cell);

    public void DestroyAll()
    {
        // They last until the end of the frame, and must not count as the list's content until then.
        foreach (var cell in mItemBuffer) cell.Trans.Inactive().Destroy();
        mItemBuffer.Clear();
    }

    static void Free(BufferInfo cell)
    {
        cell.DataRef?.Buffer = null;
        cell.DataRef = null;
    }

    BufferInfo GetBuffer(DataInfo data)
    {
        var cell = NearestFree(data.Position) ?? Grow();
        (cell.DataRef, data.Buffer, cell.Trans.LocalPosition) = (data, cell, data.Position.WithZ());
        return cell;
    }

    BufferInfo? NearestFree(Vector2 position) =>
        mItemBuffer.Where(cell => cell.DataRef == null).MinBy(cell => Vector2.DistanceSquared(cell.Trans.LocalPosition.XY(), position));

    BufferInfo Grow()
    {
        mItemBuffer.Add(new(make()));
        return mItemBuffer[^1];
    }
}
