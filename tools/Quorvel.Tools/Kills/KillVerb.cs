/*
 * Defines the "kill" command, which plays two roles in separate processes. Run plainly, it has a
 * Killer start and kill games, prints the tally and fails if that is not sound. The Killer starts
 * this same program with --victim, and that process is the game to be killed.
 */
using System.CommandLine;

namespace Quorvel.Tools.Kills;

static class KillVerb
{
    public static Command Command()
    {
        var times = new Option<int>("--times") { Description = "How many kills", HelpName = "N", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>(
            "--seed")
        { Description = "The seed of the moments and of the play", HelpName = "N", DefaultValueFactory = _ => 1 };
        var data = new Option<string>(
            "--data")
        { Description = "The data folder; otherwise an empty one, removed afterwards", HelpName = "DIR" };
        // Null means the killing role, so any seed, even 0, selects the victim.
        var victim = new Option<int?>("--victim") { Description = "Be the game that is killed, with this seed", Hidden = true };
        var scene = new Option<string>("--in") { Hidden = true };
        var command = new Command("kill", "Plays at random in real time and kills the game at random moments; fails on "
            + $"progress that cannot be read, or on more than {Killer.MostLost} s of it lost") { times, seed, data, victim, scene };
        command.SetAction(given =>
        {
            if (given.GetValue(victim) is { } gameSeed)
            {
                // The killer reads the progress back from this folder, so both processes must be
                // told the same one.
                string place = given.GetValue(data) ?? throw new ToolFailure("The game to be killed needs a --data folder.");
                using var game = new Victim(gameSeed, place, given.GetValue(scene));
                game.Play();
                return;
            }
            string folder = given.GetValue(data) ?? Directory.CreateTempSubdirectory("quorvel-").FullName;
            try
            {
                // Made absolute before it is handed on to the victims' command lines.
                var killer = new Killer(given.GetValue(seed), Path.GetFullPath(folder));
                killer.Kill(given.GetValue(times));
                foreach (string line in killer.Tally.Summary(folder)) Console.WriteLine(line);
                // Thrown after the summary is printed and inside the try, so the folder is still
                // cleaned up.
                if (!killer.Tally.IsSound) throw new ToolFailure("A kill lost the player's progress, or more of it than it may.");
            }
            finally
            {
                // Only a folder made here is deleted; one given with --data stays, with its
                // progress.
                if (given.GetValue(data) == null) Directory.Delete(folder, recursive: true);
            }
        });
        return command;
    }
}
