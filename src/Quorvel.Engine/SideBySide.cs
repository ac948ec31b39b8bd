namespace Quorvel.Engine;

/// <summary>
/// Does a batch of independent jobs on the calling thread and a few of the pool's at once, and returns when all of them are done.
/// The calling thread takes jobs too, so a pool that is busy with other work delays the batch by nothing. A batch allocates nothing.
/// A job that fails is logged, and the rest are done.
/// </summary>
public sealed class SideBySide
{
    readonly Helper[] helpers;
    readonly ManualResetEventSlim allDone = new();
    Action<int> job = static _ => { };
    int count, left;

    // The batch's number in the high half and the next job in the low: a helper that starts late, after its batch, takes nothing.
    long next;

    public SideBySide(int helpers) => this.helpers = [.. Enumerable.Range(0, helpers).Select(_ => new Helper(this))];

    /// <summary>Calls <paramref name="work"/> once for each of 0 to <paramref name="jobs"/> - 1, in no order.</summary>
    public void Run(int jobs, Action<int> work)
    {
        if (jobs <= 0) return;
        long batch = (next >> 32) + 1;
        (job, count, left) = (work, jobs, jobs);
        allDone.Reset();
        Volatile.Write(ref next, batch << 32);
        for (int i = 0; i < Math.Min(helpers.Length, jobs - 1); i++) helpers[i].Call(batch);
        TakeJobs(batch);
        allDone.Wait();
    }

    void TakeJobs(long batch)
    {
        while (true)
        {
            long taken = Volatile.Read(ref next);
            if (taken >> 32 != batch || (int)taken >= count) return;
            if (Interlocked.CompareExchange(ref next, taken + 1, taken) != taken) continue;
            Log.Guard(job, (int)taken);
            if (Interlocked.Decrement(ref left) == 0) allDone.Set();
        }
    }

    sealed class Helper(SideBySide owner) : IThreadPoolWorkItem
    {
        long batch;
        int isQueued;

        /// <summary>
        /// Asks the pool for a thread to help, unless this helper is still waiting for one, which will now help this batch.
        /// </summary>
        public void Call(long batch)
        {
            Volatile.Write(ref this.batch, batch);
            if (Interlocked.Exchange(ref isQueued, 1) == 0) ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        public void Execute()
        {
            Interlocked.Exchange(ref isQueued, 0);
            owner.TakeJobs(Volatile.Read(ref batch));
        }
    }
}
