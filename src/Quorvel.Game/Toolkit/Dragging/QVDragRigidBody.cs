namespace Quorvel.Game.Toolkit.Dragging;

/// <summary>
/// Lets one finger drag a body about without breaking the physics: a spring pulls a point of the body towards the point under the
/// finger, at the depth at which it was grabbed, in every fixed step. While it is held the body has drag and gravity of its own, and
/// may lose its friction and bounce so that it does not shake; it gets its own back when it is let go.
/// </summary>
public sealed class QVDragRigidBody : Component, ITouchable
{
    const int NoTouch = int.MinValue;

    /// <summary>Neither rubs nor bounces, whatever it meets.</summary>
    static readonly Surface mAntiShakeMaterial = new(StaticFriction: 0, SlidingFriction: 0, Bounce: 0, TakesLesser: true);

    float mOldDrag, mOldAngularDrag;
    bool mOldUseGravity, mIsDragging;
    Surface? mOldPhysicMaterial;
    int mCurrentTouchID = NoTouch;
    Vector3 mForceAnchorLocal, mTargetPointWorld, mCurScreenPos, mTouchPointWorld;
    float mNearPlaneRatio = 1;

    public delegate void EventDragRigidBody(QVDragRigidBody sender);

    public event EventDragRigidBody? OnTouchBegin;

    public event EventDragRigidBody? OnTouchEnd;

    /// <summary>On every movement of the finger that holds it.</summary>
    public event EventDragRigidBody? OnMoving;

    /// <summary>On every fixed step while it is held, once it has been pulled.</summary>
    public event EventDragRigidBody? OnDragging;

    /// <summary>The body's drag while it is held, as a rate a second.</summary>
    public float Drag { get; set; } = 10;

    /// <inheritdoc cref="Drag"/>
    public float AngularDrag { get; set; } = 3;

    /// <summary>Whether it falls while it is held.</summary>
    public bool UseGravity { get; set; }

    /// <summary>Grabs it by a middle rather than where the finger touched it.</summary>
    public bool IsCenter { get; set; } = true;

    /// <summary>The middle is its centre of mass, or else its object's position.</summary>
    public bool IsMassCenter { get; set; } = true;

    /// <summary>Times the distance and the mass: with an impulse, 1 changes the speed by the distance a second in each step.</summary>
    public float Spring { get; set; } = 1;

    /// <summary>How near the grabbed point must be to the finger's for its spin to be damped.</summary>
    public float AngularLimitRadius { get; set; } = 0.1f;

    /// <summary>The share of its spin that it loses in a second, near the finger.</summary>
    public float AngularDamping { get; set; } = 15;

    public bool OpenAngularLimit { get; set; }

    /// <summary>A number for the handlers of its events; it means nothing here.</summary>
    public int Tag { get; set; }

    /// <summary>The share of the finger's movement along each of the world's axes that the pull follows; 0 holds an axis.</summary>
    public Vector3 MoveScale { get; set; } = Vector3.One;

    /// <summary>How much nearer the camera than the grabbed point it is dragged.</summary>
    public float ApproachDistance { get; set; }

    public PushKind DragForceMode { get; set; } = PushKind.Impulse;

    /// <summary>Takes its friction and bounce away while it is held.</summary>
    public bool IsOpenAntiShake { get; set; }

    /// <summary>Lets it go as if the finger had lifted, but tells nobody; the finger's touch goes nowhere after this.</summary>
    public void RemoveFoucs()
    {
        if (TouchRouter.Current is { } current) current.Cancel();
        else if (mCurrentTouchID != NoTouch) TouchRouter.Find(mCurrentTouchID)?.Cancel();
        LetGo();
    }

    void ITouchable.OnPress(Gesture touch)
    {
        if (mCurrentTouchID != NoTouch && touch.Finger != mCurrentTouchID) return;
        mCurrentTouchID = touch.Finger;
        Hold();
        mCurScreenPos = AtFinger(touch);
        if (Camera.Main is { } camera && TZUtils.IsScreenPointHitObject(touch.Position, Owner, camera, out var hit)) Grab(camera, hit);
        OnTouchBegin?.Invoke(this);
    }

    void ITouchable.OnRelease(Gesture touch)
    {
        if (mCurrentTouchID != NoTouch && touch.Finger != mCurrentTouchID) return;
        LetGo();
        OnTouchEnd?.Invoke(this);
    }

    void ITouchable.OnDrag(Gesture touch)
    {
        // Every finger that pressed the body is heard of, and only the one that holds it leads it.
        if (touch.Finger != mCurrentTouchID) return;
        mCurScreenPos = AtFinger(touch);
        OnMoving?.Invoke(this);
    }

    protected override void OnFixedStep()
    {
        if (!mIsDragging || Owner.Get<RigidBody>() is not { } body || Camera.Main is not { } camera) return;
        var underFinger = OnDragPlane(camera, mCurScreenPos.XY());
        mTargetPointWorld = mTouchPointWorld + (underFinger - mTouchPointWorld) * MoveScale;
        var anchor = Owner.ToWorld(mForceAnchorLocal);
        var pull = mTargetPointWorld - anchor;
        body.PushAt(anchor, pull * Spring * body.Mass, DragForceMode);
        if (OpenAngularLimit && pull.Length() < AngularLimitRadius)
            body.AngularVelocity -= body.AngularVelocity * Scalar.Clamp01(AngularDamping * Clock.FixedStep);
        OnDragging?.Invoke(this);
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (QVDragRigidBody)source;
        (Drag, AngularDrag, UseGravity, IsCenter) = (from.Drag, from.AngularDrag, from.UseGravity, from.IsCenter);
        (IsMassCenter, Spring, AngularLimitRadius) = (from.IsMassCenter, from.Spring, from.AngularLimitRadius);
        AngularDamping = from.AngularDamping;
        (OpenAngularLimit, Tag, MoveScale, ApproachDistance) = (from.OpenAngularLimit, from.Tag, from.MoveScale, from.ApproachDistance);
        (DragForceMode, IsOpenAntiShake) = (from.DragForceMode, from.IsOpenAntiShake);
    }

    /// <summary>
    /// Finds the point to pull, and how deep along the finger's rays the pull works: the grabbed point, or nearer the camera by
    /// <see cref="ApproachDistance"/>, as a multiple of the near plane's distance.
    /// </summary>
    void Grab(Camera camera, RayHit hit)
    {
        var eye = camera.Owner.Position;
        var sight = camera.RayThrough(mCurScreenPos.XY());
        var grabbed = !IsCenter ? hit.Point : IsMassCenter && Owner.Get<RigidBody>() is { } body ? body.CentreOfMass : Owner.Position;
        mTargetPointWorld = grabbed;
        var approached = grabbed + ApproachDistance * (eye - grabbed).Unit();
        mNearPlaneRatio = Vector3.Distance(eye, approached) / Vector3.Distance(eye, sight.Origin);
        mForceAnchorLocal = Owner.ToLocal(grabbed);
        mTouchPointWorld = OnDragPlane(camera, mCurScreenPos.XY());
    }

    Vector3 OnDragPlane(Camera camera, Vector2 pixel)
    {
        var (eye, sight) = (camera.Owner.Position, camera.RayThrough(pixel));
        return eye + sight.Direction * Vector3.Distance(sight.Origin, eye) * mNearPlaneRatio;
    }

    /// <summary>Keeps the body's own values, once, as it goes from free to held.</summary>
    void Hold()
    {
        var body = Owner.Get<RigidBody>();
        var collider = Owner.Get<Collider>();
        if (!mIsDragging)
        {
            if (body != null) (mOldDrag, mOldAngularDrag, mOldUseGravity) = (body.Drag, body.AngularDrag, body.HasGravity);
            if (IsOpenAntiShake && collider != null) mOldPhysicMaterial = collider.Surface;
        }
        body?.Drag = Drag;
        body?.AngularDrag = AngularDrag;
        body?.HasGravity = UseGravity;
        if (IsOpenAntiShake) collider?.Surface = mAntiShakeMaterial;
        mIsDragging = true;
    }

    /// <summary>Gives the body its own values back, if it was held.</summary>
    void LetGo()
    {
        if (mIsDragging && Owner.Get<RigidBody>() is { } body)
            (body.Drag, body.AngularDrag, body.HasGravity) = (mOldDrag, mOldAngularDrag, mOldUseGravity);
        if (mIsDragging && IsOpenAntiShake && Owner.Get<Collider>() is { } collider) collider.Surface = mOldPhysicMaterial;
        (mCurrentTouchID, mIsDragging) = (NoTouch, false);
    }

    static Vector3 AtFinger(Gesture touch) => touch.Position.WithZ(Camera.Main?.Near ?? 0);
}
