using System.Runtime.InteropServices;
using System.Text;

namespace Quorvel.Engine.Platform;

/// <summary>
/// glibc gives a thread that finds the allocator's heaps busy a heap of its own, up to eight for each core, and what is left free in
/// them adds up from scene to scene. Over two hundred changes of scene the game crept by about 23 MB with eight heaps in all and by
/// about 10 MB with four, and built and drew as fast with four; with two it crept least but the title took about 40 ms longer to
/// build. The C library reads the limit from the environment once, before any of our code runs, so the program starts itself again
/// with it; that start also sets how many threads a software renderer draws with, which it too reads only once.
/// </summary>
public static partial class NativeLimits
{
    public const string HeapCount = "MALLOC_ARENA_MAX";

    /// <summary>
    /// A software renderer draws with a thread for each core, and each frame waits for the last of them. On fifteen cores with eight
    /// of them busy with other work, eight threads drew the scenes of a first medal 1 to 3 ms a frame faster than fifteen, and as fast
    /// on an idle machine.
    /// </summary>
    public const string RendererThreads = "LP_NUM_THREADS";

    const string Heaps = "4";
    const int MostRendererThreads = 8;

    /// <summary>
    /// On Linux, unless the heaps' limit is set already, starts this program again in its own place (the same process, arguments, output
    /// and environment) with the limits set, and does not return. Where that cannot be done, it returns and the program runs as it is.
    /// </summary>
    public static void StartWithinThem()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(HeapCount) != null) return;
        byte[]? commandLine, environ;
        try
        {
            var disk = new Storage.Disk();
            (commandLine, environ) = (disk.Read("/proc/self/cmdline"), disk.Read("/proc/self/environ"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return;
        }
        if (commandLine is not { Length: > 0 } || environ == null) return;
        List<string> settings = [$"{HeapCount}={Heaps}"];
        if (Environment.GetEnvironmentVariable(RendererThreads) == null && Environment.ProcessorCount > MostRendererThreads)
            settings.Add($"{RendererThreads}={MostRendererThreads}");
        byte[][] arguments = Strings(commandLine), environment = [.. Strings(environ), .. settings.Select(Encoding.UTF8.GetBytes)];
        nint[] argumentPointers = Pointers(arguments), environmentPointers = Pointers(environment);
        try
        {
            Replace("/proc/self/exe", argumentPointers, environmentPointers);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
        }
        finally
        {
            // Reached only when the program could not be started again.
            foreach (nint pointer in argumentPointers.Concat(environmentPointers)) Marshal.FreeHGlobal(pointer);
        }
    }

    /// <summary>The texts of a list that the kernel gives as bytes each ended by a zero.</summary>
    static byte[][] Strings(byte[] list)
    {
        var texts = new List<byte[]>();
        for (int start = 0, end; start < list.Length; start = end + 1)
        {
            end = Array.IndexOf(list, (byte)0, start);
            if (end < 0) end = list.Length;
            texts.Add(list[start..end]);
        }
        return [.. texts];
    }

    /// <summary>Each text copied, with its zero, where the C library can read it, and a null pointer after the last.</summary>
    static nint[] Pointers(byte[][] texts)
    {
        var pointers = new nint[texts.Length + 1];
        for (int index = 0; index < texts.Length; index++)
        {
            pointers[index] = Marshal.AllocHGlobal(texts[index].Length + 1);
            Marshal.Copy(texts[index], 0, pointers[index], texts[index].Length);
            Marshal.WriteByte(pointers[index], texts[index].Length, 0);
        }
        return pointers;
    }

    [LibraryImport("libc", EntryPoint = "execve", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Replace(string path, nint[] arguments, nint[] environment);
}
