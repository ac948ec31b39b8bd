/*
 * Drives QVCameraMoveZoom with raw press, move and release events and checks the camera by what
 * ground lies under a given pixel. The constructor sets a 400 by 300 display and a tilted camera,
 * and Rig attaches the component, records its zoom events and ticks once before any input. Most
 * checks compare GroundUnder before and after a gesture: if the camera followed correctly, the
 * same ground point is under the finger again. Smoothing is set to 0 wherever the result is read
 * straight after the gesture.
 */
using Quorvel.Game.Toolkit.Cameras;

namespace Quorvel.Game.Tests.Toolkit.Cameras;

public class CameraMoveZoomTests : TestWorld
{
    static readonly Vector2 Middle = new(200, 150);

    readonly Camera camera;
    readonly List<float> zooms = [];

    public CameraMoveZoomTests()
    {
        Display.Fit(400, 300);

        // Looking down at 45 degrees from 28.3 units away along its view.
        camera = new SceneObject("Eye").At(0, 20, -20).Turned(x: 45).Add<Camera>();
    }

    /// <summary>
    /// Options must be set on the rig before it is passed in, since it gets its first tick here.
    /// The zoom handler is attached before that tick, so zooms also holds anything raised during
    /// it.
    /// </summary>
    QVCameraMoveZoom Rig(QVCameraMoveZoom rig)
    {
        camera.Owner.Add(rig);
        rig.OnZoom += (_, distance) => zooms.Add(distance);
        Tick();
        return rig;
    }

    [Fact]
    public void A_dragging_finger_keeps_the_ground_under_it()
    {
        Rig(new() { MoveSmoothness = 0 });
        var grabbed = GroundUnder(new(100, 100));
        Do(new InputEvent.Press(1, new(100, 100)));
        // Five steps of (30, 20) from (100, 100) end at (250, 200), the pixel checked below.
        for (int step = 1; step <= 5; step++) Do(new InputEvent.Move(1, new(100 + 30 * step, 100 + 20 * step)));
        Near.Equal(grabbed, GroundUnder(new(250, 200)), within: 0.01f);
    }

    [Theory]
    [InlineData(0.3f, 10)]
    [InlineData(-0.3f, 50)]
    public void A_pinch_goes_along_the_view_within_the_limits_and_keeps_the_ground_under_its_middle(float spread, float distance)
    {
        var rig = Rig(new() { MoveSmoothness = 0, ZoomInRatio = 200 });
        Vector2 left = new(150, 120), right = new(250, 140), middle = (left + right) / 2;
        var held = GroundUnder(middle);
        Do(new InputEvent.Press(1, left));
        Do(new InputEvent.Press(2, right));
        // Each finger goes 0.3 * 400 / 2 = 60 pixels along the line between them. They start about
        // 102 pixels apart, so in the negative case they pass each other. The camera starts 28.3
        // away, and the ratio of 200 is large enough to run into the limits of 10 and 50 in the
        // two cases.
        var outwards = Vector2.Normalize(right - left) * spread * 400 / 2;
        Do(new InputEvent.Move(1, left - outwards));
        Do(new InputEvent.Move(2, right + outwards));
        Assert.Equal(distance, rig.CalcDistanceOfPointToGround(camera.Owner.Position), 0.01f);
        Assert.Equal(distance, zooms[^1], 0.01f);
        // The fingers move by equal and opposite amounts, so their middle ends where it began, at
        // (200, 130), although it shifts between the two events.
        Near.Equal(held, GroundUnder(middle), within: 0.01f);
    }

    [Fact]
    public void The_finger_left_from_a_pinch_pans_on_from_where_it_is()
    {
        Rig(new() { MoveSmoothness = 0 });
        Do(new InputEvent.Press(1, new(150, 150)));
        Do(new InputEvent.Press(2, new(250, 150)));
        Do(new InputEvent.Move(1, new(140, 150)));
        Do(new InputEvent.Release(1));
        // Read after the first finger has lifted, so the zoom already done is part of the starting
        // point and only the remaining finger's pan is measured.
        var grabbed = GroundUnder(new(250, 150));
        Do(new InputEvent.Move(2, new(260, 160)));
        Near.Equal(grabbed, GroundUnder(new(260, 160)), within: 0.01f);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void A_touch_that_begins_on_the_ui_or_an_obstacle_moves_nothing_until_every_finger_is_up(bool onUi, int layer)
    {
        var ui = UiRoot.Create();
        // The button covers pixel (40, 30), where the UI case starts. The crate stands at the
        // middle of the view and blocks only on layer 3, the one in the obstacle mask.
        new SceneObject("Button", ui).At(-400, -250).Add(new Widget { Size = new(150), IsTouchable = true });
        new SceneObject("Crate").At(0, 0.5f, 0).With(new BoxCollider(2, 1, 2)).Layer = layer;
        Rig(new() { MoveSmoothness = 0, ObstacleLayer = Layers.Mask(3) });
        var start = onUi ? new Vector2(40, 30) : Middle;
        var before = camera.Owner.Position;

        Do(new InputEvent.Press(1, start));
        Do(new InputEvent.Move(1, start + new Vector2(40, 40)));
        // The second finger lands clear of the button and the crate, yet must move nothing while
        // the barred first finger is still down.
        Do(new InputEvent.Press(2, new(300, 200)));
        Do(new InputEvent.Move(2, new(380, 250)));
        Assert.Equal(before, camera.Owner.Position);

        Do(new InputEvent.Release(1));
        Do(new InputEvent.Release(2));
        Do(new InputEvent.Press(3, new(300, 200)));
        Do(new InputEvent.Move(3, new(320, 200)));
        Assert.NotEqual(before, camera.Owner.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_middle_of_the_view_stays_over_the_region_which_an_empty_one_does_not_limit(bool hasRegion)
    {
        Vector2[] square = [new(-5, -5), new(-5, 5), new(5, 5), new(5, -5)];
        Rig(new() { MoveSmoothness = 0, GroundRegionPolys = hasRegion ? square : [] });
        // Must be measured before the drag. The finger goes from x = 100 to x = -200, so the
        // camera shifts by the ground between those two pixels, and the middle, which starts over
        // X = 0, ends at that difference.
        float unlimited = GroundUnder(new(100, 100)).X - GroundUnder(new(-200, 100)).X;
        Do(new InputEvent.Press(1, new(100, 100)));
        for (int step = 1; step <= 10; step++) Do(new InputEvent.Move(1, new(100 - 30 * step, 100)));
        Assert.Equal(hasRegion ? 5 : unlimited, GroundUnder(Middle).X, 0.01f);
    }

    [Fact]
    public void It_covers_a_share_of_the_way_each_frame_as_smoothly_as_it_is_set()
    {
        var rig = Rig(new());
        var from = camera.Owner.Position;
        rig.MoveToTarget(new(30, 0, 30));
        Tick();
        // The middle starts over the origin, so the camera's whole way is (30, 0, 30), about 42.4
        // long; with the default smoothness one tick covers a sixtieth of it, about 0.71.
        Assert.Equal(1 / 60f, Vector3.Distance(from, camera.Owner.Position) / new Vector3(30, 0, 30).Length(), 0.0001f);
        Play(10);
        Near.Equal(new(30, 0, 30), GroundUnder(Middle), within: 0.01f);
    }

    [Fact]
    public void A_camera_below_the_ground_goes_up_its_view_to_the_least_distance()
    {
        // The camera still looks down at 45 degrees, so from here the ground lies behind it and it
        // has to back up along its view to get above.
        camera.Owner.At(0, -3, 0);
        var rig = Rig(new());
        rig.FixPositionToDest();
        Assert.True(camera.Owner.Position.Y > 0);
        Assert.Equal(10, rig.CalcDistanceOfPointToGround(camera.Owner.Position), 0.01f);
    }

    [Fact]
    public void It_can_be_sent_to_a_target_to_a_distance_or_to_keep_a_target_in_part_of_the_view()
    {
        var rig = Rig(new() { MoveSmoothness = 0 });
        rig.MoveToTarget(new(4, 0, 6), new(0.25f, 0.75f));
        Tick();
        // The view position is given in shares from the bottom left: 0.25 * 400 = 100 and 0.75 *
        // 300 = 225.
        Near.Equal(new(4, 0, 6), GroundUnder(new(100, 225)), within: 0.01f);

        rig.SetCameraDisToGround(15);
        Tick();
        Assert.Equal(15, rig.CalcDistanceOfPointToGround(camera.Owner.Position), 0.01f);

        rig.LimitTargetInViewPortRegion(new(40, 0, 6), 0.2f, 0.2f, 0.8f, 0.8f);
        Tick();
        var seen = camera.WorldToScreen(new(40, 0, 6)).XY() / Display.Size;
        // Only X is tested, as Y is compared with itself: the target is far to the right, so the
        // camera moves just enough to bring it to the right-hand bound of 0.8.
        Near.Equal(new(0.8f, seen.Y), seen, within: 0.01f);
    }

    [Fact]
    public void Paused_it_stays_and_played_again_it_waits_for_the_fingers_already_down_to_lift()
    {
        var rig = Rig(new() { MoveSmoothness = 0 });
        var before = camera.Owner.Position;
        rig.Pause();
        Do(new InputEvent.Press(1, new(100, 100)));
        Do(new InputEvent.Move(1, new(150, 100)));
        rig.Play(needSavePos: true);
        // This finger went down during the pause, so its moves stay ignored after Play until it
        // has lifted; the new touch below pans again.
        Do(new InputEvent.Move(1, new(200, 100)));
        Assert.Equal(before, camera.Owner.Position);
        Do(new InputEvent.Release(1));
        Do(new InputEvent.Press(2, new(100, 100)));
        Do(new InputEvent.Move(2, new(150, 100)));
        Assert.NotEqual(before, camera.Owner.Position);
    }

    Vector3 GroundUnder(Vector2 pixel)
    {
        // Solves for the point where the ray reaches Y = 0. From a height of 20 with a downward
        // slope of 0.707 that is 28.3 along the ray. A level ray would divide by zero, so the
        // pixel must look towards the ground.
        var ray = camera.RayThrough(pixel);
        return ray.At(-ray.Origin.Y / ray.Direction.Y);
    }
}
