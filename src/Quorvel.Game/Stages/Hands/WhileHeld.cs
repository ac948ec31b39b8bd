namespace Quorvel.Game.Stages.Hands;

/// <summary>
/// Lets a tool work in each frame that it has moved while it is held. It glides after the pointer, so it comes to rest on a finger
/// after the pointer has stopped, and it would not work there if it worked only when the pointer moved.
/// </summary>
sealed class WhileHeld : Component
{
    Vector3 lastPlace;

    public Action? Work { get; set; }

    protected override void OnUpdate()
    {
        if (Work == null || Owner.Position == lastPlace) return;
        lastPlace = Owner.Position;
        Work();
    }
}
