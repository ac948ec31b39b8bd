/*
 * Builds two moves in code from the shared poses, for MoveTests to bake and film beside the moves
 * of the repertoire. Both start and finish in Stand, which the test of equal first and last joints
 * relies on.
 */
using Quorvel.Content.Moves;
using Quorvel.Content.Moves.Posing;
using static Quorvel.Content.Moves.Poses;

namespace Quorvel.Content.Tests.Moves;

/// <summary>Tumbling that puts the posing kit through what the everyday moves do not: hands on the floor, flips and travel.</summary>
static class Drills
{
    public static Move Cartwheel()
    {
        var star = Stand with { Arms = Arms.Up, Legs = Leg.On(0.36f, 0.085f, turnOut: 40) };
        var reach = star with
        {
            Tilt = new(0, 95),
            Spine = new(0, 35),
            RightArm = Arm.On(0.62f, 0, 80),
            RightLeg = Leg.Stay,
            LeftLeg = new(20, 90),
        };
        var over = new Pose { Tilt = new(0, 180), Arms = Arm.On(0.24f, 0, 80), Legs = new(50, 90) };
        // The second arguments of Go add up to 2.28. On the way down the reach is mirrored, so the
        // overrides name the left arm and leg where the way in named the right.
        return new Move(Stand) { Travels = true }
            .Go(0, 0.285f).To(0.4f, star)
            .Go(0, 0.4f).To(0.4f, reach with { RightArm = Arm.On(0.5f, 0, 80), RightLeg = Leg.Stay.Raised(20) })
            .Go(0, 0.74f).To(0.3f, over with { RightArm = Arm.Stay, LeftArm = Arm.On(-0.24f, 0, 80) })
            .Go(0, 0.74f).To(0.3f, reach.Mirrored with { LeftArm = Arm.Stay, LeftLeg = Leg.On(-0.04f, 0.085f, 40) })
            .Go(0, 0.4f).To(0.4f, star)
            .Go(0, -0.285f).To(0.4f, Stand);
    }

    /// <summary>
    /// She is upside down between the tucks at -100 and -240. MoveTests expects the model to end at
    /// z -0.3 with a yaw of 90, from Go and Turn here.
    /// </summary>
    public static Move Somersault() => new Move(Stand) { Travels = true }
        .To(0.3f, Plie)
        .To(0.15f, Tiptoe with { Arms = Arms.Up }).Jump()
        .To(0.22f, Tuck with { Tilt = new(-100) })
        .To(0.22f, Tuck with { Tilt = new(-240) })
        .Go(-0.3f).Land(0.3f, Tiptoe with { Arms = Arms.Ahead })
        .To(0.15f, Plie with { Arms = Arms.Ahead })
        .Turn(90).To(0.5f, Stand);
}
