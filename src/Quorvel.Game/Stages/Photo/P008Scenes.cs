/*
 * Leads the shoot from the choice of a cover to the show of the finished album. After a short
 * delay MagazineContainer opens; it sets the backdrop and then calls Show, which brings in the
 * pose cards, the album and the photo button. Each shot goes from DoSnapshot to Snap, which
 * captures the screen, and on to PhotoAlbum, which files the photo and flies it to its slot. The
 * button is off from the capture until the landing. When the album is full, Finish clears the
 * controls away and hands over to AlbumShow, whose first landing brings up the next button.
 */
namespace Quorvel.Game.Stages.Photo;

/// <summary>The photo studio: she poses for a magazine's cover, and four photos fill the album and win her fans.</summary>
public sealed class P008Scenes : PMiniGame
{
    const float PopupDelay = 2, SlideSeconds = 0.3f, SlideDelay = 0.6f, AlbumSlide = 180, ListSlide = 280, ButtonGoneY = -150;
    const float PauseAfterPose = 0.3f, EffectSeconds = 5, AdmireSeconds = 1;
    const int VoiceOdds = 5;
    const string PoseVoice = "P008:005", Effects = "Particles/P008/p008_";

    static readonly Vector3 NextButtonOnPhones = new(-100, -55, 0);

    P008Role mRole = null!;
    SceneObject coverPhoto = null!, mPictureShow = null!, mPhoto = null!, mProductionShow = null!;
    SceneObject[] albumList = [];
    TextureWidget temporaryTexture = null!;
    ScrollLayer mScrollLayer = null!;
    FingerTip mFingerTip = null!, mFingerShow = null!;
    PhotoAlbum album = null!;
    Vector3 mEnterPointLeft, mExitPointLeft, mEnterPointRight, mExitPointRight;
    int backNum;
    bool canPlay = true, isCanTakePhoto;

    public enum GameStep { p008choose = 1, p008photo, p008end }

    public GameStep mt_gameStep { get; private set; } = GameStep.p008choose;

    /// <summary>The fourth photo has won her the star.</summary>
    public bool mt_isGetStar { get; private set; }

    /// <summary>The names of the poses' states, in the order of their cards.</summary>
    public IReadOnlyList<string> actionList { get; init; } = [];

    public bool IsCanTakePhoto
    {
        get => isCanTakePhoto;
        // The flag and the button's collider change together, so the button takes touches only
        // while a photo is allowed.
        private set => mPhoto.Require<BoxCollider>().Enabled = isCanTakePhoto = value;
    }

    public override PageNumber GetPageNum() => PageNumber.P008;

    public override void OnClickNextBtn()
    {
        // The result is discarded, so leaving does not wait for the picture to be saved.
        _ = Screenshot.SaveLastScreenshotToSystemAlbum("Quorvel");
        base.OnClickNextBtn();
    }

    /// <summary>Begins the shoot, on the backdrop that is up.</summary>
    public void Show()
    {
        mt_gameStep = GameStep.p008photo;
        Common.PlaySoundEffect("Common:016");
        Common.ShowParticles(Effects + "Decorate", SceneUi.Root, destroyDelay: 0);
        mPhoto.Require<AutoTween>().Enabled = true;
        // Each call of Show would add the handler again, so it must run once; MagazineContainer
        // lets only its first choice through.
        mPhoto.Require<Button>().Clicked += OnShutter;
        IsCanTakePhoto = true;
        mScrollLayer.Owner.LocalPosition = mExitPointRight;
        Slide(mScrollLayer.Owner, mEnterPointRight).Then(() => OnListMoved(isIn: true));
        mPictureShow.LocalPosition = mExitPointLeft;
        Slide(mPictureShow, mEnterPointLeft);
        coverPhoto.Active = true;
        // The backdrop is set before Show is called, so this reads the chosen one. Reward needs it
        // later for the number of fans.
        backNum = StudioSets.Current;
    }

    /// <summary>Takes the poses and the photo button away.</summary>
    public void Hide(ED_Void? productionShowEvent)
    {
        Common.PlaySoundEffect("Common:015");
        Slide(mScrollLayer.Owner, mExitPointRight).Then(() => OnListMoved(isIn: false));
        // The list leaves with the same delay and length, but the callback hangs on the button: it
        // comes 0.6 + 0.3 = 0.9 s after the call.
        mPhoto.MoveWorldYTo(ButtonGoneY, SlideSeconds).Eased(Ease.OutSine).After(SlideDelay).Then(() => productionShowEvent?.Invoke());
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        SceneObject art = SceneTree.Find("Art")!, ui = SceneUi.Root;
        mRole = art.Part("Vess").Add<P008Role>();
        coverPhoto = art.Part("P008_PR_ScreenFro");
        coverPhoto.Part(SettingReader.IsChinese ? "P008_PR_ScreenFro_Ch" : "P008_PR_ScreenFro_Eng").Active = true;
        temporaryTexture = ui.Part<TextureWidget>("TemporaryTexture");
        mPictureShow = ui.Part("PictureShow");
        mProductionShow = ui.Part("ProductionShow");
        mFingerShow = mPictureShow.Part<FingerTip>("finger");
        // A child without a Picture gives null, which OfType drops. The number left is the number
        // of photos that fills the album.
        albumList = [.. mPictureShow.Children.Select(slot => slot.Child("Picture")).OfType<SceneObject>()];
        album = new(albumList, temporaryTexture);
        mPhoto = SceneUi.At(Side.Bottom).Part("Photo");

        mScrollLayer = ui.Part<ScrollLayer>("ScrollLayer");
        mFingerTip = mScrollLayer.Owner.Part<FingerTip>("finger");
        mScrollLayer.OnItemTouchBegin += _ => mFingerTip.EnableTip = false;
        mScrollLayer.OnItemClick += OnClickItem;
        mScrollLayer.OnQueryItem += OnItemQuery;
        Owner.Require<RandomIdleController>().isEnable = true;

        // Both panels are laid out at their hidden places, which become the exits. The album
        // enters 180 units to the right of its own, the list 280 to the left.
        mExitPointLeft = mPictureShow.LocalPosition;
        mEnterPointLeft = mExitPointLeft + Vector3.UnitX * AlbumSlide;
        mExitPointRight = mScrollLayer.Owner.LocalPosition;
        mEnterPointRight = mExitPointRight - Vector3.UnitX * ListSlide;
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        HideAds();
        AutoInitRightTopButton();
        AddNextBtnFinger();
        AutoInitFrameNews();
        Schedule.scheduleOnce(Owner, _ => MagazineContainer.ShowMagazineContainer(this), PopupDelay);
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        ShowFrameNews(null, 0);
    }

    protected override void OnLateUpdate()
    {
        Screenshot.LateUpdateAppendWatermark();
        base.OnLateUpdate();
    }

    /// <summary>A leap is photographed at its height, however the press falls in it.</summary>
    protected override void DoSnapshot() => mRole.OnNextPeak(Snap);

    /// <summary>
    /// Runs at once or at the height of a leap, as P008Role decides. The button goes off here and
    /// not at the press.
    /// </summary>
    void Snap()
    {
        OnNotifySnapshotBefore();
        Common.PlaySoundEffect("Common:010");
        Common.ShowParticles(Effects + "Click", mPhoto, EffectSeconds);
        temporaryTexture.Texture = captureTex = Screenshot.CaptureScreen(Camera.Main!);
        ScenePhoto.PrepareLogo(mSnapshotWaterMark, texturePath);
        Screenshot.AppendWatermarkTemplate(mSnapshotWaterMark, _ => OnStamped(), ScenePhoto.WatermarkWait, ScenePhoto.UiCameraDepth);
        IsCanTakePhoto = false;
        // KeepPhoto has to come before the flight lands, because the landing puts its copy in the
        // slot and then raises the album's count. The third photo, for example, is kept as photo2
        // and lands in slot 2, counted from 0.
        CallLater(album.KeepPhoto, 0);
        CallLater(FlyPicture, AdmireSeconds);
    }

    static Tween Slide(SceneObject panel, Vector3 to) => panel.MoveTo(to, SlideSeconds).Eased(Ease.OutSine).After(SlideDelay);

    /// <summary>The pose she last struck is the one marked.</summary>
    static string OnItemQuery(string typeStr) => GameProgressData.Instance.GetPhotoAni();

    void OnListMoved(bool isIn)
    {
        mScrollLayer.MoveComplete();
        mFingerTip.EnableTip = isIn;
    }

    void OnClickItem(ScrollItem card)
    {
        if (!canPlay) return;
        // One tap in five, on average, brings the voice, unless it is still speaking.
        if (TZUtils.RandomInt(VoiceOdds) == 0 && !Common.IsPlaySoundEffect(PoseVoice)) Common.PlaySoundEffect(PoseVoice);
        // Cards count from 0 and poses from 1, so card 0 strikes pose 1. A pose already playing is
        // not started again.
        if (!mRole.Ani.IsPlaying(actionList[card.index])) mRole.Strike(card.index + 1);
        // Saved before the refresh, because OnItemQuery answers with the saved key.
        GameProgressData.Instance.SavePhotoAni(card.Template.key);
        mScrollLayer.RefreshCurScrollList();
        // Taps on the cards are ignored for the next 0.3 s.
        canPlay = false;
        CallLater(OnChangeToCanPlay, PauseAfterPose);
    }

    void OnChangeToCanPlay() => canPlay = true;

    void OnShutter()
    {
        // While a shot waits for the height of a leap the flag is still true. Another press then
        // only replaces the waiting call in P008Role, so the two make one photo.
        if (IsCanTakePhoto) OnClickTakePhoto();
    }

    void OnStamped()
    {
        OnNotifySnapshotAfter();
        Common.ShowParticles(Effects + "Shot", SceneUi.Root, EffectSeconds);
        TZUtils.UmengEvent("useCamera");
    }

    /// <summary>
    /// Reward runs as the last photo sets off, the other callback after each landing. The first
    /// three landings of four turn the button on again, and the fourth finds the album full and
    /// finishes.
    /// </summary>
    void FlyPicture() => album.FlyPicture(lastTakesOff: Reward, landed: () =>
    {
        IsCanTakePhoto = !album.IsFull;
        if (!IsCanTakePhoto) Finish();
    });

    void Reward()
    {
        StarFlight.Begin(Owner, mGameMenu!.Part("Goback"), hasTail: false);
        GameProgressData.Instance.ChangeRewardHeart(1);
        mt_isGetStar = true;
        // Backdrop 1 wins 1000 fans and 2 wins 1700. Any other number wins 2800, which covers 3
        // and also the 0 that StudioSets gives when none is up.
        GameProgressData.Instance.SaveFans(backNum switch { 1 => 1000, 2 => 1700, _ => 2800 });
    }

    void Finish()
    {
        // The finger stays until the first tap on a picture, when AlbumShow turns it off.
        mFingerShow.EnableTip = true;
        Hide(() =>
        {
            mt_gameStep = GameStep.p008end;
            // The preview serves as the easel: PhotoAlbum puts it back in its home place after
            // each flight, so the pictures are enlarged where the shots were previewed.
            new AlbumShow(this, mProductionShow, albumList, temporaryTexture.Owner, mFingerShow, OfferNext).Begin();
        });
    }

    void OfferNext()
    {
        // Called after each landing on the easel, but only the first has a button to bring up.
        if (nextButton.Active) return;
        if (GameUtils.JudgeIsIphone()) nextButton.LocalPosition = NextButtonOnPhones;
        nextButton.Active = true;
        SetNextBtnFinger(true);
    }
}
