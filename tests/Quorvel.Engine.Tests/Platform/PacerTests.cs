/*
 * Feeds a pacer the running time at each frame, not the time since the last one, and adds up the
 * ticks it grants.
 */
using Quorvel.Engine.Platform;

namespace Quorvel.Engine.Tests.Platform;

public class PacerTests
{
    [Theory]
    [InlineData(25, 600)]
    [InlineData(60, 600)]
    [InlineData(144, 600)]
    [InlineData(2, 100)]
    public void Any_monitor_gets_sixty_ticks_a_second_but_a_stall_is_not_caught_up_on(double framesPerSecond, int ticksInTenSeconds)
    {
        var pacer = new Pacer();
        int ticks = Enumerable.Range(1, (int)(10 * framesPerSecond))
            .Sum(frame => pacer.TicksDue(TimeSpan.FromSeconds(frame / framesPerSecond)));
        // At 2 frames a second, 100 ticks over 20 frames are 5 a frame, where keeping up would
        // take 30.
        Assert.InRange(ticks, ticksInTenSeconds, ticksInTenSeconds + 1);
    }
}
