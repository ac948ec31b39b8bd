using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Quorvel.Tools.Kills;

/// <summary>A game in a process of its own, and what it says on its output of the progress that it holds.</summary>
sealed class Watched : IDisposable
{
    readonly Process process;
    readonly ConcurrentQueue<string> lines = [];
    readonly Task<string> errors;

    public Watched(ProcessStartInfo start)
    {
        process = Process.Start(start)!;
        Started = Stopwatch.GetTimestamp();
        process.OutputDataReceived += (_, line) => Hear(line.Data ?? "");
        errors = process.StandardError.ReadToEndAsync();
        process.BeginOutputReadLine();
    }

    public long Started { get; }

    /// <summary>Set when the progress first changes in play, at <see cref="ChangedAt"/>.</summary>
    public ManualResetEventSlim Changed { get; } = new();

    public long ChangedAt { get; private set; }

    public bool IsPlaying => lines.Contains(Victim.Playing);

    /// <summary>Each state of the progress, from the one that it read, with the moment at which it came to hold it.</summary>
    public IEnumerable<(long At, Dictionary<string, string> Values)> Held
    {
        get
        {
            var values = new Dictionary<string, string>();
            var reports = lines.Select(line => line.Split(' ', 3)).Where(words => words is [Victim.Loaded or Victim.Held, _, _]);
            foreach (string[] words in reports)
                yield return (long.Parse(words[1], CultureInfo.InvariantCulture), values = StoreValues.Changed(values, words[2]));
        }
    }

    public IEnumerable<string> Errors => lines
        .Where(line => line.StartsWith(Victim.Failed + ' ', StringComparison.Ordinal)).Select(line => line[(Victim.Failed.Length + 1)..]);

    /// <summary>The exit code, and the last thing that it said on its error output.</summary>
    public string Ending => $"{process.ExitCode}: {errors.Result.Trim().Split('\n')[^1]}".Trim(' ', ':');

    /// <summary>Kills it if it has not ended by itself in the given time, and answers whether it had.</summary>
    public bool EndOrKill(TimeSpan patience, out long killed)
    {
        bool hasEnded = process.WaitForExit(patience);
        killed = Stopwatch.GetTimestamp();
        if (!hasEnded) process.Kill();
        process.WaitForExit();
        return hasEnded;
    }

    public void Dispose()
    {
        process.Dispose();
        Changed.Dispose();
    }

    void Hear(string line)
    {
        lines.Enqueue(line);
        if (line.Split(' ', 3) is [Victim.Held, var at, _] && !Changed.IsSet)
        {
            ChangedAt = long.Parse(at, CultureInfo.InvariantCulture);
            Changed.Set();
        }
    }
}
