using Quorvel.Game.Stages.Runner.Track;

namespace Quorvel.Game.Tests.Stages;

/// <summary>A careful player of the runner, who looks at the track ahead and jumps only when running on would be the end of her.</summary>
sealed class Pacer
{
    const float Step = 0.25f, Sight = 25, JumpSeconds = 0.75f, LongestStay = 1.2f, Margin = 0.3f, SpedUp = 1.1f;

    readonly float speed;
    readonly (Box Bounds, bool Vanishes)[] roads;
    readonly ILookup<ParkourItemType, float> items;

    public Pacer(RoadRootMove track)
    {
        speed = MathF.Max(track.MoveSpeed, MovingBG.OriginSpeed);
        roads = [.. track.Owner.GetAllInTree<Collider>().Where(it => it.Owner.Tag == "Plank").Select(it =>
            (it.Bounds, it.Owner.Get<StealthRoad>() != null))];
        items = track.Owner.GetAllInTree<ParkourItem>().ToLookup(item => item.ItemType, item => item.Owner.Position.X);
    }

    /// <param name="stayed">The seconds since she last landed.</param>
    public bool MustJump(float stayed) => !CanRunOn(0, stayed) && CanJump(0);

    bool Survives(float x, float stayed) => x > Sight || CanRunOn(x, stayed) || CanJump(x);

    bool CanRunOn(float x, float stayed) =>
        Has(ParkourItemType.Trampline, x, x + 1)
        || (Bears(x + Step + Margin, stayed) && !Has(ParkourItemType.SideHorse, x - Margin, x + 0.8f)
            && Survives(x + Step, stayed + Step / speed));

    bool CanJump(float x)
    {
        // A speed item on the way carries her further than she would fly by herself.
        float flight = speed * JumpSeconds, landing = x + (Has(ParkourItemType.Speed, x, x + flight) ? flight * SpedUp : flight);
        float tooLow = speed * 0.1f + 0.4f;
        return !Has(ParkourItemType.UnevenBars, x - Margin, x + 2.5f + Margin)
            && !Has(ParkourItemType.SideHorse, x, x + tooLow) && !Has(ParkourItemType.SideHorse, landing - tooLow, landing + 1)
            && !Has(ParkourItemType.Trampline, x, landing + 1)
            && Bears(landing - Margin, 0) && Bears(landing + Margin, 0) && Survives(landing + Margin, 0);
    }

    bool Bears(float x, float stayed) =>
        roads.Any(road => x > road.Bounds.Min.X && x < road.Bounds.Max.X && (!road.Vanishes || stayed < LongestStay));

    bool Has(ParkourItemType type, float from, float to) => items[type].Any(x => x > from && x < to);
}
