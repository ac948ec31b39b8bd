using Quorvel.Desktop;
using Quorvel.Tools.Journeys;

namespace Quorvel.Tools.Tests.Stages;

/// <summary>A test that plays the game off screen in a window of its own shape, and fails on any error that the game logs.</summary>
public abstract class PlayedInWindow : IDisposable
{
    Rehearsal? rehearsal;
    Player? player;

    public void Dispose()
    {
        string[] errors = [.. rehearsal?.Errors ?? []];
        rehearsal?.Dispose();
        Assert.Empty(errors);
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game in a window of the given shape, and plays the first steps.</summary>
    protected void Start(WindowSize size, string steps)
    {
        rehearsal = new(size);
        player = new(rehearsal, Launch.Game);
        Play(steps);
    }

    /// <summary>Steps as a journey writes them, parted by "; ".</summary>
    protected void Play(string steps)
    {
        var playing = player ?? throw new InvalidOperationException("Start the game first.");
        foreach (string step in steps.Split("; ")) Steps.Parse(step)(playing);
    }
}
