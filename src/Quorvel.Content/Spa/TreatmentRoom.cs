/*
 * Paints the whole backdrop of the spa from back to front: wall, windows, counter, chair, and then
 * the things standing on the counter. Paint is the entry point, which SpaScene hands to its
 * backdrop, and it moves the canvas before each helper so that Window, Chair and Candle can draw
 * round their own origin. Each move is undone before the next, so positions in Paint are measured
 * from the middle of the backdrop, with y growing downwards.
 */
using Quorvel.Content.MakeUp;
using Quorvel.Content.Outfit;
using static Quorvel.Content.Outfit.DressingRoom;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Spa;

/// <summary>Sea-green tiles, round windows on a bamboo garden, candles, and the shell-backed chair that she sits in.</summary>
static class TreatmentRoom
{
    /// <summary>
    /// Middle is the x at which SpaScene also puts her face, so the chair stands behind her. The
    /// windows at -590 and 410 are each 500 from it; move all of these together.
    /// </summary>
    const float Middle = -90, Counter = 250, Bottom = Backdrop.Height / 2, Tile = 64;

    public static void Paint(SKCanvas canvas)
    {
        Wall(canvas);
        using (canvas.At(-590, -70)) Window(canvas);
        using (canvas.At(410, -70)) Window(canvas);
        // The negative drop throws the counter's shadow up onto the wall, and it has to be painted
        // before the counter itself.
        canvas.Shadow(Backdrop.Band(Counter, Bottom), drop: -4, blur: 8, strength: 0.2f);
        canvas.Fill(Backdrop.Band(Counter, Bottom), Ink.Down(0xF7D9B4, 0xFFEBD2));
        canvas.Stroke(Shape.Line(Backdrop.Left, Counter, -Backdrop.Left, Counter), Brass, 5);
        canvas.Solid(Shapes.Frill(Backdrop.Left, Bottom - 40, Backdrop.Width, 40), White, outline: 1);
        using (canvas.At(Middle, 170)) Chair(canvas);
        using (canvas.At(-770, Counter + 40)) Furnishings.Plant(canvas);
        using (canvas.At(-600, Counter + 40)) Toiletries.Vase(canvas);
        using (canvas.At(-465, Counter + 46)) Candle(canvas, Blush);
        using (canvas.At(275, Counter + 60, scale: 1.15f)) Candle(canvas, Lilac);
        using (canvas.At(345, Counter + 70, scale: 0.85f)) Candle(canvas, Blush);
        using (canvas.At(430, Counter + 56, scale: 1.2f)) Toiletries.Jar(canvas, Sky);
        using (canvas.At(550, Counter + 56, scale: 1.2f)) Toiletries.Perfume(canvas, Pink);
        using (canvas.At(740, Counter + 40)) Furnishings.Plant(canvas);
    }

    static void Wall(SKCanvas canvas)
    {
        canvas.Fill(Backdrop.Whole, Ink.Down(0xE8FFFA, 0xF4FFFD));
        for (int row = 0; row * Tile < Backdrop.Height; row++)
            for (int column = 0; column * Tile < Backdrop.Width + Tile; column++)
            {
                // Odd rows are shifted by half a tile, 32 units, like brickwork.
                float x = Backdrop.Left + (column + row % 2 / 2f) * Tile, y = Backdrop.Top + row * Tile;
                // Mixes five shades in a fixed pattern, so each painting is alike. Along the first
                // row the shares of Sky are 0, 2/9, 4/9, 1/9 and 3/9, and then they repeat.
                var glaze = Mint.Mix(Sky, (column * 7 + row * 3) % 5 / 9f).Lighter(0.6f);
                canvas.Fill(Shape.Box(x, y, Tile - 5, Tile - 5, 12), Ink.Down(glaze.Lighter(0.25f), glaze));
            }
        for (float x = Backdrop.Left; x < -Backdrop.Left; x += 52)
        {
            float y = Backdrop.Top + 14 + 14 * Scalar.Sin(x);
            canvas.Solid(Shapes.Leaf.At(x + 26, y, 0.62f, turn: x % 70), Leaf.Mix(Mint, 0.5f), outline: 1);
            // As 52 leaves 1 when divided by 3, every third flower is white, provided that
            // Backdrop.Left is a whole number.
            canvas.Flower(x, y, 38, x % 3 == 0 ? White : Blush, turn: x);
        }
    }

    static void Window(SKCanvas canvas)
    {
        var glass = Shape.Circle(0, 0, 140);
        canvas.Shadow(glass.Grown(18), blur: 10, strength: 0.25f);
        canvas.Solid(glass.Grown(18), Cream);
        canvas.Solid(glass.Grown(6), Brass);
        // From here all is cut to the round glass, so clouds, hills and bamboo may run past it.
        // The frame must be drawn before this.
        using var outside = canvas.Within(glass);
        canvas.Fill(glass, Ink.Down(0x9AD8FF, 0xFFEFF6));
        canvas.Fill(Shapes.Cloud.At(20, -60, 1.1f), White);
        canvas.Fill(Shape.Oval(-50, 150, 170, 80) + Shape.Oval(110, 150, 130, 100), Leaf.Lighter(0.5f));
        foreach (float x in (float[])[-96, -52, 84])
            for (float y = -150 + x / 4; y < 170; y += 62)
            {
                canvas.Solid(Shape.Box(x, y, 17, 60, 6), Leaf.Lighter(0.2f), outline: 1);
                canvas.Solid(Shapes.Leaf.Scaled(0.5f, 1).At(x + 27, y + 16, 0.5f, turn: 60), Leaf.Mix(Mint, 0.5f), outline: 1);
            }
    }

    static void Chair(SKCanvas canvas)
    {
        Shape rib = "M-26 60 L-62 -310 C-66 -400 66 -400 62 -310 L26 60Z";
        // The outermost ribs go first and the upright one last, so each overlaps its outer
        // neighbour. A lean of 3 turns the rib 54 degrees and scales it by 0.87, against 1.08 in
        // the middle, which rounds off the shell.
        foreach (int lean in (int[])[-3, 3, -2, 2, -1, 1, 0])
        {
            var leaning = rib.At(0, 30, 1.08f - Math.Abs(lean) * 0.07f, turn: lean * 18);
            canvas.Shadow(leaning, blur: 8, strength: 0.2f);
            canvas.Solid(leaning, Lilac.Lighter(lean % 2 == 0 ? 0.1f : 0.35f));
        }
        canvas.BothSides(() => canvas.Solid(Shape.Box(230, 170, 110, 240, 55), Violet.Lighter(0.4f)));
        // Painted last to cover the feet of the ribs and the inner 35 units of each armrest.
        var back = Shape.Box(0, 150, 420, 300, 90);
        canvas.Solid(back, Lilac);
        canvas.Stitch(back.Grown(-16), White, 3, dash: 9, gap: 8);
    }

    /// <summary>
    /// The origin is at the foot, so callers give the point where the candle stands, and scaling
    /// keeps it there.
    /// </summary>
    static void Candle(SKCanvas canvas, Colour wax)
    {
        canvas.Glow(Shape.Circle(0, -92, 26), Gold.Lighter(0.4f).WithAlpha(0.8f), 10);
        canvas.Solid(Shape.Oval(0, -2, 38, 9), Brass, outline: 1.5f);
        canvas.Solid(Shape.Box(0, -38, 50, 70, 10), wax, outline: 1.5f);
        canvas.Fill(Shapes.Heart.At(0, -36, 0.22f), White);
        canvas.Fill(Shapes.Drop.At(0, -92, 0.32f), Ink.Down(Coral, Gold, Cream));
    }
}
