namespace Quorvel.Engine.Scenes;

/// <summary>Looking around from one object. These searches see inactive objects too, and names are case-sensitive.</summary>
public static class TreeSearch
{
    /// <summary>A direct child by name, or a deeper object by the path from here ("content/Icon").</summary>
    public static SceneObject? Child(this SceneObject parent, ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } found) return found;
        }
        return null;
    }

    /// <summary>The first object of a name at any depth: all children are tried before the tree of each.</summary>
    public static SceneObject? Descendant(this SceneObject parent, string name)
    {
        for (int i = 0; i < parent.Children.Count; i++)
            if (parent.Children[i].Name == name) return parent.Children[i];
        for (int i = 0; i < parent.Children.Count; i++)
            if (parent.Children[i].Descendant(name) is { } found) return found;
        return null;
    }

    /// <summary>The object and everything below it, parents first. The list is a snapshot, so the tree may be changed meanwhile.</summary>
    public static List<SceneObject> Tree(this SceneObject root)
    {
        var all = new List<SceneObject>();
        Add(root);
        return all;

        void Add(SceneObject node)
        {
            all.Add(node);
            for (int i = 0; i < node.Children.Count; i++) Add(node.Children[i]);
        }
    }

    /// <summary>A component whose absence is a mistake in the content.</summary>
    public static T Require<T>(this SceneObject node) where T : class =>
        node.Get<T>() ?? throw new InvalidOperationException($"\"{node.Path}\" has no {typeof(T).Name}.");

    public static T GetOrAdd<T>(this SceneObject node) where T : Component, new() => node.Get<T>() ?? node.Add<T>();

    public static List<T> GetAll<T>(this SceneObject node) where T : class => [.. node.Components.OfType<T>()];

    /// <summary>The first such component on the object or below it, parents first.</summary>
    public static T? GetInTree<T>(this SceneObject root) where T : class
    {
        var found = root.Get<T>();
        for (int i = 0; found == null && i < root.Children.Count; i++) found = root.Children[i].GetInTree<T>();
        return found;
    }

    public static List<T> GetAllInTree<T>(this SceneObject root) where T : class =>
        [.. root.Tree().SelectMany(node => node.Components).OfType<T>()];

    /// <summary>The nearest such component on the object or above it.</summary>
    public static T? GetAbove<T>(this SceneObject node) where T : class => node.Get<T>() ?? node.Parent?.GetAbove<T>();

    /// <summary>Whether it is the other object or lies below it.</summary>
    public static bool IsWithin(this SceneObject node, SceneObject other) => node == other || (node.Parent?.IsWithin(other) ?? false);

    /// <summary>Whether its own name, and those of its parents in turn, end its path as given.</summary>
    public static bool PathEndsWith(this SceneObject node, ReadOnlySpan<char> path)
    {
        int slash = path.LastIndexOf('/');
        return path[(slash + 1)..].SequenceEqual(node.Name) && (slash < 0 || (node.Parent?.PathEndsWith(path[..slash]) ?? slash == 0));
    }
}
