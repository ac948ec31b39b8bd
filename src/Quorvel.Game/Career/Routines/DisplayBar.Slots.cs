namespace Quorvel.Game.Career.Routines;

/// <summary>How cards join the bar, slide between its slots and leave it.</summary>
public sealed partial class DisplayBar
{
    internal BarItem? SlotOf(SceneObject node) => markList.Find(slot => slot.node == node);

    internal BarItem SlotAt(int index) => markList[index];

    /// <summary>
    /// Slides a card to a slot. Only its slide is replaced: a scale that is under way goes on. The end is timed apart from the slide,
    /// since a card that makes room meanwhile is given a new one.
    /// </summary>
    void runMove(SceneObject node, int index, Action? then = null)
    {
        var card = node.Require<PlacedCard>();
        card.SlideTo(PlaceOf(index));
        if (then != null) Tween.Pause(card, itemRunTime).Then(then);
    }

    /// <summary>Makes room at a slot: the cards from there on stand one slot to the right.</summary>
    void runOvalCompareIndex(int index)
    {
        foreach (var slot in markList)
            if (slot.index >= index && slot.node != null) runMove(slot.node, slot.index + 1);
    }

    /// <summary>Slides the cards left of a slot, or all of them for -1, back to their own slots.</summary>
    internal void runBack(int index = -1)
    {
        foreach (var slot in markList)
            if ((index == -1 || slot.index < index) && slot.node != null) runMove(slot.node, slot.index);
    }

    /// <summary>Empties a slot, and the cards after it move one slot to the left (in the data; runBack shows it).</summary>
    internal void rearrange(int index)
    {
        for (int i = index; i < currentItemNum; i++) markList[i].TakeFrom(markList[i + 1]);
        markList[currentItemNum].Empty();
    }

    /// <summary>Opens a gap at a slot: the cards from there to the first empty slot move one slot to the right.</summary>
    void changeMarkNode(int index)
    {
        setNullMark();
        for (int i = Math.Min(getNullIndex(currentItemNum), currentItemNum); i > index; i--) markList[i].TakeFrom(markList[i - 1]);
    }

    /// <summary>The slot that a card dropped at a slot goes to, so that the cards stay together at the left.</summary>
    int getNullIndex(int index)
    {
        if (index <= 0) return 0;
        if (index + 1 < markList.Count && markList[index + 1].node != null) return index;
        for (int i = Math.Min(index, markList.Count - 1); i >= 0; i--)
            if (markList[i].node != null) return i + 1;
        return 0;
    }

    /// <summary>Lays an icon in a slot, by sliding it there or by popping it up in place.</summary>
    void runAdjust(SceneObject node, int index, bool run, int type)
    {
        node.KillTweens();
        var card = node.Get<PlacedCard>() ?? node.Add(new PlacedCard(this));
        var slot = markList[index];
        (slot.type, slot.node, slot.value) = (type, node, currentSliderDuration);
        if (run)
        {
            runBack();
            card.SetTouchable(false);
            runMove(node, index, () => card.addEvent(scale: false, then: () => playSliderAnimation(node)));
        }
        else
        {
            node.At(PlaceOf(index));
            card.addEvent(scale: true, then: () => playSliderAnimation(node));
        }
        card.AddCloseButton(close);
    }

    /// <summary>The cross on a card throws it away.</summary>
    internal void RemoveByClose(SceneObject node)
    {
        stopSliderAnimation();
        if (SlotOf(node) is { } slot) rearrange(slot.index);
        runBack();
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

    /// <summary>Shows for how long the move of a card lasts, if it still lies in the bar.</summary>
    void playSliderAnimation(SceneObject node)
    {
        if (!Enabled || SlotOf(node) is not { } slot) return;
        if (!runSliderEffect)
        {
            var icon = node.Require<Sprite>();
            VorlaAnimation.Action.runAction(node, null, slot.value).overCall += () =>
            {
                if (!icon.SpriteName.EndsWith('a')) icon.SpriteName += "a";
            };
            return;
        }

        stopSliderAnimation();
        // The slot keeps the seconds it was laid with: another ring may have ended since.
        if (!GameUtils.ASSERT(!GameUtils.floatEquals(slot.value, 0), "time is zero", warning: true)) return;
        slot.userData.duration = slot.value;
        slot.userData.doAnimation();
    }
}
