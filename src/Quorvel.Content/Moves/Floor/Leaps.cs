/*
 * Builds the four moves that carry her along one side of the floor. Each is a run-up, a take-off,
 * a held shape and a landing, wrapped in AlongTheSide, which turns her to face the way and back to
 * the middle. FloorPlan.Covering builds the move twice, first to measure it and then with the
 * run-up lengthened by what is missing, so the builders must give the same result each time and
 * pass the extra metres on in full.
 */
using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves.Posing;
using static Quorvel.Content.Moves.Poses;

namespace Quorvel.Content.Moves.Floor;

/// <summary>Leaps and jumps, each from one corner to the next.</summary>
static class Leaps
{
    public static readonly Pose SplitInFlight = Split with
    {
        RightLeg = new(116, 0, TurnOut: 5),
        LeftLeg = new(68, 180),
        Head = new(-4),
        RightArm = Arms.Wide with { Lift = 104, Heading = 125 },
        LeftArm = Arms.Wide with { Lift = 118, Heading = 22 },
    };

    public static readonly Pose Stag = Split with
    {
        Spine = new(-40),
        RightLeg = new(112, 4, Knee: 132),
        LeftLeg = new(66, 178, Knee: 72),
        Arms = Arms.High with { Lift = 118, Heading = 125 },
    };

    public static readonly Pose Pike = new()
    {
        Tilt = new(6),
        Spine = new(32),
        Head = new(-30),
        Legs = new(108, -1),
        Arms = Arms.Ahead with { Lift = 116, Heading = 14 },
        Face = Expression.Beaming,
    };

    public static readonly Pose KneesUp = new()
    {
        Tilt = new(-8),
        Spine = new(12),
        Head = new(-4),
        Legs = new(112, 2, Knee: 135),
        Arms = Arms.Ahead with { Lift = 84, Heading = 40 },
        Face = Expression.Beaming,
    };

    /// <summary>
    /// The body's shape as she leaves the floor for a jump. Punch and the rebound in TuckJump set
    /// the legs and sink themselves, so that her feet stay down until Spring.
    /// </summary>
    static readonly Pose Stretched = Stand with { Arms = Arms.Up with { Lift = 150, Heading = 45 }, Legs = new(2), Spine = new(-4) };

    /// <summary>
    /// The Go steps of the run (2.2), the leap (2.61) and the closing step (0.255) make 5.065
    /// metres, so each of the two strides grows by 0.935 / 2 = 0.4675 to fill the side of 6.
    /// </summary>
    public static Move SplitLeap() => AlongTheSide((move, longer) => move.Run(2, longer, offRight: true).Leap(SplitInFlight));

    public static Move StagLeap() => AlongTheSide((move, longer) => move.Run(2, longer, offRight: true).Leap(Stag));

    /// <summary>
    /// Stick must be given the 0.16 metres at which Spring lands her feet, or they would slide as
    /// she absorbs the landing.
    /// </summary>
    public static Move PikeJump() => AlongTheSide((move, longer) => move.Run(4, longer).Punch(Stretched).Spring(Pike).Stick(0.16f));

    /// <summary>Two in a row, the second on the rebound.</summary>
    public static Move TuckJump() => AlongTheSide((move, longer) => move.Run(3, longer).Punch(Stretched).Spring(KneesUp)
        .Go(0.1f).To(0.14f, Plie with { Legs = Leg.Stay.Raised(8), Sink = 0.16f, Arms = new(35, 40) })
        .Go(0.08f).To(0.14f, Stretched with { Legs = Leg.Stay.Raised(55), Sink = Footwork.Unlocked })
        .Spring(KneesUp).Stick(0.16f));

    /// <summary>
    /// The turns add up to 90 degrees: 45 to the left from facing the middle sets her along the
    /// side, and 135 to the right at the next corner faces her to the middle again.
    /// </summary>
    static Move AlongTheSide(Func<Move, float, Move> skill) => FloorPlan.Covering(FloorPlan.Side, (move, longer) =>
        skill(move.StepRound(-45, Arms.Low, seconds: 0.44f), longer).StepRound(135, Arms.Easy));

    /// <summary>Off the left foot and on to the right, with the shape held over the top of the flight.</summary>
    static Move Leap(this Move move, Pose shape)
    {
        var gathering = new Pose { Tilt = new(10), Spine = new(-6), Sink = 0.02f, Arms = Arms.Low, Face = Expression.Focused };
        var upright = shape with { Tilt = new(12), Spine = new(-14), Sink = Footwork.Unlocked };
        // The right foot comes down here and stays planted through the next poses, while her spot
        // passes over it and the left leg swings through to step out.
        var landing = upright with { RightLeg = Footwork.Foot(0.3f, heel: 30), LeftLeg = new(48, 180, 15) };
        var takeOff = upright with { RightLeg = new(72, Knee: 30), LeftLeg = Leg.Stay.Raised(60) };
        var steppingOut = Stand with { Arms = Arms.Wide, Spine = new(-6), Face = Expression.Beaming };
        // Run must have left her pushing off her right foot, because the first step lands on the
        // left, which then takes off. The flight lasts 0.24 + 0.22 + 0.26 = 0.72 seconds over 1.2
        // metres. Close takes the same 0.34 as the left foot's last step, so that foot does not
        // move.
        return move.Jump()
            .Go(0.3f).Land(0.14f, gathering with { LeftLeg = Footwork.Foot(0.3f, heel: 15), RightLeg = new(16, 180, Knee: 75) })
            .Go(0.26f).To(0.13f, gathering with { LeftLeg = Leg.Stay.Raised(6), RightLeg = new(30, Knee: 108), Sink = 0.1f })
            .Go(0.28f).To(0.14f, takeOff).Jump()
            .Go(0.42f).To(0.24f, shape)
            .Go(0.36f).To(0.22f, shape with { Spine = new(shape.Spine.Forward - 5) })
            .Go(0.42f).Land(0.26f, landing)
            .Go(0.25f).To(0.2f, landing with { Tilt = new(26), Spine = new(-24), RightLeg = Leg.Stay, Sink = 0.12f })
            .Go(0.12f).To(0.24f, steppingOut with { RightLeg = Leg.Stay.Raised(10), LeftLeg = new(24, Knee: 85), Sink = 0.02f })
            .Go(0.2f).To(0.24f, steppingOut with { RightLeg = Leg.Stay.Raised(40), LeftLeg = Footwork.Foot(0.34f) })
            .Close(0.34f, Present with { RightArm = Arms.Wide })
            .Hold(0.35f);
    }

    /// <summary>High off both feet, into a shape and out of it again.</summary>
    static Move Spring(this Move move, Pose shape) => move.Jump()
        .Go(0.16f).To(0.29f, shape)
        .Go(0.08f).To(0.16f, shape with { Head = new(shape.Head.Forward - 4) })
        .Go(0.16f).Land(0.31f, Stand with { Legs = Footwork.Foot(0.16f, heel: 42), Arms = Arms.Wide with { Heading = 50 }, Sink = 0.02f });
}
