using System.Runtime.InteropServices;

namespace Quorvel.Engine.Platform;

/// <summary>
/// Threads for work that nothing waits for, which must not slow the frames. Work that a frame may wait for, such as what the next
/// screen is made of, is not for them: the frame would wait all the longer.
/// </summary>
public static partial class BackgroundThread
{
    // The first names a process, or on Linux a single thread; nice values go from -20 to 19, and the game runs at 0.
    const int OneThread = 0, Nice = 10;

    /// <summary>Starts a thread that gives way to the game's own threads, and to the renderer's, whenever they want a processor.</summary>
    public static Thread Start(string name, Action work)
    {
        var thread = new Thread(() =>
        {
            GiveWay();
            work();
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = name };
        thread.Start();
        return thread;
    }

    /// <summary>
    /// The runtime's thread priorities do nothing on Linux, where each thread has a nice value of its own instead. A thread may
    /// raise its own, but not lower it again, so this is only for threads that do nothing else.
    /// </summary>
    static void GiveWay()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetPriority(OneThread, ThreadId(), Nice);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library; the thread keeps the game's priority.
        }
    }

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int ThreadId();
}
