/*
 * Checks how SpringSkeleton swings a bone's tip: lag, drag, colliders, rest pose, gravity and
 * floor. The constructor hangs a tip one Length below a bone and puts the collider ball 5 units
 * away, out of reach until a test brings it near. Tests move or turn an object, let frames pass
 * and compare the tip's world position with where it should hang or be held. Two of them build a
 * strand or a tail of their own instead.
 */
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Tests.Characters.Animation;

public sealed class SpringSkeletonTests : TestWorld
{
    const float Length = 0.2f;

    readonly SceneObject head, bone, tip, ball;
    readonly SpringSkeleton springs;

    public SpringSkeletonTests()
    {
        (tip, ball) = (new SceneObject("tip").At(0, -Length), new SceneObject("ball").At(5, 0));
        bone = new SceneObject("bone").Holding(tip);
        head = new SceneObject("head").Holding(bone, ball);
        springs = head.Add(new SpringSkeleton
        {
            SpringBones = [new() { transform = bone, FixTransform = tip, Radius = 0.01f }],
            SpringColliders = [new() { transform = ball, Radius = 0.04f }],
        });
    }

    [Fact]
    public void A_tip_lags_behind_and_comes_to_rest_also_in_a_clone_and_without_its_tip_object()
    {
        var twin = head.Clone();
        // The twin's bone has to manage without a FixTransform, while the first skeleton keeps its
        // own; the last check shows that the twin's move left the first tip alone.
        twin.Require<SpringSkeleton>().SpringBones[0].FixTransform = null;
        Tick();
        twin.At(0.1f, 0);
        Tick();
        // The head jumped by 0.1, and after one frame the tip has made at most a fifth of that
        // way.
        Assert.InRange(twin.Descendant("tip")!.Position.X, 0, 0.02f);
        // The frames in which the tip catches up have to pass in this call too, since the next
        // line expects it at rest.
        Assert.Equal(0, SteadyAllocation());
        Near.Equal(new Vector3(0.1f, -Length, 0), twin.Descendant("tip")!.Position);
        Near.Equal(new Vector3(0, -Length, 0), tip.Position);
    }

    /// <summary>
    /// Carried at a steady speed, a tip whose drag goes with its owner comes to hang below the bone as at rest; with the plain drag,
    /// towards standing still, it stays behind.
    /// </summary>
    [Theory]
    [InlineData(true, 0.02f, -0.03f)]
    [InlineData(true, 0.03f, 0)]
    [InlineData(false, 0.03f, 0)]
    public void A_tip_carried_at_a_steady_speed_goes_along_only_if_its_drag_goes_with_the_owner(bool dragsWithOwner, float across, float down)
    {
        var end = new SceneObject("end").At(0, -Length);
        var strand = new SceneObject("strand").Holding(end);
        var carrier = new SceneObject("carrier").Holding(strand);
        carrier.Add(new SpringSkeleton
        {
            DragsWithOwner = dragsWithOwner,
            SpringBones = [new() { transform = strand, FixTransform = end, Radius = 0.01f }],
        });
        // One frame at rest lets the springs take up their starting pose before the carrier moves.
        Tick();
        for (int tick = 0; tick < 40; tick++)
        {
            carrier.LocalPosition += new Vector3(across, down, 0);
            Tick();
        }
        // Measures how far the tip is from the point straight below the strand, where it would
        // hang at rest.
        float behind = Vector3.Distance(strand.Position - new Vector3(0, Length, 0), end.Position);
        if (dragsWithOwner) Assert.InRange(behind, 0, 0.01f);
        else Assert.True(behind > 0.05f, $"{behind}");
    }

    [Fact]
    public void A_collider_keeps_the_tip_away_by_both_radii_as_scaled()
    {
        ball.At(0.02f, -Length);
        springs.SetScale(2);
        Play(1);
        Assert.True(tip.Position.X < 0);
        // The radii 0.01 and 0.04 add up to 0.05, which the scale of 2 makes 0.1. The ball stands
        // slightly to the right of the tip, so the tip is pushed to the left.
        Assert.Equal(0.1f, Vector3.Distance(tip.Position, ball.Position), 0.003f);
    }

    [Fact]
    public void A_disabled_bone_keeps_its_rest_pose_and_one_with_no_ratio_is_not_touched()
    {
        springs.SetEnable(false);
        head.At(0.1f, 0);
        bone.Turned(z: 40);
        Tick();
        // Disabling doesn't leave the bone as it was turned: the frame puts it back to its rest
        // angle.
        Assert.Equal(0, bone.LocalAngles.Z);

        springs.SetEnable(true);
        springs.DynamicRatio = 0;
        bone.Turned(z: 40);
        Tick();
        // With a ratio of 0 the turn of 40 survives the frame, so the skeleton neither swings the
        // bone nor resets it.
        Assert.Equal(40, bone.LocalAngles.Z, 2);
    }

    [Fact]
    public void A_tail_combed_sideways_keeps_its_shape_upright_falls_when_upside_down_and_lies_on_the_floor()
    {
        var tail = new SceneObject("tail").Holding(new SceneObject("end").At(Length, 0));
        // The crown is only 0.15 above the figure's origin and the tail is 0.2 long, so a tail
        // that hangs straight down must meet the floor.
        var crown = new SceneObject("crown").At(0, 0.15f).Holding(tail);
        var figure = new SceneObject("figure").With(new Animator()).Holding(crown);
        var hair = crown.Add(new SpringSkeleton
        {
            Gravity = new(0, -0.005f, 0),
            StiffnessScale = 0.006f,
            RestsUnderGravity = true,
            SpringBones = [new() { transform = tail, FixTransform = tail.Child("end"), Radius = 0.01f }],
        });
        Tick();
        // RestsUnderGravity makes the combed shape the one at rest with gravity already acting, so
        // the upright tail doesn't sag.
        Near.Equal(new Vector3(Length, 0.15f, 0), tail.Child("end")!.Position);

        crown.Turned(z: 180);
        // Settle brings the tail to rest at once, without a frame in between.
        hair.Settle();
        Assert.True(tail.Child("end")!.Position.Y < 0.15f - Length / 2, "upside down, the tail hangs");
        // Hanging freely the end would be at 0.15 - 0.2 = -0.05; the floor at the figure's height
        // holds it up by about its radius of 0.01.
        Assert.InRange(tail.Child("end")!.Position.Y, 0.009f, 0.02f);

        figure.At(0, 0.5f);
        Play(0.5f);
        // Raised by 0.5, a tail without a floor would end at 0.45.
        Assert.True(tail.Child("end")!.Position.Y > 0.5f, "the floor moves with the figure");
    }
}
