/*
 * Runs the outfit stage: a tapped or dragged cell goes to OnSelectedItem, which dresses or
 * undresses the role, and a piece put on poses her, sparkles and feeds the heart bar. A full bar
 * calls Finish, which leads to the next button or, on the first run, to FirstEnter and the speech
 * window that returns to the main scene. SuperAwake builds the role, bar, picker and poser;
 * OnLoaded then slides the picker in, and OnTypeChange serves each tab.
 */
namespace Quorvel.Game.Stages.Outfit;

/// <summary>The outfit stage: ten different items, tried on, fill the heart bar. It is also the first step of the guide.</summary>
public sealed class P004Scenes : PMiniGame
{
    const float PickerHiddenBy = 550, SlideSeconds = 0.3f, RoleX = -0.28f, PauseAfterChoice = 0.4f, EffectSeconds = 5;
    const float LargerIcons = 1.1f;
    const int Appeal = 20, GuideBegun = 1;
    const string GuideVoice = "P022:001", Effects = "Particles/P004/P004_Down";

    /// <summary>
    /// Tabs whose icons are still to be enlarged; each name is removed on its first visit.
    /// </summary>
    readonly HashSet<string> tabsWithSmallIcons = ["Skirt", "Ankle"];
    SceneObject Art_Root = null!;
    P004Role mRole = null!;
    ScrollContainer mScrollContainer = null!;
    FingerTip mFingerTip = null!;
    Poser poser = null!;
    ItemProgress progress = null!;
    Vector3 mEnterPos;
    /// <summary>
    /// mCanMakeUp is false during the pause after a choice. mIsOkBtnShow turns true in Finish and
    /// stops further items from counting.
    /// </summary>
    bool mCanMakeUp = true, mIsOkBtnShow;

    public override PageNumber GetPageNum() => PageNumber.P004;

    public override void OnClickNextBtn() => this.LeaveAfterPraise(() => base.OnClickNextBtn());

    protected override void SuperAwake()
    {
        base.SuperAwake();
        Art_Root = SceneTree.Find("Art")!;
        mRole = Art_Root.Part("Vess").Add<P004Role>();
        if (GameProgressData.IsFirstRunMainScene) PrepareGuide();

        var bar = SceneUi.Root.Part<HeartProgressBar>(HeartProgressBar.ObjectName);
        bar.AddFinish += Finish;
        progress = new(bar);
        PreparePicker();
        poser = new(mRole, Owner.Require<RandomIdleController>());
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        AutoInitRightTopButton();
        AddNextBtnFinger();
        AutoInitFrameNews();
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        Common.PlaySoundEffect("P004:001");
        ScrollContainerMoveIn();
        ShowFrameNews(null, 0);
    }

    void PreparePicker()
    {
        mScrollContainer = SceneUi.Root.Part<ScrollContainer>("DressUpScrollContainer");
        mFingerTip = mScrollContainer.Owner.Part<FingerTip>("finger");
        mScrollContainer.OnItemTouchBegin += _ => mFingerTip.EnableTip = false;
        mScrollContainer.OnItemTouchEnd += _ => mFingerTip.EnableTip = true;
        mScrollContainer.OnItemClick += OnSelectedItem;
        mScrollContainer.OnItemDragOut += OnSelectedItem;
        mScrollContainer.OnQueryItem += type => GameProgressData.Instance.QueryDress(mRole.RoleKey, type);
        mScrollContainer.OnTypeChange += OnTypeChange;
        mScrollContainer.ResolveDifferentType += OnLoadDifferentType;
        // Read before the picker is pushed 550 to the right, since ScrollContainerMoveIn slides it
        // back to this place.
        mEnterPos = mScrollContainer.Owner.LocalPosition;
        mScrollContainer.Owner.LocalPosition += Vector3.UnitX * PickerHiddenBy;
    }

    void ScrollContainerMoveIn()
    {
        Common.PlaySoundEffect("Common:016");
        // Only x changes. She sets off 0.2 s before the picker and arrives at 0.7 s, the picker at
        // 0.9 s.
        mRole.Owner.MoveWorldTo(mRole.Owner.Position with { X = RoleX }, SlideSeconds).Eased(Ease.OutSine).After(0.4f);
        mScrollContainer.Owner.MoveTo(mEnterPos, SlideSeconds).Eased(Ease.OutSine).After(0.6f).Then(() =>
        {
            mScrollContainer.MoveComplete();
            OnTypeChange(mScrollContainer.CurItemType);
            mRole.SetActiveTrueArrow();
        });
    }

    static void OnLoadDifferentType(ScrollItem cell)
    {
        if (cell.Template.Type != "Socks") return;
        cell.mIcon.Atlas = Assets.Load<Atlas>("UI/PrincessDress/Atlas/Shock");
        // Comes after the new atlas is set, so that the size is taken from the sprite there.
        cell.mIcon.UseNativeSize();
    }

    void OnTypeChange(string type)
    {
        mFingerTip.EnableTip = false;
        mFingerTip.EnableTip = true;
        mRole.ResetLookAt();
        // Remove is true only on the first visit. Without that, a second one would scale the icons
        // to 1.1 x 1.1 = 1.21.
        if (tabsWithSmallIcons.Remove(type))
            foreach (var cell in mScrollContainer.Owner.Part(type + "Box").Children) cell.Child("Icon")?.LocalScale *= LargerIcons;
        if (type == "Ankle") HideAds();
        else ShowAds();
    }

    /// <summary>
    /// A Normal or New cell is put on, and a Selected one comes off unless it is a paintbrush. The
    /// list is refreshed after that, because dressing changes which cells count as worn.
    /// </summary>
    void OnSelectedItem(ScrollItem cell)
    {
        if (!mCanMakeUp) return;
        if (cell.CurState is ScrollItem.State.Normal or ScrollItem.State.New) PutOn(cell.Template);
        else if (cell.CurState == ScrollItem.State.Selected && !cell.Template.IsPaintbrush) mRole.TakeoffDress(cell.Template.Type);
        mScrollContainer.RefreshCurScrollList();
        mCanMakeUp = false;
        CancelCalls(OnChangeToCanMakeup);
        CallLater(OnChangeToCanMakeup, PauseAfterChoice);
    }

    void OnChangeToCanMakeup() => mCanMakeUp = true;

    void PutOn(ScrollItemTemplate item)
    {
        Common.PlaySoundEffect("P007:001");
        mRole.PutonDress(item.Type, item.key, isParticles: true);
        poser.ShowOff(item.Type);
        // Cuff and Ankle share the wrist effect, at the right hand and the right foot; other types
        // but Socks get the plain one at her root object.
        var (effect, place) = item.Type switch
        {
            "Socks" => (Effects + "_Socks", mRole.Owner),
            "Cuff" => (Effects + "_WristGuard", mRole.Owner.Part("Bip001_R_Hand")),
            "Ankle" => (Effects + "_WristGuard", mRole.Owner.Part("Bip001_R_Foot")),
            _ => (Effects, mRole.Owner),
        };
        Common.ShowParticles(effect, place, EffectSeconds);
        if (!mIsOkBtnShow) progress.CheckGameFinish(item.key);
    }

    void Finish()
    {
        mIsOkBtnShow = true;
        this.Finish(OnClickNextBubble, Stat.Appeal, Appeal);
        // On the first run the speech window leads on, so the next button gets no finger.
        if (GameProgressData.IsFirstRunMainScene) FirstEnter();
        else SetNextBtnFinger(true);
        mFingerTip.EnableTip = false;
        // Touches and tab changes still set EnableTip to true after this, so the object itself is
        // switched off as well.
        mFingerTip.Owner.Active = false;
    }

    void PrepareGuide()
    {
        // FirstTime goes from GuideBegun to P004's number once the bar is full, and the window's
        // click writes that number again.
        GameProgressData.FirstTime = GuideBegun;
        var speakWindow = SceneUi.Root.Part<SpeakWindow>("SpeakWindow");
        speakWindow.contentLabel.Text = StringsTemplate.Text("Chatbubble_001");
        speakWindow.clickCallback += () =>
        {
            GotoScene(nameof(PageNumber.Main));
            GameProgressData.FirstTime = (int)PageNumber.P004;
            Common.StopSoundEffect(GuideVoice);
        };
    }

    /// <summary>She stands still and tells the child to go back to the town.</summary>
    void FirstEnter()
    {
        GameUtils.Instance?.invokEvent("ShowSpeakWindow");
        Art_Root.Part("Directional light").Turned(17.25f, -41.72f, -102.2f);
        Common.PlaySoundEffect(GuideVoice);
        GameProgressData.FirstTime = (int)PageNumber.P004;
        poser.StandStill();
        GameProgressData.Instance.ChangeCollectHeart(1);
    }

    void OnClickNextBubble() => OnClickNextBtn();
}
