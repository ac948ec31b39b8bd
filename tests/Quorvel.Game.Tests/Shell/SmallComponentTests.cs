/*
 * Drives small components on their own by playing time forward and checking their state at chosen
 * moments: a timer, a camera shaker, a widget kept at a screen side and a hint finger. The moments
 * lie just before or after an expected switch, so changing a duration in a component means working
 * them out again.
 */
namespace Quorvel.Game.Tests.Shell;

public class SmallComponentTests : ShellWorld
{
    [Fact]
    public void A_timer_calls_each_deadline_once_and_late_by_its_pauses()
    {
        var timer = new SceneObject().Add<Timer>();
        var calls = new List<(string, double)>();
        double start = Clock.Time;
        timer.StartToTick(_ => Note("main"), 2, _ => Note("second"), 1);
        Play(1.5f);
        timer.IsPause = true;
        Play(1);
        timer.IsPause = false;
        Play(3);
        // The second deadline falls at 1 s. The pause lasts from 1.5 s to 2.5 s with half a second
        // left for the main one, which therefore comes at 3 s instead of 2 s.
        Assert.Equal([("second", 1), ("main", 3)], calls);

        // Rounding to a tenth hides the length of a tick.
        void Note(string deadline) => calls.Add((deadline, Math.Round(Clock.Time - start, 1)));
    }

    [Fact]
    public void A_jolt_swings_the_camera_both_ways_and_leaves_it_where_it_was()
    {
        var shaker = new SceneObject().At(5, 1).Add(new ShakeCamera { MaxOffset = Vector3.UnitY });
        Tick();
        shaker.StartStopShake();
        Play(0.2f);
        Near.Equal(new Vector3(5, 2, 0), shaker.Owner.Position, within: 0.05f);
        Play(0.2f);
        Near.Equal(new Vector3(5, 0, 0), shaker.Owner.Position, within: 0.05f);
        Play(1);
        // This comparison has no tolerance: the shaker must put back the exact starting place, not
        // merely come to rest near it.
        Assert.Equal(new(5, 1, 0), shaker.Owner.Position);
    }

    /// <summary>
    /// The numbers are for a box of 200 by 100 whose centre is the widget's own: half its size
    /// inwards when shown, outwards when hidden. Bottom left hides downwards, so its X stays 100.
    /// </summary>
    [Theory]
    [InlineData(Side.BottomLeft, 100, 50, 100, -50)]
    [InlineData(Side.Left, 100, 0, -100, 0)]
    [InlineData(Side.TopRight, -100, -50, -100, 50)]
    [InlineData(Side.Bottom, 0, 50, 0, -50)]
    [InlineData(Side.Center, 0, 0, 0, 0)]
    public void A_side_widget_touches_its_side_from_within_or_without(Side side, float shownX, float shownY, float hiddenX, float hiddenY)
    {
        Enter(PageNumber.P022);
        var nudge = new Vector2(3, 4);
        // The box sits 30 to the right of its widget, so the widget must stand 30 further left,
        // plus the nudge. Shown at the bottom left that is 100 - 30 + 3 = 73 and 50 + 4 = 54.
        var widget = new SceneObject().Holding(Fixtures.Box("off centre", 200, 100).At(30, 0)).Add(new KeepSideWidget { offset = nudge });
        widget.PlaceToSide(side, isShowed: false);
        Assert.Equal($"Screen_{side}", widget.Owner.Parent!.Name);
        Near.Equal(new Vector2(hiddenX - 30, hiddenY) + nudge, widget.Owner.LocalPosition.XY(), within: 0.1f);

        int arrivals = 0;
        widget.MoveOut(0.3f, Ease.Linear, _ => Assert.Fail("A move that was replaced called back."));
        // The second move replaces the first even while it still waits out its delay. It ends
        // after 0.5 + 0.3 = 0.8 s, within the second played.
        widget.MoveIn(0.3f, Ease.Linear, _ => arrivals++, delay: 0.5f);
        Play(1);
        Assert.Equal(1, arrivals);
        Near.Equal(new Vector2(shownX - 30, shownY) + nudge, widget.Owner.LocalPosition.XY(), within: 0.1f);
    }

    [Fact]
    public void The_hint_waits_and_taps_by_turns_and_can_be_switched_off_before_it_has_started()
    {
        var button = new SceneObject().Inactive();
        var hint = SceneUi.Add(PMiniGame.FingerTemplate, button).Require<FingerTip>();
        // The button is still inactive here, so the hint is switched off before it has ever run.
        hint.EnableTip = false;
        button.Active = true;
        hint.EnableTip = true;
        // The calls play on from one another, so the looks fall at 4.9, 5.1, 10.1 and 15.1 s: five
        // seconds of waiting, then five of tapping.
        Assert.Equal([false, true, false, true], [TapsAfter(4.9f), TapsAfter(0.2f), TapsAfter(5), TapsAfter(5)]);

        // Switching on a hint that is already on must not start its waiting again.
        hint.EnableTip = true;
        Assert.True(TapsAfter(1));
        hint.EnableTip = false;
        // The hint must stop at once, and six seconds outlast its five seconds of waiting, so it
        // must not come back either.
        Assert.False(TapsAfter(0) || TapsAfter(6));

        bool TapsAfter(float seconds)
        {
            Play(seconds);
            bool taps = hint.Owner.Require<ClipPlayer>().IsPlaying("aniHand_01_click");
            Assert.Equal(taps ? 1 : 0, hint.Owner.Require<Widget>().Alpha);
            return taps;
        }
    }
}
