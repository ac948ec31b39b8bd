using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Wardrobe.Skirts;

namespace Quorvel.Content.Wardrobe;

/// <summary>The spotted robe that she wears at the spa: a painted top and a long skirt.</summary>
static class Bathrobe
{
    static readonly Scheme Towelling = Scheme.Rose with { Accent = Palette.White };

    public static SceneObject Make()
    {
        var shell = BodyShell.Sleeved with { Lift = 0.006f };
        var picture = shell.Paint(canvas => Paint(canvas, hasLapels: true), canvas => Paint(canvas, hasLapels: false), pixelsPerMillimetre: 0.8f);
        var skirt = new Skirt([new(0.48f, 0.05f, 8) { Gather = 0.008f }], Towelling, Prints.Dots, Brooch.Bow);
        return Garment.Of(shell.Cut(picture).Add(skirt.Model(), part: 1), BodyShell.Cloth(picture), skirt.Cloth(), Ornaments.Satin());
    }

    static void Paint(SKCanvas canvas, bool hasLapels)
    {
        var outline = Shapes.Of("M0 34 L58 -14 L70 -60 H560 V310 H0Z").Paired().Kept();
        using var within = canvas.Within(outline);
        canvas.Fill(outline, Towelling.Main);
        Prints.Dots(canvas, new(-600, -60, 600, 310), Towelling);
        canvas.BothSides(() =>
        {
            canvas.Fill(Shape.Rect(516, -60, 50, 200), Palette.White);
            canvas.Applique(hasLapels ? "M0 30 L56 -20 L100 0 Q96 120 0 200Z" : "M0 0 L56 -20 L100 0 Q70 80 0 84Z", Palette.White, Towelling.Light);
        });
    }
}
