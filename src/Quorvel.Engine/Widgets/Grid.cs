namespace Quorvel.Engine.Widgets;

/// <summary>Sets its active children out in rows, from left to right and downwards, when it starts and whenever it is asked to.</summary>
public sealed class Grid : Component
{
    public Vector2 CellSize { get; set; } = new(100);

    /// <summary>0 puts them all in one row.</summary>
    public int Columns { get; set; }

    /// <summary>The place among the middles of the cells that lies at the grid's own position.</summary>
    public Side Pivot { get; set; } = Side.TopLeft;

    public void Arrange()
    {
        var cells = Owner.Children.Where(child => child.Active).ToList();
        if (cells.Count == 0) return;
        int columns = Columns > 0 ? Math.Min(Columns, cells.Count) : cells.Count;
        var span = new Vector2(columns - 1, (cells.Count - 1) / columns);
        var first = (Vector2.UnitY - Pivot.Share()) * span;
        foreach (var (i, cell) in cells.Index())
            cell.LocalPosition = ((first + new Vector2(i % columns, -(i / columns))) * CellSize).WithZ(cell.LocalPosition.Z);
    }

    protected override void OnStart() => Arrange();

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (Grid)source;
        (CellSize, Columns, Pivot) = (from.CellSize, from.Columns, from.Pivot);
    }
}
