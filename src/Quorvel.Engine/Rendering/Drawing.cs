using SkiaSharp;
using Svg.Skia;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// Vector art of a size in units, which can be turned into pixels at any scale. Its canvas has the origin at the top left.
/// </summary>
public sealed class Drawing(float width, float height, Action<SKCanvas> paint) : Asset
{
    public float Width => width;

    public float Height => height;

    public static Drawing FromSvg(byte[] file)
    {
        var svg = new SKSvg();
        var bounds = (svg.Load(new MemoryStream(file)) ?? throw new FormatException("This is not an SVG drawing.")).CullRect;
        return new(bounds.Width, bounds.Height, canvas => canvas.DrawPicture(svg.Picture));
    }

    /// <summary>Paints it into a rectangle of another drawing.</summary>
    public void PaintInto(SKCanvas canvas, SKRect place)
    {
        int saved = canvas.Save();
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(place.Width / width, place.Height / height);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    public Picture Rasterise(float pixelsPerUnit = 1)
    {
        int across = Math.Max(1, (int)MathF.Round(width * pixelsPerUnit)), down = Math.Max(1, (int)MathF.Round(height * pixelsPerUnit));
        return Picture.Paint(across, down, canvas => PaintInto(canvas, SKRect.Create(across, down)));
    }
}
