using System.Runtime.InteropServices;

namespace Quorvel.Engine.Platform;

/// <summary>Tunes and weighs the C library's allocator, for a software renderer, which takes and frees megabytes in every frame.</summary>
public static partial class NativeHeap
{
    const int TrimThreshold = -1, TopPad = -2, MapThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>Left alone, glibc hands that memory back to the system each time, which can double the time of a frame.</summary>
    internal static void HoldOnToMemory()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetOption(TrimThreshold, 64 * Megabyte);
            SetOption(TopPad, 16 * Megabyte);
            SetOption(MapThreshold, 16 * Megabyte);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which has neither the options nor the habit.
        }
    }

    /// <summary>
    /// Hands back to the system what is free in the allocator's heaps, those of the threads that paint included, which the options
    /// above keep between frames: for the change between scenes, when megabytes of the last one's pictures have just been freed.
    /// </summary>
    internal static void GiveBack()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            Trim(0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
        }
    }

    /// <summary>
    /// Bytes that the C library's allocator has handed out and not had back, and bytes that it keeps free (much of which the system
    /// has already had back); null off glibc.
    /// </summary>
    public static (long InUse, long Free)? Weigh()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            var info = Info();
            return ((long)(info.InUse + info.Mapped), (long)info.Free);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint spareBytes);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial Totals Info();

    /// <summary>The C library's own layout: every field a size_t, of which three are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct Totals
    {
        readonly nuint arena, ordinaryBlocks, smallBlocks, mappedBlocks;
        public readonly nuint Mapped;
        readonly nuint mostUsed, freeSmall;
        public readonly nuint InUse, Free;
        readonly nuint releasable;
    }
}
