namespace Quorvel.Game.Toolkit.Cameras;

/// <summary>
/// Lets fingers move a camera over flat ground: one drags the ground along, two pinch the camera nearer or farther along its view,
/// keeping the ground under their middle in place. The camera eases towards where the fingers send it, stays between a least and a
/// most distance from the ground, and keeps the middle of its view over a region of the ground. Touches that begin on the UI or on
/// an obstacle are left alone until every finger is up. It reads the raw touches: where there is no touch screen the host makes
/// them from the mouse.
/// </summary>
public sealed class QVCameraMoveZoom : Component
{
    static readonly Vector2 MiddleOfView = new(0.5f);

    Vector3 mDestPosition, mLastHitGroundPos;
    Vector2 mLastScreenPos;
    float m2PointDistance;
    bool mIsObstacleTouched, mPause;

    public delegate void EventZoomInOut(QVCameraMoveZoom sender, float disOfCameraToGround);

    /// <summary>A pinch has moved it: how far it will be from the ground, along its view, or 0 if it looks away from the ground.</summary>
    public event EventZoomInOut? OnZoom;

    public float GroundHeight { get; set; }

    /// <summary>Times the ground's movement under a dragging finger; -1 keeps the ground under the finger.</summary>
    public float MoveRatio { get; set; } = -1;

    /// <summary>Units along the view for a change of the fingers' distance by the screen's size.</summary>
    public float ZoomInRatio { get; set; } = 1;

    /// <summary>Each frame it covers the frame's time times this of the way that remains; 0 or less jumps there at once.</summary>
    public float MoveSmoothness { get; set; } = 1;

    /// <summary>From the ground, along the view.</summary>
    public float MinCameraDis { get; set; } = 10;

    /// <inheritdoc cref="MinCameraDis"/>
    public float MaxCameraDis { get; set; } = 50;

    /// <summary>The ground, as x and z, over which the middle of the view stays; empty for anywhere.</summary>
    public Vector2[] GroundRegionPolys { get; set; } = [];

    public bool CanMove { get; set; } = true;

    public bool CanZoom { get; set; } = true;

    /// <summary>Whether touches that begin on the UI are left to it.</summary>
    public bool IsUiObstacle { get; set; } = true;

    /// <summary>Touches that begin on an object of these layers, as this camera sees it, are left alone.</summary>
    public int ObstacleLayer { get; set; }

    /// <summary>The ground: up is the world's, through the height of <see cref="GroundHeight"/>.</summary>
    GroundSight mGroundPlane => new(Owner.Require<Camera>(), GroundHeight);

    public void Pause() => mPause = true;

    /// <param name="needSavePos">Whether to stay where it is now rather than go on to where it was going.</param>
    public void Play(bool needSavePos)
    {
        (mIsObstacleTouched, mPause) = (true, false);
        if (needSavePos) SavePosition();
    }

    public void SavePosition() => mDestPosition = Owner.Position;

    public void FixPositionToDest() => Owner.Position = mDestPosition;

    /// <summary>Goes where the target is on the ground under a point of the view, from (0, 0) at its bottom left to (1, 1).</summary>
    public void MoveToTarget(Vector3 target, Vector2? anchor = null)
    {
        mDestPosition += target - mGroundPlane.PointAtViewport(anchor ?? MiddleOfView, mDestPosition);
        LimitToRegion();
    }

    /// <summary>Goes just far enough that the ground seen towards the target lies within a part of the view.</summary>
    public void LimitTargetInViewPortRegion(Vector3 target, Vector2 min, Vector2 max)
    {
        var ground = mGroundPlane;
        if (ground.TryMeet(mDestPosition, target - mDestPosition, out var seen))
        {
            var share = ground.ViewportOf(seen, mDestPosition);
            var kept = Vector2.Clamp(share, min, max);
            if (kept != share) mDestPosition += seen - ground.PointAtViewport(kept, mDestPosition);
        }
        LimitToRegion();
    }

    public void LimitTargetInViewPortRegion(Vector3 target, float minX, float minY, float maxX, float maxY) =>
        LimitTargetInViewPortRegion(target, new(minX, minY), new(maxX, maxY));

    /// <summary>Goes along its view, from the ground that it looks at now, to a distance within its limits.</summary>
    public void SetCameraDisToGround(float d)
    {
        var ground = mGroundPlane;
        ground.TryMeet(Owner.Position, ground.Forward, out var lookedAt);
        mDestPosition = lookedAt - ground.Forward * Math.Clamp(d, MinCameraDis, Math.Max(MinCameraDis, MaxCameraDis));
    }

    /// <summary>Along the camera's view; 0 when that does not lead to the ground.</summary>
    public float CalcDistanceOfPointToGround(Vector3 point) => mGroundPlane.DistanceAlongView(point);

    protected override void OnStart()
    {
        mPause = false;
        (mLastScreenPos, m2PointDistance, mIsObstacleTouched) = (Vector2.Zero, 0, false);
        mDestPosition = mGroundPlane.Clamped(Owner.Position, MinCameraDis, MaxCameraDis);
    }

    protected override void OnUpdate()
    {
        if (mPause) return;
        FollowTouches();
        if (Owner.Position == mDestPosition) return;
        Owner.Position = MoveSmoothness > 0 ? Vectors.Blend(Owner.Position, mDestPosition, Clock.Delta * MoveSmoothness) : mDestPosition;
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (QVCameraMoveZoom)source;
        (GroundHeight, MoveRatio, ZoomInRatio, MoveSmoothness) = (from.GroundHeight, from.MoveRatio, from.ZoomInRatio, from.MoveSmoothness);
        (MinCameraDis, MaxCameraDis, GroundRegionPolys) = (from.MinCameraDis, from.MaxCameraDis, [.. from.GroundRegionPolys]);
        (CanMove, CanZoom, IsUiObstacle, ObstacleLayer) = (from.CanMove, from.CanZoom, from.IsUiObstacle, from.ObstacleLayer);
    }

    void FollowTouches()
    {
        var touches = Touches.All;
        if (mIsObstacleTouched)
        {
            foreach (var touch in touches)
                if (touch.Phase != TouchPhase.Ended) return;
            mIsObstacleTouched = false;
        }
        else if (touches.Length > 0 && touches[0].Phase == TouchPhase.Began)
        {
            mIsObstacleTouched = IsObstacle(touches[0].Position);
            if (mIsObstacleTouched) return;
        }

        if (touches.Length == 2) FollowPair(touches[0], touches[1]);
        else if (touches.Length == 1 && touches[0].Phase == TouchPhase.Moved) Pan(touches[0].Position);
        else if (touches.Length == 1 && touches[0].Phase == TouchPhase.Began) mLastScreenPos = touches[0].Position;
    }

    bool IsObstacle(Vector2 pixel)
    {
        if (IsUiObstacle && TouchRouter.InUi(pixel) != null) return true;
        var camera = Owner.Require<Camera>();
        bool hits = Rays.Cast(camera.RayThrough(pixel), out var hit, mask: camera.Mask & Rays.DefaultMask);
        return hits && Layers.Includes(ObstacleLayer, hit.Owner.Layer);
    }

    void FollowPair(in Touch first, in Touch second)
    {
        if (first.Phase == TouchPhase.Ended || second.Phase == TouchPhase.Ended)
        {
            // The finger that stays pans on from where it is, without a jump.
            mLastScreenPos = first.Phase == TouchPhase.Ended ? second.Position : first.Position;
        }
        else if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
        {
            mLastScreenPos = (first.Position + second.Position) / 2;
            mLastHitGroundPos = mGroundPlane.PointUnder(mLastScreenPos, Owner.Position);
            m2PointDistance = Apart(first, second);
        }
        else if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved) Pinch(Apart(first, second));
    }

    /// <summary>Goes along the view by the change of the fingers' distance, and over the ground to keep their middle in place.</summary>
    void Pinch(float apart)
    {
        if (!CanZoom) return;
        var ground = mGroundPlane;
        var along = ground.Forward * (apart - m2PointDistance) * ZoomInRatio;
        mDestPosition = ground.Clamped(mDestPosition + along, MinCameraDis, MaxCameraDis);
        var middle = ground.PointUnder(mLastScreenPos, mDestPosition);
        OnZoom?.Invoke(this, ground.DistanceAlongView(mDestPosition));
        mDestPosition += mLastHitGroundPos - middle;
        m2PointDistance = apart;
    }

    void Pan(Vector2 pixel)
    {
        var ground = mGroundPlane;
        var eye = Owner.Position;
        if (!CanMove || !ground.TryPointUnder(mLastScreenPos, eye, out var from) || !ground.TryPointUnder(pixel, eye, out var to)) return;
        mDestPosition += (to - from) * MoveRatio;
        mLastScreenPos = pixel;
        LimitToRegion();
    }

    /// <summary>Brings the ground in the middle of the view back onto the nearest edge of the region, when it has left it.</summary>
    void LimitToRegion()
    {
        var middle = mGroundPlane.PointAtViewport(MiddleOfView, mDestPosition);
        var flat = new Vector2(middle.X, middle.Z);
        if (TZUtils.IsPointInPoly(flat, GroundRegionPolys)) return;

        Vector2? nearest = null;
        float least = float.PositiveInfinity;
        for (int i = 0; i < GroundRegionPolys.Length; i++)
        {
            var (corner, before) = (GroundRegionPolys[i], GroundRegionPolys[i == 0 ? ^1 : i - 1]);
            TZUtils.ClosestPointOnLine(corner, before, flat, out var onEdge, out float distance);
            if (distance < least) (nearest, least) = (onEdge, distance);
        }
        if (nearest is { } edge) mDestPosition += new Vector3(edge.X, GroundHeight, edge.Y) - middle;
    }

    /// <summary>In shares of the screen across and up.</summary>
    static float Apart(in Touch first, in Touch second) => Vector2.Distance(first.Position / Display.Size, second.Position / Display.Size);
}
