/*
 * Paints the still backdrop of the ranking page from back to front: wall, alcoves, floor,
 * trophies, light beams, then the podium. Steps and CardY are shared with RankingScene, which
 * stands the champions and their cards on what is painted here, so the two must move together.
 * Both are given with y up while the canvas has y down, which is why they are negated wherever
 * they are drawn.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Ranking;

/// <summary>The painted hall, with its columns, banners and spotlights, and the podium.</summary>
static class HallOfFame
{
    /// <summary>The top line of each champion's card, with y up.</summary>
    public const float CardY = -238;

    /// <summary>First, second and third place, with y up.</summary>
    public static readonly (float X, float Top, Colour Metal)[] Steps =
        [(-270, -108, Gold), (-426, -138, Colour.Hex(0xC9D3F0)), (-114, -158, Colour.Hex(0xF0A070))];

    /// <summary>
    /// The arch path in Alcove ends at a literal 215 and its column at 216, so a change to Floor
    /// must be made there too.
    /// </summary>
    const float Floor = 215, Foot = 356, StepWidth = 156, Bay = 338;

    public static void Paint(SKCanvas canvas)
    {
        canvas.Fill(Backdrop.Whole, Ink.Down(0x6E4FD0, 0xA879EE, 0xF3B4E6));
        // Bay 0 is centred on the first place. Adding 6 keeps the index from going negative, since
        // bay -2 gives 4 % Count.
        for (int bay = -2; bay <= 3; bay++)
            using (canvas.At(Steps[0].X + bay * Bay, 0)) Alcove(canvas, Rainbow[(bay + 6) % Rainbow.Count]);
        canvas.Fill(Backdrop.Band(Floor, Backdrop.Height / 2), Ink.Down(0xC79BEA, 0xF7D9F3));
        // Each seam runs from 100 apart at the wall to 160 apart at the front, which makes the
        // floor recede.
        for (int seam = -9; seam <= 9; seam++) canvas.Stroke(Shape.Line(seam * 100, Floor, seam * 160, 384), White.WithAlpha(0.3f), 2);
        foreach (float y in new[] { 246f, 292, 354 })
            canvas.Stroke(Shape.Line(Backdrop.Left, y, -Backdrop.Left, y), White.WithAlpha(0.3f), 2);
        canvas.Solid(Backdrop.Band(Floor - 8, Floor + 4), Gold.Lighter(0.3f), outline: 1);
        foreach (int side in new[] { -1, 1 })
            using (canvas.At(side * 680, 330)) Trophy(canvas);
        // Each beam is 40 wide at the top and 184 at the step. For first place the top is centred
        // on -270 * 1.6 + 162 = -270, so it falls straight down; those of the other two start
        // further out and slant in.
        foreach (var step in Steps)
            canvas.Fill(Shape.Polygon(
                new(step.X * 1.6f + 142, -390), new(step.X * 1.6f + 182, -390), new(step.X + 92, -step.Top), new(step.X - 92, -step.Top)),
                Ink.Down(White.WithAlpha(0.45f), White.WithAlpha(0.12f)).Soft(6));
        canvas.Shadow(Shape.Oval(Steps[0].X, Foot, 270, 16), blur: 8);
        // First place is painted last because the caps are 160 wide on steps 156 apart, so its cap
        // lies over its neighbours' edges.
        foreach (int place in new[] { 2, 3, 1 }) Step(canvas, place);
    }

    static void Alcove(SKCanvas canvas, Colour banner)
    {
        Shape arch = "M-128 215 V-190 A128 128 0 0 1 128 -190 V215Z";
        canvas.Fill(arch, Ink.Down(0x4B2F9E, 0x8F6BE0, 0xE9A9EC));
        foreach (var (x, y, chance) in Brushwork.Scatter(SKRect.Create(-110, -270, 220, 330), 62))
            canvas.Fill(Shapes.Sparkle.At(x, y, 0.08f + chance * 0.12f), White.WithAlpha(0.7f));
        canvas.Stroke(arch, Gold.Lighter(0.35f), 7);
        // Half a bay along, so the column and its banner stand midway between this arch and the
        // next.
        using (canvas.At(Bay / 2, 0))
        {
            canvas.Fill(Shape.Rect(-27, -384, 54, 600), Ink.Across(Lilac, White, Cream, Lilac.Darker(0.12f)));
            foreach (int flute in new[] { -13, 0, 13 }) canvas.Stroke(Shape.Line(flute, -384, flute, 190), Violet.WithAlpha(0.2f), 3);
            canvas.Solid(Shape.Box(0, 196, 74, 30, 7), Gold.Lighter(0.3f), outline: 1.5f);
            canvas.Solid("M-38 -386 H38 V-230 L0 -200 L-38 -230Z", banner);
            canvas.Fill(Shapes.Star.At(0, -268, 0.46f), White);
        }
    }

    static void Trophy(SKCanvas canvas)
    {
        canvas.Shadow(Shape.Oval(0, 0, 84, 12), blur: 6);
        canvas.Solid(Shape.Box(0, -62, 112, 124, 8), Cream);
        canvas.Solid(Shape.Box(0, -126, 136, 20, 8) + Shape.Box(0, -6, 136, 18, 8), Lilac);
        canvas.Solid(Shapes.Heart.At(0, -64, 0.5f), Pink);
        canvas.Solid(Glyphs.Trophy.At(0, -212, 1.7f), Gold, outline: 3);
        canvas.Twinkle(-38, -262, 46);
    }

    static void Step(SKCanvas canvas, int place)
    {
        var (x, top, metal) = Steps[place - 1];
        using var placed = canvas.At(x, 0);
        // The height is Foot + top, as top is negative: first place runs from 108 down 248 to 356,
        // where every step ends.
        canvas.Solid(Shape.Rect(-StepWidth / 2, -top, StepWidth, Foot + top, 10), metal.Lighter(0.15f));
        canvas.Solid(Shape.Box(0, -top, StepWidth + 4, 30, 13), metal.Lighter(0.6f));
        canvas.Fill(Shape.Rect(-72, -CardY - 22, 144, 132, 14), White.WithAlpha(0.88f));
        // Halfway between the cap's lower edge and the card's panel: for first place (123 + 216) /
        // 2 = 169.5.
        float y = (-top + 15 - CardY - 22) / 2;
        canvas.Candy(Shapes.Rosette(12).At(0, y, 0.42f), metal, rim: 2.5f);
        canvas.Write(FormattableString.Invariant($"{place}"), 0, y, 30, Plum);
    }
}
