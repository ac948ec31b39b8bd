/*
 * Checks tweens and sequences on one box: their timing, easing, order of writing, and which
 * callbacks run when they finish, are killed or are completed. Note makes an action that adds a
 * text to calls, and Play or Tick moves the clock at 60 ticks a second. Positions are then
 * compared at chosen moments, so a change to a duration or an ease also shifts the expected
 * numbers.
 */
namespace Quorvel.Engine.Tests.Tweens;

public sealed class TweenTests : TestWorld
{
    readonly SceneObject box;
    readonly List<string> calls = [];

    public TweenTests() => box = new SceneObject("box");

    float X => box.LocalPosition.X;

    [Fact]
    public void The_start_is_read_when_the_delay_ends_and_the_end_is_exact_even_on_an_inactive_object()
    {
        box.Inactive().MoveXTo(0.7f, 1).After(0.5f).Then(Note("done"));
        Play(0.25f);
        box.At(-0.3f, 5);
        Play(0.75f);
        // After 1 s the tween is half way through its own second. It runs from -0.3, where the box
        // was put during the delay, and the default ease is at 0.75 there: -0.3 + 0.75 * 1 = 0.45.
        Near.Equal(new Vector3(0.45f, 5, 0), box.LocalPosition);
        Tick(29);
        Assert.Empty(calls);
        Tick();
        Assert.Equal((0.7f, "done"), (X, calls.Single()));
    }

    /// <summary>
    /// A duration of zero or less ends in the first tick, and 0.3 s takes 18, although the scale is
    /// 1 from the start.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(0.3f, 18)]
    public void A_tween_that_changes_nothing_still_takes_its_time_and_calls_back(float seconds, int ticks)
    {
        box.ScaleTo(1, seconds).Then(Note("done"));
        PlayUntil(() => calls.Count > 0);
        Assert.Equal(ticks, Clock.Ticks);
    }

    [Fact]
    public void The_newest_tween_writes_last_and_the_older_one_goes_on()
    {
        box.MoveXTo(10, 1).Eased(Ease.Linear);
        Tween.Value(box, -1, -2, 0.5f, x => box.At(x, 0));
        Play(0.5f);
        // The older tween would put x at 5 here, but the newer one writes after it. Once that has
        // ended, the older is seen again, at 7.5 after 0.75 s.
        Assert.Equal(-2, X);
        Play(0.25f);
        Assert.Equal(7.5f, X, 3);
    }

    [Fact]
    public void Killing_and_destroying_are_silent_and_completing_calls_back_at_once()
    {
        var doomed = new SceneObject();
        doomed.MoveXTo(1, 1).Then(Note("destroyed"));
        box.MoveYTo(1, 1).Tagged("hint").Then(Note("killed"));
        box.MoveXTo(4, 1).After(3).Then(() =>
        {
            calls.Add("completed");
            // Completing again from inside a callback must not call this callback twice.
            box.CompleteTweens();
            box.MoveZTo(1, 1).Then(Note("made meanwhile"));
        });
        doomed.DestroyNow();
        "hint".KillTweens();
        box.CompleteTweens();
        // Completing skips the 3 s delay as well. Z is still 0, so the tween made during the
        // completion was left to run its normal time.
        Assert.Equal((new Vector3(4, 0, 0), "completed"), (box.LocalPosition, calls.Single()));
        Play(5);
        Assert.Equal(["completed", "made meanwhile"], calls);
        Assert.False(box.HasTweens());
    }

    [Fact]
    public void A_turn_takes_the_shortest_way_and_a_spin_the_way_that_it_is_given()
    {
        var wheel = new SceneObject();
        box.Turned(z: 350).TurnTo(new Vector3(0, 0, 30), 1).Eased(Ease.Linear);
        wheel.SpinBy(new(0, 0, -900), 1).Eased(Ease.Linear);
        Play(0.5f);
        // From 350 to 30 the short way is 40 degrees up through 360, so half way is 370, or 10.
        // Half of the spin is -450, which reads as 270.
        Assert.Equal(10, box.LocalAngles.Z, 2);
        Assert.Equal(270, wheel.LocalAngles.Z, 2);
    }

    [Fact]
    public void To_and_fro_comes_back_and_calls_back_once()
    {
        box.MoveBy(new(2, 0, 0), 0.5f).ToAndFro().Then(Note("done"));
        Play(0.5f);
        Assert.Equal(2, X, 3);
        // The way back ends at 1 s; the rest of this time would show a repeat or a second
        // callback.
        Play(2);
        Assert.Equal((0, "done"), (X, calls.Single()));
    }

    [Fact]
    public void A_sequence_keeps_its_order_and_its_times_in_every_lap()
    {
        new Sequence(box)
            .Call(Note("start"))
            .Next(box.MoveXTo(1, 0.5f)).Alongside(box.MoveYTo(1, 1).Then(Note("up")))
            .Wait(0.5f)
            .Next(box.MoveBy(new(2, 0, 0), 0.5f).Eased(Ease.Linear))
            .At(0.75f, Note("inserted"))
            .Call(Note("end"))
            .Forever();
        // A lap takes 2 s: x to 1 until 0.5, y to 1 until 1, a wait until 1.5, then x by 2 until
        // 2. At 1.75 the last move is half done, so x is 2.
        Play(1.75f);
        for (int lap = 0; lap < 3; lap++)
        {
            Near.Equal(new Vector3(2, 1, 0), box.LocalPosition);
            // The end call falls at 2 s, after the first check, so it leads the list of each later
            // lap. The position repeats because each lap begins from the same start, so MoveBy
            // does not pile up.
            Assert.Equal(lap == 0 ? ["start", "inserted", "up"] : ["end", "start", "inserted", "up"], calls);
            calls.Clear();
            Play(2);
        }
    }

    [Fact]
    public void A_sequence_can_be_eased_as_a_whole_and_run_backwards()
    {
        new Sequence(box).Next(box.MoveXTo(1, 1).Eased(Ease.Linear)).Next(box.MoveXTo(2, 1).Eased(Ease.Linear)).Eased(Ease.InQuad)
            .ToAndFro();
        // InQuad turns half of the time into a quarter, so after 1 s the sequence is 0.5 s in and
        // x is 0.5. It reaches 2 at 2 s and passes the same values on the way back.
        foreach (float expected in new[] { 0.5f, 2, 0.5f, 0 })
        {
            Play(1);
            Assert.Equal(expected, X, 3);
        }
    }

    [Fact]
    public void A_call_that_kills_its_sequence_is_its_last_and_one_that_throws_is_not()
    {
        // The throwing call is logged and the next one still runs. KillAll then ends the sequence
        // from within, so neither the later call nor the final callback is reached.
        new Sequence(box).Call(() => throw new InvalidOperationException("oops")).Call(Note("first")).Call(Tween.KillAll)
            .Call(Note("never"))
            .Then(Note("never"));
        Tick(2);
        Assert.Equal(["first"], calls);
        ExpectError("oops");
    }

    [Fact]
    public void An_auto_tween_runs_with_its_component_whatever_is_killed_and_allocates_nothing()
    {
        var pulse = box.Add(new AutoTween(it => new Sequence(it).Next(it.ScaleTo(2, 0.2f)).Wait(0.1f).ToAndFro().Forever())).Owner.Clone();
        pulse.KillTweens();
        Tween.KillAll();
        Assert.Equal(0, SteadyAllocation());
        // Out and back take 0.6 s, with the scale at 2 from 0.2 to 0.4 because the wait is played
        // both ways. The moment at which SteadyAllocation stops must fall in that stretch.
        Assert.Equal(2, pulse.LocalScale.X, 2);
        pulse.Active = false;
        Tick();
        // Deactivating puts the scale back to its value before the tween, rather than leaving it
        // where the pulse stopped.
        Assert.Equal(Vector3.One, pulse.LocalScale);
    }

    [Fact]
    public void Every_ease_goes_from_start_to_end_without_a_jump()
    {
        const int Steps = 2000;
        foreach (var ease in Enum.GetValues<Ease>())
            for (int i = 0; i < Steps; i++)
                Assert.True(MathF.Abs(ease.At((i + 1f) / Steps) - ease.At((float)i / Steps)) < 0.04f, $"{ease} jumps at step {i}.");
        // This ease overshoots its end before it settles, so a value above 1 is right here.
        Assert.Equal(1.1f, Ease.OutBack.At(0.58f), 2);
    }

    Action Note(string text) => () => calls.Add(text);
}
