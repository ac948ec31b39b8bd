using System.Globalization;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quorvel.Tools.Benching;

/// <summary>
/// How long the calling thread has run on a processor, and waited for one while it was ready to run, in milliseconds since it began,
/// as Linux counts them; zero elsewhere. The second is what a busy machine adds to a frame.
/// </summary>
static class ThreadClock
{
    [ThreadStatic]
    static SafeFileHandle? statistics;

    [ThreadStatic]
    static byte[]? text;

    public static (double Running, double Waiting) Now()
    {
        try
        {
            statistics ??= File.OpenHandle("/proc/thread-self/schedstat");
        }
        catch (IOException)
        {
            return default;
        }
        catch (UnauthorizedAccessException)
        {
            return default;
        }
        text ??= new byte[128];
        int length = RandomAccess.Read(statistics, text, 0);
        string[] fields = Encoding.ASCII.GetString(text, 0, length).Split(' ');
        return (Milliseconds(fields[0]), Milliseconds(fields[1]));
    }

    static double Milliseconds(string nanoseconds) => long.Parse(nanoseconds, CultureInfo.InvariantCulture) / 1e6;
}
