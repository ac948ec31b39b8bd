using System.Text.Json;

namespace Quorvel.Tools.Benching;

/// <summary>What was measured in one scene. Times are milliseconds.</summary>
sealed class Readings
{
    const int FramesBetweenWeighings = 60;
    const double Slowest = 0.99;

    readonly List<(FrameCost Cost, int DrawCalls, int Triangles)> frames = [];
    long mostMemory;

    /// <summary>Building the scene and drawing its first frame, each time that it was entered.</summary>
    public List<FrameCost> Loads { get; } = [];

    public void Add(FrameCost cost)
    {
        if (frames.Count % FramesBetweenWeighings == 0) mostMemory = Math.Max(mostMemory, Environment.WorkingSet);
        frames.Add((cost, Display.LastFrame.DrawCalls, Display.LastFrame.Triangles));
    }

    /// <summary>
    /// Medians, except for the slowest load, the 99th percentile and the most memory; then what the slowest load was spent on, and what
    /// the slowest hundredth of the frames had in them.
    /// </summary>
    public string ToJson(string scene)
    {
        double? p99 = Percentile(frames.Select(each => each.Cost.Frame), Slowest);
        FrameCost[] slow = p99 is { } limit ? [.. frames.Select(each => each.Cost).Where(cost => cost.Frame >= limit)] : [];
        return JsonSerializer.Serialize(new
        {
            scene,
            load_ms = Percentile(Loads.Select(each => each.Frame), 1),
            update_ms = Percentile(frames.Select(each => each.Cost.Update)),
            frame_ms = Percentile(frames.Select(each => each.Cost.Frame)),
            frame_p99_ms = p99,
            alloc_bytes = Percentile(frames.Select(each => (double)each.Cost.Bytes)),
            draw_calls = Percentile(frames.Select(each => (double)each.DrawCalls)),
            triangles = Percentile(frames.Select(each => (double)each.Triangles)),
            rss_mb = mostMemory >> 20,
            load = Loads.Count == 0 ? null : Parts(Loads.MaxBy(each => each.Frame)),
            slow = new
            {
                frames = slow.Length,
                update_ms = Percentile(slow.Select(each => each.Update)),
                draw_ms = Percentile(slow.Select(each => each.Draw)),
                waiting_ms = Percentile(slow.Select(each => each.Waiting)),
                with_gc = slow.Count(each => each.Collections > 0),
                with_jit = slow.Count(each => each.Compiled > 0),
                gc_ms = Math.Round(slow.Sum(each => each.Gc), 2),
                jit_ms = Math.Round(slow.Sum(each => each.Jit), 2),
            },
            collections = frames.Sum(each => each.Cost.Collections),
        });
    }

    static object Parts(FrameCost cost) => new
    {
        update_ms = Math.Round(cost.Update, 2),
        draw_ms = Math.Round(cost.Draw, 2),
        running_ms = Math.Round(cost.Running, 2),
        waiting_ms = Math.Round(cost.Waiting, 2),
        jit_ms = Math.Round(cost.Jit, 2),
        compiled = cost.Compiled,
        gc_ms = Math.Round(cost.Gc, 2),
        alloc_mb = cost.Bytes >> 20,
    };

    /// <summary>Null when nothing was measured.</summary>
    static double? Percentile(IEnumerable<double> values, double share = 0.5) =>
        values.Order().ToArray() is [_, ..] sorted ? Math.Round(sorted[(int)Math.Ceiling(share * sorted.Length) - 1], 2) : null;
}
