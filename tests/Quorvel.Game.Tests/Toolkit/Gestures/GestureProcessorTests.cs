/*
 * Checks which gesture events QVGestureProcessor raises, and in what order, as fingers press, move
 * and lift. The constructor subscribes to its single and double touch events and writes them as
 * short lines into the shared list heard. Tests feed in raw input events and compare the whole
 * list, so a missing, extra or misplaced event fails them.
 */
using System.Globalization;
using Quorvel.Game.Toolkit.Gestures;

namespace Quorvel.Game.Tests.Toolkit.Gestures;

public class GestureProcessorTests : TestWorld
{
    readonly List<string> heard = [];
    readonly QVGestureProcessor gestures;

    public GestureProcessorTests()
    {
        // The pixel positions of the button and the distances in the expected lines depend on this
        // size. Distances between fingers are shares of its width: 390 pixels of 400 give 0.975,
        // printed as 0.98.
        Display.Fit(400, 300);
        new SceneObject("Eye").Add<Camera>();
        var ui = UiRoot.Create();
        new SceneObject("Button", ui).At(-358, 0).Add(new Widget { Size = new(120), IsTouchable = true });
        gestures = new SceneObject("Gestures").Add<QVGestureProcessor>();
        gestures.onSingleTouchBegin += at => Hear("begin", at);
        gestures.onSingleMoving += at => Hear("move", at);
        gestures.onSingleTouchEnd += at => Hear("end", at);
        gestures.onDoubleTouchBegin += (middle, apart) => Hear("pair begin", middle, apart);
        gestures.onDoubleMoving += apart => heard.Add(Invariant($"pair move {apart:0.##}"));
        gestures.onDoubleTouchEnd += (left, apart) => Hear("pair end", left, apart);
    }

    // The button covers (37..83, 127..173) in pixels.
    static Vector2 OnButton => new(60, 150);

    [Fact]
    public void One_finger_then_two_then_one_again_hand_over_without_a_second_begin()
    {
        Do(new InputEvent.Press(1, new(0, 100)));
        Do(new InputEvent.Move(1, new(10, 100)));
        Do(new InputEvent.Press(2, new(400, 100)));
        Tick();
        Do(new InputEvent.Move(2, new(300, 100)));
        // Lifting the first finger ends the pair at the place of the finger that remains, (300,
        // 100), with a distance of 0. That finger then carries on with plain moves.
        Do(new InputEvent.Release(1));
        Do(new InputEvent.Move(2, new(310, 120)));
        Tick();
        Do(new InputEvent.Release(2));
        Tick();
        Assert.Equal(
            [
                "begin 0,100", "move 10,100", "pair begin 205,100 0.98", "pair move 0.73", "pair end 300,100 0", "move 310,120",
                "end 310,120",
            ],
            heard);
    }

    [Theory]
    [InlineData(true, new[] { "end 60,150" })]
    [InlineData(false, new[] { "begin 60,150", "pair begin 130,150 0.35", "pair move 0.4", "pair end 60,150 0", "end 60,150" })]
    public void A_finger_that_lands_on_the_ui_keeps_every_other_out_until_all_are_up(bool leftToUi, string[] expected)
    {
        // When the UI is an obstacle, a first touch on the button silences the begin, the moves
        // and the second finger, yet lifting the last finger still raises the end. When it is not,
        // the button makes no difference, and 140 pixels of 400 give 0.35.
        gestures.UIObstacle = leftToUi;
        Do(new InputEvent.Press(1, OnButton));
        Do(new InputEvent.Press(2, new(200, 150)));
        Do(new InputEvent.Move(2, new(220, 150)));
        Do(new InputEvent.Release(2));
        Tick();
        Do(new InputEvent.Release(1));
        Tick();
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void Only_the_first_touch_is_tested_against_the_ui()
    {
        Do(new InputEvent.Press(1, new(300, 150)));
        // The second finger lands on the button and still forms a pair: the middle of 300 and 60
        // is 180, and 240 pixels of 400 give 0.6.
        Do(new InputEvent.Press(2, OnButton));
        Assert.Equal(["begin 300,150", "pair begin 180,150 0.6"], heard);
    }

    /// <summary>
    /// The distance is added whenever one is given, even if it is 0, so the end of a pair can be
    /// told from the end of a single touch.
    /// </summary>
    void Hear(string what, Vector2 at, float? apart = null) =>
        heard.Add(Invariant($"{what} {at.X:0.##},{at.Y:0.##}") + (apart is { } a ? Invariant($" {a:0.##}") : ""));

    /// <summary>
    /// Fixes the decimal point, so that the expected text matches under any culture the tests run
    /// in.
    /// </summary>
    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
