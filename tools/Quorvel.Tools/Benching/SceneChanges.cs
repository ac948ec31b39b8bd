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

    /// <summary>The JSON line: the weight after the first change, the least and the most, and the mean of the last ten, in MB.</summary>
    public static string Measure(int changes)
    {
        using var rehearsal = new Rehearsal(WindowSize.Usual);
        Saves.Store.SetInt("IsFirstRunMainScene", 0);
        Launch.Game(nameof(PageNumber.Main));
        Settle(rehearsal, nameof(PageNumber.Main));
        var weights = new List<long>();
        for (int change = 0; change < changes; change++)
        {
            string next = change % 2 == 1 ? nameof(PageNumber.Main) : Stages[change / 2 % Stages.Length];
            if (!LoadingScene.GotoScene(next, LoadingScene.SceneName, 0.3f)) throw new ToolFailure($"{next} could not be entered.");
            Settle(rehearsal, next);
            weights.Add(Environment.WorkingSet >> 20);
            Console.Error.WriteLine($"change {change + 1}: {next}, {weights[^1]} MB");
        }
        return JsonSerializer.Serialize(new
        {
            scene = "changes",
            changes,
            rss_mb_first = weights.FirstOrDefault(),
            rss_mb_least = weights.DefaultIfEmpty().Min(),
            rss_mb_most = weights.DefaultIfEmpty().Max(),
            rss_mb_last_ten = weights.Count == 0 ? 0 : Math.Round(weights.TakeLast(10).Average()),
        });
    }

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
