namespace Quorvel.Game.Career.Competition;

/// <summary>One of the three competitions that can be entered.</summary>
/// <param name="Number">From 1.</param>
/// <param name="Figure">The rank that its card shows.</param>
/// <param name="WorstRanking">The last ranking that may enter, which for the third is kinder than its card says.</param>
/// <param name="Cost">In hearts.</param>
public sealed record Contest(int Number, int Figure, int WorstRanking, int Cost, string Arena, string Voice)
{
    const int LeastCost = 2;

    public static IReadOnlyList<Contest> All { get; } =
    [
        new(1, Figure: 500, WorstRanking: 499, Cost: 2, "Main", "P001:007"),
        new(2, Figure: 100, WorstRanking: 99, Cost: 3, "Main_02", "P001:008"),
        new(3, Figure: 10, WorstRanking: 29, Cost: 4, "Main_03", "P001:009"),
    ];

    public string CardName => FormattableString.Invariant($"competition_{Figure}_{Cost}_{Number}");

    public bool IsOpen(int ranking, int hearts) => ranking <= WorstRanking && hearts >= Cost;

    /// <summary>Why it is locked, as the number of a "Remind_00" text.</summary>
    public int Reason(int ranking, int hearts) => ranking >= Figure ? 2 : hearts < LeastCost ? 1 : 3;
}
