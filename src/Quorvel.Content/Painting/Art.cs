using System.Collections.Concurrent;

namespace Quorvel.Content.Painting;

public static class Art
{
    static readonly ConcurrentDictionary<object, Drawing> Known = new();

    /// <summary>The first drawing that was given this key, so that a hundred cells that look alike are turned into pixels once.</summary>
    public static Drawing SharedBy(this Drawing drawing, object key) => Known.GetOrAdd(key, drawing);

    /// <summary>A drawing whose canvas has its origin in the middle, which suits icons and anything symmetrical.</summary>
    public static Drawing Centred(float width, float height, Action<SKCanvas> paint) => new(width, height, canvas =>
    {
        using var middle = canvas.At(width / 2, height / 2);
        paint(canvas);
    });

    /// <summary>Paints another drawing with its middle at a point.</summary>
    public static void Place(this SKCanvas canvas, Drawing drawing, float x, float y, float scale = 1, float turn = 0)
    {
        using var place = canvas.At(x, y, scale, turn);
        drawing.PaintInto(canvas, SKRect.Create(-drawing.Width / 2, -drawing.Height / 2, drawing.Width, drawing.Height));
    }
}
