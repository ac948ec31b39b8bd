namespace Quorvel.Game.Career.Routines;

/// <summary>One slot of the <see cref="DisplayBar"/>, and the card that lies in it.</summary>
public sealed class BarItem : Component
{
    public string markName { get; set; } = "";

    /// <summary>Its place in the bar, from 0.</summary>
    public int index { get; set; } = -1;

    /// <summary>The ring that runs down while its card's move is shown.</summary>
    public RadioSlider userData { get; set; } = null!;

    /// <summary>The icon of its card.</summary>
    public SceneObject? node { get; set; }

    /// <summary>The move of its card, or -1.</summary>
    public int type { get; set; } = -1;

    /// <summary>The seconds that the move lasts.</summary>
    public float value { get; set; }

    public PlacedCard? Card => node?.IfExists()?.Get<PlacedCard>();

    /// <summary>Whether the finger is over it, whatever lies on it.</summary>
    public bool IsUnderFinger =>
        TZUtils.IsScreenPointHitObject(TouchRouter.Current?.Position ?? Touches.Pointer, Owner, SceneUi.Camera, rayCastAll: true);

    /// <summary>Takes over the card of another slot.</summary>
    public void TakeFrom(BarItem other) => (node, type, value) = (other.node, other.type, other.value);

    public void Empty() => (node, type, value) = (null, -1, 0);
}
