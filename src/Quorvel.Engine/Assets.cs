using Quorvel.Engine.Platform;
using Quorvel.Engine.Rendering.OpenGl;

namespace Quorvel.Engine;

/// <summary>The resource registry. Content says how each path is made; the rules load by path, and never touch the disk.</summary>
public static class Assets
{
    static Dictionary<string, Entry> Entries => World.State<Registry>().Entries;

    /// <summary>Every registered path, with the type of what it gives.</summary>
    public static IEnumerable<(string Path, Type Type)> All => Entries.Select(entry => (entry.Key, entry.Value.Type));

    /// <param name="path">Without an extension; case does not matter.</param>
    /// <param name="keeping">Whether it outlives the scenes that hold it.</param>
    public static void Register<T>(string path, Func<T> make, Keeping keeping = Keeping.None) where T : class
    {
        if (!Entries.TryAdd(path, new(path[(path.LastIndexOf('/') + 1)..], typeof(T), make, keeping)))
            throw new ArgumentException($"The resource \"{path}\" is registered twice.", nameof(path));
    }

    public static void RegisterTemplate(string path, Func<SceneObject> build) => Register(path, () => new Template(build));

    public static void Unregister(string path) => Entries.Remove(path);

    public static bool Has(string path) => Entries.ContainsKey(path);

    /// <summary>The one shared resource of a path; null when the path is unknown or gives something else.</summary>
    public static T? Load<T>(string? path) where T : class =>
        path != null && Entries.TryGetValue(path, out var entry) ? entry.Load() as T : null;

    /// <summary>As <see cref="Load"/>, for a resource whose absence is a mistake in the content.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>How many registered resources are made and held, and how many have been let go and are still alive.</summary>
    public static (int Held, int Lingering) Census() =>
        (Entries.Values.Count(entry => entry.IsHeld), Entries.Values.Count(entry => entry.IsLingering));

    /// <summary>Frees the memory, on the graphics card too, of everything that neither a scene nor a static still holds.</summary>
    public static void UnloadUnused()
    {
        foreach (var entry in Entries.Values) entry.Loosen();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GpuHandle.DeleteAbandoned();
        NativeHeap.GiveBack();
    }

    sealed class Registry
    {
        public Dictionary<string, Entry> Entries { get; } = new(StringComparer.OrdinalIgnoreCase);
    }

    sealed class Entry(string name, Type type, Func<object> make, Keeping keeping)
    {
        WeakReference? loose;
        object? held;
        bool askedFor;

        public Type Type => type;

        public bool IsHeld => held != null;

        public bool IsLingering => held == null && loose?.IsAlive == true;

        public object Load()
        {
            askedFor = true;
            held ??= loose?.Target;
            if (held is not (null or IMortal { IsDestroyed: true })) return held;
            held = make();
            if (held is Asset asset) asset.Name = name;
            return held;
        }

        /// <summary>Called at each change of scene.</summary>
        public void Loosen()
        {
            bool wanted = askedFor;
            askedFor = false;
            if (held == null || keeping == Keeping.Always || (keeping == Keeping.WhileAskedFor && wanted)) return;
            loose = new(held);
            held = null;
        }
    }
}
