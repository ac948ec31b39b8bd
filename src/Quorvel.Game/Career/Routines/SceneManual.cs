using Quorvel.Game.Career.Competition;
using Quorvel.Game.Career.Videos;

namespace Quorvel.Game.Career.Routines;

/// <summary>
/// The live competition from the first card to the countdown: the player lays eight cards from the wheel into the bar, presses Next,
/// and taps effects while the gymnast performs them.
/// </summary>
public sealed class SceneManual : SceneBase
{
    const int enableNextNum = 8, FanSpread = 500;
    const float BarInDelay = 0.5f, BarOutDelay = 0.4f, CountdownDelay = 0.5f;
    static readonly string[] CardTypes = ["Gym_A", "Gym_B", "Gym_C", "Gym_D", "GymEffect"];
    static readonly (int LeastFans, int NationScore)[] Prizes = [(2000, 10), (3000, 20), (4500, 30)];

    SortedDictionary<int, float> danceTimeDic = [];
    int kindNum;
    FingerTip mFingerTip = null!, mFingerTip_01 = null!;

    /// <summary>The card that is being dragged from the wheel, while it is over a slot.</summary>
    (ScrollItem Card, BarItem Slot)? data;

    /// <summary>Raised with the seconds of each slot, by its number, when the progress bar is to start filling.</summary>
    public event ED_1Param<IReadOnlyDictionary<int, float>>? ProgressTime;

    public enum DanceState { ARRANGE, DANCE, GRADE }

    public DirectorManual roleController { get; set; } = null!;

    /// <summary>The wheel of cards.</summary>
    public RotateContainer rotateContainer { get; set; } = null!;

    /// <summary>The strip of effects.</summary>
    public ScrollLayer container { get; set; } = null!;

    public DisplayBar bar { get; set; } = null!;

    public DanceState state { get; private set; }

    /// <summary>How many groups of moves the routine uses, which is all that the jury looks at.</summary>
    public int KindNum => kindNum;

    string RoleKey => roleController.mRole.roleCtrl.mRoleKey;

    public string QueryScrollItemKeyByType(string type) => GameProgressData.Instance.QueryDress(RoleKey, type);

    public void OnClickNext()
    {
        if (state != DanceState.ARRANGE) return;
        state = DanceState.DANCE;
        P001Scene.mt_gameStep = P001Scene.GameStep.p001play;

        var routine = new Choreography(bar.getOrder());
        kindNum += routine.CalculateActionKind();
        Log.Info(FormattableString.Invariant($"Action:  {kindNum}"));
        danceTimeDic = routine.CalculateActionTime(roleController.getAnimationDuration);
        foreach (var (slot, seconds) in danceTimeDic) Log.Info(FormattableString.Invariant($"danceTimeDic_Key: {slot}  _Float: {seconds}"));
        roleController.startDance(routine.reArrange, GameProgressData.currentVideoIndex);

        pbase.nextButton.Active = false;
        bar.Enabled = false;
        bar.stopSliderAnimation();
        bar.SlideOut(() => bar.Owner.Destroy(), BarOutDelay);
        mFingerTip_01.EnableTip = false;
        rotateContainer.Hide();
    }

    /// <summary>Called when the phone has gone.</summary>
    public void Continue()
    {
        P001Scene.mt_gameStep = P001Scene.GameStep.p001count;
        After(CountdownDelay, () => TimeDown.ShowTimeDown(pbase, issecond: true, null));
    }

    /// <summary>The arena that is showing says which competition this is; with none it counts as the grandest.</summary>
    public void AddScore()
    {
        int arena = SceneUi.Root.Part<ChooseCompetition>("ChooseCompetition").sceneList.FindIndex(arena => arena.Active);
        var (leastFans, nationScore) = arena < 0 ? Prizes[^1] : Prizes[arena];
        GameProgressData.Instance.SaveFans(leastFans + TZUtils.RandomInt(FanSpread));
        GameProgressData.Instance.SaveNationScore(nationScore);
    }

    protected override void Start()
    {
        GameUtils.ASSERT(rotateContainer != null, "rotateContainer null");
        GameUtils.ASSERT(container != null, "container null");
        GameUtils.ASSERT(bar != null, "bar null");
        GameUtils.ASSERT(roleController != null, "roleController null");
        base.Start();
    }

    protected override void Init()
    {
        mFingerTip = container.Owner.Part<FingerTip>("finger");
        mFingerTip_01 = rotateContainer.Owner.Part<FingerTip>("finger");

        bar.changeCallBack += roleController.dance;
        rotateContainer.OnItemClick += OnClickCard;
        rotateContainer.OnItemDraMove += OnMovingItem;
        rotateContainer.OnItemMoveEnd += (card, _) => data?.Card == card;
        rotateContainer.OnItemBack += Onback;
        rotateContainer.OnQueryItem += QueryScrollItemKeyByType;
        container.OnItemClick += OnClickEffect;
        container.OnQueryItem += QueryScrollItemKeyByType;
        roleController.OnMovesOver += DismissEffects;

        foreach (string type in CardTypes) GameProgressData.Instance.SetDress(RoleKey, type, "");
        bar.SlideIn(delay: BarInDelay);
        rotateContainer.Show();

        On("enableScroll", static () => { });
        On("disableScroll", static () => { });
        On("showNextButton", switchNextButton);
        On("autoDance", OnAutoDance);
        On("DanceEnd", OnDanceEnd);
    }

    /// <summary>Makes a cell the chosen one of its type. False for one that is out of reach.</summary>
    bool OnClickItem(ScrollItem item)
    {
        if (item.CurState == ScrollItem.State.LevelLimit) return false;
        GameProgressData.Instance.SetDress(RoleKey, item.Template.Type, item.key);
        rotateContainer.SetIsNewSign(item.key, false);
        return true;
    }

    void OnClickCard(ScrollItem card)
    {
        if (state != DanceState.ARRANGE || !OnClickItem(card)) return;
        mFingerTip_01.EnableTip = false;
        if (bar.isFull()) return;

        bar.currentSliderDuration = roleController.getAnimationDuration(card.index);
        bar.changeItemClick(card.CloneIcon(createEvent: false).Owner, card.index);
        roleController.Preview(card.index);
        switchNextButton();
    }

    void OnMovingItem(ScrollItem card, Vector3 point)
    {
        if (card.CurState is ScrollItem.State.Normal or ScrollItem.State.New && rotateContainer.IsNewSign(card.key))
            rotateContainer.SetIsNewSign(card.key, false);
        data = state == DanceState.ARRANGE && bar.isCollided() is { } slot ? (card, slot) : null;
    }

    /// <summary>Comes after a drop on the bar, and also whenever an icon is back in its cell.</summary>
    void Onback(ScrollItem card)
    {
        if (data is var (dropped, slot) && dropped == card)
        {
            data = null;
            bar.currentSliderDuration = roleController.getAnimationDuration(card.index);
            bar.changeItem(card.mIcon.Owner, slot, card.index);
            card.CloneIcon(createEvent: true);
        }
        switchNextButton();
    }

    /// <summary>Once the performance has begun, the button belongs to the ceremony.</summary>
    void switchNextButton()
    {
        if (state == DanceState.ARRANGE) pbase.nextButton.Active = bar.getCurrentItemNum() >= enableNextNum;
    }

    void OnAutoDance()
    {
        roleController.autoDance();
        container.SlideIn(() => mFingerTip.EnableTip = true);
        danceProgressBar.SlideIn(() => ProgressTime?.Invoke(danceTimeDic));
    }

    void OnClickEffect(ScrollItem effect)
    {
        if (state != DanceState.DANCE || !OnClickItem(effect)) return;
        mFingerTip.EnableTip = false;
        roleController.playParticle(effect.key);
    }

    void DismissEffects()
    {
        container.Enabled = false;
        container.SlideOut(() => container.Owner.Destroy());
    }

    void OnDanceEnd()
    {
        Log.Info("DanceEnd");
        danceProgressBar.SlideOut(() =>
        {
            P001Scene.mt_gameStep = P001Scene.GameStep.p001save;
            PhoneWindow.ShowPhoneWindow(pbase, null);
        });
        AddScore();
    }
}
