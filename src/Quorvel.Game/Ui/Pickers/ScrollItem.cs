namespace Quorvel.Game.Ui.Pickers;

/// <summary>
/// One cell of a picker: an item's icon and its badges. It tells a tap from a scroll of the list and from a pull out of it; the scene
/// judges where a pulled icon is dropped.
/// </summary>
public sealed class ScrollItem : DirtyObject
{
    const float SettleSeconds = 0.3f;

    // UI units of sideways drift that a pull on a draggable item is allowed on top of moveMinDistance.
    const float PullLeeway = 5;

    CellBadges badges = null!;
    bool isBound;

    public delegate void EventNormal(ScrollItem item);

    public delegate void EventMoving(ScrollItem item, Vector3 collisionPos);

    public delegate bool EventCollision(ScrollItem item, Vector3 collisionPos);

    public event EventNormal? OnTouchBegin;

    public event EventNormal? OnTouchEnd;

    public event EventNormal? OnDragOut;

    /// <summary>A tap, or a pull on an item that cannot be pulled out.</summary>
    public event EventNormal? OnClick;

    public event EventMoving? OnMoving;

    /// <summary>A pulled icon was let go. True accepts it: it stays there and is the scene's.</summary>
    public event EventCollision? OnMoveEnd;

    /// <summary>The icon was accepted or is back in its cell, which it also is after a plain tap.</summary>
    public event EventNormal? OnReturnBack;

    public enum State { Normal, Selected, New, LevelLimit }

    /// <summary>The item's row, set by whoever makes the cell.</summary>
    public ScrollItemTemplate Template { get; set; } = null!;

    public string key { get; set; } = "";

    /// <summary>The number that its picker gave it.</summary>
    public int index { get; set; } = -1;

    public State mCurState { get; private set; }

    public State CurState
    {
        get => mCurState;
        set
        {
            if (value == mCurState) return;
            mCurState = value;
            Dirty();
        }
    }

    /// <summary>What a pulled icon is moved under: the cell's grandparent.</summary>
    public SceneObject mBoxsRoot { get; private set; } = null!;

    public Sprite mIcon { get; private set; } = null!;

    public Sprite mNew => badges.New;

    public Sprite mSelected => badges.Selected;

    public Sprite mLevelBox => badges.LevelBox;

    public Label mLevelLab => badges.LevelLab;

    /// <summary>The line under the cell, if it has one. It is moved out to the list.</summary>
    public SceneObject? Split { get; private set; }

    public int originDepth { get; private set; }

    /// <summary>The present touch has gone farther than a tap may, has scrolled the list or has pulled.</summary>
    public bool mIsMoved { get; set; }

    public bool mIsClick { get; private set; }

    /// <summary>The pixel at which the present touch came down.</summary>
    public Vector2 mLastTouchPos { get; private set; }

    /// <summary>The way, in UI units along one axis, that the finger has to go to pull the icon out.</summary>
    public Vector2 MDragValue { get; set; }

    /// <summary>UI units that a pull may stray from that way.</summary>
    public float moveMinDistance { get; set; } = 25;

    static Gesture Touch => TouchRouter.Current!;

    public static ScrollItem Generate(string templatePath, string dressKey, SceneObject parent, Vector3 localPos, Vector2 dragValue)
    {
        var cell = new ScrollItem { Template = ScrollItemTemplate.Tem(dressKey)!, MDragValue = dragValue, key = dressKey };
        TZUtils.InstantiateTemplate(templatePath, parent).At(localPos).Add(cell);

        // Under a closed page it does not wake, but the scene wants to adapt it at once.
        cell.Bind();
        return cell;
    }

    public void ShowElement(Widget badge) => CellBadges.Fade(badge, 1);

    public void HideElement(Widget badge) => CellBadges.Fade(badge, 0);

    /// <summary>The shift, in the world, that puts the item's grip under the finger instead of its middle.</summary>
    public Vector3 GetOffsetPos() => mIcon.Owner.Position - ItemIcon.PointOf(mIcon, "Offset", Template.Offset);

    /// <summary>The point in the world that does the item's work, such as the tip of a brush.</summary>
    public Vector3 GetCollisionPos() => ItemIcon.PointOf(mIcon, "Collision", Template.Collision);

    /// <param name="createEvent">The copy grows in the cell and is its icon from now on; otherwise it is the caller's.</param>
    public Sprite CloneIcon(bool createEvent)
    {
        var copy = GameUtils.CloneSprite(mIcon, Owner, cloneCollider: true, useSameName: true);
        copy.Depth = originDepth;
        if (!createEvent) return copy;
        mIcon.Owner.Get<ScrollHandle>()?.Destroy();
        mIcon = copy;
        copy.Owner.Add<ScrollHandle>();
        Listen(copy.Owner.Add(new DragObject { CanDragMove = false }));
        copy.Owner.Scaled(0, 0).ScaleTo(1, SettleSeconds);
        return copy;
    }

    protected override void OnWake() => Bind();

    protected override void OnStart()
    {
        if (Template != null) ItemIcon.Show(mIcon, Template.Icon);
        badges.HideAll();
        if (Template is { IsPaintbrush: true }) mSelected.Owner.Active = false;
        Dirty();
    }

    protected override void OnDoRefresh() => badges.Show(mCurState, Template);

    void Bind()
    {
        if (isBound) return;
        isBound = true;
        mBoxsRoot = Owner.Parent!.Parent!;
        (mIcon, badges) = (Owner.Part<Sprite>("Icon"), new(Owner));
        Split = Owner.Child("Split");
        Split?.SetParent(Owner.Parent, keepWorldPose: true);
        Listen(mIcon.Owner.Require<DragObject>());
        originDepth = mIcon.Depth;
    }

    void Listen(DragObject drag)
    {
        (drag.IsSmoothMove, drag.TouchIncreaseZorder) = (true, 0);
        drag.OnTouchBegin += OnIconTouchBegin;
        drag.OnMoving += OnIconMoving;
        drag.OnTouchEnd += OnIconTouchEnd;
        drag.OnGoBack += OnIconGoback;
    }

    bool OnIconTouchBegin(DragObject drag)
    {
        (mIsMoved, mIsClick, drag.CanDragMove) = (false, false, false);
        mLastTouchPos = TouchRouter.Current?.Position ?? Touches.Pointer;
        OnTouchBegin?.Invoke(this);
        return false;
    }

    bool OnIconMoving(DragObject drag, Vector2 delta)
    {
        if (drag.CanDragMove)
        {
            OnMoving?.Invoke(this, GetCollisionPos());
            return false;
        }

        var way = (Touch.Position - mLastTouchPos) * UiRoot.UnitsPerPixel;
        bool isPull = Pull.IsMade(way - delta, way, MDragValue, moveMinDistance + (Template.CanDrag ? PullLeeway : 0));
        mIsMoved |= isPull || !Touch.IsTap;
        if (!isPull) return false;
        if (Template.CanDrag && mCurState != State.LevelLimit) PullOut(drag);
        else ClickInstead(drag);
        return true;
    }

    void PullOut(DragObject drag)
    {
        var shift = GetOffsetPos();
        var handle = drag.Owner.Get<ScrollHandle>();
        handle?.Enabled = false;
        handle?.View?.Release();
        drag.Owner.SetParent(mBoxsRoot, keepWorldPose: true);
        mIcon.Panel = Panel.Of(mBoxsRoot);
        drag.CanDragMove = true;
        drag.GlideTo(mBoxsRoot.ToLocal(Owner.GetAbove<UiRoot>()!.ScreenToWorld(Touch.Position) + shift) with { Z = 0 });
        ItemIcon.DressForDragging(mIcon, Template);
        OnDragOut?.Invoke(this);
    }

    void ClickInstead(DragObject drag)
    {
        drag.RemoveEventFocus();
        drag.Owner.LocalScale = drag.StartScale;
        mIsClick = true;
        OnClick?.Invoke(this);
    }

    bool OnIconTouchEnd(DragObject drag)
    {
        OnTouchEnd?.Invoke(this);
        if (drag.CanDragMove && mIsMoved) return Drop(drag);

        // A touch that only stopped the rushing list chooses nothing.
        if (!mIsMoved && TouchRouter.Current?.CanClick != false) OnClick?.Invoke(this);
        return false;
    }

    bool Drop(DragObject drag)
    {
        var icon = drag.Owner;
        icon.Require<Collider>().Enabled = false;
        drag.CanDragMove = false;
        icon.Get<ScrollHandle>()?.Enabled = true;
        if (OnMoveEnd?.Invoke(this, GetCollisionPos()) != true)
        {
            icon.SetParent(Owner, keepWorldPose: true);
            return false;
        }

        icon.KillTweens();
        icon.ScaleTo(1, SettleSeconds);
        icon.TurnTo(Quaternion.Identity, SettleSeconds);
        OnReturnBack?.Invoke(this);
        return true;
    }

    bool OnIconGoback(DragObject drag)
    {
        var icon = drag.Owner.Require<Sprite>();
        icon.Panel = null;
        drag.Owner.Require<Collider>().Enabled = Owner.GetAbove<ItemPicker>()?.TakesTouches != false;
        ItemIcon.DressForCell(icon, Template);
        OnReturnBack?.Invoke(this);
        return false;
    }
}
