/*
 * Runs the desktop host against the test world's files and display and checks how it answers what
 * the game asks through TZUtils. Start writes the settings, registers the content, installs the
 * host and adds the TZApplication, so each test calls it before anything else. Addresses that the
 * host would open are collected in a list instead. Files.Fails lets a test make file operations
 * fail, and ExpectError names a message that the host is expected to log.
 */
using Quorvel.Content;
using Quorvel.Desktop.Host;

namespace Quorvel.Desktop.Tests.Host;

public class DesktopHostTests : TestWorld
{
    /// <summary>
    /// Besides the mixed capitals, the text has a comment and a comma after the last entry, which
    /// strict JSON forbids and the settings reader must accept.
    /// </summary>
    const string Configured = """
        {
          // Names may be written in any case.
          "privacyPage": "https://example.org/privacy?a=1&b=2",
          "MoreGamesPage": "http://example.org/more",
          "feedbackMail": "hello@example.org",
        }
        """;

    /// <summary>
    /// Made absolute so that it has the form that the running platform gives its paths, with a
    /// drive letter on Windows.
    /// </summary>
    static readonly string Pictures = Path.GetFullPath("/pictures");

    readonly List<string> opened = [];

    [Fact]
    public void It_tells_the_truth_about_a_computer()
    {
        Start();
        int failedAds = 0;
        TZUtils.onInterstitialFail += () => failedAds++;
        TZUtils.ShowChartboost(TZUtils.ChartboostLocation.Startup);
        TZUtils.SetVorlaNativeAndroidVersion(2);
        Tick();

        // The failed advertisement must be reported, and reported once, so that a game waiting for
        // its end can go on.
        Assert.Equal((1, 1), (failedAds, SoundListener.Volume));
        Func<bool>[] questions =
        [
            TZUtils.IsAdsReallyVisible, TZUtils.IsInterstitialReady, TZUtils.IsNetworkAvailable, TZUtils.IsMoreGameEnabled,
            TZUtils.IsUseNewAndroidAdRule, TZChannelUtils.IsAllowRateUs,
        ];
        // The method's name is passed along so that a failure says which question was answered
        // with yes.
        Assert.All(questions, question => Assert.False(question(), question.Method.Name));
        Assert.Equal(TZUtils.GDPRConsentStatus.SDK_NOT_INITIALIZED, TZUtils.GetGDPRAdsConsent());
        Assert.Equal(("", "DESKTOP"), (TZUtils.GetDeviceUID(), TZUtils.GetChannelName()));
        Assert.Matches(@"^\d+\.\d+\.\d+$", TZUtils.GetThisAppVerName());
    }

    [Fact]
    public void Only_configured_pages_are_opened_and_mail_goes_escaped_to_the_configured_address()
    {
        // The settings start with a byte order mark, as some editors write it, and must still be
        // read.
        Start("\uFEFF" + Configured);
        TZUtils.OpenURL(Addresses.Current.PrivacyPage, openInApp: true);
        TZUtils.OpenURL("https://example.com/elsewhere");
        TZUtils.OpenURL("file:///etc/passwd");
        TZUtils.OpenURL(Addresses.Current.StorePage);
        TZUtils.ShowMoreGameDialog("id", "https://example.com/fallback");
        TZUtils.SendEMail("other@example.com", "Hi &bcc=x", "a\nb", "/secret.png");

        // Three of the six requests get through. An unconfigured address, a file address and the
        // unset store page open nothing, the fallback gives way to the configured page, and the
        // mail goes to the configured recipient. Escaping turns "&" into %26 and the line break
        // into %0A, so the subject cannot add fields of its own to the mail.
        Assert.Equal(
            ["https://example.org/privacy?a=1&b=2", "http://example.org/more",
                "mailto:hello@example.org?subject=Hi%20%26bcc%3Dx&body=a%0Ab"],
            opened);
    }

    /// <summary>
    /// The cases are text that breaks off, three values of the wrong kind, an unknown name, a
    /// scheme that is not for the web and a malformed mail address. One mistake rejects the whole
    /// file: in the fifth case the valid page is not used either.
    /// </summary>
    [Theory]
    [InlineData("{ \"moreGamesPage\": ")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{ \"moreGamesPage\": null }")]
    [InlineData("{ \"moreGamesPage\": \"https://example.org\", \"moreGames\": \"\" }")]
    [InlineData("{ \"moreGamesPage\": \"file:///bin/sh\" }")]
    [InlineData("{ \"feedbackMail\": \"not an address\" }")]
    public void Settings_with_a_mistake_are_reported_and_left_as_they_are_and_nothing_opens(string settings)
    {
        Start(settings);
        TZUtils.ShowMoreGameDialog("id", "");
        TZUtils.SendEMail("a@example.org|Subject");

        ExpectError(SettingsFile.Name);
        Assert.Equal(new(), Addresses.Current);
        Assert.Empty(opened);
        // The file keeps its text, so that the player can still correct it.
        Assert.Equal(settings, Files.Text(Saves.PathOf(SettingsFile.Name)));
    }

    /// <summary>
    /// A name that is empty or would lead out of the pictures folder is replaced by the default
    /// album name.
    /// </summary>
    [Theory]
    [InlineData("Quorvel", "Quorvel")]
    [InlineData("Summer 2", "Summer 2")]
    [InlineData("", "Quorvel")]
    [InlineData("..", "Quorvel")]
    [InlineData("../up", "Quorvel")]
    [InlineData("C:\\Windows", "Quorvel")]
    public void An_album_is_one_folder_under_the_pictures(string name, string folder)
    {
        Start(pictures: Pictures);
        Assert.Equal(Path.Combine(Pictures, folder), Album(name));
    }

    [Fact]
    public void A_chosen_data_folder_holds_the_album_too()
    {
        Start(pictures: Surroundings.OfPlayer(keepsToDataFolder: true).Pictures);
        Assert.Equal(Saves.PathOf("Album", "Quorvel"), Album("Quorvel"));
    }

    [Fact]
    public void The_data_folder_takes_the_photos_that_the_pictures_cannot()
    {
        Start(pictures: Pictures);
        // From here on, file operations under the pictures folder fail, while the data folder
        // still works.
        Files.Fails = (_, path) => path.StartsWith(Pictures, StringComparison.Ordinal);
        Assert.Equal(Saves.PathOf("Album", "Quorvel"), Album("Quorvel"));
        Assert.Equal(Saves.PathOf("Temporary", "a.png"), TZUtils.GetTemporaryFolderPath() + "a.png");

        Files.Fails = (_, _) => true;
        // With nowhere left to write, the answer is an empty path and a logged error, not an
        // exception.
        Assert.Equal(("", ""), (Album("Quorvel"), TZUtils.GetTemporaryFolderPath()));
        ExpectError("make");
    }

    [Fact]
    public void The_game_quits_only_on_the_tick_and_takes_no_touch_while_it_asks_or_closes()
    {
        Start();
        int gameClicks = 0;
        // A button larger than the display lies behind the question and counts the touches that
        // get past it.
        new SceneObject("Game", UiRoot.Create()).With(new Widget { Size = new(2000), IsTouchable = true }, new Button(() => gameClicks++));

        AskToQuit();
        Finger.Tap(new Vector2(5, 5));
        // The place is remembered because the second tap comes while the dialog is closing, when
        // the button may no longer be found. That tap must not fall through to the game.
        var stay = TestFinger.On(SceneTree.Find("Btn_Stay")!);
        Finger.Tap(stay);
        Finger.Tap(stay);
        Play(0.3f);
        Assert.Null(SceneTree.Find("Btn_Quit"));
        AskToQuit();
        // Asking again while the question is open takes it away, as the missing button shows, and
        // does not quit.
        AskToQuit();
        Assert.Null(SceneTree.Find("Btn_Quit"));
        Assert.Equal((0, false), (gameClicks, World.IsQuitting));

        AskToQuit();
        Finger.Tap("Btn_Quit");
        Tick();
        Assert.True(World.IsQuitting);
    }

    /// <summary>
    /// The text is split at the first bar alone, so later bars stay in the second part: "Oh
    /// dear|One|two" gives "Oh dear" and "One|two".
    /// </summary>
    [Theory]
    [InlineData("No network", new[] { "No network" })]
    [InlineData("Oh dear|One|two", new[] { "Oh dear", "One|two" })]
    public void A_message_box_shows_its_texts_until_it_is_ticked(string sent, string[] shown)
    {
        Start();
        TZUtils.ShowMessageBox(sent);
        Play(0.5f);
        Assert.Equal(shown, SceneTree.FindAll<Label>().Select(label => label.Text));
        Finger.Tap("Btn_Close");
        Play(0.3f);
        Assert.Empty(SceneTree.FindAll<Label>());
    }

    [Fact]
    public void Minimising_and_restoring_come_in_pairs()
    {
        Start();
        var heard = new List<string>();
        TZApplication.onApplicationDidEnterBackground += () => heard.Add("away");
        TZApplication.onApplicationWillEnterForeground += () => heard.Add("back");
        // The display is shown to begin with, so the first false changes nothing, and neither does
        // the second true. One pair of events remains.
        foreach (bool isHidden in new[] { false, true, true, false }) Display.IsHidden = isHidden;
        Tick();
        Assert.Equal(["away", "back"], heard);
    }

    static string Album(string name) => TZUtils.CallAction_Retstr(TZUtils.ACTION_RETSTR_GET_ALBUM_PATH, name);

    void AskToQuit()
    {
        TZUtils.CallAction_Void(TZUtils.ACTION_VOID_CONFIRM_QUIT);
        Play(0.5f);
    }

    void Start(string? settings = null, string? pictures = null)
    {
        // The settings must be on disk before the host is installed, or the host would start
        // without them.
        if (settings != null) Files.Put(Saves.PathOf(SettingsFile.Name), settings);
        ContentCatalogue.Register();
        DesktopHost.Install(new(address => opened.Add(address.AbsoluteUri), pictures));
        new SceneObject().Add<TZApplication>();
    }
}
