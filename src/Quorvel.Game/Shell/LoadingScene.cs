namespace Quorvel.Game.Shell;

/// <summary>
/// The change from one scene to another: a page covers the screen, an empty scene lets the old one's resources go, the new scene loads,
/// and the page opens again. The component is on the root of the loading scene, and outlives it until then.
/// </summary>
public sealed class LoadingScene : Component
{
    public const string SceneName = "LoadingScene";

    const float BlankSeconds = 0.3f, EnglishLogoShift = -20;

    LoadingFade mLoadingFade = null!;

    public enum FadeType { Camera_Fade, Fade_01 }

    public static bool IsLoading => Change.IsLoading;

    public static float FadeDuration => Change.FadeDuration;

    public static string sNextScene => Change.Next;

    /// <summary>Where the last finished change led. Scenes that are loaded directly leave it as it is.</summary>
    public static string sCurScene => Change.Current;

    public FadeType LoadingFadeType { get; set; } = FadeType.Fade_01;

    static Transition Change => World.State<Transition>();

    static bool IsTimeForAnAd =>
        Pages.Of(sNextScene).IsStageOrCompetition()
        || (Pages.Of(sNextScene) == PageNumber.Main && Pages.Of(sCurScene).IsStageOrCompetition());

    /// <summary>
    /// Starts a change, unless one is running or there is no such scene, and says whether it did. Scenes go through
    /// <see cref="PBase.GotoScene"/>, which also blocks touch.
    /// </summary>
    public static bool GotoScene(string toSceneKey, string loadingSceneName, float fade_time)
    {
        if (IsLoading) return false;
        if (!SceneLoader.Has(toSceneKey))
        {
            Log.Error($"There is no scene \"{toSceneKey}\"; staying in \"{SceneLoader.Current}\".");
            return false;
        }
        TZApplication.AppInstance?.Owner.SetParent(null);
        Change.FadeDuration = fade_time;
        Change.Next = toSceneKey;
        Change.IsLoading = true;
        SceneLoader.Load(loadingSceneName);
        return true;
    }

    /// <summary>Changes scene at the end of this frame, without the page. An unknown scene is logged and changes nothing.</summary>
    public static void LoadDirectly(string scene) => SceneLoader.Load(scene);

    protected override void OnWake()
    {
        mLoadingFade = LoadingFadeType == FadeType.Camera_Fade ? LoadingCameraFade.Create(Owner) : LoadingFade01.Create(Owner);
        var logo = Owner.Part<Sprite>("logo");
        logo.SpriteName = SettingReader.IsChinese ? "Chinese loading" : "English loading";
        if (!SettingReader.IsChinese) logo.Owner.LocalPosition += new Vector3(EnglishLogoShift, 0, 0);
    }

    protected override void OnStart()
    {
        Owner.SurvivesLoads = true;
        mLoadingFade.FadeIn(FadeDuration, () => Run(Load()));
    }

    IEnumerable<Wait> Load()
    {
        Log.Info("++++++++ Loading For Google Play +++++++++");
        if (IsTimeForAnAd) Common.ChartBoostCheckCounterAndShow(forceCount: true, forceShow: false, TZUtils.ChartboostLocation.Default);
        if (GameProgressData.IsFirstClickPlay) GameProgressData.Instance.DisenableFirstClickPlay();
        yield return Wait.For(SceneLoader.LoadInBackground(LoadingBlankScene.SceneName));
        yield return Wait.Seconds(BlankSeconds);
        yield return Wait.For(SceneLoader.LoadInBackground(sNextScene));
        mLoadingFade.FadeOut(FadeDuration, Arrive);
    }

    void Arrive()
    {
        Change.IsLoading = false;
        Change.Current = Change.Next;
        Owner.DestroyNow();
    }

    sealed class Transition
    {
        public string Current = ApplicationScene.SceneName, Next = "";
        public float FadeDuration;
        public bool IsLoading;
    }
}
