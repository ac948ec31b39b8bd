using Quorvel.Content.Moves.Posing;

namespace Quorvel.Content.Moves.Floor;

/// <summary>
/// Where a routine takes her, in metres from the middle of the floor. Every card begins in a corner, facing the middle, and ends so:
/// leaps go along the side on her left, a tumbling pass crosses the diagonal, and the rest stay put. So no routine can leave the floor.
/// </summary>
public static class FloorPlan
{
    /// <summary>The distance from one of her corners to the next.</summary>
    public const float Side = 6;

    /// <summary>The yaw with which she walks in and stands in the first corner.</summary>
    public const float Bearing = 45;

    public const float WalkIn = 2.2f;

    /// <summary>The two halves of a tumbling pass, which add up to the diagonal.</summary>
    public static readonly float FirstHalf = 3.6f, SecondHalf = Side * MathF.Sqrt(2) - FirstHalf;

    /// <summary>In each she faces a quarter turn further to the right than in the one before.</summary>
    public static readonly IReadOnlyList<Vector3> Corners =
        [new(-Side / 2, 0, -Side / 2), new(-Side / 2, 0, Side / 2), new(Side / 2, 0, Side / 2), new(Side / 2, 0, -Side / 2)];

    public static readonly Vector3 Entrance = FromFirstCorner(new(0, 0, -WalkIn));

    /// <summary>Where her hands meet at the two claps of the walk-in.</summary>
    public static readonly IReadOnlyList<Vector3> ChalkPuffs =
        [FromFirstCorner(new(0, 1.15f, 0.35f - WalkIn / 2)), FromFirstCorner(new(0, 1.15f, 0.35f))];

    /// <summary>A move along a straight line that covers just the distance given.</summary>
    /// <param name="tell">Tells the move, with its run-up longer by some metres, or shorter if they are negative.</param>
    internal static Move Covering(float metres, Func<Move, float, Move> tell)
    {
        float shortfall = metres - tell(new(Poses.Stand), 0).Spot.Length();
        return tell(new(Poses.Stand) { Travels = true }, shortfall);
    }

    static Vector3 FromFirstCorner(Vector3 offset) => Corners[0] + Rotations.FromAngles(0, Bearing, 0).Apply(offset);
}
