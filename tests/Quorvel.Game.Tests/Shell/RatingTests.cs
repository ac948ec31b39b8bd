/*
 * Checks the invitation to rate the game on page P022, and the health notice. Invite sets the
 * host's answer, builds a panel with the two touch targets, adds the script and lets half a second
 * pass. Tests then tap, let time go by and report the return to the foreground, and read the
 * outcome from the stored Is_Reviewed_Store and from whether the panel still exists.
 */
namespace Quorvel.Game.Tests.Shell;

public class RatingTests : ShellWorld
{
    const string Wanted = """{"ifButtShow":true,"buttCloseCountdown":2}""";

    public RatingTests() => Enter(PageNumber.P022);

    /// <summary>
    /// Four reasons to vanish: it was already rated, the host says no, the answer is empty, or it
    /// is JSON of the wrong shape. None may cause an error.
    /// </summary>
    [Theory]
    [InlineData(Wanted, 1)]
    [InlineData("""{"ifButtShow":false}""", 0)]
    [InlineData("", 0)]
    [InlineData("[true]", 0)]
    public void The_invitation_is_gone_at_once_unless_it_is_wanted(string answer, int hasRated)
    {
        Saves.Store.SetInt("Is_Reviewed_Store", hasRated);
        Assert.False(Invite(answer).Exists());
    }

    /// <summary>
    /// Three seconds away are too few, ten are enough.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(10, 1)]
    public void It_counts_as_taken_up_after_a_while_at_the_store(float secondsAway, int counted)
    {
        Host.Answers[64] = "Y";
        var invitation = Invite(Wanted);
        Tap("skeletonTouch");
        Assert.Equal(["https://store.example"], Host.Texts(1));
        // The second return comes 60 seconds later without a new tap. It must not count, or the
        // three-second case would end as rated after all.
        foreach (float seconds in (float[])[secondsAway, 60])
        {
            Play(seconds);
            TZApplication.AppInstance!.ApplicationWillEnterForeground();
        }

        Assert.Equal((counted, counted == 0), (Saves.Store.GetInt("Is_Reviewed_Store"), invitation.Exists()));
    }

    [Fact]
    public void It_can_be_closed_after_its_countdown_and_then_hears_no_more()
    {
        Host.Answers[64] = "Y";
        var invitation = Invite(Wanted);
        Tap("skeletonTouch");
        // Too early: the countdown of 2 has only just begun, so this tap does nothing and the
        // panel is still there ten seconds later.
        Tap("close");
        Play(10);
        Assert.True(invitation.Exists());
        Tap("close");
        // More than ten seconds have passed since the store was opened, enough to count if the
        // closed invitation were still listening.
        TZApplication.AppInstance!.ApplicationWillEnterForeground();
        Assert.Equal((false, 0), (invitation.Exists(), Saves.Store.GetInt("Is_Reviewed_Store")));
    }

    [Fact]
    public void Without_a_network_it_says_so()
    {
        // Action 64 is left unset, so the host answers it with empty text, and the tap shows this
        // message instead of opening the store.
        Assets.Register(I18N.WordsPath, () => "CHECK_NETWORK=No network|||没有网络");
        Invite(Wanted);
        Tap("skeletonTouch");
        Assert.Equal(["No network"], Host.Texts(7));
        Assert.Empty(Host.Texts(1));
    }

    [Theory]
    [InlineData(SystemLanguage.English, false)]
    [InlineData(SystemLanguage.Chinese, true)]
    public void The_health_notice_is_for_players_in_Chinese(SystemLanguage language, bool isShown)
    {
        SettingReader.Asset!.Language = language;
        Label[] labels = [.. Enumerable.Range(0, 4).Select(_ => Fixtures.Text("line").Require<Label>())];
        var notice = new HealthNoticeControl { showHealthNotice = true, showVorlaGameCode = true, Labels = labels };
        (notice.code5, notice.code6) = ("5", "6");
        // The codes are written into the third label in either language; only the notice's
        // visibility differs.
        Assert.Equal((isShown, "5 6"), (new SceneObject().With(notice).Active, labels[2].Text));
    }

    SceneObject Invite(string hostsAnswer)
    {
        // Has to be set before the script is added, since the script decides by this answer
        // whether to stay.
        Host.Answers[148] = hostsAnswer;
        var panel = new SceneObject("Rate", SceneUi.Root).Holding(Fixtures.Box("skeletonTouch"), Fixtures.Box("close").At(200, 0));
        panel.OnLayer(Layers.Ui).Add(new FiveStarRateScript { url = "https://store.example" });
        // Long enough for an unwanted invitation to go, yet short of the countdown of 2.
        Play(0.5f);
        return panel;
    }
}
