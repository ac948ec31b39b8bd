namespace Quorvel.Engine.Widgets.Batching;

/// <summary>The pixels of the sprites that have been drawn, at the sizes that they were wanted in.</summary>
sealed class SpriteRasters
{
    // A sprite whose size keeps changing gets so many exact copies, and from then on one that is near enough.
    const int ExactCopies = 3;
    const float NearlyEnough = 0.8f, FarTooMany = 2;

    const float MostEnlargement = 4, MostScreens = 2, LongestSide = 4096;

    readonly Dictionary<SpriteArt, List<(Vector2 Wanted, Raster Raster, bool WasForeseen)>> made = [];
    readonly PaintsAhead ahead = new();

    public SpriteRasters() => World.State<RasterPages>().Emptied += () =>
    {
        made.Clear();
        ahead.ForgetOtherScenes();
    };

    /// <summary>Starts painting vector art on another thread, at the size that it will be wanted in if it stays as it is now.</summary>
    public void Foresee(SpriteArt art, Vector2 size, float zoom)
    {
        if (!art.IsDrawn || World.State<RasterPages>().Density == 0) return;
        var wanted = PixelsFor(art, size, zoom);
        if (made.TryGetValue(art, out var copies))
            foreach (var copy in copies)
                if (copy.Wanted == wanted) return;
        ahead.Start(art, wanted);
    }

    /// <param name="size">In UI units.</param>
    /// <param name="zoom">How much the widget's object is scaled.</param>
    public Raster Of(SpriteArt art, Vector2 size, float zoom)
    {
        var wanted = PixelsFor(art, size, zoom);
        if (!made.TryGetValue(art, out var copies)) made[art] = copies = [];
        foreach (var copy in copies)
            if (copy.Wanted == wanted || copy.WasForeseen && IsShrinkable(copy.Wanted, wanted)) return copy.Raster;
        if (copies.Count >= (art.IsDrawn ? ExactCopies : 1))
            foreach (var copy in copies)
                if (copy.Wanted / wanted is { X: >= NearlyEnough and <= FarTooMany, Y: >= NearlyEnough and <= FarTooMany })
                    return copy.Raster;
        var pages = World.State<RasterPages>();
        if (ahead.Take(art, wanted, IsShrinkable) is var (painted, picture)) copies.Add((painted, pages.Keep(picture), true));
        else copies.Add((wanted, pages.Keep(Paint(art, wanted)), false));
        return copies[^1].Raster;
    }

    // What was painted ahead for the size that a sprite is growing to also serves it on its way there, as it pops up.
    static bool IsShrinkable(Vector2 painted, Vector2 wanted) =>
        painted / wanted is { X: >= 1 and <= FarTooMany, Y: >= 1 and <= FarTooMany };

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
