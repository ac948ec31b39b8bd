/*
 * Paints the café backdrop in one pass from back to front. Paint lays the wall and the floor over
 * the whole width, then moves the canvas to each place where a window, lamp, plant or jar goes, so
 * those methods draw about their own origin. Later shapes cover the unfinished edges of earlier
 * ones, so the order of the calls matters.
 */
using Quorvel.Content.MakeUp;
using Quorvel.Content.Outfit;
using static Quorvel.Content.Outfit.DressingRoom;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Restaurant;

/// <summary>The café behind her: striped paper, panelling, windows on a park under their blinds, lamps and a tiled floor.</summary>
static class DiningRoom
{
    /// <summary>
    /// Canvas heights with y down: the panelling fills Rail to Floor and the tiles Floor to Bottom.
    /// </summary>
    const float Rail = 90, Floor = 250, Bottom = Backdrop.Height / 2;

    public static void Paint(SKCanvas canvas)
    {
        Wall(canvas);
        Tiles(canvas);
        foreach (float x in new[] { -600, 0, 600 })
            using (canvas.At(x, -110)) Window(canvas);
        // The shelf is centred on 42 and 12 high, so its top is at 36, where the jars stand.
        canvas.BothSides(() =>
        {
            using (canvas.At(300, -220)) Lamp(canvas);
            using (canvas.At(740, Floor + 50)) Furnishings.Plant(canvas);
            canvas.Solid(Shape.Box(300, 42, 120, 12, 6), Cream);
            using (canvas.At(275, 36)) Toiletries.Jar(canvas, Coral);
            using (canvas.At(330, 36, scale: 0.75f)) Toiletries.Jar(canvas, Gold);
        });
    }

    static void Wall(SKCanvas canvas)
    {
        canvas.Fill(Backdrop.Whole, Ink.Down(0xFFD9B8, 0xFFEFD6));
        // The stripes run the full height, and the panelling painted next hides them below the
        // rail.
        for (float x = Backdrop.Left; x < -Backdrop.Left; x += 65) canvas.Fill(Shape.Box(x, 0, 28, Backdrop.Height), White.WithAlpha(0.4f));
        canvas.Fill(Backdrop.Band(Rail, Floor), Ink.Down(0x86DEC6, 0xB0EEDC));
        for (float x = Backdrop.Left; x < -Backdrop.Left; x += 130) canvas.Hollow(Shape.Box(x + 65, 172, 100, 104, 14), strength: 0.2f);
        canvas.Solid(Backdrop.Band(Rail - 8, Rail + 8), Cream, outline: 1.5f);
    }

    static void Tiles(SKCanvas canvas)
    {
        const float Tile = 80;
        canvas.Fill(Backdrop.Band(Floor, Bottom), Cream);
        // Starting one column later in odd rows and stepping by two gives the chequered pattern;
        // the cream beneath shows as the other tiles.
        for (int row = 0; row < 4; row++)
            for (int column = -12 + row % 2; column < 12; column += 2)
                canvas.Fill(Shape.Polygon(
                    Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1)), Lilac);
        canvas.Solid(Backdrop.Band(Floor - 8, Floor + 6), Cream, outline: 1.5f);

        // Rows grow towards the viewer: their edges fall at 250, 281, 318, 361 and 412, and a tile
        // widens from 80 to about 125. Neighbouring tiles share these corners, so no gaps open.
        static Vector2 Corner(int column, int row) => new(column * Tile * (1 + row * 0.14f), Floor + row * (28 + row * 3));
    }

    static void Window(SKCanvas canvas)
    {
        var glass = Shape.Box(0, 0, 400, 320, 22);
        canvas.Shadow(glass.Grown(14), blur: 10, strength: 0.2f);
        canvas.Solid(glass.Grown(14), Cream);
        // The clip keeps the hills inside the pane, as they reach below its lower edge at 160.
        using (canvas.Within(glass))
        {
            canvas.Fill(glass, Ink.Down(0x7CC8FA, 0xDDF3FF));
            canvas.Fill(Shapes.Cloud.At(-135, -40) + Shapes.Cloud.At(145, -10, 0.8f), White);
            canvas.Fill(Shape.Oval(-120, 170, 220, 90), Leaf.Lighter(0.5f));
            canvas.Fill(Shape.Oval(140, 180, 220, 84), Leaf.Lighter(0.25f));
            canvas.BothSides(() =>
            {
                canvas.Solid(Shape.Box(150, 100, 10, 56, 4), Brass);
                canvas.Solid(Shapes.Rosette(9).At(150, 58, 0.7f), Blush);
            });
        }
        canvas.Hollow(glass);
        // Drawn after the clip has ended, so that the blind hangs over the frame. Nine stripes of
        // 50 make 450, wider than the pane's 400, and each ends in a half circle for the scalloped
        // hem. The remainder of a negative odd number is -1, so it still counts as white.
        for (int stripe = -4; stripe <= 4; stripe++)
            canvas.Solid(Shape.Box(stripe * 50, -160, 50, 60) + Shape.Circle(stripe * 50, -130, 25), stripe % 2 == 0 ? Pink : White, 1);
    }

    static void Lamp(SKCanvas canvas)
    {
        canvas.Stroke(Shape.Line(0, -170, 0, -40), Brass, 4);
        canvas.Glow(Shape.Circle(0, 22, 46), Gold.Lighter(0.4f), 18);
        canvas.Fill(Shape.Circle(0, 14, 19), White);
        // The shade comes last, to cover the end of the cord and the top of the bulb.
        canvas.Solid(Shapes.Of("M-52 4 Q-48 -48 0 -48 Q48 -48 52 4Z") + Shapes.Frill(-52, 3, 104, 5), Mint);
    }
}
