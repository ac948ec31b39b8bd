/*
 * Paints the runner's backdrop. PaintSky fills a canvas given to it, while Tile stacks three cards
 * at different depths: a meadow, a border with hedge and ball pit, and a row of balls in front.
 * Tiles are laid side by side, so each painting has to match itself, and the other meadows, at its
 * left and right edges. The cards are static and shared by the tiles, and Card keeps their
 * pictures.
 */
using Quorvel.Content.Wardrobe;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Runner;

/// <summary>The sky, and before it three layers that scroll by. They are kept pale, so that what matters stands out.</summary>
static class Park
{
    // A tile reaches further back than ahead, since it is taken away as soon as she reaches the next.
    const float Left = -1000, Right = 500, Width = Right - Left;

    static readonly Colour Lawn = Colour.Hex(0xB9EBA0), Hedge = Colour.Hex(0x86D98E), Bark = Colour.Hex(0xD9AE9A);
    static readonly Colour[] Foliage = [Colour.Hex(0xA4E3A6), Colour.Hex(0xFFCBE3), Colour.Hex(0x9BE0C8)];

    /// <summary>
    /// One meadow for each landmark in PaintMeadow; the two counts must change together. It is the
    /// furthest layer and is painted at the lowest density, 1080 pixels for its 1500 cm.
    /// </summary>
    static readonly Card[] Meadows =
        [.. Enumerable.Range(0, 3).Select(tile => new Card(new(Left, -420, Right, 140), 0.72f, canvas => PaintMeadow(canvas, tile)))];
    static readonly Card Border = new(new(Left, -110, Right, 210), 1, PaintBorder);
    static readonly Card Balls = new(new(Left, 50, Right, 140), 1.3f, canvas => PaintBalls(canvas, top: 84, bottom: 150, haze: 0.12f));

    /// <summary>
    /// The number must be 0, 1 or 2, as it picks the meadow. The queues draw the meadow first, then
    /// the border, and the front balls after cards left at queue 0, such as the pickups.
    /// </summary>
    public static SceneObject Tile(int number) => Kit.Group("Tile",
        Meadows[number].Build("Meadow", queue: -2).At(0, 0, 9),
        Border.Build("Border", queue: -1).At(0, 0, 2.4f),
        Balls.Build("Balls", queue: 1).At(0, 0, -1.5f));

    public static void PaintSky(SKCanvas canvas)
    {
        canvas.Fill(Backdrop.Whole, Ink.Down(0x7CCBFF, 0xD6F2FF, 0xFFF0F6, 0xFFF0F6));
        canvas.Glow(Shape.Circle(470, -215, 96), Colour.Hex(0xFFF6C0), 26);
        canvas.Fill(Shape.Circle(470, -215, 52), Ink.Down(0xFFFBD8, 0xFFE680));
        foreach (var (band, colour) in Rainbow.Index())
            canvas.Stroke(Shape.Arc(-250, 120, 380 - band * 15, -90, 90), colour.Lighter(0.4f).WithAlpha(0.5f), 15);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-720, -230, 2.2f), (-470, -150, 1.5f), (60, -220, 1.8f),
            (360, -150, 1.3f), (700, -200, 2)])
            canvas.Fill(Shapes.Cloud.At(x, y, size), Ink.Down(White, 0xF0F4FF));
        canvas.Fill("M-845 -20 Q-640 -150 -430 -30 Q-200 -110 20 -20 Q280 -170 520 -40 Q700 -110 845 -30 V384 H-845Z", 0xCFD8FA);
        canvas.Fill("M-845 30 Q-560 -60 -280 30 Q0 -50 260 30 Q560 -70 845 20 V384 H-845Z", 0xC4EED8);
    }

    static void PaintMeadow(SKCanvas canvas, int tile)
    {
        // The ground is level at y -50 at both ends, so any meadow joins any other, and it runs 10
        // past each edge to leave no thin gap.
        canvas.Fill("M-1010 -50 H-1000 C-800 -50 -760 -100 -600 -90 S-380 -30 -200 -50 S60 -110 200 -90 S380 -50 500 -50 H510 V150 H-1010Z",
            Ink.Down(Lawn.Lighter(), Lawn));
        // One sum picks both size and colour, so the trees differ from tile to tile: the first is
        // 1.05 in size on tile 0, 0.89 on tile 1 and 0.73 on tile 2. The wide gap from -640 to 130
        // is left for the landmark.
        foreach (var (number, x) in new[] { -870, -640, 130, 370 }.Index())
            using (canvas.At(x, -20 - number % 2 * 30, 1.05f - (number + tile) % 3 * 0.16f))
                PaintTree(canvas, Foliage[(number + tile) % Foliage.Length]);
        // -250 is the middle of a tile that runs from -1000 to 500.
        using var middle = canvas.At(-250, -24);
        Action<SKCanvas>[] landmarks = [PaintTent, PaintWheel, PaintBalloons];
        landmarks[tile](canvas);
    }

    static void PaintTree(SKCanvas canvas, Colour leaves)
    {
        canvas.Fill("M-16 0 Q-6 -60 -10 -130 H10 Q6 -60 16 0Z", Bark);
        var crown = Shape.Circle(0, -222, 72) + Shape.Circle(54, -160, 56).Paired() + Shape.Circle(0, -150, 50);
        canvas.Fill(crown, Ink.Down(leaves.Lighter(0.4f), leaves, leaves.Darker(0.1f)));
        foreach (var (x, y, chance) in Brushwork.Scatter(new(-62, -250, 62, -130), 44))
            canvas.Fill(Shape.Circle(x, y, 5 + 4 * chance), White.WithAlpha(0.65f));
    }

    static void PaintTent(SKCanvas canvas)
    {
        Shape tent = "M-190 0 L-170 -130 Q-60 -170 0 -290 Q60 -170 170 -130 L190 0Z";
        canvas.Fill(tent, Cream);
        // Five stripes fan out from the peak, cut to the tent's outline. The clip ends with this
        // block, so that the flag can stand above the tent.
        using (canvas.Within(tent))
            for (int stripe = -2; stripe <= 2; stripe++)
                canvas.Fill(Shape.Polygon(new(0, -300), new(stripe * 84 - 21, -130), new(stripe * 92 - 23, 0), new(stripe * 92 + 23, 0),
                    new(stripe * 84 + 21, -130)), Blush.Lighter());
        canvas.Fill("M-52 0 Q-10 -50 0 -120 Q10 -50 52 0Z", Lilac.Darker(0.1f));
        canvas.Fill(Shapes.Frill(-176, -134, 352, 9), Gold.Lighter(0.45f));
        canvas.Fill("M-3 -286 V-346 L58 -328 L3 -310 V-286Z", Sky.Lighter());
    }

    static void PaintWheel(SKCanvas canvas)
    {
        const float Hub = -205, Radius = 150;
        canvas.Stroke(Shape.Circle(0, Hub, Radius), White, 9);
        // Ten cars at 36 degree steps. They are placed by sine and cosine without turning the
        // canvas, so each hangs upright, and with five colours the cars facing each other match.
        for (int car = 0; car < 10; car++)
        {
            float x = Radius * Scalar.Sin(36 * car), y = Hub + Radius * Scalar.Cos(36 * car);
            canvas.Stroke(Shape.Line(0, Hub, x, y), White, 5);
            canvas.Fill(Shape.Box(x, y + 12, 46, 42, 17), Rainbow[car % 5].Lighter(0.45f));
            canvas.Fill(Shape.Box(x, y + 6, 30, 14, 6), Cream);
        }
        canvas.Stroke(Shape.Through([new(-84, 0), new(0, Hub), new(84, 0)]), Lilac, 15);
        canvas.Fill(Shapes.Star.At(0, Hub, 0.7f), Gold.Lighter(0.4f));
    }

    static void PaintBalloons(SKCanvas canvas)
    {
        foreach (var (number, colour) in Rainbow.Index())
        {
            // The 2.5 centres a row of six: x runs from -110 to 110. Odd balloons are 62 higher,
            // and the outer ones sink with their distance, so the first is at y -206 and the
            // second at about -286.
            float x = (number - 2.5f) * 44, y = -250 - number % 2 * 62 + MathF.Abs(x) * 0.4f;
            canvas.Stroke(Shape.Line(0, -70, x, y), White, 2.5f);
            canvas.Fill(Shape.Oval(x, y, 34, 42), Ink.Down(colour.Lighter(0.7f), colour.Lighter(0.35f)));
        }
        // Painted after the strings, to hide the point at y -70 where they meet.
        canvas.Fill(Shape.Box(0, -48, 170, 64, 14), Sky.Lighter(0.5f));
        canvas.Fill(Shapes.Frill(-85, -80, 170, 6), Cream);
        canvas.BothSides(() => canvas.Applique(Shape.Circle(52, -14, 18), Cream, Lilac, 6));
    }

    /// <summary>A flowering hedge, the padded wall of the pit, and the balls in it.</summary>
    static void PaintBorder(SKCanvas canvas)
    {
        // 21 bushes, 75 apart, with the first and last centred on the tile's edges. Both are even
        // and so equally high, and the halves cut off there make one bush with the next tile.
        for (int bush = 0; bush <= 20; bush++)
            canvas.Fill(Shape.Circle(Left + bush * Width / 20, -14 - bush % 2 * 12, 54),
                Ink.Down(Hedge.Lighter(0.35f), Hedge, Hedge.Darker(0.15f)));
        foreach (var (x, y, chance) in Brushwork.Scatter(new(Left + 16, -60, Right - 16, -4), 44))
            if (chance < 0.6f) canvas.Daisy(x, y, 15 + 12 * chance, chance < 0.3f ? White : Blush, chance * 400);
        canvas.Fill(Shape.Rect(Left, 6, Width, 210), Lilac.Darker(0.15f));
        for (int pad = 0; pad < 12; pad++)
            canvas.Fill(Shape.Rect(Left + pad * Width / 12 + 1, 0, Width / 12 - 2, 80, 12), Ink.Down(Cream, Lilac, Lilac.Darker(0.1f)));
        PaintBalls(canvas, top: 62, bottom: 220, haze: 0.3f);
    }

    /// <summary>They repeat with the tile, so that no seam shows.</summary>
    static void PaintBalls(SKCanvas canvas, float top, float bottom, float haze)
    {
        const int Across = 50;
        const float Step = Width / Across;
        canvas.Fill(Shape.Rect(Left, top + 6, Width, bottom), Violet.Lighter(0.25f));
        for (int row = 0; top + row * 19 < bottom; row++)
            for (int column = -1; column <= Across; column++)
            {
                // Scrambles column and row into a number from 0 to 4095 that is the same on every
                // run; the uint product is meant to wrap. It is never negative, so the remainders
                // below stay within -3 to 3 across and -5 to 5 down.
                int mix = (int)(((uint)((column + Across) % Across * 31 + row * 977) * 2654435761u) >> 20);
                // Odd rows are shifted by half a step, 15, to nest between the balls above. In row
                // 0, column 0 gives x -1003 and column 50 gives 497, which are the same ball 1500
                // apart.
                float x = Left + (column + row % 2 / 2f) * Step + mix % 7 - 3, y = top + row * 19 + mix % 11 - 5;
                var colour = Rainbow[mix / 13 % Rainbow.Count].Lighter(haze);
                canvas.Fill(Shape.Circle(x, y, 16), Ink.Shaded(colour));
                canvas.Fill(Shape.Oval(x - 5, y - 7, 4.5f, 3), White.WithAlpha(0.7f));
            }
    }
}
