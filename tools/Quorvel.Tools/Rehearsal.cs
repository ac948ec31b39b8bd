using System.Collections.Concurrent;
using Quorvel.Desktop;
using Quorvel.Engine.Platform;

namespace Quorvel.Tools;

/// <summary>A world that runs off screen, on a fixed date and as fast as it can, and keeps the errors that it logs.</summary>
sealed class Rehearsal : IDisposable
{
    readonly DataFolder folder;
    readonly World world;
    readonly bool isFolderTemporary;

    /// <param name="dataFolder">Without one, an empty folder that is removed afterwards.</param>
    /// <param name="calendar">Without one, a fixed date that advances with the ticks.</param>
    public Rehearsal(WindowSize size, int seed = 1, string? dataFolder = null, TimeProvider? calendar = null)
    {
        isFolderTemporary = dataFolder == null;
        folder = new(dataFolder ?? Directory.CreateTempSubdirectory("quorvel-").FullName);
        Window = OffScreen.Window;
        world = new(new(new(new Disk()), folder.Location, seed, calendar));
        Log.Written += Note;
        Display.Fit(size.Width, size.Height);
    }

    public Window Window { get; }

    public ConcurrentQueue<string> Errors { get; } = [];

    /// <summary>Runs each tick, for whoever wants to do something before and after it.</summary>
    public Action<World> Ticker { get; init; } = world => world.Tick();

    public void Tick() => Ticker(world);

    /// <summary>Ends the game: destroy handlers run, and everything is saved.</summary>
    public void Quit() => world.Dispose();

    /// <summary>Prints the oldest logged error whole, and fails with its first line.</summary>
    public void FailOnError()
    {
        if (!Errors.TryDequeue(out string? error)) return;
        Console.Error.WriteLine(error);
        throw new ToolFailure($"the game logged an error: {error.Split('\n')[0].Trim()}");
    }

    public void Dispose()
    {
        world.Dispose();
        Log.Written -= Note;
        Window.ReleaseThread();
        folder.Dispose();
        if (isFolderTemporary) Directory.Delete(folder.Location, recursive: true);
    }

    void Note(LogLevel level, string text)
    {
        if (level == LogLevel.Error) Errors.Enqueue(text);
    }
}
