using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Stages;

/// <summary>A gymnast who is being looked at: a drag across her turns her round.</summary>
public abstract class TurnableRole : VessaRole
{
    const float DegreesPerUnit = -0.25f, MostUnitsInADrag = 60, TurnSeconds = 0.15f, TurnBackSeconds = 0.6f;

    Tween? turning;
    float mRoleAngle, mOrginAngle;

    public AnimatorEntity OldAnimatorEntity { get; private set; } = null!;

    /// <summary>Turns her back to face the player.</summary>
    public void ResetLookAt() => TurnTo(mOrginAngle, TurnBackSeconds);

    protected override void SuperAwake()
    {
        base.SuperAwake();
        OldAnimatorEntity = Owner.Add<AnimatorEntity>();
    }

    /// <summary>Lets her be turned by a box, in metres from her feet.</summary>
    protected DragObject InitTouchEvent(Vector3 centre, Vector3 size)
    {
        Owner.Add(new BoxCollider { Centre = centre, Size = size });
        var dragObj = Owner.Add(new DragObject { NoTouchEffect = true, CanDragMove = false });
        dragObj.OnMoving += OnMoveSelf;
        dragObj.OnTouchEnd += OnTouchSelfEnd;
        mRoleAngle = mOrginAngle = Owner.LocalAngles.Y;
        return dragObj;
    }

    /// <summary>Handled, so that she stays as she has been turned.</summary>
    bool OnTouchSelfEnd(DragObject _) => true;

    bool OnMoveSelf(DragObject _, Vector2 delta)
    {
        TurnTo(mRoleAngle + Math.Clamp(delta.X, -MostUnitsInADrag, MostUnitsInADrag) * DegreesPerUnit, TurnSeconds);
        return false;
    }

    public void TurnTo(float yaw, float seconds)
    {
        turning?.Kill();
        turning = Owner.TurnTo(new Vector3(0, mRoleAngle = yaw, 0), seconds);
    }
}
