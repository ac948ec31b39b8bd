namespace Quorvel.Engine.Widgets.Batching;

/// <summary>The pixels of the sprites that have been drawn, at the sizes that they were wanted in.</summary>
sealed class SpriteRasters
{
    // A sprite whose size keeps changing gets so many exact copies, and from then on one that is near enough.
    const int ExactCopies = 3;
    const float NearlyEnough = 0.8f, FarTooMany = 2;

    const float MostEnlargement = 4, MostScreens = 2, LongestSide = 4096;

    readonly Dictionary<SpriteArt, List<(Vector2 Wanted, Raster Raster)>> made = [];

    public SpriteRasters() => World.State<RasterPages>().Emptied += made.Clear;

    /// <param name="size">In UI units.</param>
    /// <param name="zoom">How much the widget's object is scaled.</param>
    public Raster Of(SpriteArt art, Vector2 size, float zoom)
    {
        var wanted = PixelsFor(art, size, zoom);
        if (!made.TryGetValue(art, out var copies)) made[art] = copies = [];
        foreach (var copy in copies)
            if (copy.Wanted == wanted) return copy.Raster;
        if (copies.Count >= (art.IsDrawn ? ExactCopies : 1))
            foreach (var copy in copies)
                if (copy.Wanted / wanted is { X: >= NearlyEnough and <= FarTooMany, Y: >= NearlyEnough and <= FarTooMany })
                    return copy.Raster;
        copies.Add((wanted, World.State<RasterPages>().Keep(Paint(art, wanted))));
        return copies[^1].Raster;
    }

    static Vector2 PixelsFor(SpriteArt art, Vector2 size, float zoom)
    {
        float step = art.IsDrawn ? RasterPages.Step(zoom) : MathF.Max(1, RasterPages.Step(zoom));
        var pixels = Vector2.Min(Vector2.Abs(size) * step, art.Size * MostEnlargement) * World.State<RasterPages>().Density;
        pixels *= MathF.Min(1, MathF.Sqrt(MostScreens * Display.Width * Display.Height / (pixels.X * pixels.Y)));
        return Vector2.Clamp(new(MathF.Ceiling(pixels.X - 0.01f), MathF.Ceiling(pixels.Y - 0.01f)), Vector2.One, new(LongestSide));
    }

    // Art that cannot be painted is logged once and left blank, and the rest of the screen is still drawn.
    static Picture Paint(SpriteArt art, Vector2 pixels)
    {
        var picture = Picture.Clear;
        Log.Guard(() => picture = art.Rasterise((int)pixels.X, (int)pixels.Y));
        return picture;
    }
}
