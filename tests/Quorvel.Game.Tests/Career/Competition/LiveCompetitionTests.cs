/*
 * Plays whole competitions from the laying of eight moves to the award, and checks what the player
 * sees and what is saved. Perform lays and runs a routine, Reach plays on until the scene comes to
 * a given step, and Live gives access to the director, the wheel and the effects. The order
 * matters: saved values and file failures are set before the routine starts, and the podium is
 * looked at once the award step has had time to move its camera. Several tests change the window
 * first, because framing depends on its shape.
 */
using Quorvel.Game.Career.Competition;
using Quorvel.Game.Career.Videos;
using static Quorvel.Game.Career.Competition.P001Scene.GameStep;

namespace Quorvel.Game.Tests.Career.Competition;

public class LiveCompetitionTests : CompetitionWorld
{
    /// <summary>
    /// Eight moves that win first place in the third contest below, and second on a first run.
    /// </summary>
    static readonly int[] AllGroups = [0, 5, 8, 9, 12, 3, 10, 1];

    [Theory]
    [InlineData(1, new[] { 0, 1, 2, 3, 4, 5, 6, 7 }, false, 3, 2000, 10)]
    [InlineData(2, new[] { 0, 1, 2, 3, 4, 5, 6, 11 }, false, 2, 3000, 20)]
    [InlineData(3, new[] { 0, 5, 8, 9, 12, 3, 10, 1 }, false, 1, 4500, 30)]
    [InlineData(1, new[] { 0, 5, 8, 9, 12, 3, 10, 1 }, true, 2, 2000, 10)]
    public void Each_contest_is_played_to_its_medal(int contest, int[] moves, bool isFirstRun, int place, int leastFans, int nationScore)
    {
        Saves.Store.SetInt("IsFirstRunMainScene", isFirstRun ? 1 : 0);
        // A ranking of 29 opens all three contests, as each row needs its own.
        Progress.SaveRanking(29);
        Progress.SaveAddArt(2);
        Perform(moves, contest);
        // On the first run there is no way back out of the competition.
        Assert.Equal(!isFirstRun, SceneTree.Find("Goback") != null);

        Reach(p001save);
        // Fans are gained with a random part, so a span of 500 is accepted.
        Assert.InRange(Progress.GetFans(), leastFans, leastFans + 499);
        Assert.Equal((nationScore, 2), (Progress.GetNationScore(), Progress.GetAddArt()));

        Reach(p001award);
        // The added art was still 2 at the saving step and has been used up by the time of the
        // award.
        Assert.Equal(0, Progress.GetAddArt());
        Assert.NotNull(Assert.Single(RecordedVideos.Stored()).LoadThumbnail());
        var gymnast = Live.roleController.mRole.role;
        // The drum she stands on carries the number of her place.
        Assert.Equal($"PR_Podium_0{place}", gymnast.Parent!.Name);

        Play(12);
        // First the medal is dropped away from her, at the left edge, which must not finish the
        // game.
        Finger.Drag(Find($"medal_0{place}"), new Vector2(30, Display.Height / 2f));
        Play(1);
        Assert.False(P001Scene.mt_isFinishGame);
        // The target is a point on her body, so it is found through the main camera at this
        // moment.
        Finger.Drag(Find($"medal_0{place}"), Camera.Main!.WorldToScreen(gymnast.Part("location_Medal").Position).XY(), ticks: 30);
        Play(1);
        // The medal number counts from 0, so third place is 2.
        Assert.Equal(place - 1, P001Scene.mt_medalNum);
        Assert.Equal($"P001_PR_Medal_0{place}(Clone)", Assert.Single(gymnast.Part("location_Medal").Children).Name);

        Assert.Equal(PageNumber.P013, Leave());
        // She starts with 10000 hearts and contest n takes n + 1 of them: the first leaves 9998,
        // the second 9997 and the third 9996.
        Assert.Equal(isFirstRun ? 9998 : 9999 - contest, Progress.GetCollectHeart());
        Assert.True(GameProgressData.P013PlayParticle);
    }

    [Theory]
    [InlineData(1024)]
    [InlineData(1366)]
    public void The_close_up_of_the_medal_shows_her_drum_and_the_next_whole_in_any_window(int width)
    {
        Display.Fit(width, 768);
        Perform(AllGroups);
        Reach(p001award);
        Play(12);
        var gymnast = Live.roleController.mRole.role;
        var podium = gymnast.Parent!;
        // The drums are picked out by name, since other things share their parent.
        var drums = podium.Parent!.Children.Where(part => part.Name.StartsWith("PR_Podium_", StringComparison.Ordinal))
            .Select(drum => Camera.Main!.WorldToScreen(drum.Position).X).Order().ToList();
        float hers = Camera.Main!.WorldToScreen(podium.Position).X;
        Assert.InRange(hers, 0, Display.Width);
        // A drum is about a fifth of a 16:9 window across, so its middle stands that far in from the edge when it is whole.
        float half = Display.Height * 16 / 9 / 10f;
        // Another drum besides hers must be whole. At a height of 768, half a drum is about 137
        // pixels, so at a width of 1024 its middle must lie between 137 and 887.
        Assert.Contains(drums, x => x != hers && x > half && x < Display.Width - half);
    }

    [Theory]
    [InlineData(1024)]
    [InlineData(1366)]
    [InlineData(1690)]
    public void The_bronze_waits_nearer_her_head_than_the_winners_in_any_window(int width)
    {
        Display.Fit(width, 768);
        Saves.Store.SetInt("IsFirstRunMainScene", 0);
        // These moves come third, which the check of her drum below confirms.
        Perform([0, 1, 2, 3, 4, 5, 6, 7]);
        Reach(p001award);
        Play(12);
        var gymnast = Live.roleController.mRole.role;
        var awards = Find("Art").Part("Awards");
        // Either rival may have won, so the winner is found by the drum that carries the figure.
        var winner = new[] { "Vess01", "Vess02" }.Select(awards.Part).Single(rival => rival.Parent!.Name == "PR_Podium_01");
        Assert.Equal("PR_Podium_03", gymnast.Parent!.Name);
        float HeadOf(SceneObject figure) => Camera.Main!.WorldToScreen(figure.Part("Bip001_Head").Position).X;
        // The medal belongs to the UI and the heads to the scene, so each goes through its own
        // camera and they are compared in pixels.
        float medal = SceneUi.Camera.WorldToScreen(Find("medal_03").Position).X;
        Assert.True(MathF.Abs(medal - HeadOf(gymnast)) < MathF.Abs(medal - HeadOf(winner)), $"{medal} {HeadOf(gymnast)} {HeadOf(winner)}");
    }

    [Theory]
    [InlineData(1024)]
    [InlineData(1366)]
    public void Near_the_end_of_the_flight_along_the_podium_all_three_drums_are_whole_in_any_window(int width)
    {
        Display.Fit(width, 768);
        Perform(AllGroups);
        Reach(p001award);
        // Four seconds in, the camera is still on its way; the close-up is looked at after twelve.
        Play(4);
        var drums = Find("Art").Part("Awards").Children.Where(part => part.Name.StartsWith("PR_Podium_", StringComparison.Ordinal));
        float half = Display.Height * 16 / 9 / 10f;
        // Unlike in the close-up, every drum has to stand at least half its width in from both
        // edges.
        Assert.All(drums, drum => Assert.InRange(Camera.Main!.WorldToScreen(drum.Position).X, half, Display.Width - half));
    }

    [Fact]
    public void The_wheel_is_deaf_once_Next_is_pressed_and_effects_are_recorded_by_the_routine_clock()
    {
        OpenBuilder();
        Lay(AllGroups);
        Finger.Tap("NextSceneBtn");
        // Next has been pressed, so this tap on the wheel must have no effect.
        Finger.Tap(Cell(Live.rotateContainer, 1).mIcon.Owner);
        var director = Live.roleController;
        PlayUntil(() => director.schedule != null);
        // The routine has its schedule but no effect has been tapped yet, so the record starts
        // empty.
        Assert.Empty(director.roleXML.savedType.typeList);

        Play(1);
        Finger.Tap(Cell(Live.container, 0).mIcon.Owner);
        Play(1);
        Finger.Tap(Cell(Live.container, 1).mIcon.Owner);
        Play(0.5f);

        // The taps come one second apart, and their times are cut to whole seconds. They must
        // count from the start of the routine and not from when the scene was opened.
        Assert.Equal([(1, "P001_Arm_01"), (2, "P001_Arm_02")],
            director.roleXML.savedType.typeList.Select(tap => ((int)tap.time, tap.location)));
        // Of the two effects tapped, the later one alone is left on her hand.
        Assert.Equal("P001_Arm_02(Clone)", Assert.Single(director.mRole.role.Part("handParticle_L").Children).Name);
        Assert.False(Scene.nextButton.Active);
    }

    [Fact]
    public void Each_move_is_filmed_by_one_rig_which_carries_the_light()
    {
        Perform(AllGroups);
        var director = Live.roleController;
        List<string> rigs = [];
        // Eight cards make nine entries, because entry 0 comes before the first card.
        for (int entry = 0; entry < 9; entry++)
        {
            PlayUntil(() => director.princessDanceIndex == entry);
            // Exactly one camera may be active under the stage, whichever rig it belongs to.
            var camera = Assert.Single(Find("Art").GetAllInTree<Camera>(), camera => camera.Owner.ActiveInTree).Owner;
            // The light hangs on the active camera, so it has to move along at each change of rig.
            // The name must be spelt as it is in the scene.
            Assert.NotNull(camera.Child("Directional lightt"));
            rigs.Add(director.cameraList.Single(rig => camera.IsWithin(rig.Owner)).Owner.Name);
        }
        Assert.Equal(["c5_1", "c5_3", "c5_4", "c5_4", "c5_2", "c5_2", "c5_4", "c5_4", "c5_2"], rigs);
    }

    [Fact]
    public void The_progress_bar_keeps_pace_with_the_cards_and_a_foot_effect_shows_where_she_steps()
    {
        Perform([8, 0, 1, 2, 3, 12, 13, 14]);
        PlayUntil(() => Live.roleController.princessDanceIndex == 3);
        Play(1);
        var fills = Find("Fore").Children.Select(segment => segment.Require<Sprite>().FillAmount);
        // Entry 3 is the third card, since entry 0 comes before the cards. A second into it, two
        // segments are full and the third is partly filled.
        Assert.Equal("full full some none none none none none",
            string.Join(' ', fills.Select(fill => fill switch { 0 => "none", 1 => "full", _ => "some" })));

        Live.roleController.playParticle("P001_Feet_02");
        // The effect may come some time after it is asked for, so the test allows it five seconds.
        PlayUntil(() => Find("Art").Child("P001_Feet_02(Clone)") != null, mostSeconds: 5);
    }

    [Fact]
    public void A_photo_leaves_the_routine_and_the_menu_as_they_were()
    {
        OpenBuilder();
        Lay(4);
        Finger.Tap("GameMenu/Photo");
        Play(2);
        // The menu is gone while the photo is shown, and has to be back after it is closed.
        Assert.Null(SceneTree.Find("GameMenu"));

        Finger.Tap("ButtonClose");
        Play(2);
        Lay(5);
        Assert.NotNull(SceneTree.Find("GameMenu"));
        // The move laid before the photo is still there, and the one laid after it follows in
        // order.
        Assert.Equal([4, 5], Live.bar.getOrder());
    }

    [Theory]
    [InlineData("SavedVideo0.xml", "Saved Failed")]
    [InlineData("role.plist", "Save Error")]
    public void A_video_that_cannot_be_written_is_not_listed_and_the_competition_goes_on(string file, string complaint)
    {
        // Only writes to paths with this name fail, so each row breaks one of the two files of a
        // video and leaves the other alone.
        Files.Fails = (_, path) => path.Contains(file, StringComparison.Ordinal);
        Perform([0, 0, 0, 0, 0, 0, 0, 0]);
        // Getting as far as the score shows that the failure did not stop the competition.
        Reach(p001score);

        ExpectError(complaint);
        ExpectError(file);
        // With one file missing the video must not be listed at all, and the index must not move
        // on.
        Assert.Equal((0, 0), (RecordedVideos.Count, GameProgressData.VideoIndex));
    }

    [Fact]
    public void An_older_video_cannot_be_played_while_the_phone_files_the_new_one()
    {
        // Puts an older video, number 0, in the list so that there is something to play.
        RecordedVideos.List(0);
        Perform([0, 0, 0, 0, 0, 0, 0, 0]);
        Reach(p001save);
        Play(1);
        // Pressed during the saving step, when the tap must be ignored.
        Finger.Tap(SceneUi.Camera.WorldToScreen(Find("video3").Part("Btn_play").Position).XY());

        // Coming to the countdown shows that the tap did not hold up the competition.
        Reach(p001count);
        // The new video takes the next number and leaves the older one in place.
        Assert.Equal([0, 1], RecordedVideos.Stored().Select(video => video.Number));
    }
}
