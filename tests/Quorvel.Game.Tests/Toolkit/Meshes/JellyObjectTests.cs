/*
 * Drives QVJellyObject through the simulated world and reads back the vertices it writes into its
 * renderer's mesh. Tests build a jelly with the Jelly helper, set its properties, then Tick once
 * so that the reference points and springs exist before they are counted or pushed. Two tests let
 * the physics run and measure the shape with Deformation. One replaces the simulated motion with
 * hand-placed bodies to check the vertex weights, and one leaves the mesh out.
 */
using Quorvel.Game.Toolkit.Meshes;

namespace Quorvel.Game.Tests.Toolkit.Meshes;

public sealed class JellyObjectTests : TestWorld
{
    [Fact]
    public void A_dropped_jelly_lands_and_comes_to_rest_in_its_own_shape_at_its_own_scale()
    {
        // The collider is 1 high and centred at -0.5, so the floor's top lies at y = 0 and the
        // position checks below can compare with 0.
        new SceneObject("Floor").With(new BoxCollider(20, 1, 20) { Centre = new(0, -0.5f, 0) });
        var rest = Solids.Box(new(2, 1, 1));
        var jelly = Jelly(rest);
        jelly.Owner.At(0, 3, 0).Scaled(0.5f);
        (jelly.JSpring, jelly.JDamper) = (300, 3);
        Tick();
        // With interconnection left on, the box's 8 corners give 8 springs to the main body and 8
        // * 7 / 2 = 28 between pairs, 36 in all.
        Assert.Equal(36, jelly.ReferencePointRoot!.GetAllInTree<SpringJoint>().Count);

        Play(1);
        Assert.True(jelly.Owner.Position.Y < 1, $"The jelly hangs at {jelly.Owner.Position}.");
        Play(5);
        Assert.True(jelly.Owner.Position.Y > 0, $"The jelly sank to {jelly.Owner.Position}.");
        // The vertices are compared in the mesh's own units, so the halved scale does not enter
        // Deformation and has to be checked apart.
        Near.Equal(new Vector3(0.5f), jelly.Owner.LocalScale, within: 1e-5f);
        Assert.True(Deformation(jelly, rest) < 0.03f, $"The jelly rests {Deformation(jelly, rest)} out of its shape.");
    }

    [Fact]
    public void A_poked_jelly_wobbles_and_settles_back_into_its_shape()
    {
        // Without gravity or a floor, the springs alone shape the jelly once it is pushed.
        RigidBody.Gravity = Vector3.Zero;
        var rest = Solids.Box(new(2, 2, 1));
        var jelly = Jelly(rest);
        (jelly.JSpring, jelly.JDamper, jelly.IsInterconnect) = (30, 1, false);
        Tick();
        // Without interconnection only the spring from each of the 8 corners to the main body is
        // left.
        Assert.Equal(8, jelly.ReferencePointRoot!.GetAllInTree<SpringJoint>().Count);

        // Squeezed from both sides, so that it does not merely turn.
        jelly.ReferencePoints[0].Target!.Push(new(-3, 0, 0), PushKind.VelocityChange);
        jelly.ReferencePoints[4].Target!.Push(new(3, 0, 0), PushKind.VelocityChange);
        Play(0.15f);
        Assert.True(Deformation(jelly, rest) > 0.02f, $"The squeeze moved the jelly only {Deformation(jelly, rest)}.");
        Play(6);
        Assert.True(Deformation(jelly, rest) < 0.002f, $"The jelly stays {Deformation(jelly, rest)} out of its shape.");
    }

    /// <summary>
    /// One body is raised by 0.5. In the middle the result is 0.25 with either power, half of that
    /// rise, so the two outer points share the vertex and the main point has no part. With power 1
    /// a vertex lying on a body takes all of its movement and none of the other's.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 0.25f, 0)]          // each point follows the body nearest to it most
    [InlineData(0, 0.25f, 0.25f, 0.25f)]     // with no power of distance every body has the same share
    public void Each_vertex_moves_by_its_shares_of_the_bodies_strays(float viscosity, float atBody, float between, float atOther)
    {
        var root = new SceneObject("Skeleton").Holding(
            new SceneObject(QVJellyObject.s_main_point_name),
            new SceneObject(QVJellyObject.s_point_name).At(1, 0, 0),
            new SceneObject(QVJellyObject.s_point_name).At(-1, 0, 0));
        var mesh = new Mesh { Positions = [new(1, 0, 0), Vector3.Zero, new(-1, 0, 0)], Triangles = [0, 1, 2] };
        var jelly = Jelly(mesh);
        (jelly.ReferencePointRoot, jelly.ViscosityFactor, jelly.IsKinematic) = (root, viscosity, true);
        // Only a child named SubObjectName is carried along with the vertices; the one named
        // otherwise must stay where it is.
        var carried = new SceneObject(jelly.SubObjectName, jelly.Owner).At(1, 0, 0);
        var other = new SceneObject("Cherry", jelly.Owner).At(1, 0, 0);
        Tick();
        // Kinematic bodies ignore the springs, so the raised one stays at exactly 0.5 through the
        // next Tick.
        foreach (var point in jelly.ReferencePoints) point.Target!.IsKinematic = true;

        jelly.ReferencePoints[0].Target!.Owner.Position += new Vector3(0, 0.5f, 0);
        Tick();
        var positions = jelly.Owner.Require<MeshRenderer>().Mesh!.Positions;
        Assert.Equal(atBody, positions[0].Y, 1e-3);
        Assert.Equal(between, positions[1].Y, 1e-3);
        Assert.Equal(atOther, positions[2].Y, 1e-3);
        Assert.Equal(atBody, carried.LocalPosition.Y, 1e-3);
        Assert.Equal(0, other.LocalPosition.Y);
        // The mesh handed in keeps its positions, because the deformation goes to the mesh the
        // renderer holds afterwards.
        Assert.Equal(0, mesh.Positions[0].Y);
    }

    [Fact]
    public void A_jelly_without_a_mesh_says_so_and_stays_still()
    {
        var jelly = new SceneObject("Jelly").With(new MeshRenderer()).Add(new QVJellyObject());
        Tick();
        ExpectError("没有 Mesh!");
        // Jump comes while there is no main body and must pass without throwing.
        jelly.Jump(10);
        Tick();
        Assert.Null(jelly.MainBody);
        Assert.Null(jelly.ReferencePointRoot);
    }

    static QVJellyObject Jelly(Mesh mesh) =>
        new SceneObject("Jelly").With(new MeshRenderer(mesh, new Material(Shaders.Lit))).Add(new QVJellyObject());

    /// <summary>How far the vertex that has strayed most stands from its rest, in the jelly's own units.</summary>
    static float Deformation(QVJellyObject jelly, Mesh rest) =>
        jelly.Owner.Require<MeshRenderer>().Mesh!.Positions.Zip(rest.Positions).Max(pair => Vector3.Distance(pair.First, pair.Second));
}
