/*
 * Plays the running stage as a child would, by taps alone, and checks the track, the pause, the
 * items on the way and what is saved at the end. Begin sets the progress flags, starts the stage
 * and chooses a mode; RunUntil then lets a Pacer decide at each step whether to tap. The runner
 * stays where she is and the track moves under her, so an item's X falls as she passes it. Static
 * state such as gravity, the pause and RoadSpawn.HighLows is shared with the stage.
 */
using Quorvel.Game.Stages.Runner;
using Quorvel.Game.Stages.Runner.Track;

namespace Quorvel.Game.Tests.Stages;

public sealed class RunnerTests : HostedWorld
{
    static GameProgressData Progress => GameProgressData.Instance;

    static P006Role Runner => SceneTree.FindAll<P006Role>().Single();

    static RoadRootMove Track => SceneTree.FindAll<RoadRootMove>().Single();

    /// <summary>
    /// How far she has come is read from the track and how high she is from herself, so both must
    /// stand still in a pause.
    /// </summary>
    static (float Distance, float Height) Place => (Track.Owner.Position.X, Runner.Owner.Position.Y);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_careful_player_passes_every_stretch_up_to_the_top_speed(int seed)
    {
        Relaunch(seed);
        Begin();
        RunUntil(() => Runner.Distance > 1600);
        Assert.True(Track.MoveSpeed >= MovingBG.MaxSpeed);
        // Stretches already passed must be taken away, or some 1600 m of them would hang on the
        // track by now.
        Assert.InRange(Track.Owner.Children.Count, 4, 8);
    }

    [Fact]
    public void A_tap_lifts_her_at_once_and_a_pause_holds_her_where_she_is()
    {
        Begin();
        Tap();
        Assert.True(Runner.Owner.Position.Y > 0.05f);
        Finger.Tap("PauseButton");
        var held = Place;
        Play(2);
        Assert.Equal(held, Place);

        Finger.Tap("Btn_Goon");
        // The jump begun before the pause must go on to its full height, and she must be able to
        // land from it.
        PlayUntil(() => Runner.Owner.Position.Y > 1.25f, mostSeconds: 2);
        PlayUntil(() => Runner.CanJump, mostSeconds: 1);
    }

    [Fact]
    public void Her_shadow_stays_on_the_road_and_fades_as_she_rises()
    {
        Begin();
        var shadow = Runner.Owner.Child("shadow(Clone)")!;
        var material = shadow.GetInTree<MeshRenderer>()!.Material;
        var (road, darkness) = (shadow.Position.Y, material.Colour.A);
        Assert.True(darkness > 0);

        Tap();
        PlayUntil(() => Runner.Owner.Position.Y > 1, mostSeconds: 1);
        Assert.Equal(road, shadow.Position.Y, 0.01f);
        // The shadow has to lose at least a tenth of its darkness and still be visible.
        Assert.InRange(material.Colour.A, 0.01f, darkness * 0.9f);
    }

    [Fact]
    public void Leaving_from_the_pause_restores_gravity()
    {
        // Gravity is read before the stage starts, as it is shared by every scene and would stay
        // changed in the town.
        var usual = RigidBody.Gravity;
        Begin();
        Finger.Tap("PauseButton");
        Play(1);
        Finger.Tap("Btn_Home");
        PlayUntil(() => PBase.Instance?.GetPageNum() == PageNumber.Main);
        Assert.Equal(usual, RigidBody.Gravity);
    }

    [Fact]
    public void A_pause_on_the_bars_holds_the_swing_and_their_heart_is_given_once()
    {
        Begin();
        var bars = Put("PR_Highlow", ParkourItemType.UnevenBars, new(2, 0, 0));
        bars.ItemOnUnevenBars = Put("PR_Speed", ParkourItemType.Heart, new(2, 3.2f, 0));
        // These bars are placed by hand and not by the spawner, so they have to be entered in its
        // list here.
        RoadSpawn.HighLows.Add(bars);
        Tap();
        Finger.Tap("PauseButton");
        var held = Place;
        Play(2);
        Assert.Equal((held, 0), (Place, Runner.HeartCount));

        Finger.Tap("Btn_Goon");
        Play(1.4f);
        // The bars are still at 0.3 after 1.4 s. Two seconds later they are more than 5 behind
        // her, she has let go, and the heart has been counted once.
        Assert.Equal(0.3f, bars.Owner.Position.X, 0.01f);
        Play(2);
        Assert.Equal((1, false), (Runner.HeartCount, Runner.IsRotateBar));
        Assert.True(bars.Owner.Position.X < -5);
    }

    [Fact]
    public void The_end_of_a_jump_does_not_cut_a_throw_short()
    {
        Begin();
        var trampoline = Put("PR_Trampoline_01", ParkourItemType.Trampline, new(3.5f, 0, 0));
        Tap();
        PlayUntil(() => Runner.IsRotateBar, mostSeconds: 1);
        PlayUntil(() => Runner.CanJump, mostSeconds: 3);
        // The tap's own jump ends long before the throw does. If its end let her jump again, the
        // trampoline would still be close behind.
        Assert.True(trampoline.Owner.Position.X < -8);
    }

    [Fact]
    public void The_guide_stops_her_once_and_its_tap_clears_the_horse()
    {
        Begin(isFirstRun: true);
        RunUntil(() => P006Scenes.IsPause);
        Play(1);
        Tap();
        Play(0.7f);
        Assert.Equal((false, false), (P006Scenes.IsGameOver, P006Scenes.IsPause));
        // Begin leaves this flag alone on a first run, so it was the run that ended the town's
        // guide.
        Assert.False(GameProgressData.IsFirstRunMainScene);
    }

    /// <summary>
    /// The score is the distance plus the points for hearts: a fall at 47 m gives 47, 347 and 197
    /// in these rows.
    /// </summary>
    [Theory]
    [InlineData("Btn_Choose01", false, 0, 0)]
    [InlineData("Btn_Choose03", false, 300, 10)]
    [InlineData("Btn_Choose02", true, 150, 10)]
    public void A_fall_into_the_first_gap_saves_what_was_earned(string mode, bool isFirstRun, int heartPoints, int body)
    {
        Begin(isFirstRun, mode);
        PlayUntil(() => P006Scenes.IsGameOver);
        Assert.InRange(Progress.GetHighestDistance(), 46, 49);
        Assert.Equal((Progress.GetHighestDistance() + heartPoints, body), (Progress.GetHighestScore(), Progress.GetBody()));

        Play(1);
        // The fall alone does not end a first run; the tap after it does. In the other rows Begin
        // has already cleared the flag.
        Assert.Equal(isFirstRun, GameProgressData.IsFirstRunParkour);
        Tap();
        Play(1);
        Assert.False(GameProgressData.IsFirstRunParkour);
    }

    /// <summary>
    /// With the guide waiting, the first star is earned before 80 m and ends the guide. Otherwise
    /// there is none by then, and the flag was cleared by Begin.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void While_the_towns_guide_waits_for_her_first_star_the_first_mark_stays_near(bool isGuideWaiting, int stars)
    {
        Begin(isGuideWaiting: isGuideWaiting);
        RunUntil(() => Runner.Distance > 80);
        Assert.Equal((stars, false), (Progress.GetRewardHeart(), GameProgressData.IsFirstRunMainScene));
    }

    // A vanishing road's end before a horse, and a speed item over a horse at a road's end, once caught the careful player out.
    public static TheoryData<int> Seeds() => [.. Enumerable.Range(1, 12), 31];

    /// <summary>
    /// Hangs the item on the first road so that it travels with the track, but the place is given
    /// in world units, as seen from where she runs.
    /// </summary>
    static ParkourItem Put(string template, ParkourItemType type, Vector3 place)
    {
        var item = TZUtils.InstantiateTemplate(RoadSpawn.Items + template, Track.Owner.Part("FirstRoad"));
        item.Position = place;
        return item.Add(new ParkourItem { ItemType = type });
    }

    /// <summary>A first run comes while the town's guide waits for its star, as it does in play; a later one after it, unless asked.</summary>
    void Begin(bool isFirstRun = false, string mode = "Btn_Choose01", bool isGuideWaiting = false)
    {
        // The flags must be set before the stage starts. On a first run both are left as they are,
        // so isGuideWaiting then makes no difference.
        if (!isFirstRun) Progress.DisenableFirstRunParkour();
        if (!isFirstRun && !isGuideWaiting) Progress.DisenableFirstRunMainScene();
        ApplicationScene.Begin("P006");
        PlayUntil(() => PBase.Instance is P006Scenes { IsSceneTouchEnabled: true });
        Play(1);
        Finger.Tap(mode);
        // The stage stays paused until a mode is chosen, so nothing has moved before this.
        PlayUntil(() => !P006Scenes.IsPause);
        Tick();
    }

    void Tap() => Finger.Tap(Camera.Main!.PixelArea.Centre);

    /// <summary>
    /// Plays until the condition holds and fails at once if she falls. The seconds on the ground
    /// are counted for roads that vanish under her, and go back to 0 while she is in the air.
    /// </summary>
    void RunUntil(Func<bool> isFarEnough)
    {
        var (runner, track) = (Runner, Track);
        for (float stayed = 0; !isFarEnough(); stayed = runner.CanJump ? stayed + Clock.TickLength : 0)
        {
            Assert.False(P006Scenes.IsGameOver, $"She fell at {runner.Distance} m.");
            // A new Pacer is made for each decision, because it keeps the places of roads and
            // items as they were when it was made.
            if (runner.CanJump && new Pacer(track).MustJump(stayed)) Tap();
            else Tick();
        }
    }
}
