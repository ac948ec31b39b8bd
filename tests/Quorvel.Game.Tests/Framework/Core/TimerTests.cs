/*
 * Checks the delayed and repeating timers of Schedule and the timed actions of TimedAction against
 * exact fixed steps of 0.02 seconds. The constructor adds the scene basics, which the timers need
 * for their registry, and then a target to carry them. Note records the step and the value of each
 * call, so tests play some time and compare the list. Finished timers must leave neither a
 * component nor a registry entry.
 */
using TimedAction = VorlaAnimation.Action;

namespace Quorvel.Game.Tests.Framework.Core;

public class TimerTests : HostedWorld
{
    readonly SceneObject target;
    readonly List<(int Step, float T)> calls = [];

    public TimerTests()
    {
        AddSceneBasics();
        target = new("Target");
    }

    /// <summary>
    /// Rounds because the division may fall just below a whole number, which a plain cast would cut
    /// down by one.
    /// </summary>
    static int Step => (int)Math.Round(Clock.FixedTime / Clock.FixedStep);

    /// <summary>
    /// The first step adds no time, so the reported time is (step - 1) * 0.02: step 27 gives 0.52.
    /// The delay has to be passed and not just reached, which is why a delay of 0 fires on step 2.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0.02f)]
    [InlineData(0.5f, 27, 0.52f)]
    [InlineData(1, 53, 1.04f)]
    public void A_one_shot_fires_a_step_or_two_after_its_delay_and_removes_itself(float delay, int step, float t)
    {
        Schedule.scheduleOnce(target, Note, delay);
        Play(2);
        Assert.Equal(step, Assert.Single(calls).Step);
        Assert.Equal(t, calls[0].T, tolerance: 1e-4f);
        Assert.Empty(target.Components);
        Assert.Empty(Scheduler.Instance!.scheduleList);
    }

    /// <summary>
    /// An interval of 0.05 is first passed after three steps, 0.06 seconds. With the first step not
    /// counting, that gives step 4, then 7.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(0.05f, new[] { 4, 7 })]
    public void A_repeating_timer_keeps_an_interval_that_was_set_before_it_started(float interval, int[] steps)
    {
        Schedule.schedule(target, Note).interval = interval;
        PlayUntil(() => Step == 8);
        Assert.Equal(steps, calls.Select(call => call.Step));
    }

    [Fact]
    public void Paused_steps_do_not_count()
    {
        Schedule.scheduleOnce(target, Note, 0.5f);
        PlayUntil(() => Step == 10);
        Schedule.pauseAllSchedule(target);
        PlayUntil(() => Step == 40);
        Schedule.resumeAllAction(target);
        Play(1);
        // The pause lasted from step 10 to step 40, so the call comes 30 steps later than the
        // usual 27 while its own time still reads 0.52.
        Assert.Equal(27 + 30, Assert.Single(calls).Step);
        Assert.Equal(0.52f, calls[0].T, tolerance: 1e-4f);
    }

    [Theory]
    [InlineData("Target", 0)]
    [InlineData("Other", 3)]
    public void Stopping_by_name_goes_by_the_objects_name_and_completes_nothing(string name, int endings)
    {
        Schedule.scheduleOnce(target, Note, 0.2f);
        Schedule.scheduleOnce(target, Note, 0.3f);
        // With the wrong name all three endings arrive. With the right one there are none:
        // stopping an action does not raise overCall.
        TimedAction.runAction(target, null, 0.2f).overCall += () => Note(1);
        Tick(3);
        Schedule.stopScheduleByName(target, name);
        TimedAction.stopActionByName(target, name);
        Play(1);
        Assert.Equal(endings, calls.Count);
    }

    /// <summary>
    /// Unlike a timer, an action without a delay makes its first call on step 1, with 0. One second
    /// gives 51 calls, both ends included, but half a second gives 25, so the last value is held to
    /// a range and not to exactly 1. The end is reported one step after the last call: 1 + 51 = 52.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 51)]
    [InlineData(0.5f, 0, 1, 25)]
    [InlineData(0, 0, 1, 1)]
    [InlineData(0.5f, 0.1f, 7, 25)]
    public void A_timed_action_steps_from_0_to_at_most_1_and_is_over_on_the_next_step(float duration, float delay, int firstStep, int count)
    {
        var over = new List<int>();
        TimedAction.runAction(target, Note, duration, delay).overCall += () => over.Add(Step);
        Play(2);
        Assert.Equal(((firstStep, 0f), count), (calls[0], calls.Count));
        Assert.InRange(calls[^1].T, 0, 1);
        Assert.Equal([firstStep + count], over);
        Assert.Empty(target.Components);
    }

    [Fact]
    public void Timers_can_be_stopped_while_their_scene_is_destroyed_and_run_with_a_complaint_where_there_is_no_registry()
    {
        target.Add<Tidy>();
        Schedule.schedule(target, null);
        TimedAction.runAction(target, null, duration: 9);
        Tick();
        // Unloading runs Tidy, which stops timers in the middle of the teardown. The registry goes
        // with the scene, so the timer started next still fires but logs two errors.
        LoadEmptyScene();

        Schedule.scheduleOnce(new(), Note, 0);
        Play(1);
        Assert.Single(calls);
        Assert.Equal(2, ExpectError("No Instance"));
    }

    [Fact]
    public void Running_timers_allocate_nothing()
    {
        Schedule.schedule(target, _ => { });
        // The long duration is there to keep the action running while allocations are measured.
        TimedAction.runAction(target, _ => { }, duration: 9);
        AddApplication();
        Assert.Equal(0, SteadyAllocation());
    }

    [Fact]
    public void Self_destruction_takes_a_delay_that_is_set_after_adding_it()
    {
        // The delay is assigned after the component is added, so it must not be read during Add.
        target.Add<TZAutoDestroy>().Delay = 5;
        Play(4.95f);
        Assert.True(target.Exists());
        Play(0.15f);
        Assert.False(target.Exists());
    }

    void Note(float t) => calls.Add((Step, t));

    sealed class Tidy : Component
    {
        protected override void OnDestroy()
        {
            Schedule.stopAllSchedule(Owner);
            TimedAction.stopAllAction(Owner);
        }
    }
}
