/*
 * Holds the pictures of the hand-care tools and their foam, each painted by a lambda on a canvas
 * whose origin is the middle. Those with one look are static fields, while Cloth and Cotton are
 * methods that build a new drawing per call and add grime when used. Soap and Foam share Bubble.
 * Parts are painted from back to front, so reordering the calls changes what covers what.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hands;

/// <summary>The tools on the five trays, and the foam that they raise.</summary>
static class CareTools
{
    static readonly Colour Grime = Colour.Hex(0x9A7358).WithAlpha(0.6f);

    public static readonly Drawing Jug = Art.Centred(220, 190, canvas =>
    {
        // Tilts the whole picture towards the spout, falling drops included.
        using var tipped = canvas.At(10, 0, turn: -14);
        canvas.Solid(Shapes.Of("M36 -42 C98 -58 94 36 44 40").Stroked(15), Sky.Darker(0.1f));
        canvas.Solid(Shapes.Of("M-72 -66 Q-10 -56 42 -68 Q28 -36 48 0 C70 44 46 74 26 74 H-26 C-46 74 -70 44 -48 0 Q-34 -34 -72 -66Z"),
            Sky.Lighter(0.25f));
        canvas.Stroke("M-62 -63 Q-10 -54 38 -65", White, 7);
        canvas.Flower(0, 26, 56, White);
        canvas.Stroke("M-40 12 Q-48 34 -38 52", White.WithAlpha(0.7f), 6);
        foreach (var (x, y, size) in new[] { (-80, -44, 0.24f), (-88, -12, 0.3f), (-78, 18, 0.2f) })
            canvas.Jelly(Shapes.Drop.At(x, y, size), Sky);
    });

    public static readonly Drawing Soap = Art.Centred(190, 160, canvas =>
    {
        // A block, so that the bubbles after it are placed in the untilted picture.
        using (canvas.At(0, 10, turn: -12))
        {
            canvas.Solid(Shape.Box(0, 10, 150, 90, 36), Pink);
            // Sits 14 higher than the pink box and is 10 shorter, leaving a pink band of 19 below
            // as the soap's thickness.
            canvas.Solid(Shape.Box(0, -4, 148, 80, 34), Blush, outline: 1);
            canvas.Emboss(Shapes.Heart.At(0, -3, 0.46f), Blush);
        }
        foreach (var (x, y, radius) in new[] { (-58, -26, 22), (-30, -46, 15), (62, -44, 17), (70, 44, 14) }) Bubble(canvas, x, y, radius);
    });

    public static readonly Drawing Cream = Art.Centred(200, 190, canvas =>
    {
        // Turns the tube so that its nozzle, painted at the top, points up and to the left.
        using var tipped = canvas.At(4, 4, turn: -48);
        canvas.Solid(Shape.Box(0, -58, 30, 26, 6), Gold);
        canvas.Solid(Shapes.Of("M-26 -50 H26 Q40 -20 44 72 H-44 Q-40 -20 -26 -50Z").Rounded(6), Lilac);
        canvas.Solid(Shape.Box(0, 74, 92, 14, 4), Violet, outline: 1.5f);
        canvas.Flower(0, 16, 54, Pink);
        // Palette has to be named, because plain Cream means this drawing within the class.
        canvas.Solid(Shapes.Drop.At(0, -88, 0.42f), Palette.Cream, outline: 1.5f);
    });

    public static readonly Drawing Foam = Art.Centred(150, 140, canvas =>
    {
        // Joined into one shape, so the outline runs round the whole heap and not across the
        // overlaps. The fill then covers the inner half of that stroke.
        var heap = Shapes.Rosette(7).At(0, 0, 1.1f) + Shape.Circle(38, 28, 26) + Shape.Circle(-42, -18, 24);
        canvas.Stroke(heap, Sky.Lighter(0.45f), 3);
        canvas.Fill(heap, Ink.Down(White, White, Sky.Lighter(0.75f)));
        foreach (var (x, y, radius) in new[] { (-16, 10, 20), (26, -24, 14), (34, 26, 10), (-48, 44, 11), (52, -50, 9) })
            Bubble(canvas, x, y, radius);
    });

    public static Drawing Cloth(bool isUsed) => Art.Centred(200, 170, canvas =>
    {
        using var tipped = canvas.At(0, 0, turn: -10);
        Shape cloth = "M-72 -56 Q0 -68 72 -56 Q82 0 72 56 Q0 68 -72 56 Q-62 0 -72 -56Z";
        canvas.Solid(cloth.At(6, 8, turn: 5), Mint);
        canvas.Solid(cloth, Mint.Lighter(0.5f));
        canvas.Stitch(cloth.At(0, 0, 0.84f), White, 3.5f, dash: 8, gap: 8);
        canvas.Bow(0, 2, 62, Pink);
        // Comes last, so the stains lie over the stitches and bow too; the shape is the same clean
        // or used.
        if (isUsed) canvas.Glow(Shape.Oval(-30, 22, 26, 16) + Shape.Oval(34, -22, 22, 14), Grime, 6);
    });

    public static Drawing Cotton(bool isUsed) => Art.Centred(190, 190, canvas =>
    {
        canvas.Solid(Shape.Line(-30, -30, 70, 70).Stroked(18), Pink);
        canvas.Stitch(Shape.Line(0, 0, 66, 66), White, 7, dash: 0, gap: 18);
        canvas.Solid(Shapes.Rosette(9).At(-40, -40, 0.92f), Palette.Cream);
        canvas.Stroke("M-62 -44 Q-58 -62 -40 -62 M-40 -22 Q-22 -24 -20 -42", Lilac, 3);
        // Before the bow, unlike on the cloth, and kept to the cotton tip.
        if (isUsed) canvas.Glow(Shape.Circle(-46, -44, 20), Grime, 7);
        canvas.Bow(2, 4, 46, Violet, turn: -45);
    });

    /// <summary>
    /// The glint scales with the bubble while the rim stays 1.8 wide: at radius 20 it is 4 wide and
    /// 12.4 from the middle, at radius 9 it is 1.8 wide and about 5.6 away.
    /// </summary>
    static void Bubble(SKCanvas canvas, float x, float y, float radius)
    {
        canvas.Fill(Shape.Circle(x, y, radius), Ink.Down(Sky.Lighter(0.7f), Blush.Lighter(0.6f)));
        canvas.Stroke(Shape.Circle(x, y, radius), Sky.Lighter(0.3f), 1.8f);
        canvas.Stroke(Shape.Arc(x, y, radius * 0.62f, 285, 345), White, radius / 5);
    }
}
