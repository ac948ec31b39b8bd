/*
 * Exercises the hub's street: dragging it, opening stages from its buildings, the ranking and
 * phone buttons, the hearts that fly in, and the gymnast's idle show. Most tests call Settle,
 * which enters and waits out the arrival pan, while those about the arrival itself call Enter and
 * time their own waits. Places are checked through the screen, by asking which building is seen at
 * a pixel, and a stage counts as opened when Destination returns it.
 */
using Quorvel.Game.Career.Hub;
using static Quorvel.Game.Shell.PageNumber;

namespace Quorvel.Game.Tests.Career.Hub;

public sealed class HubTests : HubWorld
{
    [Theory]
    [InlineData("Spa", P002)]
    [InlineData("MakeUp", P005)]
    [InlineData("Salon", P003)]
    [InlineData("Boutique", P004)]
    [InlineData("NailBar", P007)]
    [InlineData("Arena", P001)]
    [InlineData("Track", P006)]
    [InlineData("Studio", P008)]
    [InlineData("Restaurant", P009)]
    public void Each_building_can_be_dragged_into_a_narrow_window_and_stirs_and_opens_its_stage(string name, PageNumber stage)
    {
        // The gymnast, who takes her own taps, stands up to about 400 pixels in from the left edge.
        Settle(width: 1024);
        var building = SceneTree.Find("Street/" + name)!;
        // Each pass moves the street 400 pixels towards the middle: a building at x = 250 is
        // dragged right to about 650, one at 1300 left to about 900. The limit of 20 drags ends
        // the loop if a building cannot be brought in.
        for (int drags = 0; drags < 20 && Aim.Middle(building).X is var x and (< 400 or > 900); drags++)
        {
            Finger.Drag(new Vector2(512, 620), new Vector2(x < 400 ? 912 : 112, 620), ticks: 30);
            Play(0.6f);
        }

        Finger.Tap(Aim.Middle(building));
        Play(0.1f);
        // The scale is read 0.1 seconds after the tap, while the building's answer is still
        // running and before the stage replaces the hub.
        Assert.NotEqual(Vector3.One, building.Part("Body").LocalScale);
        Assert.Equal(stage, Destination());
    }

    [Theory]
    [InlineData(700, 400)] // A building.
    [InlineData(700, 620)] // The sky.
    [InlineData(700, 30)] // The stream.
    [InlineData(193, 300)] // The gymnast.
    public void A_drag_from_anywhere_moves_the_street_and_a_flick_carries_on_and_neither_opens_a_stage(float x, float y)
    {
        Settle();
        float before = RowX;
        // Eight ticks for 300 pixels make this a flick, so the street still has speed when the
        // finger lifts. The second half of the check below measures only that glide.
        Finger.Drag(new Vector2(x, y), new Vector2(x + 300, y), ticks: 8);
        float letGo = RowX;
        Play(2);
        Assert.True(letGo > before + 0.3f && RowX > letGo + 0.5f, $"{before}, {letGo}, {RowX}");
        Assert.False(Hub.click);
    }

    [Fact]
    public void A_stage_chosen_during_the_arrival_pan_is_the_only_one_that_opens()
    {
        Enter();
        // Settle waits 3.2 seconds for the street to rest, so at 2.4 the tap falls within the pan.
        Play(2.4f);
        Finger.Tap(BuildingOf(P001));
        Play(1);
        Assert.False(Hub.IsSceneTouchEnabled);
        // ClickEvent is called directly because touch is disabled by now, and the first choice
        // must still win.
        Hub.ClickEvent(Street.IndexOf(P006));
        Assert.Equal(P001, Destination());
    }

    [Fact]
    public void Two_quick_clicks_load_the_ranking_once()
    {
        Settle();
        int loads = 0;
        SceneLoader.Unregister($"{P013}");
        // The factory counts its runs, so a second load would show up as loads = 2.
        SceneLoader.Register($"{P013}", () => [new SceneObject($"Load {++loads}")]);
        // The added handler makes one tap call OnButtonClick on top of whatever the button does
        // already, with no time between the calls.
        Ui("rankInfo").Require<Button>().Clicked += Hub.OnButtonClick;
        Finger.Tap("rankInfo");
        Play(1);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void The_phone_opens_by_itself_after_a_replay_and_its_button_is_marked_only_while_it_is_open()
    {
        // The hub uses this value up on arrival: it opens the phone and leaves the string empty,
        // so the phone does not open again for the same replay.
        GameProgressData.PlayVedioScene = "Play";
        Settle();
        Assert.Equal("", GameProgressData.PlayVedioScene);
        ClosePhone();
        Finger.Tap("videoInfo");
        Play(1);
        Assert.True(Ui("videoInfo").Part("click").Active);
        ClosePhone();
        Assert.False(Ui("videoInfo").Part("click").Active);

        void ClosePhone()
        {
            // ClosePhone doubles as the check that the phone is open, both after the replay and
            // after the button.
            Assert.NotNull(SceneUi.Root.GetInTree<Game.Career.Videos.PhoneWindow>());
            Finger.Tap(new Vector2(1340, 300));
            Play(1);
        }
    }

    [Theory]
    [InlineData(P003, 2, 2)]
    [InlineData(P002, 1, 1)]
    [InlineData(P001, 1, 1)]
    [InlineData(P009, 3, 3)]
    [InlineData(P013, 1, 1)]
    [InlineData(P022, 2, 0)]
    public void Hearts_are_collected_on_coming_from_a_stage_and_fly_from_its_building_to_the_bar(PageNumber from, int earned, int collected)
    {
        // Rewards wait as earned hearts until the hub collects them. Coming from P022 collects
        // none, so both stay earned and no heart flies.
        Progress.SaveRewardHeart(earned);
        Enter(from);
        var hearts = Hub.Owner.GetAllInTree<ParabolaMove>();
        Assert.Equal((earned - collected, collected, collected), (Progress.GetRewardHeart(), Progress.GetCollectHeart(), hearts.Count));
        int arrivals = 0;
        foreach (var heart in hearts)
        {
            // The ranking, P013, has its hearts start at the building of P003.
            Assert.Equal(from == P013 ? P003 : from, SeenAt(Camera.Main!.WorldToScreen(heart.Owner.Position).XY()));
            // The position is checked at the moment of arrival, since the heart is gone from the
            // hub afterwards. Counting arrivals proves that the callback ran at all.
            heart.overCall += () =>
            {
                Near.Equal(Aim.Middle(Ui("starIcon")), Camera.Main.WorldToScreen(heart.Owner.Position).XY(), within: 45);
                arrivals++;
            };
        }

        Play(9);
        Assert.Equal(collected, arrivals);
        Assert.Empty(Hub.Owner.GetAllInTree<ParabolaMove>());
        Assert.True(Hub.IsSceneTouchEnabled && Hub.scroll.canScroll);
        if (collected > 0) Assert.Equal(P001, SeenAt(Display.Size / 2));
    }

    [Fact]
    public void She_shows_off_once_when_left_alone_and_again_only_after_a_tap()
    {
        Enter();
        Assert.Equal(1, SpecialsWithin(seconds: 25));
        Finger.Tap(Hub.mRole.Owner);
        Assert.False(Hub.mRole.canClick);
        // Two departures from Idle are expected after the tap, against one when she was left
        // alone.
        Assert.Equal(2, SpecialsWithin(seconds: 30));
        Assert.True(Hub.mRole.canClick);

        int SpecialsWithin(int seconds)
        {
            int count = 0;
            // Only the change from idle to not idle counts, so a long clip counts once. Starting
            // with wasIdle true also counts a clip that is already running at the first tick, as
            // after the tap.
            for (var (ticks, wasIdle) = (0, true); ticks < seconds * Clock.TicksPerSecond; ticks++)
            {
                Tick();
                bool isIdle = Hub.mRole.OldAnimatorEntity.IsPlaying("Idle");
                if (wasIdle && !isIdle) count++;
                wasIdle = isIdle;
            }
            return count;
        }
    }
}
