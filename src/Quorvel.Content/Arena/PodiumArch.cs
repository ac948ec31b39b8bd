/*
 * Builds the backdrop of the podium from a half-oval screen, a row of balloons along its rim and
 * some glints. Across and High size the painting, the screen's mesh and the balloons' path alike,
 * so a change to either keeps them together.
 */
using Quorvel.Content.Arena.Halls;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Arena;

/// <summary>An arch of balloons round a painted sunburst, which hides the crowd behind the winners' faces. It faces -z.</summary>
static class PodiumArch
{
    const int Balloons = 31, Rays = 15;
    const float Across = 3.1f, High = 3.5f, PixelsPerMetre = 140;

    static readonly Drawing Screen = new(2 * Across * PixelsPerMetre, High * PixelsPerMetre, canvas =>
    {
        const float wide = Across * PixelsPerMetre, high = High * PixelsPerMetre;
        // With the origin at the middle of the bottom edge, the box below is centred there and
        // only its upper half shows.
        using var foot = canvas.At(wide, high);
        canvas.Fill(Shape.Box(0, 0, 2 * wide, 2 * high), Ink.Radial(Blush, Violet.Lighter(0.2f), Violet.Darker(0.15f)));
        // The rays fan out 12 degrees apart, from -84 through 0 to 84.
        for (int ray = 0; ray < Rays; ray++)
            canvas.Fill(Shapes.Of("M0 0 L-26 -520 H26Z").Turned(180f * (ray + 0.5f) / Rays - 90), White.WithAlpha(0.16f));
        foreach (var (x, y, chance) in Brushwork.Scatter(new(-wide, -high, wide, -60), 84))
            canvas.Fill(Shapes.Star.At(x, y, 0.1f + 0.14f * chance, 70 * chance), Gold.Lighter(0.35f));
        canvas.Fill(Shape.Rect(-wide, -12, 2 * wide, 12), Ink.Shaded(Gold));
    });

    public static SceneObject Build() => Kit.Group("Arch",
        Cards.Solid("Screen", Screen, HalfOval()),
        new SceneObject("Balloons").With(new MeshRenderer(
            MeshJoining.Merge(Enumerable.Range(0, Balloons).Select(Balloon)), new Material(
                Shaders.Lit)
            { Gloss = 0.14f, Flatness = 0.2f })),
        Effect.InScene("Glints", 2, Sparks.Twinkles(900, 420, perSecond: 10)).At(0, 1.7f));

    /// <summary>
    /// The rim follows half an ellipse from left to right. Mapping by position, not by u and v,
    /// keeps the painting flat: x of -3.1, 0 and 3.1 read 0, 0.5 and 1 across it.
    /// </summary>
    static Mesh HalfOval() => Surfaces.Sheet(24, 1, (u, v) => new(-Scalar.Cos(180 * u) * Across, Scalar.Sin(180 * u) * High * v, 0.2f))
        .Mapped(point => new((point.X / Across + 1) / 2, point.Y / High));

    /// <summary>
    /// Dividing by Balloons - 1 sets the first and last at the two feet, with index 15 at the top.
    /// Odd balloons are smaller, 0.1 further out and 0.1 nearer the front, so the row looks
    /// bunched.
    /// </summary>
    static Mesh Balloon(int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI * index / (Balloons - 1));
        float stagger = index % 2 * 0.1f;
        return Solids.Ball(0.25f - stagger / 2, sides: 14).Coloured(Rainbow[index % Rainbow.Count].Lighter(0.2f))
            .At(cos * (Across + stagger), 0.24f + sin * (High - 0.2f + stagger), -stagger);
    }
}
