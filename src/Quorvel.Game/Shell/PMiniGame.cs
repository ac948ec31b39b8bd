namespace Quorvel.Game.Shell;

/// <summary>
/// What all scene controllers share: the corner menu, music, a sparkle at each touch, the next button and the news frame.
/// </summary>
public abstract class PMiniGame : PBase
{
    public const string FingerTemplate = "Skeletal/finger/finger";

    const float SparkleSeconds = 3, NewsSlideSeconds = 0.3f, FingerScale = 100;
    const int NewsItems = 10;

    static readonly Vector3 FingerPlace = new(-3, 2, 0);

    /// <summary>How often the competition has been entered in this run.</summary>
    public static int sGameEnterTimes { get => World.State<Visits>().Competition; set => World.State<Visits>().Competition = value; }

    /// <summary>There once <see cref="AutoInitRightTopButton"/> has been called.</summary>
    public SceneObject nextButton { get; private set; } = null!;

    /// <summary>The page that the next button leads to, chosen on waking; 0 where there is no choice.</summary>
    public int ScenenNum { get; set; }

    /// <summary>There once <see cref="AutoInitFrameNews"/> has been called.</summary>
    protected SceneObject mFrameNews { get; private set; } = null!;

    public override void GotoScene(string sceneName, string loadingSceneName = LoadingScene.SceneName)
    {
        base.GotoScene(sceneName, loadingSceneName);
        OnExit();
    }

    public virtual void OnClickNextBtn()
    {
        SetNextBtnFinger(false);
        Common.PlaySoundEffect("Common:002");
        GotoScene((GetPageNum() == PageNumber.P006 ? PageNumber.P009 : (PageNumber)ScenenNum).ToString());
        OnExit();
    }

    public virtual void OnClickConversationMask() => OnClickNextBtn();

    public override void OnClickGoback()
    {
        Log.Info("ExitMain");
        GotoScene(nameof(PageNumber.Main));
        OnExit();
    }

    public void SetNextBtnFinger(bool isTrue) => nextButton?.Descendant("finger(Clone)")?.Get<FingerTip>()?.EnableTip = isTrue;

    /// <summary>A hook for a scene that hands out rewards in one go. None of this game's does.</summary>
    public virtual void CompleteGame(float delay, int expRewards, int gemRewards, bool needShowGift) { }

    /// <inheritdoc cref="CompleteGame"/>
    protected virtual void OnExcCompleteGame() { }

    /// <summary>A hook for a scene that has sounds to prepare. None of this game's has.</summary>
    protected virtual void InitSound() { }

    /// <summary>Called when the scene is about to be left: twice, by the next and back buttons.</summary>
    protected virtual void OnExit() => TZSound2D.StopAllEffect();

    protected override void SuperAwake()
    {
        base.SuperAwake();
        AutoInitLeftTopButton();
        var page = GetPageNum();
        if (page == PageNumber.P001) sGameEnterTimes++;
        if (!page.IsStage() || page == PageNumber.P006) return;
        ScenenNum = (int)NextStage.Choose(page);
        Log.Info($"ScenenNum<><><> : {ScenenNum}");
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        if (GetPageNum().MusicKey() is { } key && SoundTemplate.Tem(key) is { } music) TZSound2D.PlayBackgroundMusic(music.Name, volume: 1);
        if (GetPageNum() is PageNumber.P006 or PageNumber.P008) mGameMenu?.Child("Photo")?.Active = false;
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        GameProgressData.SceneIndex = (int)GetPageNum();
        if (GetPageNum() is not (PageNumber.P022 or PageNumber.TitleCg or PageNumber.Main)) Common.ChartBoostAddCounter();
    }

    protected override void OnUpdate()
    {
        if (Touches.First is not { Phase: TouchPhase.Began } touch) return;
        var camera = SceneUi.Camera;
        var sparkle = Common.ShowParticles("Particles/general/general_Click", camera.Owner, SparkleSeconds);
        sparkle.Owner.Position = camera.ScreenToWorld(touch.Position.WithZ(1));
    }

    protected virtual void AutoInitLeftTopButton() => CreateGameMenu("UI/Base/Prefabs/MiniGameGoback");

    protected void AutoInitRightTopButton()
    {
        nextButton = SceneUi.Root.Part("NextSceneBtn");
        nextButton.Require<Button>().Clicked += OnClickNextBtn;
    }

    protected void AddNextBtnFinger() => SceneUi.Add(FingerTemplate, nextButton).At(FingerPlace).LocalScale = new(FingerScale);

    protected void AutoInitFrameNews()
    {
        mFrameNews = SceneUi.Add("UI/Utils/Label/Decorate/framenews", SceneUi.At(Side.BottomLeft));
        mFrameNews.Add<KeepSideWidget>().PlaceToSide(Side.BottomLeft, isShowed: false);
    }

    protected void ShowFrameNews(KeepSideWidget.EventKeepSideWidget? call, float delay)
    {
        mFrameNews.Children[Dice.Below(NewsItems)].Active = true;
        mFrameNews.Require<KeepSideWidget>().MoveIn(NewsSlideSeconds, Ease.InOutSine, call, delay);
    }

    sealed class Visits
    {
        public int Competition;
    }
}
