namespace Quorvel.Game.Ui.Pickers;

/// <summary>
/// Hears a cell's icon and tells a tap from a scroll of the list and from a pull out of it. A pulled icon is carried in the cell's
/// grandparent until it is let go, and then either stays where the scene accepts it or flies home.
/// </summary>
sealed class CellTouch(ScrollItem cell)
{
    const float SettleSeconds = 0.3f;

    // UI units of sideways drift that a pull on a draggable item is allowed on top of moveMinDistance.
    const float PullLeeway = 5;

    /// <inheritdoc cref="ScrollItem.mIsMoved"/>
    public bool IsMoved { get; set; }

    public bool IsClick { get; private set; }

    /// <inheritdoc cref="ScrollItem.mLastTouchPos"/>
    public Vector2 LastTouchPos { get; private set; }

    // From the finger to where the pulled icon is held, in the world.
    Vector3 shift;

    static Gesture Touch => TouchRouter.Current!;

    // A cell whose key has no row in the catalogue stays where it is and answers no touch.
    bool HasRow => cell.Template != null;

    public void Listen(DragObject drag)
    {
        (drag.IsSmoothMove, drag.TouchIncreaseZorder) = (true, 0);
        drag.OnTouchBegin += OnIconTouchBegin;
        drag.OnMoving += OnIconMoving;
        drag.OnTouchEnd += OnIconTouchEnd;
        drag.OnGoBack += OnIconGoback;
    }

    bool OnIconTouchBegin(DragObject drag)
    {
        drag.CanDragMove = false;
        if (!HasRow) return true;
        (IsMoved, IsClick) = (false, false);
        LastTouchPos = TouchRouter.Current?.Position ?? Touches.Pointer;
        cell.RaiseTouchBegin();
        return false;
    }

    bool OnIconMoving(DragObject drag, Vector2 delta)
    {
        if (!HasRow) return false;
        if (drag.CanDragMove)
        {
            // A brush paints where its tip is, so it is carried exactly under the finger before the tip is read.
            if (cell.Template.IsPaintbrush) Follow(drag, jump: true);
            cell.RaiseMoving(cell.GetCollisionPos());
            return cell.Template.IsPaintbrush;
        }

        var way = (Touch.Position - LastTouchPos) * UiRoot.UnitsPerPixel;
        bool canDrag = cell.Template.CanDrag;
        bool isPull = Pull.IsMade(way - delta, way, cell.MDragValue, cell.moveMinDistance + (canDrag ? PullLeeway : 0));
        IsMoved |= isPull || !Touch.IsTap;
        if (!isPull) return false;
        if (canDrag && cell.mCurState != ScrollItem.State.LevelLimit) PullOut(drag);
        else ClickInstead(drag);
        return true;
    }

    void PullOut(DragObject drag)
    {
        shift = cell.GetOffsetPos();
        var handle = drag.Owner.Get<ScrollHandle>();
        handle?.Enabled = false;
        handle?.View?.Release();
        drag.Owner.SetParent(cell.mBoxsRoot, keepWorldPose: true);
        cell.mIcon.Panel = Panel.Of(cell.mBoxsRoot);
        drag.CanDragMove = true;
        Follow(drag, jump: cell.Template.IsPaintbrush);
        ItemIcon.DressForDragging(cell.mIcon, cell.Template);
        cell.RaiseDragOut();
    }

    void Follow(DragObject drag, bool jump)
    {
        var finger = cell.Owner.GetAbove<UiRoot>()!.ScreenToWorld(Touch.Position);
        var held = cell.mBoxsRoot.ToLocal(finger + shift) with { Z = 0 };
        if (jump) drag.JumpTo(held);
        else drag.GlideTo(held);
    }

    void ClickInstead(DragObject drag)
    {
        drag.RemoveEventFocus();
        drag.Owner.LocalScale = drag.StartScale;
        IsClick = true;
        cell.RaiseClick();
    }

    bool OnIconTouchEnd(DragObject drag)
    {
        if (!HasRow) return false;
        cell.RaiseTouchEnd();
        if (drag.CanDragMove && IsMoved) return Drop(drag);

        // A touch that only stopped the rushing list chooses nothing.
        if (!IsMoved && TouchRouter.Current?.CanClick != false) cell.RaiseClick();
        return false;
    }

    bool Drop(DragObject drag)
    {
        var icon = drag.Owner;
        icon.Require<Collider>().Enabled = false;
        drag.CanDragMove = false;
        icon.Get<ScrollHandle>()?.Enabled = true;
        if (!cell.RaiseMoveEnd(cell.GetCollisionPos()))
        {
            icon.SetParent(cell.Owner, keepWorldPose: true);
            return false;
        }

        icon.KillTweens();
        icon.ScaleTo(1, SettleSeconds);
        icon.TurnTo(Quaternion.Identity, SettleSeconds);
        cell.RaiseReturnBack();
        return true;
    }

    bool OnIconGoback(DragObject drag)
    {
        if (!HasRow) return false;
        var icon = drag.Owner.Require<Sprite>();
        icon.Panel = null;
        drag.Owner.Require<Collider>().Enabled = cell.Owner.GetAbove<ItemPicker>()?.TakesTouches != false;
        ItemIcon.DressForCell(icon, cell.Template);
        cell.RaiseReturnBack();
        return false;
    }
}
