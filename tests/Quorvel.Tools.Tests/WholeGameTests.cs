/*
 * Runs Quorvel.Tools as a child process and judges each verb by its exit code and, for the bench,
 * by the JSON it prints. The tests all go through Succeeds, which fails with the tool's own error
 * text on a nonzero exit code and otherwise hands back the output. The monkey test depends on
 * order: its first run leaves the journey that its second run plays.
 */
using System.Text.Json;

namespace Quorvel.Tools.Tests;

/// <summary>The verbs that examine the whole game, run as a developer runs them.</summary>
public class WholeGameTests
{
    [Fact]
    public async Task Nothing_in_the_content_is_missing_blank_or_the_same_as_another() => await Succeeds("check");

    /// <summary>A few short games from a first launch, each of which is played again from what the monkey wrote down.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(14)]
    public async Task The_monkey_finds_nothing_wrong_and_its_journey_can_be_played_again(int seed)
    {
        string folder = Path.Combine(ChildProcess.Repository, "out", "monkey");
        await Succeeds("monkey", "--seed", $"{seed}", "--minutes", "2", "--out", folder);
        // The file's name carries the seed, so the three cases share a folder without reading each
        // other's journeys.
        await Succeeds("play", Path.Combine(folder, $"monkey-{seed}.play"), "--seed", $"{seed}");
    }

    [Fact]
    public async Task The_bench_gives_a_line_for_the_empty_scene_one_for_each_that_is_played_and_one_for_the_launch()
    {
        string journey = Path.GetTempFileName();
        await File.WriteAllLinesAsync(journey, ["start P022", "wait 0.5"]);
        // Each line is parsed as a JSON object of its own. Trim drops the last newline, which
        // would otherwise leave an empty string that does not parse.
        JsonElement[] lines =
            [.. (await Succeeds("bench", journey)).Trim().Split('\n').Select(line => JsonDocument.Parse(line).RootElement)];
        File.Delete(journey);
        // The launch comes last and is sliced off here, so exactly two lines must remain: the
        // empty scene with no triangles, and P022 with some.
        Assert.Equal(
            [("empty", false), ("P022", true)], lines[..^1].Select(line =>
                (line.GetProperty("scene").GetString(), line.GetProperty("triangles").GetDouble() > 0)));
        var load = lines[1].GetProperty("load");
        Assert.Equal(lines[1].GetProperty("load_ms").GetDouble(),
            load.GetProperty("update_ms").GetDouble() + load.GetProperty("draw_ms").GetDouble(), 0.05);
        Assert.InRange(load.GetProperty("running_ms").GetDouble(), 1, lines[1].GetProperty("load_ms").GetDouble() + 1);
        Assert.Equal("launch", lines[^1].GetProperty("scene").GetString());
        Assert.InRange(lines[^1].GetProperty("splash_ms").GetDouble(), 1, lines[^1].GetProperty("splash_slowest_ms").GetDouble());
    }

    [Fact]
    public async Task The_bench_goes_to_a_stage_and_back_and_weighs_the_game_in_each()
    {
        var line = JsonDocument.Parse((await Succeeds("bench", "--changes", "2")).Trim()).RootElement;
        Assert.Equal(("changes", 2), (line.GetProperty("scene").GetString(), line.GetProperty("changes").GetInt32()));
        Assert.InRange(line.GetProperty("rss_mb_least").GetDouble(), 50, line.GetProperty("rss_mb_most").GetDouble());
    }

    static async Task<string> Succeeds(params string[] arguments)
    {
        var tool = await ChildProcess.Run("Quorvel.Tools", arguments);
        Assert.True(tool.ExitCode == 0, tool.Errors);
        return tool.Output;
    }
}
