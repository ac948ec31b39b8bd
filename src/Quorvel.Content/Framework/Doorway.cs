/*
 * Paints from back to front about the origin: shadow, frame, the view clipped to the opening, then
 * the door leaf and the arrow, which may overlap the frame because the clip has ended by then.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Framework;

/// <summary>An open door with the sunny world outside, and an arrow that leads through it.</summary>
static class Doorway
{
    public static void Paint(SKCanvas canvas)
    {
        // The arch is an exact half circle: its feet at -46 and 58 are 104 apart, twice the radius
        // of 52.
        var opening = Shapes.Of("M-46 84 V-30 A52 52 0 0 1 58 -30 V84Z");
        canvas.Fill(Shape.Oval(6, 90, 112, 11), Lilac.WithAlpha(0.6f));
        // Growing by 11 would also put a frame under the threshold, so the rectangle cuts it off
        // at 88, just below the opening's foot at 84.
        canvas.Solid(opening.Grown(11) & Shape.Rect(-130, -110, 260, 198), Violet);
        using (canvas.Within(opening))
        {
            canvas.Fill(opening, Ink.Down(0x8FD8FF, 0xE4F7FF));
            canvas.Fill(Shape.Circle(-8, -42, 30), Ink.Radial(White, White.WithAlpha(0)));
            canvas.Solid(Shape.Circle(-8, -42, 17), Gold);
            canvas.Fill(Shape.Oval(44, 74, 70, 40), Leaf.Lighter());
            canvas.Fill(Shape.Oval(-26, 88, 76, 36), Leaf);
            canvas.Flower(16, 62, 20, Pink);
        }
        canvas.Solid(Shapes.Of("M56 84 V-44 Q66 -92 112 -84 V102Z").Rounded(5), Pink);
        canvas.Emboss(Shapes.Heart.At(86, -26, 0.3f), Pink);
        canvas.Solid(Shape.Circle(100, 24, 7), Gold);
        canvas.Candy(Controls.Glyphs.Next.At(-66, 18, 0.85f), Mint);
    }
}
