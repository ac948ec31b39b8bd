namespace Quorvel.Game.Career.Routines;

/// <summary>
/// The row of slots that a routine is laid in. Its cards stay together at the left, and make room for one that hovers over them:
/// <see cref="BarSlots"/> keeps which card lies where, <see cref="BarMotion"/> slides them there,
/// <see cref="BarHover"/> follows a card dragged over it, and the bar lays and removes cards.
/// </summary>
public sealed class DisplayBar : Component
{
    public const float INTERVAL = 113;
    public static readonly Vector2 ORIGIN = new(-398, -60);

    public DisplayBar()
    {
        Motion = new(this, Slots);
        Hover = new(this, Slots, Motion);
    }

    internal BarSlots Slots { get; } = new();

    internal BarMotion Motion { get; }

    internal BarHover Hover { get; }

    public delegate void ChangeCallBack(int index, bool reset);

    /// <summary>Raised with its move when a card that was dragged within the bar has landed.</summary>
    public event ChangeCallBack? changeCallBack;

    /// <summary>The index of the last slot; the bar is given its eight at start.</summary>
    public int currentItemNum { get => Slots.currentItemNum; set => Slots.currentItemNum = value; }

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
            foreach (var card in Slots.Cards) card.SetTouchable(value);
        }
    } = true;

    public static Vector3 PlaceOf(int slot) => new(ORIGIN.X + INTERVAL * slot, ORIGIN.Y, 0);

    public int getCurrentItemNum() => Slots.getCurrentItemNum();

    public bool isFull() => Slots.isFull();

    public List<int> getOrder() => Slots.getOrder();

    /// <summary>The slot that a dragged card is over, if there is room for it. The cards from that slot on stand aside meanwhile.</summary>
    public BarItem? isCollided() => Hover.isCollided();

    /// <summary>Forgets the slot that a card hovered over.</summary>
    public void setNullMark() => Hover.setNullMark();

    /// <summary>The icon of a card that was tapped pops up in the first empty slot.</summary>
    public void changeItemClick(SceneObject node, int type)
    {
        GameUtils.AddChildToAnotherParent(node, Owner, worldPosStay: true, defaultDepth);
        runAdjust(node, Slots.getNullIndex(currentItemNum), run: false, type);
    }

    /// <summary>The icon of a card that was dropped slides to a slot, or to the first empty one before that.</summary>
    public void changeItem(SceneObject node, BarItem mark, int type)
    {
        changeMarkNode(mark.index);
        GameUtils.AddChildToAnotherParent(node, Owner, worldPosStay: true, defaultDepth);
        runAdjust(node, Slots.getNullIndex(mark.index), run: true, type);
    }

    public void stopSliderAnimation() => Motion.stopSliderAnimation();

    /// <summary>Throws away a card that was dragged out of the bar.</summary>
    public void DeleteItem(SceneObject node)
    {
        Common.PlaySoundEffect("Common:001");
        if (Slots.SlotOf(node) is { } slot) Slots.rearrange(slot.index);
        node.KillTweens();
        node.Destroy();
        currentSliderDuration = 0;
        stopSliderAnimation();
        Common.PlaySoundEffect("Common:close");
        GameUtils.Instance?.invokEvent("showNextButton");
    }

    /// <summary>The cross on a card throws it away.</summary>
    internal void RemoveByClose(SceneObject node)
    {
        stopSliderAnimation();
        if (Slots.SlotOf(node) is { } slot) Slots.rearrange(slot.index);
        Motion.runBack();
        node.Destroy();
        Common.PlaySoundEffect("Common:001");
        GameUtils.Instance?.invokEvent("showNextButton");
    }

    /// <summary>A card that was dragged within the bar has landed on a slot.</summary>
    internal void LandDragged(SceneObject node, BarItem mark)
    {
        changeItem(node, mark, tempType);
        changeCallBack?.Invoke(tempType, reset: true);
        Common.PlaySoundEffect("Common:012");
    }

    protected override void OnStart()
    {
        Slots.InitMark(Owner, SliderEnded);
        currentItemNum = 7;
    }

    protected override void OnUpdate()
    {
        if (Slots.IsStale) Slots.InitMark(Owner, SliderEnded);
    }

    void SliderEnded() => currentSliderDuration = 0;

    /// <summary>Opens a gap at the slot that a card is dropped on, and forgets the hover.</summary>
    void changeMarkNode(int index)
    {
        setNullMark();
        Slots.OpenGapAt(index);
    }

    /// <summary>Lays an icon in a slot, by sliding it there or by popping it up in place.</summary>
    void runAdjust(SceneObject node, int index, bool run, int type)
    {
        node.KillTweens();
        var card = node.Get<PlacedCard>() ?? node.Add(new PlacedCard(this));
        var slot = Slots[index];
        (slot.type, slot.node, slot.value) = (type, node, currentSliderDuration);
        if (run)
        {
            Motion.runBack();
            card.SetTouchable(false);
            Motion.runMove(node, index, () => card.addEvent(scale: false, then: () => Motion.playSliderAnimation(node)));
        }
        else
        {
            node.At(PlaceOf(index));
            card.addEvent(scale: true, then: () => Motion.playSliderAnimation(node));
        }
        card.AddCloseButton(close);
    }
}
