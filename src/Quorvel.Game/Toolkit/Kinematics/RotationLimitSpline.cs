namespace QVIK;

/// <summary>A cone whose width changes with the direction about the axis, and a twist.</summary>
public sealed class RotationLimitSpline : RotationLimit
{
    public float twistLimit = 180;

    /// <summary>The largest swing, in degrees, by the direction about the axis, 0 to 360 degrees from the secondary axis.</summary>
    public Curve<float> spline = Curve.Constant(45f);

    public void SetSpline(params ReadOnlySpan<(float Time, float Value)> keys) => spline = Curve.Smooth(keys);

    public override Quaternion LimitRotation(Quaternion rotation) => LimitTwist(LimitSwing(rotation), axis, secondaryAxis, twistLimit);

    Quaternion LimitSwing(Quaternion rotation)
    {
        if (IsZero(axis) || IsSame(rotation, Quaternion.Identity)) return rotation;
        var swung = rotation.Apply(axis);
        float angle = GetOrthogonalAngle(swung, secondaryAxis, axis);
        if (Vector3.Dot(swung, crossAxis) < 0) angle = 180 + (180 - angle);
        var limitedSwing = Turning.Towards(Quaternion.Identity, Rotations.Between(axis, swung), spline.At(angle));
        return Rotations.Between(swung, limitedSwing.Apply(axis)) * rotation;
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (RotationLimitSpline)source;
        (axis, twistLimit, spline) = (from.axis, from.twistLimit, from.spline);
    }
}
