using Quorvel.Content.Gymnast.Body;

namespace Quorvel.Content.Moves.Posing;

/// <summary>Sets the bones of an arm or a leg. The sums are done for her right side, and mirrored for her left.</summary>
abstract class Limb(Flank flank, Bone upper, Bone lower, Bone end)
{
    public static readonly IReadOnlyList<Limb> All =
        [.. Rig.Flanks.SelectMany(flank => new Limb[] { new LegLimb(flank), new ArmLimb(flank) })];

    readonly float upperLength = lower.Offset.Length(), lowerLength = end.Offset.Length();

    public Flank Flank => flank;

    /// <summary>The bones that trail behind the body, and by how many seconds.</summary>
    public abstract IEnumerable<(Bone Bone, float Lag)> Trailing { get; }

    /// <summary>Its pin in a pose that is made on a spot, given the one that it had before.</summary>
    public abstract Pin? PinIn(Pose pose, Vector3 spot, float facing, Pin? before);

    /// <summary>Sets it as a pose says. If it is pinned, <see cref="Plant"/> is still to come.</summary>
    public abstract void Shape(Posture posture, Pose pose);

    public abstract void Plant(Posture posture, Pin pin);

    /// <summary>Moves a pin along the floor, towards her or away, to where it is reached at full stretch.</summary>
    public Pin Stretched(Posture posture, Pin pin)
    {
        Vector3 gap = Target(pin) - posture.Joint(upper), level = gap with { Y = 0 };
        float length = upperLength + lowerLength, reach = MathF.Sqrt(MathF.Max(length * length - gap.Y * gap.Y, 0));
        return pin with { Place = pin.Place + level.Unit() * reach - level };
    }

    /// <summary>Bends it as far as keeps it some metres above the floor.</summary>
    public abstract void ClearFloor(Posture posture, float clearance);

    /// <summary>How far its end is from a pin, along the floor.</summary>
    public float Offset(Posture posture, Pin pin) => ((Target(pin) - posture.Joint(end)) with { Y = 0 }).Length();

    /// <summary>How far the hips could rise before it would be pulled off a pin.</summary>
    public float Slack(Posture posture, Pin pin)
    {
        var gap = Target(pin) - posture.Joint(upper);
        float length = upperLength + lowerLength, level = gap.X * gap.X + gap.Z * gap.Z;
        return gap.Y + MathF.Sqrt(MathF.Max(length * length - level, 0.04f * length * length));
    }

    protected abstract Vector3 Target(Pin pin);

    protected void Set(Posture posture, Bone bone, Quaternion onTheRight) => posture[bone] = flank.Of(onTheRight);

    /// <summary>Turns a bone so that it lies as given in the move's space.</summary>
    protected static void Lay(Posture posture, Bone bone, Quaternion rotation) =>
        posture[bone] = posture.Rotation(bone.Parent!).Inverse() * rotation;

    /// <summary>Bends it so that its end is at a point.</summary>
    /// <param name="straight">How the whole limb would lie in the move's space if it pointed there unbent.</param>
    /// <param name="hinge">The axis, on her right side, about which the middle joint bends.</param>
    protected void Fold(Posture posture, Vector3 target, Quaternion straight, Vector3 hinge)
    {
        float reach = Math.Clamp(Vector3.Distance(posture.Joint(upper), target), 0.08f, upperLength + lowerLength);
        float atRoot = Corner(upperLength, reach, lowerLength), atMiddle = 180 - Corner(upperLength, lowerLength, reach);
        Lay(posture, upper, straight * flank.Of(Rotations.About(hinge, -atRoot)));
        Set(posture, lower, Rotations.About(hinge, atMiddle));
    }

    /// <summary>Moves its end up by some metres, keeping the way that its joint and its end point.</summary>
    protected void Lift(Posture posture, float metres, Vector3 hinge)
    {
        // A straight knee would buckle visibly for the last millimetre.
        metres -= 0.001f;
        if (metres <= 0) return;
        Vector3 root = posture.Joint(upper), from = posture.Joint(end), to = from + Vector3.UnitY * metres;
        var ending = posture.Rotation(end);
        float atRoot = Corner(upperLength, Vector3.Distance(root, from), lowerLength);
        Fold(posture, to, Rotations.Between(from - root, to - root) * posture.Rotation(upper) * flank.Of(Rotations.About(hinge, atRoot)),
            hinge);
        Lay(posture, end, ending);
    }

    /// <summary>The angle of a triangle between two of its sides.</summary>
    static float Corner(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)) * Scalar.ToDegrees;
}
