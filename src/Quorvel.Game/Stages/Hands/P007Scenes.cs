/*
 * Runs the hand-care stage as a chain of trays followed by a nail picker. SuperAwake pairs five
 * CareStep objects with the trays TrayContainer_0 to TrayContainer_4, and each step, when
 * completed, calls ChangeNextState after a short pause. That slides the current tray out and moves
 * mCurState on, until Manicure brings in the scroll container instead of a tray. Steps and
 * manicure feed one ItemProgress, and a full bar calls Finish.
 */
namespace Quorvel.Game.Stages.Hands;

/// <summary>The hand-care stage: five tools care for her hand, and then six different things on her nails fill the heart bar.</summary>
public sealed class P007Scenes : PMiniGame
{
    const float StepPause = 0.2f;
    const int Artistry = 20;

    CloseUpHand hand = null!;
    List<TrayContainer> mTrayContainer = [];
    Manicure manicure = null!;
    ItemProgress progress = null!;

    public E_P007State mCurState { get; private set; } = E_P007State.None;

    /// <summary>
    /// The state's number is the tray's index, so the enum, the steps array and the TrayContainer_
    /// names must keep one order. Manicure has no tray.
    /// </summary>
    TrayContainer CurrentTray => mTrayContainer[(int)mCurState];

    public override PageNumber GetPageNum() => PageNumber.P007;

    protected override void SuperAwake()
    {
        base.SuperAwake();
        var idleTimer = Owner.Require<RandomIdleController>();
        idleTimer.isEnable = true;
        var bar = SceneUi.Root.Part<HeartProgressBar>(HeartProgressBar.ObjectName);
        bar.AddFinish += Finish;
        progress = new(bar);

        hand = new(SceneTree.Find("Art")!.Part("Hand"));
        var lather = new Lather(SceneUi.Root);
        CareStep[] steps = [new WashStep(hand, lather), new ScrubStep(hand, lather), new CleanStep(hand, lather), new ExfoliatorStep(hand),
            new CreamStep(hand)];
        mTrayContainer = [.. steps.Index().Select(step => SceneUi.Root.Part<TrayContainer>($"TrayContainer_{step.Index}"))];
        foreach (var (step, tray) in steps.Zip(mTrayContainer))
            step.Attach(tray, idleTimer, completed: () => CallLater(ChangeNextState, StepPause));
        manicure = new(SceneUi.Root.Part<ScrollContainer>("FingernailContainer"), hand, progress, idleTimer);
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        AutoInitRightTopButton();
        AddNextBtnFinger();
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        Common.PlaySoundEffect("P007:005");
        ChangeState(E_P007State.Wash);
        hand.Greet();
    }

    protected override void OnExit()
    {
        hand.Nails.SaveFingerMakeUp();
        base.OnExit();
    }

    void ChangeState(E_P007State state)
    {
        mCurState = state;
        if (state != E_P007State.Manicure) CurrentTray.MoveIn(() => CurrentTray.SetFingerTipEnable(true), delay: 0);
    }

    void ChangeNextState()
    {
        var next = mCurState + 1;
        // The step before Manicure brings in the picker and adds nothing to the bar; the earlier
        // ones each count under their state's name.
        if (next == E_P007State.Manicure) manicure.ScrollContainerMoveIn();
        else progress.CheckGameFinish(mCurState.ToString());
        // mCurState changes only once the tray is out, because CurrentTray is read through it.
        CurrentTray.MoveOut(() => ChangeState(next), delay: 0);
    }

    void Finish()
    {
        this.Finish(OnClickNextBubble, Stat.Artistry, Artistry);
        Common.PlaySoundEffect("P007:006");
        manicure.SetFingerTipEnable(false);
    }

    void OnClickNextBubble() => OnClickNextBtn();
}
