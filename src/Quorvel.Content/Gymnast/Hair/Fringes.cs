using Quorvel.Content.Gymnast.Face;

namespace Quorvel.Content.Gymnast.Hair;

/// <summary>The hair that frames her face. Guides are bearings on the scalp, from root to tip.</summary>
static class Fringes
{
    /// <summary>Parted over one eye, and swept across the brow to the other ear.</summary>
    /// <param name="side">1 sweeps to her right, and -1 to her left.</param>
    public static void SideSweep(this Hairdo hair, int side = 1, float fullness = 31)
    {
        var wide = Fan(
            [new(-24, 31), new(-10, 14), new(20, 5), new(50, -3), new(70, -26)],
            [new(-30, 76), new(30, 74), new(76, 50), new(92, 20), new(92, -14)],
            locks: 4,
            fullness);
        var narrow = Fan(
            [new(-23.5f, 31), new(-35, 15), new(-50, 3), new(-63, -10), new(-71, -26)],
            [new(-28, 76), new(-70, 60), new(-87, 37), new(-93, 12), new(-92, -14)],
            locks: 3,
            fullness - 4);
        hair.Add(side > 0 ? wide : wide.Mirrored());
        hair.Add(side > 0 ? narrow : narrow.Mirrored());
    }

    /// <summary>Parted in the middle, and draped to both ears.</summary>
    public static void Curtains(this Hairdo hair, float fullness = 27)
    {
        var half = Fan(
            [new(-0.5f, 31), new(14, 16), new(37, 6), new(58, -6), new(71, -27)],
            [new(-2, 78), new(62, 66), new(86, 42), new(95, 15), new(96, -12)],
            locks: 3,
            fullness);
        hair.Add(half);
        hair.Add(half.Mirrored());
    }

    /// <summary>Cut level, just above the brows.</summary>
    public static void Blunt(this Hairdo hair) => hair.Add(Across(locks: 7, halfWidth: 68, lean: 0) with { PartsAt = 0.9f, Point = 0.2f });

    /// <summary>A few soft points of different lengths.</summary>
    public static void Wispy(this Hairdo hair, float lean = 0) =>
        hair.Add(Across(locks: 7, halfWidth: 72, lean) with { PartsAt = 0.74f, Lengths = [1, 0.96f, 1, 0.94f, 0.99f, 0.95f] });

    /// <summary>A fine lock that curls down before each ear.</summary>
    public static void Tendrils(this Hairdo hair, float length = 1)
    {
        Vector3[] path = [new(118, 70, 40), new(127, 14, 52), new(131, -32, 54), new(118, -70, 58), new(122, -98, 56)];
        float[] girth = [0, 7, 8.5f, 6, 0];
        var tendril = Gathering.Tube(t => Spline.Through(path, t * length), t => Spline.Through(girth, t), locks: 2, rows: 11);
        hair.Add(tendril);
        hair.Add(tendril.Mirrored());
    }

    /// <summary>Locks that spread between two guides.</summary>
    /// <param name="fullness">How far they stand off the scalp, in millimetres.</param>
    public static Tress Fan(Vector2[] lower, Vector2[] upper, int locks, float fullness)
    {
        Vector3[] from = [.. lower.Select(Scalp.Direction)], to = [.. upper.Select(Scalp.Direction)];
        return new(Surface, _ => Skull.Centre, locks, Rows: 14)
        {
            PartsAt = 0.78f,
            ShadingLocks = 1,
            Bears = true,
            Spacing = t => t * (0.75f + 0.25f * t),
            Definition = t => Scalar.SmoothShare(-0.3f, 0.25f, t),
            Light = t => 0.62f + 0.38f * Scalar.SmoothShare(0, 0.14f, t),
        };

        Vector3 Surface(float u, float t)
        {
            float standing = Spline.Through([fullness * 0.36f, fullness * 0.85f, fullness * 0.95f, 18], u);
            float rising = float.Lerp(0.55f, 1, Scalar.Sin(90 * Scalar.Share(0, 0.2f, t)));
            float lift = standing * rising * (1 - 0.4f * Scalar.SmoothShare(0.6f, 1, t));
            return Scalp.Above(Vector3.Lerp(Spline.Through(from, t), Spline.Through(to, t), u), lift);
        }
    }

    static Tress Across(int locks, float halfWidth, float lean) => new(
        (u, t) =>
        {
            float side = 2 * u - 1, hem = 1 - 17 * side * side * side * side;
            float sweep = (lean * (1 - side * side) - 12 * side) * (t * t * t - 0.5f);
            var bearing = new Vector2(side * halfWidth + sweep, float.Lerp(84, hem, t));
            return Scalp.Above(bearing, Spline.Through([12, 23, 27, 22, 8], t) * (1 - 0.2f * side * side));
        },
        _ => Skull.Centre,
        locks,
        Rows: 9)
    {
        Bears = true,
        Bulge = 3.5f,
        Definition = t => 0.3f + 0.7f * Scalar.SmoothShare(0.1f, 0.9f, t),
        ShadingLocks = locks,
        Spacing = t => t * (1.6f - 0.6f * t),
    };
}
