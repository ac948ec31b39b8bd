/*
 * Paints in code the pictures that FaceWork registers as textures: towels, marks for the places to
 * treat, and the three stages of a lotion. Each method draws round (0, 0) on the canvas it is
 * given and keeps no state. The towels share Band and Terry, Dabs and Swirls share DabPlaces, and
 * Swirls and Mask share Skin, so the stages of a lotion line up on her face. Later strokes cover
 * earlier ones, so the order of calls within a method is part of the picture.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Spa;

/// <summary>What lies on her face. Towels and lotions are in millimetres from between her eyes.</summary>
static class FacePictures
{
    static readonly Shape Band = "M-126 -34 Q-128 -96 -76 -106 Q0 -120 76 -106 Q128 -96 126 -34 Q0 -70 -126 -34Z";

    /// <summary>
    /// The outline of the face less two eye holes and a mouth hole. The mouth oval reaches 18
    /// either way from y = 73, so it leaves y = 55 to 91 bare on the middle line.
    /// </summary>
    static readonly Shape Skin =
        Shapes.Of("M0 -62 C60 -62 116 -46 119 6 C120 70 62 111 0 111 C-62 111 -120 70 -119 6 C-116 -46 -60 -62 0 -62Z")
        - Shape.Oval(60, -5, 43, 33).Paired() - Shape.Oval(0, 73, 38, 18);

    static readonly Vector2[] DabPlaces = [new(0, -46), new(-82, 50), new(82, 50), new(0, 34), new(0, 101)];

    public static void FoldedTowel(SKCanvas canvas)
    {
        Terry(canvas, Band);
        canvas.Stitch("M-114 -52 Q0 -86 114 -52", White, 3, dash: 7, gap: 6);
        canvas.Flower(76, -84, 40, Pink);
    }

    public static void DrapedTowel(SKCanvas canvas)
    {
        // The hanging sides start at y = -60 and are drawn first, so that the band, whose ends
        // reach down to y = -34, covers their upper edges.
        canvas.BothSides(() => Terry(canvas, Shapes.Of("M98 -60 H128 Q138 30 122 104 L88 92 Q110 30 98 -60Z").Rounded(8)));
        FoldedTowel(canvas);
    }

    public static void WrappedTowel(SKCanvas canvas)
    {
        Terry(canvas, Shape.Oval(0, 16, 145, 150) - Shape.Oval(0, 34, 116, 100));
        canvas.Stitch(Shape.Oval(0, 22, 132, 130), White, 3, dash: 7, gap: 6);
        Terry(canvas, Band.At(0, -6));
        canvas.Stroke("M-110 -62 Q-30 -78 30 -114 M110 -62 Q50 -74 0 -96", SpaTools.Terry.Darker(0.18f), 3);
        canvas.Bow(0, -128, 84, Pink);
    }

    public static void Flush(SKCanvas canvas)
    {
        canvas.Glow(Shape.Circle(0, 0, 24), Cherry.WithAlpha(0.5f), 6);
        canvas.Stitch(Shape.Circle(0, 0, 29), White, 3.5f, dash: 7, gap: 8);
    }

    public static void Water(SKCanvas canvas)
    {
        foreach (var (x, y, size) in new[] { (-13, -8, 0.22f), (13, -2, 0.16f), (0, 17, 0.13f) })
            canvas.Jelly(Shapes.Drop.At(x, y, size), Sky.Lighter(0.5f));
    }

    public static void Spot(SKCanvas canvas)
    {
        canvas.Glow(Shape.Circle(0, 0, 13), Cherry.WithAlpha(0.5f), 3);
        canvas.Solid(Shape.Circle(0, 0, 8), Cherry.Lighter(0.25f), outline: 1);
        canvas.Fill(Shape.Circle(-1, -2, 3.5f), Cream);
    }

    public static void Mark(SKCanvas canvas)
    {
        canvas.Glow(Shape.Circle(0, 0, 9), Pink.WithAlpha(0.6f), 2.5f);
        canvas.Stitch(Shape.Circle(0, 0, 17), White, 2.5f, dash: 4, gap: 6);
    }

    public static void StonePlace(SKCanvas canvas)
    {
        canvas.Fill(Shape.Oval(0, 0, 31, 23), Violet.WithAlpha(0.25f));
        canvas.Stitch(Shape.Oval(0, 0, 31, 23), White, 3.5f, dash: 7, gap: 8);
    }

    public static void Dabs(SKCanvas canvas, Colour colour)
    {
        foreach (var at in DabPlaces)
        {
            // Places on the middle line get a smaller dab than the two cheeks at x = -82 and 82.
            using var dab = canvas.At(at.X, at.Y, scale: at.X == 0 ? 0.75f : 1.1f);
            canvas.Solid(Shapes.Heart.At(0, 0, 0.38f), colour, outline: 1.2f);
            canvas.Stroke("M-13 -4 Q-13 -10 -7 -10", White, 2.5f);
        }
    }

    public static void Swirls(SKCanvas canvas, Colour colour)
    {
        // The clip keeps the cream off her mouth and inside her chin. The lowest swirl spans about
        // y = 82 to 120 (101 ± 24 × 0.8), while the mouth hole ends at 91 and the chin at 111.
        using var onHer = canvas.Within(Skin);
        foreach (var at in DabPlaces)
        {
            using var swirl = canvas.At(at.X, at.Y, scale: at.X == 0 ? 0.8f : 1.1f);
            canvas.Glow(Shape.Oval(0, 0, 38, 24), colour.WithAlpha(0.9f), 4);
            canvas.Stroke("M0 0 A6 4 0 0 1 12 0 A14 9 0 0 1 -16 0 A22 14 0 0 1 28 0", White.WithAlpha(0.8f), 3);
        }
    }

    public static void Mask(SKCanvas canvas, Colour colour, bool isThick)
    {
        // A thick mask is opaque with an outline; a thin one is a soft-edged tint that lets her
        // skin show through.
        if (isThick) canvas.Solid(Skin, colour, outline: 1.2f);
        else canvas.Glow(Skin, colour.WithAlpha(0.62f), 4);
        canvas.BothSides(() => canvas.Stroke("M62 52 Q82 56 98 42 M62 66 Q76 68 86 62", White.WithAlpha(0.6f), 4));
        canvas.Stroke("M-8 44 Q0 50 8 44", colour.Darker(0.2f), 2);
        canvas.Twinkle(-88, 44, 22);
        canvas.Twinkle(12, -44, 18);
    }

    static void Terry(SKCanvas canvas, Shape cloth)
    {
        canvas.Shadow(cloth, drop: 3, blur: 2, strength: 0.2f);
        canvas.Solid(cloth, SpaTools.Terry);
        // Scatter covers the whole bounding box of the cloth, so this clip keeps the dots out of
        // its holes and curves. It ends when the method returns, so what the callers draw next is
        // not cut.
        using var within = canvas.Within(cloth);
        foreach (var (x, y, _) in Brushwork.Scatter(cloth.Bounds, spacing: 10))
            canvas.Fill(Shape.Circle(x, y, 1.5f), White.WithAlpha(0.5f));
    }
}
