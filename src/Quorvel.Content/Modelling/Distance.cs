namespace Quorvel.Content.Modelling;

/// <summary>A shape as the distance of any point from its surface: negative inside.</summary>
public delegate float Field(Vector3 point);

/// <summary>The shapes that a <see cref="Field"/> is written from, and the ways to join them.</summary>
public static class Distance
{
    public static float Ball(Vector3 point, Vector3 centre, float radius) => Vector3.Distance(point, centre) - radius;

    public static float Egg(Vector3 point, Vector3 centre, Vector3 radii)
    {
        var scaled = (point - centre) / radii;
        float reach = scaled.Length(), slope = (scaled / radii).Length();
        return slope < 1e-6f ? -radii.X : reach * (reach - 1) / slope;
    }

    /// <summary>A rod with round ends, whose radius runs smoothly through one or more values.</summary>
    public static float Limb(Vector3 point, Vector3 from, Vector3 to, params ReadOnlySpan<float> radii)
    {
        float t = Scalar.Clamp01(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));
        return Vector3.Distance(point, Vector3.Lerp(from, to, t)) - (radii.Length == 1 ? radii[0] : Spline.Through(radii, t));
    }

    public static float Block(Vector3 point, Vector3 centre, Vector3 size, float rounding)
    {
        var beyond = Vector3.Abs(point - centre) - size / 2 + new Vector3(rounding);
        return Vector3.Max(beyond, default).Length() + MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0) - rounding;
    }

    /// <summary>Both shapes, with a fillet of about <paramref name="softness"/> where they meet.</summary>
    public static float Join(float a, float b, float softness)
    {
        float overlap = MathF.Max(softness - MathF.Abs(a - b), 0) / softness;
        return MathF.Min(a, b) - overlap * overlap * softness / 4;
    }

    /// <param name="span">A wider one smooths small bumps away.</param>
    public static Vector3 Normal(this Field field, Vector3 point, float span = 0.001f)
    {
        float Slope(Vector3 axis) => (field(point + axis * span) - field(point - axis * span)) / span;
        return new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)).Unit();
    }

    /// <summary>The point of the surface that is nearest to one close by.</summary>
    public static Vector3 Nearest(this Field field, Vector3 point, float span = 0.001f)
    {
        for (int round = 0; round < 4; round++) point -= field.Normal(point, span) * field(point);
        return point;
    }
}
