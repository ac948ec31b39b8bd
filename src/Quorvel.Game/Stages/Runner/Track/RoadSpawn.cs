/*
 * Builds the endless track one road at a time. CreateRoad, called repeatedly as the track scrolls,
 * adds a road once the last one's centre is near. AddRoad places it by the gap chosen earlier and
 * already settles the kind of the next road and the gap before it; AddItems relies on that to know
 * whether a trampoline is needed. Bars, horse, power-up and hearts then draw in turn from one
 * RoadSlots, so that no two take the same slot.
 */
namespace Quorvel.Game.Stages.Runner.Track;

/// <summary>Lays roads ahead of her, with gaps between them and things on them. Rates are percentages, and lengths are metres.</summary>
public sealed class RoadSpawn(SceneObject mRole, SceneObject mRoadRoot, SceneObject firstRoad)
{
    public const string BarsGuide = "HignLowGuide", JumpGuide = "JumpGuide", Items = "Entities/Item/Prefab/";
    public const float FirstRoadWidth = 54;

    const float CreateRoadDistance = 20, ShortGap = 3, BigGap = 6, InvincibleSpace = 120, SpeedSpace = 100;
    const float StealthRoadEnable = 60, HignLowEnable = 60, SaddleEnable = 45, InvincibleEnable = 30, SpeedEnable = 30;
    const int StealthRoadRate = 20, LongStealthRoadRate = 50, LongRoadRate = 50, ShortFaultRate = 40, BigFaultRate = 50;
    const int InvincibleRate = 50, SpeedRate = 60, HighLowRate = 40, SaddleRate = 50;
    const float Low = 1, High = 2, OverBars = 3.2f;

    SceneObject mLastRoad = firstRoad;
    float mLastRoadWidth = FirstRoadWidth, mIntervalDistance = ShortGap, mLastInvinciblePosX, mLastSpeedPosX;
    bool IsFirstHignLow = true, IsFirstSaddle = true, mNextIsBigInterval, mNextIsStealthRoad, currentRoadIsStealthRoad;

    /// <summary>The uneven bars on the track, nearest first.</summary>
    public static List<ParkourItem> HighLows => World.State<List<ParkourItem>>();

    public void CreateRoad()
    {
        // With the last road 18 metres wide, the new one begins just under 20 + 9 + 3 = 32 metres
        // ahead of her.
        if (MathF.Abs(mRole.Position.X - mLastRoad.Position.X) >= CreateRoadDistance) return;
        mLastRoad = AddRoad();
        AddItems();
    }

    static bool GetRateResult(int rate) => Dice.Below(100) < rate;

    static bool Toss() => Dice.Below(2) == 1;

    static string OneOfTwo(string stem) => stem + (Toss() ? "1" : "2");

    static IEnumerable<float> GetHeartHeight(int heightType, int number)
    {
        // Tossed once for the whole row, so its raised hearts share one height. Starting at 1 with
        // four hearts, the places 1 to 4 give Low, raised, raised, Low.
        float raised = Toss() ? High : Low;
        return Enumerable.Range(heightType, number).Select(place => place % 4 < 2 ? Low : raised);
    }

    /// <summary>
    /// The root moves left as she runs, so its X is the distance run so far, not the place of the
    /// new road.
    /// </summary>
    bool GetCreateEnable(float dis) => MathF.Abs(mRoadRoot.Position.X) > dis;

    SceneObject AddRoad()
    {
        currentRoadIsStealthRoad = mNextIsStealthRoad;
        var (name, width) = currentRoadIsStealthRoad
            ? GetRateResult(LongStealthRoadRate) ? ("LongStealthRoad", 30) : ("ShortStealthRoad", 24)
            : GetRateResult(LongRoadRate) ? ("LongRoad", 24) : ("ShortRoad", 18);
        // Centre to centre is the gap plus half of each width: after the first road, a 24 metre
        // road lies 3 + (54 + 24) / 2 = 42 metres on.
        var road = TZUtils.InstantiateTemplate(Items + name, mRoadRoot)
            .At(mLastRoad.LocalPosition.X + mIntervalDistance + (mLastRoadWidth + width) / 2, 0);
        if (currentRoadIsStealthRoad) road.Part("PR_Track_02").Add<StealthRoad>();
        mLastRoadWidth = width;

        mNextIsStealthRoad = GetCreateEnable(StealthRoadEnable) && GetRateResult(StealthRoadRate);
        // A big gap needs plain roads on both sides, and then comes with a chance of 60% * 50% =
        // 30%.
        mNextIsBigInterval = !currentRoadIsStealthRoad && !mNextIsStealthRoad && !GetRateResult(ShortFaultRate)
            && GetRateResult(BigFaultRate);
        mIntervalDistance = mNextIsBigInterval ? BigGap : ShortGap;
        return road;
    }

    void AddItems()
    {
        var slots = new RoadSlots(mLastRoadWidth);
        if (mNextIsBigInterval)
        {
            AddItem(OneOfTwo(Items + "PR_Trampoline_0"), new(slots.End, 0, 0), ParkourItemType.Trampline);
            // On an 18 metre road the slots run from -8.25 to 5.25 and the trampoline stands at
            // 8.25. Giving up the last slot leaves 4.5 metres clear before it.
            slots.Take(slots.Count - 1);
        }
        var bars = AddBars(slots);
        float? horse = bars == null ? AddHorse(slots) : null;
        bool hasPowerUp = AddPowerUp(slots, bars, horse);
        // Bars that got no power-up get a heart, so this must follow AddPowerUp.
        if (bars != null) bars.ItemOnUnevenBars ??= AddHeart(bars.Owner.LocalPosition.X, OverBars);

        int number = Dice.Between(1, slots.Count), start = Dice.Below(slots.Count - number);
        // A power-up anywhere on the road costs the horse its heart. That heart counts towards the
        // number, which can fall to zero and leave no row.
        if (horse is { } x && !hasPowerUp)
        {
            AddHeart(x, High);
            number--;
        }
        // Take removes the slot, so the same index yields the next free one each time. Keeping
        // start below Count - number keeps these takes inside the list.
        foreach (var (place, height) in GetHeartHeight(Dice.Below(4), number).Index())
            AddHeart(slots.Take(start), height).LastHeat = place == number - 1;
    }

    ParkourItem? AddBars(RoadSlots slots)
    {
        if (!GetCreateEnable(HignLowEnable) || currentRoadIsStealthRoad || !GetRateResult(HighLowRate)) return null;
        var bars = AddItem(Items + "PR_Highlow", new(slots.TakeAny(2, 2), -0.05f, 0), ParkourItemType.UnevenBars);
        // Each road lies beyond the one before and has at most one set of bars, so appending keeps
        // the list nearest first. ParkourItem removes itself when destroyed.
        HighLows.Add(bars);
        if (IsFirstHignLow) PutGuide(BarsGuide, bars, before: 1.25f);
        IsFirstHignLow = false;
        return bars;
    }

    float? AddHorse(RoadSlots slots)
    {
        if (!GetCreateEnable(SaddleEnable) || currentRoadIsStealthRoad || !GetRateResult(SaddleRate)) return null;
        var horse = AddItem(OneOfTwo(Items + "PR_Saddle_0"), new(slots.TakeAny(3, 1), 0.53f, -0.02f), ParkourItemType.SideHorse);
        if (IsFirstSaddle) PutGuide(JumpGuide, horse, before: 5);
        IsFirstSaddle = false;
        return horse.Owner.LocalPosition.X;
    }

    bool AddPowerUp(RoadSlots slots, ParkourItem? bars, float? horse)
    {
        bool isShield = IsDue(InvincibleEnable, InvincibleSpace, InvincibleRate, ref mLastInvinciblePosX);
        // Speed is rolled only when no shield is due, so a shield does not use up the speed-up's
        // spacing.
        if (!isShield && !IsDue(SpeedEnable, SpeedSpace, SpeedRate, ref mLastSpeedPosX)) return false;
        // In a free slot a shield is placed High, so it takes a jump, while a speed-up lies Low
        // half of the time.
        Vector3 place =
            bars != null ? new(bars.Owner.LocalPosition.X, OverBars, 0)
            : horse is { } x && Toss() ? new(x, High, 0)
            : new(slots.TakeAny(2, 1), !isShield && Toss() ? Low : High, 0);
        var item = isShield
            ? AddItem(Items + "PR_Invincible", place, ParkourItemType.Invincible)
            : AddItem(Items + "PR_Speed", place, ParkourItemType.Speed);
        bars?.ItemOnUnevenBars = item;
        return true;
    }

    bool IsDue(float enable, float space, int rate, ref float lastX)
    {
        if (!GetCreateEnable(enable) || MathF.Abs(mLastRoad.LocalPosition.X - lastX) <= space || !GetRateResult(rate)) return false;
        // Moved only on success, so a failed roll can be tried again on the next road. It starts
        // at 0, so the first shield needs a road centred more than 120 metres along the root.
        lastX = mLastRoad.LocalPosition.X;
        return true;
    }

    ParkourItem AddHeart(float x, float height) => AddItem("Particles/P006/P006_Heart", new(x, height, 0), ParkourItemType.Heart);

    /// <summary>
    /// The exact comparison works because callers pass Low itself; a height even slightly off would
    /// count as out of reach.
    /// </summary>
    ParkourItem AddItem(string path, Vector3 position, ParkourItemType type) =>
        TZUtils.InstantiateTemplate(path, mLastRoad).At(position).Add(new ParkourItem { ItemType = type, OnFloor = position.Y == Low });

    void PutGuide(string name, ParkourItem item, float before) =>
        mRoadRoot.Child(name)?.Position = item.Owner.Position - Vector3.UnitX * before;
}
