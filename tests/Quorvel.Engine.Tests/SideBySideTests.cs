/*
 * Checks that SideBySide runs each job of a batch once, finishes the batch before Run returns, and
 * gets by when the thread pool is busy or a job throws. Jobs count themselves into arrays or
 * counters, which are read as soon as Run is back.
 */
using System.Diagnostics;

namespace Quorvel.Engine.Tests;

public class SideBySideTests : TestWorld
{
    readonly SideBySide cores = new(helpers: 3);

    [Fact]
    public void Every_job_of_every_batch_is_done_once_before_the_batch_returns()
    {
        // The fixed seed gives the same batch sizes on each run, from 0 to 23 jobs, so empty
        // batches are among them.
        var dice = new Random(5);
        for (int batch = 0; batch < 400; batch++)
        {
            int jobs = dice.Next(0, 24);
            var done = new int[jobs];
            cores.Run(jobs, job =>
            {
                // Some jobs take longer, so that threads finish out of step and a batch that
                // returned too early would be caught.
                if (job % 7 == 0) Thread.SpinWait(2000);
                // The increment is atomic, so a job run twice at the same moment still counts as
                // two.
                Interlocked.Increment(ref done[job]);
            });
            Assert.All(done, count => Assert.Equal(1, count));
        }
    }

    [Fact]
    public void A_pool_with_no_thread_to_spare_leaves_the_batch_to_the_calling_thread()
    {
        // Left undisposed: the threads that wait on it may come to it late.
        var gate = new ManualResetEventSlim();
        int held = Environment.ProcessorCount * 4;
        // Blocks several pool threads for each processor, so that helpers queued behind them do
        // not get a turn soon.
        for (int i = 0; i < held; i++) ThreadPool.UnsafeQueueUserWorkItem(_ => gate.Wait(), null);

        // Should the batch wait for the pool after all, it is freed in the end, and the test fails rather than hangs.
        new Thread(() =>
        {
            if (!gate.Wait(TimeSpan.FromSeconds(2))) gate.Set();
        })
        { IsBackground = true }.Start();
        try
        {
            int done = 0;
            var watch = Stopwatch.StartNew();
            cores.Run(8, _ => Interlocked.Increment(ref done));
            Assert.Equal(8, done);
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(0.4), $"The batch waited {watch.Elapsed.TotalSeconds:0.00} s for the pool.");
        }
        finally
        {
            // Lets the blocked pool threads go even when an assertion fails, since other tests
            // share the pool.
            gate.Set();
        }
    }

    [Fact]
    public void A_job_that_fails_is_logged_and_the_others_are_done()
    {
        var done = new int[6];
        cores.Run(6, job =>
        {
            if (job == 2) throw new InvalidOperationException("Job two failed.");
            done[job]++;
        });
        // The exception does not come out of Run. Job 2 throws before it counts, so its entry
        // stays 0 and one error is logged.
        Assert.Equal([1, 1, 0, 1, 1, 1], done);
        Assert.Equal(1, ExpectError("Job two failed."));
    }
}
