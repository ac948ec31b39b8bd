/*
 * Builds five moves as chains of timed poses and lists them in `Acts` under the state names that
 * play them. An `Act` holds the method rather than a finished move, so a chain is built only when
 * its state is baked. Each chain begins and ends on `Stand`, so one can follow another without a
 * jump in the pose. Where `Go` or `Turn` shifts her on the way, later calls undo it or complete a
 * circle, so a change to one step must be balanced in another.
 */
using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves.Posing;
using static Quorvel.Content.Moves.Poses;

namespace Quorvel.Content.Moves;

/// <summary>What she does while she waits, and when she has something new on.</summary>
static class Everyday
{
    /// <summary>The value of any parameter that lets her stand at ease.</summary>
    const int AtEase = 100;

    /// <summary>In seconds. The rules ask for a share of the long idle clip, which would swallow the start of a move.</summary>
    const float Promptly = 0.25f;

    /// <summary>
    /// Only the idle carries parameter settings; the other four leave `When` empty. Each name
    /// serves twice, for the state and for the clip baked for it.
    /// </summary>
    public static readonly Act[] Acts =
    [
        new("Idle", Idle, ("dance", AtEase), ("walk", AtEase), ("speak", AtEase), ("show", AtEase)) { BlendIn = Promptly },
        new("Spec_01", Twirl) { BlendIn = Promptly },
        new("Spec_02", Balance) { BlendIn = Promptly },
        new("Show_01", AdmireSleeves) { BlendIn = Promptly },
        new("Show_02", AdmireSkirt) { BlendIn = Promptly },
    ];

    /// <summary>Her weight is on the left foot, and the right heel is off the floor.</summary>
    internal static Pose Leaning => Stand with
    {
        Shift = new(-0.045f, 0),
        Tilt = new(0, 3, 3),
        Spine = new(-2, -4, -2),
        Head = new(2, 7, -2),
        RightLeg = Stand.RightLeg.Raised(12),
        RightArm = Arms.Easy with { Elbow = 28 },
        LeftArm = Arms.Easy with { Lift = 27, Wrist = -34, Hand = HandShape.Graceful },
    };

    /// <summary>
    /// A gymnast waiting her turn: hands on her hips and a toe pointed ahead, she breathes, stretches up on her toes, and points
    /// it to the side. Her left foot keeps its place.
    /// </summary>
    static Move Idle()
    {
        // Hips 0.05 to the left put her weight on the left foot, which frees the right one to
        // point. Four keys of the idle start from this pose, so a change here reaches them all.
        var tendu = Stand with
        {
            Shift = new(-0.05f, 0),
            Tilt = new(0, 2, 3),
            Spine = new(-5, -3, -3),
            Head = new(3, 8, -4),
            RightLeg = Leg.Pointing(0.14f, 0.3f, turnOut: 38),
            Arms = Arms.OnHip,
            Face = Expression.Beaming,
        };
        // `Legs` sets both legs at once, so the raised right leg serves for the left too. The hips
        // move 0.02 forwards, towards the toes she stands on.
        var stretch = Stand with
        {
            Legs = Stand.RightLeg.Raised(28),
            Shift = new(0, 0.02f),
            Spine = new(-9),
            Head = new(-4),
            Arms = Arms.High,
            Face = Expression.Joy,
        };
        var easy = Leaning with { RightArm = Arms.OnHip, LeftArm = Arms.Low with { Lift = 40 }, Face = Expression.Friendly };
        // The last key is `Stand`, the pose the move opens with, so the 10.5-second loop closes
        // without a jump. Each `tendu with` starts afresh from `tendu`, not from the key before:
        // in the third key Spine falls back from -8 to -5. The `last =>` key does build on its
        // predecessor, and so keeps the foot out to the side.
        return new Move(Stand) { Loops = true }
            .To(0.9f, tendu)
            .To(1.3f, tendu with { Spine = new(-8, -3, -2), Head = new(1, 6, -6) })
            .To(1.1f, tendu with { Head = new(2, 12, 2), Face = Expression.Friendly })
            .To(0.7f, Stand with { Sink = 0.03f, Arms = Arms.Low })
            .To(0.6f, stretch)
            .Hold(0.5f)
            .To(0.7f, Stand with { Sink = 0.015f, Arms = Arms.Wide with { Lift = 60 }, Face = Expression.Beaming })
            .To(0.9f, tendu with { RightLeg = Leg.Pointing(0.3f, 0.12f, turnOut: 52), Arms = Arms.Low with { Lift = 40 } })
            .To(1.3f, last => last with { Spine = new(-7, 3, 3), Head = new(2, -9, 4) })
            .To(0.9f, easy)
            .Hold(0.8f)
            .To(0.8f, Stand);
    }

    /// <summary>A pirouette with her arms overhead, and a flourish.</summary>
    static Move Twirl()
    {
        // The left foot is on the very point she turns about. Spine 24 and Head -20 nearly cancel,
        // so her face stays within 4 degrees of the front while her shoulders wind up.
        var windUp = Stand with
        {
            LeftLeg = Leg.On(0, 0, turnOut: 25),
            RightLeg = Leg.On(0.15f, 0, turnOut: 12),
            Shift = new(0.06f, -0.08f),
            Sink = 0.06f,
            Spine = new(4, 0, 24),
            Head = new(0, 0, -20),
            RightArm = Arms.Wide,
            LeftArm = Arms.Round,
            Face = Expression.Focused,
        };
        var spinning = Passe with { Face = Expression.Beaming };
        // The first `Go` moves her reference point to the ball of the left foot, 0.085 ahead and
        // 0.075 to the left, and the second gives it back. The turns make one circle: 70 + 150 +
        // 140 = 360. Her head lags behind the first at 30, then runs ahead of the second at -25.
        return new Move(Stand)
            .Go(0.085f, -0.075f).To(0.45f, windUp)
            .Turn(-70).To(0.3f, spinning with { Arms = Arms.Round, Head = new(0, 0, 30) })
            .Turn(-150).To(0.34f, spinning with { Head = new(0, 0, -25) })
            .Turn(-140).To(0.42f, spinning)
            .Go(-0.085f, 0.075f).To(0.35f, Stand with { Sink = 0.06f, Arms = Arms.Wide, Face = Expression.Beaming })
            .To(0.4f, Present with { Face = Expression.Winking })
            .Hold(0.5f)
            .To(0.35f, Leaning with { LeftArm = Arms.Wide with { Lift = 65 }, RightArm = Arms.Low, Face = Expression.Beaming })
            .To(0.4f, Stand);
    }

    /// <summary>An arabesque with a little wobble, which makes her laugh.</summary>
    static Move Balance()
    {
        var held = Arabesque with { Head = new(-4, 0, 38), RightArm = Arms.Wide with { Heading = 135 } };
        // Her head turns 38 against this, so she still looks to within 24 degrees of the front.
        const float Profile = -62;
        // The wobble keys build on `last` to keep the foot and hips that `OnLeft` placed; starting
        // from `held` would lose them. The right arm goes from 86 up to 104 and down to 66 as she
        // tips 5 one way and 4 the other.
        return new Move(Stand)
            .To(0.35f, Leaning with { Arms = Arms.Round, Sink = 0.04f, Face = Expression.Focused })
            .Turn(Profile).To(0.5f, OnLeft(held) with { Tilt = new(18), Spine = new(-14), RightLeg = new(14, 175, Knee: 50) })
            .To(0.5f, OnLeft(held) with { Face = Expression.Beaming })
            .To(0.4f, last => last with { Tilt = new(54, 5), RightArm = held.RightArm with { Lift = 104 }, Face = Expression.Surprised })
            .To(0.3f, last => last with { Tilt = new(50, -4), RightArm = held.RightArm with { Lift = 66 } })
            .To(0.4f, last => last with { Tilt = new(52), RightArm = held.RightArm, Face = Expression.Joy })
            .Turn(-Profile).To(0.6f, Stand with { Sink = 0.05f, Arms = Arms.Low, Face = Expression.Joy })
            .To(0.4f, Salute)
            .Hold(0.35f)
            .To(0.3f, Stand with { Arms = Arms.Wide with { Lift = 70 } })
            .To(0.4f, Stand);

        // The ball of her left foot stays where it stands, and she pivots on it.
        static Pose OnLeft(Pose pose)
        {
            // A pose is measured from her own heading, so the foot's spot is rotated by 62 to
            // cancel her turn of -62. `Leg.On` counts outwards, which for the left leg is -x,
            // hence the minus sign. The hips are set from the same point, so foot and weight move
            // together.
            var foot = Rotations.FromAngles(0, -Profile, 0).Apply(new(-0.075f, 0, 0.085f));
            return pose with { LeftLeg = Leg.On(-foot.X, foot.Z, turnOut: 18), Shift = new(foot.X + 0.04f, foot.Z - 0.11f) };
        }
    }

    static Move AdmireSleeves()
    {
        // Spine 12 and Head 26 together turn her 38 degrees towards the raised right arm, and her
        // gaze goes further the same way.
        var looking = Leaning with
        {
            Spine = new(2, -3, 12),
            Head = new(14, 8, 26),
            RightArm = new(62, 48, Elbow: 26) { Wrist = -38, Hand = HandShape.Graceful },
            LeftArm = Arms.Low,
            Face = Expression.Beaming with { Gaze = new(0.8f, -0.5f) },
        };
        // `Mirrored` swaps the legs as well as the arms, so her weight passes to the right foot on
        // the way to the other sleeve.
        return new Move(Stand)
            .To(0.4f, looking)
            .Hold(0.22f)
            .To(0.45f, looking.Mirrored)
            .Hold(0.2f)
            .To(0.3f, Stand with { Sink = 0.05f, Spine = new(8), Arms = Arms.Round with { Lift = 45 }, Face = Expression.Joy })
            .To(0.34f, Tiptoe with { Spine = new(-8), Head = new(0, 7), Face = Expression.Joy })
            .Hold(0.3f)
            .To(0.3f, Stand with { Arms = Arms.Wide with { Lift = 70 }, Sink = 0.015f, Face = Expression.Beaming })
            .To(0.4f, Stand);
    }

    static Move AdmireSkirt()
    {
        // The foot reaches 0.42 ahead, where she can see it once Spine 12 and Head 20 bend her
        // face down by 32 degrees.
        var toe = Leaning with
        {
            RightLeg = Leg.Pointing(0.16f, 0.42f, turnOut: 30, heel: 40),
            Spine = new(12, 0, 6),
            Head = new(20, 6, 8),
            Arms = Arms.Low with { Lift = 42 },
            Face = Expression.Beaming with { Gaze = new(0.2f, -0.9f) },
        };
        // The head turns 22 against the hips' 24, so with Spine 8 her face strays only 10 degrees
        // from the front.
        var swish = Stand with
        {
            Tilt = new(0, 0, 24),
            Spine = new(-3, 4, 8),
            Head = new(4, 5, -22),
            Sink = 0.025f,
            Arms = Arms.Low,
            Face = Expression.Joy,
        };
        var heelUp = Leaning with
        {
            RightLeg = new(14, 150, Knee: 100, TurnOut: -22),
            Head = new(0, -10),
            Spine = new(-5, -4),
            Arms = Arms.Offering,
            Face = Expression.Winking,
        };
        // Each change between `swish` and its mirror image swings the hips through 48 degrees in
        // 0.28 seconds.
        return new Move(Stand)
            .To(0.42f, toe)
            .Hold(0.35f)
            .To(0.36f, swish)
            .To(0.28f, swish.Mirrored)
            .To(0.28f, swish)
            .To(0.36f, heelUp)
            .Hold(0.4f)
            .To(0.5f, Stand);
    }
}
