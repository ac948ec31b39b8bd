/*
 * Paints the table behind the hand and, as a separate picture, the basin that lies over the
 * cushion. Paint works from back to front: striped ground, scattered hearts and sparkles, cushion,
 * shelves, then flowers. The cushion is moved by HandX within the backdrop, while the basin is
 * painted about its own origin and HandsScene moves it to the hand, so the two meet only while
 * both use HandX.
 */
using Quorvel.Content.MakeUp;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hands;

/// <summary>The nail bar's table from above: a quilted cushion on a mat, with bottles and flowers round it.</summary>
static class NailBar
{
    /// <summary>Where the hand lies, so that the trays and the picker leave it free in the narrowest window.</summary>
    public const float HandX = -130;

    /// <summary>
    /// Measured from the hand's origin. The basin's picture is just this large, so anything painted
    /// beyond it is cut off.
    /// </summary>
    public static readonly SKRect BasinArea = new(-410, -370, 410, 400);

    public static void Paint(SKCanvas canvas)
    {
        canvas.Fill(Backdrop.Whole, Ink.Down(0xFFD9EC, 0xFFBFDF));
        // Stripes of 48 units with gaps of 48. The end of the loop takes the backdrop to be
        // centred on 0.
        for (float x = Backdrop.Left; x < -Backdrop.Left; x += 96)
            canvas.Fill(Shape.Rect(x, Backdrop.Top, 48, Backdrop.Height), White.WithAlpha(0.22f));
        // One chance picks both shape and tilt: 0.25 gives a heart turned by -15 degrees, 0.75 a
        // sparkle turned by 15.
        foreach (var (x, y, chance) in Brushwork.Scatter(Backdrop.Whole.Bounds, spacing: 120))
            canvas.Fill((chance < 0.5f ? Shapes.Heart : Shapes.Sparkle).At(x, y, 0.2f, turn: chance * 60 - 30), White.WithAlpha(0.7f));
        Cushion(canvas);
        // Rows 0, 1 and 2 start at shades 0, 4 and 8, so twelve different bottles stand on the
        // shelves.
        foreach (var (row, y) in new[] { -130, 40, 210 }.Index()) Shelf(canvas, -660, y, firstShade: row * 4);
        foreach (var (x, y, size) in new[] { (-560, 320, 96), (-470, 352, 66), (-660, 344, 70), (590, -150, 110), (660, -70, 74) })
        {
            // The leaf goes first so that the flower covers its base. Its offset and scale follow
            // the flower's size.
            canvas.Solid(Shapes.Leaf.At(x + size * 0.5f, y - size * 0.3f, size / 130f, turn: 55), Leaf.Mix(Mint, 0.5f), outline: 1.5f);
            canvas.Flower(x, y, size, Rainbow[size % Rainbow.Count].Lighter(0.35f), turn: x);
        }
    }

    /// <summary>The bowl of water and petals that stands on the cushion until her hand has been cared for.</summary>
    public static void Basin(SKCanvas canvas)
    {
        // The same radius and height as the cushion's inner circle.
        var water = Shape.Circle(0, 20, 326);
        canvas.Solid(Shapes.Rosette(24).At(0, 20, 7.5f), Cream, outline: 3);
        canvas.Stitch(Shape.Circle(0, 20, 348), Gold, 9, dash: 0, gap: 24);
        canvas.Fill(water, Ink.Radial(0xC4F2FF, 0x8FDDF8, 0x4FB8EE));
        canvas.Hollow(water, depth: 12);
        foreach (int radius in new[] { 210, 252, 292 })
            canvas.Stitch(Shape.Circle(0, 20, radius), White.WithAlpha(0.45f), 4, dash: 130, gap: 46);
        // The size also picks the colour: the two above 50 are Blush and the other three are
        // White.
        foreach (var (x, y, size) in new[] { (-250, -70, 58), (250, 130, 64), (-236, 232, 40), (210, -170, 38), (206, 226, 34) })
            canvas.Flower(x, y, size, size > 50 ? Blush : White, turn: x);
    }

    static void Cushion(SKCanvas canvas)
    {
        using var middle = canvas.At(HandX, 20);
        var cushion = Shape.Circle(0, 0, 326);
        canvas.Shadow(Shape.Circle(0, 0, 366), drop: 10, blur: 10);
        canvas.Solid(Shapes.Rosette(32).At(0, 0, 7.3f), Cream);
        canvas.Stitch(Shape.Circle(0, 0, 344), Blush, 8, dash: 0, gap: 18);
        canvas.Fill(cushion, Ink.Radial(0xCFB0FF, 0xB48CFA, 0x8F62E6));
        using var quilted = canvas.Within(cushion);
        // The seams slant at 45 degrees, 110 units apart, with seam 0 through the middle. Their
        // ends lie outside the circle, and the clip trims them to it.
        for (int seam = -7; seam <= 7; seam++)
            canvas.BothSides(() => canvas.Stitch(Shape.Line(seam * 110 - 330, -330, seam * 110 + 330, 330), Lilac, 3, dash: 9, gap: 8));
    }

    static void Shelf(SKCanvas canvas, float x, float y, int firstShade)
    {
        // The board's middle is 9 below y and it is 18 high, so its top edge is at y, the level
        // where the bottles are placed.
        var board = Shape.Box(x, y + 9, 290, 18, 9);
        canvas.Shadow(board);
        canvas.Solid(board, Cream);
        // Bottles stand at 99 and 33 to either side of x, which centres the four. The shades must
        // reach at least to firstShade + 3.
        for (int bottle = 0; bottle < 4; bottle++)
            using (canvas.At(x - 99 + bottle * 66, y, scale: 1.35f))
                Toiletries.Polish(canvas, NailArt.Shades[firstShade + bottle]);
    }
}
