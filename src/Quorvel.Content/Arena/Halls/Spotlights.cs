/*
 * Makes the evening lights: lamps with swinging beams, and small lights that twinkle among the
 * crowd. Sweeping yields one object for the lamps and then a group for each beam, while Glimmers
 * puts its lights in a single mesh. Movement comes from tweens for the beams and from the
 * Twinkling shader for the glimmers, which reads its phase from the normals.
 */
using static Quorvel.Content.Arena.Hall;

namespace Quorvel.Content.Arena.Halls;

/// <summary>The moving lights of the evening halls. They play over the crowd, never over her.</summary>
static class Spotlights
{
    /// <summary>
    /// Spread is half the beam's width at its far end, and Swing the degrees it leans to either
    /// side.
    /// </summary>
    const float Length = 8, Spread = 1, Swing = 26, LampReach = Reach - 0.35f, LampHeight = 0.45f;

    static readonly Drawing Spark = Art.Centred(64, 64, canvas =>
    {
        canvas.Fill(Shape.Circle(0, 0, 30), Ink.Radial(Palette.White.WithAlpha(0.7f), Palette.White.WithAlpha(0)));
        canvas.Fill(Shapes.Sparkle.At(0, 0, 0.6f), Palette.White);
    });

    /// <summary>
    /// The tint is zero while the sine is below 0.3, so a light is dark for about three fifths of
    /// its cycle.
    /// </summary>
    internal static readonly Shader Twinkling = new("Twinkling", Shaders.Glow.Fragment)
    {
        Vertex = "void main() { place(position); tint *= smoothstep(.3, 1., sin(time * 1.6 + normal.x)); }",
    };

    /// <summary>Lamps at the foot of the boards, whose beams swing from side to side.</summary>
    public static IEnumerable<SceneObject> Sweeping(Hall hall, int count, params Colour[] colours)
    {
        var lamp = MeshJoining.Merge(
            Solids.Cylinder(0.22f, 0.2f, 0.08f, 8).Coloured(hall.Seats),
            Solids.Cylinder(0.1f, 0.3f, 0.18f, 8).At(0, 0.18f).Graded(Palette.Gold, Palette.White));
        yield return new BakedLight().Scenery("Lamps", lamp.At(0, GroundLevel, LampReach).Turned(y: 15).Around(count));
        for (int index = 0; index < count; index++)
        {
            // Neighbours start at opposite ends of the swing, and times of 2.6, 2.9 and 3.2 let
            // them drift apart.
            float start = index % 2 == 0 ? Swing : -Swing, seconds = 2.6f + 0.3f * (index % 3);
            var beam = new SceneObject("Beam").At(0, GroundLevel + LampHeight, LampReach).Turned(z: start).With(
                new MeshRenderer(Beam(colours[index % colours.Length]), new Material(Shaders.Glow)),
                new AutoTween(beam => beam.TurnTo(new Vector3(0, 0, -start), seconds).Eased(Ease.InOutSine).ToAndFro().Forever()));
            // The beam swings about its own foot, and the group carries it round the hall. The
            // angles must match those of the lamps above: with eight, 15, 60, 105 and so on.
            yield return Kit.Group("Spotlight", beam).Turned(y: 15 + 360f * index / count);
        }
    }

    /// <summary>Little lights that are held up in the crowd, and come and go slowly.</summary>
    public static SceneObject Glimmers(Hall hall)
    {
        // Seeding by the row count gives a hall the same lights at each build.
        var chance = new Random(hall.Rows);
        var mesh = MeshJoining.Merge(Enumerable.Range(0, 260).Select(index =>
        {
            int row = index % hall.Rows;
            var card = Cards.Standing(0.42f, 0.42f, RowLevel(row) + 0.7f, RowReach(row)).Turned(y: chance.NextSingle() * 360);
            // The index fills the normal, so successive lights are one radian apart in phase.
            for (int i = 0; i < card.Normals.Count; i++) card.Normals[i] = new(index);
            return card.Coloured(Palette.Rainbow[chance.Next(Palette.Rainbow.Count)].Lighter(0.6f));
        }));
        return new SceneObject("Glimmers").With(new MeshRenderer(mesh, new Material(Twinkling) { Texture = Cards.PictureOf(Spark) }));
    }

    static Mesh Beam(Colour colour)
    {
        var beam = Surfaces.Sheet(4, 2, (u, v) => new((2 * u - 1) * float.Lerp(0.18f, Spread, v), v * Length, 0));
        // Only the three inner columns of corners are lit, so the sides fade softly. An alpha of
        // 0.4 is 0.2 halfway up and 0 at the end.
        beam.Colours.AddRange(beam.Uvs.Select(uv => colour.WithAlpha(uv.X is > 0.1f and < 0.9f ? colour.A * (1 - uv.Y) : 0).ToPixel()));
        return beam;
    }
}
