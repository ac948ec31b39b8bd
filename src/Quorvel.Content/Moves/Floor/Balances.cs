/*
 * Builds four floor skills as chains of timed poses, each opening on `Stand` and closing with
 * `Salute` and `Rest`. The two spinning skills share `WoundUp`, which moves her reference point
 * onto the left foot, and `Unwound`, which moves it back; the turns between them must add up to
 * whole circles, or she ends facing another way. The arabesque needs neither `Go` nor `Turn`,
 * while the handstand borrows its way up from `Acrobatics` and retraces it with opposite
 * distances.
 */
using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves.Posing;
using static Quorvel.Content.Moves.Poses;

namespace Quorvel.Content.Moves.Floor;

/// <summary>Turns and balances, which end where they began.</summary>
static class Balances
{
    public static readonly Pose Turning = Passe with { Face = Expression.Beaming };

    /// <summary>
    /// Starts from an empty pose, so nothing is inherited from `Stand`. The hips sit 0.1 behind the
    /// supporting foot, and the forward tilt of 16 brings the trunk back over it.
    /// </summary>
    public static readonly Pose Wolf = new()
    {
        LeftLeg = Leg.On(0, 0, turnOut: 15, heel: 42),
        RightLeg = new(88, 72, TurnOut: 35),
        HipHeight = 0.3f,
        Shift = new(0.03f, -0.1f),
        Tilt = new(16),
        Spine = new(-6),
        Head = new(-6),
        Arms = Arms.Wide with { Lift = 98 },
        Face = Expression.Beaming,
    };

    /// <summary>
    /// Spine -50 and Head -14 together cancel the tilt of 64, so her face stays level while the
    /// hips tip.
    /// </summary>
    public static readonly Pose Scale = Arabesque with
    {
        Tilt = new(64),
        Spine = new(-50),
        Head = new(-14),
        Shift = new(-0.045f, -0.01f),
        RightLeg = new(48, 176, TurnOut: 15),
        Face = Expression.Beaming,
    };

    /// <summary>
    /// A heading of 90 is outwards, so 270 presses each leg 1 degree inwards against the other.
    /// </summary>
    public static readonly Pose OnHands = Handstand with { Legs = new(1, 270), Arms = Acrobatics.Hands(0) };

    /// <summary>Her weight over the left foot, which is on her spot, and her arms wound up to the right.</summary>
    static readonly Pose WindUp = Stand with
    {
        LeftLeg = Leg.On(0, 0, turnOut: 20),
        RightLeg = Leg.On(0.2f, -0.32f, turnOut: 30, heel: 35),
        Shift = new(0.07f, -0.16f),
        Sink = 0.09f,
        Spine = new(2, 0, 26),
        Head = new(0, 0, -24),
        RightArm = Arms.Wide,
        LeftArm = Arms.Round,
        Face = Expression.Focused,
    };

    /// <summary>A triple turn, whipping her head round each time, while her arms rise.</summary>
    public static Move Pirouette()
    {
        var move = WoundUp().Turn(-90).To(0.3f, Turning with { Arms = Arms.Round, Head = new(0, 0, 35) });
        // One entry for each half turn. With the quarter turns before and after, five make 90 +
        // 900 + 90 = 1080 degrees, so the number of entries must stay odd for her to finish facing
        // the front.
        Arm[] arms = [Arms.Round, Arms.Round with { Lift = 105, Heading = 45 }, Arms.Crown, Arms.Crown, Arms.Crown];
        // The result is dropped because the calls extend `move` itself. The head alternates to
        // stay near the front: at 270 degrees it runs 28 ahead, and at 450 it lags by 28. Each
        // half takes 0.015 seconds longer than the last.
        foreach (var (half, arm) in arms.Index())
            move.Turn(-180).To(0.3f + 0.015f * half, Turning with { Arms = arm, Head = new(0, 0, half % 2 == 0 ? -28 : 28) });
        return move.Turn(-90).To(0.36f, Turning).Hold(0.3f).Unwound();
    }

    /// <summary>Twice round in a squat, with one leg held out.</summary>
    public static Move WolfTurn()
    {
        var move = WoundUp().Turn(-60).To(0.5f, Wolf with { Spine = new(0, 0, 20) });
        // Three turns of 200 and the two of 60 around them make 720.
        for (int third = 0; third < 3; third++) move.Turn(-200).To(0.48f, Wolf with { Head = new(-6, 0, -20) });
        return move.Turn(-60).To(0.3f, Wolf).To(0.5f, Turning with { Sink = 0.03f }).Unwound();
    }

    public static Move HighArabesque()
    {
        var poised = Stand with { Shift = new(-0.05f, 0.03f), Arms = Arms.Round, Face = Expression.Calm };
        // The hips go over the left foot in the first key, before the right one leaves the floor
        // in the second.
        return new Move(Stand)
            .To(0.4f, poised with { Sink = 0.06f, RightLeg = Stand.RightLeg.Raised(30) })
            .To(0.45f, poised with { RightLeg = new(70, 10, Knee: 125), Arms = Arms.Crown })
            .To(0.45f, Scale with { Tilt = new(30), Spine = new(-26), RightLeg = new(30, 172, Knee: 70) })
            .To(0.5f, Scale)
            .Hold(0.7f)
            .To(0.6f, Scale with { Tilt = new(94), Spine = new(-48), Head = new(-30), RightLeg = new(56, 176), Arms = Arms.Wide })
            .Hold(0.35f)
            .To(0.6f, poised with { Tilt = new(14), Spine = new(-14), RightLeg = new(4, 180, Knee: 55), Arms = Arms.Wide })
            .To(0.45f, Salute)
            .Hold(0.3f)
            .Rest();
    }

    /// <summary>Kicks up, holds it straight, opens to a split, and steps down the way she came.</summary>
    public static Move HeldHandstand()
    {
        // `Arm.Stay` keeps the hands where the kick-up planted them; the placing in `OnHands`
        // would set them anew.
        var held = OnHands with { Arms = Arm.Stay };
        var split = held with { Tilt = new(190), Spine = new(-20), RightLeg = new(88), LeftLeg = new(66, 180) };
        // The left foot comes down from the air, so it needs a place of its own. After the last
        // step back of `LungeLength` it is exactly `Stance` ahead of her.
        var backFoot = Footwork.Foot(Footwork.Stance - Acrobatics.LungeLength, heel: 40);
        // The way out is 0.42 + 0.55 + 0.28 = 1.25, and the five negative steps add up to the
        // same. The right foot lands at 0.97 - 0.13 = 0.84, the spot it left in the lunge.
        return new Move(Stand) { Travels = true }
            .To(0.42f, Acrobatics.Poised)
            .Lunge(0.36f).KickUp(pace: 1.4f)
            .Go(0.28f).To(0.3f, held with { RightLeg = new(40), LeftLeg = new(8, 180) })
            .To(0.3f, held)
            .To(0.55f, held with { Tilt = new(182), Spine = new(-3) })
            .To(0.45f, split with { Face = Expression.Beaming })
            .Go(-0.28f).To(0.45f, Acrobatics.Kicking with { RightLeg = Footwork.Foot(-0.13f, heel: 50) })
            .Go(-0.2f).To(0.2f, Acrobatics.Reaching with { Arms = Arm.Stay })
            .Go(-0.17f).To(0.28f, Acrobatics.Lever)
            .Go(-0.18f).To(0.28f, Acrobatics.Lunging with { RightLeg = Leg.Stay, LeftLeg = backFoot })
            .Go(-Acrobatics.LungeLength).To(0.42f, Salute)
            .Rest();
    }

    static Move WoundUp() => new Move(Stand)
        .To(0.4f, Stand with { Arms = Arms.Wide, Shift = new(-0.04f, 0.02f), RightLeg = Stand.RightLeg.Raised(25) })
        .Go(Footwork.Stance, -Footwork.Track).To(0.45f, WindUp)
        .To(0.15f, WindUp with { Sink = 0.12f, Spine = new(4, 0, 32) });

    /// <summary>
    /// Reverses the `Go` of `WoundUp`, so the two must change together.
    /// </summary>
    static Move Unwound(this Move move) => move
        .Go(-Footwork.Stance, Footwork.Track).To(0.36f, Stand with { Sink = 0.08f, Arms = Arms.Wide, Face = Expression.Beaming })
        .To(0.36f, Salute)
        .Hold(0.3f)
        .Rest();
}
