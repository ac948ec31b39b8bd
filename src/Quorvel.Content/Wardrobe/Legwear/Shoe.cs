/*
 * Defines footwear as sets of three motifs, which Hosiery and HosieryIcon call once the canvas is
 * at the ankle. Above and Below go on the front and back of the paper doll, where the caller clips
 * them, so their leather can run out to x = ±100 and past the toes. Side is drawn unclipped on the
 * icon, so its shapes are the real outline. Pumps builds the low shoes from shared leather and
 * differing trimmings. Order within a motif matters, since later pieces cover earlier ones.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Wardrobe.Legwear;

/// <summary>
/// A soft shoe, in three views that have her ankle at the origin. From above and below, her toes are 215 down; from the side,
/// as on its icon, they are 170 to the right and her sole is 90 down.
/// </summary>
sealed record Shoe(Motif Above, Motif Below, Motif Side)
{
    /// <summary>
    /// Leather everywhere but a rounded opening, 72 wide at y = 26 and 44 wide at y = 100, which
    /// closes at y = 136. The bow and the flower seen from above are centred just beyond that
    /// point.
    /// </summary>
    const string Pump = "M-100 26 H-36 Q-22 44 -22 100 Q-20 136 0 136 Q20 136 22 100 Q22 44 36 26 H100 V240 H-100Z";
    const string PumpSide = "M-52 22 Q30 66 98 34 Q176 46 176 72 Q172 94 120 94 H-30 Q-64 86 -52 22Z";
    const string Lacing = "M-34 20 L34 -22 L-34 -58 M34 20 L-34 -22 L34 -58 M-50 -66 H50";

    public static readonly Shoe Slipper = Pumps(
        (canvas, scheme) => canvas.Bow(0, 146, 46, scheme.Accent),
        (canvas, scheme) => canvas.Bow(108, 38, 66, scheme.Accent, 14));

    public static readonly Shoe Daisy = Pumps(
        (canvas, scheme) => Strap(canvas, scheme, "M-30 78 H30", new(0, 152), 44),
        (canvas, scheme) => Strap(canvas, scheme, "M22 48 L52 4", new(116, 46), 58));

    /// <summary>
    /// The ribbons climb to y = -84 at the side, so HosieryIcon has to begin the bare leg at -112
    /// instead of -60 to carry them.
    /// </summary>
    public static readonly Shoe Ballet = Pumps(
        (canvas, scheme) => Ribbons(canvas, scheme, Lacing + " M-26 70 L34 20 M26 70 L-34 20"),
        (canvas, scheme) => Ribbons(canvas, scheme, "M22 48 L-38 -4 L36 -44 L-40 -84 M-14 40 L38 -4 L-38 -44 L38 -84 H-40"),
        (canvas, scheme) => Ribbons(canvas, scheme, Lacing));

    /// <summary>Covers only the ball of her foot, for turns.</summary>
    public static readonly Shoe Toe = new(
        (canvas, scheme) =>
        {
            Ribbons(canvas, scheme, "M-30 130 L34 40 M30 130 L-34 40");
            // The leather follows the ribbons to hide their lower ends: at x = 30 its edge is near
            // y = 124, and they run on to 130.
            Leather(canvas, "M-100 110 Q0 140 100 110 V240 H-100Z", scheme);
            canvas.Jewel(0, 156, 34, scheme.Accent, scheme.Trim);
        },
        (canvas, scheme) =>
        {
            Ribbons(canvas, scheme, "M-50 36 H50");
            Leather(canvas, Shape.Rect(-100, 114, 200, 130), scheme);
        },
        (canvas, scheme) =>
        {
            Ribbons(canvas, scheme, "M84 36 L-48 36 M74 80 L42 4");
            Leather(canvas, "M86 24 Q176 44 176 72 Q172 94 120 94 H66Z", scheme);
            canvas.Jewel(122, 58, 44, scheme.Accent, scheme.Trim);
        });

    public static readonly Shoe Trainer = new(
        (canvas, scheme) =>
        {
            Leather(canvas, Shape.Rect(-100, 8, 200, 240), scheme);
            canvas.Applique("M-100 190 Q0 140 100 190 V240 H-100Z", White, scheme.Line, 2);
            canvas.Fill(Shape.Box(0, 84, 30, 130, 12), scheme.Accent);
            canvas.Stroke("M-17 50 H17 M-17 74 H17 M-17 98 H17 M-17 122 H17", White, 7);
        },
        (canvas, scheme) =>
        {
            Leather(canvas, Shape.Rect(-100, 8, 200, 240), scheme);
            canvas.Applique(Shape.Rect(-100, 62, 200, 190), White, scheme.Line, 2);
        },
        (canvas, scheme) =>
        {
            Leather(canvas, "M-50 -6 Q-4 14 40 -16 Q84 26 136 36 Q178 46 176 80 H-56Z", scheme);
            canvas.Fill(Needlework.Star.At(0, 42, 0.44f), scheme.Accent);
            canvas.Stroke("M52 0 L40 20 M76 16 L64 36 M100 28 L90 46", White, 9);
            // The sole, from y = 72 to 96, goes on last to cover the straight lower edge of the
            // leather at 80.
            canvas.Applique(Shape.Rect(-60, 72, 240, 24, 12), White, scheme.Line);
        });

    public static readonly Shoe Boot = new(
        (canvas, scheme) =>
        {
            BootLeg(canvas, scheme);
            // A single zigzag and its mirror image make the crossed laces.
            canvas.BothSides(() => canvas.Stroke("M12 -66 L-12 -42 L12 -18 L-12 6 L12 30 L-12 54 L12 78 L-12 102", scheme.Trim, 4.5f));
        },
        BootLeg,
        (canvas, scheme) =>
        {
            Leather(canvas, "M-48 -96 H46 Q36 0 84 24 Q176 44 176 72 Q172 94 120 94 H-34 Q-66 86 -46 10Z", scheme);
            canvas.Stroke("M42 -60 H18 M42 -32 H18 M50 -4 L28 6 M70 18 L54 36", scheme.Trim, 8);
            canvas.Stroke("M-36 92 H140", scheme.Line, 9);
            canvas.Applique(Shape.Box(0, -98, 112, 36, 18), White, scheme.Line);
        });

    /// <summary>
    /// Takes side before below, unlike the record's own order, because a parameter that may be left
    /// out has to come last.
    /// </summary>
    static Shoe Pumps(Motif above, Motif side, Motif? below = null) => new(
        (canvas, scheme) =>
        {
            Leather(canvas, Pump, scheme);
            above(canvas, scheme);
        },
        (canvas, scheme) =>
        {
            below?.Invoke(canvas, scheme);
            Leather(canvas, Shape.Rect(-100, 26, 200, 220), scheme);
            canvas.Fill(Shape.Box(0, 136, 34, 130, 17), scheme.Light);
        },
        (canvas, scheme) =>
        {
            Leather(canvas, PumpSide, scheme);
            canvas.Stroke("M122 52 Q150 56 160 66", White.WithAlpha(0.6f), 7);
            side(canvas, scheme);
        });

    static void Leather(SKCanvas canvas, Shape shape, Scheme scheme) =>
        canvas.Applique(shape, Ink.Down(scheme.Main, scheme.Main, scheme.Deep), scheme.Line);

    static void Ribbons(SKCanvas canvas, Scheme scheme, Shape lines)
    {
        // The whole shape is stroked wide in the line colour, then narrower in the main one. That
        // leaves an edge of (12 - 8.5) / 2 = 1.75 on each side, and no seams where strands cross.
        canvas.Stroke(lines, scheme.Line, 12);
        canvas.Stroke(lines, scheme.Main, 8.5f);
    }

    static void Strap(SKCanvas canvas, Scheme scheme, Shape strap, Vector2 flower, float size)
    {
        Ribbons(canvas, scheme, strap);
        canvas.Daisy(flower.X, flower.Y, size, White);
    }

    static void BootLeg(SKCanvas canvas, Scheme scheme)
    {
        Leather(canvas, Shape.Rect(-100, -100, 200, 340), scheme);
        // The cuff spans y = -112 to -80, so it hides the top edge of the leather at -100.
        canvas.Applique(Shape.Rect(-100, -112, 200, 32), White, scheme.Line, 2);
    }
}
