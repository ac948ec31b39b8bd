namespace Quorvel.Game.Shell;

/// <summary>Where a stage's next button leads: somewhere that the player has not been sent lately.</summary>
public static class NextStage
{
    const int MostRemembered = 6;

    /// <summary>Draws the stage to follow <paramref name="current"/>, and remembers it whether or not it is ever played.</summary>
    public static PageNumber Choose(PageNumber current)
    {
        var recent = GameProgressData.screenNumArray;
        if (Candidates(current, recent).Count == 0) recent.Clear();
        var chosen = Dice.Pick(Candidates(current, recent));
        if (recent.Count >= MostRemembered) recent.Clear();
        recent.Add((int)chosen);
        return chosen;
    }

    // The runner always leads to the restaurant, so the restaurant never leads back to it.
    static List<PageNumber> Candidates(PageNumber current, List<int> recent) =>
    [
        .. Enum.GetValues<PageNumber>()
            .Where(page => page.IsStage() && page != current && !recent.Contains((int)page))
            .Where(page => (current, page) != (PageNumber.P009, PageNumber.P006)),
    ];
}
