namespace Quorvel.Engine.Physics;

/// <summary>
/// A component that hears, after each fixed step, what its object's solid colliders touch, or those of the body that it is beside.
/// Both sides hear. A contact with a collider that is switched off or destroyed ends without a word.
/// </summary>
public interface IContactListener
{
    void OnContactBegan(Collider other) { }

    /// <summary>Called for every further step of the contact, so time is counted here in <see cref="Clock.FixedStep"/>.</summary>
    void OnContactStayed(Collider other) { }

    void OnContactEnded(Collider other) { }
}
