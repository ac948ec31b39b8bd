using Quorvel.Content.Gymnast.Body;

namespace Quorvel.Content.Moves.Posing;

/// <summary>A pose at its time and place in a move.</summary>
sealed class Key
{
    static readonly (Bone Bone, float Share)[] Back = [(Rig.Spine, 0.36f), (Rig.Ribs, 0.34f), (Rig.Chest, 0.3f)];
    static readonly (Bone Bone, float Share)[] Nape = [(Rig.Neck, 0.45f), (Rig.Head, 0.55f)];

    public Key(Pose pose, float time, Vector3 spot, float facing, Key? before)
    {
        (Pose, Time, Spot, Facing) = (pose, time, spot, facing);
        Pins = [.. Limb.All.Select((limb, index) => limb.PinIn(pose, spot, facing, before?.Pins[index]))];

        // She goes the shorter way round, so a flip is carried on by poses that say nothing of it.
        var (from, to) = (before?.Tilt ?? pose.Tilt.Angles, pose.Tilt.Angles);
        Tilt = from + new Vector3(Scalar.Turn(from.X, to.X), Scalar.Turn(from.Y, to.Y), Scalar.Turn(from.Z, to.Z));

        Posture.Hips = spot + Rotations.FromAngles(0, facing, 0).Apply(new(pose.Shift.X, Physique.Hip.Y, pose.Shift.Y));
        Posture[Rig.Root] = Bearing(facing, Tilt);
        foreach (var (bone, share) in Back) Posture[bone] = Bend.Rotation(pose.Spine.Angles * share);
        foreach (var (bone, share) in Nape)
            Posture[bone] = Rotations.FromAngles(new Vector3(pose.Head.Forward, pose.Head.Twist, -pose.Head.Side) * share);
        foreach (var limb in Limb.All) limb.Shape(Posture, pose);

        // Pointed toes bear no weight: she finds her height without them, and they slide out until the leg is straight.
        Posture.Raise(Rise(Posture, [.. Pins.Select(pin => pin is { Toes: > 0 } ? null : pin)]) - pose.Sink);
        if (pose.HipHeight is { } height) Posture.Raise(height - Posture.Hips.Y);
        foreach (var (index, limb) in Limb.All.Index())
            if (Pins[index] is { Toes: > 0 } pointed) Pins[index] = limb.Stretched(Posture, pointed);
        Plant(Posture, Pins);
    }

    public Pose Pose { get; }

    public float Time { get; }

    public Vector3 Spot { get; }

    public float Facing { get; }

    /// <summary>The pose's, counted on through every flip so far.</summary>
    public Vector3 Tilt { get; }

    /// <summary>One for each of <see cref="Limb.All"/>.</summary>
    public Pin?[] Pins { get; }

    public Posture Posture { get; } = new();

    public static Quaternion Bearing(float facing, Vector3 tilt) => Rotations.FromAngles(0, facing, 0) * Bend.Rotation(tilt);

    /// <summary>How far she must rise to stand at full stretch on some pins, or with none to rest on the floor.</summary>
    public static float Rise(Posture posture, Pin?[] pins) =>
        Limb.All.Zip(pins, (limb, pin) => pin is { } held ? limb.Slack(posture, held) : (float?)null).Min() ?? -posture.Lowest();

    public static void Plant(Posture posture, Pin?[] pins)
    {
        foreach (var (limb, pin) in Limb.All.Zip(pins))
            if (pin is { } held) limb.Plant(posture, held);
    }
}
