/*
 * Runs the meal as a loop of tap, eating and reaction. SuperStart wires the scene up and shows a
 * thought bubble, after which the strip of dishes and the menu card come in. A tap locks the strip
 * and sends it away while she eats; when the move ends she reacts, and the strip returns or, with
 * the heart bar full, the next button appears. IsCanClick guards the loop, and progress counts the
 * right dishes towards the bar.
 */
namespace Quorvel.Game.Stages.Restaurant;

/// <summary>The restaurant: she eats whatever is tapped, and the four dishes of the menu fill the heart bar.</summary>
public sealed class P009Scenes : PMiniGame
{
    /// <summary>
    /// Full lies just under 1, so a bar a hair short of the end still counts as full.
    /// </summary>
    const float StripHiddenBy = 370, SlideSeconds = 0.3f, SlideDelay = 0.6f, WishDelay = 1.5f, ProgressPerDish = 0.25f, Full = 0.99f;
    const int Fitness = 23;

    SceneObject Art_Root = null!, mFoodRoot = null!;
    P009Role mRole = null!;
    ScrollLayer mScrollLayer = null!;
    FingerTip mFingerTip = null!;
    RandomIdleController randomIdleController = null!;
    HeartProgressBar mHeartProgressBar = null!;
    ParticleEmitter eatFinishParticle = null!;
    MenuCard menu = null!;
    Vector3 mEnterPos, mExitPos;
    float progress;
    bool mIsOkBtnShowd, IsCanClick = true;

    public override PageNumber GetPageNum() => PageNumber.P009;

    protected override void SuperStart()
    {
        base.SuperStart();
        AutoInitRightTopButton();
        AddNextBtnFinger();
        Initialize();
        InitFoodMenu();
        var bubble = new ThinkBubble(SceneUi.Root.Part("bubble"), then: () =>
        {
            ScrollLayerMoveIn();
            menu.ShowFoodMenu();
        });
        CallLater(bubble.ThinkBubbleShow, WishDelay);
    }

    void Initialize()
    {
        Art_Root = SceneTree.Find("Art")!;
        eatFinishParticle = Art_Root.Part<ParticleEmitter>("p009_Down");
        mHeartProgressBar = SceneUi.Root.Part<HeartProgressBar>(HeartProgressBar.ObjectName);
        mHeartProgressBar.AddFinish += Finish;
        mRole = Art_Root.Child("Vess")!.Add<P009Role>();
        mFoodRoot = Art_Root.Child("FoodRoot")!;

        mScrollLayer = SceneUi.Root.Part<ScrollLayer>("ScrollLayer");
        mFingerTip = mScrollLayer.Owner.Part<FingerTip>("finger");
        mScrollLayer.OnItemTouchBegin += OnTouchBegionItem;
        mScrollLayer.OnItemClick += OnSelectedItem;
        mScrollLayer.OnQueryItem += QueryScrollItenKeyByType;
        // The strip is laid out at its shown place. That place is noted first, and then the strip
        // is moved 370 units to the right to wait.
        mEnterPos = mScrollLayer.Owner.LocalPosition;
        mScrollLayer.Owner.LocalPosition = mExitPos = mEnterPos + Vector3.UnitX * StripHiddenBy;

        randomIdleController = Owner.Require<RandomIdleController>();
        randomIdleController.OnTrigger += RandomAnimation;
        menu = new(SceneUi.Root.Part("FoodMenu"));
    }

    void InitFoodMenu()
    {
        mRole.Owner.Active = true;
        randomIdleController.isEnable = true;
        menu.InitFoodMenu();
    }

    void ScrollLayerMoveIn()
    {
        Common.PlaySoundEffect("Common:014");
        SlideStrip(mEnterPos).Then(() =>
        {
            mScrollLayer.MoveComplete();
            mFingerTip.EnableTip = true;
            // Taps count again only once the strip is back in place, which undoes the lock set in
            // OnSelectedItem.
            mScrollLayer.SetItemsEnable(true);
            IsCanClick = true;
        });
    }

    void ScrollLayerMoveOut(Action moveOut) => SlideStrip(mExitPos).Then(() =>
    {
        moveOut();
        mFingerTip.EnableTip = false;
    });

    /// <summary>
    /// The delay comes first, so the strip arrives 0.6 + 0.3 = 0.9 s after the call.
    /// </summary>
    Tween SlideStrip(Vector3 to) => mScrollLayer.Owner.MoveTo(to, SlideSeconds).Eased(Ease.OutSine).After(SlideDelay);

    void OnTouchBegionItem(ScrollItem sender)
    {
        mFingerTip.EnableTip = false;
        // No fidget may start once a dish is touched; GoBackNormalIdle allows them again.
        randomIdleController.isEnable = false;
    }

    /// <summary>No dish is ever shown as chosen.</summary>
    static string QueryScrollItenKeyByType(string typeStr) => "";

    void OnSelectedItem(ScrollItem cell)
    {
        if (!IsCanClick || cell.CurState is not (ScrollItem.State.Normal or ScrollItem.State.New)) return;
        if (DressupTemplate.Find(cell.Template.key) is not { } dish) return;
        // Locked only after the dish is found, since an unknown key returns early and nothing
        // would unlock the strip.
        IsCanClick = false;
        mScrollLayer.SetItemsEnable(false);
        mScrollLayer.RefreshCurScrollList();
        Common.PlaySoundEffect("P009:002");

        // The check takes the dish off the menu's list, so it is made once for each serving and
        // its answer kept for both the reaction and the bar.
        bool isRight = menu.CheckFoodIsRight(cell.Template.Icon);
        var serving = new Serving(dish, Art_Root, mFoodRoot, timers: Owner);
        mRole.Perform((int)serving.Style, then: () =>
        {
            serving.ClearAway();
            // A dish eaten with the left hand gets no reaction: she goes straight to rest and the
            // strip comes back.
            if (serving.Style == EatingStyle.LeftHand) CarryOnUnmoved();
            else React(isRight);
        });
        serving.Eat();
        ScrollLayerMoveOut(() => cell.Owner.Active = true);
        // The bar is raised as she starts to eat, before React has JudgeGameIsFinish read it.
        CheckGameFinish(isRight);
    }

    void CheckGameFinish(bool isRight)
    {
        if (!isRight || mIsOkBtnShowd) return;
        // Three right dishes make 0.75 and the fourth makes 1. A wrong dish takes nothing away.
        progress += ProgressPerDish;
        mHeartProgressBar.ChangeValue(Math.Min(progress, 1));
    }

    void CarryOnUnmoved()
    {
        mRole.Perform(P009Role.Rest);
        ScrollLayerMoveIn();
    }

    void React(bool isRight)
    {
        if (isRight) eatFinishParticle.Play();
        Common.PlaySoundEffect(isRight ? "P009:005" : "P009:004");
        // The strip may return while she is still reacting. A dish tapped then starts a new move,
        // and this return to rest is forgotten.
        mRole.Perform(isRight ? P009Role.Happy : P009Role.Unhappy, then: GoBackNormalIdle);
        JudgeGameIsFinish();
    }

    void JudgeGameIsFinish()
    {
        // Asks the bar for its own value, not the progress field.
        if (mHeartProgressBar.GetCurProgressBarValue() >= Full) ScrollLayerMoveOut(() => nextButton.Active = true);
        else ScrollLayerMoveIn();
    }

    void RandomAnimation()
    {
        // Fidgets start only from rest, so they never cut off eating or a reaction.
        if (!mRole.OldAnimatorEntity.IsPlaying(P009Role.RestState)) return;
        // Picks move 10, 11 or 12.
        mRole.Perform(P009Role.FirstIdle + TZUtils.RandomInt(P009Role.Idles), then: GoBackNormalIdle);
    }

    void GoBackNormalIdle()
    {
        mRole.Perform(P009Role.Rest);
        randomIdleController.isEnable = true;
    }

    void Finish()
    {
        // Another method of the same name, told apart by its three arguments, so this does not
        // call itself.
        this.Finish(OnClickNextBubble, Stat.Fitness, Fitness);
        mIsOkBtnShowd = true;
        SetNextBtnFinger(true);
        mFingerTip.EnableTip = false;
    }

    void OnClickNextBubble() => OnClickNextBtn();
}
