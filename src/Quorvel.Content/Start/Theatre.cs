/*
 * Paints the stage on which the choice of gymnast takes place, working from the back wall to the
 * footlights. Wall and Boards meet at Floor, the arches stand just in front of that line, and the
 * curtains, equipment, pelmet and footlights overlap what lies behind them. ChoiceScene shares
 * ArchSpacing and ArchColours with this painting, so the arches, the name plates and the number of
 * candidates follow from the same values.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Start;

/// <summary>The painted stage on which the candidates wait.</summary>
static class Theatre
{
    public const float ArchSpacing = 287;

    /// <summary>
    /// The order runs from left to right. Subtracting 1 from the index centres the row only while
    /// there are three colours.
    /// </summary>
    public static readonly IReadOnlyList<Colour> ArchColours = [Pink, Sky, Mint];

    const float Floor = 172, Bottom = Backdrop.Height / 2;

    static readonly Colour Velvet = Colour.Hex(0xF0478F);

    /// <summary>
    /// The sides rise 340 and carry a half circle of radius 122, so the arch is 462 high, measured
    /// from its foot at y 0.
    /// </summary>
    static readonly Shape ArchShape = "M-122 0 V-340 A122 122 0 0 1 122 -340 V0Z";

    public static void Paint(SKCanvas canvas)
    {
        Wall(canvas);
        Boards(canvas);
        foreach (var (index, colour) in ArchColours.Index())
            using (canvas.At((index - 1) * ArchSpacing, Floor + 6)) Arch(canvas, colour);
        canvas.BothSides(() => Curtain(canvas));
        using (canvas.At(-596, 270, 1.1f)) Apparatus.Trophy(canvas);
        using (canvas.At(-740, 306)) Apparatus.Clubs(canvas);
        using (canvas.At(600, 286, 1.15f)) Apparatus.HoopAndBall(canvas);
        // The pelmet comes after the curtains so that it hangs over their tops.
        Pelmet(canvas);
        Footlights(canvas);
    }

    static void Wall(SKCanvas canvas)
    {
        canvas.Fill(Backdrop.Band(Backdrop.Top, Floor), Ink.Down(0x5B35A8, 0x8657D8, 0xC583E6));
        // One chance value settles a mark's shape, size and strength together, so larger ones are
        // also brighter: 0.5 gives a star of size 0.12 at 0.45 alpha.
        foreach (var (x, y, chance) in Brushwork.Scatter(SKRect.Create(Backdrop.Left, Backdrop.Top, Backdrop.Width, 540), 52))
            canvas.Fill((chance < 0.5f ? Shapes.Sparkle : Shapes.Star).At(x, y, 0.07f + chance * 0.1f),
                White.WithAlpha(0.25f + chance * 0.4f));
    }

    static void Boards(SKCanvas canvas)
    {
        canvas.Fill(Backdrop.Band(Floor, Bottom), Ink.Down(0xB983DC, 0xDDA0E2, 0xE9AEE0));
        // Seams are 72 apart at the wall and 112 apart at the front, and this spreading gives the
        // boards their depth.
        for (int seam = -12; seam <= 12; seam++) canvas.Stroke(Shape.Line(seam * 72, Floor, seam * 112, Bottom), Plum.WithAlpha(0.1f), 2);
        canvas.Fill(Backdrop.Band(Floor, Floor + 30), Ink.Fading(Plum.WithAlpha(0.3f)));
        canvas.Solid(Backdrop.Band(Floor - 10, Floor), Gold, outline: 1);
    }

    static void Arch(SKCanvas canvas, Colour colour)
    {
        canvas.Fill("M-122 0 H122 L140 150 H-140Z", Ink.Fading(colour.Lighter(0.6f).WithAlpha(0.6f)).Soft(5));
        canvas.Glow(ArchShape.Grown(14), colour.Lighter().WithAlpha(0.7f), blur: 12);
        canvas.Fill(ArchShape, Ink.Down(colour.Lighter(0.3f), colour.Lighter(0.72f)));
        using (canvas.Within(ArchShape))
        {
            canvas.Fill(Shapes.Of("M0 0 L-36 -300 H36Z").Around(14).At(0, -250), Ink.Radial(White.WithAlpha(0.6f), White.WithAlpha(0.1f)));
            canvas.Fill(Shape.Oval(0, -220, 130, 220), Ink.Radial(White.WithAlpha(0.6f), White.WithAlpha(0)));
        }
        // The frame runs 4 inside the arch's edge. Stroked 22 wide, it covers from 107 to 129 and
        // so hides that edge at 122. The same line then places the bulbs along the middle of the
        // gold.
        var frame = Shapes.Of("M-118 -4 V-340 A118 118 0 0 1 118 -340 V-4");
        canvas.Solid(frame.Stroked(22), Gold);
        foreach (var bulb in frame.Points(23))
        {
            canvas.Glow(Shape.Circle(bulb.X, bulb.Y, 11), White.WithAlpha(0.7f), blur: 4);
            canvas.Fill(Shape.Circle(bulb.X, bulb.Y, 6), White);
        }
        var mark = Shape.Oval(0, 38, 104, 20);
        canvas.Fill(mark, Ink.Down(colour.Lighter(0.4f), colour.Lighter(0.65f)));
        canvas.Stroke(mark, White, 3);
    }

    static void Curtain(SKCanvas canvas)
    {
        const int Folds = 7;
        // Folds are painted from the middle of the stage outwards, and each reaches to x 900. A
        // later fold therefore covers the earlier one except for a strip at its inner edge, 32
        // wide at the waist.
        for (int fold = 0; fold < Folds; fold++)
        {
            var (top, waist, hem) = (440 + fold * 62, 640 + fold * 32, 590 + fold * 40);
            var cloth = Shapes.Of(FormattableString.Invariant(
                $"M{top} -390 C{top} -160 {waist - 70} -20 {waist} 40 Q{hem} 120 {hem} 222 q22 18 44 0 H900 V-390Z"));
            canvas.Shadow(cloth.At(-5, 0), drop: 2, blur: 7, strength: 0.4f);
            canvas.Fill(cloth, Ink.Down(Velvet.Darker(0.25f), Velvet.Lighter(0.12f), Velvet, Velvet.Darker(0.15f)));
            // The outline, moved 15 outwards and clipped to the cloth, leaves a soft line of light
            // just inside the fold's leading edge.
            using (canvas.Within(cloth)) canvas.Stroke(cloth.At(15, 0), ((Ink)White.WithAlpha(0.22f)).Soft(6), 14);
        }
        // The tie begins at x 640, where the first fold is drawn in at its waist.
        canvas.Solid(Shapes.Of("M640 38 Q740 62 860 30").Stroked(16), Gold);
        canvas.Bow(652, 44, 84, Gold, turn: 8);
    }

    static void Pelmet(SKCanvas canvas)
    {
        // Swags are 200 apart but 244 wide, so neighbours overlap by 44 and leave no gap along the
        // top.
        for (int swag = -4; swag <= 4; swag++)
        {
            using var place = canvas.At(swag * 200, Backdrop.Top);
            var cloth = Shape.Oval(0, -4, 122, 68);
            canvas.Shadow(cloth, drop: 8, blur: 7);
            canvas.Fill(cloth, Ink.Down(Velvet.Darker(0.3f), Velvet.Darker(0.15f), Velvet.Lighter(0.15f)));
            canvas.Stroke(cloth, Gold, 6);
            foreach (float drop in new[] { 24, 44 })
                canvas.Stroke(Shape.Oval(0, -4, 66 + drop, drop), Velvet.Darker(0.4f).WithAlpha(0.4f), 3);
        }
        // There is one star fewer than there are swags, as the stars sit over the joins, from -700
        // to 700.
        for (int star = -4; star < 4; star++) canvas.Solid(Shapes.Star.At(star * 200 + 100, Backdrop.Top + 38, 0.38f), Gold);
    }

    static void Footlights(SKCanvas canvas)
    {
        // The fill below repeats this curve as its upper side, so both must change together. It
        // dips from 330 at the ends to 371 in the middle, and the lamps are spread along it.
        var edge = Shapes.Of("M-860 330 Q0 412 860 330");
        canvas.Fill("M-860 330 Q0 412 860 330 V400 H-860Z", Ink.Down(Violet.Darker(0.3f), Plum));
        canvas.Stroke(edge, Gold, 9);
        foreach (var lamp in edge.Points(25))
        {
            canvas.Glow(Shape.Circle(lamp.X, lamp.Y - 4, 17), White.WithAlpha(0.6f), blur: 7);
            canvas.Fill(Shape.Circle(lamp.X, lamp.Y, 7), White);
        }
    }
}
