namespace Quorvel.Content.Controls;

/// <summary>
/// Fits an upright page to the rows that the rules have laid in it, which may be spaced or scaled unlike the picker's cells: its
/// window shows as many whole rows as fit in the room that it was given, it rests on whole rows, and it sits in the middle of that
/// room. It is done when the page is first seen, since the rules lay the cells out before that.
/// </summary>
sealed class WholeRows : Component
{
    bool fitted;

    /// <summary>How tall a row's card is painted, before the rules scale the cell, for art with more room round its card than a
    /// cell's; by default what its card covers.</summary>
    public float? Tall { get; init; }

    /// <summary>How tall the picker's cells are, before the rules scale them.</summary>
    public float CellHeight { get; init; }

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

        // The window's edges lie in the middle of the gaps between the rows, or nearer to the rows where the room is short.
        float pitch = rows[0].Max.Y - rows[1].Max.Y, tall = rows.Max(area => area.Height), gap = MathF.Max(0, pitch - tall);
        int shown = Math.Clamp((int)MathF.Floor((room.Y - tall) / pitch + 0.001f) + 1, 1, rows.Count);
        float seen = (shown - 1) * pitch + tall, height = MathF.Min(room.Y, seen + gap), edge = (height - seen) / 2;
        float top = rows[0].Max.Y + edge, middle = top - height / 2;
        Owner.LocalPosition += new Vector3(0, panel.ClipOffset.Y - middle, 0) * Owner.LocalScale.Y;
        (panel.Clip, panel.ClipOffset, view.Pitch) = (room with { Y = height }, panel.ClipOffset with { Y = middle }, pitch);
        var across = Owner.WidgetArea();
        view.Extent = Area.Between(new(across.X, rows[^1].Min.Y - edge), new(across.Max.X, top));
    }

    /// <summary>What a cell's card is seen to cover in the page, at the scale that the rules give the cell: the given height about the
    /// cell's middle, or the card's picture less its room, or where the rules have taken the card away, a cell's height.</summary>
    Area Seen(SceneObject cell)
    {
        var middle = cell.LocalPosition.XY();
        if (Tall is { } tall) return Area.Around(middle, new(0, tall * cell.LocalScale.Y));
        if (cell.Child("bg") is { Active: true } card && card.Exists() && card.WidgetArea(Owner) is { Height: > 0 } picture)
            return Card(picture, cell.LocalScale.Y);
        return Area.Around(middle, new(0, CellHeight * cell.LocalScale.Y));
    }

    /// <summary>A card's picture has room round it for its shadow, at the cell's scale.</summary>
    static Area Card(Area picture, float scale) =>
        Area.Around(picture.Centre, picture.Size - new Vector2(Grounds.CellRoom * scale));
}
