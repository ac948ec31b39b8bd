namespace Quorvel.Engine.Scenes;

/// <summary>All the objects there are now. Searches here see active objects only.</summary>
public static class SceneTree
{
    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList => World.State<Forest>().Roots;

    /// <summary>Builds a tree with nothing waking, and then wakes it, parents first.</summary>
    public static SceneObject Build(Func<SceneObject> build)
    {
        var roster = World.State<ComponentRoster>();
        var root = roster.BuildAsleep(build);
        roster.Settle(root);
        return root;
    }

    /// <summary>A copy of a live object and all below it, with the same local values under the given parent.</summary>
    public static SceneObject Clone(this SceneObject source, SceneObject? parent = null) => Build(() => CloneMap.Clone(source, parent));

    /// <summary>The first active object with a name, or whose path ends so ("UI Root/Guide").</summary>
    public static SceneObject? Find(string nameOrPath) =>
        FirstActive(RootList, nameOrPath, static (node, path) => node.PathEndsWith(path) ? node : null);

    /// <summary>The first component of a class or interface on an active object.</summary>
    public static T? Find<T>() where T : class => FirstActive(RootList, 0, static (node, _) => node.Get<T>());

    public static List<T> FindAll<T>() where T : class => [.. ActiveObjects().SelectMany(node => node.Components).OfType<T>()];

    public static IEnumerable<SceneObject> ActiveObjects() => RootList.SelectMany(root => root.Tree()).Where(node => node.ActiveInTree);

    /// <summary>Tells every component that has opted in by implementing <typeparamref name="T"/>.</summary>
    public static void Broadcast<T>(Action<T> tell) where T : class
    {
        foreach (var receiver in FindAll<T>())
            if (receiver is IMortal { IsDestroyed: false }) Log.Guard(tell, receiver);
    }

    internal static void Clear(bool spareSurvivors)
    {
        // The second round takes what destroy handlers made in the first.
        for (int round = 0; round < 2; round++)
            foreach (var root in RootList.ToArray())
                if (root.Parent == null && !(spareSurvivors && root.SurvivesLoads)) root.DestroyNow();
    }

    static T? FirstActive<TKey, T>(IReadOnlyList<SceneObject> nodes, TKey key, Func<SceneObject, TKey, T?> match) where T : class
    {
        for (int i = 0; i < nodes.Count; i++)
            if (nodes[i].Active && match(nodes[i], key) is { } found) return found;
        for (int i = 0; i < nodes.Count; i++)
            if (nodes[i].Active && FirstActive(nodes[i].Children, key, match) is { } found) return found;
        return null;
    }

    sealed class Forest
    {
        public List<SceneObject> Roots { get; } = [];
    }
}
