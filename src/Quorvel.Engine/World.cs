namespace Quorvel.Engine;

/// <summary>What a world is given from outside. The same settings and the same touches play the same game.</summary>
/// <param name="Files">The files of the player's data folder, and any others that the game writes.</param>
/// <param name="Calendar">The date and time of day; without one, a fixed date that advances with the ticks.</param>
public sealed record WorldSettings(SafeFiles Files, string DataFolder, int Seed = 1, TimeProvider? Calendar = null);

/// <summary>One run of the game, from launch to quit. A process has one at a time, which the static services all speak for.</summary>
public sealed class World : IDisposable
{
    static World? current;

    readonly List<Action>[] phases = [.. Enum.GetValues<Phase>().Select(_ => new List<Action>())];
    readonly List<IDisposable> disposables = [];
    readonly List<Action> forgetters = [];
    readonly WorldSettings settings;
    bool isQuitting;

    public World(WorldSettings settings)
    {
        if (current != null) throw new InvalidOperationException("Another world is still running.");
        this.settings = settings;
        current = this;
    }

    public static WorldSettings Settings => Current.settings;

    /// <summary>Set from the moment that the game is asked to end.</summary>
    public static bool IsQuitting => Current.isQuitting;

    static World Current => current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>This run's one <typeparamref name="T"/>, made on first use; disposed at the end, if it can be.</summary>
    public static T State<T>() where T : class, new() => Slot<T>.Value ??= Current.Adopt(new T());

    /// <summary>Has a service stepped in every tick of this run.</summary>
    public static void On(Phase phase, Action step) => Current.phases[(int)phase].Add(step);

    /// <summary>Ends the game once this tick is over.</summary>
    public static void Quit() => Current.isQuitting = true;

    /// <summary>Advances the game by exactly one sixtieth of a second.</summary>
    public void Tick()
    {
        var components = State<ComponentRoster>();
        Clock.BeginTick();
        State<InputState>().BeginTick();
        Run(Phase.Host);
        components.StartPending();
        while (Clock.TakeFixedStep())
        {
            components.FixedStep();
            Run(Phase.Physics);
        }
        Log.Guard(static touches => touches.Step(), State<TouchDelivery>());
        Run(Phase.Input);
        components.Update();
        State<DelayedCalls>().Step();
        State<Routines>().Step();
        Run(Phase.Tweens);
        components.StartPending();
        Run(Phase.Animation);
        components.LateUpdate();
        State<Demolition>().Step();
        SceneLoader.LoadPending();

        // Nothing that was made in this tick is drawn before it has started.
        components.StartPending();
        Run(Phase.Finish);
    }

    /// <summary>Runs every destroy handler, stops the services, the youngest first, and waits for the last writes.</summary>
    public void Dispose()
    {
        if (current != this) return;
        isQuitting = true;
        SceneTree.Clear(spareSurvivors: false);
        for (int i = disposables.Count - 1; i >= 0; i--) Log.Guard(disposables[i].Dispose);
        settings.Files.Drain();
        foreach (var forget in forgetters) forget();
        current = null;
    }

    void Run(Phase phase)
    {
        var steps = phases[(int)phase];
        for (int i = 0; i < steps.Count; i++) Log.Guard(steps[i]);
    }

    T Adopt<T>(T state) where T : class
    {
        forgetters.Add(static () => Slot<T>.Value = null);
        if (state is IDisposable disposable) disposables.Add(disposable);
        return state;
    }

    static class Slot<T> where T : class
    {
        public static T? Value;
    }
}
