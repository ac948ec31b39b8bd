namespace Quorvel.Engine.Input;

public enum Key { Escape, Menu, Enter, Backspace, Delete, Left, Right, Home, End, A, E, Q, R, S, W }

/// <summary>Something that the player did. The window and the tools post these, and the next ticks take them in order.</summary>
public abstract record InputEvent
{
    public void Post() => World.State<InputState>().Queue.Enqueue(this);

    /// <param name="Finger">The left mouse button is <see cref="Touch.Mouse"/>.</param>
    /// <param name="Position">Pixels from the bottom left of the view.</param>
    public sealed record Press(int Finger, Vector2 Position) : InputEvent;

    public sealed record Move(int Finger, Vector2 Position) : InputEvent;

    public sealed record Release(int Finger) : InputEvent;

    public sealed record KeyChange(Key Key, bool IsDown) : InputEvent;

    public sealed record Text(string Typed) : InputEvent;

    /// <param name="Notches">Positive away from the player.</param>
    public sealed record Wheel(float Notches) : InputEvent;

    /// <summary>See <see cref="Gyroscope"/>.</summary>
    public sealed record Tilt(Quaternion Attitude, ScreenTurn ScreenTurn = ScreenTurn.None) : InputEvent;
}
