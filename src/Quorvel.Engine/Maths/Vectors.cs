namespace Quorvel.Engine.Maths;

/// <summary>What the game needs of vectors beyond <c>System.Numerics</c>. Space is left-handed: x right, y up, z away.</summary>
public static class Vectors
{
    /// <summary>A vector shorter than this has no direction.</summary>
    public const float Tiny = 1e-5f;

    public static Vector3 Unit(this Vector3 v) => v.Length() is var length && length > Tiny ? v / length : Vector3.Zero;

    public static Vector2 Unit(this Vector2 v) => v.Length() is var length && length > Tiny ? v / length : Vector2.Zero;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    public static Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

    public static Vector2 Blend(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Scalar.Clamp01(t));

    public static Vector3 StepTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= MathF.Max(step, Tiny) ? to : from + (to - from).Unit() * step;

    /// <summary>The angle between two directions, 0..180 degrees; 0 when either has none.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.ToDegrees;

    /// <summary>The part of a vector that lies along a direction.</summary>
    public static Vector3 Along(this Vector3 v, Vector3 direction) => direction.Unit() * Vector3.Dot(v, direction.Unit());

    /// <summary>The part of a vector that lies across a direction.</summary>
    public static Vector3 Across(this Vector3 v, Vector3 direction) => v - v.Along(direction);

    /// <summary>Some unit vector at right angles to this one.</summary>
    public static Vector3 AnyAcross(this Vector3 v) =>
        Vector3.Cross(v, MathF.Abs(v.Unit().Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Unit();
}
