namespace Quorvel.Engine.Widgets;

/// <summary>The widths, in UI units, of the edges of a sprite that keep their size when it is stretched.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public Border(float all) : this(all, all, all, all)
    {
    }

    public Border(float across, float down) : this(across, down, across, down)
    {
    }
}

/// <summary>What a sprite shows: a picture with a size in UI units, whose pixels are made when it is known how many are wanted.</summary>
/// <param name="paint">Makes a picture of so many pixels across and down. It runs while drawing, so must not change the game.</param>
public sealed class SpriteArt(Vector2 size, Func<int, int, Picture> paint) : Asset
{
    public SpriteArt(Drawing drawing) : this(
        new(drawing.Width, drawing.Height),
        (across, down) => Picture.Paint(across, down, canvas => drawing.PaintInto(canvas, new(0, 0, across, down)))) => IsDrawn = true;

    public Vector2 Size => size;

    /// <summary>With one, a sprite is sliced in nine to fit its size; without, it is stretched whole.</summary>
    public Border Border { get; init; }

    /// <summary>Vector art, which is quick to paint again at another size.</summary>
    internal bool IsDrawn { get; }

    public Picture Rasterise(float pixelsPerUnit = 1) =>
        Rasterise(Math.Max(1, (int)MathF.Round(size.X * pixelsPerUnit)), Math.Max(1, (int)MathF.Round(size.Y * pixelsPerUnit)));

    public Picture Rasterise(int across, int down) => paint(across, down);
}
