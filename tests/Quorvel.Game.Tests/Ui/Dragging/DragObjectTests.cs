/*
 * Covers the component that lets an object be picked up, carried and sent home, first on a widget
 * and at the end on a ball in the scene. The constructor places a toy at Home and logs the drag
 * events through Hear, so tests can compare their order in Heard. Carry presses and moves without
 * letting go; the test itself releases the finger and plays the clock while the toy flies back.
 * Position, scale and the depth of the toy's label show whether the lift was undone exactly once.
 */
namespace Quorvel.Game.Tests.Ui.Dragging;

public class DragObjectTests : WidgetWorld
{
    static readonly Vector3 Home = new(50, 20, 0);

    readonly SceneObject toy;
    /// <summary>
    /// With this value a held toy stands two depths higher: 2 while lifted, 0 at rest.
    /// </summary>
    readonly DragObject drag = new() { TouchIncreaseZorder = 2 };

    public DragObjectTests()
    {
        toy = Place(() => Square("Toy").At(Home).With(drag).Holding(Square("Label", 20)));
        drag.OnTouchBegin += _ => Hear("begin");
        drag.OnMoveBegin += _ => Hear("move");
        drag.OnMoveEnd += _ => Hear("moved");
        drag.OnTouchEnd += _ => Hear("end");
        drag.OnClick += _ => Hear("click");
        drag.OnGoBack += _ => Hear("back");
    }

    /// <summary>
    /// Read from the child and not from the toy, which shows that the lift reaches the tree below
    /// it.
    /// </summary>
    int Depth => toy.Child("Label")!.Require<Widget>().Depth;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_is_lifted_carried_and_flies_home(bool isSmooth)
    {
        drag.IsSmoothMove = isSmooth;
        Carry(200, -100);
        Play(0.3f);
        Near.Equal(Home + new Vector3(200, -100, 0), toy.LocalPosition, 0.01f);
        Near.Equal(new(1.1f, 1.1f, 1), toy.LocalScale);
        Assert.Equal(2, Depth);

        Finger.Release();
        // The return is not yet reported straight after the release; the toy is home 0.3 s later.
        Assert.False(drag.IsGoback());
        Play(0.3f);
        Assert.Equal((Home, Vector3.One, 0), (toy.LocalPosition, toy.LocalScale, Depth));
        // A click is heard even after a long carry, because the toy came along and is still under
        // the finger at the release.
        Assert.Equal(["begin", "move", "moved", "end", "click", "back"], Heard);
    }

    [Fact]
    public void One_that_may_not_move_still_reports_the_drag_and_is_not_clicked_from_afar()
    {
        var way = Vector2.Zero;
        drag.CanDragMove = false;
        // Sums up the steps of the finger. They must come to the full 200 although the toy itself
        // stays put.
        drag.OnMoving += (_, delta) => (way += delta) == default;
        Carry(200, 0);
        Assert.Equal(Home, toy.LocalPosition);
        Finger.Release();
        Near.Equal(new(200, 0), way, 0.01f);
        // The toy did not follow, so the finger is let go 200 away from it and that is no click.
        Assert.DoesNotContain("click", Heard);
    }

    [Fact]
    public void The_last_handler_of_the_release_can_keep_it_where_it_was_dropped()
    {
        // A multicast delegate returns the result of its last handler. This one is added after the
        // constructor's, so its true decides and the return is cancelled.
        drag.OnTouchEnd += _ => true;
        Carry(200, 0);
        Finger.Release();
        Play(1);
        // 50 + 200 = 250. Without a return the toy also keeps its lift, so the depth remains 2.
        Assert.Equal((250, 2), (MathF.Round(toy.LocalPosition.X), Depth));
    }

    [Fact]
    public void A_press_during_the_return_finishes_it_first()
    {
        Carry(30, 0);
        Finger.Release();
        Heard.Clear();
        Finger.Press(toy);
        // The pending return is completed before the new press begins. The start position is
        // therefore Home and not a point on the way, and the depth is 2 and not 2 + 2.
        Assert.Equal(["back", "begin"], Heard);
        Assert.Equal((Home, 2), (drag.StartPos, Depth));
    }

    [Fact]
    public void A_second_finger_moves_nothing_but_its_release_ends_the_press_without_a_click()
    {
        var other = new TestFinger(() => Tick(), finger: 7);
        Finger.Press(toy);
        other.Press(toy);
        other.MoveBy(Pixels(30, 0));
        Assert.Equal(Home, toy.LocalPosition);
        other.Release();
        Play(0.5f);
        Finger.Release();
        Play(0.5f);
        // The second finger's press adds no "begin", but its release gives "end" and "back". Only
        // the first three entries are compared, leaving open what the first finger's later release
        // adds.
        Assert.Equal(["begin", "end", "back"], Heard.Take(3));
        Assert.DoesNotContain("click", Heard);
        Assert.Equal(0, Depth);
    }

    [Fact]
    public void Returns_that_no_press_came_before_neither_sink_it_nor_send_it_to_the_origin()
    {
        // No press has recorded a start position yet, so a return must leave the toy where it
        // stands instead of sending it to zero.
        drag.GoBack(isRemoveEf: true);
        Play(0.5f);
        Assert.Equal((Home, Quaternion.Identity), (toy.LocalPosition, toy.LocalRotation));

        Finger.Tap(toy);
        drag.SetPressFalse();
        drag.GoBack(isRemoveEf: false);
        Play(0.5f);
        // Taking the lift off a second time would leave the depth at -2.
        Assert.Equal((Home, 0), (toy.LocalPosition, Depth));
    }

    [Fact]
    public void One_that_was_hidden_while_held_can_be_picked_up_again_and_still_knows_its_home()
    {
        Carry(100, 0);
        toy.Active = false;
        Finger.Release();
        toy.Active = true;
        Carry(0, 100);
        // The second carry starts where the hidden toy was left, at (150, 20), and ends at (150,
        // 120).
        Near.Equal(Home + new Vector3(100, 100, 0), toy.LocalPosition, 0.01f);
        Finger.Release();
        Play(0.5f);
        // Home is still the first place, (50, 20), and not (150, 20), where the second press found
        // it.
        Assert.Equal((Home, 0), (toy.LocalPosition, Depth));
    }

    [Fact]
    public void A_touch_can_be_taken_over_and_taken_away()
    {
        var source = Place(() => Square("Source").At(-300, 0).With<DragObject>());
        source.Require<DragObject>().OnTouchBegin += _ =>
        {
            // Called while the source's press is being handled, this hands the touch to the toy,
            // which then follows a finger that never touched it.
            drag.OccupyEventFocus();
            return true;
        };
        Finger.Press(source);
        Finger.MoveBy(Pixels(40, 0));
        Assert.Equal(Touch.Mouse, drag.RemoveEventFocus());
        Finger.MoveBy(Pixels(40, 0));
        Finger.Release();
        // The toy takes the first 40 (50 + 40 = 90) and not the second, since its focus was
        // removed in between. The source has not moved at all.
        Assert.Equal((90, -300), (MathF.Round(toy.LocalPosition.X), source.LocalPosition.X));
        // Losing the focus is not a release: neither "end" nor "back" is heard.
        Assert.Equal(["begin", "move"], Heard);
    }

    [Fact]
    public void One_that_removes_itself_takes_no_more_touches()
    {
        drag.RemoveSelf(new(0, 10, 0));
        Finger.Tap(toy);
        Play(0.35f);
        Assert.Empty(Heard);
        Assert.False(toy.Exists());
    }

    /// <summary>
    /// The finger covers one unit in the ball's own plane. On the nearer surface the same way is
    /// half a unit, so the ball moves 0.5. On the farther one it would be more than a unit, but the
    /// ball is held to 1.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(-5, 0.5f)]
    public void In_the_scene_it_follows_the_surface_but_never_outruns_it(float surfaceZ, float moved)
    {
        toy.Active = false;
        // The box is 100 high, so centred at -50.1 its upper edge lies at -0.1, and the press at
        // 0.1 passes above it to the ball.
        new SceneObject("DragObjectCollider").At(0, surfaceZ < 0 ? -50.1f : 0, surfaceZ).Add(new BoxCollider(100, 100));
        var ball = new SceneObject("Ball").With(new SphereCollider(), new DragObject());
        Tick();

        // The nearer surface ends just below the middle, so the ball is taken by its top and the drag starts over the surface.
        Finger.Press(PixelOf(new(0, 0.1f, 0)));
        Finger.MoveTo(PixelOf(new(0, surfaceZ < 0 ? -0.4f : 0.4f, 0)));
        Finger.MoveTo(PixelOf(new(1, surfaceZ < 0 ? -0.4f : 0.4f, 0)), ticks: 5);
        Assert.Equal(moved, ball.Position.X, 0.01f);
    }

    /// <summary>
    /// Leaves the finger down, so the caller has to release it. The way is given in widget units
    /// and spread over five ticks.
    /// </summary>
    void Carry(float x, float y)
    {
        Finger.Press(toy);
        Finger.MoveBy(Pixels(x, y), ticks: 5);
    }
}
