/*
 * Lets her be turned by dragging, through TurnableRole's handlers, and manages the arrow that
 * hints at it. P004Scenes shows the arrow when the picker has slid in, and the next touch on her
 * hides it.
 */
namespace Quorvel.Game.Stages.Outfit;

/// <summary>The gymnast in the dressing room.</summary>
public sealed class P004Role : TurnableRole
{
    SceneObject arrow = null!;

    /// <summary>Shows the hint that she can be turned.</summary>
    public void SetActiveTrueArrow() => arrow.Active = true;

    protected override void SuperAwake()
    {
        // Found before the touch handlers are hooked up, because TouchBegin uses it.
        arrow = SceneUi.Root.Part("arrow");
        base.SuperAwake();
        InitTouchEvent(centre: new(0, 0.86f, 0), size: new(0.68f, 1.58f, 0.68f), TouchMoving, TouchEnd).OnTouchBegin += TouchBegin;
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        InitShadow();
    }

    bool TouchBegin(DragObject sender)
    {
        arrow.Active = false;
        return false;
    }

    bool TouchMoving(DragObject sender, Vector2 delta) => OnMoveSelf(sender, delta);

    bool TouchEnd(DragObject sender) => OnTouchSelfEnd(sender);
}
