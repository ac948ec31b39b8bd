/*
 * Checks how CustomFollow moves its owner after a player object in world space, in screen space
 * and in the UI. The constructor sets up a camera, a ball to be followed and a follower at (-1,
 * -1, -1), and Follow ties the last two together. Tests then advance frames and compare positions,
 * with the follower's starting point showing which axes were left alone.
 */
using Quorvel.Game.Toolkit.Following;

namespace Quorvel.Game.Tests.Toolkit.Following;

public sealed class FollowTests : TestWorld
{
    readonly SceneObject ball, follower;
    readonly Camera camera;

    public FollowTests()
    {
        camera = new SceneObject("camera").At(0, 1, -8).Add<Camera>();
        ball = new SceneObject("ball").At(2, 0.5f, 1);
        follower = new SceneObject("follower").At(-1, -1, -1);
    }

    CustomFollow Follow(CustomFollow follow)
    {
        // The player is set before the component joins the scene, so it is in place from the
        // component's first frame.
        follow.player = ball;
        return follower.Add(follow);
    }

    [Fact]
    public void It_stays_where_it_is_until_it_is_told_to_follow()
    {
        // With a speed of 0 the follower would jump straight to the ball, so even one frame of
        // unwanted following would show. Only scroll is left unset.
        Follow(new() { mode = CustomFollow.FollowMode.World, speed = 0 });
        Play(1);
        Assert.Equal(new Vector3(-1, -1, -1), follower.Position);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    public void With_no_speed_it_sits_on_the_target_in_the_axes_that_follow(bool x, bool y, bool z)
    {
        Follow(new()
        {
            mode = CustomFollow.FollowMode.World,
            speed = 0,
            scroll = true,
            offset = new(0, 0.5f, 0),
            followX = x,
            followY = y,
            followZ = z,
        });
        for (int step = 0; step < 5; step++)
        {
            ball.At(2 + 0.1f * step, 0.5f, 1);
            Tick();
            // The ball's height of 0.5 plus the offset of 0.5 gives 1, and an axis that is
            // switched off keeps its -1. The x value is that of the current step, so the follower
            // may not lag a frame behind.
            Assert.Equal(new Vector3(x ? 2 + 0.1f * step : -1, y ? 1 : -1, z ? 1 : -1), follower.Position);
        }
    }

    [Fact]
    public void With_a_speed_it_closes_that_share_of_the_way_each_second()
    {
        var follow = Follow(new() { mode = CustomFollow.FollowMode.World, speed = 6, scroll = true });
        Tick();
        // A speed of 6 over a frame of a sixtieth of a second covers 6 / 60 = 0.1 of the way,
        // which takes x from -1 to -0.7.
        Near.Equal(Vector3.Lerp(new(-1, -1, -1), ball.Position, 0.1f), follower.Position);
        Play(3);
        Near.Equal(ball.Position, follower.Position);
        Near.Equal(ball.Position, follow.GetPlayerPosition());
    }

    [Fact]
    public void On_screen_it_takes_the_pixel_and_in_the_ui_it_stays_over_the_player()
    {
        var screen = Follow(new() { mode = CustomFollow.FollowMode.ScreenSpace, speed = 0, scroll = true });
        Tick();
        Assert.Equal(camera.WorldToScreen(ball.Position), follower.Position);

        var widget = new SceneObject("widget", UiRoot.Create())
            .Add(new CustomFollow { player = ball, speed = 0, scroll = true, followZ = false });
        // Stops the first follower, so that only the widget is still moving.
        screen.scroll = false;
        Tick();
        var ui = UiCamera.Main!;
        // Both points are compared as pixels because the widget is seen by the UI camera and the
        // ball by the scene camera. Depth is dropped, as followZ is off for the widget.
        Near.Equal(camera.WorldToScreen(ball.Position).XY(), ui.WorldToScreen(widget.Owner.Position).XY(), within: 0.01f);
    }
}
