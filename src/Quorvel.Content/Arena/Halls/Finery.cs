/*
 * Builds the decorations that differ from hall to hall, which Club, National and World return as
 * arrays of scene objects. The drawings reach their cards through Cards.PictureOf, so a picture is
 * painted once and then reused. Draw order between see-through pieces rests on queues: wall flags
 * come before the crowd, and balloons just before the bunting in front of them.
 */
using Quorvel.Content.Flags;
using static Quorvel.Content.Arena.Hall;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Arena.Halls;

/// <summary>How each hall is decked out: bunting and balloons at the club, then spotlights, and at last the flags of the world.</summary>
static class Finery
{
    const int FlagsAcross = 8, FlagsDown = 4;

    static readonly Drawing Bunting = Art.Centred(640, 128, canvas =>
    {
        Shape line = "M-320 -58 Q0 56 320 -58";
        // The end points are dropped, so no pennant hangs over the joint between two bays. The
        // turn follows the slope of the line: at the left end it falls 114 over 320, about 19.6
        // degrees, and 320 / 17 gives 18.8.
        foreach (var (index, peg) in line.Points(14)[1..^1].Index())
            canvas.Solid(Shapes.Of("M-20 0 H20 L0 52Z").At(peg.X, peg.Y, turn: -peg.X / 17), Rainbow[index % Rainbow.Count], 1.2f);
        canvas.Stroke(line, White, 3);
    });

    static readonly Drawing Balloons = Art.Centred(192, 384, canvas =>
    {
        foreach (var (x, y, colour) in new[] { (4, -134, Gold), (-48, -88, Sky), (50, -80, Mint), (-2, -40, Pink) })
        {
            // The string starts 2 inside the balloon's lower edge and is painted first, so the
            // balloon hides its end.
            canvas.Stroke(Shape.Line(x, y + 44, 0, 190), White, 2);
            canvas.Solid(Shape.Oval(x, y, 38, 46), colour, 1.5f);
            canvas.Fill(Shape.Oval(0, 0, 7, 13).At(x - 16, y - 20, turn: 30), White.WithAlpha(0.7f));
        }
    });

    static readonly Drawing Flags = new(FlagsAcross * NationFlags.Width, FlagsDown * NationFlags.Height, canvas =>
    {
        // Takes flags 0, 2, 4 and so on, so cell 9 holds flag 18, in column 1 of row 1. Cells are
        // placed by the flag's own size, which must equal the size the sheet is measured by.
        foreach (var (cell, flag) in NationFlags.Drawings.Where((_, index) => index % 2 == 0).Take(FlagsAcross * FlagsDown).Index())
            canvas.Place(flag, (cell % FlagsAcross + 0.5f) * flag.Width, (cell / FlagsAcross + 0.5f) * flag.Height, scale: 0.96f);
    });

    /// <summary>Bends each card in a draught, more the higher its picture goes.</summary>
    internal static readonly Shader Floating = new("Floating", Shaders.Transparent.Fragment)
    {
        Queue = Cards.FrontQueue - 1,
        Vertex = """
            void main() {
                float turn = time * 1.1 + position.x * .3 + position.z * .2;
                place(position + texturePosition.y * .1 * vec3(sin(turn), 0, cos(turn)));
            }
            """,
    };

    public static SceneObject[] Club(Hall hall) =>
    [
        Cards.CutOut("Bunting", Bunting, Cards.Standing(BayWidth(Reach), 1, foot: 2.7f, Reach).Around(Bays)),
        Bunches(every: 2),
    ];

    public static SceneObject[] National(Hall hall) =>
        [Bunches(every: 4), .. Spotlights.Sweeping(hall, 8, White.WithAlpha(0.22f), Gold.WithAlpha(0.22f))];

    /// <summary>
    /// Four flags a bay, 1.6 apart and 1.2 wide. Bay 1, flag 2 shows cell 6, and bay 8 starts again
    /// at cell 0. Showing rewrites a whole mesh's Uvs, so it must come before the merge.
    /// </summary>
    public static SceneObject[] World(Hall hall) =>
    [
        Cards.CutOut("Flags", Flags, Cards.InEachBay(bay => MeshJoining.Merge(Enumerable.Range(0, 4).Select(flag =>
            Cards.Standing(1.2f, 0.8f, hall.WallFoot + 0.35f, hall.WallReach - 0.05f).At((flag - 1.5f) * 1.6f, 0)
                .Showing((4 * bay + flag) % (FlagsAcross * FlagsDown), FlagsAcross, FlagsDown)))), Cards.CrowdQueue - 1),
        Spotlights.Glimmers(hall),
        .. Spotlights.Sweeping(hall, 12, Pink.WithAlpha(0.4f), Sky.WithAlpha(0.4f), Gold.WithAlpha(0.34f)),
    ];

    /// <summary>
    /// Half a bay's turn puts the bunches where bays meet. The division is in whole numbers, so the
    /// spacing matches the bays only if the count divides Bays.
    /// </summary>
    static SceneObject Bunches(int every) => new SceneObject("Balloons").With(new MeshRenderer(
        Cards.Standing(1.1f, 2.2f, GroundLevel + BoardHeight, Reach + 0.1f).Turned(y: 180f / Bays).Around(Bays / every),
        new Material(Floating) { Texture = Cards.PictureOf(Balloons) }));
}
