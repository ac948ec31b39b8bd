namespace Quorvel.Game.Stages.Runner.Track;

/// <summary>The places along one road that are still free for an item.</summary>
sealed class RoadSlots
{
    const float ItemSpace = 1.5f;

    readonly List<float> free;

    public RoadSlots(float width)
    {
        int half = 1;
        while (width / 2 - (ItemSpace / 2 + ItemSpace * half) >= ItemSpace) half++;
        End = ItemSpace * (half + 0.5f);
        free = [.. Enumerable.Range(0, 2 * half).Select(slot => ItemSpace * slot - End)];
    }

    /// <summary>Where a trampoline stands, beyond the last slot.</summary>
    public float End { get; }

    public int Count => free.Count;

    public float Take(int index)
    {
        float x = free[index];
        free.RemoveAt(index);
        return x;
    }

    /// <summary>Takes any but so many of the first and of the last.</summary>
    public float TakeAny(int sparedAtStart, int sparedAtEnd) => Take(Dice.Between(sparedAtStart, Count - sparedAtEnd));
}
