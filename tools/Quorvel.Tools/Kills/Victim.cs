using System.Diagnostics;
using Quorvel.Desktop;
using Quorvel.Tools.Journeys;
using Quorvel.Tools.Monkeys;

namespace Quorvel.Tools.Kills;

/// <summary>
/// Plays at random in real time, as a child would, until it is killed; and says on its output how the progress that it holds changes,
/// with the moment by the machine's steady clock.
/// </summary>
sealed class Victim : IDisposable
{
    public const string Loaded = "loaded", Playing = "playing", Held = "held", Failed = "error";

    /// <summary>Long enough that it is always killed first.</summary>
    const double Seconds = 600;

    readonly Rehearsal rehearsal;
    readonly int seed;
    readonly string? scene;
    Dictionary<string, string> last = [];
    long begun, ticks;

    public Victim(int seed, string data, string? scene)
    {
        (this.seed, this.scene) = (seed, scene);
        rehearsal = new(WindowSize.Usual, seed, data, TimeProvider.System) { Ticker = Tick };
        Report(Loaded);

        // The game saves as soon as it changes something, often halfway through a tick or while a scene is built, and a kill may
        // come before the tick ends: so what each write takes is told as it is queued, and then what each tick leaves.
        Saves.Store.Writing += () => Report(Held);
    }

    public void Play()
    {
        try
        {
            new Monkey(new Player(rehearsal, Launch.Game), seed).Play(Seconds, scene);
        }
        catch (ToolFailure failure)
        {
            // A dead end is the monkey's own business; here it only ends the game early, which the killer notes.
            Console.WriteLine($"{Failed} {failure.Message}");
        }
    }

    public void Dispose() => rehearsal.Dispose();

    void Tick(World world)
    {
        world.Tick();
        Report(Held);
        if (begun == 0)
        {
            begun = Stopwatch.GetTimestamp();
            Console.WriteLine(Playing);
        }
        var due = TimeSpan.FromSeconds(++ticks / (double)Clock.TicksPerSecond) - Stopwatch.GetElapsedTime(begun);
        if (due > TimeSpan.Zero) Thread.Sleep(due);
    }

    void Report(string what)
    {
        // An error in play is told to the killer, which counts it, rather than ending the game as the monkey would.
        while (rehearsal.Errors.TryDequeue(out string? error)) Console.WriteLine($"{Failed} {error.Split('\n')[0]}");
        var now = StoreValues.Of(Saves.Store);
        string changes = StoreValues.Changes(last, now);
        if (changes != "" || what == Loaded) Console.WriteLine($"{what} {Stopwatch.GetTimestamp()} {(changes == "" ? "{}" : changes)}");
        last = now;
    }
}
