/*
 * Turns taps into jumps, and the triggers she meets into hearts, bounces, power-ups or the end of
 * the run. SuperStart builds the helpers, which share her body, the scrolling track and the signs;
 * each update then lays road, looks for ground under her, and moves the power-ups and signs along.
 * The ground check sets CanJump, which the handling of taps and hearts relies on. Whether the run
 * is halted or over is kept in P006Scenes, which pauses and restarts her and listens to her
 * events.
 */
using Quorvel.Game.Characters.Animation;
using Quorvel.Game.Stages.Runner.Track;

namespace Quorvel.Game.Stages.Runner;

/// <summary>The gymnast on the track. She keeps her place and only rises and falls, while the track and the park scroll past.</summary>
public sealed class P006Role : VessaRole, ITriggerListener, IContactListener
{
    const float BarsReach = 2.5f, PastTheHorse = 0.15f;

    /// <summary>
    /// Gravity is shared by all bodies, so the value from before the run is kept and put back when
    /// she is disabled.
    /// </summary>
    readonly Vector3 gravityElsewhere = RigidBody.Gravity;
    RoadSpawn mSpawn = null!;
    Scrollers scroll = null!;
    RunnerMoves moves = null!;
    RunnerSigns signs = null!;
    PowerUps powerUps = null!;
    RunnerShadow shadow = null!;
    RigidBody mRig = null!;
    JumpGuide guide = null!;
    Footing footing = null!;

    /// <summary>The move that she makes as she collects hearts, by the name of its state.</summary>
    public enum ActionType { Run_02 = 2, Run_03, Run_04 }

    public event ED_Void_I? OnGameOver;

    public event ED_Void? OnJumpGuideTriggerEnter, OnJumpGuideTriggerExit, OnClickGuide;

    public AnimatorEntity OldAnimatorEntity { get; private set; } = null!;

    public ActionType mActionType { get; set; } = ActionType.Run_02;

    int mHeartCount;

    public int HeartCount
    {
        get => mHeartCount;
        set => signs.ShowHearts(mHeartCount = value);
    }

    /// <summary>In whole metres.</summary>
    public int Distance => scroll.Distance;

    /// <summary>The distance at which the run ended.</summary>
    public int HeghestScore { get; private set; }

    /// <summary>She has a road under her feet.</summary>
    public bool CanJump { get; private set; } = true;

    /// <summary>She is on the bars, or in flight from a trampoline.</summary>
    public bool IsRotateBar => moves.IsRotateBar;

    public bool IsInvincible => powerUps.IsInvincible;

    public void Pause()
    {
        moves.Pause();
        powerUps.IsPaused = true;
    }

    public void Restart()
    {
        moves.Restart();
        powerUps.IsPaused = false;
    }

    public void OnStealthRoadTimeUp(StealthRoad sender)
    {
        // This lasts until the next update, when the ground check sets it afresh.
        CanJump = false;
        signs.ShowRoadGone();
        TZUtils.UmengEvent("TouchTrack02");
    }

    public void OnTriggerEntered(Collider other)
    {
        // Items are met even after the run has ended, and Meet decides which still count; marks
        // are passed only during it.
        if (other.Owner.Get<ParkourItem>() is { } item) Meet(item);
        else if (!P006Scenes.IsGameOver) Pass(other.Owner);
    }

    public void OnTriggerLeft(Collider other)
    {
        if (guide.Leave(other.Owner)) OnJumpGuideTriggerExit?.Invoke();
    }

    public void OnContactBegan(Collider other) => footing.Meet(other);

    protected override void SuperStart()
    {
        base.SuperStart();

        // Her face and hair have colliders for the brushes, and each would meet every item by itself.
        foreach (var collider in Owner.GetAllInTree<Collider>()) collider.Enabled = collider.Owner == Owner;
        InitShadow();
        shadow = new(Owner, mShadow!);
        var art = SceneTree.Find("Art")!;
        // Order matters from here on: the guide, the footing and the first heart count need signs,
        // the moves need scroll and the body, and the footing needs the moves.
        scroll = new(art.Part<RoadRootMove>("RoadRoot"), art.Part<BackGroundMove>("BackGround"));
        signs = new(art, Owner);
        guide = new(signs);
        powerUps = new(art, Owner, scroll.Track, scroll.Park);
        HeartCount = 0;
        (OldAnimatorEntity, mRig) = (Owner.Add<AnimatorEntity>(), Owner.Require<RigidBody>());
        moves = new(this, mRig, Owner.Require<Animator>(), scroll);
        moves.Begin();
        footing = new(Owner, mRig, moves, scroll, signs);
        mSpawn = new(Owner, scroll.Track.Owner, art.Part("FirstRoad"));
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
        CanJump = footing.IsOnRoad(out bool isOverPit);
        // The pit may be found again in later updates; the flag, which GameOver sets, lets it end
        // the run only once.
        if (isOverPit && !P006Scenes.IsGameOver) GameOver("P006:010", "Run_10", "DieinGym_Track");
    }

    void OnClickJump(WidgetEventDelegate sender)
    {
        // While the run is halted or she is on the jump's mark, only the tap that the guide asked
        // for counts. Its event lets P006Scenes go on with the run first, and the jump then
        // follows without a look at CanJump.
        if (P006Scenes.IsPause || guide.IsGuide)
        {
            if (!guide.TakeTap()) return;
            OnClickGuide?.Invoke();
        }
        else if (!CanJump || P006Scenes.IsGameOver)
        {
            return;
        }
        if (!IsRotateBar) moves.Jump(JumpOrHighLow(), Meet);
    }

    /// <summary>
    /// Bars count when they are ahead of her by less than 2.5: at 2 they do, at 0 or 2.5 they do
    /// not. With none in reach the result is null.
    /// </summary>
    ParkourItem? JumpOrHighLow() => RoadSpawn.HighLows.Find(bars => bars.Owner.Position.X - Owner.Position.X is > 0 and < BarsReach);

    void Meet(ParkourItem item)
    {
        switch (item.ItemType)
        {
            case ParkourItemType.Heart:
                Collect(item);
                break;
            // A horse ends the run unless she is invincible or at least 0.15 beyond it: with the
            // horse at 3, she falls at 3.1 but not at 3.2.
            case ParkourItemType.SideHorse when Owner.Position.X - item.Owner.Position.X < PastTheHorse && !P006Scenes.IsGameOver
                && !IsInvincible:
                GameOver("P006:009", "Run_11", "DieinGym_Saddle");
                break;
            case ParkourItemType.Trampline when !P006Scenes.IsGameOver:
                CanJump = false;
                moves.Bounce(item.Owner);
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
        if (guide.Enter(place, Owner)) OnJumpGuideTriggerEnter?.Invoke();
    }

    /// <summary>
    /// A heart that is not the last starts the chosen move if she is on a road and not yet making
    /// it; a last one met during the move asks for running afterwards. A last heart off the floor
    /// is neither counted nor removed while she has a road under her.
    /// </summary>
    void Collect(ParkourItem heart)
    {
        string move = mActionType.ToString();
        bool isPlaying = OldAnimatorEntity.IsPlaying(move);
        if (heart.LastHeat && isPlaying) moves.RunOnAfterwards();
        if (heart.LastHeat && CanJump && !heart.OnFloor) return;
        if (!heart.LastHeat && !isPlaying && CanJump && !IsRotateBar && !P006Scenes.IsGameOver) moves.Play(move);

        Common.PlaySoundEffect("P006:005");
        // The effect goes under the heart's parent, since the heart itself is switched off below.
        PlayGetHeart(heart.Owner.Position, heart.Owner.Parent);
        HeartCount++;
        heart.Owner.Active = false;
    }

    static void PlayGetHeart(Vector3 position, SceneObject? parent) =>
        TZUtils.InstantiateTemplate("Particles/P006/p006_Heart_Fly", parent).Position = position;

    void GameOver(string sound, string fall, string report)
    {
        Common.PlaySoundEffect(sound);
        moves.Fall(fall);
        signs.Clear();
        Common.PlaySoundEffect("P006:016");
        (P006Scenes.IsGameOver, HeghestScore) = (true, Distance);
        // The listener reads HeghestScore, and IsGameOver keeps a second fall from coming here, so
        // both are set before the event.
        OnGameOver?.Invoke(1);
        scroll.StopMove();
        TZUtils.UmengEvent(report);
    }
}
