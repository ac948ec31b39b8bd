/*
 * Checks the phone that lists the player's recorded videos, with the likes and age arithmetic
 * behind it. `OpenPhone` stores the flags, times, routines and thumbnails first, then loads a
 * plain scene around a `Hub` and shows the window over it. `Hub` only records what the window asks
 * of its owner, so a test can read the requested scene and the number of calls. `Rows` sorts by
 * height, because the order on screen is what matters.
 */
using Quorvel.Content.Shell;
using Quorvel.Game.Career.Hub;
using Quorvel.Game.Career.Videos;

namespace Quorvel.Game.Tests.Career.Videos;

public class PhoneTests : HostedWorld
{
    /// <summary>
    /// Likes grow by 10 with each started hour up to 800 at 79 hours, then by 10 for each full 24
    /// hours after hour 80. So 1040 hours is 80 plus 40 days, giving 800 + 400. Negative ages count
    /// as the first hour.
    /// </summary>
    [Theory]
    [InlineData(-30, 10)]
    [InlineData(0.9f, 10)]
    [InlineData(5, 60)]
    [InlineData(79, 800)]
    [InlineData(103, 800)]
    [InlineData(104, 810)]
    [InlineData(1039, 1190)]
    [InlineData(1040, 1200)]
    [InlineData(1064, 1210)]
    public void Likes_grow_by_the_hour_and_then_by_the_day(float hours, float likes) => Assert.Equal(likes, PhoneWindow.GetPraise(hours));

    /// <summary>
    /// Month and day are counted as written, so 1 January 2017 gives 720 + 24 = 744. A year later
    /// adds 8760, and the minutes and seconds are dropped.
    /// </summary>
    [Theory]
    [InlineData("20170101000000", 744)]
    [InlineData("20180302055959", 8760 + 2160 + 48 + 5)]
    public void Stored_times_count_thirty_days_to_a_month(string time, float hours) =>
        Assert.Equal(hours, RecordedVideos.GetSystemTimeToHours(time));

    [Fact]
    public void It_lists_the_stored_videos_with_the_newest_on_top_and_plays_the_one_that_is_tapped()
    {
        // Flag -1 is skipped and 0 ends the list, so video 4 is not shown despite its flag of 1.
        // Unused rows carry the number -1.
        var hub = OpenPhone(flags: [1, -1, 1, 0, 1]);
        Assert.Equal([(2, "30 Likes"), (0, "10 Likes"), (-1, "0 Likes"), (-1, "0 Likes")],
            Rows().Select(row => (row.videoNum, row.information.Text)));

        // `video3` is the row of video 0, the second from the top.
        Finger.Tap("video3/Btn_play");
        Assert.Equal((0, "Main", "P001"), (GameProgressData.currentVideoIndex, GameProgressData.PlayVedioScene, hub.Destination));
    }

    [Fact]
    public void A_deleted_video_loses_only_its_thumbnail_and_the_older_ones_move_up()
    {
        var hub = OpenPhone(flags: [1, 1, 1]);
        Finger.Tap("video4/Btn_delete");
        // Presses play on the row that is just being deleted; this must not send the hub anywhere.
        SceneTree.Find("video4")!.Require<VideoItem>().ClickPlay();
        Play(1);

        Assert.Null(hub.Destination);
        // The remaining rows stand 240 apart, so the older video has moved up into the freed
        // place.
        Assert.Equal([(2, -25), (0, -265)], Rows().Take(2).Select(row => (row.videoNum, (int)MathF.Round(row.Owner.LocalPosition.Y))));
        Assert.Equal([0, 2], RecordedVideos.Stored().Select(video => video.Number));
        Assert.Equal((false, true), (Files.Exists(Saves.PathOf("SavedVideo1.png")), Files.Exists(Saves.PathOf("SavedVideo1.xml"))));

        // A tap near the left edge of the screen, beside the phone, closes it and notifies the
        // owner once through each callback.
        Finger.Tap(new Vector2(10, Display.Height / 2f));
        Play(1);
        Assert.Null(SceneTree.Find<PhoneWindow>());
        Assert.Equal((1, 1), (hub.Closings, hub.Readings));
    }

    [Fact]
    public void The_hub_lists_the_stored_videos_and_keeps_a_thumbnail_until_its_video_is_deleted()
    {
        OpenPhone(flags: [1, -1, 1]);
        Assert.Equal([0, 2], P021Scenes.phoneIndexList);
        // The deleted number in the middle still counts here, although it is missing from the
        // index list.
        Assert.Equal(3, P021Scenes.maxVedioNum);
        Assert.Equal(2, P021Scenes.phoneTextureList.Count(picture => picture != null));
        var (first, second) = (P021Scenes.phoneTextureList[0]!, P021Scenes.phoneTextureList[1]!);

        RecordedVideos.Delete(0);
        // Deleting alone does not refresh the lists; they are read again here. The kept video must
        // reuse its loaded picture, while the deleted one's picture is destroyed.
        World.State<PhoneList>().Read();
        Assert.Equal([2], P021Scenes.phoneIndexList);
        Assert.Equal([RecordedVideos.NowHours - 2], P021Scenes.phoneTimeList);
        Assert.Same(second, P021Scenes.phoneTextureList[0]);
        Assert.True(first.IsDestroyed);
    }

    static IEnumerable<VideoItem> Rows() => SceneTree.FindAll<VideoItem>().OrderByDescending(row => row.Owner.LocalPosition.Y);

    /// <summary>Video n is n hours old.</summary>
    Hub OpenPhone(int[] flags)
    {
        foreach (var (n, flag) in flags.Index())
        {
            Saves.Store.SetInt($"Data{n}", flag);
            // A higher number means a newer video, which gives the order and the likes that the
            // tests expect.
            Saves.Store.SetFloat($"VideoTime{n}", RecordedVideos.NowHours - n);
            Files.Put(Saves.PathOf($"SavedVideo{n}.xml"), "<SavedType/>");
            GameUtils.SaveTextureToPersistent(new Picture(4, 4), $"SavedVideo{n}");
        }
        var hub = new Hub();
        // The application must outlive the scene change below.
        AddApplication().Owner.SurvivesLoads = true;
        SceneLoader.Register("Plain hub", () => Skeleton.Scene([hub], [Skeleton.Camera()], []));
        SceneLoader.Load("Plain hub");
        Play(0.3f);
        PhoneWindow.ShowPhoneWindow(hub, null);
        Play(1);
        return hub;
    }

    sealed class Hub : PMiniGame, IPhoneOwner
    {
        public string? Destination { get; private set; }

        public int Closings { get; private set; }

        public override PageNumber GetPageNum() => PageNumber.Main;

        public override void GotoScene(string sceneName, string loadingSceneName) => Destination = sceneName;

        public int Readings { get; private set; }

        public void CleanScreneTopButtonClickIcon() => Closings++;

        public void ResetInitPhoneWindow() => Readings++;
    }
}
