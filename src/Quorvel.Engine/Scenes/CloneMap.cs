/*
 * Clones an object tree in two passes over one map. CopyTree first makes each object and a blank
 * of each component, and records the pairs. Then the blanks take over their sources' settings,
 * with Of redirecting references inside the tree to the copies.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine.Scenes;

/// <summary>Pairs the objects and components of a tree with those of its clone.</summary>
public sealed class CloneMap
{
    readonly Dictionary<object, object> copies = [];
    readonly List<(Component Source, Component Copy)> components = [];

    CloneMap()
    {
    }

    /// <summary>The copy of something inside the cloned tree; anything outside it is returned as it is.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public T? Of<T>(T? source) where T : class => source != null && copies.TryGetValue(source, out object? copy) ? (T)copy : source;

    internal static SceneObject Clone(SceneObject source, SceneObject? parent)
    {
        var map = new CloneMap();
        var clone = map.CopyTree(source);
        // Waits until the whole tree is paired, since a setting may refer to an object that is
        // copied later, for which Of would still return the source.
        foreach (var (from, to) in map.components) to.BecomeCopyOf(from, map);
        clone.Name += Template.InstanceSuffix;
        clone.SetParent(parent);
        return clone;
    }

    SceneObject CopyTree(SceneObject source)
    {
        var copy = new SceneObject(source.Name) { Tag = source.Tag, Layer = source.Layer, Active = source.Active };
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (source.LocalPosition, source.LocalRotation, source.LocalScale);
        copies[source] = copy;
        foreach (var component in source.Components)
        {
            // Needs a public parameterless constructor; a component class without one makes the
            // clone throw.
            var blank = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
            copies[component] = blank;
            components.Add((component, blank));
        }
        foreach (var child in source.Children) CopyTree(child).SetParent(copy);
        return copy;
    }
}
