/*
 * Drives the salon as a row of states, each of the first five with a tray and a ToolStep of its
 * own. A step's Done credits the heart bar, sends its tray out and then moves to the next state.
 * After the last tray, styling takes over with its scrolling picker. Both halves share one
 * ItemProgress, and the full bar calls Finish.
 */
namespace Quorvel.Game.Stages.Hair;

/// <summary>The hair salon: five steps with tools fill half of the heart bar, and five different items the rest.</summary>
public sealed class P003Scenes : PMiniGame
{
    const int Infection = 20;
    const float TrayHidingDelay = 0.8f;

    Salon salon = null!;
    Styling styling = null!;
    ItemProgress progress = null!;
    List<TrayContainer> mTrayContainer = [];
    SceneObject? hiddenTray;

    /// <summary>
    /// The values from WashWet to Comb are indexes into mTrayContainer, so their order must match
    /// the trays and steps built in SuperAwake.
    /// </summary>
    public enum E_P003State { None = -1, WashWet, Shampoo, WashClean, Hairdryer, Comb, HairColor, StateCount }

    public E_P003State mCurState { get; private set; } = E_P003State.None;

    /// <summary>
    /// Valid only from WashWet to Comb; None and HairColor have no tray.
    /// </summary>
    TrayContainer CurrentTray => mTrayContainer[(int)mCurState];

    public override PageNumber GetPageNum() => PageNumber.P003;

    protected override void SuperAwake()
    {
        base.SuperAwake();
        var bar = SceneUi.Root.Part<HeartProgressBar>(HeartProgressBar.ObjectName);
        bar.AddFinish += Finish;
        progress = new(bar);
        salon = new(SceneTree.Find("Art")!, Owner.Require<RandomIdleController>());
        styling = new(salon, progress);
        mTrayContainer = [.. Enumerable.Range(1, 5).Select(n => SceneUi.Root.Part<TrayContainer>($"TrayContainer_0{n}"))];
        var trays = mTrayContainer;
        ToolStep[] steps = [new Wetting(salon, trays[0]), new Lathering(salon, trays[1]), new Rinsing(salon, trays[2]),
            new Drying(salon, trays[3]), new Combing(salon, trays[4])];
        foreach (var step in steps) step.Done += ChangeNextState;
        SceneUi.Root.Part<Button>("resetTest").Clicked += styling.OnResetButton;
        AutoInitRightTopButton();
        AddNextBtnFinger();
        AutoInitFrameNews();
    }

    protected override void OnLoaded()
    {
        salon.HideGymnast();
        Common.PlaySoundEffect("P003:005");
        base.OnLoaded();
        // Must come before the first state, as the washing steps paint on this foam.
        salon.SetUpFoam();
        ChangeState(E_P003State.WashWet);
        ShowFrameNews(null, 0);
    }

    protected override void OnExit()
    {
        base.OnExit();
        salon.mRole.SaveMakeUp();
    }

    /// <summary>Water and wind would be drawn over the preview, so their trays are put away meanwhile.</summary>
    protected override void OnNotifySnapshotAfter()
    {
        base.OnNotifySnapshotAfter();
        if (mCurState is not (E_P003State.WashWet or E_P003State.WashClean or E_P003State.Hairdryer)) return;
        hiddenTray = CurrentTray.Owner;
        // Reads the field when the delay ends, so a preview closed sooner has set it to null and
        // the tray stays out.
        CallLater(() => hiddenTray?.Active = false, TrayHidingDelay);
    }

    protected override void OnNotifySnapshotClose()
    {
        hiddenTray?.Active = true;
        hiddenTray = null;
        base.OnNotifySnapshotClose();
    }

    void ChangeNextState()
    {
        // Credited before the state moves on, because the state's name is the key. Five steps at
        // 0.1 each bring the bar to 0.5.
        progress.CheckGameFinish(mCurState.ToString());
        CurrentTray.MoveOut(() => ChangeState(mCurState + 1), delay: 0);
    }

    void ChangeState(E_P003State state)
    {
        mCurState = state;
        // Swaps the hair and the camera before the dryer's tray comes in, since drying works on
        // the new hair.
        if (state == E_P003State.Hairdryer) salon.MoveToChair();
        if (state == E_P003State.HairColor) styling.ScrollContainerMoveIn();
        else CurrentTray.MoveIn(() => CurrentTray.SetFingerTipEnable(true), delay: 0);
    }

    void Finish()
    {
        // With three arguments this picks the extension method in StageFinish, and does not call
        // itself.
        this.Finish(OnClickNextBubble, Stat.Appeal, Infection);
        SetNextBtnFinger(true);
        styling.Hints.HideTap();
    }

    void OnClickNextBubble() => OnClickNextBtn();
}
