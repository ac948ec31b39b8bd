namespace Quorvel.Game.Shell;

/// <summary>The UI that every scene has.</summary>
public static class SceneUi
{
    public const string RootName = "UI Root";

    const int BlockerDepth = 999;
    const float BlockerSize = 9999;

    public static SceneObject Root => SceneTree.Find(RootName) ?? throw new InvalidOperationException($"The scene has no \"{RootName}\".");

    public static Camera Camera =>
        Root.GetInTree<UiCamera>()?.Camera ?? throw new InvalidOperationException($"\"{RootName}\" has no camera.");

    /// <summary>The container that is held at a side or corner of the screen.</summary>
    public static SceneObject At(Side side) => Root.Part("Screen_" + side);

    /// <summary>An instance of a template, by default directly under the root. It has woken when this returns.</summary>
    public static SceneObject Add(string templatePath, SceneObject? parent = null) =>
        Assets.Require<Template>(templatePath).Instantiate(parent ?? Root);

    /// <summary>An invisible widget that takes every touch meant for the others of its panel, or for anything behind that.</summary>
    public static Widget AddBlocker(string name, SceneObject parent)
    {
        var blocker = new SceneObject(name, parent) { Layer = parent.Layer };
        blocker.Add(new BoxCollider(BlockerSize, BlockerSize));
        return blocker.Add(new Widget { Depth = BlockerDepth });
    }

    /// <summary>The way from a side towards the middle of the screen, as -1, 0 or 1 along each axis.</summary>
    public static Vector2 Inwards(this Side side) => Vector2.One - 2 * side.Share();
}
