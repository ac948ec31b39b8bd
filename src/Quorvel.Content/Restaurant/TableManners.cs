/*
 * Builds the state chart that drives the gymnast at the table, one state for each value of a
 * single animator parameter. Every move starts from the Seated pose and strings together
 * variations of it. The eating and drinking moves are timed by absolute seconds through By, with
 * hand targets worked out from Table and Dishes, while the idles and reactions only add up
 * durations through To and Hold. Mouthfuls is the shared middle part of eating with fingers, fork
 * and spoon.
 */
using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves;
using Quorvel.Content.Moves.Posing;
using Quorvel.Game.Stages.Restaurant;

namespace Quorvel.Content.Restaurant;

/// <summary>What she does at the table. The seconds are those at which the rules pick up, bite off and put back.</summary>
static class TableManners
{
    /// <summary>Her hands trail behind a pose by about this many seconds.</summary>
    const float Lag = 0.07f;

    /// <summary>
    /// The mouth is lowered by the seat drop, to 1.388 - 0.33 = 1.058, and has to stay in step with
    /// the hip height in Seated. Aside is where a hand waits between bites.
    /// </summary>
    static readonly Vector3 Mouth = new(0, 1.388f - Table.SeatDrop, 0.135f), Aside = new(0.13f, 0.87f, 0.29f);

    static readonly Arm OnTable = (Hold.Pinch with { Shape = HandShape.Soft }).Bringing(default, new(0.2f, Table.Top, 0.21f));

    static readonly Expression Eager = Expression.Friendly with { Gaze = new(0, -0.7f), Brows = 0.8f };

    /// <summary>
    /// The base of every pose here. A pose that sets only RightArm leaves the other arm on the
    /// table, and one that sets neither has both there.
    /// </summary>
    static readonly Pose Seated = new()
    {
        HipHeight = Physique.Hip.Y - Table.SeatDrop,
        Legs = Leg.On(0.07f, 0.4f),
        Arms = OnTable,
    };

    /// <summary>
    /// All entries test the same parameter, so two with one number would compete. Keep this field
    /// below those the moves read: static fields are set in the order they are written, and a move
    /// made while the chart is being built would otherwise find them unset.
    /// </summary>
    public static readonly StateChart Chart = new(new[]
    {
        When(P009Role.Rest, P009Role.RestState, Waiting),
        When((int)EatingStyle.LeftHand, "EatFromHand", FromLeftHand),
        When((int)EatingStyle.Fingers, "EatWithFingers", WithFingers),
        When((int)EatingStyle.Fork, "EatWithFork",
            () => WithCutlery(Table.Fork, 0.542f, [(1.01f, 1.51f), (3.5f, 4.05f), (6.05f, 6.6f)], 7.15f)),
        When((int)EatingStyle.Spoon, "EatWithSpoon",
            () => WithCutlery(Table.Spoon, 0.625f, [(1.03f, 1.51f), (3.83f, 4.38f), (6.78f, 7.33f)], 8.63f)),
        When((int)EatingStyle.Glass, "DrinkFromGlass", () => Drinking(Dishes.GlassFromHand, Dishes.StrawEnd, tilt: -8, 0.6f, 3.2f, 3.65f)),
        When((int)EatingStyle.Handle, "DrinkFromMug", () => Drinking(Dishes.MugFromHand, Dishes.MugRim, tilt: -38, 0.625f, 3.9f, 4.92f)),
        When(P009Role.Happy, "Pleased", Pleased),
        When(P009Role.Unhappy, "Displeased", Displeased),
        When(P009Role.FirstIdle, "LookAbout", LookAbout),
        When(P009Role.FirstIdle + 1, "Hungry", Hungry),
        When(P009Role.FirstIdle + 2, "Hum", Hum),
    });

    static AnimatorState When(int value, string name, Func<Move> make) => new Act(name, make, (P009Role.Parameter, value)).State;

    /// <summary>
    /// Turns a moment on the move's clock into the duration that To wants, aiming early by Lag so
    /// that the trailing hand arrives on time. With nothing yet in the move, By(0.667) lasts 0.597
    /// s; By(1.237) after it lasts 1.237 - 0.07 - 0.597 = 0.57 s. Seconds must therefore rise from
    /// call to call, or the duration turns negative.
    /// </summary>
    static Move By(this Move move, float second, Pose pose) => move.To(second - Lag - move.Length, pose);

    static Pose Reaching(Arm arm) => Seated with { RightArm = arm, Spine = new(5), Head = new(-1, 3), Face = Eager };

    static Pose Biting(Arm arm) => Seated with { RightArm = arm, Face = Expression.Biting };

    static Pose Chewing(Arm arm, float side) => Seated with { RightArm = arm, Head = new(-2, side), Face = Expression.Chewing };

    /// <summary>
    /// It ends in the pose it starts from, so the 4.4 s loop closes without a jump.
    /// </summary>
    static Move Waiting() => new Move(Seated) { Loops = true }
        .To(1.6f, Seated with { Head = new(1, 4, 3), Spine = new(-2, 1) })
        .To(1.6f, Seated with { Head = new(1, -4, -3), Spine = new(0, -1) })
        .To(1.2f, Seated);

    /// <summary>
    /// All is worked out for the right arm and then mirrored, so coordinates here are right-handed:
    /// Aside, at x 0.13, ends up on her left. The place and the mouth lie at x 0 and stay where
    /// they are.
    /// </summary>
    static Move FromLeftHand()
    {
        var foot = Dishes.StickFromHand;
        var move = new Move(Seated).By(0.667f, Reaching(Hold.Fist.Bringing(foot, Table.Place)).Mirrored);
        float[] bites = [1.317f, 3.675f, 6.117f];
        foreach (var (piece, bite) in bites.Index())
        {
            var aside = Hold.Fist.Bringing(default, Aside);
            // The point brought to the mouth is a different height up the stick for each bite, so
            // BiteHeights needs an entry for each of the three.
            var top = foot + Vector3.UnitY * Dishes.BiteHeights[piece];
            var atMouth = Hold.Fist.Bringing(top, Mouth + Vector3.UnitZ * 0.025f, new(-14, -30, 0));
            // Between bites she chews to one side and then the other. After the bite at 1.317 the
            // first chew ends by 2.017, this one by 2.975, and the next bite begins by 3.595. The
            // first bite has nothing to chew before it.
            if (piece > 0) move.By(bite - 0.7f, Chewing(aside, -6).Mirrored);
            move.By(bite - 0.08f, Biting(atMouth).Mirrored).By(bite + 0.1f, Biting(atMouth).Mirrored);
            move.By(bite + 0.7f, Chewing(aside, 6).Mirrored);
        }
        return move.To(0.5f, Seated with { Face = Expression.Joy });
    }

    static Move WithFingers() => new Move(Seated)
        .Mouthfuls([(0.417f, 1.117f), (3.617f, 4.367f), (6.717f, 7.384f)], Table.ToMorsel, down: default, up: new(-25, -70, 0))
        .To(0.6f, Chewing(OnTable, 5))
        .To(0.4f, Chewing(OnTable, -3));

    /// <summary>
    /// The hand itself goes to the place when picking up and putting back, hence the default point;
    /// in between, the tip of the cutlery is what gets aimed.
    /// </summary>
    static Move WithCutlery(Vector3 place, float pickUp, (float, float)[] mouthfuls, float putBack)
    {
        var atPlace = Reaching(Hold.Pinch.Bringing(default, place));
        return new Move(Seated)
            .By(pickUp, atPlace)
            .Mouthfuls(mouthfuls, Table.ToTip, down: new(0, 0, 22), up: new(-12, -42, 0))
            .By(putBack, atPlace with { Face = Expression.Chewing })
            .To(0.2f, pose => pose)
            .To(0.5f, Chewing(OnTable, 3));
    }

    /// <param name="point">From her hand to where a piece is carried.</param>
    static Move Mouthfuls(this Move move, (float Take, float Bite)[] times, Vector3 point, Vector3 down, Vector3 up)
    {
        // The carried point stops 5.5 cm below the mouth and 3 cm in front of it.
        var atMouth = Hold.Pinch.Bringing(point, Mouth + new Vector3(0, -0.055f, 0.03f), up);
        var aside = Hold.Pinch.Bringing(point, Aside);
        // The index also picks the piece on the plate, so times can have no more entries than
        // Table.Pieces, which is three.
        foreach (var (piece, (take, bite)) in times.Index())
        {
            // Two chews fill the gap, the second ending 0.6 s before the next take to leave time
            // for reaching down. A take must come more than 1.28 s after the bite before it, or
            // the second chew gets no time. The fork's first gap, 3.5 - 1.51 = 1.99, leaves it
            // 0.71 s.
            if (piece > 0) move.To(0.6f, Chewing(aside, 6)).By(take - 0.6f, Chewing(aside, -6));
            move.By(take, Reaching(Hold.Pinch.Bringing(point, Table.Place + Table.Pieces[piece], down)));
            // The same pose twice holds the hand still from 0.05 s before the bite to 0.08 s
            // after, so the piece is at the mouth when it is bitten.
            move.By(bite - 0.05f, Biting(atMouth)).By(bite + 0.08f, Biting(atMouth));
        }
        return move;
    }

    /// <summary>
    /// The hand grips the same spot throughout: foot places the vessel on the table, and foot +
    /// spout brings its straw or rim to the mouth. It is raised at half the tilt and tips slowly to
    /// the full one by lastSip, for the mug from -19 to -38 degrees. lastSip must be more than 0.9
    /// s after pickUp, since raising takes that long.
    /// </summary>
    static Move Drinking(Vector3 foot, Vector3 spout, float tilt, float pickUp, float lastSip, float putBack)
    {
        var atPlace = Reaching(Hold.Fist.Bringing(foot, Table.Place));
        Pose Sipping(float degrees) => Seated with
        {
            RightArm = Hold.Fist.Bringing(foot + spout, Mouth, new(degrees, 0, 0)),
            Face = Expression.Resting with { Pucker = 1, Open = 0.25f },
        };
        return new Move(Seated)
            .By(pickUp, atPlace)
            .To(0.9f, Sipping(tilt / 2))
            .By(lastSip, Sipping(tilt))
            .By(putBack, atPlace)
            .To(0.2f, pose => pose)
            .To(0.5f, Seated with { Face = Expression.Beaming });
    }

    static Move Pleased()
    {
        var cheer = Seated with { Arms = new(62, 70, Elbow: 95, Roll: 85) { Hand = HandShape.Open }, Face = Expression.Joy };
        return new Move(Seated)
            .To(0.35f, cheer with { Spine = new(-4, 6), Head = new(-5, 8) })
            .To(0.45f, cheer with { Spine = new(-4, -6), Head = new(-5, -8) })
            .To(0.45f, cheer with { Spine = new(-4, 5), Head = new(-3, 7), Face = Expression.Winking })
            .To(0.6f, Seated);
    }

    static Move Displeased()
    {
        var glum = Seated with { Spine = new(5), Face = Expression.Sad };
        var move = new Move(Seated);
        // She shakes her head to alternate sides, the last two turns smaller so that it dies away.
        foreach (float twist in new[] { 18, -18, 14, -12 }) move.To(0.32f, glum with { Head = new(6, 0, twist) });
        return move.To(0.4f, glum with { Head = new(10, 5) }).To(0.5f, Seated);
    }

    static Move LookAbout() => new Move(Seated)
        .To(0.7f, Seated with { Head = new(0, 3, 24), Face = Expression.Friendly with { Gaze = new(0.8f, 0) } })
        .Hold(0.5f)
        .To(0.9f, Seated with { Head = new(0, -3, -24), Face = Expression.Beaming with { Gaze = new(-0.8f, 0) } })
        .Hold(0.5f)
        .To(0.6f, Seated);

    static Move Hungry() => new Move(Seated)
        .To(0.6f, Seated with { Spine = new(9), Head = new(3), Face = Eager })
        .Hold(0.6f)
        .To(0.5f, Seated with { Head = new(0, 10), Face = Expression.Surprised })
        .Hold(0.5f)
        .To(0.5f, Seated);

    static Move Hum()
    {
        var move = new Move(Seated);
        foreach (float side in new[] { 6, -6, 6, -6 })
            move.To(0.55f, Seated with { Spine = new(0, side), Head = new(-2, side), Face = Expression.Resting });
        return move.To(0.55f, Seated);
    }
}
