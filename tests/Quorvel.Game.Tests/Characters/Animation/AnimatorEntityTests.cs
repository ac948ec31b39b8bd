/*
 * Checks when an AnimatorEntity reports a finished animation, when it refuses or restarts one, and
 * which enter and exit events AnimatorStateEvents raises. The constructor takes an actor with an
 * Animator and gathers the names of completed animations in reports, to which the state event test
 * adds its own entries.
 */
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Tests.Characters.Animation;

public sealed class AnimatorEntityTests : TestWorld
{
    readonly AnimatorEntity entity;
    readonly Animator animator;
    readonly List<string> reports = [];

    public AnimatorEntityTests()
    {
        entity = Actor.Make().Add<AnimatorEntity>();
        animator = entity.Owner.Require<Animator>();
        entity.OnAnimationCompletedWithName += (name, _) => reports.Add(name);
    }

    [Fact]
    public void Completion_comes_after_the_loops_asked_for_and_then_in_every_frame()
    {
        entity.PlayAnimation("Leap", loopCount: 2, aniOverProgress: 0.9f);
        PlayUntil(() => reports.Count > 0);
        // Leap lasts 3 seconds, and two loops at an over progress of 0.9 make 2 * 0.9 = 1.8 laps,
        // so 5.4 seconds.
        Assert.Equal(3 * 1.8, Clock.Time, 0.04);
        Tick(2);
        Assert.Equal(["Leap", "Leap", "Leap"], reports);
    }

    [Fact]
    public void A_state_that_leaves_by_itself_is_reported_once_when_it_has_gone()
    {
        entity.DelayPlayAnimation(1, "Bow");
        Play(2.1f);
        // Bow lasts 1 second and began at 1, so its length has run out by now, but the report
        // waits until the animator has left it.
        Assert.Empty(reports);
        Play(3);
        Assert.Equal(["Bow"], reports);
    }

    [Fact]
    public void The_playing_state_is_restarted_or_refused_and_an_entity_without_an_animator_is_inert()
    {
        entity.PlayAnimation("Leap");
        Play(1.5f);
        Assert.False(entity.PlayAnimation("Leap", canOverplay: false));
        Assert.Equal(0.5f, animator.Current.Progress, 2);
        Assert.True(entity.PlayAnimation("Leap"));
        Assert.Equal(new("Leap", 3, 0), animator.Current);
        Assert.False(new SceneObject().Add<AnimatorEntity>().PlayAnimation("Leap"));
    }

    [Fact]
    public void State_events_enter_each_state_of_an_interrupted_blend_but_exit_only_the_first()
    {
        var events = entity.Owner.Add<AnimatorStateEvents>();
        events.onStateEnter += (_, state, _) => reports.Add("enter " + state.Name);
        events.onStateExit += (_, state, _) => reports.Add("exit " + state.Name);
        foreach (int dance in new[] { 1, 2 })
        {
            // Three frames are too few to finish a blend, so the second change interrupts the one
            // into Leap, which then gets no exit.
            Tick(3);
            animator.Set("dance", dance);
        }
        Play(0.5f);
        Assert.Equal(["enter Idle", "enter Leap", "enter Bow", "exit Idle"], reports);
    }
}
