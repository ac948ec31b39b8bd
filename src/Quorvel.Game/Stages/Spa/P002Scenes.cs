/*
 * Runs the spa visit from the choice of treatments to the final button. SuperAwake first wires the
 * scene in Init and then draws the groups, because SelectSpaState slides in a list that Init has
 * found. TreatmentChoice reports a full board, which leads to OnClickFirstNextBtn; that brings her
 * and the bubble on, and SpaBubble calls InitSecondChooseLayer to start a TreatmentCourse. Both
 * halves share one ItemProgress, so five choices and five treatments fill the bar. The ending has
 * two triggers: the course raises PutToolsAway, and the bar raises Finish.
 */
namespace Quorvel.Game.Stages.Spa;

/// <summary>The spa: five treatments are picked to match a board and then given to her face. Each step fills a tenth of the bar.</summary>
public sealed class P002Scenes : PMiniGame
{
    /// <summary>
    /// TreatmentCourse puts a cell in group index / 2 + 1, so the milk, at index 8, lands in group
    /// 5. MilkGroup has to stay one above PairedGroups.
    /// </summary>
    const int PairedGroups = 4, MilkGroup = 5, Appeal = 23;
    const float HiddenX = 250, SlideSeconds = 0.3f, SlideInDelay = 1, SlideSoundDelay = 0.15f, SlideOutDelay = 0.5f;
    const float LastSlideSeconds = 0.2f, BoardSeconds = 3;

    static readonly Vector3 FaceCentre = new(0, 1.47f, 0), FaceSize = new(0.24f, 0.25f, 0.2f);

    SceneObject art = null!, mRole = null!, bubble = null!, nextBtn01 = null!, mPositionContainer = null!, bodyPos = null!;
    ChooseLayer mChooseLayer = null!, mChooseLayerSecond = null!;
    ToolsChoose mToolsChoose = null!;
    ItemProgress progress = null!;

    public enum MTP002State { p002choose, p002spa }

    /// <summary>
    /// The order is a contract: TreatmentCourse casts a cell's index to this enum to pick its tool,
    /// so stone has to be the cell with index 4.
    /// </summary>
    public enum E_P002State { towel, ice, needle, pimpleoil, stone, attar, oil, clean, milk }

    /// <summary>The groups of this visit, ascending. Group g holds the treatments 2g - 2 and 2g - 1, and the last only the milk.</summary>
    public List<int> chooseList { get; } = [];

    public MTP002State mCurMTP002State { get; private set; }

    public override PageNumber GetPageNum() => PageNumber.P002;

    public void InitSecondChooseLayer()
    {
        // The bubble can call this from a touch and from its timer. A second course would
        // subscribe to the same list and handle each drag twice.
        if (mCurMTP002State == MTP002State.p002spa) return;
        mCurMTP002State = MTP002State.p002spa;
        new TreatmentCourse(mChooseLayerSecond, bodyPos, progress, chooseList, new SpaGuest(mRole)).Finished += PutToolsAway;
        ChooseLayerMoveIn(mChooseLayerSecond);
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        AutoInitRightTopButton();
        AddNextBtnFinger();
        AutoInitFrameNews();
        Init();
        SelectSpaState();
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        ShowFrameNews(null, 0);
    }

    void Init()
    {
        var ui = SceneUi.Root;
        art = SceneTree.Find("Art")!;
        nextBtn01 = ui.Part("NextSceneBtn01");
        nextBtn01.Require<Button>().Clicked += OnClickFirstNextBtn;
        mRole = art.Part("Vess");
        mRole.Add(new BoxCollider { Centre = FaceCentre, Size = FaceSize });
        mRole.Active = false;
        bubble = ui.Part("bubble");
        mPositionContainer = art.Part("PositionContainer");
        bodyPos = mPositionContainer.Part("bodyPos");
        var bar = ui.Part<HeartProgressBar>(HeartProgressBar.ObjectName);
        bar.AddFinish += Finish;
        progress = new(bar);
        (mChooseLayer, mChooseLayerSecond) = (ui.Part<ChooseLayer>("ChooseLayer"), ui.Part<ChooseLayer>("ChooseLayerSecond"));
        mChooseLayer.Owner.LocalPosition = new(HiddenX, -500, 0);
        _ = new TreatmentChoice(mChooseLayer, bodyPos, progress, chosen: () =>
        {
            nextBtn01.Active = true;
            Schedule.scheduleOnce(Owner, _ => OnClickFirstNextBtn(), BoardSeconds);
        });
    }

    void SelectSpaState()
    {
        // Redrawn until the two differ, since equal groups would leave three cells instead of
        // five. Draws of 2 and 0 become groups 1, 3 and 5, which are cells 0, 1, 4, 5 and 8.
        int first = TZUtils.RandomInt(PairedGroups), second = first;
        while (second == first) second = TZUtils.RandomInt(PairedGroups);
        chooseList.AddRange([Math.Min(first, second) + 1, Math.Max(first, second) + 1, MilkGroup]);
        chooseList.ForEach(group => Log.Info($"chooseList: {group}"));
        mToolsChoose = ToolsChoose.ShowToolsChoose(this, chooseList, null);
        ChooseLayerMoveIn(mChooseLayer);
    }

    void ChooseLayerMoveIn(ChooseLayer list)
    {
        Schedule.scheduleOnce(Owner, _ => Common.PlaySoundEffect("Common:016"), SlideSoundDelay);
        // The list comes to rest 1.3 seconds after the call, 1 of delay and 0.3 of slide, and only
        // then is it told so and given its finger hint.
        list.Owner.MoveXTo(0, SlideSeconds).Eased(Ease.OutSine).After(SlideInDelay).Then(() =>
        {
            list.MoveComplete();
            list.SetFingerTipEnable(true, bodyPos);
        });
    }

    void OnClickFirstNextBtn()
    {
        nextBtn01.Active = false;
        nextBtn01.Require<Collider>().Enabled = false;
        // Reached by a click or by the timer set when the board was full. After an early click the
        // timer is still pending and would run all this again.
        Schedule.stopAllSchedule(Owner);
        Log.Info($"chooseTools: {mToolsChoose.Owner.Name}");
        mToolsChoose.Hide(null, autoDestroy: true);
        mChooseLayer.Owner.MoveXTo(HiddenX, SlideSeconds).Eased(Ease.OutSine).After(SlideOutDelay).Then(() =>
        {
            mChooseLayer.SetFingerTipEnable(false, null);
            // SpaGuest looks this component up at each reaction, so it has to be there before the
            // bubble can start the treatments.
            mRole.Add<P002Role>();
            mRole.Active = bubble.Active = true;
            Common.PlaySoundEffect("Common:012");
        });
    }

    void PutToolsAway()
    {
        Common.PlaySoundEffect("P002:007");
        Common.PlaySoundEffect("Common:013");
        Common.ShowParticles("Particles/P002/emulsion", art, destroyDelay: -1).Owner.At(0, 1.2f, -0.1f);
        mChooseLayerSecond.Owner.MoveXTo(HiddenX, LastSlideSeconds).Eased(Ease.InOutSine).After(SlideOutDelay).Then(() =>
        {
            nextButton.Active = true;
            mChooseLayerSecond.SetFingerTipEnable(false, null);
        });
    }

    void Finish()
    {
        this.Finish(ClickNextBubble, Stat.Appeal, Appeal);
        SetNextBtnFinger(true);
    }

    void ClickNextBubble()
    {
        Log.Info(nameof(ClickNextBubble));
        OnClickNextBtn();
    }
}
