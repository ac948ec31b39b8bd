/*
 * Checks how bodies answer to pushes, friction, bounces, piles and being held or freed. Scenes are
 * built from colliders and bodies, Step or PlayUntil runs the fixed clock, and the outcome is
 * compared with plain mechanics. A fixed step is 0.02 seconds, as the expected speeds imply, so 50
 * steps make one second. Gravity is static and shared by all bodies, so a test that needs another
 * pull sets it before stepping.
 */
namespace Quorvel.Engine.Tests.Physics;

public class RigidBodyTests : BodyWorld
{
    /// <summary>
    /// With mass 4 and a step of 0.02, a force of 100 gives 100 / 4 × 0.02 = 0.5, an acceleration
    /// 100 × 0.02 = 2, an impulse 100 / 4 = 25 and a velocity change 100. A drag of 200 then
    /// divides that by 1 + 200 × 0.02 = 5, which leaves 20.
    /// </summary>
    [Theory]
    [InlineData(PushKind.Force, 0, 0.5f)]
    [InlineData(PushKind.Acceleration, 0, 2)]
    [InlineData(PushKind.Impulse, 0, 25)]
    [InlineData(PushKind.VelocityChange, 0, 100)]
    [InlineData(PushKind.VelocityChange, 200, 20)]
    public void A_push_along_the_objects_own_axes_gives_its_speed_before_drag(PushKind kind, float drag, float speed)
    {
        var body = new SceneObject().Turned(y: 90).Add(new RigidBody { Mass = 4, Drag = drag, HasGravity = false });
        body.PushLocally(new(0, 0, 100), kind);
        Step();

        Near.Equal(new Vector3(speed, 0, 0), body.Velocity);
        // The place follows from the speed after the push, not from the speed at the start of the
        // step.
        Near.Equal(new Vector3(speed * Clock.FixedStep, 0, 0), body.Owner.Position);
    }

    [Fact]
    public void A_push_off_centre_spins_it_about_the_centre_of_its_colliders()
    {
        // The child's offset and its box are doubled by the handle's scale, which puts a cube of
        // side 2 at x 2.
        var handle = new SceneObject().At(0, 5).Scaled(2).Holding(new SceneObject().At(1, 0).With<BoxCollider>());
        var body = handle.Add(new RigidBody { Mass = 3, AngularDrag = 0, HasGravity = false, Freedom = Freedom.Turn });
        Near.Equal(new Vector3(2, 5, 0), body.CentreOfMass);

        // A cube of side 2 and mass 3 has the inertia 2.
        body.PushAt(new(3, 5, 0), Vector3.UnitY * MathF.PI, PushKind.Impulse);
        // The impulse of pi acts 1 unit from the centre, so the spin is pi / 2 radians, or 90
        // degrees, a second. After one second the handle, which began 2 to the left of the centre,
        // is 2 below it, at (2, 3).
        Step(50);

        Near.Equal(new Vector3(0, 0, 90), body.AngularVelocity, within: 0.1f);
        Near.Equal(new Vector3(2, 3, 0), handle.Position, within: 0.01f);
    }

    /// <summary>
    /// The sideways pull is 3 and the weight 10 for each unit of mass. With the lesser friction of
    /// 0.1 a moving crate gains 3 - 1 = 2 in a second, from 1 to 3. Where the lesser is not taken,
    /// the floor's friction counts too, and a crate with none of its own keeps its speed of 1.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.6f, false, 0, 0)]
    [InlineData(0.6f, 0.1f, true, 0, 0)]
    [InlineData(0.6f, 0.1f, true, 1, 3)]
    [InlineData(0, 0, false, 1, 1)]
    [InlineData(0, 0, true, 0, 3)]
    public void Friction_holds_or_lets_slide_also_when_the_surface_is_changed_in_contact(
        float still, float sliding, bool takesLesser, float startSpeed, float endSpeed)
    {
        RigidBody.Gravity = new(3, -10, 0);
        Floor();
        var crate = new SceneObject().At(0, 0.5f).Add<BoxCollider>();
        var body = crate.Owner.Add<RigidBody>();
        // The crate must already be at rest on the floor, so that the new surface has to reach a
        // contact that exists.
        Step(20);
        crate.Surface = new(still, sliding, TakesLesser: takesLesser);
        body.Velocity = Vector3.UnitX * startSpeed;
        Step(50);

        Assert.Equal(endSpeed, body.Velocity.X, tolerance: 0.15);
    }

    [Fact]
    public void A_bouncy_ball_rebounds_and_the_touch_is_heard()
    {
        var rubber = new Surface(Bounce: 0.8f);
        Floor().Require<Collider>().Surface = rubber;
        var ball = new SceneObject().At(0, 2.5f).With(new SphereCollider { Surface = rubber }, new RigidBody(), new Witness());
        PlayUntil(() => ball.Require<RigidBody>().Velocity.Y > 0, mostSeconds: 2);
        // The first wait ends on the way up after the bounce, the second just past the top, where
        // the height is read.
        PlayUntil(() => ball.Require<RigidBody>().Velocity.Y < 0, mostSeconds: 2);

        // The ball falls 2 units until it touches with its centre at 0.5. It keeps 0.8 of its
        // speed and so 0.64 of its height, which is 1.28.
        Assert.Equal(0.5 + 2 * 0.8 * 0.8, ball.Position.Y, tolerance: 0.2);
        Assert.Equal(["began floor", "ended floor"], ball.Require<Witness>().Heard);
    }

    [Theory]
    [InlineData("trigger")]
    [InlineData("ignored")]
    [InlineData("no mesh")]
    public void Hulls_pile_up_on_a_mesh_until_they_stop_being_solid(string change)
    {
        // A quad faces -z, and this turn makes it face up.
        var ground = new SceneObject().Turned(x: 90).Scaled(10).Add(new MeshCollider(Mesh.Quad()));
        var lower = new SceneObject().At(0, 0.5f).With(new RigidBody { Mass = 2 }).Add(new MeshCollider(Block(Vector3.One)));
        var upper = lower.Owner.Clone().At(0, 2);
        // The upper block gets a mesh of its own. The lower one keeps its height of 1, on which
        // the upper then rests.
        upper.Require<MeshCollider>().Mesh = Block(new(0.5f, 0.2f, 0.5f));
        Step(100);
        Near.Equal(new Vector3(0, 1, 0), upper.Position, within: 0.04f);

        if (change == "trigger") lower.IsTrigger = true;
        else if (change == "ignored") ground.Ignore(lower);
        else lower.Mesh = null;
        Step(100);

        // Two seconds of free fall are about 20 units. The upper block only drops by 1, onto the
        // ground that still holds it.
        Assert.InRange(lower.Owner.Position.Y, -30, -10);
        Assert.Equal(0, upper.Position.Y, tolerance: 0.04);
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(0.002f, 0.002f, 0)]
    [InlineData(0, 0, 0)]
    public void A_sliver_or_a_crumb_still_comes_to_rest(float width, float height, float mass)
    {
        Floor();
        var crumb = new SceneObject().At(0, 1).With(new MeshCollider(Block(new(width, height, width))), new RigidBody { Mass = mass });
        Step(100);

        // Without a contact it would be about 20 units down. A place that is not a number fails as
        // well, since it sorts below the range.
        Assert.InRange(crumb.Position.Y, -0.02f, 0.02f);
    }

    [Fact]
    public void A_held_body_falls_once_it_is_freed_and_can_be_put_elsewhere()
    {
        // Both are clones, so the held state must be carried over by Clone.
        var kinematic = new SceneObject().Add(new RigidBody { IsKinematic = true }).Owner.Clone().Require<RigidBody>();
        var pinned = new SceneObject().Add(new RigidBody { Freedom = Freedom.None }).Owner.Clone().Require<RigidBody>();
        Step(100);
        Assert.All([kinematic, pinned], body => Assert.Equal(Vector3.Zero, body.Owner.Position));

        (kinematic.IsKinematic, pinned.Freedom) = (false, Freedom.All);
        kinematic.Owner.Position = pinned.Owner.Position = new(7, 0, 0);
        Step(50);
        // A fall of 5 in one second is a fall from rest, so the 100 held steps must not have
        // stored up any speed.
        Assert.All([kinematic, pinned], body => Near.Equal(new Vector3(7, -5, 0), body.Owner.Position, within: 0.02f));
    }

    [Fact]
    public void A_tumbling_heap_comes_out_the_same_in_every_run()
    {
        var first = Tumble();
        Restart();

        // The places are compared exactly, without a tolerance, so a difference in the order of
        // the sums could already fail it.
        Assert.Equal(first, Tumble());

        List<Vector3> Tumble()
        {
            Floor();
            // The crates start above one another but shifted and turned, so that they knock each
            // other over on landing.
            var crates = Enumerable.Range(0, 12)
                .Select(i => new SceneObject().At(i % 3 * 0.4f, 1 + 1.8f * i).Turned(20 * i, 7 * i, 3))
                .Select(crate => crate.With<BoxCollider>().With<RigidBody>())
                .ToList();
            Step(250);
            return crates.ConvertAll(crate => crate.Position);
        }
    }

    /// <summary>The corners of a box that stands on its origin.</summary>
    static Mesh Block(Vector3 size) =>
        new() { Positions = [.. Enumerable.Range(0, 8).Select(Box.Around(new(0, size.Y / 2, 0), size).Corner)] };
}
