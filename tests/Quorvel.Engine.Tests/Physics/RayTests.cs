/*
 * Casts rays and spheres at small scenes of colliders and checks which are met, in what order and
 * where. Most rays start at z 0 and run along +z, so a hit's distance can be read from the places
 * in the scene. Grid supplies meshes whose positions equal their texture coordinates, which lets a
 * hit's Uv be worked out from where the ray was sent.
 */
namespace Quorvel.Engine.Tests.Physics;

public class RayTests : TestWorld
{
    static readonly Ray Ahead = Along(0, 0);

    [Fact]
    public void Hits_come_nearest_first_and_keep_to_length_mask_and_what_is_switched_on()
    {
        new SceneObject("sheet").At(0, 0, 9).With(new MeshCollider(Mesh.Quad()));
        // A trigger is hit like a solid collider. The expected distance of 2 puts its surface one
        // unit before its centre at z 3.
        new SceneObject("ball").At(0, 0, 3).Scaled(1, 2, 1).With(new SphereCollider { IsTrigger = true });
        // Turned by 90 degrees, the side of 4 lies along the ray, from z 4 to 8, which gives the
        // distance 4.
        new SceneObject("crate").At(0, 0, 6).Turned(y: 90).With(new BoxCollider(4, 1, 1));
        new SceneObject("ghost").At(0, 0, 1).With<BoxCollider>().OnLayer(Layers.IgnoreRays);
        new SceneObject("disabled").At(0, 0, 1).With(new BoxCollider { Enabled = false });
        new SceneObject("inactive").At(0, 0, 1).With<BoxCollider>().Inactive();
        // The ray starts inside both of these colliders, and neither gives a hit.
        new SceneObject("around").With<BoxCollider>().With<SphereCollider>();
        // A quad is hit only from its front, which faces -z until it is turned.
        new SceneObject("turned away").At(0, 0, 1).Turned(y: 180).With(new MeshCollider(Mesh.Quad()));

        var hits = Rays.CastAll(Ahead);

        Assert.Equal([("ball", 2f), ("crate", 4f), ("sheet", 9f)], hits.Select(hit => (hit.Owner.Name, MathF.Round(hit.Distance, 3))));
        Assert.All(hits, hit => Near.Equal(-Vector3.UnitZ, hit.Normal));
        Assert.True(Rays.Cast(Ahead, out var nearest));
        Assert.Equal(hits[0], nearest);
        Assert.False(Rays.Cast(Ahead, out _, length: 1.9f));
        // A mask that names the layer brings the ghost back, so it is the cast without a mask that
        // passes it over.
        Assert.Equal("ghost", Assert.Single(Rays.CastAll(Ahead, mask: Layers.Mask(Layers.IgnoreRays))).Owner.Name);
    }

    /// <summary>
    /// The box reaches from 250 to 350 in the root's units, so x 349.9 is inside and 350.1 outside.
    /// Mirroring and a depth of 0 leave it hittable, but a width of 0 does not, even at its middle.
    /// At 2/768 a unit, the margin of 0.1 is only about 0.00026 in the world.
    /// </summary>
    [Theory]
    [InlineData(349.9f, 1, 1, true)]
    [InlineData(350.1f, 1, 1, false)]
    [InlineData(349.9f, -1, 0, true)]
    [InlineData(300, 0, 1, false)]
    public void A_flat_box_under_the_tiny_UI_root_is_hit_to_a_tenth_of_a_unit(float x, float scale, float depthScale, bool isHit)
    {
        var button = new SceneObject().At(300, -200).Scaled(scale, 1, depthScale).With(new BoxCollider(100, 60));
        var root = new SceneObject().At(90, 90).Scaled(2f / 768).Holding(button);

        Assert.Equal(isHit, Rays.Cast(new(root.ToWorld(new(x, -200, -800)), Vector3.UnitZ), out _, length: 10));
    }

    [Fact]
    public void A_mesh_gives_its_texture_coordinate_everywhere_and_follows_changes()
    {
        var mesh = Grid(cells: 20);
        var collider = new SceneObject().At(0, 0, 5).Scaled(2, 4, 3).Add(new MeshCollider(mesh));
        // The steps of 0.025 are half a cell, so rays meet the edges and corners shared by
        // triangles as well as the middles of columns. A gap along a seam would show as a miss.
        for (float u = 0.025f; u < 1; u += 0.025f)
            for (float v = 0.05f; v < 1; v += 0.05f)
            {
                Assert.True(Rays.Cast(Along(2 * u, 4 * v), out var hit));
                Near.Equal(new Vector2(u, v), hit.Uv);
                Near.Equal(new Vector3(2 * u, 4 * v, 5), hit.Point);
                var (a, b, c) = hit.Corners!.Value;
                // A cell's diagonal is 1.41/20, so the bound of 1.5/20 admits the corners of the
                // cell that was hit but not those far from it.
                Assert.All([a, b, c], corner => Assert.True(Vector2.Distance(mesh.Uvs[corner], hit.Uv) < 1.5f / 20));
                Assert.Equal(3, new HashSet<int> { a, b, c }.Count);
            }

        // One unit in the mesh is two in the world at this scale. The sheet then covers x 2 to 4,
        // which x 1 misses and x 3 hits.
        for (int i = 0; i < mesh.Positions.Count; i++) mesh.Positions[i] += Vector3.UnitX;
        mesh.Moved();
        Assert.Equal([false, true], [Rays.Cast(Along(1, 1), out _), Rays.Cast(Along(3, 1), out _)]);

        collider.Mesh = Mesh.Quad();
        Assert.Equal([true, false], [Rays.Cast(Ahead, out _), Rays.Cast(Along(3, 1), out _)]);
        collider.Mesh = new();
        Assert.False(Rays.Cast(Ahead, out _));
    }

    /// <summary>
    /// The sheet lies 1 away. The crate's centre is 1.697 away and its turned face looks at the
    /// origin, so it begins at 1.197. The ball's near side is at 3 - 1 = 2.
    /// </summary>
    [Theory]
    [InlineData(0.9f, "")]
    [InlineData(1.1f, "sheet")]
    [InlineData(1.3f, "sheet crate")]
    [InlineData(2.1f, "sheet crate ball")]
    public void A_sphere_overlaps_the_shapes_that_it_reaches(float radius, string names)
    {
        new SceneObject("sheet").At(-1, -1, 1).Scaled(3).With(new MeshCollider(Grid(cells: 4)));
        new SceneObject("crate").At(1.2f, 1.2f).Turned(z: 45).With<BoxCollider>();
        new SceneObject("ball").With(new SphereCollider(1) { Centre = new(0, -3, 0) });

        Assert.Equal(names, string.Join(' ', Rays.OverlapSphere(Vector3.Zero, radius).Select(collider => collider.Owner.Name)));
    }

    [Fact]
    public void Clones_are_hit_like_their_source_and_casting_into_a_list_allocates_nothing()
    {
        var behind = new Vector3(0, 0, 8);
        new SceneObject().At(0, 0, 5).With(
            new BoxCollider(1, 1, 2) { Centre = behind }, new SphereCollider(2) { Centre = behind }, new MeshCollider(Mesh.Quad())).Clone();
        // This first cast makes a list with room for six hits, so the second can fill it again
        // without growing it.
        var hits = Rays.CastAll(Ahead);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Rays.CastAll(Ahead, hits);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Source and clone lie in the same place, so each distance comes twice: the quad at 5, the
        // sphere at 5 + 8 - 2 = 11 and the box at 5 + 8 - 1 = 12.
        Assert.Equal([5f, 5, 11, 11, 12, 12], hits.Select(hit => hit.Distance));
    }

    static Ray Along(float x, float y) => new(new(x, y, 0), Vector3.UnitZ);

    static Mesh Grid(int cells)
    {
        var mesh = new Mesh();
        for (int y = 0; y <= cells; y++)
            for (int x = 0; x <= cells; x++)
            {
                // A row has cells + 1 corners, so with 20 cells the corner above number 0 is
                // number 21. The last row and column add corners but start no cell.
                int at = mesh.Positions.Count, above = at + cells + 1;
                mesh.Uvs.Add(new Vector2(x, y) / cells);
                mesh.Positions.Add(mesh.Uvs[at].WithZ());
                if (x < cells && y < cells) mesh.Triangles.AddRange(at, above, above + 1, at, above + 1, at + 1);
            }
        return mesh;
    }
}
