using Quorvel.Content.Gymnast.Face;

namespace Quorvel.Content.Gymnast.Hair;

/// <summary>
/// Places on her head, for hair and headwear. A bearing is (degrees round from the nose to her right, degrees up) as seen from
/// the middle of the cranium; lengths are the skull's millimetres.
/// </summary>
public static class Scalp
{
    /// <summary>The edge of the hair on her right, from the middle of the brow, round the ear, to the nape.</summary>
    static readonly Vector2[] Edge =
    [
        new(0, 29), new(19, 28), new(36, 22), new(50, 11), new(60, -3), new(69, -17), new(78, -24),
        new(87, -18), new(99, -21), new(111, -36), new(132, -47), new(155, -54), new(180, -56),
    ];

    /// <summary>The middle of the hair. Seen from here, the hairline is nearly a circle.</summary>
    static readonly Quaternion Whorl = Rotations.Between(Vector3.UnitY, Direction(new(180, 45)));

    public static Vector3 Direction(Vector2 bearing) => new(
        Scalar.Sin(bearing.X) * Scalar.Cos(bearing.Y), Scalar.Sin(bearing.Y), Scalar.Cos(bearing.X) * Scalar.Cos(bearing.Y));

    /// <summary>The point some millimetres above the skin.</summary>
    public static Vector3 Above(Vector3 direction, float lift) => Skull.Centre + direction.Unit() * (Skull.Reach(direction.Unit()) + lift);

    /// <inheritdoc cref="Above(Vector3, float)"/>
    public static Vector3 Above(Vector2 bearing, float lift) => Above(Direction(bearing), lift);

    /// <summary>The direction of the hairline: 0 at the brow, 1 at the nape by her right and -1 by her left.</summary>
    public static Vector3 Hairline(float along) => Direction(Spline.Through(Edge, MathF.Abs(along)) * new Vector2(along < 0 ? -1 : 1, 1));

    /// <summary>The way that a comb takes between two directions: over the head, and never across the face.</summary>
    public static Vector3 Comb(Vector3 from, Vector3 to, float t)
    {
        var place = Vector2.Lerp(Flatten(from), Flatten(to), t);
        float angle = place.Length();
        var way = place.Unit() * Scalar.Sin(angle);
        return Whorl.Apply(new(way.X, Scalar.Cos(angle), way.Y));
    }

    /// <summary>
    /// Where a point of any hair lies on the board: the crown in the middle, and the ends of the longest hair at the rim. There is
    /// no seam, so a stroke of the brush runs on from lock to lock.
    /// </summary>
    public static Vector2 BoardUv(Vector3 point)
    {
        const float rim = 490, hangingScale = 0.62f;
        var offset = point - Skull.Centre;
        float overTheTop = MathF.Min(90, Vectors.Angle(offset, Vector3.UnitY)) * Scalar.ToRadians * Skull.Radius;
        float distance = overTheTop + MathF.Max(0, -offset.Y) * hangingScale;
        return new Vector2(0.5f) + new Vector2(offset.X, offset.Z).Unit() * distance / (2 * rim);
    }

    static Vector2 Flatten(Vector3 direction)
    {
        var local = Whorl.Inverse().Apply(direction);
        return new Vector2(local.X, local.Z).Unit() * Vectors.Angle(local, Vector3.UnitY);
    }
}
