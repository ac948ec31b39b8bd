/*
 * Writes asset packs as JSON files into the saves folder and loads models, atlases and scenes from
 * them through AssetsBundleManager. Store puts a pack named "toys" under the folder of its kind,
 * always with one picture 70 pixels wide, so that a test can recognise the picture by its width.
 * The tests then check what is shared, what unloading takes away and which packs are refused.
 */
using Vorla;

namespace Quorvel.Game.Tests.Online;

public class ContentPackTests : OnlineWorld
{
    /// <summary>
    /// One triangle with a named picture and one child, used both as a template and as an object of
    /// a scene.
    /// </summary>
    const string Ball = """{ "name": "Ball", "picture": "dot", "positions": [0,0,0, 0,1,0, 1,0,0], "triangles": [0,1,2],""" +
        """ "children": [{ "name": "Tag" }] }""";

    [Fact]
    public void Models_atlases_and_scenes_come_from_packs_and_go_with_them()
    {
        // The scene's name carries the kind of its pack, so finding "Scene room" shows that
        // LoadScene read the pack in the Scene folder and not its namesakes.
        foreach (string kind in new[] { "Model", "UI", "Scene" })
            Store(kind, $$""" "templates": { "Ball": {{Ball}}, "toys": { "isAtlas": true } },""" +
                $$""" "scenes": { "{{kind}} room": [{{Ball}}] } """);
        SceneObject first = AssetsBundleManager.LoadModel("toys", "Ball")!, second = AssetsBundleManager.LoadModel("toys", "Ball")!;
        Assert.NotSame(first, second);
        Assert.Equal(
            ("Ball(Clone)", 70, "Tag"), (first.Name, first.Require<MeshRenderer>().Material.Texture!.Width, first.Children[0].Name));
        var atlas = AssetsBundleManager.LoadWidgetAtlas("toys")!;
        Assert.True(AssetsBundleManager.LoadScene("toys"));
        SceneLoader.Load("Scene room");
        Tick();
        // The atlas is shared between calls and outlives a change of scene, whereas each LoadModel
        // call above gave a new object.
        Assert.Same(atlas, AssetsBundleManager.LoadWidgetAtlas("toys"));
        Assert.NotNull(SceneTree.Find("Ball/Tag"));

        AssetsBundleManager.UnloadAllBundles();
        Tick();
        Assert.Equal((false, false, 1), (atlas.Exists(), SceneLoader.Has("Scene room"), SceneTree.Roots.Count));
        // Unloading leaves the pack loadable, so the atlas can be had again; after ClearCache the
        // scene pack is no longer found.
        Assert.Equal(70, AssetsBundleManager.LoadWidgetAtlas("toys")!.Find("dot")!.Size.X);
        AssetsBundleManager.ClearCache();
        Assert.False(AssetsBundleManager.LoadScene("toys"));
    }

    /// <summary>
    /// In turn: a triangle that names vertices 1 and 2 where only vertex 0 exists, a template that
    /// is null, JSON that breaks off, and a sound pack whose name leads out of its folder and back
    /// to the very file stored.
    /// </summary>
    [Theory]
    [InlineData("toys", """ "templates": { "Ball": { "positions": [0,0,0], "triangles": [0,1,2] } } """)]
    [InlineData("toys", """ "templates": { "Ball": null } """)]
    [InlineData("toys", """ "templates": { "Ball" """)]
    [InlineData("../Model/toys", """ "templates": { "Ball": {} } """)]
    public void A_damaged_pack_or_a_name_that_is_a_path_gives_nothing(string name, string contents)
    {
        Store("Model", contents);
        Assert.Null(AssetsBundleManager.LoadModel(name, "Ball"));
    }

    /// <summary>
    /// The contents are pasted in unchecked after the pictures, which lets a test store broken
    /// JSON.
    /// </summary>
    void Store(string kind, string contents) => Files.Put(
        Saves.PathOf("AssetsBundle", kind, "toys.assetbundle"),
        $$"""{ "pictures": { "dot": "{{Convert.ToBase64String(Png(70))}}" }, {{contents}} }""");
}
