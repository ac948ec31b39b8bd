/*
 * Paints the salon's two full backdrops and holds the cape's drawing. Both walls share Furnish,
 * which adds the valance, shelves, counter and towels, but they call it at different moments. The
 * basin is painted after it and overlaps the counter, while the mirror is painted before it, so
 * the counter hides the mirror's foot. Both centre their main piece on Middle, whereas Furnish
 * works in the backdrop's own coordinates and must run without that shift.
 */
using Quorvel.Content.MakeUp;
using Quorvel.Content.Outfit;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.HairSalon;

/// <summary>The salon's two walls: tiles behind a shell of a basin, and stripes behind a mirror.</summary>
static class SalonRoom
{
    /// <summary>The x of her head.</summary>
    public const float Middle = -130;
    const float Counter = 250, Bottom = Backdrop.Height / 2;

    /// <summary>What keeps her dry at the basin.</summary>
    public static readonly Drawing Cape = Art.Centred(600, 280, canvas =>
    {
        // Only the half from x 0 to the right is written out; Paired completes it.
        var cloth = Shapes.Of("M0 -104 Q36 -106 54 -124 Q150 -112 196 -66 Q252 10 284 140 H0Z").Paired();
        canvas.Solid(cloth, Violet.Lighter(0.3f));
        // Five rows of nine hearts, odd rows shifted by half a step: spot 10 lands at x -198 + 33
        // = -165, y -38. Clipping to the cloth cuts off those that cross its edge.
        using (canvas.Within(cloth))
            for (int spot = 0; spot < 45; spot++)
                canvas.Fill(Shapes.Heart.At((spot % 9 - 4) * 66 + spot / 9 % 2 * 33, spot / 9 * 46 - 84, 0.18f), White.WithAlpha(0.6f));
        canvas.Solid(Shapes.Of("M0 -112 Q36 -114 54 -134 Q92 -128 92 -100 Q60 -66 0 -70Z").Paired(), Cream);
        canvas.Bow(0, -76, 70, Pink);
    });

    public static void PaintBasin(SKCanvas canvas)
    {
        const float Tile = 85;
        canvas.Fill(Backdrop.Whole, White);
        // Twenty columns by nine rows of 85 cover 1700 by 765 units. The count isn't derived from
        // Backdrop, so a larger backdrop needs more tiles. Each square is 5 short of its cell,
        // which lets the white show as grout.
        for (int tile = 0; tile < 20 * 9; tile++)
        {
            var (row, column) = Math.DivRem(tile, 20);
            // Neighbours differ in row + column by one, which makes a checkerboard: tile 43 is row
            // 2, column 3, so Sky.
            var glaze = ((row + column) % 2 == 0 ? Mint : Sky).Lighter(0.68f);
            var square = Shape.Rect(Backdrop.Left + column * Tile, Backdrop.Top + row * Tile, Tile - 5, Tile - 5, round: 10);
            canvas.Fill(square, Ink.Down(glaze.Lighter(0.3f), glaze));
        }
        Furnish(canvas);
        // Lasts to the end of the method, so it has to come after Furnish, or the shelves and
        // counter would move too.
        using var middle = canvas.At(Middle, 40);
        var shell = Shapes.Rosette(18).At(0, 0, 6.7f);
        var bowl = Shape.Circle(0, 0, 272);
        canvas.Shadow(shell, blur: 16, strength: 0.3f);
        canvas.Solid(shell, Blush.Lighter(0.45f));
        canvas.Solid(bowl.Grown(14), White);
        canvas.Fill(bowl, Ink.Radial(Sky.Lighter(0.1f), Sky.Lighter(0.35f), Sky.Lighter(0.7f)));
        canvas.Hollow(bowl, depth: 12, strength: 0.3f);
        canvas.Stitch(Shape.Circle(0, 0, 246), White.WithAlpha(0.7f), 4, dash: 70, gap: 40);
        canvas.BothSides(() =>
        {
            canvas.Solid(Shapes.Flower.At(218, -204, 0.62f), Gold);
            canvas.Jelly(Shape.Circle(218, -204, 12), Sky);
            using var corner = canvas.At(280, 170, scale: 0.8f);
            Suds.Paint(canvas, Sky);
        });
    }

    public static void PaintMirror(SKCanvas canvas)
    {
        canvas.Fill(Backdrop.Whole, Ink.Down(Mint.Lighter(0.6f), Mint.Lighter(0.8f)));
        // Stripes of 45 in steps of 90 leave equal gaps, and x + 67 puts the flowers in the middle
        // of a gap.
        for (float x = Backdrop.Left; x < -Backdrop.Left; x += 90)
        {
            canvas.Fill(Shape.Rect(x, Backdrop.Top, 45, Backdrop.Height), White.WithAlpha(0.4f));
            for (float y = Backdrop.Top; y < Counter; y += 90) canvas.Fill(Shapes.Flower.At(x + 67, y, 0.16f), White.WithAlpha(0.8f));
        }
        // A block, so that the shift is undone before Furnish runs.
        using (canvas.At(Middle, 0))
        {
            Shape glass = "M-250 260 V-50 C-250 -370 250 -370 250 -50 V260Z";
            canvas.Shadow(glass.Grown(28), blur: 14, strength: 0.3f);
            canvas.Solid(glass.Grown(28), Blush);
            canvas.Stitch(glass.Grown(16), White, 11, dash: 0, gap: 24);
            canvas.Fill(glass, Ink.Down(0xA8DAFB, 0xD4EEFF, 0xEFE8FF));
            // The gleams start at x -280, beyond the glass's edge at -250, and are cut to its
            // outline.
            using (canvas.Within(glass))
                canvas.Fill("M-280 20 L20 -300 H110 L-280 110Z M-280 150 L150 -300 H176 L-280 176Z", White.WithAlpha(0.3f));
            canvas.Hollow(glass, depth: 7, strength: 0.25f);
            canvas.BothSides(() => canvas.Bow(236, -176, 84, Pink));
        }
        Furnish(canvas);
    }

    static void Furnish(SKCanvas canvas)
    {
        var valance = Shapes.Frill(Backdrop.Left, Backdrop.Top + 12, Backdrop.Width, 26) + Backdrop.Band(Backdrop.Top, Backdrop.Top + 14);
        canvas.Solid(valance, Blush, outline: 1.5f);
        // The shelves keep to the sides: the mirror's frame spans about x -408 to 148, and the
        // nearest boards end at -495 and begin at 245. The index varies the colours and the jar's
        // place.
        foreach (var (index, (x, y)) in new[] { (-620, -110), (-620, 60), (370, -110), (370, 60), (690, -20) }.Index())
        {
            using var shelf = canvas.At(x, y);
            Shelf(canvas, index);
        }
        // The negative drop throws the shadow upwards, onto the wall.
        canvas.Shadow(Backdrop.Band(Counter, Bottom), drop: -4, blur: 8, strength: 0.2f);
        canvas.Fill(Backdrop.Band(Counter, Bottom), Ink.Down(0xEBD6F8, 0xFFF8FD, 0xFFFFFF));
        canvas.Stroke(Shape.Line(Backdrop.Left, Counter, -Backdrop.Left, Counter), Gold, 5);
        using (canvas.At(-760, Counter + 30)) Furnishings.Plant(canvas);
        using (canvas.At(-570, Counter + 44, scale: 0.9f)) Toiletries.Vase(canvas);
        // Stacked from the bottom, each towel 30 higher and 14 narrower; at 32 tall they overlap
        // slightly. Rainbow must have at least five colours, as indices 0, 2 and 4 are used.
        for (int towel = 0; towel < 3; towel++)
        {
            canvas.Solid(Shape.Box(330, Counter + 24 - towel * 30, 170 - towel * 14, 32, 15), Rainbow[towel * 2].Lighter(0.5f));
            canvas.Stitch(Shape.Line(275, Counter + 24 - towel * 30, 385, Counter + 24 - towel * 30), White, 3, dash: 7, gap: 6);
        }
    }

    static void Shelf(SKCanvas canvas, int firstColour)
    {
        for (int bottle = 0; bottle < 3; bottle++)
        {
            var colour = Rainbow[(firstColour + bottle * 2) % Rainbow.Count].Lighter(0.35f);
            // Gives exactly one jar in three places: the middle on shelf 0, the left on shelf 1,
            // the right on shelf 2.
            bool isJar = (bottle + firstColour) % 3 == 1;
            // A bottle's body ends at y 86, so at 0.55 and raised by 48 its foot comes to -0.7,
            // just at the board's top. The board is painted last and covers the seam.
            using var standing = canvas.At((bottle - 1) * 76, isJar ? 0 : -48, scale: isJar ? 1 : 0.55f);
            if (isJar) Toiletries.Jar(canvas, colour);
            else SalonTools.PaintShampoo(canvas, colour);
        }
        var board = Shape.Box(0, 7, 250, 14, 7);
        canvas.Shadow(board, drop: 8, strength: 0.2f);
        canvas.Solid(Shapes.Frill(-115, 12, 230, 10), Blush, outline: 1);
        canvas.Solid(board, Cream, outline: 1.5f);
    }
}
