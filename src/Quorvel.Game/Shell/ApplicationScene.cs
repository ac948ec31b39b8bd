namespace Quorvel.Game.Shell;

/// <summary>The application object: it shows the splash, opens the title, and hears the host for the rest of the run.</summary>
public sealed class ApplicationScene : TZApplication
{
    /// <summary>The scene that holds it.</summary>
    public const string SceneName = "FirstScene";

    public const string RatingText = "If you like this game please rate it to keep free updates coming. Thanks!";

    const string FIRST_SCENE_NAME = nameof(PageNumber.P022), PromotionId = "20171120ze";
    const float SPLASH_WAIT_TIME = 3;

    // The version of the host's protocol that this game speaks; a host that takes it answers yes, and its newer ad rules apply.
    const int NativeVersion = 2;

    /// <summary>Starts the game.</summary>
    /// <param name="shortcut">A scene to open at once, in place of the splash and the title.</param>
    public static void Begin(string? shortcut = null)
    {
        World.State<Opening>().Shortcut = shortcut;
        SceneLoader.Load(SceneName);
    }

    public override void ApplicationDidEnterBackground()
    {
        base.ApplicationDidEnterBackground();
        TZUtils.ClearAllLocalNotifications();
        TZUtils.AddCommonLocalNotifications(Reminder("nextday"), Reminder("thirdday"), Reminder("fourthday"));
    }

    public override void ApplicationWillEnterForeground()
    {
        base.ApplicationWillEnterForeground();
        RefreshPromotionAndRating();
        Common.ShowChartBoost(forceShow: false, TZUtils.ChartboostLocation.HomeScreen);
        TZUtils.ClearAllLocalNotifications();
    }

    public override void OnMoreGameEvent(MoreGameEvent e) =>
        Common.PlaySoundEffectOneShot(e == MoreGameEvent.Close ? "Common:close" : "Common:popup");

    protected override void SuperOnAwake()
    {
        base.SuperOnAwake();
        RegistNotifyAdsDelegate();
        TZUtils.InitPromote();
    }

    protected override void OnApplicationStart()
    {
        SceneTree.Find("UI Root/ReviewVersion")?.Active = false;
        SceneTree.Find("FPS Counter")?.DestroyNow();
        SceneTree.Find("NullBg")?.Active = false;
        SettingReader.Asset?.Language = SystemLanguage.English;
        TZSound2D.audioClipPathPrefix = Common.AudioFolder;
        if (World.State<Opening>().Shortcut is { } scene)
        {
            Init();
            SceneLoader.Load(scene);
            return;
        }

        TZSound2D.PlayEffect("titlesound", loop: false, volume: 1, delay: 0);
        ShowSplash.Show(SettingReader.IsChinese ? "zh" : "en");
        CallLater(LoadFirstScene, SPLASH_WAIT_TIME);
    }

    protected override void OnDestroy()
    {
        RemoveNotityAdsDelegate();
        base.OnDestroy();
    }

    static void LoadFirstScene()
    {
        Init();
        SceneLoader.Load(FIRST_SCENE_NAME);
        ShowSplash.Hide(0);
    }

    static void Init()
    {
        TZUtils.SetVorlaNativeAndroidVersion(NativeVersion);
        TZUtils.CallAction_Void(TZUtils.ACTION_VOID_GAME_INIT_COMPLETE);
        RefreshPromotionAndRating();
    }

    static void RefreshPromotionAndRating()
    {
        TZUtils.UpdateMoreGameData(PromotionId);
        TZUtils.CheckRatingOnStartup("", RatingText, Addresses.Current.StorePage, bnewVersionRateAgain: false);
    }

    static string Reminder(string day) => MessageTemplate.Tem("notifi", day)?.text ?? "";

    void RegistNotifyAdsDelegate() => TZUtils.onAdsClick += LogAdClick;

    void RemoveNotityAdsDelegate() => TZUtils.onAdsClick -= LogAdClick;

    void LogAdClick(int kind) => Log.Info($"An ad was clicked: {kind}");

    sealed class Opening
    {
        public string? Shortcut;
    }
}
