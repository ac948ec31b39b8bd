/*
 * Interpolates smoothly through a row of points with a Catmull-Rom cubic; the other overloads pad
 * their points into Vector4 and share the same code.
 */
namespace Quorvel.Content.Gymnast.Face;

public static class Curves
{
    public static Vector4 Through(ReadOnlySpan<Vector4> points, float t)
    {
        float place = Scalar.Clamp01(t) * (points.Length - 1);
        // At t = 1 the cap keeps i on the last segment, with f = 1. At least two points are
        // needed.
        int i = Math.Min((int)place, points.Length - 2);
        float f = place - i;
        Vector4 b = points[i], c = points[i + 1];
        // At either end, the missing neighbour is made by extending the end segment in a straight
        // line.
        Vector4 a = i > 0 ? points[i - 1] : 2 * b - c, d = i + 2 < points.Length ? points[i + 2] : 2 * c - b;
        return 0.5f * (2 * b + (c - a) * f + (2 * a - 5 * b + 4 * c - d) * f * f + (3 * b - a - 3 * c + d) * f * f * f);
    }
    public static Vector3 Through(Vector3[] points, float t) => Through([.. points.Select(p => new Vector4(p, 0))], t).AsVector3();
    public static Vector2 Through(Vector2[] points, float t) => Through([.. points.Select(p => new Vector4(p, 0, 0))], t).AsVector2();
    public static float Through(float[] points, float t) => Through([.. points.Select(p => new Vector4(p))], t).X;
}
