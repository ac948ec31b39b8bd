using Quorvel.Game.Career.Routines;
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Career.Competition;

/// <summary>
/// The competition. By <see cref="GameProgressData.currentVideoIndex"/> it is played live, from the choice of a contest to the medal,
/// or it shows one of the player's videos or a rival's routine.
/// </summary>
public sealed class P001Scene : PMiniGame
{
    /// <summary>The video index of a live competition.</summary>
    public const int Live = -1;

    const int MenuOverBlocker = 1001, FirstPreviewShot = -12, PreviewShots = 2, FirstRunCost = 2;
    const float FirstClickSeconds = 2, LeavingDelay = 3;
    static readonly Vector3 MoreGamePlace = new(60, -270, 0);

    readonly List<SceneObject> c5List = [];
    SceneObject speakWindow = null!;
    CustomAnimator sceneCamera = null!;
    DisplayBar displayBar = null!;
    DanceProgressBar danceProgressBar = null!;
    AwardCeremony awards = null!;
    bool isRecover, isFirstClick = true;

    public enum GameStep { p001choose = 1, p001Preview, p001action, p001play, p001save, p001count, p001score, p001award }

    /// <summary>How far the live competition has come. It is only a record; no rule depends on it.</summary>
    public static GameStep mt_gameStep { get => Record.Step; set => Record.Step = value; }

    public static bool mt_isFinishGame => mt_medalNum >= 0;

    /// <summary>0 for gold, 1 for silver and 2 for bronze, once the medal is given.</summary>
    public static int mt_medalNum { get => Record.Medal; private set => Record.Medal = value; }

    /// <summary>Whether a competition has been played to its end in this run.</summary>
    public static bool isFinishGuide { get => Record.HasFinished; private set => Record.HasFinished = value; }

    public SceneAuto autoMode { get; set; } = null!;

    public SceneManual manualMode { get; set; } = null!;

    /// <summary>Swaps the two views: a live entry replays video 0, and a replay is played live.</summary>
    public bool debugMode { get; set; }

    static Standing Record => World.State<Standing>();

    /// <summary>To be called on leaving for the hub: if a replay was started from the phone, the hub opens the phone again.</summary>
    public static void ReopenPhoneInHub()
    {
        if (GameProgressData.PlayVedioScene == nameof(PageNumber.Main)) GameProgressData.PlayVedioScene = "Play";
    }

    public override PageNumber GetPageNum() => PageNumber.P001;

    public void GameStart()
    {
        HideRigs();
        bool isLive = GameProgressData.currentVideoIndex == Live;
        if (debugMode)
        {
            if (isLive) GameProgressData.currentVideoIndex = 0;
            (isLive ? autoMode.Owner : manualMode.Owner).Active = true;
            return;
        }

        Log.Info(FormattableString.Invariant($"GameProgressData.CurrentVideoIndex ={GameProgressData.currentVideoIndex}"));
        if (!isLive)
        {
            autoMode.Owner.Active = true;
            return;
        }
        mt_gameStep = GameStep.p001action;
        manualMode.Owner.Active = true;
        if (mMoreGame?.Children is [var button, ..]) button.LocalPosition = MoreGamePlace;
        mGameMenu!.Part("Photo").Active = true;
    }

    /// <param name="place">1, 2 or 3.</param>
    public void Ceremony(int place)
    {
        mt_gameStep = GameStep.p001award;
        Common.PlaySoundEffect(place == 1 ? "P001:006" : "P001:005");
        sceneCamera.Owner.Active = false;
        HideRigs();
        awards.Begin(manualMode.roleController.mRole, place);
    }

    /// <param name="num">"1", "2" or "3": the medal that has been brought to her.</param>
    public void GetMedal(string num)
    {
        mt_medalNum = num[0] - '1';
        awards.HangMedal(num, then: () =>
        {
            if (num == "1") TZUtils.UmengEvent("gameWin_001", "medal_01");
            nextButton.Active = true;
            SetNextBtnFinger(true);
            Schedule.scheduleOnce(Owner, _ => OnClickNextBtn(), LeavingDelay);
        });
    }

    /// <summary>It starts the performance; after the medal it leads to the ranking.</summary>
    public override void OnClickNextBtn()
    {
        if (isFirstClick)
        {
            manualMode.OnClickNext();
            Schedule.scheduleOnce(Owner, _ => isFirstClick = false, FirstClickSeconds);
            return;
        }
        if (LoadingScene.IsLoading) return;

        Schedule.stopAllSchedule(Owner);
        isFinishGuide = true;
        GameProgressData.P013PlayParticle = true;
        if (GameProgressData.IsFirstRunMainScene) GameProgressData.Instance.ChangeCollectHeart(-FirstRunCost);
        GotoScene(nameof(PageNumber.P013));
    }

    public override void OnClickGoback()
    {
        base.OnClickGoback();
        GameProgressData.currentVideoIndex = Live;
        GameProgressData.FirstTime = (int)(isFinishGuide ? PageNumber.P006 : PageNumber.P001);
    }

    /// <summary>For the replays' own photo button.</summary>
    public void TakePhoto() => DoSnapshot();

    protected override void SuperAwake()
    {
        base.SuperAwake();
        (mt_gameStep, mt_medalNum) = (GameStep.p001choose, -1);
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        GameUtils.ASSERT(autoMode != null, "autoMode null");
        GameUtils.ASSERT(manualMode != null, "manualMode null");
        speakWindow = SceneUi.Root.Part("SpeakWindow");

        if (GameProgressData.currentVideoIndex < PlayRankvideoAuto.CodeBase) Owner.Part("PlayRankVideo").Active = true;
        else if (GameProgressData.currentVideoIndex != Live) GameStart();
        else Init();
    }

    protected override void OnLateUpdate()
    {
        if (!Keys.WasReleased(Key.Escape) || LoadingScene.IsLoading) return;
        GotoScene(nameof(PageNumber.Main));
        ReopenPhoneInHub();
    }

    protected override void DoSnapshot()
    {
        OnNotifySnapshotBefore();
        Common.PlaySoundEffect("Common:010");
        isRecover |= speakWindow.Active;
        speakWindow.Active = false;
        mGameMenu?.Active = false;
        captureTex = ScenePhoto.Take(mSnapshotWaterMark, texturePath, then: () =>
        {
            QVSnapshot.Current?.ShowSnapshot(captureTex!);
            OnNotifySnapshotAfter();
            TZUtils.UmengEvent("useCamera");
        });
    }

    protected override void OnNotifySnapshotClose()
    {
        TZUtils.ReleaseLastScreenshot();

        // The menu lies over everything here, so it comes back only now that the preview has gone.
        if (manualMode.Owner.Active) mGameMenu?.Active = true;
        if (isRecover) speakWindow.Active = true;
        isRecover = false;
        Common.ShowChartBoost(forceShow: false, TZUtils.ChartboostLocation.Default);
    }

    void Init()
    {
        AutoInitRightTopButton();
        AddNextBtnFinger();
        GameProgressData.FirstTime = (int)PageNumber.P001;

        var art = SceneTree.Find("Art")!;
        sceneCamera = art.Child("Camera")!.Require<CustomAnimator>();
        c5List.AddRange(art.Part("c5_1"), art.Part("c5_2"), art.Part("c5_3"), art.Part("c5_4"));
        HideRigs();
        awards = new(art, SceneUi.Root.Part<MedalWindow>("MedalWindow"));
        (displayBar, danceProgressBar) =
            (SceneUi.Root.Part<DisplayBar>("DisplayerBar"), SceneUi.Root.Part<DanceProgressBar>("DanceProgressBar"));
        displayBar.SlideOut();
        danceProgressBar.SlideOut();

        var chooseCompetition = SceneUi.Root.Part<ChooseCompetition>("ChooseCompetition");
        chooseCompetition.StartPreciew += PreviewScenes;
        chooseCompetition.Owner.Active = true;
        Common.PlaySoundEffect("P001:010");

        var (photo, back) = (mGameMenu!.Part("Photo"), mGameMenu!.Part("Goback"));
        photo.Active = false;
        if (!GameProgressData.IsFirstRunMainScene) return;
        photo.LocalPosition = back.LocalPosition;
        back.Active = false;
    }

    void PreviewScenes()
    {
        Log.Info("Preview");
        SetSceneTouchEnable(false);
        mGameMenu!.GetOrAdd<Panel>().Depth = MenuOverBlocker;
        int shot = FirstPreviewShot + TZUtils.RandomInt(PreviewShots);
        sceneCamera.PlayAnimation(CameraCrew.Parameter, shot, camera => camera.PlayAnimation(CameraCrew.Parameter, CameraCrew.Neutral));
    }

    void HideRigs() => c5List.ForEach(rig => rig.Active = false);

    sealed class Standing
    {
        public GameStep Step = GameStep.p001choose;
        public int Medal = -1;
        public bool HasFinished;
    }
}
