using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves.Posing;
using static Quorvel.Content.Moves.Poses;

namespace Quorvel.Content.Moves.Floor;

/// <summary>The steps that bring her to a skill and away from it.</summary>
static class Footwork
{
    /// <summary>How far to the side and ahead of her spot the ball of a foot is when she stands.</summary>
    public const float Track = 0.075f, Stance = 0.085f;

    /// <summary>The give that is left in a take-off, because a knee that locks at speed seems to snap.</summary>
    public const float Unlocked = 0.018f;

    /// <summary>The right foot pushes off behind her, and the left knee drives on.</summary>
    static readonly Pose Driving = new()
    {
        Tilt = new(12, 0, 5),
        Spine = new(-8, 0, -12),
        Head = new(-2, 0, 6),
        RightLeg = Leg.Stay.Raised(58),
        LeftLeg = new(55, Knee: 65),
        Sink = Unlocked,
        RightArm = new(52, 35, Elbow: 50) { Hand = HandShape.Graceful },
        LeftArm = new(52, 145, Elbow: 25) { Hand = HandShape.Graceful },
    };

    static readonly Pose Absorbing = Plie with { Sink = 0.19f, Tilt = new(26), Shift = new(0, -0.08f), Arms = new(84, 25) };

    /// <summary>A foot on the line that she travels along, some metres ahead of her spot.</summary>
    public static Leg Foot(float ahead, float heel = 0) => Leg.On(Track, ahead, turnOut: 12, heel);

    public static Pose Sided(this Pose pose, bool mirrored) => mirrored ? pose.Mirrored : pose;

    /// <summary>Walks on her toes from a stand, until her left foot is in front.</summary>
    public static Move Walk(this Move move, int steps, float stride)
    {
        var step = Stand with
        {
            LeftLeg = Foot(stride / 2 + Stance, heel: 14),
            RightLeg = Leg.Stay.Raised(44),
            Tilt = new(1, 0, 5),
            Spine = new(-6, 0, -10),
            Head = new(2, -3, 5),
            RightArm = Arms.Low with { Lift = 52, Heading = 62 },
            LeftArm = Arms.Low with { Lift = 52, Heading = 122 },
            Face = Expression.Beaming,
        };
        for (int left = steps; left > 0; left--)
            move.Go(left == steps ? stride / 2 : stride).To(0.4f, step.Sided(mirrored: left % 2 == 0));
        return move;
    }

    /// <summary>Runs from a stand, and leaves her pushing off her left foot, or else her right.</summary>
    /// <param name="longer">Metres that are shared out among the strides.</param>
    public static Move Run(this Move move, int strides, float longer = 0, bool offRight = false)
    {
        var touching = Driving.Mirrored with { RightLeg = Foot(0.32f, heel: 18), LeftLeg = new(14, 180, Knee: 75) };
        var passing = new Pose
        {
            Tilt = new(10),
            Spine = new(-6),
            RightLeg = Leg.Stay.Raised(16),
            LeftLeg = new(28, Knee: 105),
            Arms = new(32, 90, Elbow: 35),
            Sink = 0.055f,
        };
        var leaning = Stand with { Tilt = new(8), Spine = new(-6), Arms = Arms.Low, Legs = Leg.Stay.Raised(14), Sink = 0.03f };
        move.Go(0.07f).To(0.26f, leaning).Go(0.31f).To(0.24f, Driving.Sided(mirrored: (strides % 2 == 0) != offRight));
        for (int left = strides; left > 0; left--)
        {
            bool onLeft = (left % 2 == 1) != offRight;
            move.Jump().Go(0.3f + longer / strides).Land(0.13f, touching.Sided(onLeft))
                .Go(0.28f).To(0.1f, passing.Sided(onLeft))
                .Go(0.33f).To(0.11f, Driving.Sided(onLeft));
        }
        return move;
    }

    /// <summary>From a run, skips on her left foot with her arms up.</summary>
    public static Move Hurdle(this Move move, float longer = 0)
    {
        var skip = new Pose { Tilt = new(6), Arms = Arms.Up, RightLeg = new(70, Knee: 85), Face = Expression.Focused };
        return move.Jump()
            .Go(0.24f + longer / 2).To(0.16f, skip with { LeftLeg = new(10, 180, Knee: 15), Arms = Arms.Ahead with { Lift = 120 } })
            .Go(0.24f + longer / 2).Land(0.16f, skip with { LeftLeg = Foot(0.12f, heel: 25), Sink = 0.02f });
    }

    /// <summary>From a run, hops on to both feet and springs off them.</summary>
    public static Move Punch(this Move move, Pose takeOff) => move.Jump()
        .Go(0.28f).To(0.14f, new Pose { RightLeg = new(45, Knee: 50), LeftLeg = new(25, Knee: 70), Arms = Arms.Behind, Tilt = new(6) })
        .Go(0.26f).Land(0.14f, Stand with { Legs = Foot(0.3f, heel: 22), Arms = Arms.Behind with { Lift = 55 }, Sink = 0.02f })
        .Go(0.2f).To(0.13f, Plie with { Legs = Leg.Stay.Raised(8), Sink = 0.15f, Arms = new(35, 25), Face = Expression.Focused })
        .Go(0.13f).To(0.15f, takeOff with { Legs = Leg.Stay.Raised(55), Sink = Unlocked });

    /// <summary>Takes a landing on both feet, which came down some metres ahead of her, and does not move them.</summary>
    public static Move Stick(this Move move, float feetAhead) => move
        .Go(feetAhead - Stance).To(0.19f, Absorbing)
        .To(0.42f, Salute with { Spine = new(-16), Tilt = new(6) })
        .Hold(0.3f);

    /// <summary>Brings her other foot up to the one that is some metres ahead.</summary>
    public static Move Close(this Move move, float footAhead, Pose pose) => move.Go(footAhead - Stance).To(0.38f, pose);

    /// <summary>From a stand, turns to her right in two steps on the spot.</summary>
    public static Move StepRound(this Move move, float degrees, Arm arms, float seconds = 0.64f)
    {
        float half = MathF.Abs(degrees) / 2;
        var place = Rotations.FromAngles(0, half, 0).Apply(new(Track, 0, Stance));
        var midway = Stand with
        {
            RightLeg = Leg.On(place.X, place.Z, turnOut: 12 + half / 3, heel: 30),
            LeftLeg = Leg.Pivot.Raised(32),
            Head = new(0, 0, half / 4),
            Arms = arms with { Lift = arms.Lift / 2 + 35 },
            Face = move.Last.Face,
        };
        return move.Turn(degrees / 2).To(seconds / 2, midway.Sided(mirrored: degrees < 0))
            .Turn(degrees / 2).To(seconds / 2, Stand with { Arms = arms });
    }

    /// <summary>Lowers her arms from a salute, and stands ready for the next move.</summary>
    public static Move Rest(this Move move) =>
        move.To(0.26f, Stand with { Arms = Arms.Wide with { Lift = 72 }, Face = Expression.Beaming }).To(0.3f, Stand);
}
