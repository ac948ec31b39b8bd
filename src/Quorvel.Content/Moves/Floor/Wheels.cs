using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves.Posing;
using static Quorvel.Content.Moves.Poses;

namespace Quorvel.Content.Moves.Floor;

/// <summary>The skills that take her over sideways. Each starts from a lunge, and turns her right side to the way she is going.</summary>
static class Wheels
{
    /// <summary>Upside down with her limbs spread like spokes.</summary>
    public static readonly Pose Spokes = new()
    {
        Tilt = new(0, 180),
        Head = new(-14),
        Legs = new(52, 90, TurnOut: 20),
        Arms = Hand(-0.21f),
        Face = Expression.Beaming,
    };

    /// <summary>Half way from facing ahead to lying on her side.</summary>
    static readonly Pose Tipping = Acrobatics.Lever with { Tilt = new(30, 52), Spine = new(0, 12), LeftLeg = new(22, 115) };

    static readonly Pose FirstHandDown = Spokes with
    {
        Tilt = new(0, 112),
        Spine = new(0, 26),
        RightArm = Hand(0.42f),
        LeftArm = Arms.Up,
        RightLeg = Leg.Stay.Raised(25),
        LeftLeg = new(32, 90),
    };

    /// <summary>On one hand, with both feet off the floor.</summary>
    static readonly Pose Swinging = FirstHandDown with
    {
        Tilt = new(0, 138),
        Spine = new(0, 18),
        RightArm = Arm.Stay,
        RightLeg = new(80, 90),
        LeftLeg = new(44, 90),
    };

    /// <summary>Ends in a lunge again, so that another can follow.</summary>
    public static Move Cartwheel(this Move move, float pace) => move.OnToHands(pace, Spokes)
        .Go(0, 0.36f).To(0.2f * pace, Swinging.Mirrored)
        .Go(0, 0.26f).To(0.14f * pace, FirstHandDown.Mirrored with { LeftArm = Arm.Stay, LeftLeg = SideFoot(0.06f, heel: 25) })
        .ComeUp(pace);

    /// <summary>A cartwheel with no hands.</summary>
    public static Move Aerial(this Move move)
    {
        var flying = Spokes with { Legs = new(66, 90, TurnOut: 20), Arms = Arms.Wide with { Lift = 60, Elbow = 40 } };
        var dipping = FirstHandDown with { Tilt = new(0, 96), Spine = new(0, 18), Arms = Arms.Wide, Sink = Footwork.Unlocked };
        return move.Go(0.2f).Turn(-62).To(0.18f, Tipping with { Sink = 0.14f, Arms = Arms.Ahead })
            .Turn(-28).Go(0, 0.26f).To(0.15f, dipping with { RightLeg = Leg.Stay.Raised(55), LeftLeg = new(48, 90) }).Jump()
            .Go(0, 0.42f).To(0.29f, flying)
            .Go(0, 0.42f).Land(0.29f, dipping.Mirrored with { LeftLeg = SideFoot(0.06f, heel: 35) })
            .ComeUp(pace: 1);
    }

    /// <summary>Snaps her legs together on the way over, and lands on both feet facing the way she came.</summary>
    public static Move RoundOff(this Move move)
    {
        var together = Spokes with { Legs = new(6, 90), Face = Expression.Focused };
        var snapping = together with { Tilt = new(35, 285), Spine = new(18), Legs = new(44, 6), Arms = Arms.Up };
        return move.OnToHands(pace: 0.8f, together with { Legs = new(28, 90) })
            .Go(0, 0.22f).To(0.1f, together with { Tilt = new(0, 212), Spine = new(6, -8), RightArm = Arms.Up, LeftArm = Arm.Stay }).Jump()
            .Go(0, 0.26f).Turn(-18).To(0.14f, snapping)
            .Turn(18).Go(0, 0.26f).Turn(-90)
            .Land(0.15f, Stand with { Tilt = new(30), Spine = new(12), Legs = Footwork.Foot(-0.08f, heel: 35), Arms = Arms.Up });
    }

    /// <summary>Her fingers point the way her back faces.</summary>
    static Arm Hand(float outwards) => Arm.On(outwards, 0, turnOut: 170);

    static Leg SideFoot(float outwards, float heel) => Leg.On(outwards, Footwork.Track, turnOut: 30, heel);

    static Move OnToHands(this Move move, float pace, Pose inverted) => move
        .Go(0.2f).Turn(-62).To(0.18f * pace, Tipping)
        .Turn(-28).Go(0, 0.24f).To(0.16f * pace, FirstHandDown)
        .Go(0, 0.26f).To(0.14f * pace, Swinging)
        .Go(0, 0.37f).To(0.2f * pace, inverted with { RightArm = Arm.Stay });

    /// <summary>From her left foot, with her side still to the way she is going.</summary>
    static Move ComeUp(this Move move, float pace)
    {
        var rising = Spokes with { Tilt = new(0, -48), Spine = new(0, -12), Arms = Arms.Up, RightLeg = new(26, 80), LeftLeg = Leg.Stay };
        return move.Go(0, 0.12f).To(0.2f * pace, rising with { Sink = 0.07f })
            .Go(0, 0.26f).Turn(90).To(0.28f * pace, Acrobatics.Lunging with { Tilt = new(8), LeftLeg = Leg.Pivot.Raised(45) });
    }
}
