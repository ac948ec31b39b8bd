namespace QVIK;

/// <summary>
/// Keeps a bone's local rotation, measured from its rest rotation, inside a range. It holds the bone every frame after the
/// animation, and the solvers call <see cref="Apply"/> after each step on the bone.
/// </summary>
public abstract class RotationLimit : Component
{
    /// <summary>Two rotations whose dot product is above this are taken for one.</summary>
    const float SameRotation = 0.999999f;

    /// <summary>The bone's main axis, in its local space.</summary>
    public Vector3 axis = Vector3.UnitZ;

    /// <summary>The rest local rotation, from which the limit is measured. Taken when the limit wakes.</summary>
    public Quaternion defaultLocalRotation = Quaternion.Identity;

    public bool initiated;

    public bool applicationQuit;

    public Vector3 secondaryAxis => new(axis.Y, axis.Z, axis.X);

    public Vector3 crossAxis => Vector3.Cross(axis, secondaryAxis);

    /// <summary>Holds the bone inside the limit now. True when that changed its rotation.</summary>
    public bool Apply()
    {
        if (!initiated) Awake();
        var relative = defaultLocalRotation.Inverse() * Owner.LocalRotation;
        var limited = LimitRotation(relative);
        Owner.LocalRotation = defaultLocalRotation * limited;
        return !IsSame(limited, relative);
    }

    public void SetDefaultLocalRotation() => defaultLocalRotation = Owner.LocalRotation;

    /// <summary>Stops the limit holding the bone by itself every frame; <see cref="Apply"/> still works.</summary>
    public void Disable()
    {
        if (!initiated) Awake();
        Enabled = false;
    }

    public void LogWarning(string message) { }

    /// <summary>A rotation relative to the rest rotation, brought inside the limit.</summary>
    public abstract Quaternion LimitRotation(Quaternion rotation);

    /// <summary>Only the turn about the axis remains.</summary>
    public static Quaternion Limit1DOF(Quaternion rotation, Vector3 axis) => Rotations.Between(rotation.Apply(axis), axis) * rotation;

    /// <summary>Keeps the twist about the axis within <paramref name="twistLimit"/> degrees, 0 to 180.</summary>
    public static Quaternion LimitTwist(Quaternion rotation, Vector3 axis, Vector3 orthoAxis, float twistLimit)
    {
        twistLimit = Math.Clamp(twistLimit, 0, 180);
        if (twistLimit >= 180) return rotation;
        Vector3 normal = rotation.Apply(axis), tangent = orthoAxis;
        Turning.OrthoNormalize(ref normal, ref tangent);
        var rotatedTangent = rotation.Apply(orthoAxis);
        Turning.OrthoNormalize(ref normal, ref rotatedTangent);
        var untwisted = Rotations.Between(rotatedTangent, tangent) * rotation;
        return twistLimit <= 0 ? untwisted : Turning.Towards(untwisted, rotation, twistLimit);
    }

    /// <summary>The angle, 0 to 180 degrees, between two vectors once each is laid into the plane across the normal.</summary>
    public static float GetOrthogonalAngle(Vector3 first, Vector3 second, Vector3 normal)
    {
        Turning.OrthoNormalize(ref normal, ref first);
        Turning.OrthoNormalize(ref normal, ref second);
        return Vectors.Angle(first, second);
    }

    protected static bool IsSame(Quaternion a, Quaternion b) => Quaternion.Dot(a, b) > SameRotation;

    protected static bool IsZero(Vector3 v) => v.LengthSquared() < 1e-10f;

    protected override void OnWake() => Awake();

    protected override void OnLateUpdate() => Apply();

    void Awake()
    {
        SetDefaultLocalRotation();
        if (IsZero(axis)) Log.Error($"{this}: the axis is the zero vector.");
        initiated = true;
    }
}
