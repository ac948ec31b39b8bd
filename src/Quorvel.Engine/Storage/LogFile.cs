using System.Text;
using System.Threading.Channels;

namespace Quorvel.Engine.Storage;

/// <summary>
/// Copies the log to a file, off the frame's time. A full file becomes the one older file, so the two never outgrow their limit.
/// </summary>
public sealed class LogFile : IDisposable
{
    const int MostWaitingLines = 4096;

    readonly Channel<string> lines = Channel.CreateBounded<string>(MostWaitingLines);
    readonly Task writer;

    public LogFile(string path, int mostBytes = 512 * 1024)
    {
        writer = Task.Run(() => Write(path, mostBytes));
        Log.Written += Add;
    }

    public void Dispose()
    {
        Log.Written -= Add;
        lines.Writer.TryComplete();
        writer.Wait();
    }

    void Add(LogLevel level, string text) => lines.Writer.TryWrite($"{level}: {text}\n");

    async Task Write(string path, int mostBytes)
    {
        while (await lines.Reader.WaitToReadAsync())
        {
            try
            {
                if (AppendWaiting(path, mostBytes)) new Disk().Rename(path, Path.ChangeExtension(path, "old.txt"));
            }
            catch (Exception error) when (Disk.IsFailure(error))
            {
                // There is nowhere left to say so; the lines are dropped.
                while (lines.Reader.TryRead(out _)) { }
            }
        }
    }

    /// <summary>True when the file has become full.</summary>
    bool AppendWaiting(string path, int mostBytes)
    {
        using var file = Disk.Append(path);
        while (file.Position < mostBytes && lines.Reader.TryRead(out string? line)) file.Write(Encoding.UTF8.GetBytes(line));
        return file.Position >= mostBytes;
    }
}
