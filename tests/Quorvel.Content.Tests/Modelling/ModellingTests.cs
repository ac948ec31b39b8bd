/*
 * Checks the solid builders by their volumes and the merging of meshes by colours and indices. The
 * table pairs a builder with the volume known from geometry, and its keys become the cases of the
 * theory, so a new solid needs just a new entry.
 */
using Quorvel.Content.Modelling;
using SkiaSharp;

namespace Quorvel.Content.Tests.Modelling;

public class ModellingTests
{
    /// <summary>
    /// The rounded block, for example, is a capsule: a ball of radius 1 (4.19) and a cylinder 2
    /// long (6.28) make 10.47. The mirrored egg shows that mirroring keeps the faces outward.
    /// </summary>
    static readonly Dictionary<string, (Func<Mesh> Make, float Volume)> Closed = new()
    {
        ["ball"] = (() => Solids.Ball(1, 32), 4.19f),
        ["mirrored egg"] = (() => Solids.Egg(1, 2, 0.5f, 32).At(3, 0).Turned(20, 30, 40).Mirrored(), 4.19f),
        ["cone"] = (() => Solids.Cylinder(1, 3, 0, 32), 3.14f),
        ["ring"] = (() => Solids.Ring(2, 1, 48, 24), 9.87f),
        ["block"] = (() => Solids.Block(1, 2, 3), 6),
        ["rounded block"] = (() => Solids.Block(2, 2, 4, 1, 5), 10.47f),
        ["slab"] = (() => Solids.Slab(SKPath.ParseSvgPathData("M0 0 H2 V2 H0 Z"), 1), 3.88f),
        ["sweep"] = (() => Surfaces.Sweep(t => new(0, 0, -Scalar.Cos(180 * t)), t => Scalar.Sin(180 * t), 24, 32), 4.19f),
        ["field"] = (() => FieldMesher.Mesh(point => Distance.Ball(point, default, 1), Box.Around(default, new(2)), 0.1f), 4.19f),
    };

    public static TheoryData<string> Names => [.. Closed.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_has_its_volume_and_both_its_faces_and_its_normals_look_outwards(string name)
    {
        var mesh = Closed[name].Make();
        float volume = 0;
        foreach (int[] corners in mesh.Triangles.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var face = Vector3.Cross(b - a, c - a);
            // Adds the signed volume of the tetrahedron between the face and the origin. A face
            // wound inwards subtracts, so a solid turned inside out comes out negative.
            volume += Vector3.Dot(a, face) / 6;
            // Slivers, as at a pole, have no dependable direction and are passed over.
            if (face.Length() > 1e-3f) Assert.All(corners, corner => Assert.True(Vector3.Dot(face, mesh.Normals[corner]) > 0));
        }
        Assert.InRange(volume / Closed[name].Volume, 0.96f, 1.02f);
    }

    [Fact]
    public void Merging_keeps_each_colour_with_its_own_vertices()
    {
        var red = new Colour(1, 0, 0);
        var mesh = MeshJoining.Merge(Mesh.Quad(), Mesh.Quad().At(5, 0).Coloured(red), Mesh.Quad());

        Assert.Equal(mesh.Positions.Select(point => (point.X > 2 ? red : Colour.White).ToPixel()), mesh.Colours);
        // Three quads of four vertices end at index 11 only if the indices of the later ones were
        // shifted.
        Assert.Equal(11, mesh.Triangles.Max());
    }
}
