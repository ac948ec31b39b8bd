/*
 * Paints the backdrop of the vanity from back to front, so the order of calls in Paint decides
 * what hides what. The wall comes first, then the mirror and shelves, then the table, and last the
 * things that stand on it. Wall and Table work in the picture's own coordinates; the other pieces
 * are drawn about their own origin, which canvas.At moves into place until its using ends.
 */
using Quorvel.Content.Outfit;
using static Quorvel.Content.Outfit.DressingRoom;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.MakeUp;

/// <summary>The wall behind her: a quilted paper, a mirror ringed with bulbs, shelves of bottles, and the top of the vanity.</summary>
static class VanityRoom
{
    /// <summary>
    /// Top is the y of the table's back edge, not of the picture, whose upper edge is Backdrop.Top.
    /// As y grows downwards, Top + 30 lies on the table.
    /// </summary>
    const float Middle = -145, Top = 268, Bottom = Backdrop.Height / 2;

    public static void Paint(SKCanvas canvas)
    {
        Wall(canvas);
        using (canvas.At(Middle, -20)) Mirror(canvas);
        using (canvas.At(-640, -120)) Shelf(canvas, firstColour: 0);
        using (canvas.At(-640, 30)) Shelf(canvas, firstColour: 3);
        using (canvas.At(330, -90)) Shelf(canvas, firstColour: 2);
        using (canvas.At(690, -20)) Furnishings.TrophyShelves(canvas);
        // Must follow the mirror: the lowest bulb is centred at -20 + 296 = 276, past the table's
        // edge at 268, and the table covers its lower part.
        Table(canvas);
        using (canvas.At(-775, Top + 30)) Furnishings.Plant(canvas);
        using (canvas.At(-590, Top + 40)) Toiletries.Vase(canvas);
        using (canvas.At(-455, Top + 62, scale: 1.15f)) Toiletries.BrushPot(canvas);
        using (canvas.At(150, Top + 64, scale: 1.4f)) Toiletries.Perfume(canvas, Violet);
        using (canvas.At(310, Top + 52)) Toiletries.PaintBox(canvas);
        using (canvas.At(500, Top + 44)) Furnishings.HatBoxes(canvas);
    }

    static void Wall(SKCanvas canvas)
    {
        const float Quilt = 96;
        canvas.Fill(Backdrop.Whole, Ink.Down(0xFFBFDD, 0xFFD6E6, 0xFFE6DC));
        // Starts a whole Height to the left of the picture, because a line that leans right moves
        // that far sideways on its way down; a later start would leave the lower left corner
        // without quilting.
        for (float x = Backdrop.Left - Backdrop.Height; x < -Backdrop.Left; x += Quilt)
        {
            canvas.Stroke(Shape.Line(x, Backdrop.Top, x + Backdrop.Height, Bottom), White.WithAlpha(0.4f), 3);
            canvas.Stroke(Shape.Line(x + Backdrop.Height, Backdrop.Top, x, Bottom), White.WithAlpha(0.4f), 3);
            for (float y = Backdrop.Top; y < Top; y += Quilt) canvas.Fill(Shapes.Heart.At(x + Quilt / 2, y, 0.17f), Pink.WithAlpha(0.25f));
        }
        // Frill and band are added into one shape, so that a single shadow and outline go round
        // both.
        var valance = Shapes.Frill(Backdrop.Left, Backdrop.Top + 12, Backdrop.Width, 26) + Backdrop.Band(Backdrop.Top, Backdrop.Top + 14);
        canvas.Shadow(valance, strength: 0.18f);
        canvas.Solid(valance, Lilac, outline: 1.5f);
    }

    static void Mirror(SKCanvas canvas)
    {
        var glass = Shape.Circle(0, 0, 268);
        var frame = Shapes.Rosette(24).At(0, 0, 6.4f);
        canvas.Shadow(frame, blur: 16, strength: 0.3f);
        canvas.Solid(frame, Cream);
        // The glass is painted over this larger disc, which leaves a brass rim 9 wide.
        canvas.Solid(glass.Grown(9), Brass);
        // The streaks of shine reach out to 280, beyond the glass at 268, so they are clipped to
        // it.
        using (canvas.Within(glass))
        {
            canvas.Fill(glass, Ink.Down(0x8FD0FA, 0xC4E8FF, 0xE9E4FF));
            canvas.Fill("M-280 20 L20 -280 H110 L-280 110Z M-280 150 L150 -280 H176 L-280 176Z M20 280 L280 20 V80 L80 280Z",
                White.WithAlpha(0.3f));
        }
        canvas.Hollow(glass, depth: 7, strength: 0.25f);
        // Angles are in degrees: 24 bulbs at 15 each make the full 360. Bulb 0 is the lowest, at
        // (0, 296), and bulb 6 is at (296, 0). A new count needs a new angle.
        for (int bulb = 0; bulb < 24; bulb++)
        {
            float x = 296 * Scalar.Sin(bulb * 15), y = 296 * Scalar.Cos(bulb * 15);
            canvas.Glow(Shape.Circle(x, y, 21), Gold.Lighter(0.35f).WithAlpha(0.85f), 7);
            canvas.Fill(Shape.Circle(x, y, 12), Ink.Radial(White, White, Gold.Lighter(0.7f)));
        }
    }

    static void Shelf(SKCanvas canvas, int firstColour)
    {
        // The remainder wraps round the list, so any firstColour from 0 up will do. With 3, the
        // places 0, 4 and 2 ask for colours 3, 7 and 5.
        Colour Tint(int place) => Rainbow[(firstColour + place) % Rainbow.Count];
        var board = Shape.Box(0, 7, 250, 14, 7);
        using (canvas.At(-80, 0, scale: 0.85f)) Toiletries.Perfume(canvas, Tint(0));
        using (canvas.At(16, 0)) Toiletries.Jar(canvas, Tint(4));
        using (canvas.At(86, 0)) Toiletries.Polish(canvas, Tint(2));
        canvas.Shadow(board, drop: 8, strength: 0.2f);
        canvas.Solid(Shapes.Frill(-115, 12, 230, 10), Lilac, outline: 1);
        canvas.Solid(board, Cream, outline: 1.5f);
    }

    static void Table(SKCanvas canvas)
    {
        // The negative drop throws the shadow up, onto the wall behind.
        canvas.Shadow(Backdrop.Band(Top, Bottom), drop: -4, blur: 8, strength: 0.2f);
        canvas.Fill(Backdrop.Band(Top, Bottom), Ink.Down(0xEBD6F8, 0xFFF8FD, 0xFFFFFF));
        canvas.Stroke(Shape.Line(Backdrop.Left, Top, -Backdrop.Left, Top), Brass, 5);
        canvas.Solid(Backdrop.Band(Bottom - 26, Bottom + 4), Lilac, outline: 1.5f);
        canvas.Solid(Shapes.Frill(Backdrop.Left, Bottom - 27, Backdrop.Width, 56), White, outline: 1);
    }
}
