/*
 * Builds the meshes that stand in a ring round the competition floor, coloured to suit the hall.
 * Each maker works about the thing's own foot with its front towards -z, and Placed then pushes it
 * out and swings it to its bearing, so the front ends up facing the middle. Of lists the bearings,
 * and a new thing needs one that is still free. Badge also turns painted shapes into thin plaques
 * for use elsewhere.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Arena;

/// <summary>What stands between the floor and the boards: the judges' desk, the other apparatus, flowers and balloons.</summary>
static class Furniture
{
    /// <summary>Metres from the middle. No camera comes out so far.</summary>
    public const float Ring = 11.7f;

    /// <summary>They sit behind the podium.</summary>
    public const float JudgesBearing = 90;

    static readonly Colour Wood = Colour.Hex(0xF2C48C);

    /// <summary>Each thing is made about its own foot, with its front towards -z.</summary>
    public static IEnumerable<Mesh> Of(Hall hall) =>
    [
        Placed(Desk(hall), JudgesBearing),
        Placed(Beam(hall), 180),
        Placed(Bars(hall), 270),
        Placed(Vault(hall), 0),
        .. Enumerable.Range(0, 8).Select(i => Placed(Planter(hall, i), 22.5f + i * 45)),
        .. Enumerable.Range(0, 4).Select(i => Placed(hall.Grandeur == 3 ? Cup() : Balloons(i), 45 + i * 90, farther: 0.6f)),
    ];

    /// <summary>
    /// The order matters: moved out first, the thing is swung round the middle of the hall; turned
    /// first, it would only spin on its own foot.
    /// </summary>
    static Mesh Placed(Mesh thing, float bearing, float farther = 0) => thing.At(0, 0, Ring + farther).Turned(y: bearing);

    /// <summary>
    /// Blocks are made about their centre, so half the height, 0.12, sets the mat on the ground.
    /// </summary>
    static Mesh Mat(float width, Colour colour) => Solids.Block(width, 0.24f, 1.8f, rounding: 0.08f).Coloured(colour.Lighter(0.3f)).At(0, 0.12f);

    /// <summary>
    /// The top slab spans 1.12 to 1.24 and overlaps the body, which ends at 1.155, so no gap shows.
    /// The three stars at -1.3, 0 and 1.3 line up with the judges whom Crowd seats behind.
    /// </summary>
    static Mesh Desk(Hall hall) => MeshJoining.Merge(
        Solids.Block(4.2f, 1.15f, 0.9f).Coloured(hall.Trim).At(0, 0.58f),
        Solids.Block(4.4f, 0.12f, 1.05f, rounding: 0.05f).Coloured(Cream).At(0, 1.18f),
        Badge(Shapes.Star, 0.42f, Gold).At(-1.3f, 0.84f, -0.47f).Repeated(3, new(1.3f, 0, 0)));

    /// <summary>
    /// The legs start at 0.22, just inside the mat, and end at 1.32, just inside the beam, whose
    /// underside is at 1.31.
    /// </summary>
    static Mesh Beam(Hall hall) => MeshJoining.Merge(
        Mat(5.4f, Mint),
        Solids.Block(4.6f, 0.18f, 0.16f, rounding: 0.04f).Coloured(Wood).At(0, 1.4f),
        Solids.Cylinder(0.2f, 1.1f, topRadius: 0.07f, sides: 8).Coloured(hall.Trim).At(1.7f, 0.22f).Paired());

    static Mesh Bars(Hall hall) => MeshJoining.Merge(Mat(3.8f, Sky), Bar(2.6f, hall.Trim).At(0, 0, 0.5f), Bar(1.8f, hall.Trim).At(0, 0, -0.5f));

    /// <summary>
    /// The rail is made upright, laid over towards -x and started at 1.3, so its 2.6 m end at the
    /// other post. The posts rise 0.08 above it.
    /// </summary>
    static Mesh Bar(float height, Colour colour) => MeshJoining.Merge(
        Solids.Cylinder(0.07f, height + 0.08f, sides: 6).Coloured(colour.Lighter(0.5f)).At(1.3f, 0).Paired(),
        Solids.Cylinder(0.045f, 2.6f, sides: 6).Coloured(Wood).Turned(z: 90).At(1.3f, height));

    /// <summary>
    /// The run lies along x, side-on to the middle: springboard, table, then landing mat. The
    /// board's tilt lowers its outer end by about 0.12, so at a height of 0.2 it still clears the
    /// ground.
    /// </summary>
    static Mesh Vault(Hall hall) => MeshJoining.Merge(
        Mat(2.6f, Blush).At(1.9f, 0),
        Solids.Cylinder(0.42f, 1.2f, topRadius: 0.18f, sides: 8).Coloured(Cream),
        Solids.Block(1.3f, 0.36f, 0.95f, rounding: 0.16f, steps: 2).Coloured(hall.Trim).Turned(z: 6).At(0, 1.32f),
        Solids.Block(1.2f, 0.1f, 0.6f, rounding: 0.04f).Coloured(Gold).Turned(z: 12).At(-1.6f, 0.2f));

    /// <summary>
    /// The seven flowers fan from -90 to 90 degrees, so they cover the side that faces the middle
    /// and leave the back bare. Odd ones are first tipped 42 degrees over the bush, which makes two
    /// rows. The number swaps the colours from one planter to the next.
    /// </summary>
    static Mesh Planter(Hall hall, int number) => MeshJoining.Merge(
        Surfaces.Stepped(10, new(0.34f, 0), new(0.16f, 0.3f), new(0.5f, 0.95f), new(0.56f, 1.02f)).Coloured(hall.Grandeur == 1 ? Cream : Gold),
        Solids.Egg(0.7f, 0.5f, 0.7f, sides: 10).Graded(Leaf.Darker(), Leaf.Lighter()).At(0, 1.3f),
        MeshJoining.Merge(Enumerable.Range(0, 7).Select(i => Badge(Shapes.Flower, 0.34f, (i + number) % 2 == 0 ? Blush : White)
            .At(0, 0, -0.64f).Turned(x: i % 2 * 42).Scaled(1.05f, 0.8f, 1.05f).Turned(y: (i - 3) * 30).At(0, 1.32f))));

    /// <summary>
    /// The strings share a foot and lean from -14 to 14 degrees. Each balloon's centre is 0.3 above
    /// its string's end, less than its 0.37 half height, so the string reaches into it.
    /// </summary>
    static Mesh Balloons(int number) => MeshJoining.Merge(Enumerable.Range(0, 5).Select(i => MeshJoining.Merge(
            Solids.Cylinder(0.012f, 2 + i % 2 * 0.6f, sides: 3).Coloured(White),
            Solids.Egg(0.3f, 0.37f, 0.3f, sides: 10).Coloured(Rainbow[(i + number) % Rainbow.Count].Lighter(0.15f)).At(0, 2.3f + i % 2 * 0.6f))
        .Turned(z: (i - 2) * 7)));

    /// <summary>
    /// The pedestal is 1.3 high and the bowl's profile starts there. The handles at 2.4 fall within
    /// the wide part, between 2.2 and 2.75.
    /// </summary>
    static Mesh Cup() => MeshJoining.Merge(
        Solids.Block(0.9f, 1.3f, 0.9f, rounding: 0.06f).Coloured(Cream).At(0, 0.65f),
        Surfaces.Lathe(12, new(0.34f, 0), new(0.08f, 0.25f), new(0.1f, 0.55f), new(0.44f, 0.9f), new(0.54f, 1.45f)).Graded(Gold, Gold.Lighter(0.5f)).At(0, 1.3f),
        Solids.Ring(0.24f, 0.05f, sides: 10, rows: 4).Coloured(Gold).Turned(x: 90).At(0.6f, 2.4f).Paired());

    /// <summary>A flat shape of the painter's as a thin plaque, so many metres across.</summary>
    public static Mesh Badge(Shape shape, float metres, Colour colour, int sides = 20)
    {
        using var outline = shape.ToPath();
        // Shapes are taken as 100 units across, so dividing by 100 gives metres. The thickness
        // shrinks with them: a plaque of 0.42 m is about 0.034 m thick. The slab must be finished
        // here, since the outline is disposed on return.
        return Solids.Slab(outline, thickness: 8, sides: sides).Scaled(metres / 100).Coloured(colour);
    }
}
