using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Moves;
using Quorvel.Content.Moves.Posing;
using Quorvel.Game.Stages.Photo;
using static Quorvel.Content.Moves.Poses;

namespace Quorvel.Content.Photo;

/// <summary>
/// The photographer holds her camera before her with both hands. She breathes, shifts her weight and raises it to her eye for a
/// shot; when asked, she waves with her free hand and nods.
/// </summary>
static class PhotographerMoves
{
    // The hands hold the camera's ends, fingers up and palms inwards, so that it faces ahead in every pose.
    static readonly (Vector3 Fingers, Vector3 Palm) Grip = (new(0, 1, 0.3f), new(-1, 0, 0.05f));

    public static readonly StateChart Chart = new(
        new Act("Idle", Idle).State,
        new Act("Arrive", Arrive, (MagazineContainer.Arriving, 1)) { BlendIn = 0.1f, Then = "Idle" }.State,
        new Act("Wave", Wave, (MagazineContainer.Pleased, 1)) { BlendIn = 0.3f, Then = "Idle" }.State);

    /// <summary>A wrist's place, given on her right, at one end of the camera held before her chest.</summary>
    static Arm AtChest(float x) => Arm.Reaching(Rig.Chest, x, 1.04f, 0.2f) with { Aim = Grip, Hand = HandShape.Grip };

    /// <summary>
    /// The same, with the camera raised before her chin and tipped: she peeks over it, so that a child still sees her eyes and her
    /// smile.
    /// </summary>
    static Arm AtFace(float x, float y) => Arm.Reaching(Rig.Head, x, y, 0.24f, roll: 60) with { Aim = Grip, Hand = HandShape.Grip };

    static Pose Holding => Stand with
    {
        RightArm = AtChest(0.1f),
        LeftArm = AtChest(0.1f),
        Head = new(4, -6, 3),
        Face = Expression.Friendly,
    };

    static Pose Aiming => Stand with
    {
        Shift = new(0.02f, 0),
        Spine = new(-3, 0, -3),
        Head = new(2, 0, -4),
        RightArm = AtFace(0.1f, 1.225f),
        LeftArm = AtFace(0.1f, 1.2f),
        Face = Expression.Winking,
    };

    static Move Idle()
    {
        var settled = Holding with { Shift = new(-0.03f, 0), Tilt = new(0, 2, 2), Spine = new(-1, -3, -2), Head = new(6, 4, -5) };
        return new Move(Holding) { Loops = true }
            .Hold(1.4f)
            .To(1.1f, settled with { Face = Expression.Beaming })
            .Hold(1.0f)
            .To(0.45f, Aiming)
            .Hold(0.3f)
            .Cue(PhotographerProps.Flash)
            .Hold(0.6f)
            .To(0.5f, Holding with { Head = new(2, 8, 6), Face = Expression.Beaming })
            .Hold(1.2f)
            .To(0.9f, Holding);
    }

    /// <summary>
    /// Three skips while the rules carry her in from her right, turned the way she goes, turning to the front in the last. Each
    /// lands where the one before took off from, and the tween is taken off her bones, so her feet keep their places on the floor.
    /// </summary>
    static Move Arrive()
    {
        const int Skips = 3;
        const float TakeOff = 0.1f, Settle = 0.35f;
        float flight = (MagazineContainer.ArrivalSeconds - TakeOff) / Skips,
            metres = MagazineContainer.ArrivalDistance / Photographer.Scale;

        // The rules move her to the left of the screen; in her own space that is mostly to her right.
        var way = Rotations.FromAngles(0, -Photographer.Facing, 0).Apply(-Vector3.UnitX);
        float heading = MathF.Atan2(way.X, way.Z) * Scalar.ToDegrees;
        float Gone(float time) => metres * Ease.OutQuad.At(Scalar.Clamp01(time / MagazineContainer.ArrivalSeconds));

        var landed = Holding with { Sink = 0.05f, Spine = new(6), Face = Expression.Beaming };
        var skip = Holding with
        {
            RightLeg = new(55, 0, Knee: 95) { Point = 0.4f },
            LeftLeg = new(8, 180, Knee: 25) { Point = 0.6f },
            Spine = new(4),
            Head = new(-4, 0, -20),
            Face = Expression.Beaming,
        };
        var move = new Move(Holding) { CarriedAlong = time => way * Gone(time) }.Turn(heading).To(TakeOff, landed);
        for (int step = 1; step <= Skips; step++)
        {
            move.Jump().To(flight / 2, step % 2 == 1 ? skip : skip.Mirrored).Go(metres / Skips);
            if (step == Skips) move.Turn(-heading);
            move.Land(flight / 2, landed);
        }
        return move.To(Settle, Holding with { Head = new(2, 6, 4), Face = Expression.Beaming }).To(0.3f, Holding);
    }

    static Move Wave()
    {
        var hand = new Arm(120, 78, Elbow: 50, Roll: 80) { Hand = HandShape.Open, Wrist = -8 };
        var inwards = Holding with { LeftArm = hand, Head = new(6, 6, -8), Face = Expression.Beaming };
        var outwards = inwards with { LeftArm = hand with { Lift = 108, Elbow = 20 }, Head = new(-2, 4, -4), Spine = new(-3, 2) };
        var move = new Move(Holding).To(0.3f, inwards);
        for (int wave = 0; wave < 3; wave++)
            move.To(0.24f, outwards).To(0.24f, wave == 1 ? inwards with { Head = new(14, 6, -6), Face = Expression.Joy } : inwards);
        return move.To(0.3f, last => last with { Head = new(16, 0, 0) }).To(0.3f, inwards).To(0.55f, Holding);
    }
}
