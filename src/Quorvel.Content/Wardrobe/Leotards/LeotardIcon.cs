namespace Quorvel.Content.Wardrobe.Leotards;

/// <summary>A leotard laid flat with its sleeves down: its own painting, cut to a plumper shape that fills a square.</summary>
static class LeotardIcon
{
    const string Sides = "M0 -30 H52 L56 -8 L122 12 Q134 60 126 112 Q98 250 106 300 ";
    const float SleeveSquash = 0.7f, SleeveDroop = 58;

    static readonly Shape Briefs = Shapes.Of(Sides + "Q128 350 134 380 Q62 396 34 466 H0Z").Paired().Kept();
    static readonly Shape Shorts = Shapes.Of(Sides + "Q140 380 142 456 L20 470 L0 420Z").Paired().Kept();
    static readonly Shape Arm = "M96 14 Q130 0 180 8 L580 28 V84 L110 104Z";
    static readonly Shape Puff = "M104 12 C130 -34 230 -30 244 20 V92 C220 134 130 130 110 100Z";
    static readonly Shape Flutter = "M104 12 L210 -26 Q236 -4 218 14 Q246 34 222 54 Q246 76 218 94 Q232 118 204 132 L110 100Z";

    public static Drawing Of(Leotard leotard) => Art.Centred(WardrobeCatalogue.IconSize, WardrobeCatalogue.IconSize, canvas =>
    {
        canvas.Scale(WardrobeCatalogue.IconSize / 520);
        canvas.Scale(1.08f, 1);
        canvas.Translate(0, -222);
        if (leotard.Cut.Sleeves == Sleeves.One) Sleeve(canvas, leotard);
        else if (leotard.Cut.Sleeves != Sleeves.None) canvas.BothSides(() => Sleeve(canvas, leotard));
        Trunk(canvas, leotard);
    });

    static void Trunk(SKCanvas canvas, Leotard leotard)
    {
        var (cut, scheme) = (leotard.Cut, leotard.Scheme);
        var outline = ((cut.HasShorts ? Shorts : Briefs) & cut.Front).Kept();
        canvas.Applique("M-58 -8 Q0 10 58 -8 L50 70 H-50Z", scheme.Deep.Darker(0.15f), scheme.Line, 5);
        using (canvas.Within(outline))
        {
            leotard.PaintTrunk(canvas, leotard.Badge);
            canvas.Fill(outline, Ink.Across(Shade(0.22f), Shade(0), Shade(0), Shade(0), Shade(0), Shade(0.28f)));
            canvas.Piping(cut.Front, scheme, 18);
            canvas.Stroke(cut.HasShorts ? "M-142 456 L-20 470 M142 456 L20 470" : "M134 380 Q62 396 34 466 M-134 380 Q-62 396 -34 466", scheme.Trim, 20);
        }
        canvas.Stroke(outline, scheme.Line, 5);
    }

    static void Sleeve(SKCanvas canvas, Leotard leotard)
    {
        var (cut, scheme) = (leotard.Cut, leotard.Scheme);
        using var place = canvas.At(116, 14, turn: cut.Reach > 300 ? SleeveDroop : SleeveDroop * 0.55f);
        canvas.Scale(cut.Reach > 300 ? SleeveSquash : 0.9f, 1);
        canvas.Translate(-116, -14);
        if (cut.Sleeves is Sleeves.Puff or Sleeves.Flutter)
        {
            bool isPuff = cut.Sleeves == Sleeves.Puff;
            canvas.Applique(isPuff ? Puff : Flutter, isPuff ? Ink.Shaded(scheme.Light) : Ink.Across(scheme.Main, scheme.Sheer), scheme.Line, 5);
            canvas.Stroke("M140 28 L212 14 M144 55 H218 M140 80 L212 94", scheme.Main.WithAlpha(0.6f), 5);
            if (isPuff) canvas.Applique(Shape.Box(244, 56, 18, 80, 8), scheme.Trim, scheme.Line);
            return;
        }
        var outline = (Arm & Shape.Rect(0, -50, cut.Reach + 8, 200)).Kept();
        using (canvas.Within(outline))
        {
            canvas.Fill(outline, cut.Yoke != null ? scheme.Sheer : scheme.Main);
            leotard.PaintSleeve(canvas);
            canvas.Stroke(Shape.Line(cut.Reach, 0, cut.Reach, 110), scheme.Trim, 20);
        }
        canvas.Stroke(outline, scheme.Line, 5);
    }

    static Colour Shade(float strength) => Palette.Plum.WithAlpha(strength);
}
