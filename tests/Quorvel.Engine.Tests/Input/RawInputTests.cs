/*
 * Posts a burst of touch events before a single tick and checks that they are spread over the
 * following ticks.
 */
namespace Quorvel.Engine.Tests.Input;

public class RawInputTests : TestWorld
{
    [Fact]
    public void A_whole_gesture_that_arrives_in_one_slow_frame_loses_none_of_its_phases()
    {
        InputEvent[] events =
        [
            new InputEvent.Press(0, new(1, 1)), new InputEvent.Move(0, new(2, 1)), new InputEvent.Move(
                0, new(5, 1)), new InputEvent.Release(0),
            new InputEvent.Press(0, new(9, 9)),
        ];
        foreach (var input in events) input.Post();
        // The two moves merge into one step, from 1 to 5, but the second press waits until the
        // release has had a tick of its own.
        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            Tick();
            return Touches.First is { } touch ? $"{touch.Phase} {touch.Position.X} {touch.Delta.X}" : "";
        });
        Assert.Equal(["Began 1 0", "Moved 5 4", "Ended 5 0", "Began 9 0", "Still 9 0"], seen);
    }
}
