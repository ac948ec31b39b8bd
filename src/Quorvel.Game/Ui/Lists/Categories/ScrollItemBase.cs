/*
 * Turns the touches on a cell's icon into taps, list scrolling or pulling the icon out, and passes
 * them on to the callbacks of the owning ScrollBase. A touch resets hasMoved and collided,
 * OnMoving updates them at each step, and OnTouchEnd reads them to tell a tap from a drop. Once a
 * pull is recognised, the icon moves to the root panel and the list stops scrolling until
 * OnMoveEnd. After a drop the cell grows a fresh icon, while OnGoBack returns an undropped one to
 * the cell.
 */
namespace Quorvel.Game.Ui.Lists.Categories;

/// <summary>A cell of a <see cref="ScrollBase"/>. Its hooks answer as the handlers of a <see cref="DragObject"/> do.</summary>
public abstract class ScrollItemBase : Component
{
    const float GrowSeconds = 0.3f, MostDrift = 10;

    public Sprite icon { get; set; } = null!;

    public ScrollBase scroll { get; set; } = null!;

    public ScrollHandle drag { get; set; } = null!;

    /// <summary>A pulled icon is drawn in this widget's panel.</summary>
    public Widget rootWidget { get; set; } = null!;

    public int index { get; set; }

    /// <summary>In the present touch, the icon is over a place where it may be dropped.</summary>
    public bool collided { get; private set; }

    /// <summary>The present touch has gone too far for a tap, or has pulled the icon out.</summary>
    public bool hasMoved { get; private set; }

    /// <summary>
    /// Follows the current icon, so after CloneIcon(true) it means the copy's drag object and no
    /// longer the dropped one's.
    /// </summary>
    public DragObject dragObj => icon.Owner.GetOrAdd<DragObject>();

    /// <summary>Whether drags on the icon scroll the list.</summary>
    public new bool Enabled
    {
        get => drag.Enabled;
        set => drag.Enabled = value;
    }

    /// <param name="createEvent">The copy grows in the cell and is its icon from now on; otherwise it is the caller's.</param>
    public Sprite CloneIcon(bool createEvent)
    {
        var copy = GameUtils.CloneSprite(icon, Owner, cloneCollider: true, useSameName: true);
        if (!createEvent) return copy;
        // The old drag object has to be fetched before icon changes, because dragObj looks it up
        // through icon.
        var (oldHandle, old) = (drag, dragObj);
        (icon, drag) = (copy, copy.Owner.Add(new ScrollHandle { View = oldHandle.View }));
        oldHandle.Destroy();
        (dragObj.IsSmoothMove, dragObj.CanDragMove) = (old.IsSmoothMove, old.CanDragMove);
        dragObj.TouchIncreaseZorder = old.TouchIncreaseZorder;
        Listen();
        copy.Owner.Scaled(0, 0).ScaleTo(1, GrowSeconds);
        return copy;
    }

    protected override void OnStart()
    {
        GameUtils.ASSERT(icon != null, "No Icon");
        GameUtils.ASSERT(drag != null, "No Drag");
        GameUtils.ASSERT(scroll != null, "No Scroll");
        GameUtils.ASSERT(rootWidget != null, "No Widget");
        if (icon != null) Listen();
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        // Index is not carried over; ScrollBase numbers each cell after cloning it.
        var from = (ScrollItemBase)source;
        (icon, drag) = (copies.Of(from.icon)!, copies.Of(from.drag)!);
        (scroll, rootWidget) = (copies.Of(from.scroll)!, copies.Of(from.rootWidget)!);
    }

    protected virtual bool OnClickItem(DragObject sender) => Tell(scroll.OnItemClick);

    protected virtual bool OnTouchBegin(DragObject sender)
    {
        (hasMoved, collided) = (false, false);
        return Tell(scroll.OnItemTouchBegin);
    }

    protected virtual bool OnTouchEnd(DragObject sender)
    {
        if (!hasMoved) Tell(scroll.OnItemTouchEnd);
        // Without a drop the cell keeps its icon, and the remaining steps are skipped.
        if (!collided) return false;
        if (!sender.IsSmoothMove) sender.Owner.CompleteTweens();
        // Running tweens are stopped before the scale and turn back begin, or those would be
        // killed too.
        sender.Owner.KillTweens();
        if (!sender.NoTouchEffect)
        {
            sender.Owner.ScaleTo(sender.StartScale, sender.EffectDuration);
            sender.Owner.TurnTo(sender.StartRotation, sender.EffectDuration);
        }
        CloneIcon(createEvent: true);
        return true;
    }

    protected virtual bool OnMoveBegin(DragObject sender)
    {
        // Each drag starts with the icon held in its cell, until OnMoving sees a pull.
        sender.CanDragMove = false;
        return Tell(scroll.OnItemMoveBegin);
    }

    protected virtual bool OnMoving(DragObject sender, Vector2 delta)
    {
        if (scroll.canMove && !sender.CanDragMove && IsPull(delta)) OpenMove(sender);
        // Stays true once set, so a finger that returns to its starting point still makes no tap.
        // By contrast, collided is asked anew at each step, and the last answer decides the drop.
        hasMoved |= sender.CanDragMove || !TouchRouter.Current!.IsTap;
        if (hasMoved && scroll.OnItemMoving != null) collided = scroll.OnItemMoving(this);
        return false;
    }

    protected virtual bool OnMoveEnd(DragObject sender)
    {
        // Undoes the lock from OpenMove, and is harmless when the icon was never pulled out.
        scroll.Enabled = true;
        return Tell(scroll.OnItemMoveEnd);
    }

    protected virtual bool OnGoBack(DragObject sender)
    {
        GameUtils.ChangeWidget(Owner, icon);
        return false;
    }

    void Listen()
    {
        dragObj.OnClick += OnClickItem;
        dragObj.OnTouchBegin += OnTouchBegin;
        dragObj.OnTouchEnd += OnTouchEnd;
        dragObj.OnMoveBegin += OnMoveBegin;
        dragObj.OnMoving += OnMoving;
        dragObj.OnMoveEnd += OnMoveEnd;
        dragObj.OnGoBack += OnGoBack;
    }

    bool Tell(ScrollBase.ScrollCallBack? handlers)
    {
        handlers?.Invoke(this);
        return false;
    }

    /// <summary>
    /// Judges a single step, not the whole drag. With a dragOffset of 5 in a list at the right, the
    /// limit is -5: a step of (-8, 3) pulls the icon out, while (-8, 12) drifts too far along the
    /// list and (-5, 0) falls just short.
    /// </summary>
    bool IsPull(Vector2 step) => scroll.IsVertical
        ? step.X < scroll.GetDragOffset() && MathF.Abs(step.Y) <= MostDrift
        : scroll.IsHorizontal && step.Y < scroll.GetDragOffset() && MathF.Abs(step.X) <= MostDrift;

    void OpenMove(DragObject sender)
    {
        GameUtils.ChangeWidget(rootWidget.Owner, icon);
        (scroll.Enabled, sender.CanDragMove) = (false, true);
    }
}
