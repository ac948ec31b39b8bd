namespace Quorvel.Game.Ui.Pickers;

/// <summary>
/// One cell of a picker: an item's icon and its badges. It tells a tap from a scroll of the list and from a pull out of it; the scene
/// judges where a pulled icon is dropped.
/// </summary>
public sealed class ScrollItem : DirtyObject
{
    const float SettleSeconds = 0.3f;

    readonly CellTouch touch;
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

    /// <summary>The item's row, set by whoever makes the cell; none for a key that the catalogue lacks, and then the cell is inert.</summary>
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

    public ScrollItem() => touch = new(this);

    /// <summary>The present touch has gone farther than a tap may, has scrolled the list or has pulled.</summary>
    public bool mIsMoved { get => touch.IsMoved; set => touch.IsMoved = value; }

    public bool mIsClick => touch.IsClick;

    /// <summary>The pixel at which the present touch came down.</summary>
    public Vector2 mLastTouchPos => touch.LastTouchPos;

    /// <summary>The way, in UI units along one axis, that the finger has to go to pull the icon out.</summary>
    public Vector2 MDragValue { get => mDragValue; set => mDragValue = value; }

    Vector2 mDragValue;

    /// <summary>UI units that a pull may stray from that way.</summary>
    public float moveMinDistance { get; set; } = 25;

    public static ScrollItem Generate(string templatePath, string dressKey, SceneObject parent, Vector3 localPos, Vector2 dragValue)
    {
        var cell = new ScrollItem { Template = ScrollItemTemplate.Find(dressKey)!, MDragValue = dragValue, key = dressKey };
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
        touch.Listen(copy.Owner.Add(new DragObject { CanDragMove = false }));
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
        touch.Listen(mIcon.Owner.Require<DragObject>());
        originDepth = mIcon.Depth;
    }

    internal void RaiseTouchBegin() => OnTouchBegin?.Invoke(this);

    internal void RaiseTouchEnd() => OnTouchEnd?.Invoke(this);

    internal void RaiseDragOut() => OnDragOut?.Invoke(this);

    internal void RaiseClick() => OnClick?.Invoke(this);

    internal void RaiseMoving(Vector3 collisionPos) => OnMoving?.Invoke(this, collisionPos);

    /// <summary>True when the scene takes the icon.</summary>
    internal bool RaiseMoveEnd(Vector3 collisionPos) => OnMoveEnd?.Invoke(this, collisionPos) == true;

    internal void RaiseReturnBack() => OnReturnBack?.Invoke(this);
}
