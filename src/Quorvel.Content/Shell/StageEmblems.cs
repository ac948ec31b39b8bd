/*
 * Holds eight drawings, each made by one painter method, in a list that follows the order of the
 * stages; Spa and Training pick theirs out by index. A painter works on a canvas of 112 by 112
 * with the origin in the middle, so coordinates run from -56 to 56 with y downward. It paints from
 * back to front, so the order of its calls decides what covers what.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Shell;

/// <summary>A little picture of what she does in each stage, for a child who cannot read its name.</summary>
public static class StageEmblems
{
    const float Size = 112;

    /// <summary>In the order of the stages, from the spa to the restaurant.</summary>
    public static readonly IReadOnlyList<Drawing> All =
        [.. new[] { FaceMask, Hair, Outfit, MakeUp, Running, Nails, Photo, Meal }.Select(paint => Art.Centred(Size, Size, paint))];

    /// <summary>
    /// The indices here and in Training follow the order of painters in All, where FaceMask is 0
    /// and Running is 4. Inserting or moving a painter shifts them.
    /// </summary>
    public static Drawing Spa => All[0];

    public static Drawing Training => All[4];

    static void FaceMask(SKCanvas canvas)
    {
        canvas.Solid(Shape.Oval(0, 10, 37, 38), Colour.Hex(0xFFD3B8));
        // The second oval cuts a hole in the mask, and the mouth is stroked inside it at the end.
        canvas.Fill(Shape.Oval(0, 11, 31, 31) - Shape.Oval(0, 29, 13, 9), Ink.Down(0xD5F7E2, 0xA5EBC8));
        canvas.Solid(Shape.Oval(6, -41, 17, 11), Blush);
        canvas.Solid("M-41 6 C-50 -50 50 -50 41 6 Q24 -16 0 -18 Q-24 -16 -41 6Z", Blush);
        canvas.Stroke("M0 -18 Q8 -30 22 -32 M-30 -16 Q-18 -28 -4 -30", Pink, 2);
        canvas.BothSides(() =>
        {
            canvas.Solid(Shape.Circle(15, 7, 12), Leaf);
            canvas.Fill(Shape.Circle(15, 7, 9), 0xEAFBD0);
            // Around comes before At, so the six seeds are set round the origin and the whole ring
            // is then moved to (15, 7).
            canvas.Fill(Shape.Oval(0, -4.5f, 1.3f, 2.4f).Around(6).At(15, 7), Leaf);
        });
        canvas.Stroke("M-7 27 Q0 35 7 27", Cherry, 3.5f);
    }

    static void Hair(SKCanvas canvas)
    {
        canvas.Stroke("M34 -30 q6 -6 11 -2 t8 -3 M36 -16 q6 -4 10 0 t8 -1 M35 -2 q6 -2 9 2 t8 2", Sky, 3.5f);
        canvas.Solid(Shape.Box(0, 0, 21, 52, 9).At(-22, 22, turn: 12), Violet);
        canvas.Solid(Shape.Box(24, -16, 13, 34, 5), Gold);
        // The arc joins two points 52 apart with a radius of 26, so it is an exact half circle
        // round (-24, -16), where the next circle is centred.
        canvas.Solid("M-24 -42 Q0 -40 20 -29 V-3 Q0 8 -24 10 A26 26 0 0 1 -24 -42Z", Pink);
        canvas.Solid(Shape.Circle(-24, -16, 15), Cream);
        canvas.Fill(Shapes.Heart.At(-24, -15, 0.18f), Cherry);
        canvas.Fill(Shape.Circle(-22, 22, 3.5f), Gold);
        canvas.Solid(Glyphs.Comb.At(24, 32, 0.48f), Mint, 1.5f);
    }

    static void Outfit(SKCanvas canvas)
    {
        canvas.Solid(Glyphs.Leotard.At(0, -10, 0.82f), Violet);
        canvas.Solid(Glyphs.Skirt.Scaled(1, 0.6f).At(0, 28, 0.96f), Blush);
        // Smaller and 8 higher than the skirt before it, so the edge of that one still shows
        // below.
        canvas.Solid(Glyphs.Skirt.Scaled(1, 0.5f).At(0, 20, 0.8f), Pink);
        canvas.Solid(Shapes.Star.At(0, -17, 0.22f), Gold, 1.2f);
        canvas.Bow(0, 9, 26, Gold);
    }

    static void MakeUp(SKCanvas canvas)
    {
        // The block ends this shift and tilt before the lipstick sets its own; otherwise the
        // second would be added to the first.
        using (canvas.At(20, 0, turn: 16))
        {
            canvas.Solid(Shape.Box(0, 26, 12, 48, 6), Violet);
            canvas.Solid("M-8 -8 C-36 -36 -14 -50 0 -50 C14 -50 36 -36 8 -8Z", Blush);
            canvas.Stroke("M-3 -14 L-10 -36 M3 -14 L10 -36", Pink, 1.5f);
            canvas.Solid(Shape.Box(0, -2, 18, 16, 3), Gold);
        }
        using var lipstick = canvas.At(-20, 2, turn: -12);
        canvas.Solid(Shapes.Of("M-11 -4 V-30 L11 -48 V-4Z").Rounded(7), Cherry);
        canvas.Solid(Shape.Box(0, 3, 28, 18, 3), Gold);
        canvas.Solid(Shape.Box(0, 28, 34, 36, 6), Pink);
        canvas.Stroke("M-5 -26 V-12 M-9 17 V38", White.WithAlpha(0.7f), 3);
    }

    static void Running(SKCanvas canvas)
    {
        using var tilt = canvas.At(3, 0, turn: 12);
        canvas.Stroke("M-52 -10 h10 M-54 4 h10 M-50 18 h6", Gold, 4);
        canvas.Solid("M-36 20 V-24 Q-34 -32 -26 -24 Q-14 -14 -4 -32 Q0 -36 4 -30 Q14 -8 36 -2 Q50 2 48 20Z", Sky);
        canvas.Solid("M28 20 Q24 4 34 -2 Q50 2 48 20Z", Pink);
        // Runs from 16.5 to 31.5 and so covers the flat bottom of the shoe, which lies at 20.
        canvas.Solid(Shape.Box(6, 24, 88, 15, 7), Cream);
        canvas.Stroke("M-3 -17 l9 -6 M3 -9 l9 -7 M11 -2 l8 -7", White, 3.5f);
        canvas.Solid(Shapes.Star.At(-17, 1, 0.25f), Gold, 1.2f);
    }

    static void Nails(SKCanvas canvas)
    {
        // The hand and its nails share this shift, so the nails stay on the fingertips when the
        // hand is moved. The bottle is painted outside it and stays upright.
        using (canvas.At(-10, -2, 1.02f, turn: -8))
        {
            canvas.Solid(Glyphs.Hand, Colour.Hex(0xFFCDB0));
            foreach (var (x, y) in new[] { (-26f, -31f), (-8f, -42f), (11f, -39f), (29f, -24f), (-42f, 8f) })
                canvas.Solid(Shape.Oval(x, y, 4.4f, 6.4f), Cherry, 1);
        }
        canvas.Solid(Shape.Box(32, 6, 14, 28, 4), Gold);
        canvas.Solid(Shape.Box(32, 34, 38, 34, 13), Pink);
        canvas.Fill(Shapes.Heart.At(32, 35, 0.17f), White);
    }

    static void Photo(SKCanvas canvas)
    {
        canvas.Solid(Shape.Box(-30, -24, 16, 12, 4), Gold);
        // Added into one shape, so no outline runs between the body and the part on top.
        canvas.Solid(Shape.Box(0, 9, 96, 64, 15) + Shape.Box(0, -24, 38, 22, 8), Sky);
        // Narrower than the body by 1 on each side, so the body's edge stays visible.
        canvas.Fill(Shape.Box(0, 10, 94, 26), Cream);
        canvas.Solid(Shape.Circle(0, 9, 26), Pink);
        canvas.Fill(Shape.Circle(0, 9, 17), Ink.Down(Plum, Violet));
        canvas.Fill(Shape.Circle(-6, 3, 5), White);
        canvas.Solid(Shapes.Sparkle.At(36, -30, 0.4f), Gold, 1.5f);
    }

    static void Meal(SKCanvas canvas)
    {
        canvas.Solid(Shapes.Leaf.At(-30, -14, 0.5f, turn: -35), Leaf);
        canvas.Solid("M10 0 Q22 -20 24 -44 L30 -44 Q52 -16 34 6Z", Gold);
        canvas.Solid(Shapes.Leaf.At(3, -40, 0.2f, turn: 50), Leaf, 1.5f);
        canvas.Solid("M-6 -28 C14 -42 28 -6 6 8 H-18 C-40 -6 -26 -42 -6 -28Z", Cherry);
        canvas.Solid(Shape.Circle(22, -2, 14), Coral);
        canvas.Stroke("M-19 -16 Q-18 -23 -13 -24", White.WithAlpha(0.8f), 3);
        // Painted after the food to hide its lower ends, some of which reach down to 12, below the
        // rim at 2.
        canvas.Solid("M-48 2 H48 Q46 32 20 40 V46 H-20 V40 Q-46 32 -48 2Z", Sky);
        canvas.Stitch("M-33 17 Q0 27 34 17", White, 6, dash: 0, gap: 13.4f);
    }
}
