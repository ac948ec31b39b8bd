/*
 * Checks QVCuttingTool, which splits a mesh object along a world plane into a back and a front
 * piece. Cuttable builds an object with renderer, collider, tool and, if wanted, a body, and InTwo
 * cuts it and insists on two pieces. Tests tick once between the two, then look at the mass, lock,
 * motion and lifetime of the pieces. The pieces carry tools of their own, locked at first, so time
 * has to pass before they can be cut again.
 */
using Quorvel.Game.Toolkit.Meshes;

namespace Quorvel.Game.Tests.Toolkit.Meshes;

public sealed class CuttingToolTests : TestWorld
{
    /// <summary>
    /// With no gravity the pieces move only by the push of the cut, so their positions can be
    /// checked.
    /// </summary>
    public CuttingToolTests() => RigidBody.Gravity = Vector3.Zero;

    [Fact]
    public void A_cut_replaces_the_object_by_two_weighed_pieces_that_are_pushed_apart_and_can_be_cut_again()
    {
        var tool = Cuttable(Solids.Box(new(2, 2, 2)), mass: 2);
        tool.DiscardMinMass = 0.3f;
        Tick();
        // This plane is x = 0.5. In front of it lies a slab 0.5 thick out of 2, a quarter of the
        // box, so the mass of 2 splits into 1.5 and 0.5.
        var (back, front) = InTwo(tool, new Plane(Vector3.UnitX, -0.5f));

        Assert.True(tool.Owner.IsDestroyed);
        Assert.Equal(1.5f, back.Require<RigidBody>().Mass, 1e-4);
        Assert.Equal(0.5f, front.Require<RigidBody>().Mass, 1e-4);
        Assert.Same(back.Require<MeshRenderer>().Mesh, back.Require<MeshCollider>().Mesh);
        // The settings pass on to the pieces, so a later cut follows the same rules as the first.
        Assert.Equal(0.3f, back.Require<QVCuttingTool>().DiscardMinMass);

        // Still locked in the frame in which they were made.
        front.Require<QVCuttingTool>().Cut(new Plane(Vector3.UnitX, -1), out var none, out _);
        Assert.Null(none);

        Play(0.5f);
        Assert.True(back.Position.X < -0.5f && front.Position.X > 0.5f, $"The pieces stand at {back.Position} and {front.Position}.");
        front.Require<QVCuttingTool>().Cut(new Plane(Vector3.UnitY, 0), out var low, out var high);
        Assert.NotNull(low);
        Assert.NotNull(high);
        // Half of 0.5. This is below the DiscardMinMass of 0.3, but a piece that is to be
        // discarded is still returned by the cut.
        Assert.Equal(0.25f, low.Require<RigidBody>().Mass, 1e-4);
    }

    [Fact]
    public void The_plane_is_the_worlds_whatever_the_objects_turn_and_scale()
    {
        var tool = Cuttable(Solids.Box(new(2, 2, 2)), mass: 1, body: false);
        // The turn swaps the scaled x and z sides, so the box spans 2.5 to 3.5 in x and the plane
        // x + y = 2.83 passes through it. A plane taken in the object's own space would cut
        // elsewhere.
        tool.Owner.At(3, 0, 0).Turned(y: 90).Scaled(2, 1, 0.5f);
        Tick();
        var plane = new Plane(Vector3.Normalize(new(1, 1, 0)), -2);
        var (back, front) = InTwo(tool, plane);

        // Vertices are brought into the world before the test. The sign makes the distance
        // positive on the piece's own side, with a little slack for vertices on the cut.
        foreach (var (piece, sign) in new[] { (back, -1), (front, 1) })
            Assert.All(piece.Require<MeshRenderer>().Mesh!.Positions, point =>
                Assert.True(sign * Plane.DotCoordinate(plane, piece.ToWorld(point)) >= -1e-4f));
        // The cut must be capped with a new face, or the mesh would have an open edge there.
        Assert.True(Solids.IsClosed(back.Require<MeshRenderer>().Mesh!));
    }

    [Fact]
    public void A_light_piece_is_thrown_through_everything_and_destroyed_after_the_delay()
    {
        var tool = Cuttable(Solids.Box(new(2, 2, 2)), mass: 1);
        // The front piece weighs 1 x 0.25, the same as this limit, and is discarded, so a mass
        // equal to the limit counts as light.
        tool.DiscardMinMass = 0.25f;
        Tick();
        var (back, front) = InTwo(tool, new Plane(Vector3.UnitX, -0.5f));
        Tick();

        // A quarter of the box weighs exactly the least that is kept.
        Assert.True(front.Require<MeshCollider>().IsTrigger);
        Assert.True(front.Require<QVCuttingTool>().IsLocked);
        Assert.False(back.Require<MeshCollider>().IsTrigger);
        Assert.False(back.Require<QVCuttingTool>().IsLocked);
        // Together with the tick before, this stops just short of the delay of about 2 seconds,
        // and the next 0.2 carries it past.
        Play(1.9f);
        Assert.False(front.IsDestroyed);
        Play(0.2f);
        Assert.True(front.IsDestroyed);
        Assert.False(back.IsDestroyed);
    }

    [Fact]
    public void Without_discarding_or_without_a_body_every_piece_stays_cuttable()
    {
        var kept = Cuttable(Solids.Box(new(2, 2, 2)), mass: 1);
        kept.IsAutoDiscard = false;
        var loose = Cuttable(Solids.Box(new(2, 2, 2)), mass: 1, body: false);
        Tick();
        // The sliver is 0.1 thick out of 2 and weighs 0.05.
        var (_, sliver) = InTwo(kept, new Plane(Vector3.UnitX, -0.9f));
        var (_, crumb) = InTwo(loose, new Plane(Vector3.UnitX, -0.9f));
        Play(0.5f);

        Assert.False(sliver.Require<QVCuttingTool>().IsLocked);
        Assert.False(crumb.Require<QVCuttingTool>().IsLocked);
        // Without a body there is nothing to push, so the piece stays where it was cut.
        Assert.Equal(Vector3.Zero, crumb.Position);
        Assert.False(crumb.IsDestroyed);
    }

    [Theory]
    [InlineData(true, 0f, 0.5f, 0.5f)]     // a flat mesh has no volume: each half takes half the mass
    [InlineData(false, -3f, 1f, 1e-4f)]   // a plane that misses leaves one piece empty, which weighs next to nothing
    public void No_piece_weighs_nothing_or_not_a_number(bool flat, float distance, float backMass, float frontMass)
    {
        var tool = Cuttable(flat ? Mesh.Quad(2, 2) : Solids.Box(new(2, 2, 2)), mass: 1);
        tool.IsAutoDiscard = false;
        Tick();
        // The normal points to -x, so with a distance of -3 the plane lies at x = -3 and the whole
        // box is behind it. The empty front piece still comes back as an object.
        var (back, front) = InTwo(tool, new Plane(-Vector3.UnitX, distance));

        Assert.Equal(backMass, back.Require<RigidBody>().Mass, 1e-5);
        Assert.Equal(frontMass, front.Require<RigidBody>().Mass, 1e-5);
        Play(0.2f);
        // A mass of zero or not a number would spread into the positions once the physics pushes
        // the pieces.
        Assert.True(float.IsFinite(back.Position.X) && float.IsFinite(front.Position.X));
    }

    [Fact]
    public void A_tool_without_its_collider_says_so_and_never_cuts()
    {
        var tool = Cuttable(Solids.Box(new(2, 2, 2)), mass: 1);
        // Removed before the first tick, so the tool finds it missing when it starts.
        tool.Owner.Require<MeshCollider>().DestroyNow();
        Tick();
        ExpectError("MeshCollider");

        tool.Cut(new Plane(Vector3.UnitX, 0), out var back, out var front);
        Assert.Null(back);
        Assert.Null(front);
        Assert.False(tool.Owner.IsDestroyed);
    }

    [Fact]
    public void A_debugged_piece_marks_its_centre_of_mass()
    {
        var tool = Cuttable(Solids.Box(new(2, 2, 2), sharesCorners: false).ComputeNormals(), mass: 1);
        // Looks along +z at the origin, so the box's centre of mass falls on the middle pixel. The
        // mark has to show even though that point lies inside the box.
        new SceneObject("Eye").At(0, 0, -10).With(new Camera { Background = Colour.White });
        Tick();
        Assert.False(IsBlackInTheMiddle(), "The box itself is black.");

        tool.IsDebug = true;
        Tick();
        Assert.True(IsBlackInTheMiddle());
        // Switching the tool off must hide the mark while IsDebug stays true, and switching it on
        // again must bring the mark back.
        tool.Enabled = false;
        Tick();
        Assert.False(IsBlackInTheMiddle(), "A tool that is switched off still marks its centre.");
        tool.Enabled = true;
        Tick();
        Assert.True(IsBlackInTheMiddle());
        tool.IsDebug = false;
        Tick();
        Assert.False(IsBlackInTheMiddle());
    }

    static bool IsBlackInTheMiddle()
    {
        var picture = Display.Draw().ToPicture(opaque: true);
        // Allows for slight shading or blending, as pure black is not guaranteed after drawing.
        return picture[picture.Width / 2, picture.Height / 2] is { R: < 20, G: < 20, B: < 20 };
    }

    static (SceneObject Back, SceneObject Front) InTwo(QVCuttingTool tool, Plane plane)
    {
        // Back is the side the plane's normal points away from, and front the side it points to.
        tool.Cut(plane, out var back, out var front);
        Assert.NotNull(back);
        Assert.NotNull(front);
        return (back, front);
    }

    static QVCuttingTool Cuttable(Mesh mesh, float mass, bool body = true)
    {
        // Renderer and collider share one mesh, and the tool is added last, when the parts it
        // works with are already there.
        var node = new SceneObject("Cake").With(new MeshRenderer(mesh, new Material(Shaders.Lit)), new MeshCollider(mesh));
        if (body) node.Add(new RigidBody { Mass = mass });
        return node.Add(new QVCuttingTool());
    }
}
