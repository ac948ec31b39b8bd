using Quorvel.Content.Moves.Posing;

namespace Quorvel.Content.Moves.Floor;

/// <summary>
/// Where a routine takes her, in metres. Every card begins in a corner, facing the middle, and ends so:
/// leaps go along the side on her left, a tumbling pass crosses the diagonal, and the rest stay put. So no routine can leave the floor.
/// </summary>
public static class FloorPlan
{
    /// <summary>From one of her corners to the next, and to the middle.</summary>
    public const float Side = 6, Reach = Side * 0.70710678f;

    /// <summary>The two halves of a tumbling pass, which add up to the diagonal.</summary>
    public const float FirstHalf = 3.6f, SecondHalf = 2 * Reach - FirstHalf;

    /// <summary>How far she walks to the first corner.</summary>
    public const float WalkIn = 2.2f;

    /// <summary>How far ahead of the first corner her hands are when she claps the chalk off them.</summary>
    public const float SecondClap = 0.35f, FirstClap = SecondClap - WalkIn / 2;

    /// <summary>A move along a straight line that covers just the distance given.</summary>
    /// <param name="tell">Tells the move, with its run-up longer by some metres, or shorter if they are negative.</param>
    internal static Move Covering(float metres, Func<Move, float, Move> tell)
    {
        float shortfall = metres - tell(new(Poses.Stand), 0).Spot.Length();
        return tell(new(Poses.Stand) { Travels = true }, shortfall);
    }
}
