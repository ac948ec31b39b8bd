namespace Quorvel.Game.Ui.Dragging;

/// <summary>
/// Lets one finger pick its object up and carry it, in the UI or over a drag surface of the scene. Let go, it flies back to where it was
/// picked up. Of several handlers of an event, the answer of the last counts. Here are its events and the steps that they can replace;
/// what a scene sets, the touch that holds it and its way back are in <see cref="DragSettings"/>, <see cref="DragTouch"/> and
/// <see cref="DragReturn"/>.
/// </summary>
public class DragObject : DragReturn
{
    readonly FingerFollow follow = new();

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

    /// <summary>
    /// Follows <see cref="OnTouchEnd"/> when the finger is lifted over the object, also after a drag, but not after a touch that
    /// something else has used, such as a list that it scrolled (<see cref="Gesture.CanClick"/>).
    /// </summary>
    public event EventClick? OnClick;

    /// <summary>The point from which smooth moving goes on.</summary>
    protected Vector3 mRealPosition { get => follow.Real; set => follow.Real = value; }

    bool Is2D => FingerFollow.IsIn2D(Owner);

    Camera? Eye => FingerFollow.EyeOf(Owner);

    /// <summary>Sets the point from which smooth moving goes on: local in the UI, of the world in the scene.</summary>
    public void SetRealPos(Vector3 pos) => mRealPosition = pos;

    /// <summary>Like <see cref="SetRealPos"/>, but sets off without waiting for the finger to move again.</summary>
    public void GlideTo(Vector3 pos) => follow.GlideTo(Owner, pos);

    /// <summary>Like <see cref="GlideTo"/>, but there at once, for a tool that must be exactly under the finger.</summary>
    public void JumpTo(Vector3 pos) => follow.JumpTo(Owner, pos);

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
            if (!IsSmoothMove || !IsGoback()) Owner.CompleteTweens();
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
        if (OnMoving?.Invoke(this, delta) == true || !CanDragMove || !IsGoback()) return;
        follow.Step(Owner, is2D ? delta.WithZ() : null, TouchPosition, IsSmoothMove);
    }

    protected override void OnNotifyDragEnd() => OnMoveEnd?.Invoke(this);

    // A touch that scrolled a list is no click, though the object went along with the finger and is still under it.
    protected override void OnNotifyClick()
    {
        if (OnClick != null && TouchRouter.Current?.CanClick != false
            && TZUtils.IsScreenPointHitObject(TouchPosition, Owner, Eye, rayCastAll: true))
            OnClick(this);
    }

    protected override void OnNotifyGoBack() => OnGoBack?.Invoke(this);

    /// <inheritdoc cref="SurfaceDrag.ShareFrom"/>
    protected float CalcObjectScaleFactorIn3D() => follow.ShareFrom(TouchPosition, Owner);

    protected Vector3 CalculateTouchPointInWorld(out bool isHit) => SurfaceDrag.PointUnder(TouchPosition, Owner, out isHit);

    void MeasureIn3D()
    {
        if (!Is2D && CanDragMove) follow.Measure(CalcObjectScaleFactorIn3D());
    }
}
