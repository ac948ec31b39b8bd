/*
 * Builds the short performances played when she is chosen, speaks or stands on the podium. Acts
 * ties each clip name to a method that builds its Move: the method starts from Stand, chains timed
 * poses and ends in Stand again, so any act can follow another. Poses are mostly made by changing
 * a few settings of a shared one, and what is not named carries over from it. StepForward alone
 * covers ground, and must agree with a tween that carries the model.
 */
using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves.Posing;
using static Quorvel.Content.Moves.Everyday;
using static Quorvel.Content.Moves.Poses;

namespace Quorvel.Content.Moves;

/// <summary>What she does for the player: when she is chosen, when she speaks, and on the podium.</summary>
static class Greetings
{
    /// <summary>
    /// Flourish serves twice, as the third walk and the second podium act, so a change to it shows
    /// in both places.
    /// </summary>
    public static readonly Act[] Acts =
    [
        new("Walk_01", StepForward, ("walk", 1)) { BlendIn = 0.1f },
        new("Walk_02", Curtsy, ("walk", 2)),
        new("Walk_03", Flourish, ("walk", 3)),
        new("Speak_01", Explain, ("speak", 1)),
        new("Speak_02", Encourage, ("speak", 2)),
        new("Podium_01", Wave, ("show", 1)),
        new("Podium_02", Flourish, ("show", 2)),
        new("Podium_03", Cheer, ("show", 3)),
    ];

    /// <summary>
    /// Given to Arms it closes both hands, since an Arm value is mirrored for the other side.
    /// Encourage and Cheer share it.
    /// </summary>
    static Arm Fist => new(28, 60, Elbow: 122, Roll: 42) { Palm = 40, Hand = HandShape.Fist };

    /// <summary>Three steps that keep pace with the tween by which the chosen gymnast is brought forward.</summary>
    static Move StepForward()
    {
        const float Distance = 1.2f, Seconds = 1.5f;
        // Metres covered by a given time, quick at first and slowing to a stop: 0.33 at 0.22 s,
        // 0.75 at 0.58 s and 1.2 from 1.5 s on. The clamp holds her there afterwards.
        static float Gone(float time) => Distance * Ease.OutQuad.At(Scalar.Clamp01(time / Seconds));
        // Tells the move that the model itself is carried forward by this much, so the same
        // distance is not added again through her bones. It must match the tween, or her planted
        // feet will slide.
        var move = new Move(Stand) { CarriedAlong = time => new(0, 0, Gone(time)) };

        // When each step ends, and where the ball of each foot then is.
        (float Time, float Right, float Left)[] steps = [(0.22f, 0.62f, 0.085f), (0.58f, 0.62f, 1.02f), (1, 1.285f, 1.02f)];
        foreach (var (index, (time, right, left)) in steps.Index())
        {
            // Written for a step with the right foot in front, hence Max for the right leg and Min
            // for the left. Subtracting Gone turns a place on the ground into one relative to her
            // moving spot: at 0.22 s the front foot is 0.62 - 0.33 = 0.29 ahead and the rear one
            // 0.24 behind. The twists -6, 12 and -6 add up to 0, so hips and chest turn against
            // each other while her face stays ahead.
            var stride = Stand with
            {
                RightLeg = Leg.On(0.06f, MathF.Max(right, left) - Gone(time), heel: 12),
                LeftLeg = Leg.On(0.06f, MathF.Min(right, left) - Gone(time), heel: 42),
                Tilt = new(2, 0, -6),
                Spine = new(-4, 0, 12),
                Head = new(2, 3, -6),
                RightArm = Arms.Low with { Heading = 135 },
                LeftArm = Arms.Low with { Heading = 45, Elbow = 28 },
                Face = Expression.Beaming,
            };
            // Step times count from the start, while Go and To take what is added since the last
            // key, so the second lasts 0.58 - 0.22 = 0.36 s. The middle step is mirrored because
            // the left foot leads there.
            move.Go(Gone(time) - Gone(move.Length)).To(time - move.Length, index % 2 == 0 ? stride : stride.Mirrored);
        }
        // Covers what is left of the distance and closes her feet. The right foot already stands
        // at 1.285, which is Distance plus the 0.085 of Stand, so only the left has to move.
        return move.Go(Distance - Gone(move.Length)).To(0.46f, Stand);
    }

    static Move Curtsy()
    {
        var open = Leaning with { RightLeg = Present.RightLeg, Arms = Arms.Wide, Face = Expression.Beaming };
        // A negative outwards distance takes the right foot across behind the left one, and the
        // shift to her left and back keeps her weight over the legs as she sinks.
        var low = Leaning with
        {
            RightLeg = Leg.On(-0.05f, -0.2f, turnOut: 30, heel: 55),
            Shift = new(-0.05f, -0.07f),
            Sink = 0.12f,
            Tilt = new(12),
            Spine = new(6, -4),
            Head = new(4, -10),
            Arms = Arms.Low with { Lift = 46 },
            Face = Expression.Joy,
        };
        return new Move(Stand).To(0.45f, open).To(0.55f, low).Hold(0.3f).To(0.55f, open with { Arms = Arms.Offering }).To(0.5f, Stand);
    }

    static Move Flourish() => new Move(Stand)
        .To(0.3f, Leaning with { Sink = 0.05f, Spine = new(8), LeftArm = Arms.Round, RightArm = Arms.Low })
        .To(0.42f, Present)
        .To(0.5f, Present with { Head = new(0, -13), Spine = new(-7, 8), Face = Expression.Winking })
        .To(0.5f, Present)
        .To(0.35f, Leaning with { LeftArm = Arms.Wide with { Lift = 65 }, RightArm = Arms.Low, Face = Expression.Beaming })
        .To(0.4f, Stand);

    static Move Explain()
    {
        var offer = Leaning with
        {
            RightArm = Arms.Offering with { Elbow = 92, Heading = 50 },
            Head = new(0, 8, 4),
            Face = Expression.Talking,
        };
        // One arm value set for both sides, so the left hand opens as the mirror image of the
        // right.
        var both = Stand with { Arms = offer.RightArm with { Shrug = 5 }, Head = new(-3), Spine = new(-4), Face = Expression.Talking };
        // The step that takes a function changes only the head of the pose before it, which keeps
        // the mirrored offer; its head angles are therefore not mirrored again.
        return new Move(Stand)
            .To(0.45f, offer)
            .To(0.35f, offer with { Head = new(7, 5), RightArm = offer.RightArm with { Elbow = 76 } })
            .To(0.35f, offer)
            .To(0.6f, offer.Mirrored)
            .To(0.4f, last => last with { Head = new(6, -4) })
            .To(0.5f, both)
            .To(0.5f, both with { Head = new(3, 8), Face = Expression.Joy })
            .To(0.6f, Stand);
    }

    static Move Encourage()
    {
        var idea = Leaning with
        {
            RightArm = new(42, 62, Elbow: 112, Roll: 48) { Palm = -20, Hand = HandShape.Pointing },
            LeftArm = Arms.OnHip,
            Head = new(-2, -7, 5),
            Face = Expression.Talking,
        };
        // The finger beats time with the head: the elbow opens from 112 to 96 degrees as she nods,
        // and going back to idea closes it.
        var nod = idea with { RightArm = idea.RightArm with { Elbow = 96, Wrist = 12 }, Head = new(6, -4, 2) };
        // A slight dip that gives the next pose, with Sink at 0 and the fists higher, something to
        // spring up from.
        var keen = Stand with { Arms = Fist, Sink = 0.035f, Spine = new(5), Head = new(-3), Face = Expression.Talking };
        return new Move(Stand)
            .To(0.45f, idea).To(0.3f, nod).To(0.3f, idea).To(0.3f, nod).To(0.4f, idea)
            .To(0.55f, keen)
            .To(0.3f, keen with
            {
                Sink = 0,
                Spine = new(-5),
                Head = new(0, 8),
                Arms = Fist with { Lift = 42, Shrug = 6 },
                Face = Expression.Joy
            })
            .Hold(0.5f)
            .To(0.6f, Stand);
    }

    static Move Wave()
    {
        var hand = new Arm(112, 72, Elbow: 52, Roll: 78) { Hand = HandShape.Open, Wrist = -8 };
        var inwards = Leaning with { RightArm = hand, LeftArm = Arms.OnHip, Head = new(0, -8), Face = Expression.Beaming };
        var outwards = inwards with { RightArm = hand with { Lift = 104, Elbow = 18 }, Head = new(0, -4), Spine = new(-3, -2) };
        var move = new Move(Stand).To(0.5f, inwards);
        // Each round goes out and back in 0.48 s, and the keys gather on move itself, so the
        // result of To can be dropped. Only the middle return shows Joy.
        for (int wave = 0; wave < 3; wave++)
            move.To(0.24f, outwards).To(0.24f, wave == 1 ? inwards with { Face = Expression.Joy } : inwards);
        return move.To(0.65f, Stand);
    }

    /// <summary>Two jumps for joy: a small one with her heels kicked up, then a star.</summary>
    static Move Cheer()
    {
        var crouch = Plie with { Arms = Fist, Face = Expression.Beaming };
        var toes = Tiptoe with
        {
            Legs = Stand.RightLeg.Raised(38),
            Shift = new(0, 0.03f),
            Arms = Arms.High with { Lift = 120, Elbow = 30, Roll = 50 },
            Face = Expression.Joy,
        };
        var open = Arms.High with { Hand = HandShape.Open, Wrist = 0 };
        // Each Jump is closed by the next Land, and the time between them sets the height, as no
        // height is given: 0.42 s lifts her centre of mass about 0.22 m, and 0.5 s about 0.31 m.
        // Lengthening a pose in the air therefore raises the jump too. Both jumps leave and land
        // in toes, with a crouch between to absorb one and load the other.
        return new Move(Stand)
            .To(0.32f, crouch)
            .To(0.14f, toes).Jump()
            .To(0.21f, toes with { Legs = new(14, 20, Knee: 85), Arms = open, Spine = new(-10) })
            .Land(0.21f, toes)
            .To(0.2f, crouch)
            .To(0.15f, toes).Jump()
            .To(0.25f, toes with { Legs = new(32, 90, TurnOut: 20), Arms = open with { Lift = 135 }, Spine = new(-8) })
            .Land(0.25f, toes)
            .To(0.18f, Plie with { Arms = Arms.Wide, Face = Expression.Joy })
            .To(0.36f, Salute)
            .Hold(0.3f)
            .To(0.28f, Stand with { Arms = Arms.Wide with { Lift = 70 } })
            .To(0.36f, Stand);
    }
}
