using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves.Posing;

namespace Quorvel.Content.Moves;

/// <summary>The positions that moves start from, pass through and end in. Those with one side leading lead with her right.</summary>
public static class Poses
{
    /// <summary>Every move begins and ends in this, so that any can follow any other.</summary>
    public static readonly Pose Stand = new()
    {
        Arms = Arms.Easy,
        Legs = Leg.On(0.075f, 0.085f, turnOut: 12),
        Spine = new(-2),
        Head = new(2),
    };

    public static readonly Pose Plie = Stand with
    {
        Sink = 0.12f,
        Tilt = new(16),
        Shift = new(0, -0.03f),
        Head = new(-8),
        Arms = Arms.Behind,
    };

    public static readonly Pose Tiptoe = Stand with { Legs = Stand.RightLeg.Raised(45), Shift = new(0, 0.06f), Arms = Arms.High };

    public static readonly Pose Salute = Stand with
    {
        Arms = Arms.High,
        Spine = new(-9),
        Tilt = new(3),
        Head = new(2),
        Face = Expression.Beaming,
    };

    /// <summary>One foot pointed to the side, one hand on her hip and the other high.</summary>
    public static readonly Pose Present = Stand with
    {
        Shift = new(-0.045f, 0.01f),
        Tilt = new(0, -2),
        Spine = new(-4, 6),
        Head = new(1, -9),
        RightLeg = Leg.Pointing(0.385f, 0.22f, turnOut: 55, heel: 44),
        RightArm = Arms.OnHip,
        LeftArm = Arms.High,
        Face = Expression.Beaming,
    };

    /// <summary>On one tiptoe, with the other foot at the knee. The foot is on the spot, so she can turn on it.</summary>
    public static readonly Pose Passe = new()
    {
        LeftLeg = Leg.On(0, 0, turnOut: 25, heel: 45),
        RightLeg = new(68, 62, Knee: 128, TurnOut: 62),
        Shift = new(0.025f, -0.02f),
        Tilt = new(0, -3),
        Spine = new(-3, 3),
        Arms = Arms.Crown,
    };

    public static readonly Pose Arabesque = Stand with
    {
        Tilt = new(48),
        Spine = new(-42),
        Head = new(-8),
        Shift = new(-0.04f, 0.02f),
        RightLeg = new(52, 175, TurnOut: 15),
        RightArm = Arms.Wide with { Heading = 118 },
        LeftArm = Arms.Wide with { Lift = 112, Heading = 25 },
    };

    public static readonly Pose Split = new()
    {
        Tilt = new(24),
        Spine = new(-28),
        RightLeg = new(110, 0, TurnOut: 5),
        LeftLeg = new(63, 180),
        Arms = Arms.High with { Lift = 125 },
        Face = Expression.Beaming,
    };

    public static readonly Pose Tuck = new()
    {
        Spine = new(35),
        Head = new(15),
        Legs = new(118, 4, Knee: 135),
        Arms = new(40, 25, Elbow: 45),
    };

    public static readonly Pose Handstand = new()
    {
        Tilt = new(180),
        Head = new(-22),
        Legs = new(2, 270),
        Arms = Arm.On(0.22f, 0, turnOut: 10),
        Face = Expression.Focused,
    };

    public static readonly Pose Bridge = new()
    {
        Tilt = new(-72),
        Spine = new(-88),
        Head = new(-25),
        Legs = Leg.On(0.1f, 0.5f),
        Arms = Arm.On(0.22f, -0.44f, turnOut: 10),
    };
}
