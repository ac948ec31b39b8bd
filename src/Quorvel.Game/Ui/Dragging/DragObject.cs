namespace Quorvel.Game.Ui.Dragging;

/// <summary>
/// Lets one finger pick its object up and carry it, in the UI or over a drag surface of the scene. Let go, it flies back to where it was
/// picked up. Of several handlers of an event, the answer of the last counts.
/// </summary>
public class DragObject : Component, ITouchable
{
    public const int NoTouch = int.MinValue;

    protected int mTouchID = NoTouch;

    readonly FingerFollow follow = new();
    readonly ReturnFlight home = new();
    PressEffect effect = new();

    Gesture? held;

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

    public Vector3 TouchEffectPositionBy { get => effect.PositionBy; set => effect.PositionBy = value; }

    public Vector3 TouchEffectScaleBy { get => effect.ScaleBy; set => effect.ScaleBy = value; }

    public Vector3 TouchEffectRotationBy { get => effect.RotationBy; set => effect.RotationBy = value; }

    public Ease TouchEffectEaseType { get => effect.Easing; set => effect.Easing = value; }

    public bool NoTouchEffect { get; set; }

    /// <summary>The seconds of the return. The touch effect takes half as long.</summary>
    public float EffectDuration { get; set; } = 0.3f;

    /// <summary>The depth that its widgets gain from a press to the end of the return.</summary>
    public int TouchIncreaseZorder { get; set; } = 1;

    public bool CanDragMove { get; set; } = true;

    /// <summary>Glides after the finger instead of sticking to it.</summary>
    public bool IsSmoothMove { get; set; }

    /// <summary>For listeners to use as they like.</summary>
    public int Tag { get; set; }

    /// <inheritdoc cref="Tag"/>
    public SceneObject? TagGo { get; set; }

    public Vector3 StartPos { get => home.mStartPos; set => SetStartTransform(value, home.KeptRotation, home.mStartScale); }

    public Quaternion StartRotation { get => home.mStartRotation; set => SetStartTransform(home.mStartPos, value, home.mStartScale); }

    public Vector3 StartScale { get => home.mStartScale; set => SetStartTransform(home.mStartPos, home.KeptRotation, value); }

    /// <summary>The point from which smooth moving goes on.</summary>
    protected Vector3 mRealPosition { get => follow.Real; set => follow.Real = value; }

    bool Is2D => FingerFollow.IsIn2D(Owner);

    Camera? Eye => FingerFollow.EyeOf(Owner);

    Vector2 TouchPosition => (TouchRouter.Current ?? held)?.Position ?? Touches.Pointer;

    /// <summary>True while it is NOT on its way back.</summary>
    public bool IsGoback() => home.mIsGobackEnd;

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

    /// <summary>Takes over the touch that is being handled, as if it had come down here.</summary>
    public void OccupyEventFocus() => TakeOver(TouchRouter.Current);

    public void OccupyEventFocus(int touchID) => TakeOver(TouchRouter.Find(touchID));

    /// <summary>Ends the touch that is being handled, or else the holding one, with no release. Returns the finger that held it.</summary>
    public int RemoveEventFocus()
    {
        int finger = mTouchID;
        (TouchRouter.Current ?? held)?.Cancel();
        (mTouchID, held) = (NoTouch, null);
        return finger;
    }

    /// <summary>Ends the press as if the finger had been lifted.</summary>
    public void SetPressFalse()
    {
        if (!Enabled)
        {
            RemoveEventFocus();
            return;
        }
        bool isHolder = TouchRouter.Current?.Finger == mTouchID;
        OnNotityPress(false);
        if (isHolder) OnNotifyClick();
        (mTouchID, held) = (NoTouch, null);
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

    void ITouchable.OnPress(Gesture touch) => Press(touch);

    void ITouchable.OnDragStart(Gesture touch)
    {
        if (touch != held) return;
        if (!Enabled) RemoveEventFocus();
        if (!Enabled || !home.mIsGobackEnd) return;
        FinishTweens();
        OnNotifyDragStart();
    }

    void ITouchable.OnDrag(Gesture touch)
    {
        if (GoesOnDragging(touch)) OnNotifyDrag(touch.Delta * UiRoot.UnitsPerPixel, Is2D);
    }

    void ITouchable.OnDragEnd(Gesture touch)
    {
        if (GoesOnDragging(touch)) OnNotifyDragEnd();
    }

    void ITouchable.OnRelease(Gesture touch) => SetPressFalse();

    protected override void OnWake()
    {
        if (Owner.Get<Collider>() == null)
        {
            if (Is2D) Owner.FitCollider();
            else Owner.Add(new MeshCollider { Mesh = Owner.Get<MeshRenderer>()?.Mesh, IsTrigger = true });
        }
        SuperAwake();
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (DragObject)source;
        effect = from.effect with { };
        (NoTouchEffect, EffectDuration, TouchIncreaseZorder) = (from.NoTouchEffect, from.EffectDuration, from.TouchIncreaseZorder);
        (CanDragMove, IsSmoothMove, Tag, TagGo) = (from.CanDragMove, from.IsSmoothMove, from.Tag, copies.Of(from.TagGo));
    }

    protected virtual void SuperAwake()
    {
    }

    protected virtual void OnNotityPress(bool isPressed)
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

    protected virtual void OnNotifyDragStart()
    {
        MeasureIn3D();
        OnMoveBegin?.Invoke(this);
        if (IsSmoothMove) follow.Begin(Owner);
    }

    protected virtual void OnNotifyDrag(Vector2 delta, bool is2D)
    {
        if (OnMoving?.Invoke(this, delta) == true || !CanDragMove || !home.mIsGobackEnd) return;
        follow.Step(Owner, is2D ? delta.WithZ() : null, TouchPosition, IsSmoothMove);
    }

    protected virtual void OnNotifyDragEnd() => OnMoveEnd?.Invoke(this);

    protected virtual void OnNotifyClick()
    {
        if (OnClick != null && TZUtils.IsScreenPointHitObject(TouchPosition, Owner, Eye, rayCastAll: true)) OnClick(this);
    }

    protected virtual void OnNotifyGoBack() => OnGoBack?.Invoke(this);

    /// <inheritdoc cref="SurfaceDrag.ShareFrom"/>
    protected float CalcObjectScaleFactorIn3D() => follow.ShareFrom(TouchPosition, Owner);

    protected Vector3 CalculateTouchPointInWorld(out bool isHit) => SurfaceDrag.PointUnder(TouchPosition, Owner, out isHit);

    protected void DoTouchToolEffect() => effect.Play(Owner, EffectDuration / 2);

    protected void OnToolGoback()
    {
        if (home.Land()) IncreaseZorder(Owner, isPositive: false);
        OnNotifyGoBack();
    }

    void Press(Gesture touch)
    {
        if (!Enabled)
        {
            RemoveEventFocus();
            return;
        }
        if (held?.Target == Owner) return;

        // A touch that ended unheard, say while the object was inactive, has left it displaced: its start still holds.
        bool wasAbandoned = held != null && home.mIsGobackEnd;
        (mTouchID, held) = (touch.Finger, touch);
        FinishTweens();
        home.mIsGobackEnd = true;
        if (!wasAbandoned)
        {
            SaveCurrentTransform();
            home.Raise();
            IncreaseZorder(Owner, isPositive: true);
        }
        OnNotityPress(true);
    }

    void TakeOver(Gesture? touch)
    {
        if (touch == null) return;
        Press(touch);
        touch.HandTo(Owner);
    }

    bool GoesOnDragging(Gesture touch)
    {
        if (touch != held) return false;
        if (Enabled && home.mIsGobackEnd) return true;
        RemoveEventFocus();
        return false;
    }

    void MeasureIn3D()
    {
        if (!Is2D && CanDragMove) follow.Measure(CalcObjectScaleFactorIn3D());
    }

    void FinishTweens()
    {
        Owner.CompleteTweens();
        Owner.KillTweens();
    }
}
