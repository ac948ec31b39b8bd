using Quorvel.Desktop;
using Quorvel.Tools.Journeys;

namespace Quorvel.Tools.Tests.Stages;

/// <summary>A test that plays the game off screen in a window of its own shape, and fails on any error that the game logs.</summary>
public abstract class PlayedInWindow : IDisposable
{
    Rehearsal? rehearsal;
    Player? player;

    /// <summary>The widths of the narrowest, the usual and the widest window that the game is played in, all 768 high.</summary>
    public static TheoryData<int> Widths { get; } = [1024, 1366, 1690];

    /// <summary>The player's hand, for a stroke that a journey's steps cannot say.</summary>
    private protected Player Player => player ?? throw new InvalidOperationException("Start the game first.");

    /// <summary>What the game has logged as errors so far.</summary>
    protected IEnumerable<string> Errors => rehearsal?.Errors ?? [];

    public void Dispose()
    {
        string[] errors = [.. Errors];
        rehearsal?.Dispose();
        Assert.Empty(errors);
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game in a window of the given shape, with the given seed of its chance, and plays the first steps.</summary>
    protected void Start(WindowSize size, string steps, int seed = 1)
    {
        rehearsal = new(size, seed);
        player = new(rehearsal, Launch.Game);
        Play(steps);
    }

    /// <summary>Steps as a journey writes them, parted by "; ".</summary>
    protected void Play(string steps)
    {
        foreach (string step in steps.Split("; ")) Steps.Parse(step)(Player);
    }
}
