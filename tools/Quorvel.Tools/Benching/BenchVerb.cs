/*
 * Builds the bench command, which either measures memory over scene changes or plays journeys and
 * prints JSON lines to standard output. For journeys, one FrameMeter is handed to each Play in
 * turn, so the readings of a scene met in several journeys are pooled under its name. Scene
 * results are printed only once the last journey has ended, and the launch is timed after them.
 */
using System.CommandLine;
using System.Globalization;
using Quorvel.Desktop;
using Quorvel.Tools.Journeys;

namespace Quorvel.Tools.Benching;

static class BenchVerb
{
    const string JourneyFolder = "tests/journeys", Empty = "empty";

    public static Command Command()
    {
        var journeys = new Argument<string[]>("JOURNEY") { Description = $"The journeys to play; otherwise all of {JourneyFolder}" };
        var changes = new Option<int>("--changes")
        {
            Description = "Instead, goes this many times between the town and the stages, and says how much memory the game takes",
            HelpName = "N",
        };
        var frames = new Option<string>("--frames")
        {
            Description = "Also writes every frame to this file, one line each, with what the runtime spent in it",
            HelpName = "FILE.csv",
        };
        var paced = new Option<bool>("--paced")
        {
            Description = "Plays in step with the clock, as the window does, and not as fast as it can",
        };
        var command = new Command("bench", "Measures each scene while it is being played, and prints a JSON line for it")
        {
            journeys, changes, frames, paced,
        };
        command.SetAction(given =>
        {
            // Without --changes the value is 0, so zero and negative counts lead to the journeys;
            // a positive count ignores the other options and any journeys named.
            if (given.GetValue(changes) is > 0 and var count) Console.WriteLine(SceneChanges.Measure(count));
            else
                Measure(given.GetValue(journeys) is [_, ..] chosen ? chosen : AllJourneys(), given.GetValue(frames),
                    new() { IsPaced = given.GetValue(paced) });
        });
        return command;
    }

    /// <summary>
    /// A folder without .play files gives an empty array, and then only the empty scene and the
    /// launch are measured.
    /// </summary>
    static string[] AllJourneys() => Directory.Exists(JourneyFolder)
        ? [.. Directory.GetFiles(JourneyFolder, "*.play").Order(StringComparer.Ordinal)]
        : throw new ToolFailure($"There is no {JourneyFolder} here: run this from the top of the source tree, or name the journeys.");

    static void Measure(string[] files, string? frameFile, FrameMeter meter)
    {
        // The scene holds nothing but a camera, and is registered inside the callback, thus only
        // once Play has made its rehearsal.
        Play(meter, Journey.Parse(Empty, ["wait 4"]), _ =>
        {
            SceneLoader.Register(Empty, () => [new SceneObject().With<Camera>()]);
            SceneLoader.Load(Empty);
        });
        foreach (string file in files) Play(meter, Journey.Parse(file, File.ReadAllLines(file)), Launch.Game);
        // Scenes without a page number are left out here, the empty one excepted, though their
        // frames still reach the frame file.
        foreach (var (scene, readings) in meter.Scenes)
            if (scene == Empty || Pages.Of(scene) != PageNumber.None) Console.WriteLine(readings.ToJson(scene));
        if (frameFile != null) File.WriteAllLines(frameFile, FrameTable(meter));
        Console.WriteLine(LaunchMeter.Measure());
    }

    static IEnumerable<string> FrameTable(FrameMeter meter)
    {
        // The columns must keep the order of the values below. Invariant culture writes 12.5 ms as
        // 12.50; a decimal comma would split it into two columns.
        yield return "frame,scene,load,update_ms,draw_ms,running_ms,waiting_ms,jit_ms,compiled,gc_ms,collections,alloc_bytes";
        foreach (var ((scene, isLoad, cost), index) in meter.Frames.Select((frame, index) => (frame, index)))
            yield return string.Create(CultureInfo.InvariantCulture,
                $"{index},{scene},{(isLoad ? 1 : 0)},{cost.Update:0.00},{cost.Draw:0.00},{cost.Running:0.00},{cost.Waiting:0.00}," +
                $"{cost.Jit:0.00},{cost.Compiled},{cost.Gc:0.00},{cost.Collections},{cost.Bytes}");
    }

    static void Play(FrameMeter meter, Journey journey, Action<string?> launch)
    {
        using var rehearsal = new Rehearsal(WindowSize.Usual) { Ticker = meter.Frame };
        journey.Play(new(rehearsal, launch));
    }
}
