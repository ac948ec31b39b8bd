namespace Quorvel.Game.Tests.Ui;

/// <summary>A scene with a camera, a UI root with its side containers, and a note of what has been heard.</summary>
public abstract class WidgetWorld : HostedWorld
{
    protected WidgetWorld()
    {
        AddApplication();
        Root = AddSceneBasics();
        Root.Holding(Enum.GetValues<Side>().Select(side => new SceneObject($"Screen_{side}").With(new Anchor(side))));
        new SceneObject("Main Camera").At(0, 0, -10).Add<Camera>();
    }

    protected SceneObject Root { get; }

    protected List<string> Heard { get; } = [];

    protected static Vector2 Pixels(float unitsX, float unitsY) => new Vector2(unitsX, unitsY) / UiRoot.UnitsPerPixel;

    protected static Vector2 PixelOf(Vector3 scenePoint) => Camera.Main!.WorldToScreen(scenePoint).XY();

    protected static SceneObject Square(string name, float side = 100) => new SceneObject(name).With(new Widget { Size = new(side) });

    /// <summary>Builds a tree under the root, and lets it start.</summary>
    protected SceneObject Place(Func<SceneObject> build)
    {
        var tree = new Template(build).Instantiate(Root);
        Tick(2);
        return tree;
    }

    protected bool Hear(string what, bool answer = false)
    {
        Heard.Add(what);
        return answer;
    }

    /// <summary>A tap by a small child, which wanders well past the start of a drag in every direction.</summary>
    protected void ShakyTap(Vector2 pixel)
    {
        Finger.Press(pixel);
        foreach (var (x, y) in new[] { (9, 7), (-13, 16), (-16, -9), (4, -17) }) Finger.MoveTo(pixel + Pixels(x, y));
        Finger.Release();
    }
}
