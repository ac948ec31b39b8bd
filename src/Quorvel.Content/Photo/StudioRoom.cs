/*
 * Paints the room in layers, from the striped wall and the floor to the props, round an origin in
 * the middle. The photo's place is taken from Sceneries.Whole, and the bunting and lamps are drawn
 * for the right and repeated on the other side. Each prop is painted round its own origin, which a
 * scoped shift of the canvas puts in place.
 */
using Quorvel.Content.Outfit;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Photo;

/// <summary>The studio round the screen: lamps, bunting and props, in the colour of the magazine that has hired it.</summary>
static class StudioRoom
{
    const float Skirting = 170;

    public static void Paint(SKCanvas canvas, Colour colour)
    {
        canvas.Fill(Backdrop.Whole, Ink.Down(colour.Lighter(0.5f), colour.Lighter(0.8f)));
        for (float x = Backdrop.Left; x < -Backdrop.Left; x += 90)
            canvas.Fill(Shape.Rect(x, Backdrop.Top, 45, Backdrop.Height), White.WithAlpha(0.18f));
        canvas.Fill(Backdrop.Band(Skirting, -Backdrop.Top), Ink.Down(0xE8B9A0, 0xFBE0C3));
        // The boards fan out from the middle for depth: one that starts at -400 by the wall ends
        // at -640. The skirting board comes afterwards and covers the ends by the wall.
        for (float x = Backdrop.Left; x < -Backdrop.Left; x += 80)
            canvas.Stroke(Shape.Line(x, Skirting, x * 1.6f, -Backdrop.Top), Coral.Darker(0.3f).WithAlpha(0.2f), 2);
        canvas.Solid(Backdrop.Band(Skirting - 26, Skirting), Cream, 1.5f);
        canvas.BothSides(() =>
        {
            Bunting(canvas);
            using (canvas.At(440, -120)) Lamp(canvas, colour);
        });
        using (canvas.At(-740, 250)) Furnishings.Plant(canvas);
        using (canvas.At(-600, 270)) Furnishings.HatBoxes(canvas);
        using (canvas.At(640, 280)) Furnishings.Pouffe(canvas);
        using (canvas.At(710, -20)) Furnishings.TrophyShelves(canvas);
        canvas.Shadow(Sceneries.Whole.Grown(8), blur: 12);
    }

    /// <summary>
    /// Starts at 318, half the photo's width, so a change to Sceneries.Width needs a new line here.
    /// </summary>
    static void Bunting(SKCanvas canvas)
    {
        var line = Shapes.Of("M318 -372 Q580 -270 850 -360");
        canvas.Stroke(line, White, 4);
        foreach (var (index, at) in line.Points(10).Index())
            canvas.Solid(Shapes.Of("M-21 0 H21 L0 46Z").Rounded(3).At(at.X, at.Y), Rainbow[index % Rainbow.Count], 1.5f);
    }

    static void Lamp(SKCanvas canvas, Colour colour)
    {
        canvas.Glow(Shape.Oval(14, 398, 70, 10), Plum.WithAlpha(0.2f), 5);
        canvas.Solid(Shapes.Of("M14 0 V390 M14 320 L-40 398 M14 320 L68 398").Stroked(9), Plum.Lighter(0.35f), 1.5f);
        canvas.Solid(Shape.Box(14, 190, 20, 30, 6), Gold, 1.5f);
        // Tilts only the head, since the stand is already painted. The tilt lasts until the method
        // returns, so anything upright belongs above this.
        using var tilted = canvas.At(0, 0, turn: -16);
        canvas.Glow(Shape.Oval(-70, 0, 70, 120), Gold.Lighter(0.75f).WithAlpha(0.85f), 22);
        canvas.Solid(Shapes.Of("M-40 -88 L44 -32 V32 L-40 88Z").Rounded(10), colour.Darker(0.15f));
        canvas.Solid(Shape.Oval(-40, 0, 28, 88), Cream);
        canvas.Fill(Shape.Oval(-42, 0, 19, 74), Ink.Radial(White, Gold.Lighter(0.6f)));
        canvas.Solid(Shapes.Star.At(14, 0, 0.34f), Gold, 1.5f);
    }
}
