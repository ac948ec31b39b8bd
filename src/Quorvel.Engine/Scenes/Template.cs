namespace Quorvel.Engine.Scenes;

/// <summary>A stored object: the code that builds it, run afresh for each instance.</summary>
public sealed class Template(Func<SceneObject> build) : Asset
{
    internal const string InstanceSuffix = "(Clone)";

    /// <summary>An instance that keeps the template's local values under its parent. It has woken when this returns.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => SceneTree.Build(() => Place(parent));

    /// <summary>An instance that wakes at a place in the world.</summary>
    public SceneObject Instantiate(SceneObject? parent, Vector3 position, Quaternion rotation) => SceneTree.Build(() =>
    {
        var instance = Place(parent);
        (instance.Position, instance.Rotation) = (position, rotation);
        return instance;
    });

    SceneObject Place(SceneObject? parent)
    {
        var instance = build();
        instance.Name = (Name == "" ? instance.Name : Name) + InstanceSuffix;
        instance.SetParent(parent);
        return instance;
    }
}
