using Silk.NET.OpenGL;

namespace Quorvel.Engine.Rendering.OpenGl;

/// <summary>
/// Keeps a software renderer from falling more than two flushes behind the draws. Each flush hands it a batch of binned triangles,
/// and it keeps the memory of as many batches as ever waited at once: left free to run ahead, the game had it holding 100 to 180 MB
/// more after a hundred changes of scene, a different amount in each run. Waiting for the batch two flushes back still lets it draw
/// one batch while the next is binned; once everything has been drawn, the wait returns at once.
/// </summary>
static class FlushQueue
{
    // The fences set at the last two flushes, the older first; zero for none.
    static nint older, newer;

    public static void Flush(GL gl)
    {
        if (older != 0)
        {
            gl.ClientWaitSync(older, SyncObjectMask.Bit, ulong.MaxValue);
            gl.DeleteSync(older);
        }
        (older, newer) = (newer, gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None));
        gl.Flush();
    }

    /// <summary>Sets a fence and waits for it, so that the functions above are looked up now, which allocates, and not in play.</summary>
    public static void Prepare(GL gl)
    {
        nint fence = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.ClientWaitSync(fence, SyncObjectMask.Bit, ulong.MaxValue);
        gl.DeleteSync(fence);
    }
}
