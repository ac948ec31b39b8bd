using System.Runtime.InteropServices;
using static Quorvel.Game.Framework.TZUtils;

namespace Quorvel.Game.Framework;

/// <summary>Plane geometry, quick trigonometry and hues, reached as <see cref="TZUtils"/>'s own. Angles are degrees.</summary>
public static class TZGeometry
{
    static readonly float[] s_sin_values =
        [.. Enumerable.Range(0, 360).Select(degrees => (float)Math.Round(Math.Sin(degrees * Math.PI / 180), 5))];

    extension(TZUtils)
    {
        /// <summary>Positive anticlockwise; opposite directions give -180.</summary>
        public static float CalcIncludedAngle(Vector2 from, Vector2 to) =>
            Vectors.Angle(from.WithZ(), to.WithZ()) * (Vector2.Cross(from, to) > 0 ? 1 : -1);

        /// <summary>The angle on the ground, seen from above.</summary>
        public static float CalcIncludedAngle(Vector3 from, Vector3 to) =>
            CalcIncludedAngle(new Vector2(from.X, from.Z), new Vector2(to.X, to.Z));

        /// <summary>
        /// Finds the nearest point of a segment and its distance. True when that is the foot of a perpendicular, not an end.
        /// </summary>
        public static bool ClosestPointOnLine(Vector2 linePt1, Vector2 linePt2, Vector2 point, out Vector2 retPoint, out float d)
        {
            var direction = (linePt2 - linePt1).Unit();
            float along = Vector2.Dot(point - linePt1, direction);
            bool isBetween = along > 0 && along <= Vector2.Distance(linePt1, linePt2);
            retPoint = isBetween ? linePt1 + direction * along : along <= 0 ? linePt1 : linePt2;
            d = Vector2.Distance(point, retPoint);
            return isBetween;
        }

        public static bool IsPointInPoly(Vector2 test, Vector2[] poly)
        {
            bool isInside = false;
            for (int i = 0; i < poly.Length; i++)
            {
                Vector2 a = poly[i], b = poly[i == 0 ? ^1 : i - 1];
                isInside ^= a.Y > test.Y != b.Y > test.Y && test.X > a.X + (test.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
            }
            return isInside;
        }

        /// <summary>Twice the signed area of the triangle: 0 on the line, and otherwise its sign tells the side.</summary>
        public static float IsPointOnLine(Vector2 p, Vector2 start, Vector2 end) => Vector2.Cross(start - p, end - p);

        /// <summary>Where the line through the first two points crosses that through the others; not finite for parallel ones.</summary>
        public static Vector2 CalcLineIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4) =>
            p1 + (p2 - p1) * (Vector2.Cross(p3 - p1, p4 - p3) / Vector2.Cross(p2 - p1, p4 - p3));

        /// <summary>
        /// Lets a value run past its bounds against growing resistance, by at most <paramref name="bufferFactor"/> of the range.
        /// </summary>
        public static float Clamp(float value, float min, float max, float bufferFactor, float damping = 2)
        {
            const float Negligible = 0.001f;
            float inside = value < min ? min : MathF.Min(value, max), over = MathF.Abs(value - inside), range = MathF.Abs(max - min);
            if (over <= Negligible) return inside;
            return inside + MathF.CopySign(bufferFactor * range * Scalar.Sin(90 * MathF.Min(1, over / range / damping)), value - inside);
        }

        /// <summary>From a table of whole degrees.</summary>
        public static float HighPerformanceSin(float angle) => (int)angle % 360 is var i && i >= 0 ? s_sin_values[i] : -s_sin_values[-i];

        public static float HighPerformanceCos(float angle) => HighPerformanceSin(angle + 90);

        /// <summary>Within 0.2 per cent: a guess at the inverse root from the number's bits, and one step of Newton's method.</summary>
        public static float Sqrt(float number)
        {
            if (number == 0) return 0;
            var bits = new FloatIntUnion { f = number };
            bits.i = 0x5F375A86 - (bits.i >> 1);
            float guess = bits.f;
            return (number * -0.5f * guess * guess + 1.5f) * guess * number;
        }

        /// <summary>The full colour of a hue; a negative one is mirrored.</summary>
        public static Colour Hue2RGB(int hue, float alpha = 1)
        {
            var (sector, within) = Math.DivRem(Math.Abs(hue % 360), 60);
            float f = within / 60f;
            return sector switch
            {
                0 => new(1, f, 0, alpha),
                1 => new(1 - f, 1, 0, alpha),
                2 => new(0, 1, f, alpha),
                3 => new(0, 1 - f, 1, alpha),
                4 => new(f, 0, 1, alpha),
                _ => new(1, 0, 1 - f, alpha),
            };
        }

        /// <summary>0 up to 360; 0 for a grey.</summary>
        public static float RGB2Hue(Colour colour)
        {
            var (r, g, b, _) = colour;
            float max = MathF.Max(r, MathF.Max(g, b)), spread = max - MathF.Min(r, MathF.Min(g, b));
            if (spread == 0) return 0;
            if (r == max) return (g - b) * 60 / spread + (g < b ? 360 : 0);
            return g == max ? (b - r) * 60 / spread + 120 : (r - g) * 60 / spread + 240;
        }
    }

    /// <summary>One four bytes seen as a float and as an int.</summary>
    [StructLayout(LayoutKind.Explicit)]
    struct FloatIntUnion
    {
        [FieldOffset(0)]
        public float f;

        [FieldOffset(0)]
        public int i;
    }
}
