namespace Quorvel.Game.Career.Ranking;

/// <summary>A row of the nations' list. Its place and score are shown as they stand.</summary>
/// <param name="icon">The sprite of its flag.</param>
public sealed record NationData(int index, string rank, string name, string icon, string score, bool isself = false)
{
    /// <summary>The row has yet to show that it has moved up.</summary>
    public bool isplay { get; set; }
}
