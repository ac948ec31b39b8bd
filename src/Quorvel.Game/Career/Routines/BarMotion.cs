namespace Quorvel.Game.Career.Routines;

/// <summary>How the cards of a <see cref="DisplayBar"/> slide between its slots and show how long their moves last.</summary>
public sealed class BarMotion(DisplayBar bar, BarSlots slots)
{
    /// <summary>
    /// Slides a card to a slot. Only its slide is replaced: a scale that is under way goes on. The end is timed apart from the slide,
    /// since a card that makes room meanwhile is given a new one.
    /// </summary>
    public void runMove(SceneObject node, int index, Action? then = null)
    {
        var card = node.Require<PlacedCard>();
        card.SlideTo(DisplayBar.PlaceOf(index));
        if (then != null) Tween.Pause(card, bar.itemRunTime).Then(then);
    }

    /// <summary>Makes room at a slot: the cards from there on stand one slot to the right.</summary>
    public void runOvalCompareIndex(int index)
    {
        foreach (var slot in slots.All)
            if (slot.index >= index && slot.node != null) runMove(slot.node, slot.index + 1);
    }

    /// <summary>Slides the cards left of a slot, or all of them for -1, back to their own slots.</summary>
    public void runBack(int index = -1)
    {
        foreach (var slot in slots.All)
            if ((index == -1 || slot.index < index) && slot.node != null) runMove(slot.node, slot.index);
    }

    public void stopSliderAnimation()
    {
        if (bar.runSliderEffect)
            foreach (var slot in slots.All) slot.userData.stopAnimation();
    }

    /// <summary>Shows for how long the move of a card lasts, if it still lies in the bar.</summary>
    public void playSliderAnimation(SceneObject node)
    {
        if (!bar.Enabled || slots.SlotOf(node) is not { } slot) return;
        if (!bar.runSliderEffect)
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
