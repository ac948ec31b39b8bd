/*
 * Paints a leaping figure from shapes held in static fields, around an origin near her chest with
 * y downward. Paint lays a white border under everything and then adds the parts from back to
 * front, so that later ones hide the joins of earlier ones. Logo places the finished drawing over
 * its letters.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Shell;

/// <summary>The little gymnast of the logo, in a split leap to the right, as a sticker.</summary>
public static class Mascot
{
    /// <summary>The end of her ribbon's stick.</summary>
    public static readonly Vector2 StickTip = new(96, -72);

    static readonly Colour Skin = Colour.Hex(0xFFD6BC), Locks = Colour.Hex(0xC8693A), Eyes = Colour.Hex(0x4A2050);

    static readonly Shape FrontLeg = "M2 30 Q30 30 52 38 Q70 37 88 40 L87 48 Q66 52 50 50 Q24 55 0 50Z";
    static readonly Shape BackLeg = "M0 30 Q-26 36 -46 47 Q-64 49 -82 56 L-79 64 Q-58 63 -42 59 Q-18 59 4 50Z";
    static readonly Shape Slippers = "M85 39 Q98 38 109 47 Q98 53 84 49Z M-80 55 Q-93 57 -101 69 Q-88 71 -77 64Z";
    static readonly Shape Arms =
        Shapes.Of("M10 -4 Q42 -6 60 -36 M-8 -4 Q-34 2 -58 -14").Stroked(10) + Shape.Circle(61, -38, 7) + Shape.Circle(-60, -15, 7);
    static readonly Shape Bodice = "M-15 -10 Q1 -2 17 -10 Q19 4 12 24 H-11 Q-17 4 -15 -10Z";
    static readonly Shape Tutu =
        Shapes.Of("M-11 19 H12 Q30 25 39 38 H-39 Q-30 25 -11 19Z") + Shape.Box(0, 38, 76, 2) + Shapes.Frill(-39, 38, 78, 6);
    static readonly Shape Head = Shape.Oval(2, -39, 32, 29), Bun = Shape.Circle(-17, -77, 15), Cap = Shape.Oval(0, -45, 36, 32);
    /// <summary>
    /// Must stay below StickTip: static fields are set in the order in which they are written, and
    /// above it the tip would still be (0, 0).
    /// </summary>
    static readonly Shape Stick = Shape.Line(57, -34, StickTip.X, StickTip.Y).Stroked(3.5f);

    public static Drawing Leaping { get; } = Art.Centred(250, 210, Paint);

    static void Paint(SKCanvas canvas)
    {
        // The borders go first, 6 to each side of an edge, so they merge into one outline and none
        // crosses a part.
        foreach (var part in new[] { FrontLeg, BackLeg, Slippers, Arms, Tutu, Bun, Cap, Stick }) canvas.Stroke(part, White, 12);
        canvas.Fill(Stick, Violet);
        foreach (var limb in new[] { BackLeg, FrontLeg, Arms, Shape.Box(1, -8, 13, 14) }) Flesh(canvas, limb);
        canvas.Solid(Slippers, Pink, 1.5f);
        canvas.Solid(Bodice, Violet, 1.5f);
        canvas.Solid(Tutu, Blush, 1.5f);
        canvas.Solid(Tutu.At(0, 4, 0.76f), Pink, 1.5f);
        canvas.Fill(Shapes.Star.At(1, 6, 0.14f), Gold);
        canvas.Solid(Bun, Locks, 1.5f);
        canvas.Solid(Cap, Locks, 1.5f);
        // Cuts the forehead out of the face, so the cap of hair painted before it shows as a
        // fringe parted at (10, -60).
        Flesh(canvas, Head - "M-40 -80 H40 V-38 Q20 -42 10 -60 Q-6 -42 -40 -38Z");
        canvas.Stroke("M-24 -58 Q-16 -68 -4 -69", Locks.Lighter(0.5f), 3);
        canvas.Bow(-20, -68, 28, Pink, turn: -28);
        // Holds until the end of Paint, so all that follows is measured from (4, -33).
        using var face = canvas.At(4, -33);
        canvas.BothSides(() =>
        {
            canvas.Glow(Shape.Oval(20, 8, 6, 4), Pink.WithAlpha(0.55f), 1.5f);
            canvas.Fill(Shape.Oval(13, -2, 5, 6.5f), Eyes);
            canvas.Stroke("M16 -6 l4 -2", Eyes, 1.8f);
        });
        // Kept out of BothSides: each glint lies 1.5 to the right of its eye's centre, at -13 and
        // 13, and mirroring would flip one of them.
        canvas.Fill(Shape.Circle(-11.5f, -4.5f, 2.1f) + Shape.Circle(14.5f, -4.5f, 2.1f), White);
        canvas.Fill("M-7 8 Q0 10 7 8 Q6 17 0 17 Q-6 17 -7 8Z", 0xD93A62);
    }

    static void Flesh(SKCanvas canvas, Shape shape)
    {
        canvas.Fill(shape, Skin);
        canvas.Stroke(shape, 0xDE9A86, 1.5f);
    }
}
