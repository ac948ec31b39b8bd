using System.Runtime;

namespace Quorvel.Tools.Benching;

/// <summary>
/// One frame, in milliseconds: the tick, the whole frame with its drawing, the time that its thread ran on a processor and waited for
/// one, and what in it was the runtime's work and not the game's own: code compiled on the frame's thread, and pauses to collect
/// garbage.
/// </summary>
readonly record struct FrameCost(
    double Update, double Frame, double Running, double Waiting, long Bytes, double Jit, int Compiled, double Gc, int Collections)
{
    public double Draw => Frame - Update;

    /// <summary>Reading the thread's clock allocates, so it is read outside the count of the bytes.</summary>
    public static Counters Now()
    {
        var clock = ThreadClock.Now();
        return new(clock.Running, clock.Waiting, JitInfo.GetCompilationTime(currentThread: true),
            JitInfo.GetCompiledMethodCount(currentThread: true), GC.GetTotalPauseDuration(), GC.CollectionCount(0),
            GC.GetAllocatedBytesForCurrentThread());
    }

    public static FrameCost Since(Counters before, double update, double frame)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        var (jit, compiled, gc, collections) = (JitInfo.GetCompilationTime(currentThread: true),
            JitInfo.GetCompiledMethodCount(currentThread: true), GC.GetTotalPauseDuration(), GC.CollectionCount(0));
        var clock = ThreadClock.Now();
        return new(update, frame, clock.Running - before.Running, clock.Waiting - before.Waiting, bytes - before.Bytes,
            (jit - before.Jit).TotalMilliseconds, (int)(compiled - before.Compiled), (gc - before.Gc).TotalMilliseconds,
            collections - before.Collections);
    }

    /// <summary>Where the counters stood at a moment.</summary>
    public readonly record struct Counters(
        double Running, double Waiting, TimeSpan Jit, long Compiled, TimeSpan Gc, int Collections, long Bytes);
}
