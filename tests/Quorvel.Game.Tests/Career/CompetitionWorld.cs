/*
 * Drives the real competition scene from entry to departure for the tests derived from it. The
 * constructor puts empty scenes in place of the hub and the ranking and saves a gymnast who is
 * past her first run. The helpers build on one another: Enter loads the stage, ShowChooser waits
 * for the cards, OpenBuilder picks one, Lay fills the routine and Perform starts it. Reach and
 * Leave then wait for a later step or for the way out.
 */
using Quorvel.Content.Shell;
using Quorvel.Game.Career.Competition;
using Quorvel.Game.Career.Routines;

namespace Quorvel.Game.Tests.Career;

/// <summary>The real competition, between a hub and a ranking that are bare scenes, for a gymnast who has finished the guide.</summary>
public abstract class CompetitionWorld : HostedWorld
{
    protected const float Performance = 120;

    protected CompetitionWorld()
    {
        foreach (var page in (PageNumber[])[PageNumber.Main, PageNumber.P013])
        {
            // Registering comes after a removal only when the page is already known, so each page
            // ends up with the bare scene alone.
            if (SceneLoader.Has($"{page}")) SceneLoader.Unregister($"{page}");
            SceneLoader.Register($"{page}", () => Skeleton.Scene([new Bare(page)], [Skeleton.Camera()], []));
        }
        Progress.DisenableFirstRunMainScene();
        Progress.SaveRanking(187);
    }

    protected static GameProgressData Progress => GameProgressData.Instance;

    protected static P001Scene Scene => (P001Scene)PBase.Instance!;

    protected static SceneManual Live => Scene.manualMode;

    protected static SceneObject Find(string name) =>
        SceneTree.Find(name) ?? throw new InvalidOperationException($"There is no \"{name}\".");

    protected static ScrollItem Cell(ItemPicker picker, int index) =>
        picker.Owner.GetAllInTree<ScrollItem>().Single(cell => cell.index == index);

    protected void Enter(int video = P001Scene.Live)
    {
        GameProgressData.currentVideoIndex = video;
        // With no page running the application itself must be started. A later entry in the same
        // test goes through the loading scene instead.
        if (PBase.Instance == null) ApplicationScene.Begin("P001");
        else LoadingScene.LoadDirectly("P001");
        PlayUntil(() => PBase.Instance is P001Scene { IsSceneTouchEnabled: true });
    }

    protected void ShowChooser()
    {
        Enter();
        Play(3);
    }

    protected void OpenBuilder(int contest = 1)
    {
        ShowChooser();
        // Contests are numbered from 1, so contest 1 is the card of Contest.All[0].
        Finger.Tap(Contest.All[contest - 1].CardName);
        Play(15);
    }

    protected void Lay(params int[] moves)
    {
        foreach (int move in moves)
        {
            // The group's button comes first, because the cell looked up next has to be in the
            // picker by then.
            Finger.Tap($"btn_{Moves.GroupOf(move)}");
            Play(0.6f);
            Finger.Tap(Cell(Live.rotateContainer, move).mIcon.Owner);
            Play(0.4f);
        }
    }

    /// <summary>Plays a live competition up to the first move of a routine.</summary>
    protected void Perform(int[] moves, int contest = 1)
    {
        OpenBuilder(contest);
        Lay(moves);
        Finger.Tap("NextSceneBtn");
        PlayUntil(() => Live.roleController.schedule != null);
    }

    protected void Reach(P001Scene.GameStep step) => PlayUntil(() => P001Scene.mt_gameStep == step, Performance);

    protected PageNumber Leave()
    {
        // The page alone is not enough: the wait also lasts until loading has ended.
        PlayUntil(() => PBase.Instance is Bare && !LoadingScene.IsLoading, Performance);
        return PBase.Instance!.GetPageNum();
    }

    sealed class Bare(PageNumber page) : PMiniGame
    {
        public override PageNumber GetPageNum() => page;
    }
}
