/*
 * Turns command line options into a run of random play. The command's action shares the requested
 * minutes out among one game after another, each taking off what it really played. Each game has a
 * rehearsal of its own and a monkey that share one seed, and leaves its steps in a file named
 * after that seed. A failure escapes the loop, so the closing message is printed only once the
 * whole time has been played.
 */
using System.CommandLine;
using Quorvel.Desktop;
using Quorvel.Tools.Journeys;

namespace Quorvel.Tools.Monkeys;

static class MonkeyVerb
{
    public static Command Command()
    {
        var seed = new Option<int>(
            "--seed")
        { Description = "The seed of the game and of the monkey", HelpName = "N", DefaultValueFactory = _ => 1 };
        var minutes =
            new Option<double>("--minutes") { Description = "Game minutes to play", HelpName = "M", DefaultValueFactory = _ => 5 };
        var data = new Option<string>(
            "--data")
        { Description = "The data folder; otherwise an empty one, removed afterwards", HelpName = "DIR" };
        var start = new Option<string>(
            "--start")
        { Description = "Stay in this scene, entering it afresh each time that it is left", HelpName = "SCENE" };
        var folder = new Option<string>(
            "--out")
        { Description = "Where the journey goes", HelpName = "DIR", DefaultValueFactory = _ => "out" };
        var command = new Command(
            "monkey", "Taps, drags and resizes at random; fails on an error or a dead end") { seed, minutes, data, start, folder };
        command.SetAction(given =>
        {
            // Within one scene each visit is a game of its own, with the next seed.
            double left = given.GetValue(minutes) * 60;
            // Five minutes are 300 s: if seed 1 leaves its scene after 120 s, seed 2 gets the
            // remaining 180 s. A data folder that is given serves all these games in turn.
            for (int game = given.GetValue(seed); left > 0; game++)
                left -= Play(game, left, given.GetValue(data), given.GetValue(start), given.GetRequiredValue(folder));
            Console.WriteLine($"The monkey played {given.GetValue(minutes)} minutes and found nothing wrong.");
        });
        return command;
    }

    /// <summary>Returns the game seconds that were played.</summary>
    static double Play(int seed, double seconds, string? data, string? scene, string folder)
    {
        using var rehearsal = new Rehearsal(WindowSize.Usual, seed, data);
        var monkey = new Monkey(new Player(rehearsal, Launch.Game), seed);
        string file = Path.Combine(Directory.CreateDirectory(folder).FullName, $"monkey-{seed}.play");
        try
        {
            return monkey.Play(seconds, scene);
        }
        catch (ToolFailure failure)
        {
            throw new ToolFailure($"The monkey stopped because {failure.Message} (To see it again: play {file} --seed {seed})");
        }
        finally
        {
            // Runs after success and failure alike, and before the failure is reported, so the
            // journey named in the message is there to be played again.
            File.WriteAllLines(file, monkey.Journey);
        }
    }
}
