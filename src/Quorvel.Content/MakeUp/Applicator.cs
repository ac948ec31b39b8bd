/*
 * Describes the tools that put make-up on and paints them in vector shapes. A tool is painted in
 * two steps on the same coordinates: first Handle, which is the same for all shades, then
 * PaintHead, which takes its colours from the shade and overlaps the handle's end. ByFamily finds
 * the tool for a family of make-up, while PaintBand and PaintPad paint separate pictures that need
 * no tool. In these coordinates y points down, so Top is negative and less than Foot.
 */
using Quorvel.Content.Gymnast.Face;
using static Quorvel.Content.Outfit.DressingRoom;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.MakeUp;

/// <summary>
/// A brush, pen or tube, standing upright round the middle of its sprite. Its head lies where the catalogue says it paints.
/// </summary>
/// <param name="Handle">What all shades share.</param>
/// <param name="Head">The part that takes the shade's colour.</param>
/// <param name="Top">The y of the end of its head.</param>
/// <param name="Foot">The y of its other end.</param>
sealed record Applicator(Action<SKCanvas> Handle, Shape Head, float Top, float Foot)
{
    public static readonly Applicator Sponge =
        new(SpongeStick, "M0 -170 C16 -168 18 -140 10 -124 H-10 C-18 -140 -16 -168 0 -170Z", -170, 60);
    public static readonly Applicator Pen = new(PenBarrel, "M-3 -138 Q8 -116 7 -100 H-13 Q-14 -116 -3 -138Z", -138, 125);
    /// <summary>
    /// Top is where the curve ends, not its control point: a curve from -72 to -72 drawn towards
    /// -106 only reaches -89, hence -90. Pictures are scaled and centred by Top and Foot, so keep
    /// them in step with the paths.
    /// </summary>
    public static readonly Applicator Puff = new(PuffHandle, "M-15 -16 Q-44 -50 -40 -72 Q0 -106 40 -72 Q44 -50 15 -16Z", -90, 100);
    public static readonly Applicator Tube = new(TubeCase, "M-17 -88 V-118 Q-2 -146 12 -146 Q17 -146 17 -134 V-88Z", -146, 20);
    public static readonly Applicator Wand = new(WandCap, "M-7 -80 Q-16 -112 4 -130 Q15 -110 7 -80Z", -130, 80);

    /// <summary>
    /// Has to stay below the five tools, because static fields are set in the order of the text and
    /// it would otherwise hold nulls.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Applicator> ByFamily = new Dictionary<string, Applicator>
    {
        ["eyeshadow"] = Sponge,
        ["eyeline"] = Pen,
        ["blusher"] = Puff,
        ["lipstick"] = Tube,
        ["lipgloss"] = Wand,
    };

    public void PaintHead(SKCanvas canvas, IMakeUp shade)
    {
        var box = Head.Bounds;
        canvas.Fill(Head, Ink.Down(shade.Colour.Lighter(0.1f), shade.Colour, this == Puff ? Cream : shade.Colour.Darker(0.15f)));
        // Keeps the stripe, tufts and gloss inside the outline of the head, however far they
        // reach.
        using (canvas.Within(Head))
        {
            // Only the pen shows its accent here, as a stripe over the lowest 7 units of its head.
            if (this == Pen) canvas.Fill(Shape.Rect(box.Left, box.Bottom - 7, box.Width, 7), shade.Accent);
            // Seven hairs fan out from x -12 to 12 at the base to -33 to 33 at the top. The else
            // belongs to this test, so every tool but the puff gets the oval gloss instead.
            if (this == Puff)
                for (int tuft = -3; tuft <= 3; tuft++) canvas.Stroke(Shape.Line(tuft * 4, -16, tuft * 11, -76), White.WithAlpha(0.35f), 2);
            else canvas.Fill(Shape.Oval(box.Left + box.Width * 0.33f, box.MidY + 4, box.Width / 10, box.Height / 4), White.WithAlpha(0.5f));
        }
        // Stroked after the clip has ended, since the clip would cut off the outer half of the
        // line.
        canvas.Stroke(Head, shade.Colour.Darker(0.35f), 1.8f);
    }

    /// <summary>The band by which one pen is told from another, round the origin.</summary>
    public static void PaintBand(SKCanvas canvas, IMakeUp shade)
    {
        Turned(canvas, Shape.Box(4, 0, 25, 44, 4), shade.Colour);
        canvas.Fill(Shapes.Star.At(4, 0, 0.16f), shade.Accent.Lighter(0.6f));
    }

    /// <summary>A round of cotton wool, for wiping off.</summary>
    public static void PaintPad(SKCanvas canvas)
    {
        canvas.Solid(Shapes.Rosette(16).At(0, 0, 0.84f), Sky.Lighter(0.6f));
        canvas.Fill(Shape.Circle(0, 0, 34), Ink.Radial(White, White, Sky.Lighter(0.85f)));
        canvas.Stitch(Shape.Circle(0, 0, 28), Sky.Lighter(0.3f), 2, dash: 5, gap: 5);
        canvas.Jelly(Shapes.Drop.At(0, 0, 0.36f), Sky);
    }

    /// <summary>Something round, lit from the left.</summary>
    static void Turned(SKCanvas canvas, Shape shape, Colour colour)
    {
        canvas.Fill(shape, Ink.Across(colour, colour.Lighter(0.6f), colour, colour.Darker(0.2f)));
        canvas.Stroke(shape, colour.Darker(0.35f), 1.8f);
    }

    static void SpongeStick(SKCanvas canvas)
    {
        Turned(canvas, "M-7 -96 H7 Q18 -10 10 48 Q0 66 -10 48 Q-18 -10 -7 -96Z", Violet);
        Turned(canvas, Shape.Box(0, -109, 19, 34, 3), Brass);
        canvas.Bow(0, -84, 40, Pink);
        canvas.Fill(Shapes.Star.At(0, 20, 0.16f), White);
    }

    /// <summary>
    /// Barrel, cone and heart are centred on x -3 or close to it, to line up with the pen's
    /// off-centre tip.
    /// </summary>
    static void PenBarrel(SKCanvas canvas)
    {
        Turned(canvas, Shape.Box(-3, 22, 24, 206, 11), Plum.Lighter(0.25f));
        Turned(canvas, "M-13 -102 H7 L10 -70 H-16Z", Brass);
        canvas.Fill(Shapes.Heart.At(-3, -46, 0.15f), Blush);
    }

    static void PuffHandle(SKCanvas canvas)
    {
        Turned(canvas, "M-14 10 H14 Q22 50 11 90 Q0 108 -11 90 Q-22 50 -14 10Z", Pink);
        Turned(canvas, Shape.Box(0, -3, 34, 32, 4), Brass);
        canvas.Fill(Shapes.Heart.At(0, 46, 0.2f), White);
    }

    /// <summary>
    /// The last brass band covers the seam near y -50, where the violet case overlaps the inner
    /// tube, so it must be painted after both.
    /// </summary>
    static void TubeCase(SKCanvas canvas)
    {
        Turned(canvas, Shape.Box(0, -70, 42, 40, 3), Brass);
        Turned(canvas, Shape.Box(0, -17, 52, 74, 8), Violet);
        Turned(canvas, Shape.Box(0, -50, 55, 9, 4), Brass);
        canvas.Fill(Shapes.Heart.At(0, -12, 0.28f), White);
    }

    /// <summary>
    /// The stem runs on to y -9, inside the cap that starts at -12, and the brass collar hides the
    /// joint.
    /// </summary>
    static void WandCap(SKCanvas canvas)
    {
        Turned(canvas, Shape.Box(0, -46, 8, 74), Lilac);
        Turned(canvas, Shape.Box(0, 34, 36, 92, 10), Mint);
        Turned(canvas, Shape.Box(0, -8, 39, 13, 4), Brass);
        canvas.Flower(0, 38, 26, White);
    }
}
