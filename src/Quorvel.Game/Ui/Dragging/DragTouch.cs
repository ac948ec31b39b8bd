namespace Quorvel.Game.Ui.Dragging;

/// <summary>
/// Which one touch holds a carried thing, and which of the toolkit's messages reach its steps: a press, the drag of the holding
/// touch while it is not on its way back, and a release. A touch can be let go of, with no release, or handed over to it.
/// </summary>
public abstract class DragTouch : DragSettings, ITouchable
{
    public const int NoTouch = int.MinValue;

    protected int mTouchID = NoTouch;

    Gesture? held;

    /// <summary>True while it is NOT on its way back.</summary>
    public abstract bool IsGoback();

    /// <summary>Takes over the touch that is being handled, as if it had come down here.</summary>
    public void OccupyEventFocus() => TakeOver(TouchRouter.Current);

    public void OccupyEventFocus(int touchID) => TakeOver(TouchRouter.Find(touchID));

    /// <summary>Ends the touch that is being handled, or else the holding one, with no release. Returns the finger that held it.</summary>
    public int RemoveEventFocus()
    {
        int finger = mTouchID;
        (TouchRouter.Current ?? held)?.Cancel();
        (mTouchID, held) = (NoTouch, null);
        return finger;
    }

    /// <summary>Ends the press as if the finger had been lifted.</summary>
    public void SetPressFalse()
    {
        if (!Enabled)
        {
            RemoveEventFocus();
            return;
        }
        bool isHolder = TouchRouter.Current?.Finger == mTouchID;
        OnNotityPress(false);
        if (isHolder) OnNotifyClick();
        (mTouchID, held) = (NoTouch, null);
    }

    void ITouchable.OnPress(Gesture touch) => Press(touch);

    void ITouchable.OnDragStart(Gesture touch)
    {
        if (touch != held) return;
        if (!Enabled) RemoveEventFocus();
        if (!Enabled || !IsGoback()) return;
        FinishTweens();
        OnNotifyDragStart();
    }

    void ITouchable.OnDrag(Gesture touch)
    {
        if (GoesOnDragging(touch)) OnNotifyDrag(touch.Delta * UiRoot.UnitsPerPixel, FingerFollow.IsIn2D(Owner));
    }

    void ITouchable.OnDragEnd(Gesture touch)
    {
        if (GoesOnDragging(touch)) OnNotifyDragEnd();
    }

    void ITouchable.OnRelease(Gesture touch) => SetPressFalse();

    /// <summary>Where the touch that is being handled is, or else the holding one, or else the pointer.</summary>
    protected Vector2 TouchPosition => (TouchRouter.Current ?? held)?.Position ?? Touches.Pointer;

    /// <summary>A touch has taken it, after its tweens have been finished.</summary>
    /// <param name="again">The touch before it ended unheard, say while the object was inactive, and left it where it was dropped.</param>
    protected abstract void PickUp(bool again);

    protected abstract void OnNotityPress(bool isPressed);

    protected abstract void OnNotifyDragStart();

    protected abstract void OnNotifyDrag(Vector2 delta, bool is2D);

    protected abstract void OnNotifyDragEnd();

    protected abstract void OnNotifyClick();

    protected void FinishTweens()
    {
        Owner.CompleteTweens();
        Owner.KillTweens();
    }

    void Press(Gesture touch)
    {
        if (!Enabled)
        {
            RemoveEventFocus();
            return;
        }
        if (held?.Target == Owner) return;
        bool again = held != null && IsGoback();
        (mTouchID, held) = (touch.Finger, touch);
        FinishTweens();
        PickUp(again);
        OnNotityPress(true);
    }

    void TakeOver(Gesture? touch)
    {
        if (touch == null) return;
        Press(touch);
        touch.HandTo(Owner);
    }

    bool GoesOnDragging(Gesture touch)
    {
        if (touch != held) return false;
        if (Enabled && IsGoback()) return true;
        RemoveEventFocus();
        return false;
    }
}
