using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Controls;

/// <summary>The pictures that other things lie on. Sizes leave out rims and shadows, as those of <see cref="Faces"/> do.</summary>
public static class Grounds
{
    public const float CellCorner = 24;

    /// <summary>How much larger the picture of a <see cref="Cell"/> is than its card, for the shadow.</summary>
    public const float CellRoom = 12;

    /// <summary>A small white card: a list's row, a place for a picture.</summary>
    public static Drawing Cell(float width, float height, Colour tint) => Art.Centred(width + CellRoom, height + CellRoom, canvas =>
    {
        var card = Shape.Box(0, 0, width, height, Math.Min(CellCorner, height / 2));
        canvas.Fill(card.At(0, 4), tint.Darker(0.2f).WithAlpha(0.55f));
        canvas.Fill(card, Ink.Down(White, White, tint.Lighter(0.78f)));
    }).SharedBy((nameof(Cell), width, height, tint));

    /// <summary>The golden frame, with a tick, round the cell that is chosen.</summary>
    public static Drawing Chosen(float width, float height) => Faces.Spilling(width, height, canvas =>
    {
        var frame = Shape.Box(0, 0, width - 3, height - 3, CellCorner);
        canvas.Stroke(frame, Ink.Down(Gold.Lighter(), Gold, Gold.Darker(0.15f)), 8);
        using var corner = canvas.At(width / 2 - 19, height / 2 - 19);
        canvas.Candy(Shape.Circle(0, 0, 16), Mint, rim: 3.5f);
        canvas.Fill(Glyphs.Tick.At(0, -1, 0.22f), White);
    }).SharedBy((nameof(Chosen), width, height));

    /// <summary>A padded, stitched cushion: the ground of pickers and side panels.</summary>
    public static Drawing Cushion(float width, float height, Colour colour) => Faces.Spilling(width, height, canvas =>
    {
        var body = Shape.Box(0, 0, width, height, 36);
        canvas.Rim(body, 5);
        canvas.Fill(body, Ink.Down(colour.Lighter(0.3f), colour, colour.Darker(0.08f)));
        using (canvas.Within(body)) Dots(canvas, width, height, White.WithAlpha(0.2f));
        canvas.Stitch(Shape.Box(0, 0, width - 14, height - 14, 30), White.WithAlpha(0.75f), 2.2f, dash: 7, gap: 7);
    }).SharedBy((nameof(Cushion), width, height, colour));

    /// <summary>Cream paper in a coloured frame: the ground of dialogs and cards.</summary>
    public static Drawing Board(float width, float height, Colour colour) => Faces.Spilling(width + 8, height + 8, canvas =>
    {
        float border = Math.Clamp(Math.Min(width, height) / 22, 8, 20), corner = border * 2.6f;
        var frame = Shape.Box(0, 0, width, height, corner);
        var paper = Shape.Box(0, -1, width - border * 2, height - border * 2 - 2, corner - border * 0.8f);
        canvas.Rim(frame, 6);
        canvas.Fill(frame, Ink.Down(colour.Lighter(0.35f), colour, colour.Darker(0.12f)));
        var beading = Shape.Box(0, 0, width - border, height - border, corner - border * 0.4f);
        canvas.Stitch(beading, White.WithAlpha(0.85f), border / 3, dash: 0, gap: border);
        canvas.Fill(paper, Ink.Down(White, Cream, colour.Lighter(0.84f)));
        using (canvas.Within(paper)) Dots(canvas, width, height, colour.WithAlpha(0.07f));
        canvas.Hollow(paper, strength: 0.2f);
    }).SharedBy((nameof(Board), width, height, colour));

    /// <summary>The ribbon that a title is written on.</summary>
    public static Drawing Banner(float width, Colour colour) => Faces.Spilling(width + 110, 104, canvas =>
    {
        var tail = Shapes.Of("M-40 -16 H54 L34 16 L54 48 H-40Z").Rounded(7).At(width / 2, 0);
        canvas.BothSides(() => canvas.Candy(tail, colour.Darker(0.2f)));
        canvas.Candy(Shape.Box(0, 0, width, 76, 24), colour);
        canvas.BothSides(() => canvas.Solid(Shapes.Star.At(width / 2 - 30, -2, 0.28f, turn: 12), Gold, 1.5f));
    }).SharedBy((nameof(Banner), width, colour));

    /// <summary>A speech bubble.</summary>
    /// <param name="tail">Where its point is, from its middle, with y up as in the UI.</param>
    public static Drawing Bubble(float width, float height, Vector2 tail) =>
        Faces.Spilling(Math.Max(width, Math.Abs(tail.X) * 2), Math.Max(height, Math.Abs(tail.Y) * 2), canvas =>
        {
            var half = new Vector2(width, height) / 2;
            var tip = tail with { Y = -tail.Y };
            var root = Vector2.Clamp(tip * 0.75f, new Vector2(36) - half, half - new Vector2(36));
            var across = Vector2.Normalize(new(root.Y - tip.Y, tip.X - root.X)) * 30;
            var bubble = Shape.Box(0, 0, width, height, Math.Min(54, height / 2))
                + Shape.Polygon(root + across, tip, root - across).Rounded(6);
            canvas.Rim(bubble, 7);
            canvas.Fill(bubble, Ink.Down(White, White, Blush.Lighter(0.75f)));
            canvas.Stroke(bubble, Ink.Down(Blush, Pink), 5);
        }).SharedBy((nameof(Bubble), width, height, tail));

    /// <summary>A dish seen from above and in front, for a step's tools to lie on.</summary>
    public static Drawing Tray(float width, float height, Colour colour) => Faces.Spilling(width, height, canvas =>
    {
        var dish = Shape.Box(0, 0, width, height, height * 0.42f);
        var well = Shape.Box(0, -5, width - 36, height - 42, height * 0.34f);
        canvas.Candy(dish, colour, rim: 5);
        canvas.Stitch(Shape.Box(0, -4, width - 18, height - 24, height * 0.38f), White.WithAlpha(0.85f), 6, dash: 0, gap: 18);
        canvas.Fill(well, Ink.Down(colour.Lighter(0.72f), Cream));
        canvas.Hollow(well, depth: 7, strength: 0.22f);
    }).SharedBy((nameof(Tray), width, height, colour));

    /// <summary>The groove that a bar fills.</summary>
    public static Drawing Groove(float width, float height) => Faces.Spilling(width, height, canvas =>
    {
        var groove = Shape.Box(0, 0, width, height, height / 2);
        canvas.Rim(groove);
        canvas.Fill(groove, Ink.Down(0xA97BCF, 0xCDAEEA));
        canvas.Hollow(groove);
    }).SharedBy((nameof(Groove), width, height));

    /// <summary>What fills a groove; exactly its size.</summary>
    public static Drawing Filling(float width, float height, Colour colour) =>
        Art.Centred(width, height, canvas => canvas.Jelly(Shape.Box(0, 0, width, height, height / 2), colour))
            .SharedBy((nameof(Filling), width, height, colour));

    static void Dots(SKCanvas canvas, float width, float height, Colour colour)
    {
        const float Step = 44;
        List<Vector2> spots = [];
        for (int row = 0; row * Step / 2 < height; row++)
            for (float x = row % 2 * Step / 2; x < width; x += Step) spots.Add(new(x - width / 2, row * Step / 2 - height / 2));
        canvas.Fill(Shape.Spots(spots, 4.5f), colour);
    }
}
