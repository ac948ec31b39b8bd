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
        public Keeper() => World.On(Phase.Finish, () =>
        {
            if (Clock.Ticks % TicksBetweenSaves == 0) Store.SaveChanges();
        });

        public KeyValueStore Store { get; } = new(Files, Folder);

        public void Dispose() => Store.Save();
    }
}
