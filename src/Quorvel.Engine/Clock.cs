namespace Quorvel.Engine;

/// <summary>The game's time in seconds. It is counted in ticks, so a slow machine or a slow load never makes it jump.</summary>
public static class Clock
{
    public const int TicksPerSecond = 60;
    public const float TickLength = 1f / TicksPerSecond;
    public const float FixedStep = 0.02f;

    const double ExactFixedStep = 0.02, Rounding = 1e-9;

    static readonly DateTimeOffset ReplayDate = new(2025, 6, 14, 10, 0, 0, TimeSpan.Zero);

    /// <summary>The number of the present tick; 0 before the first.</summary>
    public static long Ticks => Run.Ticks;

    /// <summary>How fast game time passes: 1 is normal, 0 stands still.</summary>
    public static float Speed
    {
        get => Run.Speed;
        set => Run.Speed = MathF.Max(value, 0);
    }

    /// <summary>The game time that this tick covers.</summary>
    public static float Delta => Run.Delta;

    /// <summary>Game time since the start.</summary>
    public static double Time => Run.Time;

    /// <summary>The game time that the fixed steps have covered.</summary>
    public static double FixedTime => Run.FixedSteps * ExactFixedStep;

    /// <summary>Time since the start, whatever the speed.</summary>
    public static double RealTime => (double)Run.Ticks / TicksPerSecond;

    public static DateTime UtcNow => (World.Settings.Calendar?.GetUtcNow() ?? ReplayDate.AddSeconds(RealTime)).UtcDateTime;

    public static DateTime LocalNow => (World.Settings.Calendar?.GetLocalNow() ?? ReplayDate.AddSeconds(RealTime)).DateTime;

    static Counts Run => World.State<Counts>();

    /// <summary>Whether game time has got to a moment that was worked out from single-precision delays.</summary>
    public static bool HasReached(double time) => Time >= time - 1e-5;

    internal static void BeginTick()
    {
        Run.Ticks++;
        Run.Delta = Speed * TickLength;
        Run.Time += (double)Speed / TicksPerSecond;
    }

    internal static bool TakeFixedStep()
    {
        if (FixedTime + ExactFixedStep > Time + Rounding) return false;
        Run.FixedSteps++;
        return true;
    }

    sealed class Counts
    {
        public long Ticks, FixedSteps;
        public double Time;
        public float Speed = 1, Delta = TickLength;
    }
}
