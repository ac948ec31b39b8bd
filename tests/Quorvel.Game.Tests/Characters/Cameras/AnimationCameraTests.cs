/*
 * Checks the scripted moves of an AnimationCamera around a star at x = 1: timing, relative and
 * absolute ends, sub-moves, a change of target, the random show and unknown names. Moves are put
 * into the camera's lists and started by name, and the tests then read its angle or position, or
 * wait for a callback. The constructor adds a Scheduler to the scene before the camera.
 */
using Quorvel.Game.Characters.Cameras;

namespace Quorvel.Game.Tests.Characters.Cameras;

public sealed class AnimationCameraTests : TestWorld
{
    readonly AnimationCamera camera;
    readonly SceneObject star;

    public AnimationCameraTests()
    {
        new SceneObject().Add<Scheduler>();
        star = new SceneObject().At(1, 0);
        camera = new SceneObject().Add(new AnimationCamera { Target = star, Angle = new(0, 0, 30) });
    }

    [Fact]
    public void A_move_waits_runs_between_its_relative_and_absolute_ends_and_is_followed_by_its_sub_moves()
    {
        var rise = new FAnimationOption { duration = 1, originHeight = new(0, 50) };
        var sweep = new AnimationOption { animationName = "sweep", duration = 2, delay = 1, originDistance = new(4, 4), subList = [rise] };
        // The first end counts from the camera's present angle, 30 + 10 = 40, and the second is
        // 140 as it stands.
        camera.animationList = [sweep with { originAngle = new(10, 140), useAngle = new(true, false) }];
        double endedAt = 0;
        camera.DoAnimation("sweep", () => endedAt = Clock.Time);
        Play(0.9f);
        Assert.Equal(40, camera.Angle.Value);
        Play(1.15f);
        // At 2.05 seconds the move is about half done, so the angle is near (40 + 140) / 2 = 90,
        // which puts the camera 4 behind the star along Z.
        Near.Equal(new Vector3(1, 0, -4), camera.Owner.Position, within: 0.2f);
        Near.Equal(Vector3.UnitZ, camera.Owner.Forward, within: 0.05f);
        Play(3);
        // Delay 1, sweep 2 and rise 1 make 4 seconds, so the callback waits for the sub-move as
        // well.
        Assert.Equal(4.05, endedAt, 0.1);
        // The height ends at 10, not at the 50 that the sub-move names.
        Assert.Equal(10, camera.Owner.Position.Y);
    }

    [Fact]
    public void A_target_switch_in_watch_mode_keeps_it_behind_the_new_target()
    {
        var rival = new SceneObject().Turned(y: 90);
        var watch = new AnimationTargetOption { animationName = "rival", target = rival, watchMode = true, openSmooth = true };
        camera.animationTargetList = [watch with { distance = -9, usingOriginDistance = true, height = 2 }];
        camera.DoAnimationTarget("rival");
        Play(12);
        // The rival faces along X, so behind it is negative X. The distance stays at the camera's
        // own 3, because usingOriginDistance sets the -9 aside.
        Near.Equal(new Vector3(-3, 2, 0), camera.Owner.Position);
    }

    [Fact]
    public void The_random_show_plays_every_move_before_it_repeats_one()
    {
        string shown = "";
        camera.animationList = [.. "abc".Select(name => new AnimationOption { animationName = $"{name}", uEvent = () => shown += name })];
        camera.RandomAni([]);
        PlayUntil(() => shown.Length == 6);
        // The order within a round is random, so each group of three is sorted before it is
        // compared.
        Assert.All(shown.Chunk(3), round => Assert.Equal("abc", string.Concat(round.Order())));
    }

    [Fact]
    public void An_unknown_move_is_logged_and_calls_back_at_once_without_running_away()
    {
        bool isOver = false;
        camera.DoAnimation("dive", () => isOver = true);
        camera.RandomAni([], [new() { animationName = "dive" }]);
        // Each of the two calls logs once; a show that went straight on to its next move after the
        // immediate callback would never end.
        Assert.Equal((true, 2), (isOver, ExpectError("NO ANIMATIONdive")));
    }
}
