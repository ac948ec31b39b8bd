namespace Quorvel.Engine.Maths;

/// <summary>Rotations in degrees. A product applies its right factor first, and a positive z turn takes +x to +y.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then about x, then about y.</summary>
    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

    /// <inheritdoc cref="FromAngles(float, float, float)"/>
    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        axis.Unit() == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * Scalar.ToRadians);

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Unit(), to.Unit());
        float w = 1 + Vector3.Dot(from, to);
        return w < 1e-6f ? About(from.AnyAcross(), 180) : Quaternion.Normalize(new(Vector3.Cross(from, to), w));
    }

    /// <summary>Points +z along <paramref name="forward"/>, with +y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3? up = null)
    {
        Vector3 z = forward.Unit(), x = Vector3.Cross(up ?? Vector3.UnitY, z).Unit(), y = Vector3.Cross(z, x);
        if (x == Vector3.Zero) return Between(Vector3.UnitZ, z);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

    /// <summary>The angle between two rotations, 0..180 degrees.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var between = a.Inverse() * b;
        return 2 * MathF.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), MathF.Abs(between.W)) * Scalar.ToDegrees;
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>The angles that <see cref="FromAngles(Vector3)"/> takes, each in 0..360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33), x = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, the y and z turns share one axis; y takes all of it.
        return level < 1e-4f
            ? new(Tidy(x), Tidy(MathF.Atan2(-m.M13, m.M11)), 0)
            : new(Tidy(x), Tidy(MathF.Atan2(m.M31, m.M33)), Tidy(MathF.Atan2(m.M12, m.M22)));

        // Rounding must not make "no turn" read as 359.9999.
        static float Tidy(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Wrap(radians * Scalar.ToDegrees, 360);
    }
}
