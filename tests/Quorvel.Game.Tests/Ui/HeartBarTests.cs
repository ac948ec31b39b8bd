/*
 * Covers the heart progress bar: when it counts as full, what it plays and reports, and how flying
 * hearts feed it. BarIn enters a page and builds a bar whose AddFinish raises the finishes
 * counter, so the page must be chosen before the bar exists. The tests change the value, play the
 * clock until the bar has come to rest, and read the counter, the callbacks and the finish events
 * sent to the host.
 */
using Quorvel.Game.Tests.Shell;

namespace Quorvel.Game.Tests.Ui;

public class HeartBarTests : ShellWorld
{
    int finishes;

    /// <summary>
    /// Evaluated anew at each use, so it reflects what the host has received by then.
    /// </summary>
    IEnumerable<string> FinishEvents => Host.Texts(43).Where(text => text.StartsWith("gameFinish", StringComparison.Ordinal));

    /// <summary>
    /// Page and guidance together decide the report: P009 while guided counts as free, P002
    /// afterwards as paid, and P007 reports nothing.
    /// </summary>
    [Theory]
    [InlineData(PageNumber.P009, true, "gameFinish_free,P009", 1)]
    [InlineData(PageNumber.P002, false, "gameFinish_pay,P002", 2)]
    [InlineData(PageNumber.P007, false, null, 2)]
    public void The_bar_is_full_above_99_hundredths_and_says_so_once(PageNumber page, bool isGuided, string? reported, int ratingState)
    {
        if (!isGuided) GameProgressData.Instance.DisenableFirstRunMainScene();
        var bar = BarIn(page);
        bar.ChangeValue(0.99f);
        Play(0.1f);
        Assert.True(Common.IsPlaySoundEffect("Common:005"));
        Play(0.3f);
        // Exactly 0.99 is not yet full; 0.991 below is.
        Assert.Equal((0.99f, 0), (bar.GetCurProgressBarValue(), finishes));

        bar.ChangeValue(0.991f);
        bar.ChangeValue(1);
        Play(0.4f);
        Assert.True(Common.IsPlaySoundEffect("Common:004"));
        Assert.Equal((1, ratingState), (finishes, GameProgressData.AppraiseStart));
        // SingleOrDefault throws on a second event, so this also proves that at most one was sent
        // although two values were above the limit.
        Assert.Equal(reported, FinishEvents.SingleOrDefault());
    }

    [Fact]
    public void Increases_add_up_quietly_and_report_as_the_runner()
    {
        var bar = BarIn(PageNumber.P004);
        int changes = 0;
        (bar.NeedPlaySound, bar.changeFinish) = (false, () => changes++);
        bar.IncreaseValue(0.5f);
        bar.IncreaseValue(0.7f);
        Play(0.4f);
        bar.IncreaseValue(0.5f);
        Assert.False(Common.IsPlaySoundEffect("Common:005"));
        Play(0.4f);
        // 0.5 + 0.7 stops at 1. Three increases give two reports, as the first two come with no
        // time between them. With changeFinish set, AddFinish is not called even though the bar is
        // full.
        Assert.Equal((1, 2, 0), (bar.GetCurProgressBarValue(), changes, finishes));
        // The page is P004, but the event names P006.
        Assert.Equal(["gameFinish_free,P006"], FinishEvents);
    }

    [Fact]
    public void A_flying_heart_reports_only_the_change_that_it_brought()
    {
        GiveFlyingHeart();
        Assets.RegisterTemplate("UI/Prefabs/heartPregressValue", () => Fixtures.Text("value").With<HeartProgressValue>());
        var bar = BarIn(PageNumber.P004);
        HeartProgressValue.Show();
        var reported = new List<float>();
        FlyHeart.CreateHeart(0.25f, reported.Add);
        Play(2);
        // A plain increase after the landing must not call the heart's callback again, so the list
        // keeps its single 0.25 while the label moves on to 0.5.
        bar.IncreaseValue(0.25f);
        Play(1);
        Assert.Equal([0.25f], reported);
        Assert.Equal("0.5", bar.Owner.GetInTree<Label>()!.Text);
        Assert.Null(SceneTree.Find<FlyHeart>());
    }

    [Fact]
    public void Hearts_that_land_together_hear_the_bar_at_rest_and_a_full_bar_answers_at_once()
    {
        GiveFlyingHeart();
        var bar = BarIn(PageNumber.P004);
        var reported = new List<float>();
        FlyHeart.CreateHeart(0.25f, reported.Add);
        Play(0.1f);
        FlyHeart.CreateHeart(0.25f, reported.Add);
        Play(2);
        // Both hearts get the value at which the bar comes to rest, not 0.25 for the first and 0.5
        // for the second.
        Assert.Equal([0.5f, 0.5f], reported);

        bar.IncreaseValue(0.5f);
        Play(0.5f);
        reported.Clear();
        FlyHeart.CreateHeart(0.25f, reported.Add);
        Play(2);
        // The bar is already full and cannot change, yet the heart still gets its answer.
        Assert.Equal([1f], reported);
    }

    /// <summary>
    /// Must be registered before CreateHeart is called.
    /// </summary>
    static void GiveFlyingHeart() => Assets.RegisterTemplate("UI/Prefabs/FlyHeart", () =>
        new SceneObject().Holding(Fixtures.Icon("Heart").Holding(new SceneObject("Trail"))));

    HeartProgressBar BarIn(PageNumber page)
    {
        Enter(page);
        string[] effects = ["general_fly", "general_proIdle", "general_down"];
        // The emitters and the progress bar are in place before the heart bar is added.
        return new SceneObject("HeartProgressBar", SceneUi.Root)
            .Holding(effects.Select(name => new SceneObject(name).With<ParticleEmitter>()))
            .With<ProgressBar>()
            .Add(new HeartProgressBar { AddFinish = () => finishes++ });
    }
}
