namespace Quorvel.Engine.Platform;

/// <summary>
/// Lets the mouse pinch where there is no touch screen. A press with Ctrl held brings a second finger down, mirrored through the
/// middle of the view, which follows the mouse the other way until the button is let go: towards the middle is a pinch, away a spread.
/// </summary>
public sealed class PinchingMouse
{
    /// <summary>Touch-screen fingers count up from one, after the mouse.</summary>
    public const int Finger = -1;

    bool isDown;

    /// <param name="mouse">Pixels from the bottom left of the view, as the mouse's own touch has them.</param>
    public InputEvent? Press(Vector2 mouse, bool withCtrl)
    {
        isDown = withCtrl;
        return isDown ? new InputEvent.Press(Finger, Mirrored(mouse)) : null;
    }

    public InputEvent? Move(Vector2 mouse) => isDown ? new InputEvent.Move(Finger, Mirrored(mouse)) : null;

    public InputEvent? Release()
    {
        if (!isDown) return null;
        isDown = false;
        return new InputEvent.Release(Finger);
    }

    static Vector2 Mirrored(Vector2 mouse) => Display.Size - mouse;
}
