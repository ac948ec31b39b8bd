namespace Quorvel.Game.Career.Routines;

/// <summary>
/// A card that has joined the bar. It can be dragged to another slot, and is thrown away by its cross or by a drop elsewhere.
/// </summary>
public sealed class PlacedCard(DisplayBar bar) : Component
{
    const int LiftedDepth = 100;
    const float RestSeconds = 0.5f;

    /// <summary>The drag's tag while the card is still in its slot; once it leaves, the tag is its move.</summary>
    const int InSlot = 100;

    Tween? slide;
    BarItem? collidedMark;
    bool hasCross;

    /// <summary>Replaces any slide that is under way, and leaves its other tweens alone.</summary>
    public Tween SlideTo(Vector3 place)
    {
        slide?.Kill();
        return slide = Owner.MoveTo(place, bar.itemRunTime);
    }

    public void SetTouchable(bool isTouchable)
    {
        foreach (var box in Owner.GetAllInTree<BoxCollider>()) box.Enabled = isTouchable;
    }

    /// <summary>Takes over the icon's touches from the wheel, and brings it to the bar's scale, from nothing if asked.</summary>
    public void addEvent(bool scale, Action? then)
    {
        Owner.Get<DragObject>()?.DestroyNow();
        var drag = Owner.Add(new DragObject { IsSmoothMove = true, TouchIncreaseZorder = LiftedDepth });
        drag.OnTouchBegin += OnTouchBegin;
        drag.OnMoving += OnMoving;
        drag.OnTouchEnd += OnTouchEnd;
        SetTouchable(bar.Enabled);
        if (scale)
        {
            drag.CanDragMove = false;
            Owner.Scaled(0, 0);
        }
        Settle().Then(() =>
        {
            drag.CanDragMove = true;
            then?.Invoke();
        });
    }

    public void AddCloseButton(Template close)
    {
        if (hasCross) return;
        hasCross = true;
        var icon = Owner.Require<Sprite>();
        var cross = close.Instantiate(Owner).At((int)icon.Width / 4, (int)icon.Height / 2);
        GameUtils.IncreaseZOrder(cross, icon.Depth + 1, isPositive: true);
        cross.Require<Button>().Clicked += () => bar.RemoveByClose(Owner);
    }

    static void Raise(string eventName) => GameUtils.Instance?.invokEvent(eventName);

    Tween Settle()
    {
        Owner.TurnTo(Quaternion.Identity, bar.itemScaleTime);
        return Owner.ScaleTo(bar.itemScaleTo, bar.itemScaleTime);
    }

    bool OnTouchBegin(DragObject drag)
    {
        if (bar.Slots.SlotOf(Owner) is not { } slot) return false;
        Raise("disableScroll");
        Common.PlaySoundEffect("Common:006");
        Owner.Require<BoxCollider>().Enabled = false;
        (bar.currentSliderDuration, bar.tempType) = (slot.value, slot.type);
        (drag.Tag, collidedMark) = (InSlot, null);
        bar.setNullMark();
        bar.stopSliderAnimation();
        return false;
    }

    bool OnMoving(DragObject drag, Vector2 delta)
    {
        var finger = SceneUi.Camera.ScreenToWorld(TouchRouter.Current!.Position.WithZ());
        drag.GlideTo(Owner.Parent!.ToLocal(finger) with { Z = 0 });
        if (drag.Tag == InSlot && bar.Slots.SlotOf(Owner) is { IsUnderFinger: false } slot)
        {
            bar.Slots.rearrange(slot.index);
            bar.Motion.runBack(bar.Slots.UnderFinger()?.index ?? -1);
            drag.Tag = bar.tempType;
        }
        if (drag.Tag != InSlot) collidedMark = bar.isCollided();
        return true;
    }

    bool OnTouchEnd(DragObject drag)
    {
        Common.PlaySoundEffect("Common:001");
        Schedule.scheduleOnce(bar.Owner, _ => Rested(), RestSeconds);
        drag.IncreaseZorder(Owner, isPositive: false);
        bar.setNullMark();

        if (drag.Tag == InSlot)
        {
            Owner.KillTweens();
            SlideTo(DisplayBar.PlaceOf(bar.Slots.SlotOf(Owner)!.index));
            Settle();
        }
        else if (collidedMark != null)
        {
            bar.LandDragged(Owner, collidedMark);
            Settle();
        }
        else bar.DeleteItem(Owner);
        return true;
    }

    void Rested()
    {
        if (this.Exists()) SetTouchable(bar.Enabled);
        Raise("enableScroll");
    }
}
