namespace Quorvel.Game.Career.Routines;

/// <summary>What a row of cards comes to when it is performed.</summary>
public sealed class Choreography
{
    /// <summary>
    /// Pair cards in a row take turns as first and second halves. One that is left open before a single move closes itself.
    /// </summary>
    public Choreography(IReadOnlyList<int> order)
    {
        bool isPairOpen = false;
        foreach (var (i, move) in order.Index())
        {
            bool closesPair = Moves.IsPair(move) && isPairOpen;
            reArrange.Add(closesPair ? -move : move);
            isPairOpen = Moves.IsPair(move) && !closesPair;
            if (!isPairOpen || i == order.Count - 1 || Moves.IsPair(order[i + 1])) continue;

            addList.Add(reArrange.Count);
            reArrange.Add(-move);
        }
    }

    /// <summary>The entries that are performed; see <see cref="Moves"/>.</summary>
    public List<int> reArrange { get; } = [];

    /// <summary>The positions in <see cref="reArrange"/> of the second halves that have no card of their own.</summary>
    public List<int> addList { get; } = [];

    /// <summary>How many of the four groups of moves are used.</summary>
    public int CalculateActionKind() => reArrange.Select(Moves.GroupOf).Distinct().Count();

    /// <summary>The seconds that each card lasts, by its slot's number from 1.</summary>
    public SortedDictionary<int, float> CalculateActionTime(Func<int, float> durationOfClip)
    {
        SortedDictionary<int, float> slots = [];
        foreach (var (position, entry) in reArrange.Index())
        {
            float seconds = durationOfClip(Moves.ClipIndex(entry));
            if (addList.Contains(position)) slots[slots.Count] += seconds;
            else slots.Add(slots.Count + 1, seconds);
        }
        return slots;
    }
}
