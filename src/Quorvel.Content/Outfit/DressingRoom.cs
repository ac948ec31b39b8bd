/*
 * Paints the dressing room as one backdrop, with the origin in the middle of the canvas and y
 * running downwards. Paint is the way in: it lays wall and floor first, then moves the origin to
 * each thing's place and has that thing painted round it, so whatever comes later covers what came
 * before. Furnishings supplies the loose pieces and takes Brass from here. Each At or Within scope
 * has to end before the next thing starts, or its shift or clip would carry over.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Outfit;

/// <summary>The room itself: its wall and floor, the window, and the curtained mirror with its podium.</summary>
/// <remarks>The wall right of the window stays bare: the picker covers it at a narrow window and cuts across it at a wide one.</remarks>
static class DressingRoom
{
    /// <summary>Where she stands, from the middle of the canvas.</summary>
    public const float Middle = -190;

    /// <summary>Where the wall meets the floor.</summary>
    public const float Floor = 170;

    public static readonly Colour Brass = Colour.Hex(0xF6C35B);

    /// <summary>
    /// Bottom is half the height because y = 0 is the middle. Horizon is where the seams between
    /// the floorboards would meet, at x = 0, if they were drawn on upwards.
    /// </summary>
    const float Dado = 40, Bottom = Backdrop.Height / 2, Horizon = -200;

    public static void Paint(SKCanvas canvas)
    {
        Wall(canvas);
        Boards(canvas);
        using (canvas.At(195, -105)) Window(canvas);
        using (canvas.At(-600, Floor + 22)) Furnishings.Wardrobe(canvas);
        using (canvas.At(-806, Floor + 50)) Furnishings.Plant(canvas);
        using (canvas.At(Middle, Floor)) Mirror(canvas);
        using (canvas.At(190, Floor + 70)) Furnishings.Pouffe(canvas);
        using (canvas.At(350, Floor + 26)) Furnishings.Apparatus(canvas);
        using (canvas.At(-520, Floor + 100)) Furnishings.HatBoxes(canvas);
        // OutfitScene's camera is at x = 0.34 and she stands at -0.28: 0.62 m at 305 units to the
        // metre is 189, so her feet land at Middle. If the podium moves, Standing or Eye has to
        // move with it.
        using (canvas.At(Middle, 296)) Podium(canvas);
        Garland(canvas);
    }

    static void Wall(SKCanvas canvas)
    {
        canvas.Fill(Backdrop.Band(Backdrop.Top, Floor), Ink.Down(0xDDBDF6, 0xF6CDEE, 0xFFDDEB));
        for (int stripe = 0; stripe < 24; stripe++)
        {
            float x = Backdrop.Left + stripe * 72;
            canvas.Fill(Shape.Rect(x, Backdrop.Top, 36, Dado - Backdrop.Top), White.WithAlpha(0.2f));
            // x + 54 is the middle of the gap between two stripes. Odd columns start 42 lower,
            // half of the step of 84, which staggers the motifs.
            for (float y = Backdrop.Top + 30 + stripe % 2 * 42; y < Dado - 20; y += 84)
                canvas.Fill((stripe % 2 == 0 ? Shapes.Star : Shapes.Heart).At(x + 54, y, 0.15f), White.WithAlpha(0.55f));
        }
        canvas.Fill(Backdrop.Band(Dado, Floor), Ink.Down(Cream, 0xF7E1F1));
        for (float x = Backdrop.Left + 14; x < -Backdrop.Left; x += 112)
        {
            var panel = Shape.Rect(x, Dado + 24, 90, 72, 9);
            canvas.Stroke(panel.At(1.5f, 2), White, 3);
            canvas.Stroke(panel, 0xE9C3E2, 3);
        }
        canvas.Solid(Backdrop.Band(Dado - 7, Dado + 7), Blush.Lighter(0.25f), outline: 1);
        canvas.Solid(Backdrop.Band(Floor - 18, Floor), Colour.Hex(0xFBE9F5), outline: 1);
    }

    static void Boards(SKCanvas canvas)
    {
        const float Spread = (Bottom - Horizon) / (Floor - Horizon), Board = 74;
        canvas.Fill(Backdrop.Band(Floor, Bottom), Ink.Down(0xE4AD9C, 0xF6CFB2, 0xFBDFC4));
        for (int i = -12; i < 12; i++)
        {
            // Adding 1000 keeps the remainder from going negative, as i * 67 goes down to -804.
            // For i = -12, 196 % 150 is 46 and the joint lies at 246; a seam there is 446 / 370 =
            // 1.21 times as far from x = 0 as at Floor, and scaling by that makes the joint end on
            // both its seams.
            float left = i * Board, right = left + Board, joint = Floor + 30 + (i * 67 + 1000) % 150,
                there = (joint - Horizon) / (Floor - Horizon);
            if (i % 2 == 0) canvas.Fill(Shape.Polygon(
                new(left, Floor), new(right, Floor), new(right * Spread, Bottom), new(left * Spread, Bottom)), White.WithAlpha(0.13f));
            canvas.Stroke(Shape.Line(left, Floor, left * Spread, Bottom), Colour.Hex(0xB5766B, 0.3f), 1.6f);
            canvas.Stroke(Shape.Line(left * there, joint, right * there, joint), Colour.Hex(0xB5766B, 0.22f), 1.4f);
        }
        canvas.Fill(Backdrop.Band(Floor, Floor + 26), Ink.Fading(Plum.WithAlpha(0.2f)));
    }

    static void Window(SKCanvas canvas)
    {
        Shape glass = "M-78 110 V-50 A78 78 0 0 1 78 -50 V110Z";
        canvas.Shadow(glass.Grown(12), blur: 8, strength: 0.2f);
        canvas.Solid(glass.Grown(12), Cream, outline: 1.5f);
        // The hills reach past the pane, so the view is clipped to it; bars and sill follow
        // outside the scope, on top.
        using (canvas.Within(glass))
        {
            canvas.Fill(glass, Ink.Down(0x7CCBFA, 0xDDF4FF));
            canvas.Glow(Shape.Circle(36, -66, 34), Gold.Lighter(0.7f), 10);
            canvas.Fill(Shape.Circle(36, -66, 21), Gold.Lighter(0.35f));
            canvas.Fill(Shapes.Cloud.At(-34, -24, 0.7f) + Shapes.Cloud.At(52, 12, 0.5f), White);
            canvas.Fill(Shape.Oval(60, 128, 120, 62), Ink.Shaded(Mint.Lighter(0.3f)));
            canvas.Fill(Shape.Oval(-58, 132, 110, 56), Ink.Shaded(Leaf.Lighter(0.2f)));
        }
        canvas.Stroke("M0 -128 V110 M-78 -42 H78 M-78 34 H78", Cream, 6);
        canvas.Solid(Shape.Box(0, 124, 208, 15, 6), Cream, outline: 1.5f);
        canvas.Fill("M-78 228 L-150 420 H70 L78 228Z", Ink.Down(White.WithAlpha(0), White.WithAlpha(0.22f), White.WithAlpha(0)));
    }

    static void Mirror(SKCanvas canvas)
    {
        // The arch runs 12 outside the glass, halfway across the frame of 24, and serves only as
        // the line on which the bulbs sit.
        Shape glass = "M-165 -14 V-300 A165 165 0 0 1 165 -300 V-14Z", arch = "M-177 -44 V-300 A177 177 0 0 1 177 -300 V-44";
        canvas.Shadow(glass.Grown(30), blur: 16, strength: 0.3f);
        canvas.Solid(glass.Grown(24), Brass);
        using (canvas.Within(glass))
        {
            canvas.Fill(glass, Ink.Down(0x9CD6FB, 0xCDEBFF, 0xF1F4FF));
            canvas.Fill("M-170 -220 L60 -470 H130 L-170 -140Z M-170 -100 L170 -470 V-448 L-170 -78Z M0 0 L170 -190 V-150 L36 0Z",
                White.WithAlpha(0.3f));
            canvas.Fill(Shape.Rect(-170, -70, 340, 60), Ink.Down(Blush.WithAlpha(0), Blush.WithAlpha(0.4f)));
        }
        canvas.Hollow(glass, depth: 6, strength: 0.25f);
        canvas.BothSides(() => Curtain(canvas));
        foreach (var bulb in arch.Points(21))
        {
            canvas.Glow(Shape.Circle(bulb.X, bulb.Y, 16), Colour.Hex(0xFFF6C8, 0.9f), 7);
            canvas.Fill(Shape.Circle(bulb.X, bulb.Y, 8), White);
        }
    }

    static void Curtain(SKCanvas canvas)
    {
        Shape cloth = "M96 -560 H268 V8 Q250 18 234 8 Q216 18 198 6 Q200 -90 232 -176 Q226 -400 96 -560Z";
        var velvet = Colour.Hex(0xFF8FC4);
        canvas.Shadow(cloth, blur: 8, strength: 0.25f);
        canvas.Fill(cloth, Ink.Across(velvet.Lighter(0.3f), velvet, velvet.Darker(0.12f)));
        using (canvas.Within(cloth))
            for (int fold = 0; fold < 4; fold++)
            {
                // The folds start 36 apart at the top (130 to 238), are gathered to 7 apart at y =
                // -176, where the bow ties them, and open to 16 apart at the hem.
                Shape line = FormattableString.Invariant(
                    $"M{130 + fold * 36} -560 Q{232 + fold * 8} -380 {238 + fold * 7} -176 Q{214 + fold * 15} -90 {212 + fold * 16} 14");
                canvas.Stroke(line, ((Ink)velvet.Darker(0.3f).WithAlpha(0.5f)).Soft(2), 4);
                canvas.Stroke(line.At(-8, 0), ((Ink)White.WithAlpha(0.3f)).Soft(3), 4);
            }
        canvas.Stroke(cloth, velvet.Darker(0.3f), 1.5f);
        canvas.Bow(249, -170, 66, Brass);
    }

    static void Podium(SKCanvas canvas)
    {
        var top = Shape.Oval(0, 0, 178, 38);
        // The squash to 0.23 lays the round rosette flat on the floor. The move by 16 comes after
        // it, since Scaled would shrink it too.
        var rug = Shapes.Rosette(28).At(0, 0, 6.1f).Scaled(1, 0.23f).At(0, 16);
        canvas.Solid(rug, Lilac, outline: 1.5f);
        canvas.Stitch(Shape.Oval(0, 16, 268, 58), White.WithAlpha(0.85f), 3, dash: 12, gap: 9);
        canvas.Shadow(top.At(0, 22), blur: 8);
        canvas.Fill(top.At(0, 22) + Shape.Rect(-178, 0, 356, 22),
            Ink.Across(Pink.Darker(0.25f), Pink.Lighter(0.15f), Pink, Pink.Darker(0.3f)));
        // Angles from -72 to 72 degrees keep the studs on the near side: the middle one is at (0,
        // 50), the outermost at about (169, 24).
        for (int stud = -4; stud <= 4; stud++)
            canvas.Fill(Shapes.Star.At(178 * Scalar.Sin(stud * 18), 12 + 38 * Scalar.Cos(stud * 18), 0.13f), Gold.Lighter(0.4f));
        canvas.Fill(top, Ink.Down(0xFFC3E1, 0xFFF0F8));
        canvas.Stroke(top, Brass.Lighter(0.2f), 4.5f);
    }

    static void Garland(SKCanvas canvas)
    {
        const float Swag = 338, Top = Backdrop.Top;
        canvas.Solid(Backdrop.Band(Top - 4, Top + 14), Cream, outline: 1);
        int pennant = 0;
        for (float x = Backdrop.Left; x < -Backdrop.Left; x += Swag)
        {
            var cord = Shapes.Of("M0 12 Q169 74 338 12").At(x, Top);
            foreach (var knot in cord.Points(9)[1..^1])
            {
                // The turn sets a flag square to the sagging cord: a knot 126 left of the swag's
                // middle gets 126 / 9 = 14 degrees, close to the cord's slope there, and one in
                // the middle gets none.
                var flag = Shapes.Of("M-16 0 H16 L0 36Z").Rounded(2).At(knot.X, knot.Y, turn: (x + Swag / 2 - knot.X) / 9);
                canvas.Solid(flag, Rainbow[pennant++ % Rainbow.Count].Lighter(0.35f), outline: 1);
            }
            canvas.Stroke(cord, White, 3);
        }
    }
}
