using System.Text.Json;

namespace Quorvel.Tools.Benching;

/// <summary>What was measured in one scene. Times are milliseconds.</summary>
sealed class Readings
{
    const int FramesBetweenWeighings = 60;

    readonly List<(double Update, double Frame, long Bytes, int DrawCalls, int Triangles)> frames = [];
    long mostMemory;

    /// <summary>Building the scene and drawing its first frame, each time that it was entered.</summary>
    public List<double> Loads { get; } = [];

    public void Add(double update, double frame, long bytes)
    {
        if (frames.Count % FramesBetweenWeighings == 0) mostMemory = Math.Max(mostMemory, Environment.WorkingSet);
        frames.Add((update, frame, bytes, Display.LastFrame.DrawCalls, Display.LastFrame.Triangles));
    }

    /// <summary>Medians, except for the slowest load, the 99th percentile and the most memory.</summary>
    public string ToJson(string scene) => JsonSerializer.Serialize(new
    {
        scene,
        load_ms = Percentile(Loads, 1),
        update_ms = Percentile(frames.Select(each => each.Update)),
        frame_ms = Percentile(frames.Select(each => each.Frame)),
        frame_p99_ms = Percentile(frames.Select(each => each.Frame), 0.99),
        alloc_bytes = Percentile(frames.Select(each => (double)each.Bytes)),
        draw_calls = Percentile(frames.Select(each => (double)each.DrawCalls)),
        triangles = Percentile(frames.Select(each => (double)each.Triangles)),
        rss_mb = mostMemory >> 20,
    });

    /// <summary>Null when nothing was measured.</summary>
    static double? Percentile(IEnumerable<double> values, double share = 0.5) =>
        values.Order().ToArray() is [_, ..] sorted ? Math.Round(sorted[(int)Math.Ceiling(share * sorted.Length) - 1], 2) : null;
}
