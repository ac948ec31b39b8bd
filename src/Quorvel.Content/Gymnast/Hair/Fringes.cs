using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Modelling;

namespace Quorvel.Content.Gymnast.Hair;

/// <summary>The hair that frames her face. Guides are bearings on the scalp, from root to tip.</summary>
static class Fringes
{
    /// <summary>Parted over one eye, and swept across the brow to the other ear.</summary>
    /// <param name="side">1 sweeps to her right, and -1 to her left.</param>
    public static void SideSweep(this Hairdo hair, int side = 1)
    {
        var wide = Fan(
            [new(-27, 37), new(-6, 23), new(27, 13), new(56, 1), new(75, -22)],
            [new(-32, 74), new(30, 72), new(74, 48), new(92, 20), new(94, -12)],
            locks: 4,
            fullness: 23);
        var narrow = Fan(
            [new(-26, 37), new(-40, 23), new(-55, 9), new(-68, -6), new(-76, -22)],
            [new(-30, 74), new(-70, 58), new(-87, 36), new(-93, 12), new(-93, -12)],
            locks: 3,
            fullness: 19);
        hair.Add(side > 0 ? wide : wide.Mirrored());
        hair.Add(side > 0 ? narrow : narrow.Mirrored());
    }

    /// <summary>Parted in the middle, and draped to both ears.</summary>
    public static void Curtains(this Hairdo hair, float fullness = 21)
    {
        var half = Fan(
            [new(-0.5f, 36), new(19, 23), new(43, 11), new(63, -4), new(76, -23)],
            [new(-2, 78), new(62, 66), new(86, 42), new(95, 15), new(96, -12)],
            locks: 3,
            fullness);
        hair.Add(half);
        hair.Add(half.Mirrored());
    }

    /// <summary>Cut level, just above the brows.</summary>
    public static void Blunt(this Hairdo hair) => hair.Add(Across(locks: 7, halfWidth: 64, lean: 0) with { PartsAt = 0.82f, Point = 0.45f });

    /// <summary>A few soft points of different lengths.</summary>
    public static void Wispy(this Hairdo hair, float lean = 0) =>
        hair.Add(Across(locks: 6, halfWidth: 66, lean) with { PartsAt = 0.55f, Lengths = [1, 0.93f, 0.97f, 1, 0.92f, 1] });

    /// <summary>A fine lock that curls down before each ear.</summary>
    public static void Tendrils(this Hairdo hair, float length = 1)
    {
        Vector3[] path = [new(117, 70, 66), new(135, 15, 54), new(135, -35, 50), new(125, -72, 54), new(131, -102, 50)];
        var tendril = Gathering.Tube(t => Spline.Through(path, t * length), t => Spline.Through([3, 8, 8, 5.5f, 0], t), locks: 2, rows: 9);
        hair.Add(tendril);
        hair.Add(tendril.Mirrored());
    }

    /// <summary>Locks that spread between two guides.</summary>
    /// <param name="fullness">How far they stand off the scalp, in millimetres.</param>
    public static Tress Fan(Vector2[] lower, Vector2[] upper, int locks, float fullness)
    {
        Vector3[] from = [.. lower.Select(Scalp.Direction)], to = [.. upper.Select(Scalp.Direction)];
        return new(Surface, _ => Skull.Centre, locks, Rows: 11)
        {
            PartsAt = 0.72f,
            Bears = true,
            Spacing = t => t * (0.55f + 0.45f * t),
            Definition = t => Scalar.SmoothShare(-0.3f, 0.25f, t),
            Light = t => 0.62f + 0.38f * Scalar.SmoothShare(0, 0.14f, t),
        };

        Vector3 Surface(float u, float t)
        {
            float standing = Spline.Through([fullness * 0.45f, fullness * 0.9f, fullness * 0.95f, 14], u);
            float lift = float.Lerp(3, standing, MathF.Sqrt(Scalar.Share(0, 0.2f, t))) * (1 - 0.45f * Scalar.SmoothShare(0.6f, 1, t));
            return Scalp.Above(Vector3.Lerp(Spline.Through(from, t), Spline.Through(to, t), u), lift);
        }
    }

    static Tress Across(int locks, float halfWidth, float lean) => new(
        (u, t) =>
        {
            float side = 2 * u - 1, hem = 4 - 15 * side * side * side * side;
            var bearing = new Vector2(side * halfWidth + lean * t * t * (1 - side * side), float.Lerp(84, hem, t));
            return Scalp.Above(bearing, Spline.Through([7, 17, 20, 17, 7], t) * (1 - 0.2f * side * side));
        },
        _ => Skull.Centre,
        locks,
        Rows: 9)
    {
        Bears = true,
        Bulge = 4,
        Spacing = t => t * (1.6f - 0.6f * t),
    };
}
