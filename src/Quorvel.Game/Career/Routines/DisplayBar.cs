namespace Quorvel.Game.Career.Routines;

/// <summary>
/// The row of slots that a routine is laid in. Its cards stay together at the left, and make room for one that hovers over them.
/// </summary>
public sealed class DisplayBar : Component
{
    public const float INTERVAL = 113;
    public static readonly Vector2 ORIGIN = new(-398, -60);

    readonly List<BarItem> markList = [];
    BarItem? currentMark;

    public delegate void ChangeCallBack(int index, bool reset);

    /// <summary>Raised with its move when a card that was dragged within the bar has landed.</summary>
    public event ChangeCallBack? changeCallBack;

    /// <summary>The index of the last slot.</summary>
    public int currentItemNum { get; init; } = 7;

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

    public int getCurrentItemNum() => Cards.Count();

    public bool isFull() => getCurrentItemNum() == currentItemNum + 1;

    public List<int> getOrder() => [.. Cards.Select(card => card.Move)];

    /// <summary>The slot that a dragged card is over, if there is room for it. The cards from that slot on stand aside meanwhile.</summary>
    public BarItem? isCollided()
    {
        if (isFull()) return null;
        var slot = markList.Find(slot => slot.IsUnderFinger);
        if (slot != null) stopSliderAnimation();
        if (slot != null && !Enabled) return markList[getCurrentItemNum()];
        if (slot == currentMark) return slot;

        currentMark = slot;
        runBack();
        return slot;
    }

    public void setNullMark() => currentMark = null;

    /// <summary>The icon of a card that was tapped pops up in the first empty slot.</summary>
    public void changeItemClick(SceneObject node, int type)
    {
        var card = Adopt(node, type);
        var slot = Insert(card, currentItemNum);
        node.At(PlaceOf(slot.index)).Scaled(0, 0);
        card.addEvent(then: () => playSliderAnimation(card));
    }

    /// <summary>The icon of a card that was dropped slides to a slot, or to the first empty one before that.</summary>
    public void changeItem(SceneObject node, BarItem mark, int type)
    {
        var card = Adopt(node, type);
        card.SetTouchable(false);
        Insert(card, mark.index);
        runBack();
        Tween.Pause(card, itemRunTime).Then(() =>
        {
            card.addEvent(then: null);
            playSliderAnimation(card);
        });
    }

    public void stopSliderAnimation()
    {
        if (runSliderEffect) markList.ForEach(slot => slot.userData.stopAnimation());
    }

    /// <summary>Throws away a card that was dragged out of the bar.</summary>
    public void DeleteItem(SceneObject node)
    {
        currentSliderDuration = 0;
        Remove(node.Require<PlacedCard>());
        Common.PlaySoundEffect("Common:close");
    }

    internal BarItem? SlotOf(PlacedCard card) => markList.Find(slot => slot.Card == card);

    /// <summary>Takes a card out of its slot, and closes the gap.</summary>
    internal void Lift(PlacedCard card)
    {
        Lay([.. Cards.Where(other => other != card)]);
        runBack();
    }

    /// <summary>Puts a lifted card down again.</summary>
    internal void Replace(PlacedCard card, BarItem mark)
    {
        Insert(card, mark.index);
        runBack();
        Tween.Pause(card, itemRunTime).Then(() => playSliderAnimation(card));
        changeCallBack?.Invoke(card.Move, reset: true);
        Common.PlaySoundEffect("Common:012");
    }

    internal void Remove(PlacedCard card)
    {
        stopSliderAnimation();
        Lift(card);
        card.Owner.Destroy();
        Common.PlaySoundEffect("Common:001");
        GameUtils.Instance?.invokEvent("showNextButton");
    }

    /// <summary>Slides each card to its slot, or to the next one if it has to leave the hovered slot free.</summary>
    internal void runBack()
    {
        foreach (var slot in markList) slot.Card?.SlideTo(PlaceOf(slot.index >= currentMark?.index ? slot.index + 1 : slot.index));
    }

    protected override void OnStart() => InitMark();

    void InitMark()
    {
        for (int i = 0; i <= currentItemNum; i++)
        {
            var slot = Owner.Part<BarItem>(FormattableString.Invariant($"Item{i + 1}"));
            slot.index = i;
            markList.Add(slot);
            GameUtils.ASSERT(slot.userData != null, FormattableString.Invariant($"{i}userdata null"));
        }
    }

    PlacedCard Adopt(SceneObject node, int move)
    {
        node.KillTweens();
        GameUtils.AddChildToAnotherParent(node, Owner, worldPosStay: true, defaultDepth);
        var card = node.Add(new PlacedCard(this, move, currentSliderDuration));
        card.AddCloseButton(close);
        return card;
    }

    BarItem Insert(PlacedCard card, int index)
    {
        setNullMark();
        var cards = Cards.ToList();
        cards.Insert(Math.Min(index, cards.Count), card);
        Lay(cards);
        return SlotOf(card)!;
    }

    void Lay(List<PlacedCard> cards) => markList.ForEach(slot => slot.Card = cards.ElementAtOrDefault(slot.index));

    void playSliderAnimation(PlacedCard card)
    {
        if (!Enabled || SlotOf(card) is not { } slot) return;
        if (!runSliderEffect)
        {
            var icon = card.Owner.Require<Sprite>();
            VorlaAnimation.Action.runAction(card.Owner, null, card.Seconds).overCall += () =>
            {
                if (!icon.SpriteName.EndsWith('a')) icon.SpriteName += "a";
            };
            return;
        }

        stopSliderAnimation();
        if (!GameUtils.ASSERT(!GameUtils.floatEquals(card.Seconds, 0), "time is zero", warning: true)) return;
        slot.userData.duration = card.Seconds;
        slot.userData.doAnimation();
    }
}
