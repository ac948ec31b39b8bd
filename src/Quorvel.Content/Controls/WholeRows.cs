namespace Quorvel.Content.Controls;

/// <summary>
/// Fits an upright page to the rows that the rules have laid in it, which may be spaced or scaled unlike the picker's cells: its
/// window shows as many whole rows as fit in the room that it was given, it rests on whole rows, and it sits in the middle of that
/// room. It is done when the page is first seen, since the rules lay the cells out before that.
/// </summary>
sealed class WholeRows : Component
{
    bool fitted;

    /// <summary>How tall a row is seen, for art that has room round its card; by default what its card and icon cover.</summary>
    public float? Tall { get; init; }

    protected override void OnEnabled()
    {
        if (!fitted) Fit();
    }

    void Fit()
    {
        var cells = Owner.Children.Where(child => child.Active && child.Get<ScrollItem>() != null).ToList();
        var rows = cells.Select(Seen).GroupBy(area => MathF.Round(area.Max.Y)).Select(row => row.First())
            .OrderByDescending(area => area.Max.Y).ToList();
        if (rows.Count < 2 || Owner.Get<Panel>() is not { Clip: { } room } panel || Owner.Get<ScrollView>() is not { } view) return;
        fitted = true;

        // The window's edges lie in the middle of the gaps between the rows.
        float pitch = rows[0].Max.Y - rows[1].Max.Y, tall = rows.Max(area => area.Height), gap = MathF.Max(0, pitch - tall);
        int shown = Math.Clamp((int)MathF.Floor((room.Y - tall - gap) / pitch + 0.001f) + 1, 1, rows.Count);
        float top = rows[0].Max.Y + gap / 2, height = (shown - 1) * pitch + tall + gap, middle = top - height / 2;
        Owner.LocalPosition += new Vector3(0, panel.ClipOffset.Y - middle, 0) * Owner.LocalScale.Y;
        (panel.Clip, panel.ClipOffset, view.Pitch) = (room with { Y = height }, panel.ClipOffset with { Y = middle }, pitch);
        var across = Owner.WidgetArea();
        view.Extent = Area.Between(new(across.X, rows[^1].Min.Y - gap / 2), new(across.Max.X, top));
    }

    /// <summary>What a cell's card and icon are seen to cover in the page; or its given height about its middle.</summary>
    Area Seen(SceneObject cell)
    {
        if (Tall is { } tall)
            return Area.Around(cell.LocalPosition.XY(), new(0, tall));
        var parts = new[] { cell.Child("bg"), cell.Child("Icon") }.OfType<SceneObject>().Where(part => part.Active)
            .Select(part => Card(part.WidgetArea(Owner), part.Name == "bg" ? cell.LocalScale.Y : 0))
            .Where(area => area.Size != Vector2.Zero).ToList();
        return parts.Count == 0 ? Area.Around(cell.LocalPosition.XY(), Vector2.Zero)
            : Area.Between(parts.Select(area => area.Min).Aggregate(Vector2.Min), parts.Select(area => area.Max).Aggregate(Vector2.Max));
    }

    /// <summary>A card's picture has room round it for its shadow, at the cell's scale.</summary>
    static Area Card(Area picture, float scale) =>
        Area.Around(picture.Centre, picture.Size - new Vector2(Grounds.CellRoom * scale));
}
