namespace Quorvel.Game.Career.Ranking;

/// <summary>The world ranking. All of it is drawn by the UI camera, so that is the one that takes its photos.</summary>
public sealed class P013Scene : PMiniGame
{
    const int FirstRivalVideo = -100;
    const string Page = nameof(PageNumber.P013);

    bool isFingerHiddenForPhoto;

    /// <summary>The guide's hint at the way back.</summary>
    public required SceneObject finger { get; init; }

    public override PageNumber GetPageNum() => PageNumber.P013;

    /// <summary>The player's own row always replays her first video.</summary>
    public void OnClickPlayVideo(RankRoleItem sender)
    {
        SetSceneTouchEnable(false);
        sender.mIcon.Require<Collider>().Enabled = false;
        GameProgressData.currentVideoIndex = sender.isSelf ? 0 : FirstRivalVideo - sender.index;
        GameProgressData.PlayVedioScene = Page;
        LoadingScene.LoadDirectly(nameof(PageNumber.P001));
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        if (GameProgressData.IsFirstRunMainScene) GameProgressData.FirstTime = (int)PageNumber.P013;
    }

    /// <summary>There is no fanfare on coming back from a replay.</summary>
    protected override void OnLoaded()
    {
        base.OnLoaded();
        if (GameProgressData.PlayVedioScene == Page) GameProgressData.PlayVedioScene = "";
        else Common.PlaySoundEffect("P013:002");
    }

    protected override void DoSnapshot()
    {
        OnNotifySnapshotBefore();
        TZSound2D.PlayEffectOneShot("common_shot");
        mGameMenu?.Active = false;
        captureTex = ScenePhoto.Take(mSnapshotWaterMark, texturePath, then: ShowPhoto, ofTheUi: true);
    }

    protected override void OnNotifySnapshotBefore()
    {
        base.OnNotifySnapshotBefore();
        (isFingerHiddenForPhoto, finger.Active) = (finger.Active, false);
    }

    protected override void OnNotifySnapshotAfter()
    {
        base.OnNotifySnapshotAfter();
        finger.Active |= isFingerHiddenForPhoto;
        SetMoreGameEnable(true);
    }
}
