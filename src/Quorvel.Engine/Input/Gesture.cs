namespace Quorvel.Engine.Input;

/// <summary>One touch from its press to its release, and the object that has it. Positions are pixels from the bottom left.</summary>
public sealed class Gesture
{
    // In UI units. A small child's tap wanders, so it may become a drag and still be a tap.
    const float TapTravel = 24;

    internal Gesture(int finger, Vector2 position) => (Finger, Start, Position) = (finger, position, position);

    public int Finger { get; }

    /// <summary>Where it was pressed, or handed over.</summary>
    public Vector2 Start { get; private set; }

    public Vector2 Position { get; internal set; }

    /// <summary>The latest movement. That of the first drag is all the way from the start, so that the drags add up.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 TotalDelta => Position - Start;

    /// <summary>The object that hears of it; null when it hit nothing, was cancelled or is over.</summary>
    public SceneObject? Target
    {
        get => field.IfExists();
        internal set;
    }

    public bool IsDragging { get; internal set; }

    /// <summary>Cleared by whatever has used the touch for something else than a tap.</summary>
    public bool CanClick { get; set; } = true;

    /// <summary>Whether lifting the finger now would be a tap: it has stayed near its start, and nothing else has used it.</summary>
    public bool IsTap => CanClick && Travel <= TapTravel;

    /// <summary>The farthest that it has been from its start, in UI units.</summary>
    internal float Travel { get; set; }

    /// <summary>Nothing more is heard of this touch, not even its release.</summary>
    public void Cancel() => (Target, IsDragging) = (null, false);

    /// <summary>Gives the rest of the touch to another object, as if it had been pressed there just now. No press is sent.</summary>
    public void HandTo(SceneObject target) => (Target, Start, Delta, IsDragging, Travel) = (target, Position, Vector2.Zero, false, 0);
}
