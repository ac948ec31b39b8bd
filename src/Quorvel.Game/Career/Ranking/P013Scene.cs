namespace Quorvel.Game.Career.Ranking;

/// <summary>The world ranking. All of it is drawn by the UI camera, so that is the one that takes its photos.</summary>
public sealed class P013Scene : PMiniGame
{
    const int FirstRivalVideo = -100;
    const string Page = nameof(PageNumber.P013);

    bool isFingerHiddenForPhoto;

    /// <summary>The guide's hint at the way back.</summary>
    public required SceneObject finger { get; init; }

    public required Label mTitle { get; init; }

    /// <summary>The gymnasts' tab; each of its faces carries the caption.</summary>
    public required SceneObject roleBtn { get; init; }

    public required SceneObject nationBtn { get; init; }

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

    /// <summary>The captions follow the language of the settings.</summary>
    protected override void SuperStart()
    {
        base.SuperStart();
        Caption(mTitle.Owner, "Title_019");
        Caption(roleBtn, "Infor_021");
        Caption(nationBtn, "Infor_022");
    }

    static void Caption(SceneObject holder, string key)
    {
        foreach (var label in holder.GetAllInTree<Label>()) label.Text = StringsTemplate.Text(key);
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
