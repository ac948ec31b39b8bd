using Quorvel.Game.Characters.Animation;
using Quorvel.Game.Stages.Runner.Track;

namespace Quorvel.Game.Stages.Runner;

/// <summary>The gymnast on the track. She keeps her place and only rises and falls, while the track and the park scroll past.</summary>
public sealed class P006Role : VessaRole, ITriggerListener, IContactListener
{
    const float JumpGravity = 20, mJumpHeight = 1.4f, mPopHeight = 2.4f, JumpSeconds = 0.67f;
    const float BarsReach = 2.5f, BarsAhead = 0.3f, TopOfSwing = 0.7f, EndOfSwing = 1.2f;
    const float PastTheHorse = 0.15f, HighestStep = 0.2f;
    const int Jumping = 5;

    readonly List<RayHit> underfoot = [];
    readonly Vector3 gravityElsewhere = RigidBody.Gravity;
    RoadSpawn mSpawn = null!;
    MovingBG mRoadRootMove = null!, mBackGroundMove = null!;
    RunnerSigns signs = null!;
    PowerUps powerUps = null!;
    RunnerShadow shadow = null!;
    RigidBody mRig = null!;
    Animator animator = null!;
    Vector3 mGravity, mVelocity;
    bool IsGuide, CanGuideClickJump, isSwinging, isThrown;

    /// <summary>The move that she makes as she collects hearts, by the name of its state.</summary>
    public enum ActionType { Run_02 = 2, Run_03, Run_04 }

    public event ED_Void_I? OnGameOver;

    public event ED_Void? OnJumpGuideTriggerEnter, OnJumpGuideTriggerExit, OnClickGuide;

    public AnimatorEntity OldAnimatorEntity { get; private set; } = null!;

    public ActionType mActionType { get; set; } = ActionType.Run_02;

    public int HeartCount
    {
        get;
        set => signs.ShowHearts(field = value);
    }

    /// <summary>In whole metres.</summary>
    public int Distance => (int)MathF.Abs(mRoadRootMove.Owner.Position.X);

    /// <summary>The distance at which the run ended.</summary>
    public int HeghestScore { get; private set; }

    /// <summary>She has a road under her feet.</summary>
    public bool CanJump { get; private set; } = true;

    /// <summary>She is on the bars, or in flight from a trampoline.</summary>
    public bool IsRotateBar { get; private set; }

    public bool IsInvincible => powerUps.IsInvincible;

    public void Pause()
    {
        StopMove();
        OldAnimatorEntity.PauseAnimation();
        (mVelocity, mGravity) = (mRig.Velocity, RigidBody.Gravity);
        mRig.Velocity = RigidBody.Gravity = Vector3.Zero;
        powerUps.IsPaused = true;
    }

    public void Restart()
    {
        if (!isSwinging) StartMove();
        OldAnimatorEntity.ResumeAnimation();
        (mRig.Velocity, RigidBody.Gravity) = (mVelocity, mGravity);
        powerUps.IsPaused = false;
    }

    public void OnStealthRoadTimeUp(StealthRoad sender)
    {
        CanJump = false;
        signs.ShowRoadGone();
        TZUtils.UmengEvent("TouchTrack02");
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Get<ParkourItem>() is { } item) Meet(item);
        else if (!P006Scenes.IsGameOver) Pass(other.Owner);
    }

    public void OnTriggerLeft(Collider other)
    {
        if (other.Owner.Name == RoadSpawn.BarsGuide) signs.ShowsFinger = false;
        if (other.Owner.Name != RoadSpawn.JumpGuide || P006Scenes.IsGameOver || P006Scenes.IsPause) return;
        (IsGuide, CanGuideClickJump, signs.ShowsFinger) = (false, true, true);
        OnJumpGuideTriggerExit?.Invoke();
    }

    public void OnContactBegan(Collider other)
    {
        if (other.Owner.Tag != "Plank") return;
        if (other.Owner.Position.Y - Owner.Position.Y > HighestStep)
        {
            other.Enabled = false;
            StopMove();
        }
        else if (isThrown && mRig.Velocity.Y <= 0)
        {
            // On a fast track she is down before her flight has been played, and may have to jump at once.
            GoBackRun();
        }
        signs.ShowsFinger = other.Owner.Get<StealthRoad>() != null;
    }

    protected override void SuperStart()
    {
        base.SuperStart();

        // Her face and hair have colliders for the brushes, and each would meet every item by itself.
        foreach (var collider in Owner.GetAllInTree<Collider>()) collider.Enabled = collider.Owner == Owner;
        InitShadow();
        shadow = new(Owner, mShadow!);
        var art = SceneTree.Find("Art")!;
        (mRoadRootMove, mBackGroundMove) = (art.Part<RoadRootMove>("RoadRoot"), art.Part<BackGroundMove>("BackGround"));
        signs = new(art, Owner);
        powerUps = new(art, Owner, mRoadRootMove, mBackGroundMove);
        HeartCount = 0;
        (OldAnimatorEntity, animator, mRig) = (Owner.Add<AnimatorEntity>(), Owner.Require<Animator>(), Owner.Require<RigidBody>());
        Play("Run_01");
        SetGravity(JumpGravity);
        mSpawn = new(Owner, mRoadRootMove.Owner, art.Part("FirstRoad"));
        art.Part<WidgetEventDelegate>("ClickEvent").OnTouchBegin += OnClickJump;
        art.Part(RoadSpawn.BarsGuide).Active = art.Part(RoadSpawn.JumpGuide).Active = GameProgressData.IsFirstRunParkour;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        mSpawn.CreateRoad();
        CheckJumpEnable();
        powerUps.Follow();
        signs.Follow(Distance);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        shadow.Follow();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        RigidBody.Gravity = gravityElsewhere;
    }

    void CheckJumpEnable()
    {
        CanJump = false;
        foreach (var hit in Rays.CastAll(new(Owner.Position + Vector3.UnitY * 0.1f, -Vector3.UnitY), underfoot, length: 0.2f))
        {
            CanJump |= RunnerShadow.IsGround(hit.Collider);
            if (hit.Collider.Owner.Name == "GoDie" && !P006Scenes.IsGameOver) GameOver("P006:010", "Run_10", "DieinGym_Track");
        }
    }

    void OnClickJump(WidgetEventDelegate sender)
    {
        if (P006Scenes.IsPause || IsGuide)
        {
            if (!CanGuideClickJump) return;
            CanGuideClickJump = signs.ShowsFinger = false;
            OnClickGuide?.Invoke();
        }
        else if (!CanJump || P006Scenes.IsGameOver)
        {
            return;
        }
        if (!IsRotateBar) Jump();
    }

    void Jump()
    {
        ForgetLastMove();
        if (JumpOrHighLow() is { } bars)
        {
            Common.PlaySoundEffect("P006:011");
            IsRotateBar = true;
            MoveBackground(Owner.Position.X - bars.Owner.Position.X + BarsAhead);
            Run(RotateBar(bars));
            TZUtils.UmengEvent("TouchtheHighlow");
            return;
        }
        Launch(mJumpHeight);
        Common.PlaySoundEffect("P006:004");
        animator.Set("run", Jumping);
        Run(WartForGoBack());
    }

    ParkourItem? JumpOrHighLow() => RoadSpawn.HighLows.Find(bars => bars.Owner.Position.X - Owner.Position.X is > 0 and < BarsReach);

    IEnumerable<Wait> WartForGoBack()
    {
        foreach (var frame in UnpausedFor(JumpSeconds)) yield return frame;
        animator.Set("run", 0);
        GoBackRun();
    }

    IEnumerable<Wait> RotateBar(ParkourItem bars)
    {
        isSwinging = true;
        PlayOnce("Run_07");
        foreach (var frame in UnpausedFor(TopOfSwing)) yield return frame;
        if (bars.ItemOnUnevenBars is { Owner.Active: true } prize)
        {
            Meet(prize);
            prize.Owner.Active = false;
        }
        foreach (var frame in UnpausedFor(EndOfSwing - TopOfSwing)) yield return frame;
        isSwinging = false;
        StartMove();
    }

    static IEnumerable<Wait> UnpausedFor(float seconds)
    {
        for (float passed = 0; passed < seconds || P006Scenes.IsPause; passed += P006Scenes.IsPause ? 0 : Clock.Delta)
            yield return Wait.NextFrame;
    }

    /// <summary>The end of an earlier jump or move must not cut into what she does next.</summary>
    void ForgetLastMove()
    {
        StopRoutines();
        animator.Set("run", 0);
        OldAnimatorEntity.OnAnimationCompleted -= GoBackRun;
    }

    void GoBackRun()
    {
        OldAnimatorEntity.OnAnimationCompleted -= GoBackRun;
        if (P006Scenes.IsGameOver) return;
        if (P006Scenes.IsPause) mGravity = -Vector3.UnitY * JumpGravity;
        else SetGravity(JumpGravity);
        IsRotateBar = isThrown = false;
        Play("Run_01");
    }

    void Meet(ParkourItem item)
    {
        switch (item.ItemType)
        {
            case ParkourItemType.Heart:
                Collect(item);
                break;
            case ParkourItemType.SideHorse when Owner.Position.X - item.Owner.Position.X < PastTheHorse && !P006Scenes.IsGameOver
                && !IsInvincible:
                GameOver("P006:009", "Run_11", "DieinGym_Saddle");
                break;
            case ParkourItemType.Trampline when !P006Scenes.IsGameOver:
                Bounce(item.Owner);
                break;
            case ParkourItemType.Speed:
                powerUps.SpeedUp();
                break;
            case ParkourItemType.Invincible:
                powerUps.GetInvincible();
                break;
        }
    }

    void Pass(SceneObject place)
    {
        if (place.Name == "MostDistance") signs.CheerRecord();
        if (place.Name == RoadSpawn.BarsGuide) signs.ShowsFinger = true;
        if (place.Name != RoadSpawn.JumpGuide || place.Position.X <= Owner.Position.X) return;
        (IsGuide, CanGuideClickJump) = (true, false);
        OnJumpGuideTriggerEnter?.Invoke();
    }

    void Collect(ParkourItem heart)
    {
        string move = mActionType.ToString();
        bool isPlaying = OldAnimatorEntity.IsPlaying(move);
        if (heart.LastHeat && isPlaying) RunOnAfterwards();
        if (heart.LastHeat && CanJump && !heart.OnFloor) return;
        if (!heart.LastHeat && !isPlaying && CanJump && !IsRotateBar && !P006Scenes.IsGameOver) Play(move);

        Common.PlaySoundEffect("P006:005");
        TZUtils.InstantiateTemplate("Particles/P006/p006_Heart_Fly", heart.Owner.Parent).Position = heart.Owner.Position;
        HeartCount++;
        heart.Owner.Active = false;
    }

    /// <summary>The faster the track, the harder she is pulled down, so that a throw is always about as long.</summary>
    void Bounce(SceneObject trampoline)
    {
        ForgetLastMove();
        (CanJump, IsRotateBar, isThrown) = (false, true, true);
        trampoline.Require<ClipPlayer>().Play();
        SetGravity((MathF.Max(mRoadRootMove.MoveSpeed, MovingBG.OriginSpeed) - MovingBG.OriginSpeed) * 2 + 8);
        Launch(mPopHeight);
        Common.PlaySoundEffect("P006:012");
        PlayOnce("Run_06");
    }

    void GameOver(string sound, string fall, string report)
    {
        ForgetLastMove();
        Common.PlaySoundEffect(sound);
        Play(fall);
        signs.Clear();
        Common.PlaySoundEffect("P006:016");
        (P006Scenes.IsGameOver, HeghestScore) = (true, Distance);
        OnGameOver?.Invoke(1);
        StopMove();
        TZUtils.UmengEvent(report);
    }

    void Launch(float height) => mRig.Velocity = Vector3.UnitY * MathF.Sqrt(-2 * RigidBody.Gravity.Y * height);

    static void SetGravity(float pull) => RigidBody.Gravity = -Vector3.UnitY * pull;

    void Play(string state) => OldAnimatorEntity.PlayAnimation(state);

    void PlayOnce(string state)
    {
        Play(state);
        RunOnAfterwards();
    }

    void RunOnAfterwards()
    {
        OldAnimatorEntity.OnAnimationCompleted -= GoBackRun;
        OldAnimatorEntity.OnAnimationCompleted += GoBackRun;
    }

    void MoveBackground(float x)
    {
        mRoadRootMove.MoveX(x, StopMove);
        mBackGroundMove.MoveX(x, callback: null);
    }

    void StopMove()
    {
        mRoadRootMove.Pause();
        mBackGroundMove.Pause();
    }

    void StartMove()
    {
        mRoadRootMove.Restart();
        mBackGroundMove.Restart();
    }
}
