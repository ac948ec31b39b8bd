/*
 * Paints the three pictures that can stand behind her, listed in a table that pairs each painter
 * with a colour. A painter works from back to front round an origin in the photo's middle, with y
 * growing downwards: sky, scenery, and Mat, the round stage, last of all. Shapes run past the
 * photo's edges and no painter clips them, so the canvas decides where the picture ends.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Photo;

/// <summary>What she is pictured against, for each of the magazines. They are painted round their middle, the size of a photo.</summary>
static class Sceneries
{
    public const float Width = 636, Height = 768;

    const float Left = -Width / 2, Top = -Height / 2, Ground = 190;

    /// <summary>
    /// The colour here is separate from the one a painter gives its mat: Starlight goes with
    /// Violet, but its mat is Gold.
    /// </summary>
    public static readonly (Action<SKCanvas> Paint, Colour Colour)[] All = [(City, Sky), (Blossom, Pink), (Starlight, Violet)];

    public static Shape Whole => Shape.Box(0, 0, Width, Height);

    /// <summary>
    /// Reaches from 190 down to 958, well past the photo's bottom edge at 384.
    /// </summary>
    static Shape Floor => Shape.Rect(Left, Ground, Width, Height);

    static void City(SKCanvas canvas)
    {
        canvas.Fill(Whole, Ink.Down(0x6CC4FA, 0xC4EBFF, 0xFFF3DA, 0xFFF3DA));
        // Each band is 18 wide but only 17 inside the last, so neighbours overlap and no sky shows
        // between them.
        foreach (var (band, colour) in Rainbow.Index())
            canvas.Stroke(Shape.Circle(0, 110, 320 - band * 17), colour.Lighter(0.35f), 18);
        canvas.Fill(Shapes.Cloud.At(-235, -170, 1.5f) + Shapes.Cloud.At(240, -120, 1.3f), White);
        float[] heights = [230, 170, 120, 90, 110, 160, 250];
        foreach (var (place, height) in heights.Index())
        {
            float x = (place - 3) * 92, roof = Ground - height;
            var colour = Rainbow[(place + 5) % Rainbow.Count].Lighter(0.5f);
            if (place % 2 == 0) canvas.Solid(Shapes.Of("M-46 2 L0 -44 L46 2Z").At(x, roof), colour.Darker(0.15f), 1.5f);
            canvas.Solid(Shape.Rect(x - 42, roof, 84, height, 5), colour, 1.5f);
            // Rows stop 20 above the ground: a house 90 high has its roof at 100 and gets two, at
            // 128 and 166. The pair is mirrored before it is moved, so it straddles the house's
            // middle and not the photo's.
            for (float y = roof + 28; y < Ground - 20; y += 38)
                canvas.Fill(Shape.Box(18, 0, 18, 22, 5).Paired().At(x, y), White.WithAlpha(0.85f));
        }
        for (float x = Left + 20; x < -Left; x += 66) canvas.Solid(Shapes.Cloud.At(x, Ground - 14, 0.9f), Leaf.Lighter(0.2f), 1.5f);
        canvas.Fill(Floor, Ink.Down(0xBDEB9A, 0x6FCF5B));
        Mat(canvas, Sky);
    }

    static void Blossom(SKCanvas canvas)
    {
        canvas.Fill(Whole, Ink.Down(0xFFA9D2, 0xFFDDE9, 0xFFF1CF, 0xFFF1CF));
        canvas.Glow(Shape.Circle(0, 0, 170), White.WithAlpha(0.7f), 30);
        canvas.Fill("M-330 200 L-170 10 L-40 130 L110 -20 L330 200Z", Ink.Down(White, Lilac, Lilac));
        canvas.Fill(Floor + Shape.Oval(220, Ground, 260, 60).Paired(), Ink.Down(0xC9F2C4, 0x6FD6A0));
        canvas.BothSides(() =>
        {
            canvas.Stroke("M290 200 Q268 40 296 -150 M282 10 Q250 -60 205 -110", 0xB97A66, 20);
            foreach (var (x, y, chance) in Brushwork.Scatter(SKRect.Create(180, -250, 160, 200), spacing: 36))
                canvas.Flower(x, y, 48 + chance * 22, Pink.Lighter(0.2f + chance * 0.6f), chance * 70);
            foreach (var (x, y, chance) in Brushwork.Scatter(SKRect.Create(20, 330, 300, 50), spacing: 50))
                canvas.Flower(x, y, 26, chance < 0.5f ? White : Blush);
        });
        Mat(canvas, Pink);
    }

    static void Starlight(SKCanvas canvas)
    {
        canvas.Fill(Whole, Ink.Down(0x4B2A9E, 0x8A55E0, 0xF59AD6));
        // The beams run down to 280, and the floor, painted later from 190, hides their ends.
        canvas.BothSides(() => canvas.Fill("M270 -384 L-190 280 H130 L310 -384Z", Ink.Down(White.WithAlpha(0.4f), White.WithAlpha(0.05f))));
        foreach (var (x, y, chance) in Brushwork.Scatter(SKRect.Create(Left, Top, Width, Ground - Top), spacing: 74))
            canvas.Twinkle(x, y, 10 + chance * 22);
        var star = Shapes.Star.At(0, -10, 5.2f);
        canvas.Glow(star, Gold.Lighter(0.6f).WithAlpha(0.55f), 18);
        canvas.Stroke(star, Gold, 14);
        foreach (var bulb in star.Points(40)) canvas.Fill(Shape.Circle(bulb.X, bulb.Y, 5), White);
        canvas.Fill(Floor, Ink.Down(0x9A6BF2, 0x4B2A9E));
        Mat(canvas, Gold);
    }

    /// <summary>
    /// Call it after the floor, which would otherwise cover it. The rim is the top's own oval moved
    /// down by 16 and painted first, so that only its lower edge shows, as the mat's thickness.
    /// </summary>
    static void Mat(SKCanvas canvas, Colour colour)
    {
        var top = Shape.Oval(0, 266, 285, 48);
        canvas.Shadow(top, drop: 22, blur: 8);
        canvas.Solid(top.At(0, 16), colour);
        canvas.Fill(top, Ink.Radial(White, colour.Lighter(0.6f)));
        canvas.Stitch(Shape.Oval(0, 266, 268, 40), colour, 3, dash: 10, gap: 10);
    }
}
