namespace Quorvel.Content.Shell;

/// <summary>What every scene has.</summary>
public static class Skeleton
{
    /// <summary>A scene's roots, in the order in which they must wake: the services, the world, the UI, and last "PBase".</summary>
    /// <param name="controller">The components of "PBase".</param>
    /// <param name="world">The roots outside the UI, with the main camera among them; usually one "Art".</param>
    /// <param name="ui">What lies under "UI Root", from the bottom up. What is <see cref="Trimmings.Pinned"/> lies over the rest.</param>
    public static SceneObject[] Scene(Component[] controller, SceneObject[] world, SceneObject[] ui) =>
    [
        new SceneObject("Services").With(new Scheduler(), new GameUtils(), new SoundListener()),
        .. world,
        Ui(ui),
        new SceneObject(PBase.ObjectName).With(controller),
    ];

    /// <summary>A camera that looks along +z from where it is put. A narrow view flatters faces.</summary>
    public static SceneObject Camera(string name = "Camera", float fieldOfView = 30) =>
        new SceneObject(name).With(new Camera { FieldOfView = fieldOfView, Near = 0.05f, Far = 200, Background = Palette.Lilac });

    /// <summary>Light from above, in front and to the left.</summary>
    public static SceneObject Sun(string name = "Directional light") => new SceneObject(name).Turned(32, 24).With<Sun>();

    /// <summary>A painting behind everything; see <see cref="Shell.Backdrop"/> for its canvas.</summary>
    public static SceneObject Backdrop(Action<SKCanvas> paint, string name = "BackGround") =>
        new SceneObject(name).With(new Backdrop(paint));

    static SceneObject Ui(SceneObject[] things)
    {
        var sides = Enum.GetValues<Side>().Select(side => new SceneObject("Screen_" + side).With(new Anchor(side)))
            .ToDictionary(side => side.Name);
        var root = UiRoot.Create(SceneUi.RootName);
        foreach (var thing in things)
        {
            if (!sides.TryGetValue(thing.Name, out var side))
            {
                root.Holding(thing);
                continue;
            }
            side.Holding([.. thing.Children]);
            thing.DestroyNow();
        }
        return root.Holding(sides.Values).OnLayer(Layers.Ui);
    }
}
