namespace Quorvel.Game.Career.Routines;

/// <summary>
/// Follows a card that is dragged over a <see cref="DisplayBar"/>: the slot it hovers over, and the cards that stand aside for it.
/// </summary>
public sealed class BarHover(DisplayBar bar, BarSlots slots, BarMotion motion)
{
    /// <summary>What a dragged card is doing over the bar.</summary>
    public enum CollitionState { NOMARK = 0, WITHMARK = 1, MARKNOTSAME = 2 }

    BarItem? currentMark;

    public CollitionState state { get; private set; } = CollitionState.NOMARK;

    /// <summary>The slot that a dragged card is over, if there is room for it. The cards from that slot on stand aside meanwhile.</summary>
    public BarItem? isCollided()
    {
        if (slots.isFull()) return null;
        var hit = slots.UnderFinger();
        if (hit == null)
        {
            if (currentMark != null && state != CollitionState.NOMARK)
            {
                setNullMark();
                motion.runBack();
            }
            return null;
        }

        motion.stopSliderAnimation();
        if (!bar.Enabled) return slots[slots.getNullIndex(slots.currentItemNum)];
        if (state is CollitionState.NOMARK or CollitionState.MARKNOTSAME)
        {
            motion.runOvalCompareIndex(hit.index);
            state = CollitionState.WITHMARK;
        }
        if (currentMark != null && currentMark != hit)
        {
            state = CollitionState.MARKNOTSAME;
            if (currentMark.index < hit.index) motion.runBack(hit.index);
        }
        currentMark = hit;
        return hit;
    }

    /// <summary>Forgets the slot that a card hovered over.</summary>
    public void setNullMark() => (currentMark, state) = (null, CollitionState.NOMARK);
}
