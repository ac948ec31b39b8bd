namespace Quorvel.Game.Characters.Cameras;

/// <summary>Turns a camera as the device is turned, starting from the heading that the camera has when it is attached.</summary>
public sealed class GyroController : Component
{
    /// <summary>The attitude of a device that is held upright.</summary>
    static readonly Quaternion baseIdentity = Rotations.FromAngles(90, 0, 0);

    static readonly Quaternion landscapeRight = Rotations.FromAngles(0, 0, 90), landscapeLeft = Rotations.FromAngles(0, 0, -90);
    static readonly Quaternion upsideDown = Rotations.FromAngles(0, 0, 180);

    Quaternion cameraBase = Quaternion.Identity, calibration = Quaternion.Identity, referanceRotation = Quaternion.Identity;

    // The attitude of the device and the turn of its screen when it was attached.
    Quaternion baseOrientation = baseIdentity, baseOrientationRotationFix = Quaternion.Identity;

    /// <summary>The rate, a second, at which it catches up.</summary>
    public float LerpSpeed { get; set; } = 1;

    public bool isGyroEnabled { get; private set; }

    static Quaternion ScreenFix => Gyroscope.ScreenTurn switch
    {
        ScreenTurn.Left => landscapeLeft,
        ScreenTurn.Right => landscapeRight,
        ScreenTurn.UpsideDown => upsideDown,
        _ => Quaternion.Identity,
    };

    Quaternion TargetRotation => cameraBase * (ConvertRotation(referanceRotation * Gyroscope.Attitude) * ScreenFix);

    public void AttachGyro()
    {
        isGyroEnabled = true;
        baseOrientationRotationFix = ScreenFix;
        baseOrientation = baseOrientationRotationFix * baseIdentity;
        var heading = Gyroscope.Attitude.Apply(-Vector3.UnitZ) with { Z = 0 };
        calibration = TurnTo(heading, from: baseOrientationRotationFix.Apply(Vector3.UnitY), Vector3.UnitZ);
        cameraBase = TurnTo(Owner.Forward with { Y = 0 }, from: Vector3.UnitZ, Vector3.UnitY);
        referanceRotation = baseOrientation.Inverse() * calibration.Inverse();
    }

    public void DetachGyro() => isGyroEnabled = false;

    public void ForceUpdate() => Owner.Rotation = TargetRotation;

    protected override void OnUpdate()
    {
        if (isGyroEnabled) Owner.Rotation = Rotations.Blend(Owner.Rotation, TargetRotation, Clock.Delta * LerpSpeed);
    }

    protected override void CopySettings(Component source, CloneMap copies) => LerpSpeed = ((GyroController)source).LerpSpeed;

    /// <summary>From the sensor's right-handed space to ours.</summary>
    static Quaternion ConvertRotation(Quaternion q) => new(q.X, q.Y, -q.Z, -q.W);

    /// <summary>Both directions lie across the axis, which is named so that a half turn cannot put the camera on its head.</summary>
    static Quaternion TurnTo(Vector3 direction, Vector3 from, Vector3 axis)
    {
        if (direction.Unit() == Vector3.Zero) return Quaternion.Identity;
        float angle = Vectors.Angle(from, direction);
        return Rotations.About(axis, Vector3.Dot(Vector3.Cross(from, direction), axis) < 0 ? -angle : angle);
    }
}
