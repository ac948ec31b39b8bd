namespace Quorvel.Game.Ui.Dragging;

/// <summary>
/// Lets a tool work in each frame that it has moved while it is held. It glides after the pointer, so it comes to rest after the
/// pointer has stopped, and it would not work there if it worked only when the pointer moved.
/// </summary>
public sealed class WhileHeld : Component
{
    Vector3 lastPlace;

    public Action? Work { get; set; }

    /// <summary>The tool has just worked where it is, so this frame leaves it out unless it moves on.</summary>
    public void Worked() => lastPlace = Owner.Position;

    protected override void OnUpdate()
    {
        if (Work == null || Owner.Position == lastPlace) return;
        lastPlace = Owner.Position;
        Work();
    }
}
