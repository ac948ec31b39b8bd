/*
 * Lists the blushers as colour, cut and optional charm, and paints one around the origin of the
 * cheek patch. Paint lays a soft haze first, then the marks of the chosen cut, if it has any, then
 * the charms, so that each layer shows over the one before.
 */
using static Quorvel.Content.Gymnast.Face.Strokes;

namespace Quorvel.Content.Gymnast.Face;

public enum BlushCut { Round, Swept, Shy, Freckled, Glitter, Heart }

/// <summary>Colour on the apple of a cheek.</summary>
public sealed record Blusher(uint Main, BlushCut Cut, Charm Charm = Charm.None) : IMakeUp
{
    public static readonly IReadOnlyList<Blusher> All =
    [
        new(0xFF5C90, BlushCut.Round),
        new(0xFF8058, BlushCut.Swept),
        new(0xF83C70, BlushCut.Heart),
        new(0xFF70B8, BlushCut.Shy),
        new(0xF88848, BlushCut.Freckled),
        new(0xE858C8, BlushCut.Glitter),
        new(0xF03848, BlushCut.Round),
        new(0xB878F8, BlushCut.Swept, Charm.Star),
        new(0xFF98B0, BlushCut.Round, Charm.Flower),
        new(0xFFB038, BlushCut.Glitter),
        new(0xC83870, BlushCut.Swept),
        new(0xFF6868, BlushCut.Shy),
        new(0xFF88D0, BlushCut.Heart, Charm.Twinkle),
        new(0xE86878, BlushCut.Freckled),
        new(0x70C0FF, BlushCut.Round, Charm.Twinkle),
        new(0xFF4CA0, BlushCut.Swept, Charm.Heart),
        new(0xD87040, BlushCut.Round),
        new(0xA860E8, BlushCut.Heart),
        new(0x50D8B0, BlushCut.Glitter),
        new(0xFF7040, BlushCut.Round, Charm.Star),
    ];

    public Colour Colour => Colour.Hex(Main);

    public Colour Accent => Colour.Lighter(0.75f);

    public Patch Patch => Patch.Cheek;

    public void Paint(SKCanvas canvas)
    {
        bool isSwept = Cut is BlushCut.Swept or BlushCut.Shy;
        // Heart thins the haze to 0.3 instead of 0.78, so that the heart drawn over it in the same
        // colour still stands out.
        using (canvas.At(0, 0, turn: isSwept ? 18 : 0))
            canvas.Haze(0, 0, isSwept ? 34 : 31, isSwept ? 20 : 27, Colour.WithAlpha(Cut == BlushCut.Heart ? 0.3f : 0.78f));
        if (Cut == BlushCut.Heart) canvas.Glow(Charm.Heart.Outline().At(0, 0, 16, -10), Colour.WithAlpha(0.85f), blur: 1.3f);
        // The square root spreads the sparkles evenly by area; without it they would crowd at the
        // middle of the oval.
        if (Cut == BlushCut.Glitter)
            canvas.Glitter(40, Colour.White, (round, far) => Towards(round * 360) * MathF.Sqrt(far) * new Vector2(22, 14));
        // For Shy, i = -1 draws from (-11, -6) to (-7, 3), and each next line lies 9 further in x
        // and 2 in y.
        for (int i = -1; Cut == BlushCut.Shy && i <= 1; i++)
            canvas.Stroke(Shape.Line(9 * i - 2, 2 * i - 4, 9 * i + 2, 2 * i + 5), Colour.Darker(0.3f), 1.6f);
        for (int i = 0; Cut == BlushCut.Freckled && i < 9; i++)
            canvas.Dot(Seed(i) * new Vector2(6.5f, 3.8f), 0.9f + 0.25f * (i % 3), Colour.Hex(0x803C1C, 0.8f));
        // Stamp draws nothing for Charm.None, so no test is needed here.
        canvas.Stamp(Charm, new(8, 4), 5.5f, Accent, -12);
        canvas.Stamp(Charm, new(-4, -4), 3.4f, Accent, 15);
    }
}
