/*
 * Turns touches into an orbit around a target and moves the camera along it in two stages. In the
 * update, one or two touches are sent to overridable gesture hooks, which change only Height,
 * Angle and Distance or remember where the fingers were. The late update then limits height and
 * distance, derives a place from them, shortens it at a boundary and eases the camera there. A
 * touch that begins on the UI or an obstacle locks the gestures out until no finger is held.
 */
namespace Quorvel.Game.Characters.Cameras;

/// <summary>Circles a target and stays inside the boundary colliders. One finger turns and raises it, and two bring it nearer.</summary>
public class AutoFollowingCamera : Component
{
    /// <summary>
    /// The eased aim in world space; it trails the real aim separately from the camera's position,
    /// so turning and moving each have their own lag.
    /// </summary>
    Vector3 mLastTargetPos;
    Vector2 mLastScreenPos;
    /// <summary>
    /// The finger gap at the last pinch step, as a share of the view rather than in pixels.
    /// </summary>
    float m2PointDistance;
    bool mIsObstacleTouched;

    public SceneObject? Target { get; set; }

    /// <summary>The point that it aims at, in the target's space.</summary>
    public Vector3 TargetOffset { get; set; }

    public float Height { get; set; } = 8;
    public float MinHeight { get; set; }
    public float MaxHeight { get; set; } = 10;

    public float Distance { get; set; } = 12;
    public float MinDistance { get; set; }
    public float MaxDistance { get; set; } = 12;

    /// <summary>
    /// In degrees, neither limited nor wrapped.
    /// </summary>
    public float Angle { get; set; }

    /// <summary>For each UI unit of a drag.</summary>
    public float HeightSlideSpeed { get; set; } = 0.01f;

    /// <inheritdoc cref="HeightSlideSpeed"/>
    public float AngleSlideSpeed { get; set; } = 0.125f;

    /// <summary>For a pinch across the whole view.</summary>
    public float DistanceSlideSpeed { get; set; } = 2;

    public bool OpenSmooth { get; set; } = true;
    /// <summary>
    /// The rate a second: at 1, a tick of 0.02 s gives a blend share of 0.02.
    /// </summary>
    public float SmoothFactor { get; set; } = 1;

    public int BoundaryLayer { get; set; } = Layers.All;

    /// <summary>A touch that begins on one of these layers, or on the UI, is not for the camera.</summary>
    public int TouchEventObstacleLayer { get; set; }

    public bool CanControl { get; set; } = true;

    /// <summary>If false, it only turns to look.</summary>
    public bool CameraCanMove { get; set; } = true;

    /// <summary>
    /// Null without an existing target, in which case the camera stays as it is.
    /// </summary>
    Vector3? Aim => Target.IfExists()?.ToWorld(TargetOffset);

    /// <summary>Goes at once to its place, heeding neither limits nor boundaries.</summary>
    public void Reach()
    {
        if (Aim is not { } aim) return;
        if (CameraCanMove) Owner.Position = Orbit.Point(aim, Height, Angle, Distance);
        Owner.Face(mLastTargetPos = aim);
    }

    /// <summary>Makes its smooth turn start from the way that it faces now.</summary>
    public void ResetLastTargetPos() => mLastTargetPos = Owner.Position + Owner.Forward;

    /// <summary>
    /// Measured level from the aim, so Height plays no part; without a target or a hit it is the
    /// largest float.
    /// </summary>
    public float CalcDistanceTargetToBoundary() =>
        Aim is { } aim && Rays.Cast(new(aim, Orbit.Outwards(Angle)), out var hit, mask: BoundaryLayer) ? hit.Distance : float.MaxValue;

    protected override void OnUpdate()
    {
        var touches = Touches.All;
        // Once set, this holds until every touch has ended or gone. Being without control sets it
        // too, so a finger already down when control returns stays ignored until it lifts.
        mIsObstacleTouched = !CanControl || (mIsObstacleTouched ? AnyIsHeld(touches) : BeginsOnObstacle(touches));
        if (mIsObstacleTouched) return;
        if (touches is [var only]) FollowTouch(only);
        else if (touches is [var first, var second]) FollowPinch(first, second);
    }

    protected override void OnLateUpdate()
    {
        if (Aim is not { } aim) return;
        if (CameraCanMove)
        {
            (Height, Distance) = (Orbit.Limit(Height, MinHeight, MaxHeight), Orbit.Limit(Distance, MinDistance, MaxDistance));
            var place = Orbit.Point(aim, Height, Angle, Distance);
            // The ray runs from the aim outwards and no further than the place. Distance keeps its
            // value, so the camera moves out again once the way is clear.
            if (Rays.Cast(new(aim, place - aim), out var hit, Vector3.Distance(aim, place), BoundaryLayer)) place = hit.Point;
            Owner.Position = Orbit.Approach(Owner.Position, place, OpenSmooth, SmoothFactor);
        }
        Owner.Face(mLastTargetPos = Orbit.Approach(mLastTargetPos, aim, OpenSmooth, SmoothFactor));
    }

    protected virtual void OnSingleTouchBegin(Touch touch) => mLastScreenPos = touch.Position;

    protected virtual void OnSingleMoving(Touch touch)
    {
        // Measured from the previous step: with the default speeds, 100 UI units along both axes
        // lower Height by 1 and add 12.5 degrees.
        var drag = TZUtils.Pixel2Ui(touch.Position - mLastScreenPos);
        Height -= drag.Y * HeightSlideSpeed;
        Angle += drag.X * AngleSlideSpeed;
        mLastScreenPos = touch.Position;
    }

    protected virtual void OnSingleTouchEnd(Touch touch) { }

    protected virtual void OnDoubleTouchBegin(Touch first, Touch second) => m2PointDistance = Gap(first, second);

    protected virtual void OnDoubleMoving(Touch first, Touch second)
    {
        float gap = Gap(first, second);
        // Spreading the fingers by half the view's width at speed 2 takes 1 off Distance.
        Distance -= (gap - m2PointDistance) * DistanceSlideSpeed;
        m2PointDistance = gap;
    }

    /// <summary>
    /// The finger that stays down sends no new beginning, so its position is taken here; otherwise
    /// its next move would be measured from an old point and jump.
    /// </summary>
    protected virtual void OnDoubleTouchEnd(Touch remaining) => mLastScreenPos = remaining.Position;

    /// <summary>
    /// Gesture state and the eased aim are not carried over. A subclass with settings of its own
    /// must extend this.
    /// </summary>
    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (AutoFollowingCamera)source;
        (Target, TargetOffset, Angle) = (copies.Of(from.Target), from.TargetOffset, from.Angle);
        (Height, MinHeight, MaxHeight, HeightSlideSpeed) = (from.Height, from.MinHeight, from.MaxHeight, from.HeightSlideSpeed);
        (Distance, MinDistance, MaxDistance) = (from.Distance, from.MinDistance, from.MaxDistance);
        DistanceSlideSpeed = from.DistanceSlideSpeed;
        (AngleSlideSpeed, OpenSmooth, SmoothFactor) = (from.AngleSlideSpeed, from.OpenSmooth, from.SmoothFactor);
        (BoundaryLayer, TouchEventObstacleLayer) = (from.BoundaryLayer, from.TouchEventObstacleLayer);
        (CanControl, CameraCanMove) = (from.CanControl, from.CameraCanMove);
    }

    static bool AnyIsHeld(ReadOnlySpan<Touch> touches)
    {
        foreach (var touch in touches)
            if (touch.Phase != TouchPhase.Ended) return true;
        return false;
    }

    /// <summary>
    /// Only the first touch counts, and only in the tick in which it begins.
    /// </summary>
    bool BeginsOnObstacle(ReadOnlySpan<Touch> touches) =>
        touches is [{ Phase: TouchPhase.Began, Position: var pixel }, ..]
        && (UiCamera.Main?.Owner.Get<UiCamera>()?.Pick(pixel) != null || HitsObstacle(pixel));

    bool HitsObstacle(Vector2 pixel) =>
        Owner.Get<Camera>() is { } camera && Rays.Cast(camera.RayThrough(pixel), out _, mask: TouchEventObstacleLayer);

    void FollowTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began) OnSingleTouchBegin(touch);
        else if (touch.Phase == TouchPhase.Moved) OnSingleMoving(touch);
        else if (touch.Phase == TouchPhase.Ended) OnSingleTouchEnd(touch);
    }

    void FollowPinch(Touch first, Touch second)
    {
        bool Either(TouchPhase phase) => first.Phase == phase || second.Phase == phase;

        // The order matters: an ending wins over all else, and a beginning must store the gap
        // before any movement is compared with it.
        if (Either(TouchPhase.Ended)) OnDoubleTouchEnd(first.Phase == TouchPhase.Ended ? second : first);
        else if (Either(TouchPhase.Began)) OnDoubleTouchBegin(first, second);
        else if (Either(TouchPhase.Moved)) OnDoubleMoving(first, second);
    }

    /// <summary>In widths and heights of the view.</summary>
    float Gap(Touch first, Touch second) =>
        ((first.Position - second.Position) / (Owner.Get<Camera>()?.PixelArea.Size ?? Display.Size)).Length();
}
