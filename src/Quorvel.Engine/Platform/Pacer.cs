namespace Quorvel.Engine.Platform;

/// <summary>Decides how many ticks a frame gets. A slow machine draws less often; a fast one waits; a stall is not caught up on.</summary>
public sealed class Pacer
{
    public const int MostTicksInAFrame = 5;

    // A tick may run this much early, or a 60 Hz screen's jitter would make frames of none and of two.
    const double Leeway = 0.2;

    TimeSpan last;
    double owed = 1;

    public TimeSpan UntilNextTick => TimeSpan.FromSeconds(Math.Max(0, 1 - owed) / Clock.TicksPerSecond);

    public int TicksDue(TimeSpan now)
    {
        owed = Math.Min(owed + (now - last).TotalSeconds * Clock.TicksPerSecond, MostTicksInAFrame);
        last = now;
        int due = (int)(owed + Leeway);
        owed -= due;
        return due;
    }
}
