using System.Diagnostics;
using Quorvel.Engine.Platform;

namespace Quorvel.Tools.Benching;

/// <summary>Runs a tick and shows it, as the window does, and notes what that took under the scene's name.</summary>
sealed class FrameMeter
{
    public OrderedDictionary<string, Readings> Scenes { get; } = [];

    public void Frame(World world)
    {
        string before = SceneLoader.Current;
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        world.Tick();
        double update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        OffScreen.Window.Present();
        OffScreen.Window.FinishDrawing();
        double frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        if (!Scenes.TryGetValue(SceneLoader.Current, out var readings)) Scenes[SceneLoader.Current] = readings = new();
        if (SceneLoader.Current != before) readings.Loads.Add(frame);
        else if (!LoadingScene.IsLoading) readings.Add(update, frame, bytes);
    }
}
