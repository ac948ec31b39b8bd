namespace Quorvel.Game.Career.Routines;

/// <summary>
/// The slots of a <see cref="DisplayBar"/> as data: which card lies in which, and how the cards shift so that they stay together at
/// the left. Nothing here moves a card on screen.
/// </summary>
public sealed class BarSlots
{
    readonly List<BarItem> markList = [];

    /// <summary>The slot count of the last scan, so that a change of <see cref="currentItemNum"/> scans again.</summary>
    int lastItemNum = 3;

    /// <summary>The index of the last slot; the bar is given its eight at start.</summary>
    public int currentItemNum { get; set; } = 3;

    public bool IsStale => lastItemNum != currentItemNum;

    public IEnumerable<BarItem> All => markList;

    public IEnumerable<PlacedCard> Cards => markList.Select(slot => slot.Card).OfType<PlacedCard>();

    public BarItem this[int index] => markList[index];

    public int getCurrentItemNum() => markList.Count(slot => slot.node != null);

    public bool isFull() => getCurrentItemNum() == currentItemNum + 1;

    public List<int> getOrder() => [.. markList.Where(slot => slot.node != null).Select(slot => slot.type)];

    public BarItem? SlotOf(SceneObject node) => markList.Find(slot => slot.node == node);

    public BarItem? UnderFinger() => markList.Find(slot => slot.IsUnderFinger);

    /// <summary>Empties a slot, and the cards after it move one slot to the left (in the data; the bar's motion shows it).</summary>
    public void rearrange(int index)
    {
        for (int i = index; i < currentItemNum; i++) markList[i].TakeFrom(markList[i + 1]);
        markList[currentItemNum].Empty();
    }

    /// <summary>Opens a gap at a slot: the cards from there to the first empty slot move one slot to the right.</summary>
    public void OpenGapAt(int index)
    {
        for (int i = Math.Min(getNullIndex(currentItemNum), currentItemNum); i > index; i--) markList[i].TakeFrom(markList[i - 1]);
    }

    /// <summary>The slot that a card dropped at a slot goes to, so that the cards stay together at the left.</summary>
    public int getNullIndex(int index)
    {
        if (index <= 0) return 0;
        if (index + 1 < markList.Count && markList[index + 1].node != null) return index;
        for (int i = Math.Min(index, markList.Count - 1); i >= 0; i--)
            if (markList[i].node != null) return i + 1;
        return 0;
    }

    /// <summary>Finds the slots "Item1", "Item2", … under the bar, and hears when the ring of each has run down.</summary>
    public void InitMark(SceneObject bar, ED_Void sliderEnded)
    {
        markList.Clear();
        lastItemNum = currentItemNum;
        for (int i = 0; i <= currentItemNum; i++)
        {
            var slot = bar.Part<BarItem>(FormattableString.Invariant($"Item{i + 1}"));
            slot.index = i;
            slot.markName = slot.Owner.Name;
            markList.Add(slot);
            slot.userData?.endCall -= sliderEnded;
            slot.userData?.endCall += sliderEnded;
            GameUtils.ASSERT(slot.userData != null, FormattableString.Invariant($"{i}userdata null"));
        }
    }
}
