namespace Quorvel.Engine.Storage;

#pragma warning disable RS0030 // This is the one place that touches the player's files.

/// <summary>The machine's own file system.</summary>
public sealed class Disk : IFileSystem
{
    /// <summary>Whether an exception is the file system saying no, as opposed to a mistake in the program.</summary>
    public static bool IsFailure(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    public bool Exists(string path) => File.Exists(path);

    public byte[]? Read(string path) => Exists(path) ? File.ReadAllBytes(path) : null;

    public Stream Open(string path) => File.OpenRead(path);

    public DateTime? WrittenAt(string path) => Exists(path) ? File.GetLastWriteTimeUtc(path) : null;

    public void WriteThrough(string path, Action<Stream> write)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        write(file);
        file.Flush(flushToDisk: true);
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path)
    {
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        else if (Exists(path)) File.Delete(path);
    }

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public IEnumerable<string> List(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder) : [];

    /// <summary>Opens a file that no other process can open until it is disposed, or this process ends.</summary>
    internal static Stream Lock(string path) => new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    internal static Stream Append(string path) => new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
}
