/*
 * Plays a small state chart on a doll with an arm and a leg and checks how the animator changes
 * states, blends, travels and layers. The clips hold a limb still at a position of their own, so
 * the limb's X tells which state is showing and how far a blend has come. States are started by
 * setting values that their When lists, by Play or by BlendTo, and take effect as time is played.
 * The constructor ends with a tick, so each test begins in Idle.
 */
namespace Quorvel.Engine.Tests.Animation;

public sealed class AnimatorTests : TestWorld
{
    readonly SceneObject doll, arm, leg;
    readonly Animator animator;
    /// <summary>
    /// Counts the clips made by Holding, which shows whether a state's clip is made when first
    /// needed and then kept.
    /// </summary>
    int clipsMade;

    public AnimatorTests()
    {
        (arm, leg) = (new SceneObject("arm"), new SceneObject("leg").At(0, -1));
        // Standing at 5 and turned by 90 degrees, so that her own forward, +Z, is +X in the world.
        // The travel test relies on both.
        doll = new SceneObject("doll").At(5, 0).Turned(y: 90).Holding(new SceneObject("hips").Holding(arm, leg));
        // Idle holds the arm at 0, Reach at 10 and Wave at -10, while Kick moves the leg to 10.
        // Kick blends in over 0.5 s, and Wave goes on to Idle by itself when its 2 s are over.
        animator = doll.Add(new Animator(new StateChart(
            new("Idle", () => Holding("arm", 0, Wrap.Loop)) { When = [("dance", 100), ("walk", 100)] },
            new("Reach", () => Holding("arm", 10)) { When = [("dance", 1)] },
            new("Kick", () => Holding("hips/leg", 10)) { When = [("dance", -9)], BlendIn = 0.5f },
            new("Wave", () => Holding("arm", -10)) { When = [("waving", 1)], Then = "Idle" },
            new("Walk", () => Holding("arm", 0).Travel([(0, default), (2, new(0, 0, 3))], [(1, 0), (2, 90)])) { When = [("walk", 1)] })));
        Tick();
    }

    [Fact]
    public void A_value_starts_its_state_at_once_while_the_old_one_stays_current_until_the_blend_ends()
    {
        animator.Set("dance", -9);
        Play(0.25f);
        // Halfway through Kick's blend of 0.5 s, Idle is still the current state and Kick the
        // next.
        Assert.Equal(("Idle", "Kick"), (animator.Current.Name, animator.Layers[0].Next?.Name));
        Play(0.25f);
        // Time spent blending counts: 0.5 s into a clip of 2 s is a progress of 0.25.
        Assert.Equal(new("Kick", 2, 0.25f), animator.Current);

        // Setting the same value again, or one that no state lists, must not restart Kick. The two
        // rounds add 2.5 s, which is 1.25 of the clip, and so the progress goes from 0.25 to 1.5.
        foreach (int sameOrUnknown in new[] { -9, 77 })
        {
            animator.Set("dance", sameOrUnknown);
            Play(1.25f);
        }
        Assert.Equal(1.5f, animator.Current.Progress, 3);
        // Two clips, for Idle and Kick. The states that were not entered have made none.
        Assert.Equal(2, clipsMade);
    }

    [Fact]
    public void A_move_can_follow_itself_by_way_of_idle_within_one_tick_and_idle_is_never_seen()
    {
        animator.Set("dance", 1);
        Play(2);
        // The value has to leave 1 before it can be set to 1 again, because a repeated value
        // starts nothing.
        animator.Set("dance", 100);
        animator.Play("Idle");
        Assert.Equal("Idle", animator.Current.Name);
        animator.Set("dance", 1);
        Tick();
        // One tick later the arm is already at 10, so Idle's 0 was not shown in between.
        Assert.Equal(10, arm.LocalPosition.X, 3);
        Play(0.5f);
        Assert.Equal("Reach", animator.Current.Name);
        // 0.5 s of a 2 s clip is 0.25, and the tick before it brings the sum to about 0.26, so
        // Reach did start over.
        Assert.Equal(0.26f, animator.Current.Progress, 2);
    }

    [Fact]
    public void An_interrupted_blend_never_jumps_and_a_part_that_no_clip_moves_goes_back_and_is_left_alone()
    {
        var (armWas, legWas) = (arm.LocalPosition, leg.LocalPosition);
        // The next blend may begin after as few as 5 ticks, from whatever pose the last one had
        // reached. The final 60 ticks let Reach settle.
        foreach (var (state, ticks) in new[] { ("Kick", 15), ("Reach", 10), ("Wave", 5), ("Reach", 60) })
        {
            animator.BlendTo(state, 0.25f);
            for (int i = 0; i < ticks; i++)
            {
                Tick();
                // The poses lie up to 20 apart, so a cut from one to another would move a limb by
                // far more than 1 in a tick.
                Near.Equal(armWas, arm.LocalPosition, within: 1);
                Near.Equal(legWas, leg.LocalPosition, within: 1);
                (armWas, legWas) = (arm.LocalPosition, leg.LocalPosition);
            }
        }
        Assert.Equal((new Vector3(10, 0, 0), new Vector3(0, -1, 0)), (arm.LocalPosition, leg.LocalPosition));
        // Back at rest, the leg has no clip that moves it, so a place set by hand must outlast the
        // tick.
        leg.At(7, 7);
        Tick();
        Assert.Equal(7, leg.LocalPosition.X);
    }

    [Theory]
    [InlineData("Reach", 10)]
    [InlineData("Kick", 0)]
    public void Playing_makes_a_state_current_at_once_and_cuts_the_pose_unless_the_state_asks_for_a_blend(string state, float x)
    {
        animator.Play(state);
        Tick();
        Assert.Equal((state, false), (animator.Current.Name, animator.Layers[0].IsBlending));
        // The sum reads whichever limb the state moves. Reach cuts straight to 10, while Kick is
        // already current but its pose has hardly begun to blend after one tick.
        Assert.Equal(x, arm.LocalPosition.X + leg.LocalPosition.X, 0.1f);
    }

    [Fact]
    public void A_timed_exit_leads_on_and_standing_values_do_not_pull_it_back()
    {
        var seen = new List<string>();
        animator.Layers[0].Entered += state => seen.Add("+" + state.Name);
        animator.Layers[0].Left += state => seen.Add("-" + state.Name);
        animator.Set("dance", 100);
        // True counts as the 1 that Wave lists. Both values keep standing after this, yet when
        // Wave ends they must start nothing again, so four events are heard in all.
        animator.Set("waving", true);
        Play(2.1f);
        // At 2.1 s the clip is over, but Wave stays current while Idle blends in.
        Assert.Equal("Wave", animator.Current.Name);
        Play(5);
        Assert.Equal(["-Idle", "+Wave", "-Wave", "+Idle"], seen);
    }

    [Fact]
    public void Travel_starts_from_where_she_was_placed_and_stays()
    {
        animator.Set("walk", 1);
        Play(3);
        animator.Set("walk", 100);
        Play(1);
        // The clip carries her 3 forward, which is +X for her, so she goes from 5 to 8. It also
        // turns her by 90 degrees, from 90 to 180. Going back to Idle must not undo either.
        Near.Equal(new Vector3(8, 0, 0), doll.LocalPosition);
        Assert.Equal(180, doll.LocalAngles.Y, 1);
    }

    [Fact]
    public void Speed_zero_freezes_and_reactivating_restarts_whatever_was_asked_meanwhile()
    {
        animator.Play("Reach", progress: 0.5f);
        animator.Speed = 0;
        Play(1);
        // Progress is still 0.5 after a second at speed 0.
        Assert.Equal(new("Reach", 2, 0.5f), animator.Current);
        doll.Active = false;
        animator.Set("dance", -9);
        animator.Play("Wave");
        doll.Active = true;
        Tick();
        // The value set and the state played while she was inactive are dropped, and she starts
        // again at the beginning of Idle.
        Assert.Equal((new StateInfo("Idle", 2, 0), 0), (animator.Current, arm.LocalPosition.X));
    }

    [Fact]
    public void A_layer_covers_only_what_it_has_tracks_for_and_a_steady_tick_allocates_nothing()
    {
        // The lower chart holds the arm at 4 and the leg at one, and its event adds a callback to
        // the ticks whose memory is measured.
        var both = Holding("arm", 4, Wrap.Loop).Position("leg", Curve.Constant(Vector3.One)).Event(1, _ => clipsMade++);
        var upper = new StateChart(new("Still"), new("Raise", () => Holding("arm", 8))) { Weight = 0.5f };
        animator.Charts = [new(new AnimatorState(both)), upper];
        var twin = doll.Clone();
        // Raising the twin's arm must leave the first doll's alone, which shows that a clone has
        // layers of its own.
        twin.Require<Animator>().BlendTo("Raise", 0.1f);
        Assert.Equal(0, SteadyAllocation());
        // The upper layer has half weight, so the twin's arm is halfway from 4 to 8, at 6. The
        // first doll is in Still, which has no clip, and keeps 4.
        Assert.Equal((4, 6), (arm.LocalPosition.X, twin.Descendant("arm")!.LocalPosition.X));
        Assert.Equal(Vector3.One, twin.Descendant("leg")!.LocalPosition);
    }

    [Fact]
    public async Task A_clip_asked_for_on_several_threads_at_once_is_made_once_and_all_are_given_it()
    {
        int made = 0;
        var state = new AnimatorState("Slow", () =>
        {
            // Counted with Interlocked because a faulty state could run this on several threads at
            // once, and the pause gives the other threads time to ask while the clip is still
            // being made.
            Interlocked.Increment(ref made);
            Thread.Sleep(50);
            return new MotionClip("Slow", 1);
        });
        var clips = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() => state.Clip)));

        Assert.Equal(1, made);
        Assert.All(clips, clip => Assert.Same(state.Clip, clip));
    }

    /// <summary>
    /// Makes a clip of 2 s that keeps the part at one X throughout, so that progress in the tests
    /// is time divided by 2.
    /// </summary>
    MotionClip Holding(string part, float x, Wrap wrap = Wrap.Once)
    {
        clipsMade++;
        return new MotionClip(part, 2, wrap).Position(part, Curve.Constant(new Vector3(x, 0, 0)));
    }
}
