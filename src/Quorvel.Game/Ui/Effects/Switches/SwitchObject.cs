namespace Quorvel.Game.Ui.Effects.Switches;

/// <summary>An object, and the one that replaces it.</summary>
public readonly record struct RangeOfObject(SceneObject? Origin, SceneObject? Dest);

/// <summary>A scene's pairs of objects of which one replaces the other.</summary>
public sealed class SwitchObject : TemplateSingleton<SwitchObject>
{
    /// <summary>The pairs that are switched on request.</summary>
    public RRangeObjectList switchList { get; } = new();

    /// <summary>The pairs that are switched on waking, with <see cref="autoReplace"/>.</summary>
    public RRangeObjectList autoList { get; } = new();

    public bool autoReplace { get; set; } = true;

    /// <summary>Returns the replacement, or null when there is no such pair.</summary>
    public SceneObject? Switch(string originName, string destName)
    {
        var pair = switchList.List.Find(each => each.Origin.IfExists()?.Name == originName && each.Dest.IfExists()?.Name == destName);
        if (pair.Dest == null) Log.Error("Switch Failed " + destName);
        Replace(pair);
        return pair.Dest;
    }

    /// <inheritdoc cref="Switch(string, string)"/>
    public SceneObject? Switch(SceneObject obj, string destName) => Switch(obj.Name, destName);

    /// <summary>Also moves a reference that is set over to the replacement's component, if it has one.</summary>
    public void Switch<T>(string originName, string destName, ref T? component) where T : class
    {
        if (Switch(originName, destName)?.Get<T>() is not { } successor || component == null) return;
        component = successor;
        Log.Info("Switch Succeed");
    }

    /// <inheritdoc cref="Switch{T}(string, string, ref T)"/>
    public void Switch<T>(SceneObject obj, string destName, ref T? component) where T : class => Switch(obj.Name, destName, ref component);

    protected override void OnWake()
    {
        if (autoReplace) autoList.List.ForEach(Replace);
    }

    static void Replace(RangeOfObject pair)
    {
        if (pair.Origin.Exists() && pair.Dest.Exists()) (pair.Origin.Active, pair.Dest.Active) = (false, true);
    }
}
