/*
 * Checks the timing of delayed calls and routines on a component, and that both end with it. Note
 * writes down the tick at which it runs, so expected values are tick numbers at 60 a second.
 */
namespace Quorvel.Engine.Tests.Scenes;

public class WaitingTests : TestWorld
{
    readonly List<long> ticks = [];
    readonly Probe probe;

    public WaitingTests() => probe = new SceneObject().Add<Probe>();

    [Fact]
    public void Delayed_calls_go_on_while_disabled_and_end_when_cancelled_or_destroyed()
    {
        probe.Enabled = false;
        probe.CallEvery(Note, firstDelay: 0.5f, interval: 0.1f);
        Tick(42);
        probe.CancelCalls(Note);
        Assert.False(probe.IsCallWaiting(Note));
        probe.CallLater(Note, 0.05f);
        probe.CallLater(Note, 1);
        probe.Destroy(0.5f);
        Play(2);
        // The first call comes at 0.5 s, tick 30, then one every 6 ticks until cancelled after 42.
        // The call 0.05 s later lands on 45; the one due at 102 is lost, as the probe goes at 72.
        Assert.Equal([30, 36, 42, 45], ticks);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_dies_with_its_component()
    {
        var routine = probe.Run(Steps());
        probe.Destroy(1.5f);
        Play(3);
        // A wait of zero seconds still takes one tick, and 0.5 s from there ends at 31. The wait
        // of one second begun at 50 would end at 110, but the component is destroyed at tick 90.
        Assert.Equal([0, 1, 31, 50], ticks);
        Assert.True(routine.IsDone);

        IEnumerable<Wait> Steps()
        {
            foreach (var wait in new[]
            {
                Wait.Seconds(0), Wait.Seconds(0.5f), Wait.Until(() => Clock.Ticks == 50), Wait.Seconds(1), Wait.NextFrame,
            })
            {
                Note();
                yield return wait;
            }
        }
    }

    void Note() => ticks.Add(Clock.Ticks);
}
