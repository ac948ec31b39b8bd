using Quorvel.Game.Characters.Animation;
using Quorvel.Game.Stages.Runner.Track;

namespace Quorvel.Game.Stages.Runner;

/// <summary>
/// What she does with her body: the run, the jump, the swing on the bars and the throw from a trampoline, each of which ends in the run
/// again, and the pause that holds her wherever she is in the air.
/// </summary>
sealed class RunnerMoves(P006Role role, RigidBody body, Animator animator, Scrollers scroll)
{
    const float JumpGravity = 20, mJumpHeight = 1.4f, mPopHeight = 2.4f, JumpSeconds = 0.67f;
    const float BarsAhead = 0.3f, TopOfSwing = 0.7f, EndOfSwing = 1.2f;
    const int Jumping = 5;

    Vector3 mGravity, mVelocity;
    bool isSwinging;

    /// <summary>The seconds since a jump that was tapped for.</summary>
    float GobackTimer;

    AnimatorEntity Entity => role.OldAnimatorEntity;

    /// <summary>She is on the bars, or in flight from a trampoline.</summary>
    public bool IsRotateBar { get; private set; }

    /// <summary>She is in flight from a trampoline.</summary>
    public bool IsThrown { get; private set; }

    /// <summary>The faster the track, the harder she is pulled down after a trampoline, so that a throw is always about as long.</summary>
    Vector3 TramplineGravity =>
        -Vector3.UnitY * ((MathF.Max(scroll.Track.MoveSpeed, MovingBG.OriginSpeed) - MovingBG.OriginSpeed) * 2 + 8);

    public void Begin()
    {
        Play("Run_01");
        SetGravity(JumpGravity);
    }

    public void Pause()
    {
        scroll.StopMove();
        Entity.PauseAnimation();
        (mVelocity, mGravity) = (body.Velocity, RigidBody.Gravity);
        body.Velocity = RigidBody.Gravity = Vector3.Zero;
    }

    public void Restart()
    {
        if (!isSwinging) scroll.StartMove();
        Entity.ResumeAnimation();
        (body.Velocity, RigidBody.Gravity) = (mVelocity, mGravity);
    }

    /// <param name="meet">What she does with the item over the bars, at the top of her swing.</param>
    public void Jump(ParkourItem? bars, Action<ParkourItem> meet)
    {
        ForgetLastMove();
        if (bars != null)
        {
            Common.PlaySoundEffect("P006:011");
            IsRotateBar = true;
            scroll.MoveBackground(role.Owner.Position.X - bars.Owner.Position.X + BarsAhead);
            role.Run(RotateBar(bars, meet));
            TZUtils.UmengEvent("TouchtheHighlow");
            return;
        }
        Launch(mJumpHeight);
        Common.PlaySoundEffect("P006:004");
        animator.Set("run", Jumping);
        role.Run(WartForGoBack());
    }

    public void Bounce(SceneObject trampoline)
    {
        ForgetLastMove();
        (IsRotateBar, IsThrown) = (true, true);
        trampoline.Require<ClipPlayer>().Play();
        RigidBody.Gravity = TramplineGravity;
        Launch(mPopHeight);
        Common.PlaySoundEffect("P006:012");
        PlayOnce("Run_06");
    }

    /// <summary>Ends whatever she was doing with the fall or the crash that ends the run.</summary>
    public void Fall(string state)
    {
        ForgetLastMove();
        Play(state);
    }

    public void GoBackRun()
    {
        Entity.OnAnimationCompleted -= GoBackRun;
        if (P006Scenes.IsGameOver) return;
        if (P006Scenes.IsPause) mGravity = -Vector3.UnitY * JumpGravity;
        else SetGravity(JumpGravity);
        IsRotateBar = IsThrown = false;
        Play("Run_01");
    }

    public void Play(string state) => Entity.PlayAnimation(state);

    /// <summary>She runs on when the move that is playing comes to its end.</summary>
    public void RunOnAfterwards()
    {
        Entity.OnAnimationCompleted -= GoBackRun;
        Entity.OnAnimationCompleted += GoBackRun;
    }

    IEnumerable<Wait> WartForGoBack()
    {
        for (GobackTimer = 0; GobackTimer < JumpSeconds || P006Scenes.IsPause; GobackTimer += P006Scenes.IsPause ? 0 : Clock.Delta)
            yield return Wait.NextFrame;
        GoBackRunFromJump();
    }

    void GoBackRunFromJump()
    {
        animator.Set("run", 0);
        GoBackRun();
    }

    IEnumerable<Wait> RotateBar(ParkourItem bars, Action<ParkourItem> meet)
    {
        isSwinging = true;
        PlayOnce("Run_07");
        foreach (var frame in UnpausedFor(TopOfSwing)) yield return frame;
        if (bars.ItemOnUnevenBars is { Owner.Active: true } prize)
        {
            meet(prize);
            prize.Owner.Active = false;
        }
        foreach (var frame in UnpausedFor(EndOfSwing - TopOfSwing)) yield return frame;
        isSwinging = false;
        scroll.StartMove();
    }

    static IEnumerable<Wait> UnpausedFor(float seconds)
    {
        for (float passed = 0; passed < seconds || P006Scenes.IsPause; passed += P006Scenes.IsPause ? 0 : Clock.Delta)
            yield return Wait.NextFrame;
    }

    /// <summary>The end of an earlier jump or move must not cut into what she does next.</summary>
    void ForgetLastMove()
    {
        role.StopRoutines();
        animator.Set("run", 0);
        Entity.OnAnimationCompleted -= GoBackRun;
    }

    void PlayOnce(string state)
    {
        Play(state);
        RunOnAfterwards();
    }

    void Launch(float height) => body.Velocity = Vector3.UnitY * MathF.Sqrt(-2 * RigidBody.Gravity.Y * height);

    static void SetGravity(float pull) => RigidBody.Gravity = -Vector3.UnitY * pull;
}
