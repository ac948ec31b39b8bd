/*
 * Checks IKLookAt, which turns a head, a pair of eyes or both towards a target object or position.
 * Look builds the component on the shared head with the parts a test asks for, and OffTarget gives
 * the angle in degrees still missing. Most of the looking fades in after Play and out after Stop,
 * so tests let time pass between those calls and their measurements.
 */
using QVIK;

namespace Quorvel.Game.Tests.Toolkit.Kinematics;

/// <summary>A head at the origin looking along +z, with two eyes, each with a point ahead of it.</summary>
public sealed class LookAtTests : TestWorld
{
    readonly SceneObject head, leftEye, rightEye, target;

    public LookAtTests()
    {
        leftEye = new SceneObject("leftEye").At(-0.1f, 0).Holding(new SceneObject("leftAim").At(0, 0, 1));
        rightEye = new SceneObject("rightEye").At(0.1f, 0).Holding(new SceneObject("rightAim").At(0, 0, 1));
        head = new SceneObject("head").Holding(new SceneObject("aim").At(0, 0, 1), leftEye, rightEye);
        target = new SceneObject("target").At(1, 0, 1);
    }

    /// <summary>
    /// The bones go in pairs of a part and the point ahead of it, in the order head, left eye,
    /// right eye. The parameter hides the field of the same name, hence this.head.
    /// </summary>
    IKLookAt Look(bool head = true, bool eyes = false) => this.head.Add(new IKLookAt
    {
        HeadIKUpdate = head,
        EyesIKUpdate = eyes,
        IKTailTarget = target,
        Bones =
        [
            new(this.head), new(this.head.Child("aim")!), new(leftEye), new(leftEye.Child("leftAim")!), new(rightEye),
            new(rightEye.Child("rightAim")!),
        ],
    });

    static float OffTarget(SceneObject part, Vector3 target) => Vectors.Angle(part.Forward, target - part.Position);

    [Fact]
    public void The_head_fades_into_looking_at_the_target_and_keeps_its_last_target_while_it_fades_out()
    {
        var look = Look();
        look.Play();
        Tick();
        // The target at (1, 0, 1) starts 45 degrees off, so after one frame nearly all of that
        // must remain.
        Assert.True(OffTarget(head, target.Position) > 40, "The look fades in.");
        Play(3);
        Assert.Equal(1, look.mLookAtIKWeight);
        Assert.True(OffTarget(head, target.Position) < 1);

        var seen = target.Position;
        look.Stop();
        // Moves the target to the other side after Stop. A head that still tracked the object
        // would swing 90 degrees away from the remembered position.
        target.At(-1, 0, 1);
        Play(0.1f);
        Assert.Null(look.IKTailTarget);
        Assert.True(OffTarget(head, seen) < 1);
        Play(1);
        Assert.Equal(0, look.mLookAtIKWeight);
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(40, 15)]
    public void An_eye_turns_only_until_the_target_is_within_its_tolerance(float away, float left)
    {
        // At ten units away, the eyes' offset of 0.1 changes the angle by only about half a
        // degree, which the tolerance of 1 below absorbs.
        target.At(Rotations.About(Vector3.UnitY, away).Apply(Vector3.UnitZ) * 10);
        var look = Look(head: false, eyes: true);
        look.Play();
        Play(3);
        // A target 10 degrees off is already near enough, so the eye does not turn at all. From 40
        // degrees it turns 25 and stops with 15 left.
        Assert.Equal(left, OffTarget(leftEye, target.Position), 1f);
        Assert.Equal(left, OffTarget(rightEye, target.Position), 1f);
        Assert.True(OffTarget(head, target.Position) > away - 1, "The head stays.");
    }

    [Fact]
    public void Aimed_at_a_position_it_leaves_the_target_object_aside_and_can_look_at_once()
    {
        var look = Look();
        (look.TargetType, look.IKTailPos) = (IKTailType.Position, new(-1, 0, 1));
        Tick();
        // Works without Play and without a further tick, so the head must be turned fully within
        // the call. The target object still stands at (1, 0, 1), a right angle from the position
        // asked for.
        look.LookAtImmediate();
        Assert.True(OffTarget(head, look.IKTailPos) < 1);
    }
}
