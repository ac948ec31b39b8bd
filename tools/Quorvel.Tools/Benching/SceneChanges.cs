using System.Text.Json;
using Quorvel.Desktop;
using Quorvel.Engine.Platform;

namespace Quorvel.Tools.Benching;

/// <summary>
/// Goes from the town to each stage and back again, as a player does after the first-run guide, and weighs the process in each scene
/// once it has been drawn for a while, to show whether memory stays flat.
/// </summary>
static class SceneChanges
{
    const float SecondsInEach = 1.5f, Patience = 60;
    const int TicksBetweenDraws = 3;

    static readonly string[] Stages = ["P004", "P002", "P003", "P005", "P006", "P007", "P008", "P009", "P013"];

    /// <summary>Every stage once and the town after each: what one mean is of, so that each mean weighs the same scenes.</summary>
    static int ChangesInARound => Stages.Length * 2;

    /// <summary>
    /// The JSON line, in MB: the weight of the process after the first change, the least and the most and where that was, the mean of
    /// each whole round of it, of the managed heap, the C library's heap and the graphics card, and that of the last ten changes.
    /// A line for each change, with what is held in it, goes to the error stream.
    /// </summary>
    public static string Measure(int changes)
    {
        using var rehearsal = new Rehearsal(WindowSize.Usual);
        Saves.Store.SetInt("IsFirstRunMainScene", 0);
        Launch.Game(nameof(PageNumber.Main));
        Settle(rehearsal, nameof(PageNumber.Main));
        var weights = new List<Weighing>();
        for (int change = 0; change < changes; change++)
        {
            string next = change % 2 == 1 ? nameof(PageNumber.Main) : Stages[change / 2 % Stages.Length];
            if (!LoadingScene.GotoScene(next, LoadingScene.SceneName, 0.3f)) throw new ToolFailure($"{next} could not be entered.");
            Settle(rehearsal, next);
            weights.Add(Weighing.Now(next));
            Console.Error.WriteLine($"change {change + 1}: {weights[^1]}");
        }
        var rss = weights.Select(each => each.Rss).DefaultIfEmpty().ToArray();
        var most = weights.DefaultIfEmpty().MaxBy(each => each.Rss);
        return JsonSerializer.Serialize(new
        {
            scene = "changes",
            changes,
            rss_mb_first = rss[0],
            rss_mb_least = rss.Min(),
            rss_mb_most = most.Rss,
            most_in = most.Scene,
            rss_mb_means = Means(weights, each => each.Rss),
            managed_mb_means = Means(weights, each => each.Managed),
            native_mb_means = Means(weights, each => each.Native),
            gpu_mb_means = Means(weights, each => each.Gpu),
            rss_mb_last_ten = Math.Round(rss.TakeLast(10).Average()),
            // What each scene held on its first visit and on its last, to show what one visit leaves for the next.
            scenes = weights.GroupBy(each => each.Scene).ToDictionary(group => group.Key, group => new
            {
                rss_mb = new[] { group.First().Rss, group.Last().Rss },
                managed_mb = new[] { group.First().Managed, group.Last().Managed },
                gpu_mb = new[] { group.First().Gpu, group.Last().Gpu },
                textures = new[] { group.First().Textures, group.Last().Textures },
            }),
        });
    }

    /// <summary>The mean of each whole round in turn; changes after the last whole round are left out.</summary>
    static double[] Means(List<Weighing> weights, Func<Weighing, long> of) =>
        [.. weights.Chunk(ChangesInARound).Where(round => round.Length == ChangesInARound)
            .Select(round => Math.Round(round.Average(each => (double)of(each))))];

    static void Settle(Rehearsal rehearsal, string scene)
    {
        long end = Clock.Ticks + (long)(Patience * Clock.TicksPerSecond);
        while (SceneLoader.Current != scene || LoadingScene.IsLoading)
        {
            Tick(rehearsal);
            if (Clock.Ticks > end) throw new ToolFailure($"after {Patience} s the game is in {SceneLoader.Current}, not {scene}.");
        }
        for (int tick = 0; tick < SecondsInEach * Clock.TicksPerSecond; tick++) Tick(rehearsal);
    }

    static void Tick(Rehearsal rehearsal)
    {
        rehearsal.Tick();
        rehearsal.FailOnError();
        if (Clock.Ticks % TicksBetweenDraws == 0) OffScreen.Window.Present();
    }
}
