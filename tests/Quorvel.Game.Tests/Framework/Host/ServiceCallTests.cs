/*
 * Checks what the game's service functions say to the host and how they read its replies. Host
 * records the action number and text of outgoing calls in Host.Calls, and returns what a test has
 * put in Host.Answers under an action number, so an answer has to be set before the question is
 * asked.
 */
using static Quorvel.Game.Framework.TZAds;
using static Quorvel.Game.Framework.TZDevice;
using static Quorvel.Game.Framework.TZHostBridge;
using static Quorvel.Game.Framework.TZReminders;
using static Quorvel.Game.Framework.TZServices;
using static Quorvel.Game.Framework.TZUtils;

namespace Quorvel.Game.Tests.Framework.Host;

public class ServiceCallTests : HostedWorld
{
    [Fact]
    public void Each_call_sends_the_protocols_text_in_any_locale()
    {
        // Stays in force until the method ends, so it covers the calls made further down;
        // fractions must still be written with a point, as in 12.50 and 1.5.
        using var locale = new OddLocale();
        (Action Call, int Number, string Text)[] calls =
        [
            (() => ShowAds("U", ADSIZE_BANNER_AUTO, ADPOS_X_CENTER, ADPOS_Y_BOTTOM), 12, "5,-2,-2,0,0,U,0,0"),
            (() => ShowChartboost(ChartboostLocation.HomeScreen), 31, "2"),
            (() => ShowMoreGameButton(-1, 5, 60, 40, "id", "url", MOREGAME_TEXT_COLOR_BLACK, true), 19, "-1,5,60,40,2,id,url,1"),
            (() => UpdateMoreGameData("id"), 21, ",0,id"),
            (() => CheckRatingOnStartup("", "Rate, please", "url", false), 22, ",Rate, please,url,0"),
            (() => PromptForRating("t", "m", "url", true), 23, "t,m,url,1"),
            (() => OpenURL(" https://example.org\n", openInApp: true), 1, "https://example.org|||1"),
            (() => SendEMail("to", "subject", "body", "file"), 2, "to|subject|body|file"),
            (() => SharePhoto("file", "words", "app"), 8, "app|file|words"),
            (() => RichSharePhoto("file", "words", "url", "tag"), 8, "|file|words"),
            (() => ShowMessageBox("t", "m"), 7, "t|m"),
            (() => UmengEvent("start"), 43, "start"),
            (() => UmengEvent("start", "P004", "x"), 43, "start,P004,x"),
            (() => GameCenterSubmitAchievement(12.5f, "a"), 62, "12.50,a"),
            (() => ShowFeedList(-1, 2.5f, 3, 4), 139, "-1.00|||2.50|||3.00|||4.00"),
            (() => ShowARCamera(1, "top", true, false, false, true, null, true, "rest"), 30, "top|1|0|0|1|1|rest"),
            (() => AddLocalNotification("Hi", 1.5f, true, "s"), 50, "Hi|1.5|1|s"),
        ];
        foreach (var (call, _, _) in calls) call();
        // Compares the whole log in order, so an extra, missing or swapped call fails as well as a
        // wrong text.
        Assert.Equal(calls.Select(call => (call.Number, call.Text)), Host.Calls);
    }

    [Fact]
    public void Each_question_has_its_own_yes()
    {
        string[] answers = ["Y", "y", "N", "1", "0", ""];
        Assert.Equal(["Y"], Yeses(64, IsNetworkAvailable));
        Assert.Equal(["Y"], Yeses(57, IsAdsReallyVisible));
        Assert.Equal(["Y"], Yeses(1104, TZChannelUtils.IsAllowRateUs));
        Assert.Equal(["1"], Yeses(118, IsInterstitialReady));
        // This question is refused only by "0" among the six answers; even an empty answer means
        // yes here, while the four questions above take it as no.
        Assert.Equal(["Y", "y", "N", "1", ""], Yeses(79, IsMoreGameEnabled));

        // The filter is lazy: each answer is stored under the action just before the question is
        // put, one answer at a time.
        IEnumerable<string> Yeses(int action, Func<bool> question) => answers.Where(answer =>
        {
            Host.Answers[action] = answer;
            return question();
        });
    }

    [Fact]
    public void The_channel_is_asked_for_once_and_the_second_device_id_only_without_the_first()
    {
        Host.Answers[112] = "second";
        Assert.Equal(("", "", "second"), (GetChannelName(), GetChannelName(), GetDeviceUID()));
        Host.Answers[105] = "first";
        Assert.Equal("first", GetDeviceUID());
        // The empty channel name is kept too, so 126 is sent once for two questions. The first
        // device id goes from 105 on to 112, and the second stops at 105.
        Assert.Equal([126, 105, 112, 105], Host.Calls.Select(call => call.Action));
    }

    [Fact]
    public void An_accepted_native_version_is_remembered_over_a_later_refusal()
    {
        Host.Answers[136] = "Y";
        SetVorlaNativeAndroidVersion(2);
        Relaunch();
        Host.Answers[136] = "N";
        SetVorlaNativeAndroidVersion(2);
        // The version is sent again after the relaunch and refused, yet the rule stays on because
        // of the earlier "Y".
        Assert.Equal(["2", "2"], Host.Sent(136));
        Assert.True(IsUseNewAndroidAdRule());
    }
}
