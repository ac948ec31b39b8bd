namespace Quorvel.Tools.Kills;

/// <summary>What the kills came to.</summary>
sealed class Tally
{
    readonly List<Kill> kills = [];

    public List<string> Errors { get; } = [];

    public bool IsSound => kills.All(kill => kill.Complaints.Count == 0 && kill.IsKnown && kill.Lost <= Killer.MostLost);

    public void Add(Kill kill) => kills.Add(kill);

    public IEnumerable<string> Summary(string folder)
    {
        var killed = kills.Where(kill => !kill.HasEnded).ToArray();
        var lost = kills.Where(kill => kill.Lost > 0).Select(kill => kill.Lost).Order().ToArray();
        int leftOver = Directory.EnumerateFiles(folder, "*.writing", SearchOption.AllDirectories).Count();
        yield return $"{kills.Count} starts: {killed.Length} killed, {killed.Count(kill => !kill.IsPlaying)} of them while starting, and "
            + $"{killed.Count(kill => kill.WasFresh)} less than {Killer.MostLost} s after a change; "
            + $"{kills.Sum(kill => kill.Changes)} changes of progress in play.";
        yield return $"Progress unreadable after {kills.Count(kill => kill.Complaints.Count > 0)}, "
            + $"and after {kills.Count(kill => !kill.IsKnown)} none that the game had held.";
        yield return lost.Length == 0
            ? "Nothing was lost."
            : $"Something was lost in {lost.Length}: at most {lost[^1]:0.000} s, the median {lost[lost.Length / 2]:0.000} s "
                + $"(allowed: {Killer.MostLost} s).";
        yield return $"{leftOver} unfinished writes are left in the folder; {Errors.Count} errors were logged in play"
            + string.Concat(Errors.Distinct().Take(5).Select(error => $"\n  {error}"));
    }

    /// <param name="Changes">How many times the progress changed while it was being played.</param>
    /// <param name="WasFresh">It changed less than the allowed loss before the kill.</param>
    /// <param name="IsKnown">The progress read back is one that the game held.</param>
    /// <param name="Lost">Seconds from the oldest change that did not reach the disk to the kill.</param>
    public sealed record Kill(
        bool IsPlaying, bool HasEnded, int Changes, bool WasFresh, List<string> Complaints, bool IsKnown, double Lost);
}
