/*
 * Cuts small closed solids with QVMeshCutter and checks the two pieces by what must hold of them:
 * closed surfaces, volumes that add up, vertex counts and cap texture coordinates. The solids and
 * the volume and closedness measures come from Solids. Most tests go through the Cut helper, which
 * also asserts that the cut succeeded; those about cap layout and refusal call CutMesh themselves.
 * Behind means the side where the plane's equation is negative.
 */
using Quorvel.Game.Toolkit.Meshes;

namespace Quorvel.Game.Tests.Toolkit.Meshes;

public sealed class MeshCutterTests : TestWorld
{
    /// <summary>
    /// A plane holds the points where dot(normal, p) + distance = 0, so a distance of -0.5 puts it
    /// at y = +0.5. Above that the octahedron keeps a pyramid of base 0.5 and height 0.5, volume
    /// 1/12, which is taken from 4/3. For the box, 0.25 puts the plane at x = -0.25, leaving 0.75 *
    /// 2 * 2 = 3 behind. NaN marks slanted cuts with no volume given, where only the sum is
    /// checked.
    /// </summary>
    public static TheoryData<string, Vector3, float, float> Cuts => new()
    {
        // Mesh, plane normal and distance, and the volume expected behind the plane.
        { "octahedron", Vector3.UnitY, 0, 2 / 3f },
        { "octahedron", Vector3.UnitY, -0.5f, 4 / 3f - 1 / 12f },
        { "octahedron", Vector3.Normalize(new(1, 2, 0.5f)), 0.3f, float.NaN },
        { "box", Vector3.UnitX, 0.25f, 0.75f * 4 },
        { "box", Vector3.Normalize(new(1, 1, 1)), 0.1f, float.NaN },
        { "box of own faces", Vector3.Normalize(new(-1, 3, 0.2f)), 0.2f, float.NaN },
    };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void Both_halves_are_closed_and_their_volumes_add_up_to_the_whole(string solid, Vector3 normal, float distance, float back)
    {
        var mesh = Solid(solid);
        var (behind, before) = Cut(mesh, new Plane(normal, distance));

        Assert.True(Solids.IsClosed(behind), "The piece behind has a hole.");
        Assert.True(Solids.IsClosed(before), "The piece in front has a hole.");
        Assert.Equal(Solids.Volume(mesh), Solids.Volume(behind) + Solids.Volume(before), 1e-4);
        Assert.True(Solids.Volume(behind) > 0 && Solids.Volume(before) > 0);
        if (!float.IsNaN(back)) Assert.Equal(back, Solids.Volume(behind), 1e-4);
        // The small tolerance lets cut points, which lie on the plane only up to rounding, count
        // for both sides.
        Assert.All(behind.Positions, point => Assert.True(Plane.DotCoordinate(new(normal, distance), point) <= 1e-5f));
        Assert.All(before.Positions, point => Assert.True(Plane.DotCoordinate(new(normal, distance), point) >= -1e-5f));
    }

    [Fact]
    public void A_shared_box_cut_across_gets_one_cut_point_for_each_crossed_edge_and_a_fan_cap()
    {
        var (behind, before) = Cut(Solids.Box(new(2, 2, 2)), new Plane(Vector3.UnitY, -0.5f));

        // Four upright edges and a diagonal on each of the four sides are crossed.
        const int CutPoints = 8;
        // The 4 corners left on this side, then each cut point twice: once for the sides, which
        // keep the mesh's texture coordinates, and once for the cap, which has its own.
        Assert.Equal(4 + CutPoints + CutPoints, behind.Positions.Count);
        Assert.Equal(4 + CutPoints + CutPoints, before.Positions.Count);

        // Behind: the floor's 2 triangles, each side's lower part as 3, and the cap's N - 2.
        Assert.Equal(2 + 4 * 3 + (CutPoints - 2), behind.TriangleCount);
        // The cap's 6 triangles are the last 18 indices of a piece. Each cap faces out through the
        // cut, up for the lower piece and down for the upper. Zero is allowed because the
        // diagonals' cut points lie in line with the upright edges' ones, so a fan triangle can
        // have no area.
        foreach (var (piece, outward) in new[] { (behind, Vector3.UnitY), (before, -Vector3.UnitY) })
            for (int i = piece.Triangles.Count - 3 * (CutPoints - 2); i < piece.Triangles.Count; i += 3)
            {
                Vector3 a = piece.Positions[piece.Triangles[i]], b = piece.Positions[piece.Triangles[i + 1]],
                    c = piece.Positions[piece.Triangles[i + 2]];
                Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), outward) >= 0, "A cap triangle faces into its piece.");
            }
    }

    [Fact]
    public void A_plane_that_misses_leaves_the_whole_mesh_on_its_side_and_nothing_on_the_other()
    {
        var mesh = Solids.Octahedron();
        // This plane stands at x = 3, beyond the octahedron's reach of 1, so the whole solid is on
        // the negative side.
        var (behind, before) = Cut(mesh, new Plane(Vector3.UnitX, -3));

        Assert.Equal(mesh.Positions, behind.Positions);
        Assert.Equal(mesh.Triangles, behind.Triangles);
        Assert.Equal(mesh.Uvs, behind.Uvs);
        Assert.Empty(before.Positions);
        Assert.Empty(before.Triangles);
        // The source mesh must still have its 8 faces after the cut.
        Assert.Equal(8, mesh.TriangleCount);
    }

    [Fact]
    public void A_cut_across_fewer_than_three_edges_closes_nothing()
    {
        var sheet = new Mesh
        {
            Positions = [new(-1, 0, 0), new(0, 1, 0), new(1, 0, 0)],
            Uvs = [default, default, default],
            Triangles = [0, 1, 2],
        };
        var (behind, before) = Cut(sheet, new Plane(Vector3.UnitX, 0.25f));

        // Two crossed edges: behind, the corner alone; in front, the two other corners and both cut points.
        Assert.Equal((1, 2), (behind.TriangleCount, before.TriangleCount));
        // Behind holds 1 corner and 2 cut points, in front 2 corners and the same 2. No second
        // copies appear for a cap, since two points span no area.
        Assert.Equal((3, 4), (behind.Positions.Count, before.Positions.Count));
    }

    [Fact]
    public void A_corner_on_the_plane_is_its_own_cut_point_with_its_texture_coordinate()
    {
        var (behind, _) = Cut(Solids.Octahedron(), new Plane(Vector3.UnitY, 0));

        // Neither the octahedron nor its section has a vertex at the origin, so one found there
        // would be a cut point that was never worked out.
        Assert.DoesNotContain(Vector3.Zero, behind.Positions);
        var equator = behind.Positions.Select((point, i) => (point, uv: behind.Uvs[i])).Where(v => v.point.Y == 0).ToList();
        // This is the formula by which Solids gives a corner its coordinate: (1, 0, 0) gets (1,
        // 0.5). Only the first 8 are compared, because the cap's vertices come last and follow the
        // cap layout instead.
        Assert.All(equator.Take(8), v => Assert.Equal(new Vector2(v.point.X, v.point.Z) / 2 + new Vector2(0.5f), v.uv));
    }

    /// <summary>
    /// The shares are the parts of the rectangle's width that the cap covers. Plain, the section is
    /// stretched over all of it. As a square of side 2, a section 1 wide has 0.5 to spare on both
    /// sides, so 0.5 / 2 = 0.25 to 0.75. Centred, the range is -1.5 to 1.5, so the section starts
    /// at (0.5 + 1.5) / 3 = 2/3.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 1)]
    [InlineData(true, false, 0.25f, 0.75f)]
    [InlineData(false, true, 2 / 3f, 1)]
    public void The_cap_fills_its_rectangle_of_the_texture(bool isQuad, bool isCenter, float lowShare, float highShare)
    {
        // Its section spans 0.5 to 1.5 across and 2 along: a square layout pads across, a centred one reaches to -1.5.
        var box = Solids.Box(new(1, 1, 2));
        // Moved off the origin, as a section already symmetric about it would give the centred
        // layout the same shares as the plain one.
        for (int i = 0; i < box.Positions.Count; i++) box.Positions[i] += Vector3.UnitX;
        Vector2 offset = new(0.1f, 0.2f), size = new(0.5f, 0.2f);
        new QVMeshCutter().CutMesh(box, new Plane(Vector3.UnitY, 0), out var behind, out _, offset, size, isQuad, isCenter);

        // Four upright edges and four diagonals are crossed, so the cap's own vertices are the
        // last 8.
        var cap = behind.Uvs[^8..];
        Assert.Equal(offset.X + lowShare * size.X, cap.Min(uv => uv.X), 1e-4);
        Assert.Equal(offset.X + highShare * size.X, cap.Max(uv => uv.X), 1e-4);
        Assert.Equal(offset.Y, cap.Min(uv => uv.Y), 1e-4);
        Assert.Equal(offset.Y + size.Y, cap.Max(uv => uv.Y), 1e-4);
    }

    [Fact]
    public void A_mesh_without_texture_coordinates_is_refused_whole()
    {
        var mesh = Solids.Octahedron();
        mesh.Uvs.Clear();
        // A refusal returns false and still hands out a mesh, which is empty.
        Assert.False(new QVMeshCutter().CutMesh(
            mesh, new Plane(Vector3.UnitY, 0), out var behind, out _, Vector2.Zero, Vector2.One, true, true));
        ExpectError("texture coordinates");
        Assert.Empty(behind.Positions);
        Assert.Equal(6, mesh.Positions.Count);
    }

    /// <summary>
    /// The default arm serves "box of own faces", whose 24 corners coincide in threes, so that
    /// faces meeting at an edge share no vertices there.
    /// </summary>
    static Mesh Solid(string name) => name switch
    {
        "octahedron" => Solids.Octahedron(),
        "box" => Solids.Box(new(2, 2, 2)),
        _ => Solids.Box(new(2, 1, 1.5f), sharesCorners: false),
    };

    static (Mesh Behind, Mesh Before) Cut(Mesh mesh, Plane plane)
    {
        Assert.True(new QVMeshCutter().CutMesh(mesh, plane, out var behind, out var before, Vector2.Zero, Vector2.One, true, true));
        return (behind, before);
    }
}
