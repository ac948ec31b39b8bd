/*
 * Pins down when components wake, start, step, update and are destroyed, and in which order,
 * within a frame and across scene loads. Probes write each handler into the shared diary, and Read
 * returns those lines and empties it, so each assertion sees what happened since the last read. A
 * Probe made without a diary writes to a private list and stays out of the expected text. Its On
 * actions run before the line is written, so an action that throws leaves no line.
 */
namespace Quorvel.Engine.Tests.Scenes;

public class LifeCycleTests : TestWorld
{
    readonly List<string> diary = [];

    [Fact]
    public void A_component_wakes_at_once_and_starts_once_before_its_first_step()
    {
        Probed("a");
        Assert.Equal("a:wake", Read());
        Tick(2);
        // With 50 fixed steps to 60 ticks a second, a step of 0.02 s is not yet due after one tick
        // of 0.0167 s, so the first falls in the second tick.
        Assert.Equal("a:start a:update a:late a:fixed a:update a:late", Read());
    }

    [Fact]
    public void Nothing_happens_under_an_inactive_parent_until_it_is_activated()
    {
        var parent = new SceneObject().Inactive();
        var child = new SceneObject("a", parent).With(new Probe(diary));
        Tick();
        Assert.Equal(("", true, false), (Read(), child.Active, child.ActiveInTree));
        parent.Active = true;
        Assert.Equal("a:wake", Read());
    }

    [Fact]
    public void A_wake_that_deactivates_its_object_finishes_and_the_start_waits()
    {
        // The line is written after the action, so finding a:wake shows that the handler ran to
        // its end although its object was already inactive.
        var a = new SceneObject("a").With(new Probe(diary) { On = { ["wake"] = probe => probe.Owner.Active = false } });
        Tick();
        Assert.Equal("a:wake", Read());
        a.Active = true;
        Tick();
        Assert.StartsWith("a:start", Read(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_tick_runs_its_phases_in_order()
    {
        var probe = Probed("a").Require<Probe>();
        // This tick gets the start out of the way and makes the next tick one that has a fixed
        // step.
        Tick();
        foreach (var phase in Enum.GetValues<Phase>()) World.On(phase, () => diary.Add(phase.ToString()));
        probe.CallLater(() => diary.Add("call"), 0);
        // Destruction waits for the end of the frame, so the probe still takes its fixed step,
        // update and late update in the tick under test.
        probe.Destroy();
        Read();
        Tick();
        Assert.Equal("Host a:fixed Physics Input a:update call Tweens Animation a:late a:destroy Finish", Read());
    }

    [Fact]
    public void A_second_is_sixty_ticks_and_fifty_fixed_steps_and_speed_slows_only_game_time()
    {
        Probed("a");
        Play(100);
        Clock.Speed = 0;
        Play(1);
        // 100 seconds give 6000 updates and 5000 fixed steps. The second at speed 0 adds 60
        // updates but no fixed step, and moves RealTime but not Time.
        Assert.Equal((5000, 6060), (diary.Count(line => line == "a:fixed"), diary.Count(line => line == "a:update")));
        Assert.Equal((100, 101), (Math.Round(Clock.Time, 6), Clock.RealTime));
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_spares_a_child_moved_out()
    {
        SceneObject parent = Probed("a"), stays = Probed("b"), leaves = Probed("c");
        var component = parent.Holding(stays, leaves).Require<Probe>();
        parent.Destroy();
        // A second call must not lead to a second a:destroy line.
        parent.Destroy();
        leaves.SetParent(null);
        leaves.Destroy(delay: 0.5f);
        Assert.True(parent.Exists());
        Tick(29);
        // The delay of 0.5 s is 30 ticks, so the child moved out lives through these 29 and goes
        // in the next. The child that stayed goes with its parent.
        Assert.Equal((false, false, false, true), (parent.Exists(), component.Exists(), stays.Exists(), leaves.Exists()));
        Tick();
        Assert.Equal(["a:destroy", "b:destroy", "c:destroy"], diary.Where(line => line.Contains("destroy")));
    }

    [Fact]
    public void Handlers_may_throw_add_and_destroy_while_the_frame_goes_on()
    {
        SceneObject? victim = null;
        new SceneObject("a").With(new Probe { On = { ["update"] = _ => throw new InvalidOperationException("oops") } });
        new SceneObject("b").With(new Probe { On = { ["update"] = self => Meddle(self) } });
        // Assigned after b is made, since b must update before the victim for its handler to
        // destroy it in time.
        victim = Probed("victim");
        Probed("last");
        Tick();
        ExpectError("oops");
        // The victim gets no update. The object made during the updates wakes at once and starts
        // in the same tick, in time for the late update but not for an update.
        Assert.EndsWith("victim:destroy new:wake last:update new:start last:late new:late", Read(), StringComparison.Ordinal);

        void Meddle(Probe self)
        {
            self.Owner.DestroyNow();
            victim!.DestroyNow();
            Probed("new");
        }
    }

    [Fact]
    public void A_load_ends_the_frame_by_destroying_the_old_scene_and_then_waking_the_whole_new_one_before_any_start()
    {
        Probed("old");
        var survivor = new SceneObject { SurvivesLoads = true };
        SceneLoader.Register("Gym", () =>
        {
            // While a scene is being built its objects do not wake, so the wake action can still
            // be set below. Waking follows the returned list, parents before children, and not the
            // order of creation.
            SceneObject last = Probed("last"), first = Probed("first").Holding(Probed("child"));
            // Runs as the first object wakes and finds the last one, which shows that the whole
            // scene is in place by then.
            first.Require<Probe>().On["wake"] = _ => Assert.Same(last, SceneTree.Find("last"));
            return [first, last];
        });
        SceneLoader.Load("Gym");
        Assert.Equal("old:wake", Read());
        Tick();
        Assert.EndsWith(
            "old:late old:destroy first:wake child:wake last:wake first:start child:start last:start", Read(), StringComparison.Ordinal);

        SceneLoader.Load("Nowhere");
        ExpectError("Nowhere");
        var load = SceneLoader.LoadInBackground("Gym");
        Assert.False(load.IsCompleted);
        Tick();
        Assert.True(load.IsCompleted && survivor.Exists());
    }

    [Fact]
    public void Quitting_runs_destroy_handlers_and_keeps_what_they_save()
    {
        new SceneObject { SurvivesLoads = true }.With(new Probe { On = { ["destroy"] = _ => Saves.Store.SetInt("Hearts", 3) } });
        // Ends the running world, which calls the destroy handler even on an object that survives
        // loads, and opens a new one that must read back the saved 3.
        Restart();
        Assert.Equal(3, Saves.Store.GetInt("Hearts"));
    }

    SceneObject Probed(string name) => new SceneObject(name).With(new Probe(diary));

    string Read()
    {
        string lines = string.Join(' ', diary);
        diary.Clear();
        return lines;
    }
}
