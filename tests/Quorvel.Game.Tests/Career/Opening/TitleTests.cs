/*
 * Covers the title page: where its start button leads, whether the sound setting survives a
 * restart, when the intro is offered, and how language and addresses shape what is shown. State
 * that the page reads while it is being built has to be set before it is entered, so some tests
 * relaunch or arrive from another scene.
 */
namespace Quorvel.Game.Tests.Career.Opening;

public sealed class TitleTests : OpeningWorld
{
    [Theory]
    [InlineData(0, PageNumber.P015)]
    [InlineData(1, PageNumber.Main)]
    public void Start_leads_to_the_choice_until_the_hub_has_been_reached_however_often_it_is_tapped(int visits, PageNumber next)
    {
        GameProgressData.EnterMainScence = visits;
        Enter(PageNumber.P022);
        Finger.Tap("P022_SC_Start/Face");
        // The second tap comes before the scene has changed. The three seconds after arrival would
        // reveal a second load that it had started.
        Finger.Tap("P022_SC_Start/Face");
        ArriveAt(next);
        Play(3);
        Assert.Equal(($"{next}", false), (SceneLoader.Current, LoadingScene.IsLoading));
    }

    [Fact]
    public void The_sound_switch_shows_its_state_after_a_restart_too()
    {
        static string Face() => SceneUi.Root.Part<Sprite>("Btn_voice").SpriteName;
        Enter(PageNumber.P022);
        Finger.Tap("Btn_voice");
        Relaunch();
        Enter(PageNumber.P022);
        // The picture is checked along with Mute, because after a restart the sound could be off
        // while the button still shows it on.
        Assert.Equal((true, "vomule_02"), (TZSound2D.Mute, Face()));
        Finger.Tap("Btn_voice");
        Assert.Equal((false, "vomule_01"), (TZSound2D.Mute, Face()));
    }

    [Fact]
    public void The_intro_is_offered_only_after_the_first_run()
    {
        Enter(PageNumber.P022);
        Assert.False(IsShown("Btn_animation"));
        Progress.DisenableFirstRunMainScene();
        Relaunch();
        Enter(PageNumber.P022);
        Finger.Tap("Btn_animation");
        ArriveAt(PageNumber.TitleCg);
    }

    [Theory]
    [InlineData(SystemLanguage.English, "", "_cn", "eng", "https://example.org/parents")]
    [InlineData(SystemLanguage.Chinese, "_cn", "", "cn", "https://example.org/cn")]
    public void It_speaks_the_language_of_the_settings_and_shows_no_button_without_an_address(
        SystemLanguage language, string shown, string hidden, string caption, string page)
    {
        // Starting at another scene brings up the settings asset, whose language can then be
        // changed before the title is built.
        Enter(PageNumber.P015);
        SettingReader.Asset!.Language = language;
        Addresses.Current = new() { ParentsPage = "https://example.org/parents", ChineseParentsPage = "https://example.org/cn" };
        PBase.Instance!.GotoScene(nameof(PageNumber.P022));
        ArriveAt(PageNumber.P022);
        Assert.All(["P022_SC_Logo" + shown, "P022_SC_Start" + shown, caption], name => Assert.True(IsShown(name), name));
        // Neither the privacy page nor the list of other games is given an address above, so their
        // buttons must be missing.
        Assert.DoesNotContain(["P022_SC_Logo" + hidden, "P022_SC_Start" + hidden, "Btn_privacy", "Btn_moregame"], IsShown);
        Finger.Tap("Btn_parent");
        Assert.Contains(Host.Calls, call => call.Param.Contains(page, StringComparison.Ordinal));
    }
}
