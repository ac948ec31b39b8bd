namespace Quorvel.Engine.Physics;

/// <summary>As <see cref="IContactListener"/>, for two colliders of which one is a trigger and one is carried by a body.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    void OnTriggerLeft(Collider other) { }
}
