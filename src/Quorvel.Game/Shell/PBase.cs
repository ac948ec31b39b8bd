/*
 * Runs a scene's controller through fixed steps: waking, starting and destroying are sealed here,
 * and each calls a Super hook that a subclass extends. A poll begun on waking frees touch once no
 * scene change is running, then calls OnLoaded. Leaving goes through GotoScene, which blocks touch
 * again. A photo passes through DoSnapshot, ScenePhoto and ShowPhoto, with the picture kept in
 * captureTex and notify hooks before, after and on closing the preview. Touch has one switch, the
 * blocker, which the loading check and the photo steps both set.
 */
namespace Quorvel.Game.Shell;

/// <summary>
/// The base of every scene's controller, which sits on the object "PBase" and wakes last. It blocks touch until the scene is uncovered,
/// answers the Back key, and looks after the menus, the banner and photos. An override of a hook calls the base first.
/// </summary>
public abstract class PBase : Component
{
    public const string ObjectName = "PBase";

    const float LoadingCheckInterval = 0.1f, FadeSeconds = 0.3f, ShutterDelay = 0.15f, UiCameraReach = 10;

    static readonly Vector3 UiRootPlace = new(90, 90, 0), UiCameraPlace = new(0, 0, -800);

    /// <summary>
    /// Null until OnWake has run, so touch can be neither read nor set before then.
    /// </summary>
    TouchBlocker blocker = null!;

    /// <summary>The controller that woke last, for as long as its scene is there.</summary>
    public static PBase? Instance => World.State<Latest>().Controller.IfExists();

    /// <summary>The corner menu of a stage, with its buttons "Goback" and "Photo".</summary>
    public SceneObject? mGameMenu { get; private set; }

    public SceneObject? mMoreGame { get; private set; }

    /// <summary>False while the touch blocker is up.</summary>
    public bool IsSceneTouchEnabled => !blocker.IsUp;

    /// <summary>The hub's pop-out menu.</summary>
    protected SceneObject? mPopupMenu { get; private set; }

    protected Snapshot mSnapshot { get; private set; } = null!;

    protected SceneObject mSnapshotWaterMark { get; private set; } = null!;

    protected Picture? captureTex { get; set; }

    /// <summary>The resource path of the watermark's logo.</summary>
    protected string texturePath { get; private set; } = "";

    protected Common.AdsPosition mAdPos => Common.AdsPosition.Bottom;

    public abstract PageNumber GetPageNum();

    public string QueryCurrentPage() => GetPageNum().ToString();

    public virtual void GotoScene(string sceneName, string loadingSceneName = LoadingScene.SceneName)
    {
        HideAds();
        // Touch is blocked only if the change really starts. After a refusal the scene stays, and
        // the loading check that would free touch has already cancelled itself.
        if (LoadingScene.GotoScene(sceneName, loadingSceneName, FadeSeconds)) SetSceneTouchEnable(false);
    }

    public void SetSceneTouchEnable(bool enable) => blocker.IsUp = !enable;

    public void ShowAds()
    {
        if (!GetPageNum().HasBanner()) return;
        Common.ShowAds(mAdPos);
        SceneTree.Find(Common.MoreGameButton)?.Active = false;
        // GetOrAdd keeps this to one component, however often the banner is shown again.
        Owner.GetOrAdd<BannerRoom>();
    }

    public void HideAds() => TZUtils.HideAds();

    public void SetMoreGameEnable(bool enable)
    {
        if (!GameUtils.IsMoreGameEnable()) return;
        // The kept reference may point to a destroyed button, in which case it is looked up again
        // by name.
        mMoreGame = mMoreGame.IfExists() ?? SceneTree.Find(Common.MoreGameButton);
        mMoreGame?.Active = enable;
    }

    protected sealed override void OnWake()
    {
        World.State<Latest>().Controller = this;
        texturePath = "Entities/Decoration/Texture/Quorvel_Logo_" + (SettingReader.IsChinese ? "cn" : "eng");
        CallEvery(OnIsLoadingCheck, LoadingCheckInterval, LoadingCheckInterval);
        // Has to come before SuperAwake, where an override may already set touch.
        AutoInitEventMask();
        TouchRouter.TakesSeveralFingers = false;
        SuperAwake();
    }

    protected sealed override void OnStart()
    {
        SuperStart();
        SceneUi.Root.LocalPosition = UiRootPlace;
        // Found only after SuperStart, so an override of that hook should not count on mMoreGame.
        mMoreGame = SceneUi.Root.Descendant(Common.MoreGameButton);
        if (!GameUtils.IsMoreGameEnable()) mMoreGame?.Active = false;
    }

    /// <summary>Answers the Back key.</summary>
    protected override void OnLateUpdate()
    {
        if (Keys.WasReleased(Key.Escape) && !LoadingScene.IsLoading) BackKey.Answer(this);
    }

    /// <summary>
    /// Sealed, so a subclass cleans up in SuperDestroy, which runs before tweens and sound effects
    /// are stopped.
    /// </summary>
    protected sealed override void OnDestroy()
    {
        Log.Guard(SuperDestroy);
        Tween.KillAll();
        TZSound2D.StopAllEffect();
    }

    protected virtual void SuperAwake()
    {
        AutoInitSnapShot();
        AutoInitSnapShotWatermark();
    }

    protected virtual void SuperStart()
    {
        ShowAds();
        var camera = SceneUi.Camera;
        (camera.Near, camera.Far) = (0, UiCameraReach);
        camera.Owner.LocalPosition = UiCameraPlace;
    }

    /// <summary>Called once, when the loading page has gone and touch is free.</summary>
    protected virtual void OnLoaded() => ReportVisit("gameIn_free");

    protected virtual void SuperDestroy() => ReportVisit("gameBack_free");

    /// <summary>
    /// May be called again, as the earlier menu is destroyed first. The prefab at the path needs
    /// both buttons, since their clicks are hooked without a check.
    /// </summary>
    protected virtual void CreateGameMenu(string path)
    {
        mGameMenu?.Destroy();
        mGameMenu = SceneUi.Add(path, SceneUi.At(Side.TopLeft)).Named("GameMenu");
        mGameMenu.Part<Button>("Goback").Clicked += OnClickGoback;
        mGameMenu.Part<Button>("Photo").Clicked += OnClickTakePhoto;
    }

    protected virtual void CreatePopupMenu()
    {
        mPopupMenu?.Destroy();
        mPopupMenu = SceneUi.Add("UI/Base/Prefabs/PopupMenu").Named("PopupMenu");
        var menu = mPopupMenu.Require<PopupMenu>();
        // Goes straight to DoSnapshot, without the shutter delay. Touch is then blocked by
        // OnNotifySnapshotBefore.
        menu.OnClickTakePhoto += DoSnapshot;
        menu.OnClickGoHome += ClickGoHome;
    }

    public abstract void OnClickGoback();

    protected virtual void ClickGoHome() => GotoScene(nameof(PageNumber.P022));

    protected virtual void AutoInitSnapShot()
    {
        mSnapshot?.Owner.Destroy();
        mSnapshot = SceneUi.Add("UI/Prefabs/Base/Snapshot").Named("Snapshot").Require<Snapshot>();
        mSnapshot.OnClickClose += OnSnapshotClickClose;
    }

    protected virtual void AutoInitSnapShotWatermark()
    {
        mSnapshotWaterMark?.Destroy();
        mSnapshotWaterMark = SceneUi.Add("UI/Prefabs/Base/SnapshotWaterMark").Named("SnapshotWaterMark").Inactive();
    }

    protected void OnClickTakePhoto()
    {
        // Drops a shot that is still waiting, so two quick clicks give one photo, 0.15 seconds
        // after the second.
        CancelCalls(DoSnapshot);
        CallLater(DoSnapshot, ShutterDelay);
        SetSceneTouchEnable(false);
    }

    /// <summary>Photographs the scene without its UI, lays the logo over the picture, and shows it in the preview.</summary>
    protected virtual void DoSnapshot()
    {
        Log.Info("DoSnapshot------------------------");
        OnNotifySnapshotBefore();
        Common.PlaySoundEffect("Common:010");
        mGameMenu?.Active = false;
        // ShowPhoto reads captureTex, so this relies on Take returning the picture before it calls
        // back.
        captureTex = ScenePhoto.Take(mSnapshotWaterMark, texturePath, then: ShowPhoto);
    }

    protected void ShowPhoto()
    {
        QVSnapshot.Current?.ShowSnapshot(captureTex!);
        mGameMenu?.Active = true;
        OnNotifySnapshotAfter();
        TZUtils.UmengEvent("useCamera");
    }

    protected virtual void OnNotifySnapshotBefore()
    {
        HideAds();
        SetSceneTouchEnable(false);
        ScenePhoto.ClearTheView();
        SetMoreGameEnable(false);
    }

    /// <summary>
    /// Gives back the view and touch while the preview is open. The banner and the more-games
    /// button wait for OnNotifySnapshotClose.
    /// </summary>
    protected virtual void OnNotifySnapshotAfter()
    {
        ScenePhoto.RestoreTheView();
        SetSceneTouchEnable(true);
    }

    void AutoInitEventMask() => blocker = new();

    void OnSnapshotClickClose() => OnNotifySnapshotClose();

    protected virtual void OnNotifySnapshotClose()
    {
        TZUtils.ReleaseLastScreenshot();
        if (GetPageNum().HasBanner()) Common.ShowAdsLastPos();
        // The button and the banner exclude each other: a page with a banner gets only that back,
        // and other pages get the button.
        SetMoreGameEnable(!GetPageNum().HasBanner());
        Common.ShowChartBoost(forceShow: false, TZUtils.ChartboostLocation.Default);
    }

    /// <summary>
    /// Polled every 0.1 seconds, so touch comes back up to that long after the change has ended.
    /// Cancelling before OnLoaded keeps that hook to a single call.
    /// </summary>
    void OnIsLoadingCheck()
    {
        if (LoadingScene.IsLoading) return;
        SetSceneTouchEnable(true);
        CancelCalls(OnIsLoadingCheck);
        OnLoaded();
    }

    /// <summary>
    /// Pages that are not free send nothing. A free scene destroyed before its loading check passes
    /// reports only the leaving event.
    /// </summary>
    void ReportVisit(string eventName)
    {
        if (GetPageNum().IsFree()) TZUtils.UmengEvent(eventName, QueryCurrentPage());
    }

    sealed class Latest
    {
        public PBase? Controller;
    }
}
