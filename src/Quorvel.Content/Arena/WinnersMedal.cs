/*
 * Builds a medal from a ribbon, a disc and glints, and attaches a clip that makes the disc spin
 * and bounce into place. The meshes are made in metres, with the disc hung slightly below and in
 * front of the origin.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Arena;

/// <summary>A medal as it is worn: made about her breastbone, with its ribbon round her neck.</summary>
static class WinnersMedal
{
    /// <summary>
    /// The tracks find their target by the name "Disc", which Build must give to that child. The
    /// turn is over at 0.7 s, while the size still settles from 0.95 to 1.
    /// </summary>
    static readonly MotionClip Win = new MotionClip("Win", 1.2f)
        .Size("Disc", [(0, 0.2f), (0.3f, 1.7f), (0.7f, 0.95f), (1.2f, 1)])
        .Angles("Disc", [(0, new(0, -360, 0)), (0.7f, default), (1.2f, default)]);

    public static SceneObject Build(Colour metal, Colour ribbon)
    {
        // These points trace one side of the loop. The first and last have x = 0, so the mirrored
        // half joins it at the breast and behind the neck.
        var band = Surfaces.Tube(0.011f,
            new(0, 0, 0.012f), new(0.04f, 0.07f, -0.004f), new(0.056f, 0.125f, -0.06f), new(0.04f, 0.145f, -0.13f), new(0, 0.148f, -0.15f));
        var disc = MeshJoining.Merge(
            Plaque(Shape.Circle(0, 0, 50), 0.115f, metal.Darker(0.1f)),
            Solids.Ring(0.056f, 0.012f, sides: 20, rows: 6).Turned(x: 90).Coloured(metal),
            Plaque(Shapes.Star, 0.078f, metal.Lighter(0.7f)).At(0, 0, 0.006f));
        return Kit.Group("Medal",
                Shiny("Ribbon", band.Coloured(ribbon).Paired()),
                Shiny("Disc", disc).At(0, -0.045f, 0.02f),
                Effect.InScene("Glints", 0.6f, Sparks.Twinkles(110, 110, perSecond: 4)).At(0, -0.04f, 0.06f))
            .With(new ClipPlayer(Win));
    }

    static SceneObject Shiny(string name, Mesh mesh) =>
        new SceneObject(name).With(new MeshRenderer(mesh, new Material(Shaders.Lit) { Gloss = 0.05f, Outline = 0.003f }));

    /// <summary>
    /// Shapes are drawn 100 units across, so dividing by 100 makes metres the finished width. The
    /// thickness shrinks with it: 8 units on the 0.115 disc come to about 0.009.
    /// </summary>
    static Mesh Plaque(Shape shape, float metres, Colour colour)
    {
        using var outline = shape.ToPath();
        return Solids.Slab(outline, thickness: 8, sides: 30).Scaled(metres / 100).Coloured(colour);
    }
}
