namespace Quorvel.Engine.Widgets;

/// <summary>A family of sprites by name. It is the resource at its path, and each sprite is the one at "path/name".</summary>
public sealed class Atlas : Asset
{
    readonly Dictionary<string, string> paths = [];
    readonly List<string> names = [];
    readonly HashSet<string> missed = [];

    Atlas(string path) => Path = path;

    public string Path { get; }

    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyList<string> Names => names;

    /// <summary>The atlas at a path; a new, empty one the first time.</summary>
    public static Atlas Named(string path)
    {
        if (!Assets.Has(path)) Assets.Register(path, () => new Atlas(path), Keeping.Always);
        return Assets.Require<Atlas>(path);
    }

    public Atlas Add(string name, Func<Drawing> draw, Border border = default) =>
        Add(name, () => new SpriteArt(draw()) { Border = border });

    /// <summary>Adds a sprite that is not vector art, such as a portrait of a model.</summary>
    /// <param name="size">Its native size in UI units.</param>
    /// <param name="paint">Makes a picture of so many pixels across and down, when the sprite first comes into sight.</param>
    public Atlas Add(string name, Vector2 size, Func<int, int, Picture> paint) => Add(name, () => new SpriteArt(size, paint));

    public Atlas Add(string name, Func<SpriteArt> make)
    {
        Assets.Register($"{Path}/{name}", make);
        paths.Add(name, $"{Path}/{name}");
        names.Add(name);
        return this;
    }

    public bool Has(string name) => paths.ContainsKey(name);

    public SpriteArt? Find(string name) => Assets.Load<SpriteArt>(paths.GetValueOrDefault(name));

    /// <summary>A destroyed atlas gives up its path, and those of its sprites.</summary>
    protected override void OnDestroy()
    {
        foreach (string path in paths.Values.Append(Path)) Assets.Unregister(path);
    }

    /// <summary>Warns, once for each name, that a sprite was to be drawn and is not there.</summary>
    internal void NoteMissing(string name)
    {
        if (missed.Add(name)) Log.Warning($"The atlas \"{Path}\" has no sprite \"{name}\".");
    }
}
