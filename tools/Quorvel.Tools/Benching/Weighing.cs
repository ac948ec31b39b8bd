using Quorvel.Engine.Platform;

namespace Quorvel.Tools.Benching;

/// <summary>
/// What the game holds in one scene, in MB: the whole process, the managed heap after a full collection and what the collector has
/// taken from the system for it, what the C library's allocator has handed out (the software renderer's textures and buffers among
/// it), and what the game has asked the graphics card to keep; and how many textures, buffers and registered resources are alive.
/// </summary>
readonly record struct Weighing(
    string Scene, long Rss, long Managed, long Committed, long Native, long Gpu, int Textures, int Buffers, int Resources)
{
    /// <summary>Weighs the process as it is before collecting anything, which would change what is weighed.</summary>
    public static Weighing Now(string scene)
    {
        long rss = Environment.WorkingSet;
        long managed = GC.GetTotalMemory(forceFullCollection: true), committed = GC.GetGCMemoryInfo().TotalCommittedBytes;
        var gpu = GpuResources.Live;
        var (held, lingering) = Assets.Census();
        return new(scene, rss >> 20, managed >> 20, committed >> 20, (NativeHeap.Weigh()?.InUse ?? 0) >> 20,
            (gpu.TextureBytes + gpu.BufferBytes) >> 20, gpu.Textures, gpu.Buffers, held + lingering);
    }

    public override string ToString() =>
        $"{Scene}: {Rss} MB, managed {Managed} of {Committed}, native {Native}, graphics card {Gpu} in {Textures} textures and " +
        $"{Buffers} buffers, {Resources} resources";
}
