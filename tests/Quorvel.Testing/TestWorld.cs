using System.Collections.Concurrent;
using Quorvel.Engine.Platform;

namespace Quorvel.Testing;

/// <summary>
/// The base of tests that need a running world: each test gets a fresh one, with its files in memory and the real renderer
/// off screen. A logged error that the test has not expected fails it. Field initialisers run before the world is there, so
/// fixtures are made in the constructor.
/// </summary>
public abstract class TestWorld : IDisposable
{
    World world;

    protected TestWorld()
    {
        Log.Written += Note;
        OffScreen.OpenWhenNeeded();
        world = NewWorld(seed: 1);
    }

    protected MemoryFiles Files { get; } = new();

    protected ConcurrentQueue<string> Warnings { get; } = [];

    protected ConcurrentQueue<string> Infos { get; } = [];

    /// <summary>Taps and drags as a player does.</summary>
    protected TestFinger Finger => field ??= new(() => Tick());

    List<string> Errors { get; } = [];

    public void Dispose()
    {
        world.Dispose();
        Log.Written -= Note;
        OffScreen.ReleaseThread();
        GC.SuppressFinalize(this);
        Assert.True(Errors.Count == 0, $"Errors were logged:\n{string.Join('\n', Errors.Take(5))}");
    }

    protected void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++) world.Tick();
    }

    protected void Play(float seconds) => Tick((int)MathF.Round(seconds * Clock.TicksPerSecond));

    protected void PlayUntil(Func<bool> isSo, float mostSeconds = 60)
    {
        for (double end = Clock.RealTime + mostSeconds; !isSo(); Tick())
            Assert.True(Clock.RealTime < end, $"Still waiting after {mostSeconds} s.");
    }

    /// <summary>Posts an input event, and runs the tick that takes it.</summary>
    protected void Do(InputEvent input)
    {
        input.Post();
        Tick();
    }

    /// <summary>Quits and launches again with the same files. Nothing is registered in the new world.</summary>
    protected void Restart(int seed = 1)
    {
        world.Dispose();
        world = NewWorld(seed);
    }

    /// <summary>Requires that errors holding a text have been logged, forgives them, and returns how many there were.</summary>
    protected int ExpectError(string text)
    {
        Saves.Files.Drain();
        int count = Errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal));
        Assert.True(count > 0, $"No error with \"{text}\" was logged.");
        return count;
    }

    /// <summary>The bytes that this thread allocates in a second of ticks, once a second has warmed everything up.</summary>
    protected long SteadyAllocation(bool drawing = false)
    {
        long before = 0;
        for (int tick = 0; tick < 2 * Clock.TicksPerSecond; tick++)
        {
            if (tick == Clock.TicksPerSecond) before = GC.GetAllocatedBytesForCurrentThread();
            Tick();
            if (drawing) Display.Draw();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    World NewWorld(int seed) => new(new(new(Files), Path.GetFullPath("/quorvel-data"), seed));

    void Note(LogLevel level, string text)
    {
        if (level != LogLevel.Error) (level == LogLevel.Info ? Infos : Warnings).Enqueue(text);
        else lock (Errors) Errors.Add(text);
    }
}
