namespace Quorvel.Engine.Widgets.Batching;

/// <summary>What a widget paints on, in its own units. Clips and fills are cut out here, so that they cost no draw calls.</summary>
sealed class WidgetCanvas(Batches batches)
{
    const float Tolerance = 1e-3f;

    readonly List<(Cut First, Cut Second)> pieces = [];
    Matrix3x2 toPixels;
    Area window;
    Colour tint;
    Material? material;

    /// <summary>How much the widget's object is scaled.</summary>
    public float Zoom { get; private set; }

    bool IsUpright => MathF.Abs(toPixels.M12) < Tolerance && MathF.Abs(toPixels.M21) < Tolerance && toPixels is { M11: > 0, M22: > 0 };

    /// <summary>The nearest corner of a pixel. Halves, which centred things often fall on, must not waver between two.</summary>
    public static Vector2 Snap(Vector2 pixel) => new(MathF.Floor(pixel.X + 0.53f), MathF.Floor(pixel.Y + 0.53f));

    /// <summary>Gets ready for one widget.</summary>
    /// <param name="visible">The pixels that it may cover.</param>
    public void Begin(in Matrix3x2 unitsToPixels, float zoom, Area visible, Colour inherited, Material? special)
    {
        (toPixels, Zoom, window, tint, material) = (unitsToPixels, zoom, visible, inherited, special);
        pieces.Clear();
    }

    public Vector2 ToPixel(Vector2 point) => Vector2.Transform(point, toPixels);

    /// <summary>Whether what was painted at so many pixels to a unit can be drawn pixel for pixel.</summary>
    public bool IsUprightAt(float density) =>
        IsUpright && MathF.Abs(toPixels.M11 / density - 1) < Tolerance && MathF.Abs(toPixels.M22 / density - 1) < Tolerance;

    public bool MaySee(Area area) => area is { Width: > 0, Height: > 0 } && area.Moved(new(toPixels)).Overlaps(window);

    /// <summary>Lets only a share of a rectangle show from here on.</summary>
    public void Uncover(Area area, Fill fill, float amount)
    {
        if (amount < 1) Cut.OfFill(area, fill, amount, pieces);
    }

    public void Stretch(in Raster raster, Area area, Colour colour)
    {
        var place = Place(area);
        var misfit = Vector2.Abs(new Vector2(place.M11, place.M22) - raster.Pixels);
        if (IsUpright && misfit is { X: < 1, Y: < 1 } && raster.Pixels != Vector2.Zero)
            place = Matrix3x2.CreateScale(raster.Pixels) * Matrix3x2.CreateTranslation(Snap(place.Translation));
        Add(raster, raster.Uvs, place, colour);
    }

    /// <summary>Stretches the middle and keeps the borders, which shrink only when there is no room for them.</summary>
    public void Slice(in Raster raster, SpriteArt art, Area area, Colour colour)
    {
        Vector2 low = new(art.Border.Left, art.Border.Bottom), high = new(art.Border.Right, art.Border.Top);
        var room = Vector2.Min(Vector2.One, area.Size / Vector2.Max(low + high, new(Tolerance)));
        var (uvs, uvsPerUnit) = (raster.Uvs, raster.Uvs.Size / art.Size);
        ReadOnlySpan<Vector2> points = [area.Min, area.Min + low * room, area.Max - high * room, area.Max];
        ReadOnlySpan<Vector2> seams = [uvs.Min, uvs.Min + low * uvsPerUnit, uvs.Max - high * uvsPerUnit, uvs.Max];
        for (int x = 0; x < 3; x++)
            for (int y = 0; y < 3; y++)
                if (Cell(points, x, y) is { Width: > 0, Height: > 0 } cell) Add(raster, Cell(seams, x, y), Place(cell), colour);

        static Area Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Area.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <summary>The matrix that lays the unit square on a rectangle's pixels.</summary>
    Matrix3x2 Place(Area area) => Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.Min) * toPixels;

    void Add(in Raster raster, Area uvs, in Matrix3x2 place, Colour colour)
    {
        Span<Corner> corners = stackalloc Corner[Cut.MostCorners];
        for (int piece = 0; piece < Math.Max(1, pieces.Count); piece++)
        {
            bool isInside = true;
            for (int i = 0; i < 4; i++)
            {
                var share = new Vector2(i / 2, i is 1 or 2 ? 1 : 0);
                corners[i] = new(Vector2.Transform(share, place), uvs.Min + share * uvs.Size);
                isInside &= window.Contains(corners[i].Pixel);
            }
            int count = isInside ? 4 : TrimToWindow(corners);
            if (pieces.Count > 0) count = pieces[piece].First.Moved(toPixels).Trim(corners, count);
            if (pieces.Count > 0) count = pieces[piece].Second.Moved(toPixels).Trim(corners, count);
            if (count >= 3) batches.Add(corners[..count], raster, colour * tint, material);
        }
    }

    int TrimToWindow(Span<Corner> corners)
    {
        int count = 4;
        ReadOnlySpan<Cut> edges =
        [
            new(window.Min, Vector2.UnitX), new(window.Min, Vector2.UnitY),
            new(window.Max, -Vector2.UnitX), new(window.Max, -Vector2.UnitY),
        ];
        foreach (var edge in edges) count = edge.Trim(corners, count);
        return count;
    }
}
