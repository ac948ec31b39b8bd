/*
 * Checks that CustomAnimator calls back once when a requested state has run its length, and that
 * newer requests, pauses and a missing animator are handled. The wrapper sits on a parent of the
 * actor, so it has to find the Animator below itself. Note writes the clock's time into calls, and
 * the tests compare that time with the lengths of the states.
 */
using Quorvel.Game.Characters.Animation;
using Quorvel.Game.Characters.Cameras;

namespace Quorvel.Game.Tests.Characters.Animation;

public sealed class CustomAnimatorTests : TestWorld
{
    readonly CustomAnimator wrapper;
    readonly List<double> calls = [];

    public CustomAnimatorTests()
    {
        new SceneObject().Add<Scheduler>();
        wrapper = new SceneObject().Holding(Actor.Make()).Add<CustomAnimator>();
    }

    [Theory]
    [InlineData(1, 0, 3)]
    [InlineData(1, 0.25f, 3.25)]
    [InlineData(2, 0, 1)]
    [InlineData(100, 0, 2)]
    public void The_callback_comes_once_after_the_length_of_the_new_state(int dance, float allowance, double seconds)
    {
        wrapper.transtionTime = allowance;
        wrapper.PlayAnimation("dance", dance, Note);
        Play(10);
        // Single also fails on a second call, which is why the clock runs on to 10 seconds.
        Assert.Equal(seconds, calls.Single(), 0.07);
    }

    [Fact]
    public void A_callback_can_chain_the_next_request_and_any_request_cancels_the_one_before()
    {
        wrapper.Play("Bow", _ => wrapper.CrossFade("Leap", 0.1f, Note));
        Play(5);
        wrapper.PlayAnimation("dance", 2, Note);
        wrapper.PlayAnimation("dance", 100);
        Play(5);
        // Bow takes 1 second and Leap 3, so the chained callback comes at 4; the request made at 5
        // would have called back at 6 had the next one not replaced it.
        Assert.Equal(4, calls.Single(), 0.14);
    }

    [Fact]
    public void A_pause_holds_both_the_animation_and_its_callback()
    {
        wrapper.PlayAnimation("dance", 1, Note);
        Tick(3);
        wrapper.PauseAnimation();
        Play(4);
        // The pause fell within the blend from Idle to Leap, so both states still count as playing
        // 4 seconds later.
        Assert.True(wrapper.IsPlaying("Idle") && wrapper.IsPlaying("Leap"));
        wrapper.ResumeAnimation();
        Play(4);
        // The 3 seconds of Leap and the 4 of the pause add up to 7.
        Assert.Equal(7, calls.Single(), 0.07);
    }

    [Fact]
    public void Without_an_animator_it_says_so_and_keeps_nobody_waiting()
    {
        var idle = new SceneObject().Add<CustomAnimator>();
        ExpectError("animtor null");
        idle.Play("Leap", Note);
        Tick(6);
        Assert.Equal((false, 1), (idle.IsPlaying("Leap"), calls.Count));
    }

    [Fact]
    public void The_keyboard_tries_the_shots_of_a_rig()
    {
        wrapper.Owner.Add<Test>();
        Do(new InputEvent.KeyChange(Key.S, IsDown: true));
        Assert.Equal(-12, wrapper.animator!.Get("camera"));
    }

    void Note(CustomAnimator sender) => calls.Add(Clock.Time);
}
