namespace Quorvel.Engine.Input;

public enum TouchPhase { Began, Moved, Still, Ended }

/// <summary>A finger, or the left mouse button, in this tick. Positions are pixels from the bottom left of the view.</summary>
/// <param name="Delta">How far it has moved since the last tick.</param>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public const int Mouse = 0;
}
