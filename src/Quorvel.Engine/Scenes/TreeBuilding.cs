namespace Quorvel.Engine.Scenes;

/// <summary>Lets content be written as the tree that it builds. Each of these returns the object that it was called on.</summary>
public static class TreeBuilding
{
    public static SceneObject With(this SceneObject node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components) node.Add(component);
        return node;
    }

    public static SceneObject With<T>(this SceneObject node) where T : Component, new() => node.With(new T());

    /// <summary>Puts children under it, keeping their local values.</summary>
    public static SceneObject Holding(this SceneObject node, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children) child.SetParent(node);
        return node;
    }

    public static SceneObject At(this SceneObject node, float x, float y, float z = 0) => node.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject node, Vector3 localPosition)
    {
        node.LocalPosition = localPosition;
        return node;
    }

    public static SceneObject Turned(this SceneObject node, float x = 0, float y = 0, float z = 0)
    {
        node.LocalAngles = new(x, y, z);
        return node;
    }

    public static SceneObject Scaled(this SceneObject node, float scale) => node.Scaled(scale, scale, scale);

    public static SceneObject Scaled(this SceneObject node, float x, float y, float z = 1)
    {
        node.LocalScale = new(x, y, z);
        return node;
    }

    public static SceneObject Named(this SceneObject node, string name)
    {
        node.Name = name;
        return node;
    }

    public static SceneObject Inactive(this SceneObject node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Puts it, and everything that is below it now, on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject node, int layer)
    {
        foreach (var member in node.Tree()) member.Layer = layer;
        return node;
    }
}
