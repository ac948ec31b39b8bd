namespace Quorvel.Engine.Storage;

/// <summary>What this run keeps for the next: the store, and the files of the data folder.</summary>
public static class Saves
{
    const int TicksBetweenSaves = Clock.TicksPerSecond / 4, LongestName = 128;
    const string NeverInNames = "/\\:*?\"<>|";

    /// <summary>A change reaches the disk within half a second, and at quit, without anybody asking.</summary>
    public static KeyValueStore Store => World.State<Keeper>().Store;

    public static SafeFiles Files => World.Settings.Files;

    public static string Folder => World.Settings.DataFolder;

    /// <summary>The path of a file in the data folder. A name that would lead out of the folder is refused.</summary>
    public static string PathOf(params ReadOnlySpan<string> names)
    {
        string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folder));
        string path = Path.GetFullPath(Path.Combine(names), folder);
        return path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{Path.Combine(names)}\" is not a name inside the data folder.", nameof(names));
    }

    /// <summary>Whether a name from outside can only ever mean one ordinary file in a folder, on every system.</summary>
    public static bool IsPlainName(string name) =>
        name is { Length: > 0 and <= LongestName } and not [.., '.' or ' ']
            && !name.Any(c => char.IsControl(c) || NeverInNames.Contains(c));

    sealed class Keeper : IDisposable
    {
        // Ticks are slow while a scene is being built, so on the calendar the saves also keep to a quarter of a second.
        static readonly TimeSpan LongestBetweenSaves = TimeSpan.FromSeconds(0.25);

        readonly TimeProvider? calendar = World.Settings.Calendar;
        long lastSave;

        public Keeper()
        {
            lastSave = calendar?.GetTimestamp() ?? 0;
            World.On(Phase.Animation, () =>
            {
                // What led to a new scene reaches the disk before the scene is built, which may take longer than a save may wait.
                if (SceneLoader.IsLoadPending) SaveChanges();
            });
            World.On(Phase.Finish, () =>
            {
                if (Clock.Ticks % TicksBetweenSaves == 0 || calendar?.GetElapsedTime(lastSave) >= LongestBetweenSaves) SaveChanges();
            });
        }

        public KeyValueStore Store { get; } = new(Files, Folder);

        public void Dispose() => Store.Save();

        void SaveChanges()
        {
            lastSave = calendar?.GetTimestamp() ?? 0;
            Store.SaveChanges();
        }
    }
}
