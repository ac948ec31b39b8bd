/*
 * Switches the gymnast between her idle and a random special animation. A tap or the idle timer
 * leads to PlaySpecial, and the end of the animation to OnSpecialOver, which brings the idle back.
 * canClick is false only during a special begun by a tap, and so also tells the two causes apart.
 */
using Quorvel.Game.Characters.Animation;
using Quorvel.Game.Characters.Roles;
using Quorvel.Game.Ui.Dragging;

namespace Quorvel.Game.Career.Hub;

/// <summary>The gymnast in the hub. She shows off when she is tapped, and once by herself when she has been left alone.</summary>
public sealed class P021Role : VessaRole
{
    const string Idle = "Idle";
    const int Specials = 2;
    const float IdleSeconds = 5;

    // Width for height in hundredths: midway between the shapes 1.3 and 1.8. Up to it she steps in from the edge.
    const int NarrowShape = 155;
    const float StepIn = 0.2f;

    static readonly Vector3 TouchCentre = new(0.0036f, 0.8318f, -0.0079f), TouchSize = new(0.2168f, 1.6399f, 0.2691f);

    RandomIdleController randomIdleController = null!;
    AnimatorEntity mAnimatorEntity = null!;
    DragObject dragObject = null!;

    public bool canClick { get; private set; } = true;

    public AnimatorEntity OldAnimatorEntity => mAnimatorEntity;

    public bool OnClickRole(DragObject sender)
    {
        randomIdleController.isEnable = false;
        if (!canClick) return false;
        canClick = false;
        PlaySpecial();
        return false;
    }

    public void RandomAnimation()
    {
        // A trigger during a special is ignored, so the timer can't cut one short.
        if (mAnimatorEntity.IsPlaying(Idle)) PlaySpecial();
    }

    public void GoBackNormalIdle()
    {
        // Unsubscribed first, so that a completed Idle isn't taken for the end of a special.
        mAnimatorEntity.OnAnimationCompleted -= OnSpecialOver;
        mAnimatorEntity.PlayAnimation(Idle);
    }

    public void InitPosition()
    {
        // A 1024 by 768 screen gives 133 and moves her in; 1920 by 1080 gives 178 and leaves her
        // where she is.
        if (Math.Round(100.0 * Display.Width / Display.Height) <= NarrowShape) Owner.Position += Vector3.UnitX * StepIn;
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        if (Owner.Parent?.Name == "Screen_Center") InitPosition();
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        Owner.Add(new BoxCollider(TouchSize.X, TouchSize.Y, TouchSize.Z) { Centre = TouchCentre });
        mAnimatorEntity = Owner.Add<AnimatorEntity>();
        dragObject = Owner.Add(new DragObject { CanDragMove = false, NoTouchEffect = true });
        dragObject.OnClick += OnClickRole;
        randomIdleController = Owner.Add(new RandomIdleController { isEnable = true, intervalTime = IdleSeconds });
        randomIdleController.OnTrigger += RandomAnimation;
    }

    void PlaySpecial()
    {
        mAnimatorEntity.PlayAnimation(FormattableString.Invariant($"Spec_0{TZUtils.RandomInt(Specials) + 1}"));
        // A tap can start a special while the timer's is still playing; removing the handler first
        // keeps it subscribed once.
        mAnimatorEntity.OnAnimationCompleted -= OnSpecialOver;
        mAnimatorEntity.OnAnimationCompleted += OnSpecialOver;
    }

    // Only a tap winds the idle timer up again.
    void OnSpecialOver()
    {
        GoBackNormalIdle();
        // Still true after a special that the timer began, which had switched nothing off, so
        // there is nothing to restore.
        if (canClick) return;
        canClick = true;
        randomIdleController.isEnable = true;
    }
}
