using Quorvel.Engine.Widgets.Batching;
using SkiaSharp;

namespace Quorvel.Engine.Widgets.Lettering;

/// <summary>The pixels of the characters that have been drawn, in white, at each size that they were wanted in.</summary>
sealed class GlyphRasters
{
    /// <summary>Each character is kept at this many offsets within a pixel, so that letters are both sharp and evenly spaced.</summary>
    public const int Phases = 3;

    readonly Dictionary<(Glyph, float, float, int), (Raster, Vector2)> made = [];

    public GlyphRasters() => World.State<RasterPages>().Emptied += made.Clear;

    /// <summary>A character's pixels, and where their bottom left corner lies from its origin.</summary>
    /// <param name="size">The font size in pixels.</param>
    /// <param name="swelling">Pixels that are added all round, for an outline.</param>
    public (Raster Raster, Vector2 Corner) Of(Glyph glyph, float size, float swelling, int phase)
    {
        var key = (glyph, size, swelling, phase);
        if (!made.TryGetValue(key, out var found)) made[key] = found = Paint(glyph.Outline!, size, swelling, (float)phase / Phases);
        return found;
    }

    static (Raster, Vector2) Paint(SKPath outline, float size, float swelling, float shift)
    {
        using var shape = new SKPath(outline);
        shape.Transform(SKMatrix.CreateScaleTranslation(size, size, shift, 0));
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, swelling + 1, swelling + 1), outwards: true);
        var picture = Picture.Paint(box.Width, box.Height, canvas =>
        {
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, white);
            (white.IsStroke, white.StrokeWidth) = (true, 2 * swelling);
            if (swelling > 0) canvas.DrawPath(shape, white);
        });
        return (World.State<RasterPages>().Keep(picture), new(box.Left, -box.Bottom));
    }
}
