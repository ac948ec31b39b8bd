/*
 * Plays the choice of a contest by tapping its cards and follows the scene's step, the hearts and
 * the page that comes next. A locked card leads to an explanation and back to the choice without a
 * charge, while an open one takes its hearts and previews the arena for about twelve seconds
 * before the action starts. The steps depend on played time, so the tests run the clock between
 * taps.
 */
using Quorvel.Game.Career.Competition;
using static Quorvel.Game.Career.Competition.P001Scene.GameStep;

namespace Quorvel.Game.Tests.Career.Competition;

public class ChooserTests : CompetitionWorld
{
    [Fact]
    public void A_locked_card_is_explained_once_and_the_chooser_comes_back()
    {
        Progress.SaveRanking(100);
        ShowChooser();
        Finger.Tap("competition_100_3_2");
        // This card is open, but a tap while the locked one is being dealt with must do nothing:
        // no hearts are taken below.
        Finger.Tap("competition_500_2_1");
        Play(14);

        Assert.Equal((p001Preview, 10000), (P001Scene.mt_gameStep, Progress.GetCollectHeart()));
        Assert.Equal(StringsTemplate.Tem("Remind_002")!.text, SceneTree.Find<SpeakWindow>()!.contentLabel.Text);
        Assert.Equal(["Main_02"], SceneTree.Find<ChooseCompetition>()!.sceneList.Where(arena => arena.Active).Select(arena => arena.Name));

        // A tap in the middle of the screen closes the explanation and brings back the choice.
        Finger.Tap(Display.Size / 2);
        Play(1);
        Assert.Equal(p001choose, P001Scene.mt_gameStep);

        Finger.Tap("competition_500_2_1");
        // Together with the 0.2 seconds below, this pins the end of the preview between 11.9 and
        // 12.1 seconds.
        Play(11.9f);
        Assert.Equal((p001Preview, 9998), (P001Scene.mt_gameStep, Progress.GetCollectHeart()));
        Play(0.2f);
        Assert.Equal(p001action, P001Scene.mt_gameStep);
    }

    [Fact]
    public void The_back_button_works_during_the_preview()
    {
        ShowChooser();
        Finger.Tap("competition_500_2_1");
        // Late in the preview, but before it ends at about 12 seconds.
        Play(11.5f);
        Finger.Tap("Goback");
        Assert.Equal((PageNumber.Main, (int)PageNumber.P001), (Leave(), GameProgressData.FirstTime));
    }
}
