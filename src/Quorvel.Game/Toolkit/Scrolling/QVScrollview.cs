namespace Quorvel.Game.Toolkit.Scrolling;

/// <summary>
/// Lets a finger drag a group of items about inside a window: the grid "lsv__Grid" that holds them follows the finger on a
/// spring, glides on when let go, and springs back until the content's edge meets the window's. Positions are local 2D points
/// in the view's plane; the window is centred on the view's origin.
/// </summary>
public sealed class QVScrollview : Component
{
    public const string GridName = "lsv__Grid";

    // No finger has the smallest int as its number.
    const int NoTouch = int.MinValue;

    public delegate void EventScrolling(QVScrollview sender, Vector2 delta);

    /// <summary>Raised every frame with the move given to the grid, also when it is nothing.</summary>
    public event EventScrolling? OnScrolling;

    /// <summary>The width and height of the window.</summary>
    public Vector2 ContainerSize = Vector2.One;

    /// <summary>How fast, a share a second, the grid follows while a finger holds it, and after it is let go.</summary>
    public float Spring = 10, AutoSpring = 3;

    /// <summary>How much of the last drag step is added when the finger is lifted.</summary>
    public float Inertia = 1;

    /// <summary>How much of the finger's movement each axis follows; 0 locks an axis.</summary>
    public Vector2 DragScale = Vector2.One;

    SceneObject? mSubGrid;
    Vector2 mSubGridSize, mSubGridOffset, mPullPoint, mLastPos, mLastMoveDir;
    int mTouchId = NoTouch;
    bool mIsAutoScroll = true;

    public SceneObject? Grid => mSubGrid;

    /// <summary>Where the middle of the content is being pulled to.</summary>
    public Vector2 PullPoint => mPullPoint;

    /// <summary>The middle of the items, where the grid is now.</summary>
    public Vector2 ContentCentre => (mSubGrid?.LocalPosition.XY() ?? Vector2.Zero) + mSubGridOffset;

    /// <summary>Finds or makes the grid and measures the items again; the grid then springs back to the view's origin.</summary>
    public void Refresh()
    {
        mSubGrid = TZUtils.FindObjectByName(Owner, GridName);
        if (mSubGrid == null) mSubGrid = TZUtils.AddChild(Owner, new SceneObject(GridName));
        Measure(mSubGrid);
        mPullPoint = mSubGridOffset;
    }

    public void Press(bool pressed)
    {
        if (TouchRouter.Current is not { } touch) return;
        if (pressed && mTouchId == NoTouch)
        {
            (mTouchId, mLastPos) = (touch.Finger, CalcHitLocalPosition(touch.Position));
            (mPullPoint, mIsAutoScroll, mLastMoveDir) = (ContentCentre, false, Vector2.Zero);
        }
        else if (!pressed && touch.Finger == mTouchId)
        {
            mPullPoint += mLastMoveDir * Inertia;
            RestrictPullPointInContainerRect();
            (mIsAutoScroll, mTouchId) = (true, NoTouch);
        }
    }

    public void Drag()
    {
        if (TouchRouter.Current is not { } touch || touch.Finger != mTouchId) return;
        var point = CalcHitLocalPosition(touch.Position);
        mLastMoveDir = (point - mLastPos) * DragScale;
        mPullPoint += mLastMoveDir;
        mLastPos = point;
    }

    /// <summary>Ends the holding touch: nothing more is heard of it, and the content is kept inside the window.</summary>
    public void RemoveEventFocus()
    {
        (TouchRouter.Current ?? (mTouchId == NoTouch ? null : TouchRouter.Find(mTouchId)))?.Cancel();
        mTouchId = NoTouch;
        RestrictPullPointInContainerRect();
    }

    /// <summary>Pulls the content's left edge to the window's left edge; only across.</summary>
    public void MoveToTop() => mPullPoint.X = mSubGridSize.X / 2 - ContainerSize.X / 2;

    /// <summary>Pulls the content's right edge to the window's right edge; only across.</summary>
    public void MoveToBottom() => mPullPoint.X = ContainerSize.X / 2 - mSubGridSize.X / 2;

    /// <summary>The point of the view's plane under a pixel, in the view's space; the last finger point when none is.</summary>
    public Vector2 CalcHitLocalPosition(Vector2 pixel)
    {
        if (Camera.Main is not { } camera) return mLastPos;
        var ray = camera.RayThrough(pixel);
        float across = Vector3.Dot(ray.Direction, Owner.Forward);
        if (MathF.Abs(across) < 1e-6f) return mLastPos;
        float distance = Vector3.Dot(Owner.Position - ray.Origin, Owner.Forward) / across;
        return Owner.ToLocal(ray.At(distance)).XY();
    }

    public Vector3 L2W(Vector2 localPoint) => Owner.ToWorld(localPoint.WithZ());

    protected override void OnWake() => Refresh();

    protected override void OnUpdate()
    {
        if (!mSubGrid.Exists()) return;
        var delta = (mPullPoint - ContentCentre) * Scalar.Clamp01(Clock.Delta * (mIsAutoScroll ? AutoSpring : Spring));
        mSubGrid.LocalPosition += delta.WithZ();
        OnScrolling?.Invoke(this, delta);
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (QVScrollview)source;
        (ContainerSize, Spring, AutoSpring, Inertia, DragScale) =
            (from.ContainerSize, from.Spring, from.AutoSpring, from.Inertia, from.DragScale);
    }

    /// <summary>The middle and extent of the items' places in the grid. A grid without items has none.</summary>
    void Measure(SceneObject grid)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var item in grid.GetAllInTree<QVScrollviewDragItem>())
        {
            if (!item.Owner.ActiveInTree) continue;
            var place = grid.ToLocal(item.Owner.Position).XY();
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }
        if (min.X > max.X) min = max = Vector2.Zero;
        (mSubGridOffset, mSubGridSize) = ((min + max) / 2, max - min);
    }

    /// <summary>On each axis, pulls the content back until one of its edges meets the window's edge on that side.</summary>
    void RestrictPullPointInContainerRect()
    {
        mPullPoint.X = Restricted(mPullPoint.X, mSubGridSize.X, ContainerSize.X);
        mPullPoint.Y = Restricted(mPullPoint.Y, mSubGridSize.Y, ContainerSize.Y);

        static float Restricted(float pull, float size, float window)
        {
            float lo = pull - size / 2, hi = pull + size / 2;
            if (pull < 0 && lo < -window / 2 && hi < window / 2) return pull + MathF.Min(-window / 2 - lo, window / 2 - hi);
            if (pull >= 0 && lo > -window / 2 && hi > window / 2) return pull - MathF.Min(lo + window / 2, hi - window / 2);
            return pull;
        }
    }
}
