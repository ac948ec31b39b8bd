using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves.Posing;
using static Quorvel.Content.Moves.Poses;

namespace Quorvel.Content.Moves.Floor;

/// <summary>The skills that take her over forwards and backwards. Those from one foot start with her right in front.</summary>
static class Acrobatics
{
    /// <summary>The step into a lunge, and how far ahead of her hips it leaves the front foot.</summary>
    public const float LungeLength = 0.42f;

    public static readonly Pose Poised = Stand with
    {
        Shift = new(-0.03f, 0.02f),
        RightLeg = new(58, TurnOut: 15),
        LeftLeg = Leg.Stay,
        Arms = Arms.Up,
        Face = Expression.Focused,
    };

    public static readonly Pose Lunging = Poised with
    {
        Shift = default,
        Tilt = new(24),
        Spine = new(-6),
        RightLeg = Footwork.Foot(LungeLength),
        LeftLeg = Leg.Stay.Raised(45),
        Sink = 0.03f,
    };

    /// <summary>One line from her fingers to her back toes, tipping over the front leg.</summary>
    public static readonly Pose Lever = Lunging with
    {
        Tilt = new(72),
        Spine = new(0),
        Head = new(-14),
        RightLeg = Leg.Stay,
        LeftLeg = new(8, 180),
        Sink = 0.09f,
    };

    public static readonly Pose Reaching = Lever with
    {
        Tilt = new(118),
        Spine = new(16),
        Head = new(-32),
        LeftLeg = new(12, 180),
        Arms = Hands(0.48f),
        Sink = 0,
    };

    public static readonly Pose Kicking = Reaching with
    {
        Tilt = new(146),
        Spine = new(6),
        RightLeg = Leg.Stay.Raised(55),
        LeftLeg = new(22, 180),
        Arms = Arm.Stay,
    };

    public static readonly Pose SplitOnHands = Handstand with
    {
        Tilt = new(200),
        Spine = new(-32),
        RightLeg = new(104),
        LeftLeg = new(62, 180),
        Arms = Hands(-0.04f),
    };

    public static readonly Pose Arched = Handstand with
    {
        Tilt = new(218),
        Spine = new(-42),
        Legs = new(18, 182, Knee: 10),
        Arms = Hands(-0.2f),
    };

    public static readonly Pose Tucked = Tuck with { Arms = new(38, 32, Elbow: 42), Face = Expression.Focused };

    public static Arm Hands(float ahead) => Arm.On(0.19f, ahead, turnOut: 10);

    /// <summary>Steps from her left foot into a long lunge.</summary>
    public static Move Lunge(this Move move, float seconds) => move.Go(LungeLength).To(seconds, Lunging);

    /// <summary>From a lunge on to her hands, until her front foot is about to leave the floor.</summary>
    /// <param name="pace">Stretches the time: 1 is brisk.</param>
    public static Move KickUp(this Move move, float pace) => move
        .Go(0.18f).To(0.15f * pace, Lever)
        .Go(0.17f).To(0.15f * pace, Reaching)
        .Go(0.2f).To(0.12f * pace, Kicking);

    /// <summary>From a lunge, slowly over through the splits, and up on her left foot with the right still held out.</summary>
    public static Move Walkover(this Move move, float pace)
    {
        var bridging = SplitOnHands with
        {
            Tilt = new(272),
            Spine = new(-84),
            Head = new(-26),
            RightLeg = new(78),
            LeftLeg = Footwork.Foot(0.24f, heel: 30),
            Arms = Arm.Stay,
        };
        var rising = Poised with { Tilt = new(-48), Spine = new(-52), Head = new(-26), RightLeg = new(42), Sink = 0.04f };
        return move.KickUp(pace)
            .Go(0.32f).To(0.26f * pace, SplitOnHands with { Arms = Arm.Stay })
            .Go(0.17f).To(0.17f * pace, bridging with { Tilt = new(240), Spine = new(-62), RightLeg = new(98), LeftLeg = new(58, 180, 35) })
            .Go(0.15f).To(0.16f * pace, bridging)
            .Go(0.2f).To(0.2f * pace, rising)
            .Go(0.02f).To(0.24f * pace, Poised with { RightLeg = new(72), Spine = new(-8), Face = Expression.Beaming });
    }

    /// <summary>From a lunge, springs off her hands and flies in an arch to both feet.</summary>
    public static Move FrontHandspring(this Move move) => move.KickUp(pace: 1)
        .Go(0.26f).To(0.18f, Handstand with { Arms = Arm.Stay, RightLeg = new(35), LeftLeg = new(18, 180) })
        .Go(0.22f).To(0.13f, Arched with { Arms = Arm.Stay }).Jump()
        .Go(0.3f).To(0.19f, Arched with { Tilt = new(282), Arms = Arms.Up })
        .Go(0.3f).Land(0.2f, Stand with { Tilt = new(-16), Spine = new(-22), Legs = Footwork.Foot(0.26f, heel: 35), Arms = Arms.Up })
        .Stick(0.26f);

    /// <summary>From the rebound of a round-off, back on to her hands and over to her feet.</summary>
    public static Move BackHandspring(this Move move)
    {
        var arch = Arched with { Legs = new(14, 182, Knee: 22), Arms = Arms.Up };
        return move
            .Go(-0.32f).To(0.13f, Plie with { Tilt = new(0), Legs = Leg.Stay, Arms = Arms.Ahead with { Lift = 125 }, Sink = 0.16f })
            .Go(-0.28f).To(0.15f, arch with { Tilt = new(-48), Spine = new(-34), Legs = Leg.Stay.Raised(45) }).Jump()
            .Go(-0.26f).To(0.14f, arch with { Tilt = new(-95), Spine = new(-55) })
            .Go(-0.24f).Land(0.14f, arch with { Tilt = new(-142), Arms = Hands(-0.2f) })
            .Go(-0.36f).To(0.15f, Handstand with { Tilt = new(-202), Spine = new(8), Legs = new(22), Arms = Arm.Stay }).Jump()
            .Go(-0.2f).To(0.12f, arch with { Tilt = new(-258), Spine = new(20), Legs = new(52, Knee: 10) })
            .Go(-0.2f).Land(0.13f, Stand with { Tilt = new(42), Spine = new(14), Legs = Footwork.Foot(-0.06f, heel: 38), Arms = Arms.Up });
    }

    /// <summary>From a take-off, once round in a tuck, to a landing.</summary>
    /// <param name="way">1 for forwards and -1 for backwards.</param>
    public static Move Somersault(this Move move, int way)
    {
        float feetAhead = way > 0 ? 0.24f : 0.02f;
        var opening = Tucked with { Tilt = new(way > 0 ? 305 : -305), Spine = new(14), Legs = new(62, Knee: 55), Arms = Arms.Ahead };
        var landing = Stand with { Tilt = new(12), Legs = Footwork.Foot(feetAhead, heel: 35), Arms = Arms.Ahead, Sink = 0.02f };
        return move.Jump()
            .Go(0.2f * way).To(0.2f, Tucked with { Tilt = new(70 * way), Legs = new(100, 4, Knee: 115) })
            .Go(0.16f * way).To(0.16f, Tucked with { Tilt = new(155 * way) })
            .Go(0.16f * way).To(0.16f, Tucked with { Tilt = new(240 * way) })
            .Go(0.15f * way).To(0.15f, opening)
            .Go(0.16f * way).Land(0.17f, landing)
            .Stick(feetAhead);
    }
}
