using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves.Posing;
using static Quorvel.Content.Moves.Poses;

namespace Quorvel.Content.Moves.Floor;

/// <summary>What frames a routine: walking in, greeting the judges, the last pose, and the medal.</summary>
static class Ceremony
{
    /// <summary>The seconds into the walk-in at which the chalk flies.</summary>
    static readonly float[] Claps = [1.792f, 3.458f];

    static readonly Arm Waving = new(112, 72, Elbow: 52, Roll: 78) { Hand = HandShape.Open, Wrist = -8 };

    public static Move WalkIn()
    {
        // Her hands trail behind her arms, so the pose must come a little ahead of the chalk.
        const float Stride = FloorPlan.WalkIn / 4, Swing = 0.12f, Trail = 0.06f;
        var apart = Stand with { Arms = Palms(0.2f), Head = new(10), Face = Expression.LookingDown };
        var wide = apart with { Arms = Palms(0.27f), Spine = new(-5) };
        var clap = apart with { Arms = Palms(0.018f), Sink = 0.025f, Spine = new(4), Face = Expression.Joy };
        var move = new Move(Stand) { Travels = true };
        foreach (float time in Claps)
        {
            move.Walk(2, Stride).Go(Stride / 2).To(0.36f, apart);
            move.To(time - move.Length - Swing - Trail, wide).To(Swing, clap).To(Trail, clap with { Sink = 0.035f }).To(0.16f, apart);
        }
        return move.To(0.35f, Stand with { Arms = Arms.Low, Face = Expression.Beaming }).To(0.3f, Stand);
    }

    public static Move SaluteJudges() => new Move(Stand)
        .To(0.35f, Stand with { Arms = Arms.Round, Sink = 0.06f, Head = new(8) })
        .To(0.4f, Tiptoe with { Spine = new(-9), Face = Expression.Beaming })
        .To(0.4f, Salute with { Head = new(0, -4, -26) })
        .To(0.55f, Salute with { Head = new(0, 4, 26) })
        .Rest();

    public static Move GreetCrowd()
    {
        var inwards = Everyday.Leaning with { RightArm = Waving, LeftArm = Arms.OnHip, Spine = new(-4, 0, 16), Face = Expression.Beaming };
        var outwards = inwards with { RightArm = Waving with { Lift = 104, Elbow = 16 } };
        return new Move(Stand)
            .To(0.42f, inwards).To(0.22f, outwards).To(0.22f, inwards).To(0.22f, outwards)
            .To(0.5f, inwards.Mirrored).To(0.22f, outwards.Mirrored).To(0.22f, inwards.Mirrored)
            .To(0.55f, Stand);
    }

    public static Move StrikeAPose() => new Move(Stand)
        .To(0.35f, Everyday.Leaning with { Sink = 0.06f, Spine = new(10), Arms = Arms.Round })
        .To(0.45f, Present with { Arms = Arms.Wide })
        .To(0.4f, Present with { RightArm = Arms.Wide, LeftArm = Arms.Crown, Spine = new(-6, 18), Head = new(0, 8) })
        .To(0.45f, Present with { Face = Expression.Winking })
        .Hold(0.35f)
        .To(0.35f, Everyday.Leaning with { LeftArm = Arms.Wide with { Lift = 65 }, RightArm = Arms.Low })
        .To(0.3f, Stand);

    /// <summary>A deep lunge with her back arched and an arm flung up, then a salute.</summary>
    public static Move GrandFinish()
    {
        var lunge = Salute with
        {
            RightLeg = Footwork.Foot(-0.62f, heel: 55),
            Shift = new(0, -0.22f),
            Sink = 0.1f,
            Tilt = new(10),
            Spine = new(-34, 0, 10),
            Head = new(4, -6),
            RightArm = Arms.Wide with { Heading = 125 },
        };
        return Swivelling()
            .To(0.35f, Plie with { Arms = Arms.Round, Head = new(10) })
            .To(0.5f, lunge)
            .Hold(1)
            .To(0.55f, Salute with { Face = Expression.Joy })
            .Hold(0.45f)
            .Rest();
    }

    /// <summary>A star jump, and a curtsy.</summary>
    public static Move JoyfulFinish()
    {
        var curtsy = Everyday.Leaning with
        {
            RightLeg = Leg.On(0.03f, -0.26f, turnOut: 30, heel: 55),
            Shift = new(-0.04f, -0.08f),
            Sink = 0.13f,
            Tilt = new(14),
            Arms = Arms.Low with { Lift = 52 },
            Face = Expression.Joy,
        };
        return Swivelling().Hop(new(38, 90, TurnOut: 20))
            .To(0.4f, Salute).Hold(0.5f)
            .To(0.6f, curtsy).Hold(0.35f)
            .To(0.5f, Stand with { Arms = Arms.Offering, Face = Expression.Beaming })
            .To(0.35f, Stand);
    }

    /// <summary>She can hardly believe it; then she jumps with her heels kicked up, and waves with both hands.</summary>
    public static Move MedalJoy()
    {
        var looking = Stand with { Arms = Arms.Offering, Head = new(20), Face = Expression.Surprised with { Gaze = new(0, -1) } };
        var waving = Everyday.Leaning with { Arms = Waving, Spine = new(-5, -8), Face = Expression.Joy };
        var wide = waving.Mirrored with { Arms = Waving with { Lift = 118, Elbow = 16 }, Face = Expression.Beaming };
        return new Move(Stand).To(0.4f, looking).Hold(0.35f)
            .Hop(new(14, 20, Knee: 100)).Hop(new(30, 90, TurnOut: 20))
            .To(0.36f, waving).To(0.32f, wide).To(0.32f, waving).To(0.32f, wide)
            .Rest();
    }

    /// <summary>An ending starts on her toes, as she is being turned to the audience; see <see cref="Swivel"/>.</summary>
    static Move Swivelling() => new Move(Stand).To(0.2f, Tiptoe with { Arms = Arms.Low }).To(0.18f, Tiptoe with { Arms = Arms.Wide });

    static Move Hop(this Move move, Leg legs)
    {
        var toes = Tiptoe with { Arms = Arms.High with { Lift = 120 }, Shift = new(0, 0.03f), Face = Expression.Joy };
        var crouch = Plie with { Arms = Arms.Low, Face = Expression.Beaming };
        return move.To(0.24f, crouch).To(0.17f, toes).Jump()
            .To(0.26f, toes with { Legs = legs, Arms = Arms.High with { Lift = 138, Hand = HandShape.Open, Wrist = 0 }, Spine = new(-9) })
            .Land(0.26f, toes)
            .To(0.16f, crouch with { Arms = Arms.Wide, Sink = 0.1f });
    }

    /// <summary>In front of her and facing each other, each some metres from the middle.</summary>
    static Arm Palms(float outwards) => Arm.Reaching(Rig.Chest, outwards, 1.12f, 0.28f, roll: 55) with
    {
        Aim = (new(0, 0.6f, 0.8f), -Vector3.UnitX),
        Hand = HandShape.Flat,
    };
}
