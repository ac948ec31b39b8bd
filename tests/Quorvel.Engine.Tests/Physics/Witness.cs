/*
 * Keeps the messages about an object's contacts and triggers in the order they come, and only
 * counts the stays.
 */
namespace Quorvel.Engine.Tests.Physics;

/// <summary>Writes down the contacts and triggers of its object.</summary>
sealed class Witness : Component, IContactListener, ITriggerListener
{
    public List<string> Heard { get; } = [];

    public int Stays { get; private set; }

    public Action<Collider>? OnMeeting { get; set; }

    public void OnContactBegan(Collider other) => Meet("began", other);

    public void OnContactStayed(Collider other) => Stays++;

    public void OnContactEnded(Collider other) => Heard.Add($"ended {other.Owner.Name}");

    public void OnTriggerEntered(Collider other) => Meet("entered", other);

    public void OnTriggerLeft(Collider other) => Heard.Add($"left {other.Owner.Name}");

    void Meet(string how, Collider other)
    {
        // The note is made before the callback, so it stands even if the callback switches a
        // collider or object off.
        Heard.Add($"{how} {other.Owner.Name}");
        OnMeeting?.Invoke(other);
    }
}
