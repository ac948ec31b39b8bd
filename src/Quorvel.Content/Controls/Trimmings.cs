namespace Quorvel.Content.Controls;

/// <summary>What can be said of a thing from the <see cref="Kit"/> while a screen is being built.</summary>
public static class Trimmings
{
    /// <summary>Holds it at a side of the screen, whatever the window's shape. It returns the holder, so it is said last.</summary>
    public static SceneObject Pinned(this SceneObject node, Side side, float x = 0, float y = 0) =>
        Kit.Group("Screen_" + side, node.At(x, y)).With(new Anchor(side));

    /// <summary>Lays it, and all below it, on a sheet of its own; see <see cref="Sheets"/>.</summary>
    public static SceneObject OnSheet(this SceneObject node, int depth) => node.With(new Panel { Depth = depth });

    /// <summary>Calls a handler when it, or any button below it, is clicked.</summary>
    public static SceneObject OnClick(this SceneObject node, Action handler)
    {
        foreach (var button in node.GetAllInTree<Button>()) button.Clicked += handler;
        return node;
    }

    /// <summary>Swells and shrinks, to ask for a tap.</summary>
    public static SceneObject Pulsing(this SceneObject node, float by = 0.08f, float seconds = 0.6f) =>
        node.With(new AutoTween(it => it.ScaleTo(it.LocalScale.X * (1 + by), seconds).Eased(Ease.InOutSine).ToAndFro().Forever()));

    /// <summary>Floats up and down.</summary>
    public static SceneObject Bobbing(this SceneObject node, float by = 8, float seconds = 1.2f) => node.With(new AutoTween(it =>
        it.MoveTo(it.LocalPosition + new Vector3(0, by, 0), seconds).Eased(Ease.InOutSine).ToAndFro().Forever()));

    /// <summary>Turns clockwise, once in so many seconds.</summary>
    public static SceneObject Spinning(this SceneObject node, float seconds) =>
        node.With(new AutoTween(it => it.SpinBy(new(0, 0, -360), seconds).Eased(Ease.Linear).Forever()));
}
