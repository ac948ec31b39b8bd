/*
 * Paints three alternative wall pictures, each a square with its origin in the middle and y
 * running down. Each is laid from back to front: a wash over the whole square, then the view or
 * the sky, then the trimmings. Window and Bulbs hold what two of the pictures share. As a picture
 * is repeated from bay to bay, shapes that touch or cross its left and right edges are completed
 * by the neighbouring copy.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Arena.Halls;

/// <summary>One bay of each hall's wall. What matters is low down, where the cameras see it.</summary>
static class Walls
{
    const float Size = 512;

    static readonly Shape Whole = Shape.Box(0, 0, Size, Size), Arch = "M-140 214 V-40 A140 150 0 0 1 140 -40 V214Z";

    public static readonly Drawing Sunny = Art.Centred(Size, Size, canvas =>
    {
        canvas.Fill(Whole, Ink.Down(0xFFE9F2, 0xFFF3DC));
        Window(canvas, White, () =>
        {
            canvas.Fill(Whole, Ink.Down(0x58BDFF, 0x8FD8FF, 0xE6F8FF));
            canvas.Fill(Shapes.Cloud.At(-70, 70, 1.1f), White);
            canvas.Fill(Shapes.Cloud.At(80, -30, 0.9f), White);
            canvas.Fill("M-140 180 Q-60 130 10 172 Q80 140 140 164 V220 H-140Z", Ink.Down(0xB4EC98, 0x72D06A));
            canvas.Stroke("M84 200 V150", 0xB98558, 8);
            canvas.Solid(Shapes.Rosette(8).At(84, 130, 0.7f), Leaf);
        });
        canvas.BothSides(() =>
        {
            // The rungs run from the post to the picture's edge at 256, where those of the next
            // bay carry them on.
            for (int rung = -40; rung < 256; rung += 26) canvas.Stroke(Shape.Line(200, rung, 256, rung), 0xEDB97E, 7);
            canvas.Solid(Shape.Rect(192, -62, 14, 330, 7), Colour.Hex(0xE8A866));
            canvas.Solid("M96 -200 H176 V200 H132 Q140 130 160 96 Q110 -20 96 -200Z", Blush);
            canvas.Stroke("M150 96 H178", Gold, 9);
        });
        canvas.Solid(Shape.Box(0, -204, 372, 14, 7), Gold);
    });

    public static readonly Drawing Dusk = Art.Centred(Size, Size, canvas =>
    {
        canvas.Fill(Whole, Ink.Down(0x7550BC, 0xC7A4F0));
        Window(canvas, Gold.Lighter(0.5f), () =>
        {
            canvas.Fill(Whole, Ink.Down(0x7A5AD8, 0xB58CF2, 0xFFA6CC, 0xFFE3A0));
            canvas.Fill(Shapes.Cloud.At(60, 70, 1.1f), White.WithAlpha(0.55f));
            // The roof and the lit window rise by the same chance * 30, so the window stays 14
            // below the roof. The blocks are 120 tall to run past the sill at 214, where the clip
            // cuts them off.
            foreach (var (x, y, chance) in Brushwork.Scatter(new(-140, 150, 140, 180), 30))
            {
                canvas.Fill(Shape.Rect(x - 16, y - chance * 30, 32, 120, 3), 0xA274D4);
                canvas.Fill(Shape.Box(x, y + 14 - chance * 30, 7, 9), Gold.Lighter());
            }
        });
        canvas.BothSides(() =>
        {
            canvas.Fill(Shape.Rect(196, -256, 60, Size), Ink.Across(Lilac, Cream));
            // Half a banner: it passes the edge at 256, and the next bay supplies the other half.
            // The stars centred on 256 are shared in the same way.
            canvas.Solid("M212 -120 H300 V214 H256 L212 180Z", Cherry);
            canvas.Stroke("M222 -120 V175 L256 201", Gold, 4);
            foreach (int y in (int[])[-20, 60, 140]) canvas.Fill(Shapes.Star.At(256, y, 0.46f), Gold);
        });
        Bulbs(canvas);
    });

    public static readonly Drawing Starry = Art.Centred(Size, Size, canvas =>
    {
        canvas.Fill(Whole, Ink.Down(0x22145C, 0x4A2A9C, 0xB45CC8));
        foreach (var (x, y, chance) in Brushwork.Scatter(new(-240, -240, 240, 190), 52)) canvas.Twinkle(x, y, 5 + chance * 12);
        // The curve ends in the bottom corners, so the arches of adjoining bays meet. Its top is
        // at (256 - 3 * 130 - 3 * 130 + 256) / 8 = -33.5.
        Shape arch = "M-256 256 C-230 -130 230 -130 256 256";
        canvas.Stroke(arch, Pink.WithAlpha(0.3f), 24);
        canvas.Stroke(arch, Gold, 9);
        foreach (var bulb in arch.Points(21)) canvas.Fill(Shape.Circle(bulb.X, bulb.Y, 7), Cream);
        Bulbs(canvas);
    });

    /// <summary>
    /// The clip ends before the frame is drawn, so the strokes cover the cut edge of the view. The
    /// wider, darker stroke goes first and shows 3 units either side of the lighter one.
    /// </summary>
    static void Window(SKCanvas canvas, Colour frame, Action paintView)
    {
        using (canvas.Within(Arch)) paintView();
        canvas.Stroke("M0 -190 V214 M-140 -40 H140 M-140 96 H140 M0 -40 L-98 -146 M0 -40 L98 -146", frame, 6);
        canvas.Stroke(Arch, frame.Darker(0.15f), 20);
        canvas.Stroke(Arch, frame, 14);
    }

    static void Bulbs(SKCanvas canvas)
    {
        canvas.Fill(Shape.Rect(-256, 228, Size, 28), Ink.Shaded(Gold));
        // Sixteen bulbs, from -240 to 240. The 16 left at either edge makes the usual gap of 32
        // across the join between bays.
        for (int x = -240; x < 256; x += 32) canvas.Fill(Shape.Circle(x, 242, 7), White);
    }
}
