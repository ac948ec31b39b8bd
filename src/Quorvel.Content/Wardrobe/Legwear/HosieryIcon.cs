/*
 * Draws an icon as one leg painted twice, the second copy lower, to the left and on top. The leg
 * is cut at a height chosen from the hose and shoe, then covered with skin, hose, badge and shoe,
 * in that order. Hose and badge come from Hosiery's own painting, which the paper doll uses too.
 */
namespace Quorvel.Content.Wardrobe.Legwear;

/// <summary>A pair of legs from the side, plump and short enough to fill a square, in the hose's own cloth.</summary>
static class HosieryIcon
{
    const string Foot =
        "C-62 -120 -40 -70 -40 -10 C-58 40 -62 88 -24 88 H124 C180 88 180 50 132 40 C80 26 40 10 38 -40 C40 -110 50 -150 52 -200";

    /// <summary>The shop dummy's, where the leg is bare.</summary>
    static readonly Colour Bare = Colour.Hex(0xFFE4D2);

    static readonly Shape Leg = "M-74 -420 C-70 -330 -48 -290 -60 -200 " + Foot + " C60 -270 76 -340 76 -420Z";

    public static Drawing Of(Hosiery hosiery) => Art.Centred(WardrobeCatalogue.IconSize, WardrobeCatalogue.IconSize, canvas =>
    {
        float top = hosiery.Hose switch
        {
            Hose.Tights or Hose.Leggings => -370,
            Hose.Knee or Hose.Warmers => -260,
            Hose.Crew => -170,
            Hose.Frilly => -100,
            _ => hosiery.Shoe == Shoe.Ballet || hosiery.Shoe == Shoe.Boot ? -112 : -60,
        };
        // Tights need 160 + 370 = 530 units; bare feet need only 220 and are held at 380, so that
        // short legs are not blown up.
        canvas.Scale(WardrobeCatalogue.IconSize / MathF.Max(380, 160 - top));
        using (canvas.At(-2, -(top + 96) / 2 - 10)) PaintLeg(canvas, hosiery, top);
        using (canvas.At(-104, -(top + 96) / 2 + 10)) PaintLeg(canvas, hosiery, top);
    });

    static void PaintLeg(SKCanvas canvas, Hosiery hosiery, float top)
    {
        var leg = (Leg & Shape.Rect(-100, top, 300, 600)).Kept();
        canvas.Applique(leg, Bare, Bare.Darker(0.3f));
        using (canvas.Within(leg)) hosiery.PaintHose(canvas, new(-90, top, 190, 100), ankle: -4);
        // The hose covers the inner half of the skin's outline, so the edge is drawn again. For
        // footless hose it stops at -10 + 6 = -4, the ankle given to PaintHose.
        if (hosiery.Hose != Hose.None)
            using (canvas.Within(Shape.Rect(-100, top - 10, 300, hosiery.IsFootless ? 6 - top : 600)))
                canvas.Stroke(leg, hosiery.Scheme.Line, 4.5f);
        hosiery.PaintBadge(canvas, top, size: 0.85f);
        hosiery.Shoe?.Side(canvas, hosiery.Leather);
    }
}
