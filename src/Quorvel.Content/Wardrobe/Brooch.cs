/*
 * Ties a 3D ornament to a flat motif, so that a garment's model and its icon can show the same
 * decoration.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Wardrobe;

/// <summary>An ornament, with the drawing that stands for it on an icon.</summary>
sealed record Brooch(Ornament Ornament, Motif Drawing)
{
    public static readonly Brooch Bow = new(Ornaments.Bow, Emblems.Bow), Star = new(Ornaments.Star, Emblems.Star);
    public static readonly Brooch Heart = new(Ornaments.Heart, Emblems.Heart), Butterfly = new(Ornaments.Butterfly, Creatures.Butterfly);
    public static readonly Brooch Flower = new(Ornaments.Flower, (canvas, scheme) => canvas.Daisy(0, 0, 96, scheme.Accent));
    public static readonly Brooch Jewel = new(Ornaments.Jewel, (canvas, scheme) => canvas.Jewel(0, 0, 90, scheme.Accent, scheme.Trim));

    public static readonly Brooch Pompoms = new(Ornaments.Pompoms, (canvas, scheme) =>
        canvas.BothSides(() => canvas.Solid(Shape.Circle(22, 14, 24), scheme.Accent)));

    public static readonly Brooch Wings = new(Ornaments.Wings, (canvas, scheme) => canvas.BothSides(() =>
    {
        // Counts down so that feather 0 is painted last and lies on top.
        for (int feather = 2; feather >= 0; feather--) canvas.Applique(Ornaments.Feather(feather), White, scheme.Line, 2.5f);
    }));

    /// <summary>
    /// Motifs are drawn about 100 across round the origin, so a size of 54 scales them by 0.54.
    /// Leaving the method disposes the placement, so what the caller draws next isn't moved.
    /// </summary>
    public void Draw(SKCanvas canvas, Scheme scheme, float x, float y, float size)
    {
        using var place = canvas.At(x, y, size / 100);
        Drawing(canvas, scheme);
    }
}
