/*
 * Builds the four floor skills that FloorMoves lists as 13 to 16. Three of them open with SitDown,
 * which takes her spot 0.36 metres back while her feet stay put, and close with GetUp, which
 * brings it forward again; the bridge does its own travelling. The Go steps of each move must add
 * up to zero, because these moves do not pass through FloorPlan.Covering, which would make up a
 * difference. MoveCards draws the public poses too, so a change to one also alters its card.
 */
using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves.Posing;
using static Quorvel.Content.Moves.Poses;

namespace Quorvel.Content.Moves.Floor;

/// <summary>The shapes that she makes down on the floor. She gets up again on the same two footprints.</summary>
/// <remarks>They travel all the same, so that her shadow stays under her.</remarks>
static class FloorWork
{
    /// <summary>How far behind her standing spot she sits.</summary>
    const float SeatBehind = 0.36f;

    /// <summary>
    /// Everything but the legs comes from the leap, so new arms or a new head there show here as
    /// well.
    /// </summary>
    public static readonly Pose Splits = Leaps.SplitInFlight with { RightLeg = Split.RightLeg, LeftLeg = Split.LeftLeg };

    /// <summary>
    /// Her feet are 0.385 metres ahead of her spot, which is where her standing footprints (0.085)
    /// lie once DropToBridge has moved the spot back by 0.3. Change the two together, or her feet
    /// slide.
    /// </summary>
    public static readonly Pose Backbend = new()
    {
        Tilt = new(-84),
        Spine = new(-88),
        Head = new(-44),
        Legs = Footwork.Foot(Footwork.Stance + 0.3f),
        Arms = Acrobatics.Hands(-0.38f),
        Face = Expression.Beaming,
    };

    public static readonly Pose Vee = new()
    {
        Tilt = new(-42),
        Spine = new(6),
        Head = new(22),
        Legs = new(100, -2),
        Arms = Arms.Ahead with { Lift = 52, Heading = 32 },
        Face = Expression.Beaming,
    };

    public static readonly Pose Candle = new()
    {
        Tilt = new(-166),
        Spine = new(38),
        Head = new(52),
        Legs = new(14, -4),
        Arms = new(43, 150) { Hand = HandShape.Flat },
        Face = Expression.Beaming,
    };

    /// <summary>
    /// The legs are still those of Stand, but SitDown and GetUp use this pose with her spot 0.18
    /// metres behind its standing place. They put Leg.Stay instead, so that her feet keep to their
    /// footprints.
    /// </summary>
    static readonly Pose Squatting = Stand with
    {
        HipHeight = 0.3f,
        Tilt = new(22),
        Spine = new(16),
        Head = new(-22),
        Arms = Arms.Ahead with { Lift = 118, Heading = 18 },
    };

    /// <summary>
    /// Must stay below Squatting, since static fields are initialised in the order they are
    /// written. The feet are at 0.085 + 0.36 = 0.445 metres ahead, which is the old footprints seen
    /// from the seat.
    /// </summary>
    static readonly Pose Seated = Squatting with
    {
        HipHeight = 0.082f,
        Tilt = new(-20),
        Spine = new(24),
        Head = new(-2),
        Legs = Footwork.Foot(Footwork.Stance + SeatBehind),
        Arms = Arms.Ahead with { Heading = 30 },
    };

    /// <summary>Her left leg sweeps round behind her, and later back again.</summary>
    public static Move FrontSplits()
    {
        var legsOut = new Pose { Tilt = new(-8), Spine = new(8), Legs = new(86), Arms = Arms.Wide };
        var leaning = legsOut with { Tilt = new(8, 6), Spine = new(-4, -5), Sink = -0.012f };
        var sweeping = leaning with { RightLeg = new(100), LeftLeg = new(92, 88, TurnOut: 35) };
        // The left leg's heading goes from 88 in the sweep to 138 here, and then to that of
        // Splits. The way up plays the same poses backwards, so the leg returns by the path it
        // came.
        var almost = leaning with { Tilt = new(18, 6), Spine = new(-18, -5), RightLeg = new(106), LeftLeg = new(76, 138, TurnOut: 25) };
        return SitDown()
            .To(0.26f, legsOut)
            .To(0.32f, sweeping)
            .To(0.18f, almost)
            .To(0.34f, Splits)
            .Hold(0.3f)
            .To(0.45f, Splits with { Spine = new(-52), Head = new(-14), Arms = Arms.Crown, Face = Expression.Joy })
            .To(0.35f, Splits)
            .To(0.22f, almost)
            .To(0.18f, sweeping)
            .To(0.28f, legsOut)
            .GetUp();
    }

    /// <summary>Drops back from standing, lifts a leg, and stands up again.</summary>
    public static Move DropToBridge()
    {
        var tall = Stand with { Arms = Arms.Up, Face = Expression.Focused };
        var arching = tall with { Tilt = new(-38), Spine = new(-62), Head = new(-24), Shift = new(0, 0.1f), Sink = 0.05f };
        // Keeps her hands where Backbend planted them while her weight shifts and a leg lifts, so
        // it has to follow Backbend. Its legs are still Backbend's, which puts the lifted foot
        // back on its print.
        var held = Backbend with { Arms = Arm.Stay };
        return new Move(Stand) { Travels = true }
            .To(0.3f, Stand with { Arms = Arms.Ahead })
            .To(0.3f, tall)
            .To(0.6f, arching)
            .Go(-0.3f).To(0.5f, Backbend)
            .To(0.45f, held with { Shift = new(0, -0.03f) })
            .To(0.5f, held with { Shift = new(0, -0.04f), RightLeg = new(88) })
            .To(0.35f, last => last with { RightLeg = new(96) })
            .To(0.5f, held)
            .Go(0.3f).To(0.5f, arching)
            .To(0.55f, Salute)
            .Hold(0.3f)
            .Rest();
    }

    /// <summary>Balances on her seat, and flutters her legs.</summary>
    public static Move VSit()
    {
        var scissors = Vee with { RightLeg = new(114), LeftLeg = new(80) };
        return SitDown()
            .To(0.3f, Vee with { Legs = new(104, 2, Knee: 110) })
            .To(0.4f, Vee)
            .Hold(0.6f)
            .To(0.26f, scissors)
            .To(0.3f, scissors.Mirrored)
            .To(0.3f, Vee with { Arms = Arms.High, Face = Expression.Joy })
            .Hold(0.3f)
            .To(0.3f, Vee with { Legs = new(100, 2, Knee: 100) })
            .GetUp();
    }

    /// <summary>Rolls back on to her shoulders with her toes to the ceiling, and forwards to her feet.</summary>
    public static Move Candlestick()
    {
        var rolling = Candle with { Tilt = new(-92), Spine = new(30), Head = new(26), Legs = new(95, 0, Knee: 70), Arms = new(44, 42) };
        var lifting = Candle with { Tilt = new(-138), Spine = new(44), Head = new(32), Legs = new(62, 0, Knee: 15), Arms = new(20, 88) };
        // The roll goes back 0.1 + 0.1 + 0.12 = 0.32 metres and comes forward by as much. The last
        // Go belongs to the first step of GetUp, which seats her where SitDown left her.
        return SitDown()
            .Go(-0.1f).To(0.34f, rolling)
            .Go(-0.1f).To(0.28f, lifting)
            .Go(-0.12f).To(0.36f, Candle)
            .To(0.9f, Candle with { Legs = new(11, -4) })
            .Go(0.12f).To(0.36f, lifting)
            .Go(0.1f).To(0.24f, rolling)
            .Go(0.1f).GetUp();
    }

    /// <summary>
    /// Two steps back of 0.18 metres each, the second worked out from SeatBehind so that the total
    /// follows that constant.
    /// </summary>
    static Move SitDown() => new Move(Stand) { Travels = true }
        .To(0.35f, Stand with { Arms = Arms.Wide with { Lift = 110, Heading = 50 }, Spine = new(-6) })
        .Go(-0.18f).To(0.5f, Squatting with { Legs = Leg.Stay })
        .Go(0.18f - SeatBehind).To(0.28f, Seated);

    static Move GetUp(this Move move) => move
        .To(0.28f, Seated)
        .Go(SeatBehind - 0.18f).To(0.26f, Squatting with { Legs = Leg.Stay })
        .Go(0.18f).To(0.5f, Salute)
        .Hold(0.2f)
        .Rest();
}
