namespace Quorvel.Game.Career.Routines;

/// <summary>One slot of the <see cref="DisplayBar"/>.</summary>
public sealed class BarItem : Component
{
    public string markName => Owner.Name;

    /// <summary>Its place in the bar, from 0.</summary>
    public int index { get; set; } = -1;

    /// <summary>The ring that runs down while its card's move is shown.</summary>
    public RadioSlider userData { get; set; } = null!;

    public PlacedCard? Card { get; set; }

    /// <summary>The icon of its card.</summary>
    public SceneObject? node => Card?.Owner;

    /// <summary>The move of its card.</summary>
    public int type => Card?.Move ?? -1;

    /// <summary>The seconds that the move lasts.</summary>
    public float value => Card?.Seconds ?? 0;

    /// <summary>Whether the finger is over it, whatever lies on it.</summary>
    public bool IsUnderFinger =>
        TZUtils.IsScreenPointHitObject(TouchRouter.Current?.Position ?? Touches.Pointer, Owner, SceneUi.Camera, rayCastAll: true);
}
