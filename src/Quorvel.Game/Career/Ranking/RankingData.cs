namespace Quorvel.Game.Career.Ranking;

/// <summary>A row of either list: a gymnast and her fans, or a nation and its score.</summary>
/// <param name="flag">The sprite of its flag.</param>
public sealed record RankingData(int rank, string name, string flag, int points, bool isself = false)
{
    /// <summary>The row has yet to show that it has moved up.</summary>
    public bool isplay { get; set; }
}
