using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Arena.Halls;

/// <summary>The other apparatus and the flowers, which stand in a ring between the floor and the boards.</summary>
static class Furniture
{
    const float Reach = 11;

    static readonly BakedLight Light = new() { From = Vector3.UnitY, Shade = Colour.Hex(0xE2CCE4), Floor = Hall.GroundLevel };
    static readonly Colour Wood = Colour.Hex(0xF0B878), Steel = Colour.Hex(0xF4F0FF);

    /// <summary>A deeper gold than the palette's, with little blue in it, so that the lilac shade leaves it gold rather than tan.</summary>
    static readonly Colour Bullion = Colour.Hex(0xFFBE1C);

    public static SceneObject Build(Hall hall)
    {
        var (mat, trim) = (hall.Boards[1].Lighter(0.2f), hall.Boards[0]);
        (Mesh Piece, float Bearing)[] ring =
        [
            (Beam(mat, trim), 0), (Mats(), 45), (Vault(mat, trim), 135),
            (Bars(mat, trim), 180), (Trophy(trim), 225), (Trophy(trim), 315),
            .. Enumerable.Range(0, 8).Select(tub => (Flowers(tub), 45 + 90 * (tub / 2) + (tub % 2 == 0 ? -11.25f : 11.25f))),
        ];
        return Light.Scenery("Furniture", ring.Select(item => item.Piece.At(0, Hall.GroundLevel, Reach).Turned(y: item.Bearing)));
    }

    static Mesh Mat(float length, Colour colour) => Solids.Block(length, 0.16f, 1.2f, 0.05f).At(0, 0.08f).Coloured(colour);

    static Mesh Beam(Colour mat, Colour trim) => MeshJoining.Merge(
        Mat(4.8f, mat),
        Solids.Block(4.4f, 0.16f, 0.14f, 0.03f).At(0, 1.2f).Coloured(Wood),
        Solids.Cylinder(0.05f, 1.05f, sides: 6).Turned(z: 18).At(0.33f, 0.14f).Paired().At(1.5f, 0).Paired().Coloured(Steel),
        Solids.Block(0.26f, 0.16f, 0.18f).At(1.5f, 1.08f).Paired().Coloured(trim));

    static Mesh Bars(Colour mat, Colour trim)
    {
        Mesh Bar(float height) => MeshJoining.Merge(
            Solids.Cylinder(0.045f, height, sides: 6).At(1.15f, 0).Paired().Coloured(Steel),
            Solids.Cylinder(0.075f, 0.8f, sides: 6).At(1.15f, 0).Paired().Coloured(trim),
            Solids.Cylinder(0.04f, 2.4f, sides: 6).Turned(z: 90).At(1.2f, height).Coloured(Wood));
        return MeshJoining.Merge(Mat(3.4f, mat), Bar(1.6f).At(0, 0, -0.45f), Bar(2.35f).At(0, 0, 0.45f));
    }

    static Mesh Vault(Colour mat, Colour trim) => MeshJoining.Merge(
        Mat(1.1f, mat).At(1.1f, 0),
        Solids.Cylinder(0.4f, 1, 0.16f, 10).Coloured(Steel),
        Solids.Block(1.2f, 0.28f, 0.85f, 0.13f, 2).Turned(z: 7).At(0, 1.1f).Coloured(trim),
        Solids.Block(1.1f, 0.06f, 0.6f).Turned(z: 13).At(-1.1f, 0.15f).Coloured(Gold),
        Solids.Cylinder(0.06f, 0.2f, sides: 6).At(-0.72f, 0).Repeated(2, new(-0.2f, -0.04f, 0)).Coloured(Steel));

    static Mesh Mats() => MeshJoining.Merge(Enumerable.Range(0, 4)
        .Select(layer => Mat(2.1f - 0.2f * layer, Rainbow[layer + 2]).Turned(y: layer % 2 * 8 - 4).At(0, layer * 0.16f)));

    static Mesh Trophy(Colour trim) => MeshJoining.Merge(
        Surfaces.Stepped(12, new(0.55f, 0), new(0.55f, 0.12f), new(0.4f, 0.16f), new(0.4f, 0.8f), new(0.52f, 0.9f), new(0, 0.9f))
            .Coloured(trim),
        Surfaces.Lathe(12, new(0.24f, 0.9f), new(0.06f, 1.06f), new(0.1f, 1.22f), new(0.28f, 1.42f), new(0.33f, 1.75f))
            .Coloured(Polished),

        // A lid, for the stands look down on the cup, and into an open one they would see only its shaded inside.
        Surfaces.Stepped(12, new(0.33f, 1.75f), new(0.3f, 1.8f), new(0, 1.84f)).Coloured(Bullion.Lighter(0.35f)),
        Solids.Ring(0.15f, 0.05f, 10, 4).Turned(x: 90).At(0.38f, 1.52f).Paired().Coloured(Bullion));

    /// <summary>
    /// The light sets only how much a face looks up, so the cup is given its roundness here: brightest on the side that faces the floor
    /// and a little to the left, darker round towards the boards. Its local -z faces the middle of the hall.
    /// </summary>
    static Colour Polished(Vector3 point) =>
        Colour.Blend(Bullion.Darker(0.22f), Bullion.Lighter(0.3f), Scalar.SmoothShare(-0.2f, 0.3f, -point.Z - 0.4f * point.X));

    static Mesh Flowers(int tub) => MeshJoining.Merge(
    [
        Solids.Cylinder(0.24f, 0.45f, 0.36f, 10).Coloured(Cream),
        Solids.Egg(0.5f, 0.4f, 0.5f, 10).At(0, 0.7f).Graded(Leaf.Darker(0.4f), Leaf),
        .. Enumerable.Range(0, 11).Select(bloom => Solids.Egg(0.11f, 0.11f, 0.06f, 6).At(0, 0, -0.46f)
            .Turned(bloom % 3 * 26, bloom * 20 - 100).At(0, 0.66f).Coloured(bloom % 2 == 0 ? White : tub % 2 == 0 ? Pink : Gold)),
    ]);
}
