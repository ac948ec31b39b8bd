namespace Quorvel.Game.Career.Ranking;

/// <summary>A row of the gymnasts' list.</summary>
/// <param name="nation">The sprite of her flag.</param>
public sealed record RankingData(int index, int rank, string name, string nation, int fans, bool isself = false)
{
    /// <summary>The row has yet to show that it has moved up.</summary>
    public bool isplay { get; set; }
}
