namespace Quorvel.Game.Career.Routines;

/// <summary>
/// A card that has joined the bar. It can be dragged to another slot, and is thrown away by its cross or by a drop elsewhere.
/// </summary>
public sealed class PlacedCard(DisplayBar bar, int move, float seconds) : Component
{
    const int LiftedDepth = 100;
    const float RestSeconds = 0.5f;

    Tween? slide;
    bool hasLeftSlot;
    BarItem? collidedMark;

    public int Move => move;

    /// <summary>How long its move lasts.</summary>
    public float Seconds => seconds;

    /// <summary>Replaces any slide that is under way, and leaves its other tweens alone.</summary>
    public void SlideTo(Vector3 place)
    {
        slide?.Kill();
        slide = Owner.MoveTo(place, bar.itemRunTime);
    }

    public void SetTouchable(bool isTouchable)
    {
        foreach (var box in Owner.GetAllInTree<BoxCollider>()) box.Enabled = isTouchable;
    }

    /// <summary>Takes over the icon's touches from the wheel, and brings it to the bar's scale.</summary>
    public void addEvent(Action? then)
    {
        Owner.Get<DragObject>()?.DestroyNow();
        var drag = Owner.Add(new DragObject { IsSmoothMove = true, TouchIncreaseZorder = LiftedDepth });
        drag.OnTouchBegin += OnTouchBegin;
        drag.OnMoving += OnMoving;
        drag.OnTouchEnd += OnTouchEnd;
        SetTouchable(bar.Enabled);
        Settle().Then(then);
    }

    public void AddCloseButton(Template close)
    {
        var icon = Owner.Require<Sprite>();
        var cross = close.Instantiate(Owner).At((int)icon.Width / 4, (int)icon.Height / 2);
        GameUtils.IncreaseZOrder(cross, icon.Depth + 1, isPositive: true);
        cross.Require<Button>().Clicked += () => bar.Remove(this);
    }

    static void Raise(string eventName) => GameUtils.Instance?.invokEvent(eventName);

    Tween Settle()
    {
        Owner.TurnTo(Quaternion.Identity, bar.itemScaleTime);
        return Owner.ScaleTo(bar.itemScaleTo, bar.itemScaleTime);
    }

    bool OnTouchBegin(DragObject drag)
    {
        Raise("disableScroll");
        Common.PlaySoundEffect("Common:006");
        Owner.Require<BoxCollider>().Enabled = false;
        (hasLeftSlot, collidedMark) = (false, null);
        bar.currentSliderDuration = seconds;
        bar.stopSliderAnimation();
        return false;
    }

    bool OnMoving(DragObject drag, Vector2 delta)
    {
        var finger = SceneUi.Camera.ScreenToWorld(TouchRouter.Current!.Position.WithZ());
        drag.GlideTo(bar.Owner.ToLocal(finger) with { Z = 0 });
        if (!hasLeftSlot && bar.SlotOf(this) is { IsUnderFinger: false })
        {
            hasLeftSlot = true;
            bar.Lift(this);
        }
        if (hasLeftSlot) collidedMark = bar.isCollided();
        return true;
    }

    bool OnTouchEnd(DragObject drag)
    {
        Common.PlaySoundEffect("Common:001");
        Schedule.scheduleOnce(bar.Owner, _ => Rested(), RestSeconds);
        drag.IncreaseZorder(Owner, isPositive: false);
        Owner.KillTweens();
        bar.setNullMark();

        if (hasLeftSlot && collidedMark == null)
        {
            bar.DeleteItem(Owner);
            return true;
        }
        if (collidedMark != null) bar.Replace(this, collidedMark);
        else bar.runBack();
        Settle();
        return true;
    }

    void Rested()
    {
        if (this.Exists()) SetTouchable(bar.Enabled);
        Raise("enableScroll");
    }
}
