/*
 * Paints the far layers of the town's view back to front on one canvas, so a later fill hides what
 * lies behind it. Paint lays two bands, a glow, the rainbow and the clouds, then calls Range twice
 * for the ridges. The order of the calls is therefore the order of depth.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hub.Town;

/// <summary>What is too far away to move with the street: the sky, a rainbow and the mountains.</summary>
static class TownSky
{
    static readonly (float X, float Y, float Size)[] Clouds =
        [(-720, -250, 2.2f), (-430, -190, 1.5f), (0, -240, 1.3f), (420, -215, 1.9f), (700, -150, 1.5f), (790, -300, 1.2f)];

    public static void Paint(SKCanvas canvas)
    {
        canvas.Fill(Backdrop.Band(Backdrop.Top, 60), Ink.Down(0x58BFFA, 0x9ADCFF, 0xDDF2FF, 0xFFE9F3));
        canvas.Fill(Backdrop.Band(59, -Backdrop.Top), 0xC4F2A0);
        canvas.Fill(Shape.Circle(-560, -230, 260), Ink.Radial(Cream.WithAlpha(0.9f), Cream.WithAlpha(0.25f), Cream.WithAlpha(0)));
        // The radii step by 17 (520, 503, 486) but the strokes are 17.5 wide, so neighbouring
        // colours overlap and leave no gap.
        foreach (var (i, colour) in Rainbow.Index())
            canvas.Stroke(Shape.Circle(0, 250, 520 - i * 17), colour.Lighter(0.45f).WithAlpha(0.85f), 17.5f);
        foreach (var (x, y, size) in Clouds) canvas.Fill(Shapes.Cloud.At(x, y, size), Ink.Down(White, White, Lilac.Lighter(0.6f)));
        Range(canvas, top: -150, wavelength: 430, shift: 60, Lilac.Lighter(0.15f));
        Range(canvas, top: -95, wavelength: 610, shift: 300, Mint.Lighter(0.5f));
    }

    static void Range(SKCanvas canvas, float top, float wavelength, float shift, Colour colour)
    {
        const int Steps = 120;
        // The two waves together swing at most 42 either way, so the ridge stays between top and
        // top + 84, as from -150 to -66.
        var ridge = Enumerable.Range(0, Steps + 1).Select(step => Backdrop.Left + Backdrop.Width * step / Steps).Select(x =>
            new Vector2(x, top + 42 + 30 * Scalar.Sin(360 * (x + shift) / wavelength) + 12 * Scalar.Sin(830 * x / wavelength)));
        canvas.Fill(Shape.Polygon([.. ridge, new(-Backdrop.Left, 100), new(Backdrop.Left, 100)]), Ink.Down(colour, colour.Lighter(0.6f)));
    }
}
