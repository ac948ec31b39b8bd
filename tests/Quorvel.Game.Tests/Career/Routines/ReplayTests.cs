/*
 * Checks the replay of stored routines, both the player's own videos and those of rivals, inside
 * the competition scene. `Store` writes a routine and a dress for video 0, `Enter` opens the scene
 * with a video code, and `Leave` gives the page that follows. A code of 0 picks her first video,
 * while codes such as -101 pick a rival, who is performed by `PlayRankvideoAuto`. Files must be
 * stored before `Enter`, and directors are kept in locals where they are examined after leaving.
 */
using Quorvel.Game.Career.Competition;
using Quorvel.Game.Career.Routines;

namespace Quorvel.Game.Tests.Career.Routines;

public class ReplayTests : CompetitionWorld
{
    const string Dress = "<plist version=\"1.0\"><dict><key>Hair</key><string>Hair_05</string></dict></plist>";

    static DirectorAuto Director => Scene.autoMode.roleController;

    [Fact]
    public void A_video_is_performed_in_its_dress_with_its_effects_on_time_and_stands_still_in_a_pause()
    {
        // The two effects are due at 1 and 2 on the director's schedule, which is what the time
        // checks below rely on.
        Store(Routine([0, 12], (1, "P001_Arm_02"), (2, "P001_Arm_03")), Dress);
        Enter(video: 0);
        var model = Director.mRole.role;
        Assert.Equal("CH_Hair_02(Clone)", Assert.Single(model.Part("location_hair").Children).Name);
        // Her saved progress holds another hair, so the model seen above can only come from the
        // video's own dress file.
        Assert.NotEqual("Hair_05", Progress.QueryDress("1001", "Hair"));

        PlayUntil(() => model.Descendant("P001_Arm_02(Clone)") != null);
        Assert.Equal(1, Director.schedule!.time, 0.05f);

        Finger.Tap("Btn_stop");
        // Gives the pause a moment to take hold before the hand position is taken as the
        // reference.
        Play(1);
        var hand = model.Part("handParticle_L").Position;
        Play(15);
        Assert.Equal((0, hand), (Director.princessDanceIndex, model.Part("handParticle_L").Position));

        Finger.Tap("Btn_Goon");
        PlayUntil(() => model.Descendant("P001_Arm_03(Clone)") != null);
        // The second effect still comes at 2 although 16 passed in the pause, so paused time does
        // not count in the schedule.
        Assert.Equal(2, Director.schedule.time, 0.05f);
    }

    [Fact]
    public void What_was_performed_live_is_what_is_replayed_and_her_own_dress_and_hair_paint_are_left_alone()
    {
        Perform([8, 4, 0, 13, 9, 10, 2, 11]);
        var live = Live.roleController;
        Play(1.3f);
        Finger.Tap(Cell(Live.container, 2).mIcon.Owner);
        // Sampling begins just after the tap here and just after the tapped effect in the replay,
        // so both runs are read at matching moments.
        var performed = StatesToTheEnd(live);
        float tapped = Assert.Single(live.roleXML.savedType.typeList).time;
        Reach(P001Scene.GameStep.p001count);

        // Changes what she wears and saves a hair texture after the performance. A replay that
        // used her present dress would show `NewSkirt` or the other hair.
        Progress.SetDress("1001", "Hair", "Hair_05");
        Progress.SetDress("1001", "Skirt", "Skirt02");
        GameUtils.SaveTextureToPersistent(new Picture(8, 8), "CH_Hair_02(Clone)");
        byte[] paint = Files.Contents[GameUtils.TexturePath("CH_Hair_02(Clone)")];
        Scene.GotoScene("Main");
        Leave();

        Enter(video: 0);
        var replay = Director;
        Assert.Null(replay.mRole.role.Child("NewSkirt"));
        Assert.Null(replay.mRole.role.Descendant("CH_Hair_02(Clone)"));
        PlayUntil(() => replay.mRole.role.Descendant("P001_Arm_03(Clone)") != null);
        Assert.Equal(tapped, replay.schedule!.time, 0.05f);
        Assert.Equal(performed, StatesToTheEnd(replay));

        Leave();
        // Drained before comparing, so that a write queued by the replay would show up in the
        // checks below.
        Saves.Files.Drain();
        Assert.Equal(("Hair_05", "Skirt02"), (Progress.QueryDress("1001", "Hair"), Progress.QueryDress("1001", "Skirt")));
        Assert.Equal(paint, Files.Contents[GameUtils.TexturePath("CH_Hair_02(Clone)")]);
    }

    /// <summary>
    /// With `end` nothing is pressed and the routine runs out by itself. The guided row goes to
    /// P013 instead of the hub, and only there is the stored scene emptied rather than set to
    /// `Play`.
    /// </summary>
    [Theory]
    [InlineData("end", false, PageNumber.Main, "Play")]
    [InlineData("next", false, PageNumber.Main, "Play")]
    [InlineData("escape", false, PageNumber.Main, "Play")]
    [InlineData("end", true, PageNumber.P013, "")]
    public void The_phone_opens_again_whichever_way_leads_back_to_the_hub(string exit, bool isGuided, PageNumber page, string stored)
    {
        Store(Routine([0]), Dress);
        Saves.Store.SetInt("IsFirstRunMainScene", isGuided ? 1 : 0);
        (GameProgressData.FirstTime, GameProgressData.PlayVedioScene) = ((int)PageNumber.P013, "Main");
        Enter(video: 0);

        if (exit == "next")
        {
            PlayUntil(() => SceneTree.Find("NextSceneBtn(Clone)") != null);
            Finger.Tap("NextSceneBtn(Clone)");
        }
        if (exit == "escape")
        {
            Do(new InputEvent.KeyChange(Key.Escape, IsDown: true));
            Do(new InputEvent.KeyChange(Key.Escape, IsDown: false));
        }
        Assert.Equal((page, stored), (Leave(), GameProgressData.PlayVedioScene));
    }

    /// <summary>
    /// A missing routine performs nothing and expects no error, while a cut-off one reports `No XML
    /// files`. With a sound routine but a missing or bad dress, the one move is still performed.
    /// </summary>
    [Theory]
    [InlineData(null, Dress, null, 0)]
    [InlineData("<SavedType><orderList><order>1</or", Dress, "No XML files", 0)]
    [InlineData("<SavedType><orderList><order>1</order></orderList></SavedType>", null, "Load Error", 1)]
    [InlineData("<SavedType><orderList><order>1</order></orderList></SavedType>", "<plist><dict><key>Hair</key><str", "Load Error", 1)]
    [InlineData("<SavedType><orderList><order>1</order></orderList></SavedType>", "<plist><dict><key>../x</key><array/></dict></plist>",
        "Load Error", 1)]
    public void Damaged_files_neither_stop_a_replay_nor_spoil_the_next_competition(string? routine, string? dress, string? complaint,
        int performed)
    {
        Store(routine, dress);
        Enter(video: 0);
        var director = Director;
        Assert.Equal(PageNumber.Main, Leave());
        // The count is read after leaving, when the routine has run its course.
        Assert.Equal(performed, director.princessDanceIndex);
        if (complaint != null) ExpectError(complaint);

        // Uses the index that the replay left behind. It must lead to an ordinary competition,
        // which is recognised by its `ChooseCompetition`.
        Enter(GameProgressData.currentVideoIndex);
        Assert.NotNull(SceneTree.Find<ChooseCompetition>());
    }

    [Fact]
    public void Entries_and_effects_that_do_not_exist_are_passed_over()
    {
        // Only entry 2 can be performed, so the other four each report a missing animation.
        // Neither effect name may load anything, including the one that climbs out of its folder
        // with `..`.
        Store(Routine([16, 2, int.MinValue, -3, int.MaxValue], (0.5f, "P001_Arm/../../general/general_Click"), (0.6f, "nonsense")), Dress);
        Enter(video: 0);
        // Waits past 0.5 and 0.6, when both effects would have been shown.
        PlayUntil(() => Director.schedule?.time > 1);
        Assert.Empty(Director.mRole.role.Part("handParticle_L").Children);

        Assert.Equal(PageNumber.Main, Leave());
        Assert.Equal(4, ExpectError("out of list,no animation"));
    }

    /// <summary>
    /// A 10 in first position gains -10 before the next move, but a 10 in second position stays
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("10", "2", new[] { 10, -10, 2 })]
    [InlineData("3", "10", new[] { 3, 10 })]
    public void Only_a_rivals_first_move_is_completed_by_its_second_half(string first, string second, int[] routine) => Assert.Equal(
        routine, PlayRankvideoAuto.RoutineOf(VirtualCharacterTemplate.Tem("VCharacter_001")! with { moves_01 = first, moves_02 = second }));

    /// <summary>
    /// The gymnast's number is the negated code less 100: -101 gives 001 and -300 gives 200. For
    /// -999 there is no such gymnast, so nothing is performed and the ranking still returns.
    /// </summary>
    [Theory]
    [InlineData(-101, "VCharacter_001")]
    [InlineData(-300, "VCharacter_200")]
    [InlineData(-999, null)]
    public void A_rival_performs_and_the_ranking_returns(int code, string? key)
    {
        Enter(code);
        var director = SceneTree.Find<PlayRankvideoAuto>()!;
        Assert.Equal(key, SceneTree.Find<ChooseRole>()?.vessKey);
        Assert.Null(SceneTree.Find<ChooseCompetition>());

        Assert.Equal((PageNumber.P013, P001Scene.Live), (Leave(), GameProgressData.currentVideoIndex));
        Assert.Equal(key == null ? 0 : PlayRankvideoAuto.RoutineOf(VirtualCharacterTemplate.Tem(key)!).Length, director.princessDanceIndex);
    }

    [Fact]
    public void A_rivals_replay_shows_its_pause_button_and_no_back_button_from_its_first_frame()
    {
        ReplayARivalFromTheRanking();
        PlayUntil(() => PBase.Instance is P001Scene);
        // The checks run before each `Tick`, so the very first frame is covered too.
        for (int frame = 0; frame < 90; frame++, Tick())
        {
            Assert.True(SceneUi.Root.Part("PlayingButton").ActiveInTree, $"no pause button in frame {frame}");
            Assert.False(SceneUi.Root.Part("GameMenu").ActiveInTree, $"a back button in frame {frame}");
        }
    }

    [Fact]
    public void A_rivals_replay_paused_before_her_first_move_waits_for_the_player()
    {
        ReplayARivalFromTheRanking();
        PlayUntil(() => PBase.Instance is P001Scene { IsSceneTouchEnabled: true });
        var director = SceneTree.Find<PlayRankvideoAuto>()!;
        // Confirms that the pause really falls before the first move, when no schedule exists yet.
        Assert.Null(director.schedule);
        Finger.Tap("Btn_stop");
        Play(5);
        // The schedule may still be null here, which counts as time 0.
        Assert.Equal((0, 0f), (director.princessDanceIndex, director.schedule?.time ?? 0));
        Finger.Tap("Btn_Goon");
        Assert.Equal(PageNumber.P013, Leave());
        Assert.Equal(PlayRankvideoAuto.RoutineOf(VirtualCharacterTemplate.Tem("VCharacter_042")!).Length, director.princessDanceIndex);
    }

    /// <summary>The routine of the gymnast in the 42nd row, from her row in the ranking.</summary>
    void ReplayARivalFromTheRanking()
    {
        ApplicationScene.Begin("P013");
        PlayUntil(() => PBase.Instance?.GetPageNum() == PageNumber.P013 && !LoadingScene.IsLoading);
        // Row 42 plus 100, negated; the competition scene reads this index when it loads, so it is
        // set first.
        GameProgressData.currentVideoIndex = -142;
        LoadingScene.LoadDirectly("P001");
    }

    /// <summary>
    /// Times are written with the invariant culture, as a decimal comma would make the record
    /// unreadable.
    /// </summary>
    static string Routine(int[] entries, params (float Time, string Name)[] taps) =>
        "<SavedType><typeList>"
        + string.Concat(taps.Select(tap =>
            FormattableString.Invariant($"<innerType><time>{tap.Time}</time><location>{tap.Name}</location></innerType>")))
        + "</typeList><orderList>" + string.Concat(entries.Select(entry => $"<order>{entry}</order>")) + "</orderList></SavedType>";

    /// <summary>Her state in each entry of the routine, and to a third of a metre where it has brought her.</summary>
    List<(string State, Vector3 Place)> StatesToTheEnd(DirectorBase director) =>
        [.. director.roleXML.savedType.orderList.Select((_, entry) =>
    {
        // Lets the entry get under way before its state is read. The place is taken later, once
        // the index has moved past the entry.
        Play(1);
        string state = director.mRole.characterAnimation.getCurrentInfo().Name;
        PlayUntil(() => director.princessDanceIndex > entry);
        return (state, Vector3.Round(director.mRole.role.Position * 3));
    })];

    void Store(string? routine, string? dress)
    {
        // Null leaves the file absent, which is how the tests ask for a missing one.
        if (routine != null) Files.Put(Saves.PathOf("SavedVideo0.xml"), routine);
        if (dress != null) Files.Put(Saves.PathOf("SavedDress0", "role.plist"), dress);
    }
}
