/*
 * Checks the rules for marks, medals, training bars and the opening of contests, without playing a
 * scene. Several of these results are random, so Drawn calls the rule many times and the tests
 * compare the set of values, or its smallest and largest, with the expected range. The rest are
 * plain calls compared with fixed answers.
 */
using Quorvel.Game.Career.Competition;

namespace Quorvel.Game.Tests.Career.Competition;

public class JuryTests : TestWorld
{
    [Theory]
    [InlineData(1, 65, 69, 3, 3)]
    [InlineData(2, 65, 69, 3, 3)]
    [InlineData(3, 71, 85, 2, 2)]
    [InlineData(4, 86, 99, 1, 2)]
    public void Marks_and_medal_follow_the_groups_used(int groups, int leastTenths, int mostTenths, int place, int placeOnFirstRun)
    {
        // Marks are compared in tenths, and whole marks are left out of the range: for three
        // groups, 7.1 to 8.5 without 8.0.
        Assert.Equal(Enumerable.Range(leastTenths, mostTenths - leastTenths + 1).Where(n => n % 10 != 0),
            Drawn(() => Jury.Mark(groups) * 10));
        // Four groups win first place, but second on the first run; the other rows are the same
        // either way.
        Assert.Equal((place, placeOnFirstRun), (Jury.Place(groups, isFirstRun: false), Jury.Place(groups, isFirstRun: true)));
    }

    [Theory]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(1, 40, 60, 60, 85)]
    [InlineData(2, 60, 85, 85, 100)]
    [InlineData(5, 85, 100, 85, 100)]
    public void Training_fills_the_bars(int gains, int least, int most, int leastFitness, int mostFitness)
    {
        var (bars, fitness) = (Drawn(() => Jury.Bar(gains) * 100), Drawn(() => Jury.FitnessBar(gains) * 100));
        // Both bars are compared as whole percentages, and just the ends of each range are
        // checked.
        Assert.Equal((least, most, leastFitness, mostFitness), (bars.Min, bars.Max, fitness.Min, fitness.Max));
    }

    [Fact]
    public void One_empty_bar_makes_all_three_middling()
    {
        // One bar at zero replaces all three, even the 0.9, with values from 0.5 to 0.69. Without
        // a zero they come back unchanged.
        Assert.All(Jury.Shown([0.4f, 0, 0.9f]), bar => Assert.InRange(bar, 0.5f, 0.69f));
        Assert.Equal([0.4f, 0.7f, 0.9f], Jury.Shown([0.4f, 0.7f, 0.9f]));
    }

    /// <summary>
    /// A smaller number is a better ranking: 499 opens the first contest, 30 the second and 29 the
    /// third. The hearts stay at 4, so the ranking alone makes the difference.
    /// </summary>
    [Theory]
    [InlineData(500, 0)]
    [InlineData(499, 1)]
    [InlineData(100, 1)]
    [InlineData(30, 2)]
    [InlineData(29, 3)]
    public void Her_ranking_opens_the_contests(int ranking, int open) =>
        Assert.Equal(Enumerable.Range(1, open),
            Contest.All.Where(contest => contest.IsOpen(ranking, hearts: 4)).Select(contest => contest.Number));

    /// <summary>
    /// With 600 draws, even a range of some forty values is very unlikely to miss one of its ends.
    /// The set is sorted, so it can be compared with a rising sequence.
    /// </summary>
    static SortedSet<int> Drawn(Func<float> draw) => [.. Enumerable.Range(0, 600).Select(_ => (int)MathF.Round(draw()))];
}
