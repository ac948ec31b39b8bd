using Quorvel.Game.Career.Hub;
using Quorvel.Game.Career.Routines;

namespace Quorvel.Game.Career.Videos;

/// <summary>
/// The gymnast's phone, with her videos and their likes. In the hub they can be watched and deleted. In the competition it only takes
/// in the performance that is just over, saves it, and leaves by itself.
/// </summary>
public sealed class PhoneWindow : PopupBoxBase
{
    public const string TemplatePath = "UI/Prefabs/P021/PhoneWindow", videoItemPath = "UI/Prefabs/P021/VideoItem";
    public const float RowPitch = 220;
    public static readonly Vector3 TopRow = new(49, -25, 0);

    const float RowShift = 200, ShiftSeconds = 0.3f, ShrinkSeconds = 0.5f;
    const float FlightDelay = 1, FlightSeconds = 0.8f, FilingDelay = 0.2f, LeavingDelay = 2.5f, LeavingSeconds = 0.8f, LeavingScale = 0.3f;
    static readonly Vector3 Away = new(600, 800, 0);

    readonly List<VideoItem> videoList = [];
    PMiniGame curGame = null!;
    SceneObject itemsList = null!;
    VideoItem videoNull_01 = null!, videoNull_02 = null!;
    Sprite headSprite = null!;
    float nowTime;
    bool isClosing;

    // The thumbnail of the video just recorded is the phone's own; the others belong to the hub's lists.
    Picture? newThumbnail;

    /// <summary>The hub that opened it, outside the competition.</summary>
    IPhoneOwner? p021scene;

    /// <summary>Kept for the caller; the phone never calls it.</summary>
    public ED_Void_I? clickCallback { get; private set; }

    bool isP001 => curGame.GetPageNum() == PageNumber.P001;

    public static void ShowPhoneWindow(PMiniGame cur, ED_Void_I? callback)
    {
        var phone = SceneUi.Add(TemplatePath, SceneUi.At(Side.Center)).Require<PhoneWindow>();
        (phone.curGame, phone.clickCallback) = (cur, callback);
        phone.Show(null, PopupMode.ScaleOutbackWithAlpha);
    }

    /// <summary>A video gains ten likes an hour for its first eighty hours, and ten a day from then on.</summary>
    public static float GetPraise(float hours) => (int)hours switch
    {
        <= 0 => 10,
        < 80 and var age => 10 * age + 10,
        var age => 800 + 10 * ((age - 80) / 24),
    };

    public void OnClickBtn()
    {
        if (isP001 || isClosing) return;
        isClosing = true;
        Common.StopSoundEffect("P014:001");
        Hide(autoDestroy: true, onhide: () =>
        {
            p021scene?.CleanScreneTopButtonClickIcon();
            p021scene?.ResetInitPhoneWindow();
        });
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        nowTime = RecordedVideos.NowHours;
        InitItemsList();

        // The list lies on a panel of its own, which the blocker has to cover too.
        mEventMask.Owner.Add(new Panel { Depth = itemsList.Require<Panel>().Depth + 1 });
        var progress = GameProgressData.Instance;
        headSprite = Owner.Part<Sprite>("rolePhoto_head");
        headSprite.SpriteName = FormattableString.Invariant($"infor_head0{progress.GetRoleSkin()}");
        Owner.Part<Label>("roleName").Text = progress.GetRoleName();
    }

    protected override void SuperStart()
    {
        if (isP001)
        {
            AddNewVideo(SceneTree.Find<SceneManual>()!);
            return;
        }
        if (mMask != null) mMask.Owner.GetOrAdd<WidgetEventDelegate>().OnTouchEnd += _ => OnClickBtn();
        p021scene = curGame as IPhoneOwner;
    }

    /// <summary>In the competition nothing may be touched: playing an older video would lose the new one, and the medal.</summary>
    protected override void OnShowedOver()
    {
        base.OnShowedOver();
        mEventMask.Owner.Active = isP001;
    }

    protected override void SuperDestroy() => newThumbnail?.Destroy();

    void InitItemsList()
    {
        itemsList = Owner.Part("ItemsList");
        (videoNull_01, videoNull_02) = (itemsList.Part<VideoItem>("videoItem_null01"), itemsList.Part<VideoItem>("videoItem_null02"));
        videoList.AddRange(videoNull_01, videoNull_02);
        (videoNull_01.index, videoNull_02.index) = (1, 2);

        for (int k = 0; k < P021Scenes.phoneIndexList.Count; k++)
            Generate(P021Scenes.phoneIndexList[k], P021Scenes.phoneTextureList[k], GetPraise(nowTime - P021Scenes.phoneTimeList[k]));
    }

    /// <summary>Adds a row at the top, and sets the older ones below it.</summary>
    void Generate(int number, Picture? thumbnail, float likes)
    {
        var row = SceneUi.Add(videoItemPath, itemsList).Require<VideoItem>();
        videoList.Add(row);
        (row.index, row.videoNum, row.textureVideo.Texture) = (videoList.Count, number, thumbnail);
        row.Owner.Name = FormattableString.Invariant($"video{row.index}");
        row.ShowLikes(likes);
        row.playClick += PlayVideo;
        row.deleteVide += DeleteVideo;

        foreach (var (i, each) in videoList.Index())
        {
            each.Owner.KillTweens();
            each.Owner.LocalPosition = TopRow - Vector3.UnitY * RowPitch * (videoList.Count - 1 - i);
        }
    }

    void AddNewVideo(SceneManual routine)
    {
        int number = GameProgressData.VideoIndex;
        var thumbnail = newThumbnail = new RecordedVideo(number, nowTime).LoadThumbnail();
        var flyTex = itemsList.Part<TextureWidget>("FlyTexture");
        flyTex.Texture = thumbnail;
        flyTex.Owner.Active = true;
        Owner.Descendant("Btn_Close")?.Active = false;

        new Sequence(this)
            .Wait(FlightDelay)
            .Next(flyTex.Owner.MoveTo(TopRow, FlightSeconds).Eased(Ease.OutBack))
            .Call(() => Shift(videoList, -RowShift))
            .Wait(FilingDelay)
            .Call(() =>
            {
                Generate(number, thumbnail, likes: 0);
                flyTex.Owner.Active = false;
                Save(routine.roleController);
            });
        Schedule.scheduleOnce(Owner, _ => Leave(routine.Continue), LeavingDelay);
    }

    static void Save(DirectorManual director)
    {
        Log.Info("Phone===" + director.Owner.Name);
        try
        {
            director.saveData();
        }
        catch (Exception)
        {
            // The holder of the dress has logged it. The video is lost, but the competition goes on.
        }
    }

    void Leave(ED_Void then)
    {
        Common.PlaySoundEffect("Common:002");
        if (mContent == null)
        {
            Hide(then, autoDestroy: true);
            return;
        }

        mContent.ScaleTo(LeavingScale, LeavingSeconds);
        mContent.MoveTo(Away, LeavingSeconds).Then(() => Hide(then, autoDestroy: true));
    }

    void PlayVideo(VideoItem row)
    {
        GameProgressData.currentVideoIndex = row.videoNum;
        GameProgressData.PlayVedioScene = nameof(PageNumber.Main);
        curGame.GotoScene(nameof(PageNumber.P001));
    }

    void DeleteVideo(VideoItem row)
    {
        row.playClick -= PlayVideo;
        row.deleteVide -= DeleteVideo;
        RecordedVideos.Delete(row.videoNum);
        row.Owner.ScaleTo(0, ShrinkSeconds).Eased(Ease.InOutBack).Then(() =>
        {
            Shift(videoList.Take(videoList.IndexOf(row)), RowShift);
            videoList.Remove(row);
            row.Owner.Destroy();
        });
    }

    /// <summary>Each step adds only its own share, so that the shifts of two quick deletions add up.</summary>
    static void Shift(IEnumerable<VideoItem> rows, float by)
    {
        foreach (var row in rows.Select(row => row.Owner))
        {
            float done = 0;
            Tween.Value(row, 0, by, ShiftSeconds, now =>
            {
                row.LocalPosition += Vector3.UnitY * (now - done);
                done = now;
            });
        }
    }
}
