using System.Diagnostics;

namespace Quorvel.Tools.Kills;

/// <summary>
/// Starts the game on one data folder again and again, kills it at a random moment each time, and reads back what it saved, as the
/// next start will.
/// </summary>
sealed class Killer(int seed, string data)
{
    /// <summary>The most that a kill may take from the player, in seconds.</summary>
    public const double MostLost = 0.5;

    /// <summary>Seconds after the start between which it is killed: from the first loading to well into play.</summary>
    const double Soonest = 0.2, Latest = 10;

    /// <summary>Every other game is killed at most this many seconds after a change, or after the longest wait for one.</summary>
    const double Shortly = 0.6, LongestWait = 30;

    /// <summary>Where the game is played: from the start as a player starts it, or in one scene, which the monkey may leave.</summary>
    static readonly string?[] Places = [null, null, "Main", "P001", "P002", "P003", "P004", "P005", "P006", "P007", "P008", "P009"];

    readonly Random chance = new(seed);
    Dictionary<string, string> onDisk = [];

    public Tally Tally { get; } = new();

    /// <summary>Games that end by themselves, when the monkey leaves its scene, do not count, up to twice as many as the kills.</summary>
    public void Kill(int times)
    {
        onDisk = Read(out _);
        for (int round = 1, kills = 0; kills < times && round <= 3 * times; round++)
        {
            var kill = Once(isAfterChange: kills % 2 == 1, out string story);
            Console.WriteLine($"{round,3} {story}");
            if (!kill.HasEnded) kills++;
        }
    }

    Tally.Kill Once(bool isAfterChange, out string story)
    {
        string? place = Places[chance.Next(Places.Length)];
        double after = isAfterChange ? Shortly * chance.NextDouble() : double.Lerp(Soonest, Latest, chance.NextDouble());
        using var game = new Watched(Starting(chance.Next(), place));
        bool hasChanged = isAfterChange && game.Changed.Wait(TimeSpan.FromSeconds(LongestWait));
        if (hasChanged) Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, after - Stopwatch.GetElapsedTime(game.ChangedAt).TotalSeconds)));
        bool hasEnded = game.EndOrKill(isAfterChange ? TimeSpan.Zero : TimeSpan.FromSeconds(after), out long killed);
        Tally.Errors.AddRange(game.Errors);

        // What the game held, from before it had read anything.
        List<(long At, Dictionary<string, string> Values)> held = [(game.Started, onDisk), .. game.Held];
        onDisk = Read(out var complaints);

        // A game that ended by itself saved what it did on the way out as well, which it had no tick left to tell.
        int kept = hasEnded ? held.Count - 1 : Kept(held.ConvertAll(state => state.Values));
        double lost = kept < 0 || kept == held.Count - 1 ? 0 : Seconds(held[kept + 1].At, killed);
        bool wasFresh = held.Skip(2).Any(state => state.At <= killed && Seconds(state.At, killed) < MostLost);
        var kill = new Tally.Kill(game.IsPlaying, hasEnded, Math.Max(0, held.Count - 2), wasFresh, complaints, kept >= 0, lost);

        string when = hasEnded ? $"it ended by itself ({game.Ending})"
            : hasChanged ? $"killed {after:0.00} s after a change"
            : isAfterChange ? $"killed after {LongestWait} s without a change" : $"killed at {after:0.00} s";
        story = $"{place ?? "from the start"}: {when} while {(game.IsPlaying ? "playing" : "starting")}, {kill.Changes} changes, "
            + (kept < 0 ? "and the saved progress is none that it held" : $"lost {lost:0.000} s")
            + string.Concat(complaints.Select(complaint => "; " + complaint));
        Tally.Add(kill);
        return kill;
    }

    /// <summary>The last state held that the disk has in full, or -1; a state partly saved counts as the one before it.</summary>
    int Kept(List<Dictionary<string, string>> held)
    {
        if (StoreValues.Same(onDisk, held[^1])) return held.Count - 1;
        for (int state = held.Count - 2; state >= 0; state--)
            if (StoreValues.Between(onDisk, held[state], held[state + 1])) return state;
        return -1;
    }

    static double Seconds(long from, long to) => Math.Max(0, Stopwatch.GetElapsedTime(from, to).TotalSeconds);

    ProcessStartInfo Starting(int gameSeed, string? place)
    {
        string program = Environment.ProcessPath!;
        string[] self = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(Killer).Assembly.Location] : [];
        string[] scene = place == null ? [] : ["--in", place];
        return new(program, [.. self, "kill", "--victim", $"{gameSeed}", "--data", data, .. scene])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
    }

    /// <summary>Reads the progress as the game does when it starts, and says what it had to complain of.</summary>
    Dictionary<string, string> Read(out List<string> complaints)
    {
        var heard = new List<string>();
        void Note(LogLevel level, string text)
        {
            if (level != LogLevel.Info) heard.Add(text);
        }
        Log.Written += Note;
        try
        {
            return StoreValues.Of(new KeyValueStore(new SafeFiles(new Disk()), data));
        }
        finally
        {
            Log.Written -= Note;
            complaints = heard;
        }
    }
}
