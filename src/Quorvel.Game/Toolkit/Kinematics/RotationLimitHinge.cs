namespace QVIK;

/// <summary>
/// A hinge about the axis with a range of angles. The angle is added up from frame to frame, so that turns past 180 degrees
/// are counted as what they are.
/// </summary>
public sealed class RotationLimitHinge : RotationLimit
{
    public bool useLimits = true;

    /// <summary>The range of the hinge, in degrees.</summary>
    public float min = -45, max = 90;

    /// <summary>Only for showing the hinge while it is being set up.</summary>
    public float zeroAxisDisplayOffset;

    public Quaternion lastRotation = Quaternion.Identity;

    /// <summary>The hinge angle so far, in degrees.</summary>
    public float lastAngle;

    public override Quaternion LimitRotation(Quaternion rotation) => lastRotation = LimitHinge(rotation);

    Quaternion LimitHinge(Quaternion rotation)
    {
        if (useLimits && min == 0 && max == 0) return Rotations.About(axis, 0);
        var free = Limit1DOF(rotation, axis);
        if (!useLimits) return free;
        var delta = free * lastRotation.Inverse();
        float deltaAngle = Rotations.Angle(Quaternion.Identity, delta);

        // This side order, rather than the secondary axis, gives the turn its sign.
        Vector3 side = new(axis.Z, axis.X, axis.Y), crossed = Vector3.Cross(side, axis);
        if (Vector3.Dot(delta.Apply(side), crossed) > 0) deltaAngle = -deltaAngle;
        lastAngle = Math.Clamp(lastAngle + deltaAngle, min, max);
        return Rotations.About(axis, lastAngle);
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (RotationLimitHinge)source;
        (axis, useLimits, min, max, zeroAxisDisplayOffset) = (from.axis, from.useLimits, from.min, from.max, from.zeroAxisDisplayOffset);
    }
}
