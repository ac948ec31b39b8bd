using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Stages.Outfit;

/// <summary>The gymnast in the dressing room. A drag across her turns her round.</summary>
public sealed class P004Role : VessaRole
{
    const float DegreesPerUnit = -0.25f, MostUnitsInADrag = 60, TurnSeconds = 0.15f, TurnBackSeconds = 0.6f;

    SceneObject arrow = null!;
    Tween? turning;
    float mRoleAngle, mOrginAngle;

    public AnimatorEntity OldAnimatorEntity { get; private set; } = null!;

    /// <summary>Shows the hint that she can be turned.</summary>
    public void SetActiveTrueArrow() => arrow.Active = true;

    /// <summary>Turns her back to face the player.</summary>
    public void ResetLookAt() => TurnTo(mOrginAngle, TurnBackSeconds);

    protected override void SuperAwake()
    {
        arrow = SceneUi.Root.Part("arrow");
        Owner.Add(new BoxCollider { Centre = new(0, 0.86f, 0), Size = new(0.68f, 1.58f, 0.68f) });
        base.SuperAwake();
        OldAnimatorEntity = Owner.Add<AnimatorEntity>();
        var dragObj = Owner.Add(new DragObject { NoTouchEffect = true, CanDragMove = false });
        dragObj.OnTouchBegin += TouchBegin;
        dragObj.OnMoving += TouchMoving;

        // Handled, so that she stays as she has been turned.
        dragObj.OnTouchEnd += _ => true;
        mRoleAngle = mOrginAngle = Owner.LocalAngles.Y;
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        InitShadow();
    }

    bool TouchBegin(DragObject _)
    {
        arrow.Active = false;
        return false;
    }

    bool TouchMoving(DragObject _, Vector2 delta)
    {
        TurnTo(mRoleAngle + Math.Clamp(delta.X, -MostUnitsInADrag, MostUnitsInADrag) * DegreesPerUnit, TurnSeconds);
        return false;
    }

    void TurnTo(float yaw, float seconds)
    {
        turning?.Kill();
        turning = Owner.TurnTo(new Vector3(0, mRoleAngle = yaw, 0), seconds);
    }
}
