/*
 * Widens points of any size to Vector4, so that one cubic in Mix serves every overload, which then
 * keeps only its own components.
 */
namespace Quorvel.Content.Modelling;

/// <summary>A smooth curve through two or more points, which it passes at even steps as <c>t</c> goes from 0 to 1.</summary>
public static class Spline
{
    public static float Through(ReadOnlySpan<float> points, float t) => Mix(points, t, value => new(value)).X;

    public static Vector2 Through(ReadOnlySpan<Vector2> points, float t) => Mix(points, t, point => point.AsVector4()).AsVector2();

    public static Vector3 Through(ReadOnlySpan<Vector3> points, float t) => Mix(points, t, point => point.AsVector4()).AsVector3();

    public static Vector4 Through(ReadOnlySpan<Vector4> points, float t) => Mix(points, t, point => point);

    static Vector4 Mix<T>(ReadOnlySpan<T> points, float t, Func<T, Vector4> widen)
    {
        float place = Scalar.Clamp01(t) * (points.Length - 1);
        // The cap lets t = 1 end the last span with f = 1 instead of reading past the end. Four
        // points at t = 0.5 give place 1.5, so i = 1 and f = 0.5.
        int i = Math.Min((int)place, points.Length - 2);
        float f = place - i;
        Vector4 b = widen(points[i]), c = widen(points[i + 1]);
        // A neighbour missing at either end is mirrored from the span itself, so two points give a
        // straight line.
        Vector4 a = i > 0 ? widen(points[i - 1]) : 2 * b - c, d = i + 2 < points.Length ? widen(points[i + 2]) : 2 * c - b;
        return b + 0.5f * f * (c - a + f * (2 * a - 5 * b + 4 * c - d + f * (3 * (b - c) + d - a)));
    }
}
