using System.Text.Json;

namespace Vorla;

/// <summary>
/// A loaded content pack: a JSON file of pictures, object templates and scenes. It holds data only, and can name neither a class nor
/// a file, so a pack from anywhere can do no more than be seen.
/// </summary>
public sealed class ContentPack
{
    readonly Dictionary<string, Picture> pictures = [];
    readonly Dictionary<string, Template> templates = [];
    readonly List<string> scenes = [];
    readonly List<SceneObject> instances = [];
    readonly string atlasPath;
    Atlas? atlas;

    ContentPack(string path, Contents contents)
    {
        atlasPath = $"{AssetsBundlePathSetting.RootName}/{CryptUtils.Md5(path)}";
        foreach (var (name, png) in contents.pictures)
            pictures[name] = Picture.FromPng(png) ?? throw new JsonException($"\"{name}\" is not a PNG.");
        foreach (var node in contents.templates.Values.Concat(contents.scenes.Values.SelectMany(roots => roots))) Check(node);
        foreach (var (name, root) in contents.templates) templates[name] = new(() => Build(root)) { Name = name };

        // A pack adds scenes; it never replaces one of the game's own.
        foreach (var (name, roots) in contents.scenes.Where(scene => !SceneLoader.Has(scene.Key)))
        {
            SceneLoader.Register(name, () => roots.Select(Build));
            scenes.Add(name);
        }
    }

    /// <summary>Null for a file that is missing or is not a sound pack.</summary>
    public static ContentPack? LoadFromFile(string path)
    {
        try
        {
            return Saves.Files.Exists(path) ? new(path, RecordJson.Read<Contents>(TZUtils.ReadFileAllText(path))) : null;
        }
        catch (Exception error) when (error is JsonException or IOException or NullReferenceException or ArgumentException)
        {
            return null;
        }
    }

    public Template? LoadAsset(string name) => templates.GetValueOrDefault(name);

    /// <summary>Removes the pack's scenes, and destroys everything that was made from it.</summary>
    public void Unload()
    {
        scenes.ForEach(SceneLoader.Unregister);
        instances.ForEach(instance => instance.Destroy());
        foreach (var asset in pictures.Values.Concat<Asset?>(templates.Values).Append(atlas)) asset?.Destroy();
    }

    void Check(Node node)
    {
        bool isSound = node.positions.Length % 3 == 0 && node.triangles.Length % 3 == 0
            && node.triangles.All(index => index >= 0 && index < node.positions.Length / 3)
            && (node.uvs.Length == 0 || node.uvs.Length * 3 == node.positions.Length * 2)
            && node is { at.Length: 3, angles.Length: 3, scale.Length: 3 }
            && (node.picture == "" || pictures.ContainsKey(node.picture));
        if (!isSound) throw new JsonException($"The object \"{node.name}\" is malformed.");
        foreach (var child in node.children) Check(child);
    }

    SceneObject Build(Node node)
    {
        var built = new SceneObject(
            node.name)
        { LocalPosition = new(node.at), LocalAngles = new(node.angles), LocalScale = new(node.scale) };
        if (node.triangles.Length > 0)
            built.Add(new MeshRenderer(MeshOf(node), new Material(Shaders.Lit) { Texture = pictures.GetValueOrDefault(node.picture) }));
        if (node.fieldOfView > 0) built.Add(new Camera { FieldOfView = node.fieldOfView });
        if (node.isAtlas) built.Add(new AtlasHolder(atlas ??= AtlasOfPictures()));
        instances.RemoveAll(instance => instance.IsDestroyed);
        instances.Add(built);
        return built.Holding(node.children.Select(Build));
    }

    static Mesh MeshOf(Node node) => new Mesh
    {
        Positions = [.. node.positions.Chunk(3).Select(xyz => new Vector3(xyz))],
        Uvs = [.. node.uvs.Chunk(2).Select(uv => new Vector2(uv))],
        Triangles = [.. node.triangles],
    }.ComputeNormals();

    Atlas AtlasOfPictures() => pictures.Aggregate(
        Atlas.Named(atlasPath), (sprites, each) => sprites.Add(each.Key, new(each.Value.Width, each.Value.Height), (_, _) => each.Value));

    /// <summary>Carries the pack's pictures, as sprites, on an object.</summary>
    public sealed class AtlasHolder(Atlas atlas) : Component
    {
        public Atlas Atlas => atlas;
    }

    /// <summary>The file. Pictures are PNGs in Base64.</summary>
    sealed class Contents
    {
        public Dictionary<string, byte[]> pictures = [];
        public Dictionary<string, Node> templates = [];
        public Dictionary<string, Node[]> scenes = [];
    }

    /// <summary>An object: with triangles it is a lit model, with a field of view a camera.</summary>
    sealed class Node
    {
        public string name = "", picture = "";
        public float[] at = [0, 0, 0], angles = [0, 0, 0], scale = [1, 1, 1], positions = [], uvs = [];
        public int[] triangles = [];
        public Node[] children = [];

        public float fieldOfView { get; init; }

        public bool isAtlas { get; init; }
    }
}
