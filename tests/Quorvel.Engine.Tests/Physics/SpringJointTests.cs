/*
 * Checks that spring joints hang, turn, break off and swing as springs should. One test joins a
 * weight to a held hook, the other joins nine free points to one another and watches them for 1000
 * steps.
 */
namespace Quorvel.Engine.Tests.Physics;

public class SpringJointTests : BodyWorld
{
    [Fact]
    public void A_weight_hangs_from_where_it_was_joined_by_as_much_as_the_spring_gives()
    {
        RigidBody.Gravity = new(0, -10, 0);
        var hook = new SceneObject().Add(new RigidBody { IsKinematic = true });
        var weight = new SceneObject().At(3, 0)
            .With(new RigidBody { Mass = 2 }, new SpringJoint { Other = hook, Stiffness = 40, Damping = 10 });
        // The joint in the clone must point to the cloned hook, as the steps below turn and
        // destroy that one.
        var rig = new SceneObject().Holding(hook.Owner, weight).Clone();
        (hook, weight) = (rig.Children[0].Require<RigidBody>(), rig.Children[1]);
        Step(200);
        // The spring gives 2 × 10 / 40 = 0.5 below the place where it was joined. Half the
        // stiffness doubles that to 1.
        Near.Equal(new Vector3(3, -0.5f, 0), weight.Position, within: 0.01f);

        weight.Require<SpringJoint>().Stiffness = 20;
        // The joined place turns with the hook, from (3, 0, 0) to (0, 0, 3).
        hook.Owner.Turned(y: -90);
        Step(300);
        Near.Equal(new Vector3(0, -1, 3), weight.Position, within: 0.01f);

        hook.Owner.DestroyNow();
        Step(50);
        Assert.Equal(-10, weight.Require<RigidBody>().Velocity.Y, tolerance: 0.05);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(100)]
    [InlineData(2000)]
    public void A_jelly_with_no_damping_wobbles_but_keeps_its_shape_and_gains_no_energy(float stiffness)
    {
        RigidBody.Gravity = Vector3.Zero;
        List<RigidBody> points =
            [Point(Vector3.Zero), .. Enumerable.Range(0, 8).Select(i => Point(new(Scalar.Cos(45 * i), Scalar.Sin(45 * i), 0)))];
        // Each point is joined to those before it, so each pair has one spring.
        for (int i = 1; i < points.Count; i++)
            foreach (var other in points[..i]) points[i].Owner.Add(new SpringJoint { Other = other, Stiffness = stiffness });
        points[1].Velocity = new(2, 1, 1);
        float start = Energy(), leastGap = 1;

        for (int i = 0; i < 1000; i++)
        {
            Step();
            // The springs start at rest, so the kick is all the energy there is, and the motion
            // alone may never exceed it.
            Assert.InRange(Energy(), 0, start);
            leastGap = MathF.Min(leastGap, Gap(points[1]));
        }

        Assert.True(leastGap < 1, "It did not swing back past its rest.");
        Assert.All(points[1..], point => Assert.Equal(1, Gap(point), tolerance: 0.05));

        float Energy() => points.Sum(point => point.Velocity.LengthSquared());

        float Gap(RigidBody point) => Vector3.Distance(point.Owner.Position, points[0].Owner.Position);
    }

    /// <summary>
    /// Neighbours on the circle are 0.77 apart, so spheres of 0.1 start well clear of each other.
    /// </summary>
    static RigidBody Point(Vector3 place) =>
        new SceneObject().At(place).With(new SphereCollider(0.1f)).Add(new RigidBody { AngularDrag = 0 });
}
