/*
 * Checks the second finger that stands in for a pinch when a mouse is pressed with ctrl.
 * PinchingMouse only returns the twin's event, so Both posts it after the mouse's own and ticks
 * once, and Seen then lists the touches.
 */
using Quorvel.Engine.Platform;

namespace Quorvel.Engine.Tests.Platform;

public class PinchingMouseTests : TestWorld
{
    readonly PinchingMouse pinching = new();

    /// <summary>
    /// The middle is at (100, 50), and the twin is mirrored through it: (150, 70) becomes (200 -
    /// 150, 100 - 70) = (50, 30).
    /// </summary>
    public PinchingMouseTests() => Display.Fit(200, 100);

    [Fact]
    public void A_press_with_ctrl_held_brings_a_mirrored_second_finger_that_lifts_with_the_button()
    {
        Both(new InputEvent.Press(Touch.Mouse, new(150, 70)), pinching.Press(new(150, 70), withCtrl: true));
        Assert.Equal(["0 Began <150, 70>", "-1 Began <50, 30>"], Seen());

        Both(new InputEvent.Move(Touch.Mouse, new(120, 60)), pinching.Move(new(120, 60)));
        Assert.Equal(["0 Moved <120, 60>", "-1 Moved <80, 40>"], Seen());

        Both(new InputEvent.Release(Touch.Mouse), pinching.Release());
        // A release carries no place, so both fingers end where they last were. One tick later
        // they are gone.
        Assert.Equal(["0 Ended <120, 60>", "-1 Ended <80, 40>"], Seen());
        Tick();
        Assert.Empty(Seen());
    }

    [Fact]
    public void Without_ctrl_the_mouse_stays_one_finger()
    {
        Assert.Null(pinching.Press(new(150, 70), withCtrl: false));
        Assert.Null(pinching.Move(new(120, 60)));
        Assert.Null(pinching.Release());
    }

    void Both(InputEvent mouse, InputEvent? twin)
    {
        mouse.Post();
        Assert.NotNull(twin);
        twin.Post();
        Tick();
    }

    static List<string> Seen()
    {
        List<string> seen = [];
        foreach (var touch in Touches.All) seen.Add($"{touch.Finger} {touch.Phase} {touch.Position}");
        return seen;
    }
}
