/*
 * Plays whole page changes against a host that only takes notes, and checks where the player ends
 * up and what the host was told. A test starts the game at a page with Enter, asks for a change by
 * GotoScene, a tap or Escape, and lets Arrive play on until loading is over. Host.Sent grows from
 * the very start, so tests that judge a single stretch clear it first. PBase.Instance changes with
 * the page, so a test that needs the page it left must keep its own reference.
 */
using static Quorvel.Game.Shell.PageNumber;

namespace Quorvel.Game.Tests.Shell;

public class SceneFlowTests : ShellWorld
{
    /// <summary>
    /// These are the numbers the game passes to the host as an action. They are matched against
    /// Host.Sent, so they must stay equal to what the game sends.
    /// </summary>
    const int ShowBanner = 12, AskToQuit = 16, FullScreenAd = 31, Analytics = 43, ClearReminders = 49, AddReminder = 50;

    [Fact]
    public void The_title_follows_the_splash_after_three_seconds_in_English()
    {
        // Chinese is set before the start, so finding English afterwards proves that starting up
        // changed it.
        SettingReader.Asset!.Language = SystemLanguage.Chinese;
        Host.Answers[136] = "Y";
        ApplicationScene.Begin();
        // 2.9 s and then 0.2 s more put one look on either side of the three seconds.
        Play(2.9f);
        Assert.Equal(("FirstScene", SystemLanguage.English), (SceneLoader.Current, SettingReader.Asset.Language));
        Assert.Contains(SceneTree.FindAll<SoundSource>(), source => source.Clip?.Name == "titlesound");
        Play(0.2f);
        Assert.Equal(("P022", "FirstScene"), (SceneLoader.Current, LoadingScene.sCurScene));
        // Where keeps the order, so this demands 14, 21 and 22 once each and in this order, while
        // other actions may come in between.
        Assert.Equal([14, 21, 22], Host.Sent.Select(call => call.Action).Where(action => action is 14 or 21 or 22));
        Assert.Equal([(136, "2")], Host.Asked.Where(question => question.Action == 136));
        Assert.True(TZUtils.IsUseNewAndroidAdRule());

        // An eager child leaves the title while the splash is still fading.
        Scene.GotoScene("Main");
        Arrive();
        Assert.Null(SceneTree.Find<ShowSplash>());
    }

    [Fact]
    public void Reminders_are_replaced_on_leaving_and_cleared_on_coming_back()
    {
        Enter(P022);
        Host.Sent.Clear();
        TZApplication.AppInstance!.ApplicationDidEnterBackground();
        // Clearing has to come before the seven additions, or it would wipe out what was just
        // added.
        Assert.Equal([ClearReminders, .. Enumerable.Repeat(AddReminder, 7)], Host.Sent.Select(call => call.Action));
        Host.Sent.Clear();
        TZApplication.AppInstance.ApplicationWillEnterForeground();
        // Coming back clears without adding, so the count of reminders goes from seven to none.
        Assert.Equal([21, 22, ClearReminders], Host.Sent.Select(call => call.Action));
    }

    [Fact]
    public void A_change_heeds_only_its_first_request_and_frees_touch_when_the_page_has_gone()
    {
        var title = Enter(P022);
        double start = Clock.Time;
        title.GotoScene("P004");
        // This second request comes while the first is under way and must be dropped: the page
        // reached below is P004.
        title.GotoScene("P005");
        PlayUntil(() => SceneLoader.Current == "P004");
        // The loader already names P004, but the change is not over. The tap and the key must both
        // be lost here, which the zero exits further down confirm.
        Tap("Goback");
        Press(Key.Escape);
        Assert.Equal((0, (int)P022), (Scene.Loads, GameProgressData.SceneIndex));

        PlayUntil(() => !LoadingScene.IsLoading);
        // The time runs from the request, so it covers the whole change and not only the loading
        // of P004.
        Assert.InRange(Clock.Time - start, 2.3, 2.5);
        Play(1);
        Assert.Equal((1, (int)P004, "P004", 0), (Scene.Loads, GameProgressData.SceneIndex, LoadingScene.sCurScene, Scene.Exits));
        Assert.Null(SceneTree.Find<LoadingScene>());
        Assert.False(GameProgressData.IsFirstClickPlay);

        Tap("Goback");
        Assert.Equal(Main, Arrive());
        // One entry and one return are noted. A tap that had slipped through during the change
        // would have added a second return.
        Assert.Equal(["gameIn_free,P004", "gameBack_free,P004"], Host.Texts(Analytics));
    }

    /// <summary>
    /// An ad is expected on the way into and out of a stage and into the competition P001, but not
    /// on any way to or from P013. Of these rows only the one entering P004 expects a banner as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(Main, P004, true, true)]
    [InlineData(Main, P001, true, false)]
    [InlineData(P003, Main, true, false)]
    [InlineData(Main, P013, false, false)]
    [InlineData(P013, Main, false, false)]
    [InlineData(P001, P013, false, false)]
    public void Ads_come_with_stages_and_the_competition(PageNumber from, PageNumber to, bool hasAd, bool hasBanner)
    {
        Enter(P022).GotoScene($"{from}");
        Arrive();
        (Host.Answers[64], Host.Answers[118]) = ("Y", "1");
        // The way to the starting page is a change too and may leave notes of its own, so they are
        // dropped before the change under test.
        Host.Sent.Clear();
        Scene.GotoScene($"{to}");
        Arrive();
        Assert.Equal((hasAd, hasBanner), (Host.Texts(FullScreenAd).Any(), Host.Texts(ShowBanner).Any()));
    }

    /// <summary>
    /// Rows with the same page twice expect Escape to stay put. Of these only the title, P022, also
    /// asks to quit; Main goes back to the title without asking.
    /// </summary>
    [Theory]
    [InlineData(P001, Main)]
    [InlineData(P009, Main)]
    [InlineData(P013, Main)]
    [InlineData(Main, P022)]
    [InlineData(P022, P022)]
    [InlineData(TitleCg, TitleCg)]
    [InlineData(P015, P015)]
    public void Escape_goes_one_step_back_and_on_the_title_asks_to_quit(PageNumber from, PageNumber to)
    {
        Enter(from);
        Press(Key.Escape);
        // The tuple is evaluated from left to right, so the host's notes are read after any change
        // has ended.
        Assert.Equal((to, from == P022), (Arrive(), Host.Texts(AskToQuit).Any()));
    }

    [Theory]
    [InlineData(P002)]
    [InlineData(P006)]
    public void The_next_button_leads_to_the_chosen_stage_however_often_it_is_clicked(PageNumber stage)
    {
        var scene = Enter(stage);
        // P006 always leads to P009, while the other stage goes wherever its ScenenNum points.
        var next = stage == P006 ? P009 : (PageNumber)scene.ScenenNum;
        Assert.Equal(stage != P006, scene.mGameMenu!.Child("Photo")!.Active);
        // The place is worked out once, so the second tap hits the same pixel whatever the first
        // has done to the button.
        var place = PlaceOf("NextSceneBtn");
        Tap(place);
        Tap(place);
        // Two exits show that both taps reached the old page, and yet only one change came of
        // them. The count is read from the kept reference, because Scene is the new page by then.
        Assert.Equal((next, 2), (Arrive(), scene.Exits));
    }

    [Fact]
    public void The_bubble_shows_the_next_stage_and_pulses_once_the_guide_is_over()
    {
        GameProgressData.Instance.DisenableFirstRunMainScene();
        // The picture follows ScenenNum: P009 is expected to show bubble_logo08.
        Enter(P002).ScenenNum = (int)P009;
        var bubble = Find("nextBubble").Require<NextBubble>();
        int clicks = 0;
        bubble.Click = () => clicks++;
        bubble.ShowBubble();
        Play(0.5f);
        Tap("nextBubble");
        Assert.Equal(("bubble_logo08", 1), (bubble.Owner.Part<Sprite>("icon").SpriteName, clicks));
        Assert.True(bubble.Owner.Require<AutoTween>().IsRunning);
    }

    [Fact]
    public void A_change_to_a_scene_that_does_not_exist_is_an_error_and_leaves_the_player_where_she_was()
    {
        var outfit = Enter(P004);
        outfit.GotoScene(nameof(P010));
        // Three seconds outlast an ordinary change, which takes at most 2.5 s, so a change still
        // hanging after this is stuck.
        Play(3);
        Assert.Equal(1, ExpectError("\"P010\""));
        Assert.Equal(("P004", false), (SceneLoader.Current, LoadingScene.IsLoading));

        // She can still touch, and the next change goes through.
        Tap("Goback");
        Assert.Equal(Main, Arrive());
    }

    /// <summary>
    /// With a fade of 0.5 s the view is looked at 0.95 s, 1.75 s and 1.95 s after the start: nearly
    /// white, dark again, and finally with the whole object gone. A single pixel stands for the
    /// view, since the fade covers all of it.
    /// </summary>
    [Fact]
    public void The_camera_fade_whitens_the_view_and_clears_it_again()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var root = new SceneObject().Holding(camera.Owner);
        root.Add(new SimulateLoading { FadeDuration = 0.5f, loadingFade = LoadingCameraFade.Create(root) });
        Play(0.95f);
        Assert.InRange(Display.Capture()[10, 10].R, 245, 255);
        Play(0.8f);
        Assert.InRange(Display.Capture()[10, 10].R, 0, 30);
        Play(0.2f);
        Assert.False(root.Exists());
    }

    [Fact]
    public void A_touch_leaves_a_sparkle_under_the_finger_for_a_while()
    {
        Enter(P004);
        Tap(new Vector2(400, 300));
        // The sparkle must sit within a tenth of a pixel of the tap, so its place is turned back
        // from the world into screen pixels.
        Near.Equal(new Vector3(400, 300, 1), SceneUi.Camera.WorldToScreen(Find("general_Click(Clone)").Position), within: 0.1f);
        Play(3.2f);
        Assert.Null(SceneTree.Find("general_Click(Clone)"));
    }
}
