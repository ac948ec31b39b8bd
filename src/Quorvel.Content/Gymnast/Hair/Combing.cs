using Quorvel.Content.Gymnast.Face;

namespace Quorvel.Content.Gymnast.Hair;

/// <summary>Hair that lies on the head: combed back to a knot, or hanging loose.</summary>
static class Combing
{
    /// <summary>The outline of loose hair from the crown to the ears, as (distance from the head's axis, height).</summary>
    static readonly Vector2[] Dome = [new(2, 214), new(66, 207), new(122, 167), new(156, 105), new(167, 36)];

    /// <summary>All the hair, combed to one knot.</summary>
    public static void CombTo(this Hairdo hair, Vector2 knot) =>
        hair.Add(Cap(u => Scalp.Hairline(2 * u - 1), knot, locks: 15, rows: knot.Y < 0 ? 11 : 8));

    /// <summary>The hair parted down the middle, and each half combed to a knot. The left knot mirrors the right.</summary>
    public static void PartTo(this Hairdo hair, Vector2 knot)
    {
        const float hairlineShare = 7 / 11f;
        var half = Cap(
            u => u <= hairlineShare
                ? Scalp.Hairline(u / hairlineShare)
                : Scalp.Comb(Scalp.Hairline(1), Scalp.Hairline(0), Scalar.Share(hairlineShare, 1, u)),
            knot,
            locks: 11,
            rows: 8,
            isTucked: u => u <= hairlineShare + 0.001f);
        hair.Add(half);
        hair.Add(half.Mirrored());
    }

    /// <summary>Loose hair, over a close dark layer that hides the scalp between its locks.</summary>
    /// <param name="fall">Its outline below the ears, as (distance from the head's axis, height).</param>
    /// <param name="gathered">Degrees by which its front edges draw back, to pass behind the shoulders.</param>
    /// <param name="wave">Degrees by which its locks wind to and fro.</param>
    public static Tress Loose(this Hairdo hair, Vector2[] fall, float gathered = 0, float wave = 0, float opening = 62)
    {
        hair.Add(Cap(u => Scalp.Hairline(2 * u - 1), new(180, 60), locks: 10, rows: 5) with { Bulge = 0, Light = _ => 0.7f });
        Vector2[] outline = [.. Dome, .. fall];
        float hangsFrom = (Dome.Length - 1f) / (outline.Length - 1), hem = fall[^1].Y;
        var swing = hair.AddSwing([new(0, 10, -110), new(0, hem / 2, -125), new(0, hem, -125)], freedom: 0.4f);
        Vector3 Core(float t) => Skull.Centre with { Y = MathF.Min(Skull.Centre.Y, Spline.Through(outline, t).Y + 20) };
        return new(Surface, Core, Locks: 10, Rows: outline.Length + 4)
        {
            Bulge = 8,
            PartsAt = 0.8f,
            Point = 0.55f,
            Spacing = t => t - 0.5f * MathF.Pow(t, 4) * (t - 1),
            Bears = true,
            Weights = t => swing.Weights((t - hangsFrom) / (1 - hangsFrom) - 0.15f),
        };

        Vector3 Surface(float u, float t)
        {
            var place = Spline.Through(outline, t);
            float edge = opening + gathered * Scalar.SmoothShare(20, -230, place.Y);
            float winding = wave * (1 - 2 * u) * Scalar.Sin(place.Y * 2.4f) * Scalar.Share(hangsFrom, 1, t);
            float bearing = float.Lerp(edge, 360 - edge, u) + winding;
            return new(Scalar.Sin(bearing) * place.X, place.Y, Skull.Centre.Z + Scalar.Cos(bearing) * place.X);
        }
    }

    public static Tress Mirrored(this Tress tress) => tress with
    {
        Surface = (u, t) => Mirrored(tress.Surface(u, t)),
        Core = t => Mirrored(tress.Core(t)),
    };

    public static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };

    /// <param name="isTucked">Where the edge dives into the skin. It dives steeply, so the skin's facets leave it a clean line.</param>
    static Tress Cap(Func<float, Vector3> edge, Vector2 knot, int locks, int rows, Func<float, bool>? isTucked = null)
    {
        const float tuck = 0.04f;
        return new(Surface, _ => Skull.Centre, locks, rows)
        {
            Bulge = 3,
            Bears = true,
            // The first row is the tuck, and the others crowd towards the hairline.
            Spacing = t => t == 0 ? 0 : float.Lerp(tuck, 1, MathF.Pow(Scalar.Share(1f / rows, 1, t), 1.25f)),
            Definition = t => 0.8f * Scalar.SmoothShare(0, 0.3f, t),
            Light = t => (0.72f + 0.28f * Scalar.Share(0, 0.15f, t)) * (1 - 0.45f * Scalar.SmoothShare(0.7f, 1, t)),
        };

        Vector3 Surface(float u, float t)
        {
            float root = isTucked?.Invoke(u) == false ? 1.5f : -4;
            float lift = float.Lerp(root, 4, Scalar.Share(0, tuck, t)) + 8 * MathF.Sqrt(Scalar.Share(tuck, 0.3f, t));
            return Scalp.Above(Scalp.Comb(edge(u), Scalp.Direction(knot), MathF.Max(0, t - tuck * 0.7f) / (1 - tuck * 0.7f)), lift);
        }
    }
}
