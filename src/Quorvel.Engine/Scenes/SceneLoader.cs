namespace Quorvel.Engine.Scenes;

/// <summary>The scenes by name, and the change from one to the next.</summary>
public static class SceneLoader
{
    /// <summary>The name of the scene that was loaded last, from before its first wake; empty before the first.</summary>
    public static string Current => Run.Current;

    public static IEnumerable<string> Names => Run.Scenes.Keys;

    public static bool IsLoadPending => Run.Pending.Count > 0;

    static Stage Run => World.State<Stage>();

    /// <param name="build">Gives the scene's roots in the order in which they are to wake. Nothing wakes until all are there.</param>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Run.Scenes.Add(name, build);

    public static void Unregister(string name) => Run.Scenes.Remove(name);

    public static bool Has(string name) => Run.Scenes.ContainsKey(name);

    /// <summary>Replaces the scene at the end of this frame. An unknown name is logged and changes nothing.</summary>
    public static void Load(string name) => Request(name, Clock.Ticks);

    /// <summary>
    /// Lets one more frame pass before the change. The task, for <see cref="Wait.For(Task)"/>, ends when the new scene has woken.
    /// </summary>
    public static Task LoadInBackground(string name) => Request(name, Clock.Ticks + 1);

    internal static void LoadPending()
    {
        if (!Run.Pending.TryPeek(out var load) || load.Tick > Clock.Ticks) return;
        Run.Pending.Dequeue();
        Log.Guard(Replace, load.Name);
        load.Done.SetResult();
    }

    static Task Request(string name, long tick)
    {
        if (!Has(name))
        {
            Log.Error($"There is no scene \"{name}\".");
            return Task.CompletedTask;
        }
        var done = new TaskCompletionSource();
        Run.Pending.Enqueue((name, tick, done));
        return done.Task;
    }

    static void Replace(string name)
    {
        SceneTree.Clear(spareSurvivors: true);
        Run.Current = name;
        var roster = World.State<ComponentRoster>();
        var roots = roster.BuildAsleep(() => Run.Scenes[name]().ToArray());
        foreach (var root in roots) root.SiblingIndex = int.MaxValue;
        foreach (var root in roots) roster.Settle(root);
    }

    sealed class Stage
    {
        public Dictionary<string, Func<IEnumerable<SceneObject>>> Scenes { get; } = [];

        public Queue<(string Name, long Tick, TaskCompletionSource Done)> Pending { get; } = [];

        public string Current { get; set; } = "";
    }
}
