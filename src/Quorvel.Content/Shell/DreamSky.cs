/*
 * Paints the sky in layers from back to front: a gradient, rays, a glow, confetti and two banks of
 * cloud. The order matters, since each layer covers those before it. The given size places the
 * confetti and clouds, while the rays and glow keep fixed sizes.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Shell;

/// <summary>The sunburst sky behind the logo, on the splash and wherever a page needs to look like a celebration.</summary>
public static class DreamSky
{
    /// <summary>Fills an area whose middle is the origin.</summary>
    public static void Paint(SKCanvas canvas, float width, float height)
    {
        var whole = Shape.Box(0, 0, width, height);
        // The clip lasts until the method ends and cuts off the rays and clouds that reach past
        // the area.
        using var within = canvas.Within(whole);
        canvas.Fill(whole, Ink.Down(0xB99AF7, 0xF0B4F0, 0xFFC9DF, 0xFFE6D2));
        // Eighteen wedges stand 20 degrees apart and each is about 10 wide, so rays and gaps are
        // equal.
        canvas.Fill(Shapes.Of("M0 0 L-95 -1100 H95Z").Around(18),
            Ink.Radial(White.WithAlpha(0.42f), White.WithAlpha(0.1f), White.WithAlpha(0)));
        canvas.Fill(Shape.Oval(0, -20, 560, 380), Ink.Radial(White.WithAlpha(0.85f), White.WithAlpha(0.4f), White.WithAlpha(0)));
        Confetti(canvas, width, height);
        Clouds(canvas, width, height / 2 - 70, Colour.Hex(0xFBDDF4), seed: 3);
        Clouds(canvas, width, height / 2 - 10, White, seed: 8);
    }

    static void Confetti(SKCanvas canvas, float width, float height)
    {
        Shape[] shapes = [Shapes.Star, Shapes.Sparkle, Shapes.Heart, Shapes.Sparkle, Shape.Circle(0, 0, 22)];
        int count = 0;
        foreach (var (x, y, chance) in Brushwork.Scatter(SKRect.Create(-width / 2, -height / 2, width, height), 112))
        {
            // Keeps an oval in the middle free. Skipped points come before the count, so they do
            // not disturb the pattern of colours.
            if (new Vector2(x / 440, y / 250).Length() < 1) continue;
            // Every third piece is coloured: count 3 takes Rainbow[1], count 6 Rainbow[2]. The
            // shape below uses the same raised count.
            var colour = ++count % 3 == 0 ? Rainbow[count / 3 % Rainbow.Count].Lighter(0.2f) : White.WithAlpha(0.75f);
            canvas.Fill(shapes[count % shapes.Length].At(x, y, 0.18f + chance * 0.2f, turn: chance * 60 - 30), colour);
        }
    }

    static void Clouds(SKCanvas canvas, float width, float top, Colour colour, int seed)
    {
        // Puffs rise towards the sides, by 70 at 700 from the middle, to follow the curved body
        // that fills the space beneath them.
        var puffs = Brushwork.Scatter(SKRect.Create(-width / 2 - 50, top - 20, width + 150, 100), 100, seed)
            .Select(puff => Shape.Circle(puff.X, puff.Y - puff.X * puff.X / 7000, 56 + puff.Chance * 26));
        var bank = Shape.Union(puffs) + Shapes.Of("M-900 -80 Q0 150 900 -80 V300 H-900Z").At(0, top);
        canvas.Shadow(bank, drop: -4, blur: 10, strength: 0.1f);
        canvas.Fill(bank, Ink.Between(new(0, top - 90), new(0, top + 130), colour, colour.Mix(Lilac, 0.35f)));
    }
}
