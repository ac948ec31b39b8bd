namespace Quorvel.Game.Stages;

/// <summary>Lifts a brush out of its cell when it has been held for a moment, before it is pulled anywhere.</summary>
public sealed class BrushPickUp
{
    const float HoldSeconds = 0.2f;

    Tween? holding;
    ScrollItem? mCurItem;

    public static void AddTo(ItemPicker picker)
    {
        var pickUp = new BrushPickUp();
        picker.OnItemTouchBegin += pickUp.OnTouchBeginItem;
        picker.OnItemTouchEnd += pickUp.OnTouchEndItem;
    }

    void ClickPaintbrush()
    {
        // That finger is scrolling the list, or has the brush out already.
        if (mCurItem is not { mIsMoved: false } cell) return;
        var icon = cell.mIcon;
        var handle = icon.Owner.Require<ScrollHandle>();
        handle.Enabled = false;
        handle.View?.Release();
        icon.Owner.SetParent(cell.mBoxsRoot, keepWorldPose: true);
        icon.Panel = Panel.Of(cell.mBoxsRoot);
        ItemIcon.DressForDragging(icon, cell.Template);
    }

    void OnTouchBeginItem(ScrollItem cell)
    {
        if (!cell.Template.IsPaintbrush) return;
        holding?.Kill();
        mCurItem = cell;
        holding = Tween.Pause(cell, HoldSeconds).Then(ClickPaintbrush);
    }

    void OnTouchEndItem(ScrollItem cell)
    {
        if (!cell.Template.IsPaintbrush) return;
        holding?.Kill();
        mCurItem = null;

        // Held and let go, or pulled out and back: either way the list can be scrolled from this cell again.
        var icon = cell.mIcon.Owner;
        if (icon.Parent != cell.Owner) icon.SetParent(cell.Owner, keepWorldPose: true);
        icon.Require<ScrollHandle>().Enabled = true;
    }
}
