/*
 * Looks up what a scene has listed, either by the thing's own name or by a list's name and an
 * index, and switches objects on or off. Lookups by name and of whole lists pass through Found,
 * which logs a miss and hands back null, so callers test for null and need not log. The
 * SceneObject variants cast the result, and give null for a component or an asset.
 */
namespace Quorvel.Game.Ui.Effects.Switches;

/// <summary>A scene's named lists of objects, components and resources, which it hands out, shows and hides by name.</summary>
public sealed class ActiveObject : TemplateSingleton<ActiveObject>
{
    public RAnimationTargetOption activeList { get; } = new();

    /// <summary>The first of that name in any list, unless it has been destroyed.</summary>
    public IMortal? FindObject(string objName) => Found(
        activeList.List.SelectMany(option => option.objList).FirstOrDefault(thing => thing.Exists() && NameOf(thing) == objName), objName);

    public IMortal? FindObject(string listName, int index) =>
        GetList(listName) is { } list && GameUtils.ASSERT(index >= 0 && index < list.Count, "Out of list") ? list[index] : null;

    public SceneObject? FindSceneObject(string objName) => FindObject(objName) as SceneObject;

    /// <param name="objName">The name of a list.</param>
    public SceneObject? FindSceneObject(string objName, int index) => FindObject(objName, index) as SceneObject;

    /// <summary>
    /// The component is sought on the listed object. A miss in FindObject has been logged there, so
    /// Found is used only for the second step.
    /// </summary>
    public T? FindSceneObject<T>(string objName) where T : class =>
        FindObject(objName) is { } thing ? Found((thing as SceneObject)?.Get<T>(), objName) : null;

    public void ActivateObject(string objName) => FindSceneObject(objName)?.Active = true;

    public void DeactivateObject(string objName) => FindSceneObject(objName)?.Active = false;

    public List<IMortal>? GetList(string listName) => Found(activeList.List.Find(option => option.listName == listName)?.objList, listName);

    static T? Found<T>(T? thing, string name) where T : class
    {
        if (thing == null) Log.Error("No Object" + name);
        return thing;
    }

    /// <summary>
    /// A component goes by the name of its object, so where both are listed, the order of the lists
    /// decides which is found.
    /// </summary>
    static string? NameOf(IMortal thing) => thing switch
    {
        SceneObject node => node.Name,
        Component component => component.Owner.Name,
        Asset asset => asset.Name,
        _ => null,
    };

    public sealed record ActiveOption(string listName, List<IMortal> objList);

    /// <summary>
    /// Within this class the name hides the namespace's own RAnimationTargetOption, whose elements
    /// are of another type.
    /// </summary>
    public sealed class RAnimationTargetOption : ReorderableList<ActiveOption>;
}
