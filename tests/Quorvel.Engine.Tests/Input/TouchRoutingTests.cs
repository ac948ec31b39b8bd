/*
 * Follows touches from the finger to the components that hear them. Most tests put an `Ear` on a
 * coloured square, drive it with `Finger` and compare the messages it wrote down in order; the
 * others ask `TouchRouter.At` which object lies under a pixel, or watch a `Button`. An `Ear` can
 * also act in the middle of a message, which is how cancelling and handing over are tried while
 * `TouchRouter.Current` is set.
 */
using Quorvel.Engine.Tests.Widgets;

namespace Quorvel.Engine.Tests.Input;

public class TouchRoutingTests : UiWorld
{
    /// <summary>
    /// Small travel is no drag at all, 16 is a drag that still clicks, and 300 is too far for a
    /// click. The two drags come from moving over two ticks.
    /// </summary>
    [Theory]
    [InlineData(0, "press release click")]
    [InlineData(3, "press release click")]
    [InlineData(16, "press start drag drag end release click")]
    [InlineData(300, "press start drag drag end release")]
    public void Every_component_hears_the_touch_in_order_also_when_the_collider_goes_off(float travel, string heard)
    {
        var square = Square(Red).Owner;
        Ear first = square.Add<Ear>(), disabled = square.Add(new Ear { Enabled = false });
        Finger.Press(square);
        // The touch belongs to the object that was pressed, so losing the collider halfway must
        // not change who hears the rest.
        square.Require<Collider>().Enabled = false;
        Finger.MoveBy(new(travel, 0), ticks: 2);
        Tick(3);
        Finger.Release();

        Assert.Equal((heard, heard), (first.Heard, disabled.Heard));
    }

    [Fact]
    public void Many_moves_in_a_tick_are_one_drag_and_the_drags_add_up()
    {
        var ear = Square(Red).Owner.Add<Ear>();
        Finger.Press(PixelOf(0, 0));
        Finger.MoveTo(PixelOf(3, 0));
        foreach (int x in new[] { 10, 20, 30 }) new InputEvent.Move(Touch.Mouse, PixelOf(x, 0)).Post();
        Tick(3);

        // The first 3 units are too short to start a drag, yet they are not lost: the single drag
        // brings the whole way from 0 to 30.
        Assert.Equal(("press start drag", new Vector2(30, 0)), (ear.Heard, ear.Dragged));
    }

    /// <summary>
    /// Nothing follows the message in which the touch is cancelled, not even the end of a drag that
    /// has begun. In the last case the click is what is missing, since a travel of 10 would
    /// otherwise allow one.
    /// </summary>
    [Theory]
    [InlineData("press", "press")]
    [InlineData("start", "press start")]
    [InlineData("release", "press start drag end release")]
    public void Cancelling_the_current_touch_ends_its_delivery(string when, string heard)
    {
        var ear = Square(Red).Owner.Add(new Ear { On = (when, () => TouchRouter.Current!.Cancel()) });
        Finger.Drag(PixelOf(0, 0), PixelOf(10, 0), ticks: 1);

        Assert.Equal((heard, null), (ear.Heard, TouchRouter.Current));
    }

    [Fact]
    public void A_touch_can_be_handed_to_another_object()
    {
        var heir = Put(new Ear());
        var ear = Square(Red).Owner.Add(new Ear { On = ("drag", () => TouchRouter.Current!.HandTo(heir.Owner)) });
        Finger.Drag(PixelOf(0, 0), PixelOf(100, 0), ticks: 2);

        // The first 50 of the 100 units reach the old owner, which then hears no end. The heir
        // gets a start without a press, and only the second 50.
        Assert.Equal(("press start drag", "start drag end release", 50), (ear.Heard, heir.Heard, heir.Dragged.X));
    }

    [Theory]
    [InlineData(10, "press release click press release click double")]
    [InlineData(40, "press release click press release click")]
    public void Two_quick_clicks_are_a_double_click(int ticksBetween, string heard)
    {
        var ear = Square(Red).Owner.Add<Ear>();
        Finger.Tap(ear.Owner);
        Tick(ticksBetween);
        Finger.Tap(ear.Owner);

        Assert.Equal(heard, ear.Heard);
    }

    [Theory]
    [InlineData(true, "press release click")]
    [InlineData(false, "")]
    public void A_second_finger_has_a_touch_of_its_own_if_that_is_allowed(bool isAllowed, string heard)
    {
        TouchRouter.TakesSeveralFingers = isAllowed;
        var ear = Square(Red).Owner.Add<Ear>();
        // This finger stays down beside the square, so the tap below is made by a second one.
        Finger.Press(PixelOf(300, 0));
        new TestFinger(() => Tick(), finger: 1).Tap(ear.Owner);

        Assert.Equal(heard, ear.Heard);
    }

    [Fact]
    public void The_scene_is_touched_only_where_the_UI_is_not_and_neither_camera_reaches_the_others_objects()
    {
        new SceneObject().At(90, 90, -5).Add(new Camera { Mask = Layers.All });
        var wall = new SceneObject().At(90, 90, 5).With(new BoxCollider(50, 50, 1));
        var blocker = Square(Colour.Clear).Owner;
        // The blocker is fully transparent and still takes the touch. The scene camera's mask
        // takes in all layers, but must not find UI objects for it.
        Assert.Equal((blocker, wall), (TouchRouter.At(PixelOf(0, 0)), TouchRouter.At(PixelOf(60, 0))));

        blocker.Active = false;
        Assert.Same(wall, TouchRouter.At(PixelOf(0, 0)));

        // Clipped away in the UI, but right in front of the scene's camera.
        Put(new Panel { Clip = Vector2.Zero, ClipOffset = new(300) }).Owner.Holding(Square(Red).Owner);
        Assert.Same(wall, TouchRouter.At(PixelOf(0, 0)));
    }

    [Fact]
    public void A_collider_without_a_widget_does_not_cover_the_buttons_that_it_holds()
    {
        var tray = Put(new BoxCollider(400, 400)).Owner;
        Square(Blue, depth: 3).Owner.At(150, 0);
        var button = Square(Red, depth: 5, tray).Owner;

        // The tray covers the blue square of depth 3, which it does not hold, but gives way to its
        // own button at depth 5.
        Assert.Equal((button, tray), (TouchRouter.At(PixelOf(0, 0)), TouchRouter.At(PixelOf(150, 0))));
    }

    [Fact]
    public void A_button_squashes_at_once_forgives_a_slip_and_tells_each_handler_who_it_is()
    {
        var callers = new List<Button?>();
        // The first handler throws, and the one added next must be called all the same.
        var button = Put(new Button(() => throw new InvalidOperationException("Ouch")));
        button.Clicked += () => callers.Add(Button.Current);
        Put(new Sprite("Test", "white"), button.Owner);
        Tick();
        Finger.Press(PixelOf(-40, 0));
        // The edge of the sprite at 48 has already drawn back to show black, while the owner's
        // scale is untouched, so the squash is not made by scaling the object.
        Assert.Equal((Colour.Black, Vector3.One), (Seen(48, 0), button.Owner.LocalScale));

        Finger.MoveTo(PixelOf(40, 0));
        Finger.Release();
        Finger.Drag(PixelOf(0, 0), PixelOf(200, 0));
        button.Enabled = false;
        Finger.Tap(button.Owner);
        // Only the first gesture counts: it slips from -40 to 40 but ends on the button. The drag
        // to 200 ends outside, and the last tap finds the button disabled.
        Assert.Equal((button, null, Colour.White), (Assert.Single(callers), Button.Current, Seen(48, 0)));
        ExpectError("Ouch");
    }

    /// <summary>
    /// Writes down what it hears as words in order, and adds up the drags.
    /// </summary>
    sealed class Ear : Component, ITouchable
    {
        public string Heard { get; private set; } = "";

        public Vector2 Dragged { get; private set; }

        public (string Message, Action? Act) On { get; init; }

        public void OnPress(Gesture touch) => Hear("press");

        public void OnDragStart(Gesture touch) => Hear("start");

        public void OnDrag(Gesture touch)
        {
            Dragged += touch.Delta;
            Hear("drag");
        }

        public void OnDragEnd(Gesture touch) => Hear("end");

        public void OnRelease(Gesture touch) => Hear("release");

        public void OnClick(Gesture touch) => Hear("click");

        public void OnDoubleClick(Gesture touch) => Hear("double");

        void Hear(string message)
        {
            Heard = $"{Heard} {message}".Trim();
            // Runs after the message is written down, so a message that cancels its own touch
            // still shows in `Heard`. With `On` unset, no message matches.
            if (message == On.Message) On.Act?.Invoke();
        }
    }
}
