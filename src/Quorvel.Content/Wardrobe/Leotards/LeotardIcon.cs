/*
 * Draws the flat icon of a leotard by reusing the paint that goes on the paper doll. Of sets the
 * scale, then draws the sleeves and last the trunk, so that the trunk hides their inner ends.
 * Trunk and Sleeve each cross a plump outline held here with the leotard's cut, call PaintTrunk or
 * PaintSleeve within it, and stroke the edge afterwards. Puff and flutter sleeves are drawn from
 * shapes of their own instead.
 */
namespace Quorvel.Content.Wardrobe.Leotards;

/// <summary>A leotard laid flat with its sleeves down: its own painting, cut to a plumper shape that fills a square.</summary>
static class LeotardIcon
{
    const float SleeveSquash = 0.74f, SleeveDroop = 72;

    static readonly Shape Body =
        Shapes.Of("M0 -30 H52 L56 -8 L122 12 Q134 60 128 112 Q104 230 110 290 Q136 370 142 462 L18 474 L8 444 H0Z").Paired().Kept();

    static readonly Shape Arm = "M76 40 Q96 6 180 8 L580 26 V80 L110 104Z";
    static readonly Shape Puff = "M104 12 C130 -34 230 -30 244 20 V92 C220 134 130 130 110 100Z";
    static readonly Shape Flutter = "M104 12 L210 -26 Q236 -4 218 14 Q246 34 222 54 Q246 76 218 94 Q232 118 204 132 L110 100Z";

    public static Drawing Of(Leotard leotard) => Art.Centred(WardrobeCatalogue.IconSize, WardrobeCatalogue.IconSize, canvas =>
    {
        canvas.Scale(WardrobeCatalogue.IconSize / 540);
        canvas.Scale(1.08f, 1);
        // Body runs from y -30 to 474, so this brings its middle, 222, close to the origin.
        canvas.Translate(0, -226);
        if (leotard.Cut.Sleeves == Sleeves.One) Sleeve(canvas, leotard);
        else if (leotard.Cut.Sleeves != Sleeves.None) canvas.BothSides(() => Sleeve(canvas, leotard));
        Trunk(canvas, leotard);
    });

    static void Trunk(SKCanvas canvas, Leotard leotard)
    {
        var (cut, scheme) = (leotard.Cut, leotard.Scheme);
        var outline = (Body & cut.Front).Kept();
        // Goes down before the front, so that it shows only where the neckline leaves it bare.
        canvas.Applique("M-58 -8 Q0 10 58 -8 L50 70 H-50Z", scheme.Deep.Darker(0.15f), scheme.Line, 5);
        using (canvas.Within(outline))
        {
            leotard.PaintTrunk(canvas, leotard.Badge);
            canvas.Fill(outline, Ink.Across(Shade(0.22f), Shade(0), Shade(0), Shade(0), Shade(0), Shade(0.28f)));
            canvas.Piping(cut.Front, scheme, 18);
            if (!cut.IsOnePiece) canvas.Stroke("M-142 456 L-12 468 M142 456 L12 468", scheme.Main, 34);
            canvas.Stroke("M-142 462 L-18 474 M142 462 L18 474", scheme.Trim, 14);
        }
        canvas.Stroke(outline, scheme.Line, 5);
    }

    static void Sleeve(SKCanvas canvas, Leotard leotard)
    {
        var (cut, scheme) = (leotard.Cut, leotard.Scheme);
        bool isLong = cut.Sleeves is Sleeves.Elbow or Sleeves.Long or Sleeves.One;
        using var place = isLong ? canvas.At(138, 34, turn: SleeveDroop) : canvas.At(116, 14, turn: SleeveDroop / 2);
        canvas.Scale(isLong ? SleeveSquash : 0.9f, 1);
        // Brings the sleeve's (116, 14) to the place set above, so that it turns and shrinks about
        // the shoulder: on a long sleeve, x 580 lands (580 - 116) * 0.74 = 343 along.
        canvas.Translate(-116, -14);
        if (cut.Sleeves is Sleeves.Puff or Sleeves.Flutter)
        {
            bool isPuff = cut.Sleeves == Sleeves.Puff;
            canvas.Applique(
                isPuff ? Puff : Flutter, isPuff ? Ink.Shaded(scheme.Light) : Ink.Across(scheme.Main, scheme.Sheer), scheme.Line, 5);
            canvas.Stroke("M140 28 L212 14 M144 55 H218 M140 80 L212 94", scheme.Main.WithAlpha(0.6f), 5);
            if (isPuff) canvas.Applique(Shape.Box(244, 56, 18, 80, 8), scheme.Trim, scheme.Line);
            return;
        }
        var outline = (Arm & Shape.Rect(0, -50, cut.Reach + 8, 200)).Kept();
        using (canvas.Within(outline))
        {
            // Arm starts at x 76 but PaintSleeve's cloth only beyond 100, and at a reach of 0 it
            // paints nothing; this fills what it leaves.
            canvas.Fill(outline, cut.Yoke != null ? scheme.Sheer : scheme.Main);
            leotard.PaintSleeve(canvas);
            canvas.Stroke(Shape.Line(cut.Reach, 0, cut.Reach, 110), scheme.Trim, 20);
        }
        canvas.Stroke(outline, scheme.Line, 5);
    }

    static Colour Shade(float strength) => Palette.Plum.WithAlpha(strength);
}
