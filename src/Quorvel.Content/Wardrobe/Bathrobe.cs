/*
 * Builds the robe from a painted shell for the upper body, a folded sheet for the coat, and a belt
 * with a lining under the coat. Make gives each its part number, and the three materials follow in
 * the same order, so the two must change together. The painters share Cloth for the fabric and
 * Border for the trimmings, which keeps the shell and the coat alike.
 */
using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Wardrobe.Skirts;

namespace Quorvel.Content.Wardrobe;

/// <summary>The towelling robe that she wears at the spa: wrapped over, belted, and down to her knees.</summary>
static class Bathrobe
{
    static readonly Scheme Towelling = Scheme.Rose with { Accent = Scheme.Rose.Deep };
    static readonly BodyShell Top = new(new(-560, -70, 560, 350), Lift: 0.009f);
    /// <summary>
    /// Lifted less than Top, 0.004 against 0.009, so it lies closer to the body.
    /// </summary>
    static readonly BodyShell Lining = new(new(-220, 300, 220, 720), Lift: 0.004f);
    static readonly Tier Coat = new(0.46f, 0.035f, Folds: 8) { Gather = 0.005f };

    public static SceneObject Make()
    {
        var top = Top.Paint(
            canvas => PaintTop(canvas, isFront: true), canvas => PaintTop(canvas, isFront: false), pixelsPerMillimetre: 0.7f);
        // The skirt is made only for its waistband, which is widened by 6% across and 8% in depth
        // to go round the robe.
        var belt = new Skirt([Coat], Towelling, Prints.Plain, Brooch.Bow).Waistband().Scaled(1.06f, 1, 1.08f);

        // Whatever her knees push through the coat is towelling too.
        var lining = Lining.Cut().Coloured(Towelling.Light);
        var coat = Surfaces.Sheet(32, 6, (round, up) => Coat.At(round, 1 - up));
        return Garment.Of(
            Top.Cut(top).Add(coat.Weighted(Weighting.Skirt), part: 1).Add(belt.Weighted(Weighting.Skin).Add(lining), part: 2),
            new Material(Shaders.LitCutOut) { Texture = top, Outline = 0.002f },
            new Material(Shaders.Lit) { Texture = PaintCoat(), Outline = 0.002f, Cull = Cull.None },
            new Material(Shaders.Lit) { Outline = 0.0015f });
    }

    static void PaintTop(SKCanvas canvas, bool isFront)
    {
        // Only the right half is written out, and Paired adds the left. The front starts at 56 in
        // the middle and the back at -8, so the neck opens deeper in front.
        var outline = Shapes.Of(isFront ? "M0 56 L54 -16 L70 -60 H520 V330 H0Z" : "M0 -8 L54 -16 L70 -60 H520 V330 H0Z").Paired();
        using var within = canvas.Within(outline);
        Cloth(canvas, new(-540, -60, 540, 340));
        canvas.BothSides(() => Border(canvas, "M500 0 V110", 46));
        if (!isFront)
        {
            Border(canvas, "M-80 -4 Q0 40 80 -4", 60);
            return;
        }
        // This edge goes first, so that the next one, which crosses the middle to -44, lies over
        // it as the upper side of the wrap.
        Border(canvas, "M-72 -20 Q-50 60 10 110", 44);
        Border(canvas, "M72 -20 Q40 90 -34 190 Q-44 240 -44 340", 44);
        using var pocket = canvas.At(58, 190, 0.55f);
        Creatures.Bunny(canvas, Towelling);
    }

    /// <summary>All the way round, from the middle of the front.</summary>
    static Picture PaintCoat() => Picture.Paint(840, 420, canvas =>
    {
        Cloth(canvas, new(0, 0, 840, 420));
        // The hem, and the coat's open edge: as the picture starts at the middle of the front, x =
        // 806 is close to where its two ends meet.
        Border(canvas, "M0 402 H840 M806 0 V402", 40);
        foreach (float x in (float[])[90, 700]) canvas.Applique(Shape.Box(x, 170, 74, 84, 20), Palette.White, Towelling.Main);
    });

    static void Cloth(SKCanvas canvas, SKRect area)
    {
        // Fills all that the clip allows; the area bounds only the hearts.
        canvas.DrawColor(Towelling.Light);
        Prints.Hearts(canvas, area, Towelling with { Accent = Towelling.Main.Lighter() });
    }

    static void Border(SKCanvas canvas, Shape line, float width)
    {
        // The wider stroke beneath leaves a coloured edge of 2.5 on each side of the white.
        canvas.Stroke(line, Towelling.Main, width + 5);
        canvas.Stroke(line, Palette.White, width);
    }
}
