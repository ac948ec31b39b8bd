/*
 * Builds the runner's animations as chains of timed poses. Acts pairs each name with a function
 * that makes its move, and the acts with Then set go on to the run cycle. Most poses are
 * variations of Stride, so a change to it alters the cycle, the way most moves end and the way
 * Tumble starts. Flying, UpsideDown and Tucked also serve the cards in RunnerDialogs, which change
 * with them.
 */
using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves;
using Quorvel.Content.Moves.Posing;
using static Quorvel.Content.Moves.Poses;

namespace Quorvel.Content.Runner;

/// <summary>Her moves on the track. The ground goes by and the physics lift her, so every pose says how high her hips are.</summary>
static class Running
{
    const string Run = "Run_01";
    /// <summary>
    /// Step is the time of one stride, half of the cycle. HipsToHands is the radius in metres of
    /// the hips' circle round the bar.
    /// </summary>
    const float Quickly = 0.08f, Step = 0.27f, HipsToHands = 0.9f;

    /// <summary>
    /// Run_02 and Run_05 share Leap: a rise of 0.25 carries the hips to 1.1, while 0 leaves them at
    /// 0.85. The acts without Then name no successor.
    /// </summary>
    public static readonly Act[] Acts =
    [
        new(Run, Cycle) { BlendIn = 0.12f },
        new("Run_02", () => Leap(rise: 0.25f)) { BlendIn = Quickly, Then = Run },
        new("Run_03", Aerial) { BlendIn = Quickly, Then = Run },
        new("Run_04", Somersault) { BlendIn = Quickly, Then = Run },
        new("Run_05", () => Leap(rise: 0), ("run", 5)) { BlendIn = Quickly },
        new("Run_06", Throw) { BlendIn = Quickly },
        new("Run_07", GiantSwing) { BlendIn = Quickly },
        new("Run_10", () => Tumble(back: 0, hips: 0.55f)) { BlendIn = Quickly },
        new("Run_11", () => Tumble(back: 0.75f, hips: 0.12f)) { BlendIn = Quickly },
    ];

    /// <summary>In the air, with the right leg ahead.</summary>
    public static Pose Stride => new()
    {
        HipHeight = 0.88f,
        Tilt = new(10),
        Spine = new(-3),
        Head = new(-5),
        RightLeg = new(58, 0, Knee: 30) { Point = 0.5f },
        LeftLeg = new(26, 180, Knee: 62),
        RightArm = new(48, 165, Elbow: 72),
        LeftArm = new(42, 12, Elbow: 88),
    };

    /// <summary>
    /// Leap replaces this hip height with its own; Throw uses it as it is.
    /// </summary>
    public static Pose Flying => Split with { HipHeight = 0.9f };

    public static Pose UpsideDown =>
        new() { Tilt = new(175), Spine = new(-12), HipHeight = 1.2f, RightLeg = new(65, 0), LeftLeg = new(50, 180), Arms = Arms.Wide };

    /// <summary>
    /// The default height suits a somersault that lifts her by itself. Throw passes 0.95 instead,
    /// to keep the hips level while she turns.
    /// </summary>
    public static Pose Tucked(float tilt, float hips = 1.15f) =>
        Tuck with { Tilt = new(tilt), HipHeight = hips, Face = Expression.Beaming };

    /// <summary>
    /// The lowest point of the stride, 0.81 against 0.88 in Stride: the right leg bears her while
    /// the left folds to swing through.
    /// </summary>
    static Pose Footfall => Stride with
    {
        HipHeight = 0.81f,
        RightLeg = new(26, 0, Knee: 36) { Point = 0.1f },
        LeftLeg = new(14, 0, Knee: 118),
        Arms = new(14, 110, Elbow: 80),
    };

    /// <summary>
    /// It starts from the mirrored stride so that the arms are already swapped; the right leg is
    /// now behind and the left knee comes up.
    /// </summary>
    static Pose Push =>
        Stride.Mirrored with { HipHeight = 0.85f, RightLeg = new(22, 180, Knee: 10) { Point = 0.7f }, LeftLeg = new(66, 0, Knee: 96) };

    /// <summary>
    /// Six keys of 0.09 s make a cycle of 0.54 s. The second half mirrors the first, and the last
    /// key equals the opening pose, so the loop closes without a jump.
    /// </summary>
    static Move Cycle() => new Move(Stride) { Loops = true }
        .To(Step / 3, Footfall).To(Step / 3, Push).To(Step / 3, Stride.Mirrored)
        .To(Step / 3, Footfall.Mirrored).To(Step / 3, Push.Mirrored).To(Step / 3, Stride);

    /// <summary>
    /// It ends in Stride, the pose that opens the cycle, so Run_02 passes into the run smoothly.
    /// </summary>
    static Move Leap(float rise) => new Move(Push.Mirrored)
        .To(0.2f, Flying with { HipHeight = 0.85f + rise })
        .To(0.25f, Flying with { HipHeight = 0.85f + rise, Arms = Arms.High })
        .To(0.22f, Stride);

    /// <summary>
    /// The tilt goes through 85, 175 and 285 degrees while the hips rise from 1 to 1.2 and sink
    /// back, 0.72 s in all.
    /// </summary>
    static Move Aerial() => new Move(Stride)
        .To(0.16f, UpsideDown with { Tilt = new(85), HipHeight = 1, RightLeg = new(80, 0), LeftLeg = new(20, 180) })
        .To(0.18f, UpsideDown)
        .To(0.18f, UpsideDown with
        {
            Tilt = new(285),
            Spine = new(-35),
            HipHeight = 1,
            RightLeg = new(35, 0),
            LeftLeg = new(45, 180, Knee: 25),
        })
        .To(0.2f, Stride with { Arms = Arms.High, Face = Expression.Beaming });

    static Move Somersault() => new Move(Push with { Arms = Arms.Up })
        .To(0.15f, Tucked(80)).To(0.14f, Tucked(180, hips: 1.35f)).To(0.14f, Tucked(280))
        .To(0.22f, Stride with { Arms = Arms.High, Face = Expression.Beaming });

    /// <summary>A star and a somersault. It outlasts the longest flight, whose gravity ends with it.</summary>
    static Move Throw()
    {
        // The shared base for the start and the first key, which differ in the arms alone. The
        // keys below add up to 1.61 s; shortening one must still leave the move longer than the
        // longest flight.
        var stretched = new Pose { HipHeight = 0.95f, Legs = new(3, 180), Arms = Arms.Up, Spine = new(-8), Face = Expression.Joy };
        return new Move(stretched with { Arms = Arms.Ahead })
            .To(0.22f, stretched)
            .To(0.18f, Tucked(100, 0.95f)).To(0.16f, Tucked(200, 0.95f)).To(0.16f, Tucked(300, 0.95f))
            .To(0.24f, Flying)
            .To(0.35f, Flying with { Arms = Arms.High })
            .To(0.3f, Stride);
    }

    /// <summary>Once round the bar, which is 0.3 m ahead. She is at the top after 0.7 s, and down when the track starts again.</summary>
    static Move GiantSwing()
    {
        // Places the hips on a circle round the bar, with 0 degrees hanging straight down. At 90
        // they are level with the bar and 1.2 m ahead, at 180 they are 0.9 m above it. The tilt
        // turns by the same angle, so that the hands stay at the bar.
        Pose Hanging(float degrees) => new()
        {
            Tilt = new(-degrees),
            HipHeight = Apparatus.BarHeight - HipsToHands * Scalar.Cos(degrees),
            Shift = new(0, 0.3f + HipsToHands * Scalar.Sin(degrees)),
            Legs = new(3, 180),
            Arms = Arms.Up,
            Face = Expression.Beaming,
        };
        var move = new Move(Push with { Arms = Arms.Ahead }).To(0.32f, Hanging(0));
        // Four steps of 0.095 s after the first 0.32 s reach the top at 0.7 s, and four of 0.085 s
        // come down at 1.04 s. The result of To is dropped here, so the loop relies on it
        // extending the move itself.
        for (int degrees = 45; degrees <= 360; degrees += 45) move.To(degrees <= 180 ? 0.095f : 0.085f, Hanging(degrees));
        return move.To(0.18f, Stride with { Arms = Arms.High });
    }

    /// <summary>She lands on her seat, surprised, and then laughs and waves.</summary>
    static Move Tumble(float back, float hips)
    {
        // A positive back shifts her behind her starting place: 0.75 for Run_11, and 0 for Run_10,
        // which sits higher.
        var seated = new Pose
        {
            HipHeight = hips,
            Shift = new(0, -back),
            Tilt = new(-22),
            Spine = new(12),
            Legs = new(85, 8, Knee: 40),
            Arms = Arms.Wide,
            Face = Expression.Surprised,
        };
        // Hip height and shift are kept from the seated pose, so she does not slide or rise as she
        // laughs.
        var laughing = seated with
        {
            Tilt = new(-6),
            Head = new(0, 8, 40),
            Legs = new(92, 8, Knee: 18),
            RightArm = Arms.Low,
            LeftArm = Arms.High,
            Face = Expression.Joy,
        };
        // The first key covers 0.6 of the way back, 0.45 m of 0.75, with the hips still high, so
        // she travels before she drops.
        return new Move(Stride with { Arms = Arms.High, Face = Expression.Surprised })
            .To(0.2f, seated with { HipHeight = 0.85f, Shift = new(0, -back * 0.6f), Legs = new(45, 8, Knee: 30), Arms = Arms.High })
            .To(0.22f, seated)
            .To(0.6f, laughing)
            .Hold(1);
    }
}
