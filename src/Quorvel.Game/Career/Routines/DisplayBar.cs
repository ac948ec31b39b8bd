namespace Quorvel.Game.Career.Routines;

/// <summary>
/// The row of slots that a routine is laid in. Its cards stay together at the left, and make room for one that hovers over them.
/// </summary>
public sealed partial class DisplayBar : Component
{
    public const float INTERVAL = 113;
    public static readonly Vector2 ORIGIN = new(-398, -60);

    /// <summary>What a dragged card is doing over the bar.</summary>
    public enum CollitionState { NOMARK = 0, WITHMARK = 1, MARKNOTSAME = 2 }

    readonly List<BarItem> markList = [];
    BarItem? currentMark;
    CollitionState state = CollitionState.NOMARK;

    /// <summary>The slot count of the last scan, so that a change of <see cref="currentItemNum"/> scans again.</summary>
    int lastItemNum = 3;

    public delegate void ChangeCallBack(int index, bool reset);

    /// <summary>Raised with its move when a card that was dragged within the bar has landed.</summary>
    public event ChangeCallBack? changeCallBack;

    /// <summary>The index of the last slot; the bar is given its eight at start.</summary>
    public int currentItemNum { get; set; } = 3;

    public int defaultDepth { get; init; } = 2;

    public float itemScaleTo { get; init; } = 0.8f;

    public float itemRunTime { get; init; } = 0.5f;

    public float itemScaleTime { get; init; } = 0.2f;

    /// <summary>Shows how long a move lasts by the slot's ring, rather than by changing the card's sprite when it is over.</summary>
    public bool runSliderEffect { get; set; }

    /// <summary>The cross that each card is given.</summary>
    public Template close { get; set; } = null!;

    /// <summary>The seconds of the card that is about to be placed.</summary>
    public float currentSliderDuration { get; set; }

    /// <summary>The move of the placed card that is being dragged.</summary>
    internal int tempType { get; set; } = -1;

    /// <summary>Whether the cards take touches.</summary>
    public new bool Enabled
    {
        get;
        set
        {
            field = value;
            foreach (var card in Cards) card.SetTouchable(value);
        }
    } = true;

    IEnumerable<PlacedCard> Cards => markList.Select(slot => slot.Card).OfType<PlacedCard>();

    public static Vector3 PlaceOf(int slot) => new(ORIGIN.X + INTERVAL * slot, ORIGIN.Y, 0);

    public int getCurrentItemNum() => markList.Count(slot => slot.node != null);

    public bool isFull() => getCurrentItemNum() == currentItemNum + 1;

    public List<int> getOrder() => [.. markList.Where(slot => slot.node != null).Select(slot => slot.type)];

    /// <summary>The slot that a dragged card is over, if there is room for it. The cards from that slot on stand aside meanwhile.</summary>
    public BarItem? isCollided()
    {
        if (isFull()) return null;
        var hit = markList.Find(slot => slot.IsUnderFinger);
        if (hit == null)
        {
            if (currentMark != null && state != CollitionState.NOMARK)
            {
                setNullMark();
                runBack();
            }
            return null;
        }

        stopSliderAnimation();
        if (!Enabled) return markList[getNullIndex(currentItemNum)];
        if (state is CollitionState.NOMARK or CollitionState.MARKNOTSAME)
        {
            runOvalCompareIndex(hit.index);
            state = CollitionState.WITHMARK;
        }
        if (currentMark != null && currentMark != hit)
        {
            state = CollitionState.MARKNOTSAME;
            if (currentMark.index < hit.index) runBack(hit.index);
        }
        currentMark = hit;
        return hit;
    }

    /// <summary>Forgets the slot that a card hovered over.</summary>
    public void setNullMark() => (currentMark, state) = (null, CollitionState.NOMARK);

    /// <summary>The icon of a card that was tapped pops up in the first empty slot.</summary>
    public void changeItemClick(SceneObject node, int type)
    {
        GameUtils.AddChildToAnotherParent(node, Owner, worldPosStay: true, defaultDepth);
        runAdjust(node, getNullIndex(currentItemNum), run: false, type);
    }

    /// <summary>The icon of a card that was dropped slides to a slot, or to the first empty one before that.</summary>
    public void changeItem(SceneObject node, BarItem mark, int type)
    {
        changeMarkNode(mark.index);
        GameUtils.AddChildToAnotherParent(node, Owner, worldPosStay: true, defaultDepth);
        runAdjust(node, getNullIndex(mark.index), run: true, type);
    }

    public void stopSliderAnimation()
    {
        if (runSliderEffect) markList.ForEach(slot => slot.userData.stopAnimation());
    }

    /// <summary>Throws away a card that was dragged out of the bar.</summary>
    public void DeleteItem(SceneObject node)
    {
        Common.PlaySoundEffect("Common:001");
        if (SlotOf(node) is { } slot) rearrange(slot.index);
        node.KillTweens();
        node.Destroy();
        currentSliderDuration = 0;
        stopSliderAnimation();
        Common.PlaySoundEffect("Common:close");
        GameUtils.Instance?.invokEvent("showNextButton");
    }

    protected override void OnStart()
    {
        InitMark();
        currentItemNum = 7;
    }

    protected override void OnUpdate()
    {
        if (lastItemNum == currentItemNum) return;
        markList.Clear();
        InitMark();
    }

    void SliderEnded() => currentSliderDuration = 0;

    void InitMark()
    {
        lastItemNum = currentItemNum;
        for (int i = 0; i <= currentItemNum; i++)
        {
            var slot = Owner.Part<BarItem>(FormattableString.Invariant($"Item{i + 1}"));
            slot.index = i;
            slot.markName = slot.Owner.Name;
            markList.Add(slot);
            slot.userData?.endCall -= SliderEnded;
            slot.userData?.endCall += SliderEnded;
            GameUtils.ASSERT(slot.userData != null, FormattableString.Invariant($"{i}userdata null"));
        }
    }
}
