namespace Quorvel.Engine.Maths;

/// <summary>Turning by limited steps, as joints and aiming need it. Angles are degrees.</summary>
public static class Turning
{
    /// <summary>Turns one rotation towards another by at most <paramref name="maxDegrees"/>, never past it and never away.</summary>
    public static Quaternion Towards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Rotations.Angle(from, to);
        return angle < 1e-4f ? to : Rotations.Blend(from, to, MathF.Max(maxDegrees, 0) / angle);
    }

    /// <summary>
    /// Makes <paramref name="normal"/> a unit vector, and <paramref name="tangent"/> a unit vector at right angles to it in the
    /// plane of the two; a tangent along the normal is replaced by some direction across it.
    /// </summary>
    public static void OrthoNormalize(ref Vector3 normal, ref Vector3 tangent)
    {
        normal = normal.Unit();
        var across = (tangent - normal * Vector3.Dot(tangent, normal)).Unit();
        tangent = across == Vector3.Zero ? normal.AnyAcross() : across;
    }
}
