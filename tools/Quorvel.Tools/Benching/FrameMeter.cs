using System.Diagnostics;
using Quorvel.Engine.Platform;

namespace Quorvel.Tools.Benching;

/// <summary>Runs a tick and shows it, as the window does, and notes what that took under the scene's name.</summary>
sealed class FrameMeter
{
    static readonly TimeSpan OneTick = TimeSpan.FromSeconds(1.0 / Clock.TicksPerSecond);

    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan due;

    /// <summary>
    /// Starts no frame before its time, as the window does, so that work on other threads, such as what the splash's three seconds
    /// are used for, has the time that it has in play. A late frame is not made up for.
    /// </summary>
    public bool IsPaced { get; init; }

    public OrderedDictionary<string, Readings> Scenes { get; } = [];

    /// <summary>Every frame in order, under the name of the scene that it ended in, with whether it was the one that built it.</summary>
    public List<(string Scene, bool IsLoad, FrameCost Cost)> Frames { get; } = [];

    public void Frame(World world)
    {
        if (IsPaced)
        {
            if (clock.Elapsed < due) Thread.Sleep(due - clock.Elapsed);
            due = (clock.Elapsed > due ? clock.Elapsed : due) + OneTick;
        }
        string before = SceneLoader.Current;
        var counters = FrameCost.Now();
        long start = Stopwatch.GetTimestamp();
        world.Tick();
        double update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        OffScreen.Window.Present();
        OffScreen.Window.FinishDrawing();
        var cost = FrameCost.Since(counters, update, Stopwatch.GetElapsedTime(start).TotalMilliseconds);

        if (!Scenes.TryGetValue(SceneLoader.Current, out var readings)) Scenes[SceneLoader.Current] = readings = new();
        bool isLoad = SceneLoader.Current != before;
        Frames.Add((SceneLoader.Current, isLoad, cost));
        if (isLoad) readings.Loads.Add(cost);
        else if (!LoadingScene.IsLoading) readings.Add(cost);
    }
}
