namespace QVIK;

/// <summary>A cone about the axis, and a twist about it.</summary>
public sealed class RotationLimitAngle : RotationLimit
{
    /// <summary>The largest swing away from the axis, in degrees.</summary>
    public float limit = 45;

    /// <summary>The largest twist about the axis, in degrees.</summary>
    public float twistLimit = 180;

    public override Quaternion LimitRotation(Quaternion rotation) => LimitTwist(LimitSwing(rotation), axis, secondaryAxis, twistLimit);

    Quaternion LimitSwing(Quaternion rotation)
    {
        if (IsZero(axis) || IsSame(rotation, Quaternion.Identity) || limit >= 180) return rotation;
        if (limit <= 0) return Quaternion.Identity;
        var swung = rotation.Apply(axis);
        var limitedSwing = Turning.Towards(Quaternion.Identity, Rotations.Between(axis, swung), limit);
        return Rotations.Between(swung, limitedSwing.Apply(axis)) * rotation;
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (RotationLimitAngle)source;
        (axis, limit, twistLimit) = (from.axis, from.limit, from.twistLimit);
    }
}
