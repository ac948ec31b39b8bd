/*
 * Checks the shell's shared services while page P004 is open: sound effects found by key, the room
 * made for a banner, the promotion button around full-screen ads, and the words and promoted games
 * picked by channel. The constructor enters the page first, so a test starts with a live scene and
 * UI root. Tests set answers on the recording host, let time pass with Play or PlayUntil, then
 * read the scene or the warnings.
 */
namespace Quorvel.Game.Tests.Shell;

public class CommonTests : ShellWorld
{
    public CommonTests() => Enter(PageNumber.P004);

    [Fact]
    public void A_key_stands_for_the_last_sound_started_under_it()
    {
        // Each start returns its own number, though both share a key. Stopping by the key reaches
        // only the second, so the first number still reports a playing sound.
        int first = Common.PlaySoundEffect("Common:011"), second = Common.PlaySoundEffect("Common:011");
        Play(10);
        Common.StopSoundEffect("Common:011");
        Assert.Equal((true, false), (Common.IsPlaySoundEffect(first), Common.IsPlaySoundEffect(second)));
    }

    [Fact]
    public void A_line_is_not_spoken_over_one_that_excludes_it()
    {
        Common.PlaySoundEffect("P008:002");
        Assert.Equal(Common.NoSound, Common.PlaySoundEffect("P008:003"));
        PlayUntil(() => !Common.IsPlaySoundEffect("P008:002"));
        Common.PlaySoundEffect("P008:003");
        Assert.True(Common.IsPlaySoundEffect("P008:003"));
    }

    [Theory]
    [InlineData("Common:015", "not found SoundEffect key:Common:015")]
    [InlineData("Common:018", "没有指定的音效资源-播放失败:Common:018")]
    public void A_key_without_a_row_or_a_clip_only_warns(string key, string warning)
    {
        Assert.Equal(Common.NoSound, Common.PlaySoundEffect(key));
        Assert.Contains(warning, Warnings);
    }

    [Fact]
    public void The_bottom_of_the_screen_makes_room_for_a_banner_and_takes_it_back()
    {
        var anchor = SceneUi.At(Side.BottomRight).Require<Anchor>();
        (Host.Answers[57], Host.Answers[102]) = ("Y", "(640,100)");
        // Stops at the first movement of the anchor, which shows the size of a single step: 40 on
        // the way to 100, the second number in the host's answer.
        PlayUntil(() => anchor.PixelOffset.Y > 0);
        Assert.Equal(40, anchor.PixelOffset.Y, 0.01f);
        Play(2);
        Assert.Equal(100, anchor.PixelOffset.Y, 1f);
        Assert.InRange(Find("AdsMask").Require<Widget>().Size.Y, 100, 107);

        Host.Answers[57] = "N";
        Play(2);
        Assert.Equal(0, anchor.PixelOffset.Y, 1f);
        Assert.Equal(0, Find("AdsMask").Require<Widget>().Size.Y, 2f);
    }

    [Fact]
    public void The_promotion_button_steps_aside_for_each_full_screen_ad()
    {
        var button = new SceneObject("MoreGame", SceneUi.Root);
        Host.Answers[64] = "Y";
        // One button goes through both endings, so the second round also depends on the first
        // having restored it.
        foreach (int end in (int[])[AdClosed, AdFailed])
        {
            Common.ShowChartBoost(forceShow: false, TZUtils.ChartboostLocation.Default);
            Reply(AdStarted);
            Assert.False(button.Active);
            Reply(end);
            Assert.True(button.Active);
        }
    }

    [Fact]
    public void The_promotion_button_comes_back_only_if_it_was_up_when_the_ad_began()
    {
        var button = new SceneObject("MoreGame", SceneUi.Root);
        Host.Answers[64] = "Y";
        Common.ShowChartBoost(forceShow: false, TZUtils.ChartboostLocation.Default);
        Reply(AdStarted);
        // This start finds the button already hidden. If it overwrote the remembered state,
        // closing the ad would leave the button away.
        Reply(AdStarted);
        Reply(AdClosed);
        Assert.True(button.Active);

        button.Active = false;
        Reply(AdStarted);
        Reply(AdClosed);
        Assert.False(button.Active);
    }

    [Fact]
    public void Words_follow_the_channels_language()
    {
        // Only SUM is an entry: a leading # or a missing = rules the other lines out. The line is
        // cut at its first =, so the value keeps "1+1=2"; ||| parts English from Chinese, and a
        // written \n becomes a line break.
        Assets.Register(I18N.WordsPath, () => "#GONE=a|||b\r\nno entry\nSUM=1+1=2\\nright|||对\r\n");
        Host.Language = "english";
        Assert.Equal($"1+1=2{Environment.NewLine}right", I18N.Get("SUM"));
        Host.Language = "chinese";
        Assert.Equal("对", I18N.Get("SUM"));
        Assert.Equal("", I18N.Get("#GONE"));
        ExpectError("No text for :#GONE");
    }

    [Fact]
    public void Only_this_channels_games_are_promoted()
    {
        Assert.Null(I18N.GetRandomPromoteGame());
        SettingReader.Asset!.PromoteGames = [new("cats_Oppo", "a"), new("dogs_Desktop", "b")];
        // The pick is random, so one draw could be right by luck; twenty make that unlikely.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("dogs_Desktop", I18N.GetRandomPromoteGame()?.key));
    }
}
