namespace Quorvel.Game.Stages.Runner.Track;

public enum ParkourItemType { Heart, SideHorse, UnevenBars, Trampline, Speed, Invincible, StealthRoad }

/// <summary>Marks something on the track. What it does to her is up to <see cref="P006Role"/>.</summary>
public sealed class ParkourItem : Component, ITriggerListener
{
    public ParkourItemType ItemType { get; init; }

    public ParkourItem? ItemOnUnevenBars { get; set; }

    /// <summary>The last heart of a row. It reaches further up and down, so that she always learns that the row has ended.</summary>
    public bool LastHeat { get; set; }

    /// <summary>Within her reach without a jump.</summary>
    public bool OnFloor { get; init; }

    public void OnTriggerEntered(Collider other)
    {
        if (ItemType is ParkourItemType.Speed or ParkourItemType.Invincible) Owner.Active = false;
    }

    protected override void OnStart()
    {
        if (LastHeat) Owner.Require<BoxCollider>().Size += 2 * Vector3.UnitY;
    }

    protected override void OnDestroy() => RoadSpawn.HighLows.Remove(this);
}
