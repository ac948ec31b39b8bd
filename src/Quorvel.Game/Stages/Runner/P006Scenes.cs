/*
 * Carries a run from the choice of mode to its result. Initialize halts the stage and opens that
 * choice; SetOff starts the run and a repeating update that turns the role's distance and hearts
 * into a score, fills the bar and handles the checkpoints passed. The pause and the guide go
 * through Halt and GoOn, which stop and restart the role, the update and the camera's shake
 * together. When the role reports the end, GameOver saves the results and shows them, and the tap
 * on them leads to a suggestion of a meal.
 */
using Quorvel.Game.Stages.Runner.Dialogs;

namespace Quorvel.Game.Stages.Runner;

/// <summary>
/// The runner stage. Her score is the distance and five points a heart; three checkpoints on the bar turn it into rewards.
/// </summary>
public sealed class P006Scenes : PMiniGame
{
    const int HeartToScoreRate = 5, HeartsPerMode = 30, BodyPerCheckpoint = 10, AskForRating = 3, OverTheDialogs = 12;
    const float ProgressSeconds = 0.1f;

    /// <summary>
    /// The checkpoints not yet passed; GameOver counts those missing from it as reached.
    /// </summary>
    readonly List<int> checkDis = [];
    int[] checkpoints = [];
    P006Role mRole = null!;
    SceneObject PauseBtn = null!;
    HeartProgressBar mHeartProgressBar = null!;
    ShakeCamera mShakeCamera = null!;
    int mHeartIndex;

    /// <summary>The run is halted by the choice of mode, the pause or the guide.</summary>
    public static bool IsPause { get => World.State<Halts>().IsPause; set => World.State<Halts>().IsPause = value; }

    public static bool IsGameOver { get => World.State<Halts>().IsGameOver; set => World.State<Halts>().IsGameOver = value; }

    public override PageNumber GetPageNum() => PageNumber.P006;

    protected override void SuperAwake()
    {
        base.SuperAwake();
        HideAds();
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        RemoveHome();
        AutoInitRightTopButton();
        Initialize();
    }

    /// <summary>
    /// The run stays halted until a mode is chosen, when OnChooseGame clears the flag through
    /// SetOff.
    /// </summary>
    void Initialize()
    {
        (IsPause, IsGameOver) = (true, false);
        var art = SceneTree.Find("Art")!;
        mRole = art.Part("Vess").Add<P006Role>();
        mRole.OnGameOver += GameOver;
        mRole.OnJumpGuideTriggerExit += OnJumpGuide;
        mRole.OnClickGuide += OnClickGuide;

        mHeartProgressBar = SceneUi.Root.Part<HeartProgressBar>(HeartProgressBar.ObjectName);
        // A first run that falls short of its first mark ends the first run, but the town's guide waits for that mark's star and
        // leaves only this stage open until then; so the near marks stay for as long as it waits.
        checkpoints = GameProgressData.IsFirstRunParkour || GameProgressData.IsFirstRunMainScene ? [50, 500, 800] : [300, 1000, 2000];
        checkDis.AddRange(checkpoints);
        // Each star stands at its checkpoint's share of the last one: with 50, 500 and 800, the
        // second lands at 250 * 500 / 800 - 90 = 66.25 and the last at 160.
        foreach (var (index, score) in checkpoints.Index()) Marker(index).At(250f * score / checkpoints[^1] - 90, -20).Active = true;
        mHeartProgressBar.Owner.Part("general_fly").Active = false;

        PauseBtn = SceneUi.Root.Part("PauseButton");
        PauseBtn.Require<Button>().Clicked += OnClickPause;
        ChooseDialog.ShowDialog(this, OnChooseGame);
        mShakeCamera = art.Part<ShakeCamera>("Camera");
    }

    SceneObject Marker(int index) => mHeartProgressBar.Owner.Part(FormattableString.Invariant($"Heart0{index}"));

    void OnChooseGame(int type)
    {
        mRole.mActionType = (P006Role.ActionType)type;
        // The three modes add 0, 30 or 60 hearts, worth 0, 150 or 300 points before she has run a
        // metre.
        mRole.HeartCount += HeartsPerMode * (type - (int)P006Role.ActionType.Run_02);
        ShowAds();
        SetOff();
    }

    void SetOff()
    {
        IsPause = false;
        mShakeCamera.StartShake();
        CallEvery(UpdateProgress, ProgressSeconds, ProgressSeconds);
    }

    void Halt()
    {
        // SetOff starts this call anew, so each halt has to cancel it.
        CancelCalls(UpdateProgress);
        mRole.Pause();
        IsPause = true;
        mShakeCamera.StopShake();
    }

    void GoOn()
    {
        mRole.Restart();
        SetOff();
    }

    void OnClickPause()
    {
        if (IsPause || IsGameOver) return;
        Halt();
        PauseDialog.ShowDialog(this, _ => GoOn());
    }

    void OnJumpGuide()
    {
        Halt();
        PauseBtn.Active = false;
    }

    void OnClickGuide()
    {
        GoOn();
        PauseBtn.Active = true;
    }

    void UpdateProgress()
    {
        int score = mRole.Distance + mRole.HeartCount * HeartToScoreRate;
        // The bar takes a change, not a value: at 400 of 800 points with 0.4 shown, it is given
        // 0.5 - 0.4 = 0.1.
        mHeartProgressBar.IncreaseValue((float)score / checkpoints[^1] - mHeartProgressBar.GetCurProgressBarValue());

        // The checkpoint that moves into the place of a removed one waits for the next update.
        for (int i = 0; i < checkDis.Count; i++)
        {
            // A checkpoint has to be exceeded: 300 points leave one of 300 standing, and 301 pass
            // it.
            if (score <= checkDis[i]) continue;
            Reach(checkDis[i]);
            checkDis.RemoveAt(i);
        }
    }

    void Reach(int checkpoint)
    {
        Marker(mHeartIndex++).Require<Sprite>().SpriteName = "progress_star_l";
        if (checkpoint == checkpoints[1]) Common.PlaySoundEffect("P006:002");
        if (checkpoint == checkpoints[2]) TZUtils.UmengEvent("gameWin_006");
        // Only the first checkpoint goes on to the reward heart and the flying star.
        if (checkpoint != checkpoints[0]) return;

        GameProgressData.Instance.ChangeRewardHeart(1);
        StarFlight.Begin(Owner, PauseBtn);
        if (GameProgressData.IsFirstRunMainScene) GameProgressData.Instance.DisenableFirstRunMainScene();
        Common.PlaySoundEffect("P006:001");
    }

    void GameOver(int type)
    {
        var progress = GameProgressData.Instance;
        int heartPoints = mRole.HeartCount * HeartToScoreRate, distance = mRole.HeghestScore, score = distance + heartPoints;
        // The old best is read before a new one is saved, so that the dialog can tell a record.
        // With two of three checkpoints passed, reached is 2 and SaveBody gets 20.
        int best = progress.GetHighestScore(), reached = checkpoints.Length - checkDis.Count;
        PauseBtn.Active = false;
        if (reached > 0)
        {
            progress.SaveAddBody(1);
            progress.SaveBody(BodyPerCheckpoint * reached);
        }
        if (score > best) progress.SaveHighestScore(score);
        if (distance > progress.GetHighestDistance()) progress.SaveHighestDistance(distance);

        GameOverDialog.ShowDialog(this, _ => SuggestAMeal(), [heartPoints, distance, score, best]);
        ShowNextbtn();
        ShowHome();
        mShakeCamera.StartStopShake();
        CancelCalls(UpdateProgress);
    }

    void ShowNextbtn() => nextButton.Active = true;

    void ShowHome() => mGameMenu!.Part("Goback").Active = true;

    void RemoveHome() => mGameMenu!.Part("Goback").Active = false;

    void SuggestAMeal()
    {
        string voice = Dice.Pick(["P006:015", "P006:018"]);
        SceneTree.Find("NextBtnPanel")?.Require<Panel>().Depth = OverTheDialogs;
        // The voice waits until the bubble has finished appearing. As leading on is allowed and
        // there is no callback, a tap hides the bubble and goes straight to
        // OnClickConversationMask of this game.
        ConversationDialog.ShowDialog(
            this, callback: null, StringsTemplate.Text("Chatbubble_022"), _ => Common.PlaySoundEffect(voice), canGotoNextScene: true);
        GameProgressData.Instance.DisenableFirstRunParkour();
        GameProgressData.AppraiseStart = AskForRating;
    }

    sealed class Halts
    {
        public bool IsPause, IsGameOver;
    }
}
