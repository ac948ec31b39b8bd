/*
 * Paints three buildings, each on a card of its own, from the sky forwards to the door and the
 * ground before it. Club, National and World are complete pictures that fill the card, and they
 * share small painters for doors, carpets and pennants. Those painters take a place on the card
 * and put the canvas back when they return. Firework is also used by the effect icons, so a change
 * to it shows there as well.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Competition;

/// <summary>The three places from outside, for the chooser's cards; each is grander, and later in the day, than the one before.</summary>
static class Venues
{
    /// <summary>
    /// The paths below have half of these sizes written into them, as 122 and 131, and must be
    /// changed along with them.
    /// </summary>
    public const float Width = 244, Height = 262;

    static readonly Shape Whole = Shape.Box(0, 0, Width, Height);

    public static void Club(SKCanvas canvas)
    {
        canvas.Fill(Whole, Ink.Down(0x7FD2FF, 0xE6F8FF));
        canvas.Glow(Shape.Circle(-82, -92, 34), White, 10);
        canvas.Solid(Shape.Circle(-82, -92, 24), Gold.Lighter(0.2f));
        canvas.Fill(Shapes.Cloud.At(70, -96, 0.7f) + Shapes.Cloud.At(-112, -34, 0.5f), White);
        canvas.Fill("M-122 60 Q-60 20 0 50 Q70 14 122 48 V131 H-122Z", Ink.Down(0xA6E88A, 0x62C85E));
        // The trees come before the house, which overlaps them. One is drawn and mirrored, as are
        // the windows and flowers below.
        canvas.BothSides(() => Tree(canvas, 104, 40));
        canvas.Fill("M-18 80 H18 L44 131 H-44Z", 0xFFE9C4);
        canvas.Solid(Shape.Rect(-78, -8, 156, 92, 5), Cream);
        canvas.Solid("M-92 -2 Q-70 -66 0 -68 Q70 -66 92 -2 Q0 -14 -92 -2Z", Pink);
        canvas.Solid(Shape.Circle(0, -32, 26), White);
        canvas.Fill(Glyphs.Gymnast.At(0, -31, 0.42f), Violet);
        // The wall ends at -8 + 92 = 84, so the door stands on the same line.
        Door(canvas, bottom: 84, Violet);
        canvas.BothSides(() =>
        {
            canvas.Solid(Shape.Box(51, 46, 32, 32, 8), Sky.Lighter());
            canvas.Stroke("M51 31 V61 M36 46 H66", White, 2.5f);
            foreach (var (x, y) in new[] { (66, 98), (88, 112), (104, 92) }) canvas.Flower(x, y, 17, x == 88 ? White : Blush);
        });
        Bunting(canvas, "M-76 2 Q0 22 76 2", 9);
        Pennant(canvas, 0, -68, Gold);
    }

    public static void National(SKCanvas canvas)
    {
        canvas.Fill(Whole, Ink.Down(0xA98BF5, 0xFFB0D4, 0xFFE3A8));
        canvas.Fill(Shapes.Cloud.At(-84, -98, 0.6f) + Shapes.Cloud.At(96, -70, 0.5f), White.WithAlpha(0.7f));
        canvas.Fill(Shape.Rect(-122, 78, Width, 60), Ink.Down(0xE9C8F5, 0xC9A2EC));
        // The dome is 72 high from a base at 6, so its top is at -66, where the ribs in the next
        // path begin. Moving one means moving the other.
        canvas.Solid("M-88 6 A88 72 0 0 1 88 6Z", Sky.Lighter(0.25f));
        canvas.Stroke("M0 -66 V6 M0 -66 Q44 -50 50 6 M0 -66 Q-44 -50 -50 6 M-76 -28 Q0 -42 76 -28", White.WithAlpha(0.85f), 3);
        canvas.Solid(Shape.Rect(-104, 8, 208, 74, 4), Cream);
        canvas.Solid(Shape.Box(0, 8, 220, 16, 8), Violet);
        canvas.BothSides(() =>
        {
            foreach (float x in new[] { 42f, 66, 90 }) canvas.Solid(Shape.Rect(x - 8, 28, 16, 44, 8), Gold.Lighter(0.35f), 1.5f);
            Pennant(canvas, 100, 0, Mint);
            Pennant(canvas, 62, -44, Coral);
            canvas.Solid(Shape.Circle(96, 100, 16) + Shape.Circle(114, 106, 14), Leaf);
        });
        Door(canvas, bottom: 82, Pink);
        Carpet(canvas);
        // A wide white line and disc go under the gold medal, to set it off from the dome and the
        // sky.
        canvas.Stroke(Glyphs.Medal.At(0, -84, 0.62f), White, 7);
        canvas.Fill(Shape.Circle(0, -74, 16), White);
        canvas.Solid(Glyphs.Medal.At(0, -84, 0.62f), Gold, 1.5f);
    }

    public static void World(SKCanvas canvas)
    {
        canvas.Fill(Whole, Ink.Down(0x35207A, 0x7A45C8, 0xF08AC8));
        // Stars are scattered over the upper half only, and chance sets their size: 0.5 gives 4 +
        // 3.5 = 7.5.
        foreach (var (x, y, chance) in Brushwork.Scatter(new(-120, -130, 120, 0), 34)) canvas.Twinkle(x, y, 4 + chance * 7);
        canvas.BothSides(() => canvas.Fill("M74 20 L70 -131 H150Z", Ink.Down(White.WithAlpha(0), Gold.Lighter(0.6f).WithAlpha(0.6f))));
        Firework(canvas, -80, -86, 32, Mint);
        Firework(canvas, 84, -74, 26, Blush);
        canvas.Fill(Shape.Rect(-122, 78, Width, 60), Ink.Down(0x7A4CC0, 0x54309A));
        canvas.Solid(Shape.Oval(0, 4, 116, 26), Lilac);
        canvas.Fill(Shape.Oval(0, 4, 100, 17), Ink.Radial(White, Gold.Lighter(0.5f)));
        canvas.Solid("M-116 6 Q0 56 116 6 L102 76 Q0 98 -102 76Z", Violet.Lighter(0.15f));
        // The windows are spaced along a curve that sags like the bowl's rim, so they follow its
        // bend.
        foreach (var arch in Shapes.Of("M-94 46 Q0 76 94 46").Points(9))
            canvas.Fill(Shape.Box(arch.X, arch.Y, 13, 28, 6.5f), Gold.Lighter(0.45f));
        canvas.Stroke("M-115 8 Q0 57 115 8", Gold, 7);
        canvas.Stitch("M-115 8 Q0 57 115 8", White, 4, dash: 0, gap: 11);
        // The bowl's lower edge sags to (76 + 98) / 2 = 87 in the middle, and the door at 88
        // reaches just past it.
        Door(canvas, bottom: 88, Gold);
        Carpet(canvas);
        canvas.Glow(Shape.Circle(0, -46, 48), Gold.Lighter(0.6f).WithAlpha(0.8f), 14);
        canvas.Fill(Shape.Circle(0, -60, 20), White);
        canvas.Solid(Glyphs.Trophy.At(0, -40, 1), Gold);
        canvas.Twinkle(24, -78, 24);
    }

    public static void Firework(SKCanvas canvas, float x, float y, float radius, Colour colour)
    {
        // The burst is drawn for a radius of about 30 and scaled: a radius of 15 halves it, line
        // widths included.
        using var centre = canvas.At(x, y, radius / 30);
        canvas.Fill(Shape.Line(0, -10, 0, -22).Stroked(3.5f).Around(10), colour);
        canvas.Fill(Shape.Circle(0, -29, 2.6f).Around(10), colour.Lighter(0.5f));
        canvas.Fill(Shapes.Sparkle.At(0, 0, 0.14f), White);
    }

    static void Tree(SKCanvas canvas, float x, float y)
    {
        canvas.Solid(Shape.Box(x, y + 22, 9, 36, 3), Colour.Hex(0xB9784A));
        canvas.Solid(Shape.Circle(x, y - 14, 19) + Shape.Circle(x - 12, y + 2, 15) + Shape.Circle(x + 12, y + 2, 15), Leaf);
    }

    static void Door(SKCanvas canvas, float bottom, Colour colour)
    {
        // The origin is the middle of the doorstep, so a caller need give only the height of the
        // ground. The arch rises 28 + 21 = 49 above it.
        using var step = canvas.At(0, bottom);
        canvas.Solid("M-21 0 V-28 A21 21 0 0 1 21 -28 V0Z", colour);
        canvas.Stroke("M0 -47 V-1", colour.Darker(), 2);
        canvas.Fill(Shape.Circle(6, -20, 2.4f).Paired(), White);
    }

    /// <summary>
    /// The top is fixed at 84 and not taken from the door, so a building whose door moves far needs
    /// a new path here. It is painted after the door and covers the foot of one that reaches lower.
    /// </summary>
    static void Carpet(SKCanvas canvas)
    {
        canvas.Fill("M-22 84 H22 L52 131 H-52Z", Ink.Shaded(Cherry));
        canvas.Stroke("M-22 85 L-52 131 M22 85 L52 131", Gold, 3);
    }

    /// <summary>
    /// The point given is the foot of the pole, which rises 32 from it. The flag flies to the
    /// right, or to the left in a mirrored copy.
    /// </summary>
    static void Pennant(SKCanvas canvas, float x, float y, Colour colour)
    {
        using var foot = canvas.At(x, y);
        canvas.Stroke("M0 0 V-32", White, 3);
        canvas.Solid("M1 -32 Q12 -32 23 -24 Q12 -18 1 -16Z", colour, 1.2f);
    }

    static void Bunting(SKCanvas canvas, Shape line, int flags)
    {
        canvas.Stroke(line, Lilac.Darker(), 1.5f);
        // Each flag hangs from its point on the line, and the colours start again when there are
        // more flags than colours.
        foreach (var (i, at) in line.Points(flags).Index())
            canvas.Fill(Shapes.Of("M-6 0 H6 L0 13Z").At(at.X, at.Y), Rainbow[i % Rainbow.Count]);
    }
}
