/*
 * Checks the IKCCD and IKAnim solvers, which turn a chain of bones until its last one meets a
 * target. The constructor stands up shoulder, elbow and hand as parent and children and places a
 * target to one side. Tests add a solver to the shoulder, start it with Play, let time pass and
 * then measure Miss or the bones' rotations. Some add rotation limits to the bones, which the
 * solver must respect while it reaches.
 */
using QVIK;

namespace Quorvel.Game.Tests.Toolkit.Kinematics;

/// <summary>An arm of three bones, each a unit long, standing up from the origin, with the scene's animation holding it straight.</summary>
public sealed class ChainTests : TestWorld
{
    /// <summary>
    /// About 1.7 from the shoulder, within the 2 units from shoulder to hand, so the arm has to
    /// bend to touch it.
    /// </summary>
    static readonly Vector3 Reachable = new(-1.2f, 1.2f, 0);

    readonly SceneObject shoulder, elbow, hand, target;

    public ChainTests()
    {
        hand = new SceneObject("hand").At(0, 1);
        elbow = new SceneObject("elbow").At(0, 1).Holding(hand);
        shoulder = new SceneObject("shoulder").Holding(elbow);
        target = new SceneObject("target").At(Reachable);
    }

    /// <summary>
    /// Builds new bones on every read, so no two solvers share their state.
    /// </summary>
    Bone[] Arm => [new(shoulder), new(elbow), new(hand)];

    float Miss => Vector3.Distance(hand.Position, target.Position);

    [Fact]
    public void A_solved_chain_reaches_its_target_within_its_limits()
    {
        // The elbow bends only one way, towards the target's side, and the shoulder leans at most 30 degrees.
        var hinge = elbow.Add(new RotationLimitHinge { min = 0, max = 100 });
        // Of the two ways to bend the arm to the target, these limits leave one: the shoulder
        // leaning about 13 degrees and the elbow bent about 64. The mirrored pose would need a
        // lean of about 77 and an elbow angle below 0.
        shoulder.Add(new RotationLimitAngle { axis = Vector3.UnitY, limit = 30 });
        var arm = shoulder.Add(new IKCCD { Bones = Arm, IKTailTarget = target, IterationNum = 4 });
        arm.Play();
        Play(6);
        Assert.True(Miss < 0.02f, $"The hand is {Miss} from its target.");
        Assert.InRange(hinge.lastAngle, 0, 100);
        // The angle the hinge remembers must agree with the rotation the bone really has, as the
        // next frame goes on from it.
        Assert.True(Rotations.Angle(Rotations.About(Vector3.UnitZ, hinge.lastAngle), elbow.LocalRotation) < 0.05f);
        Assert.InRange(Vectors.Angle(Vector3.UnitY, shoulder.Up), 0, 30.05f);
        Assert.Equal(0, SteadyAllocation());
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(3, 0, 1)]
    [InlineData(3, 1, 0)]
    public void A_chain_too_short_or_a_solver_with_no_passes_or_weight_moves_nothing(int bones, int passes, float weight)
    {
        // The cases take away one need at a time: a single bone has nothing to bend towards the
        // target, zero passes do no work, and zero weight discards the result.
        var arm = shoulder.Add(new IKCCD { Bones = Arm[..bones], IKTailTarget = target, IterationNum = passes, Weight = weight });
        arm.Play();
        Play(1);
        Assert.True(Rotations.Angle(Quaternion.Identity, shoulder.Rotation) < 1e-3f);
        Assert.True(Rotations.Angle(Quaternion.Identity, elbow.Rotation) < 1e-3f);
    }

    [Fact]
    public void A_chain_is_still_after_waking_until_it_is_played()
    {
        shoulder.Add(new IKCCD { Bones = Arm, IKTailTarget = target });
        Play(1);
        Assert.Equal(new Vector3(0, 2, 0), hand.Position);
    }

    [Fact]
    public void A_cloned_arm_bends_its_own_bones_within_its_own_limits()
    {
        elbow.Add(new RotationLimitHinge { min = 0, max = 100 });
        shoulder.Add(new IKCCD { Bones = Arm, IKTailTarget = target, IterationNum = 4 });
        // The clone must point its solver at its own copies of the bones. The target lies outside
        // the cloned tree, so both arms share it, and the unplayed original has to stay straight.
        var twin = shoulder.Clone();
        twin.Require<IKCCD>().Play();
        Play(6);
        Assert.Equal(new Vector3(0, 2, 0), hand.Position);
        Assert.True(Vector3.Distance(twin.Descendant("hand")!.Position, target.Position) < 0.02f);
        Assert.InRange(twin.Descendant("elbow")!.Require<RotationLimitHinge>().lastAngle, 0, 100);
    }

    [Fact]
    public void Played_with_no_blend_time_the_chain_goes_on_from_its_pose_and_does_not_leap()
    {
        // Leans the arm to +x, away from the target, so that a leap towards it in the first frame
        // would be plain to see.
        shoulder.Turned(0, 0, -30);
        var arm = shoulder.Add(new IKAnim { Bones = Arm, IKTailTarget = target });
        Tick();
        arm.Play(0, 0.5f);
        Tick();
        Assert.True(Rotations.Angle(Rotations.About(Vector3.UnitZ, -30), shoulder.Rotation) < 2, $"{shoulder.Angles}");
    }

    [Fact]
    public void Played_and_stopped_the_chain_blends_in_from_the_animation_and_back_to_it()
    {
        // Gives the blend an animated pose to start from and return to. Without it the bones would
        // simply keep the last solved pose.
        shoulder.Add<HoldsStraight>();
        var arm = shoulder.Add(new IKAnim { Bones = Arm, IKTailTarget = target, IterationNum = 4 });
        Tick();
        arm.Play(0.5f, 0);
        Tick(2);
        Assert.True(Vector3.Distance(new(0, 2, 0), hand.Position) < 0.05f, "The blend in begins at the animated pose.");
        Play(6);
        Assert.True(Miss < 0.05f, $"The hand is {Miss} from its target.");

        arm.Play();
        Assert.True(arm.IsPlaying());
        // The solver was playing at full strength, so one frame into a blend of 0.3 seconds the
        // hand is still near the target.
        arm.Stop(0.3f);
        Tick();
        Assert.True(Miss < 0.1f, "The blend out begins at the solved pose.");
        // Longer than the blend of 0.3 seconds, so nothing of the solved pose may be left and the
        // comparison can be exact.
        Play(0.4f);
        Assert.Equal(new Vector3(0, 2, 0), hand.Position);
    }

    /// <summary>What the animation does: it holds the arm straight up every frame.</summary>
    sealed class HoldsStraight : Component
    {
        protected override void OnUpdate()
        {
            foreach (var bone in Owner.Tree()) bone.LocalRotation = Quaternion.Identity;
        }
    }
}
