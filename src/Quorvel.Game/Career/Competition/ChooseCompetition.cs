/*
 * Runs the choice from the cards' entrance to the start of play or a refusal. OnStart reads the
 * ranking and hearts once, unlocks the open cards and drops them in; taps are connected only when
 * that entrance ends. A tap activates the arena, raises StartPreciew and hides the sheet, then
 * Enter starts the game after a delay or Refuse stores a reason and opens the speech window.
 * Cards, arenas and contests are matched by their order in Contest.All.
 */
using System.Globalization;

namespace Quorvel.Game.Career.Competition;

/// <summary>
/// The three cards that a live competition starts with. A tap shows that card's arena, and either enters it or has her say why not.
/// </summary>
public sealed class ChooseCompetition : Component, ICompetitionChooser
{
    public const float CardRest = -80;

    const int HeartsOnEntry = 10000;
    const float CardDrop = 900, CardSeconds = 1, Stagger = 0.5f;
    const float FadeSeconds = 0.3f, JumpSeconds = 0.1f, OutOfSight = 1000, PreviewSeconds = 12;
    static readonly Vector3 RankingPlace = new(46, -3, 0);

    DragObject mCompetition_01 = null!, mCompetition_02 = null!, mCompetition_03 = null!;
    P001Scene scene = null!;
    FingerTip mFingerTip = null!;
    int StarNum, ranking;
    bool hasChosen;

    /// <summary>
    /// Must keep the order of Contest.All, because a card's index here picks its contest.
    /// </summary>
    DragObject[] Cards => [mCompetition_01, mCompetition_02, mCompetition_03];

    /// <summary>Raised at every tap on a card, locked or not.</summary>
    public event ED_Void? StartPreciew;

    /// <summary>The three arenas. The one that is active is that of the running competition.</summary>
    public List<SceneObject> sceneList { get; } = [];

    /// <summary>
    /// The reason for the last refusal, from 1 to 3, or 0 before there has been one.
    /// </summary>
    public int number { get; private set; }

    Panel Sheet => Owner.Require<Panel>();

    /// <summary>
    /// Sets only the recorded step; the cards come back and take taps again through ShowSelf.
    /// </summary>
    public void ResumeChoosing() => P001Scene.mt_gameStep = P001Scene.GameStep.p001choose;

    /// <summary>
    /// Fades before moving, so the jump to y 1000 happens while the sheet is transparent.
    /// </summary>
    public void HideSelf() => new Sequence(this).Next(Fade(0)).Next(Owner.MoveYTo(OutOfSight, JumpSeconds));

    public void ShowSelf()
    {
        hasChosen = false;
        new Sequence(this).Next(Owner.MoveYTo(0, JumpSeconds)).Next(Fade(1));
    }

    public bool OnClickChooseCompetition(DragObject sender)
    {
        // The sheet takes time to fade, so further taps are dropped until ShowSelf clears the
        // flag.
        if (hasChosen) return false;
        hasChosen = true;
        mFingerTip.EnableTip = false;
        PlayUnlessPlaying("Common:002");

        // The second card has index 1, which gives contest 2 and leaves only "Main_02" active.
        var contest = Contest.All[Array.IndexOf(Cards, sender)];
        foreach (var arena in sceneList) arena.Active = arena.Name == contest.Arena;
        P001Scene.mt_gameStep = P001Scene.GameStep.p001Preview;
        StartPreciew?.Invoke();
        HideSelf();
        if (contest.IsOpen(ranking, StarNum)) Enter(contest);
        else Refuse(contest);
        return false;
    }

    protected override void OnStart()
    {
        scene = SceneTree.Find(PBase.ObjectName)!.Require<P001Scene>();
        mFingerTip = Owner.Part<FingerTip>("finger");
        var progress = GameProgressData.Instance;
        // Saved before the hearts are read back, so StarNum reflects it.
        progress.SaveCollectHeart(HeartsOnEntry);
        (StarNum, ranking) = (progress.GetCollectHeart(), progress.GetRanking());

        var art = SceneTree.Find("Art")!;
        sceneList.AddRange(Contest.All.Select(contest => art.Part(contest.Arena)));
        (mCompetition_01, mCompetition_02, mCompetition_03) = (Card(0), Card(1), Card(2));
        InitRoleInfo();
        InitLock();
        MoveIn();
    }

    static void PlayUnlessPlaying(string key)
    {
        if (!Common.IsPlaySoundEffect(key)) Common.PlaySoundEffect(key);
    }

    /// <summary>
    /// Unlocks only what is open: a ranking of 50 clears cards 1 and 2, while the third, which
    /// needs 29 or better, keeps its lock but can still be tapped.
    /// </summary>
    void InitLock()
    {
        foreach (var (contest, card) in Contest.All.Zip(Cards))
        {
            if (!contest.IsOpen(ranking, StarNum)) continue;
            card.Owner.Part("Lock").Active = false;
            card.Owner.Part<Sprite>("mask").Alpha = 0;
        }
    }

    void InitRoleInfo()
    {
        var roleInfo = Owner.Part("roleInfo");
        int skin = GameProgressData.Instance.GetRoleSkin();
        roleInfo.Part<Sprite>("info_head").SpriteName = FormattableString.Invariant($"infor_head0{skin}");
        FillIn("Infor_031", ranking).LocalPosition = RankingPlace;
        FillIn("Infor_032", StarNum).Active = false;

        SceneObject FillIn(string name, int figure)
        {
            var label = roleInfo.Part<Label>(name);
            label.Text = label.Text.Replace("%i", figure.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
            return label.Owner;
        }
    }

    void MoveIn()
    {
        // The cards start at 0.5, 1 and 1.5 seconds and take a second each, so the last lands at
        // 2.5.
        var entrance = new Sequence(this).At(Stagger, Owner.MoveXTo(0, Stagger));
        foreach (var (i, card) in Cards.Index())
        {
            card.Owner.LocalPosition += new Vector3(0, CardDrop, 0);
            card.Owner.Require<BoxCollider>().Enabled = false;
            entrance.At(Stagger * (i + 1), card.Owner.MoveYTo(CardRest, CardSeconds).Eased(Ease.OutBack));
        }
        entrance.Then(() =>
        {
            if (GameProgressData.IsFirstRunMainScene) mFingerTip.EnableTip = true;
            foreach (var card in Cards)
            {
                card.Owner.Require<BoxCollider>().Enabled = true;
                card.OnClick += OnClickChooseCompetition;
            }
        });
    }

    void Enter(Contest contest)
    {
        PlayUnlessPlaying(contest.Voice);
        // A first run is charged by P001Scene when it leaves for the ranking, so charging here as
        // well would take hearts twice.
        if (!GameProgressData.IsFirstRunMainScene) GameProgressData.Instance.ChangeCollectHeart(-contest.Cost);
        Schedule.scheduleOnce(Owner, delay: PreviewSeconds, call: _ =>
        {
            // The player may have left during the preview; a scene change under way must not start
            // the game.
            if (LoadingScene.IsLoading) return;
            scene.GameStart();
            scene.SetSceneTouchEnable(true);
        });
    }

    void Refuse(Contest contest)
    {
        Log.Info(FormattableString.Invariant($"This Need: start: {contest.Cost}"));
        Log.Info(FormattableString.Invariant($"This Need: Rank: {contest.Figure}==={ranking}"));
        // Set before the event, so that whatever answers it can read the new reason.
        number = contest.Reason(ranking, StarNum);
        Log.Info(FormattableString.Invariant($"Lock: {number}"));
        GameUtils.Instance?.invokEvent("ShowSpeakWindow");
    }

    Tween Fade(float alpha) => Tween.Value(this, () => Sheet.Alpha, value => Sheet.Alpha = value, alpha, FadeSeconds);

    /// <summary>
    /// Index 0 gives "competition_500_2_1", so changing a contest's figure or cost also changes the
    /// object name looked up here.
    /// </summary>
    DragObject Card(int index) => Owner.Part<DragObject>(Contest.All[index].CardName);
}
