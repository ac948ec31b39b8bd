using Quorvel.Game.Career.Profile;
using Quorvel.Game.Career.Videos;
using Quorvel.Game.Ui.Lists;

namespace Quorvel.Game.Career.Hub;

/// <summary>The hub: a street of buildings that lead to the stages, with the gymnast in front of it and the top bar over it.</summary>
public sealed class P021Scenes : PMiniGame, IPhoneOwner
{
    const float DoorSeconds = 1.5f;

    // By the last digit of the day of the month.
    static readonly string[] Seasons = ["Particles/P021/Snow", "Particles/P021/Leaf", "Particles/P021/petal"];

    // Brings her in front of the picture that she is laid over.
    static readonly Vector3 PhotoStep = new(0, 0, -760);

    SceneObject Art_Root = null!;
    List<Button> buttonArr = [];

    public required ScrollView3D scroll { get; init; }

    /// <summary>It carries a <see cref="ParabolaMove"/>.</summary>
    public required Template HeartTemplate { get; init; }

    public MainButton mMainButton { get; private set; } = null!;

    public StarBar mStarBar { get; private set; } = null!;

    /// <summary>Where the hearts fly to.</summary>
    public SceneObject starBarPos { get; private set; } = null!;

    public P021Role mRole { get; private set; } = null!;

    /// <summary>A stage has been chosen.</summary>
    public bool click { get; private set; }

    public HubArrival Arrival => field ??= new(this);

    /// <summary>There only in the first run.</summary>
    public HubGuide? Guide { get; private set; }

    /// <summary>The thumbnails of the stored videos, in video order, as the hub last read them.</summary>
    public static List<Picture?> phoneTextureList => Phone.Thumbnails;

    /// <summary>The hours at which the same videos were recorded.</summary>
    public static List<float> phoneTimeList => Phone.Hours;

    /// <summary>The numbers of the same videos.</summary>
    public static List<int> phoneIndexList => Phone.Numbers;

    /// <summary>One past the last video recorded.</summary>
    public static int maxVedioNum => Phone.End;

    /// <summary>A phone opened where the hub has not been yet reads the videos itself.</summary>
    static PhoneList Phone
    {
        get
        {
            var phone = World.State<PhoneList>();
            if (!phone.IsRead) phone.Read();
            return phone;
        }
    }

    public override PageNumber GetPageNum() => PageNumber.Main;

    public void ResetInitPhoneWindow() => InitPhoneWindowInfo();

    /// <summary>The handler of the top bar's buttons.</summary>
    public void OnButtonClick()
    {
        if (Button.Current is not { } button) return;
        switch (button.Owner.Name)
        {
            case "roleInfo":
                RoleInfo.ShowRoleInfo(this, null);
                break;
            case "rankInfo" when !SceneLoader.IsLoadPending && !LoadingScene.IsLoading:
                Common.PlaySoundEffect("Common:012");
                LoadingScene.LoadDirectly(nameof(PageNumber.P013));
                break;
            case "videoInfo":
                Common.PlaySoundEffect("P014:001");
                PhoneWindow.ShowPhoneWindow(this, null);
                break;
        }
        ClickButton(button);
    }

    public void ClickButton(Button button)
    {
        CleanScreneTopButtonClickIcon();
        button.Owner.Child("click")?.Active = true;
    }

    public void CleanScreneTopButtonClickIcon() => buttonArr.ForEach(button => button.Owner.Child("click")?.Active = false);

    public void ClickEvent(int index) => DelayGotoScene(Street.Stages[index].ToString(), index);

    /// <summary>The building stirs, and a little later its stage opens. Only the first choice counts.</summary>
    public void DelayGotoScene(string sceneName, int index)
    {
        SetSceneTouchEnable(false);
        foreach (var player in scroll.objs[index].Owner.GetAllInTree<ClipPlayer>()) player.Play();
        if (click) return;
        click = true;
        Common.PlaySoundEffect("Common:001");
        Schedule.scheduleOnce(Owner, _ => GotoScene(sceneName), DoorSeconds);
    }

    /// <summary>For the end of a pan, during which a stage may have been chosen already.</summary>
    public void FreeTouch() => SetSceneTouchEnable(!click);

    protected override void SuperAwake()
    {
        base.SuperAwake();
        Init();
        BaseDatePlayParticle();
        InitPhoneWindowInfo();
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        GameProgressData.EnterMainScence++;
        if (Guide != null) return;
        scroll.clickEvent += ClickEvent;
        Arrival.Scroll();
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        if (Guide != null)
        {
            SetSceneTouchEnable(HubGuide.IsSpeechDue || Guide.IsPointing);
        }
        else
        {
            TZUtils.RegisterNotification();
            GameProgressData.AppraiseStart = 0;
        }

        if (GameProgressData.PlayVedioScene != "Play") return;
        GameProgressData.PlayVedioScene = "";
        PhoneWindow.ShowPhoneWindow(this, null);
        TZUtils.UmengEvent("TapIn_Phone", "P014");
    }

    /// <summary>Reads the videos a frame later, so that the hub is there first.</summary>
    void InitPhoneWindowInfo() => Schedule.scheduleOnce(Owner, _ => World.State<PhoneList>().Read(), 0);

    protected override void OnExit()
    {
        base.OnExit();
        TZUtils.HideMoreGameButton();
    }

    protected override void AutoInitLeftTopButton() => CreatePopupMenu();

    /// <summary>The gymnast is part of the UI, so she is laid over the picture of the town together with the logo.</summary>
    protected override void DoSnapshot()
    {
        var gymnast = mRole.Owner;
        var (place, layer) = (gymnast.LocalPosition, gymnast.Layer);
        OnNotifySnapshotBefore();
        Common.PlaySoundEffect("Common:010");
        gymnast.SetParent(mSnapshotWaterMark.Part("VessParent"));
        gymnast.At(place + PhotoStep).OnLayer(mSnapshotWaterMark.Layer);
        captureTex = ScenePhoto.Take(mSnapshotWaterMark, texturePath, then: () =>
        {
            QVSnapshot.Current?.ShowSnapshot(captureTex!);
            OnNotifySnapshotAfter();
            gymnast.SetParent(SceneUi.At(Side.Center));
            gymnast.At(place).OnLayer(layer);
            TZUtils.UmengEvent("useCamera");
        });
    }

    void Init()
    {
        var ui = SceneUi.Root;
        Art_Root = SceneTree.Find("Art")!;
        starBarPos = Art_Root.Part("starBarPos");
        mStarBar = ui.Part<StarBar>("StarBar");
        ui.Descendant("ReviewVersion")?.Active = false;
        mMainButton = ui.Part<MainButton>("mainBtn");
        buttonArr = mMainButton.Owner.GetAllInTree<Button>();
        CleanScreneTopButtonClickIcon();
        mRole = ui.Part("Vess").Add<P021Role>();
        if (!GameProgressData.IsFirstRunMainScene) return;
        Guide = new(this);
        Guide.InitGuide();
    }

    void BaseDatePlayParticle()
    {
        int lastDigit = TZUtils.GetSystemYMD()[^1] - '0';
        Assets.Require<Template>(Seasons[lastDigit % Seasons.Length]).Instantiate(Art_Root.Part("Camera"));
    }
}
