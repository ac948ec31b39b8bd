namespace Quorvel.Game.Ui.Dragging;

/// <summary>
/// Where a carried thing was picked up, and its flight back there: its start transform, the return, and the depth that it keeps
/// raised from a press until it is back.
/// </summary>
public abstract class DragReturn : DragTouch
{
    readonly ReturnFlight home = new();

    public Vector3 StartPos { get => home.mStartPos; set => SetStartTransform(value, home.KeptRotation, home.mStartScale); }

    public Quaternion StartRotation { get => home.mStartRotation; set => SetStartTransform(home.mStartPos, value, home.mStartScale); }

    public Vector3 StartScale { get => home.mStartScale; set => SetStartTransform(home.mStartPos, home.KeptRotation, value); }

    public override bool IsGoback() => home.mIsGobackEnd;

    public void SaveCurrentTransform() => SetStartTransform(Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale);

    public void SetStartTransform(Vector3 startPos, Quaternion startRotation, Vector3 startScale) =>
        home.Set(startPos, startRotation, startScale);

    public void GoBack(bool isRemoveEf) => GoBack(EffectDuration, 0, isRemoveEf);

    /// <summary>Flies back to the start transform. What was never picked up, nor given one, has nowhere to go and stays.</summary>
    /// <param name="isRemoveEf">Also lets go of the touch.</param>
    public void GoBack(float duration, float delay, bool isRemoveEf)
    {
        if (home.HasStart) FinishTweens();
        home.Fly(Owner, duration, delay, OnToolGoback);
        if (isRemoveEf) RemoveEventFocus();
    }

    public void IncreaseZorder(SceneObject go, bool isPositive) =>
        TZWidgetTools.SetChildrenZOrder(go, isPositive ? TouchIncreaseZorder : -TouchIncreaseZorder);

    protected void OnToolGoback()
    {
        if (home.Land()) IncreaseZorder(Owner, isPositive: false);
        OnNotifyGoBack();
    }

    protected abstract void OnNotifyGoBack();

    protected override void PickUp(bool again)
    {
        home.mIsGobackEnd = true;
        if (again) return;
        SaveCurrentTransform();
        home.Raise();
        IncreaseZorder(Owner, isPositive: true);
    }
}
