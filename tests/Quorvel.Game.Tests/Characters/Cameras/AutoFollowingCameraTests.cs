/*
 * Checks how AutoFollowingCamera keeps its distance from walls and answers touches. The target
 * stands at the origin, and OpenSmooth is off so that changes show without waiting for a glide.
 * Touches are fed in as input events counted from the middle of the display.
 */
using Quorvel.Game.Characters.Cameras;

namespace Quorvel.Game.Tests.Characters.Cameras;

public sealed class AutoFollowingCameraTests : TestWorld
{
    readonly AutoFollowingCamera camera;
    readonly Vector2 middle;

    public AutoFollowingCameraTests()
    {
        middle = Display.Size / 2;
        camera = new SceneObject().With(new Camera()).Add(new AutoFollowingCamera { Target = new(), OpenSmooth = false, Height = 0 });
    }

    [Fact]
    public void A_boundary_pulls_it_in()
    {
        Assert.Equal(float.MaxValue, camera.CalcDistanceTargetToBoundary());
        new SceneObject().At(6, 0).With(new BoxCollider(2, 9, 9));
        Tick();
        // The box is 2 wide and centred at 6, so its near face is at 5, where the camera stops.
        Near.Equal(new Vector3(5, 0, 0), camera.Owner.Position);
        Near.Equal(-Vector3.UnitX, camera.Owner.Forward);
        Assert.Equal(5, camera.CalcDistanceTargetToBoundary(), 3);
    }

    [Fact]
    public void One_finger_turns_and_raises_it_and_spreading_two_brings_it_nearer_without_a_jump_afterwards()
    {
        Do(new InputEvent.Press(1, middle));
        Do(new InputEvent.Move(1, middle + new Vector2(80, -100)));
        Do(new InputEvent.Press(2, middle + new Vector2(100, -100)));
        Do(new InputEvent.Move(2, middle + new Vector2(100 + Display.Size.X / 4, -100)));
        // The lifted finger leaves the other one far from where it was pressed; turning has to go
        // on from its latest place, or the spread would count as a turn.
        Do(new InputEvent.Release(1));
        Do(new InputEvent.Move(2, middle + new Vector2(108 + Display.Size.X / 4, -100)));
        // Only the 80 pixels before the pinch and the 8 after it turn the camera: 88 / 8 = 11.
        Near.Equal(new Vector3(11, 1, 11.5f), new(camera.Angle, camera.Height, camera.Distance));
    }

    [Theory]
    [InlineData("forbidden")]
    [InlineData("on an obstacle")]
    [InlineData("on the UI")]
    public void A_touch_that_began_blocked_is_ignored_until_it_lifts(string block)
    {
        var button = new SceneObject().With(new BoxCollider(9, 9, 1)).OnLayer(block == "on the UI" ? Layers.Ui : 9);
        // The boundary layer is emptied so that the button's box, which surrounds the target,
        // can't pull the camera in.
        if (block == "on the UI") button.SetParent(UiRoot.Create());
        (camera.CanControl, camera.BoundaryLayer) = (block != "forbidden", 0);
        camera.TouchEventObstacleLayer = block == "on an obstacle" ? Layers.Mask(9) : 0;
        Tick();
        Do(new InputEvent.Press(1, middle));
        // Whatever blocked the touch is gone before the finger moves, so the zero angle shows that
        // the press decides for the whole touch.
        camera.CanControl = true;
        button.DestroyNow();
        Do(new InputEvent.Move(1, middle * 1.5f));
        Do(new InputEvent.Release(1));
        Assert.Equal(0, camera.Angle);
        Do(new InputEvent.Press(1, middle));
        Do(new InputEvent.Move(1, middle * 1.5f));
        Assert.True(camera.Angle > 0);
    }
}
