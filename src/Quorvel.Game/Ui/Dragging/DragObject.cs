namespace Quorvel.Game.Ui.Dragging;

/// <summary>
/// Lets one finger pick its object up and carry it, in the UI or over a drag surface of the scene. Let go, it flies back to where it was
/// picked up. Of several handlers of an event, the answer of the last counts.
/// </summary>
public class DragObject : DragTouch
{
    readonly FingerFollow follow = new();
    readonly ReturnFlight home = new();

    public delegate bool EventTouchBegin(DragObject sender);

    public delegate bool EventTouchEnd(DragObject sender);

    public delegate bool EventMoveBegin(DragObject sender);

    public delegate bool EventMoving(DragObject sender, Vector2 delta);

    public delegate bool EventMoveEnd(DragObject sender);

    public delegate bool EventGoBack(DragObject sender);

    public delegate bool EventClick(DragObject sender);

    /// <summary>True leaves out the touch effect.</summary>
    public event EventTouchBegin? OnTouchBegin;

    /// <summary>True leaves the object where it is, with its raised depth.</summary>
    public event EventTouchEnd? OnTouchEnd;

    public event EventMoveBegin? OnMoveBegin;

    /// <summary>Comes before each step, with its length in UI units. True leaves the step out.</summary>
    public event EventMoving? OnMoving;

    public event EventMoveEnd? OnMoveEnd;

    public event EventGoBack? OnGoBack;

    /// <summary>Follows <see cref="OnTouchEnd"/> when the finger is lifted over the object, also after a drag.</summary>
    public event EventClick? OnClick;

    public Vector3 StartPos { get => home.mStartPos; set => SetStartTransform(value, home.KeptRotation, home.mStartScale); }

    public Quaternion StartRotation { get => home.mStartRotation; set => SetStartTransform(home.mStartPos, value, home.mStartScale); }

    public Vector3 StartScale { get => home.mStartScale; set => SetStartTransform(home.mStartPos, home.KeptRotation, value); }

    /// <summary>The point from which smooth moving goes on.</summary>
    protected Vector3 mRealPosition { get => follow.Real; set => follow.Real = value; }

    bool Is2D => FingerFollow.IsIn2D(Owner);

    Camera? Eye => FingerFollow.EyeOf(Owner);

    public override bool IsGoback() => home.mIsGobackEnd;

    public void SaveCurrentTransform() => SetStartTransform(Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale);

    public void SetStartTransform(Vector3 startPos, Quaternion startRotation, Vector3 startScale) =>
        home.Set(startPos, startRotation, startScale);

    /// <summary>Sets the point from which smooth moving goes on: local in the UI, of the world in the scene.</summary>
    public void SetRealPos(Vector3 pos) => mRealPosition = pos;

    /// <summary>Like <see cref="SetRealPos"/>, but sets off without waiting for the finger to move again.</summary>
    public void GlideTo(Vector3 pos) => follow.GlideTo(Owner, pos);

    /// <summary>Like <see cref="GlideTo"/>, but there at once, for a tool that must be exactly under the finger.</summary>
    public void JumpTo(Vector3 pos) => follow.JumpTo(Owner, pos);

    public void GoBack(bool isRemoveEf) => GoBack(EffectDuration, 0, isRemoveEf);

    /// <summary>Flies back to the start transform. What was never picked up, nor given one, has nowhere to go and stays.</summary>
    /// <param name="isRemoveEf">Also lets go of the touch.</param>
    public void GoBack(float duration, float delay, bool isRemoveEf)
    {
        if (home.HasStart) FinishTweens();
        home.Fly(Owner, duration, delay, OnToolGoback);
        if (isRemoveEf) RemoveEventFocus();
    }

    /// <summary>Slides away by an offset while it fades, and is destroyed.</summary>
    public void RemoveSelf(Vector3 offset = default)
    {
        RemoveEventFocus();
        Enabled = false;
        Owner.MoveBy(offset, EffectDuration).Eased(Ease.Linear);
        TZWidgetTools.FadeOutChildren(Owner, EffectDuration, stopAllAction: false, inactive: true);
        Owner.Destroy(EffectDuration);
    }

    public void DelayPressFlase()
    {
        Log.Info(nameof(SetPressFalse));
        SetPressFalse();
        OnTouchEnd?.Invoke(this);
    }

    public void IncreaseZorder(SceneObject go, bool isPositive) =>
        TZWidgetTools.SetChildrenZOrder(go, isPositive ? TouchIncreaseZorder : -TouchIncreaseZorder);

    /// <summary>The nearest point of any collider under the finger; the origin without one.</summary>
    public Vector3 CalcHitPosInWorld() =>
        Eye is { } eye && Rays.Cast(eye.RayThrough(TouchPosition), out var hit) ? hit.Point : Vector3.Zero;

    protected override void OnWake()
    {
        if (Owner.Get<Collider>() == null)
        {
            if (Is2D) Owner.FitCollider();
            else Owner.Add(new MeshCollider { Mesh = Owner.Get<MeshRenderer>()?.Mesh, IsTrigger = true });
        }
        SuperAwake();
    }

    protected virtual void SuperAwake()
    {
    }

    protected override void OnNotityPress(bool isPressed)
    {
        if (isPressed)
        {
            MeasureIn3D();
            if (OnTouchBegin?.Invoke(this) != true && !NoTouchEffect) DoTouchToolEffect();
        }
        else if (OnTouchEnd?.Invoke(this) != true)
        {
            // A return that is cut short would leave its depth raise behind, so that one is always finished.
            if (!IsSmoothMove || !home.mIsGobackEnd) Owner.CompleteTweens();
            Owner.KillTweens();
            GoBack(isRemoveEf: true);
        }
    }

    protected override void OnNotifyDragStart()
    {
        MeasureIn3D();
        OnMoveBegin?.Invoke(this);
        if (IsSmoothMove) follow.Begin(Owner);
    }

    protected override void OnNotifyDrag(Vector2 delta, bool is2D)
    {
        if (OnMoving?.Invoke(this, delta) == true || !CanDragMove || !home.mIsGobackEnd) return;
        follow.Step(Owner, is2D ? delta.WithZ() : null, TouchPosition, IsSmoothMove);
    }

    protected override void OnNotifyDragEnd() => OnMoveEnd?.Invoke(this);

    protected override void OnNotifyClick()
    {
        if (OnClick != null && TZUtils.IsScreenPointHitObject(TouchPosition, Owner, Eye, rayCastAll: true)) OnClick(this);
    }

    protected virtual void OnNotifyGoBack() => OnGoBack?.Invoke(this);

    /// <inheritdoc cref="SurfaceDrag.ShareFrom"/>
    protected float CalcObjectScaleFactorIn3D() => follow.ShareFrom(TouchPosition, Owner);

    protected Vector3 CalculateTouchPointInWorld(out bool isHit) => SurfaceDrag.PointUnder(TouchPosition, Owner, out isHit);

    protected void OnToolGoback()
    {
        if (home.Land()) IncreaseZorder(Owner, isPositive: false);
        OnNotifyGoBack();
    }

    protected override void PickUp(bool again)
    {
        home.mIsGobackEnd = true;
        if (again) return;
        SaveCurrentTransform();
        home.Raise();
        IncreaseZorder(Owner, isPositive: true);
    }

    void MeasureIn3D()
    {
        if (!Is2D && CanDragMove) follow.Measure(CalcObjectScaleFactorIn3D());
    }
}
