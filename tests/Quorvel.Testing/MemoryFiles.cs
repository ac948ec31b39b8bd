using System.Collections.Concurrent;
using System.Text;

namespace Quorvel.Testing;

/// <summary>A file system in memory, whose operations a test can make fail.</summary>
public sealed class MemoryFiles : IFileSystem
{
    public ConcurrentDictionary<string, byte[]> Contents { get; init; } = [];

    /// <summary>Asked before each operation that can fail, with its name and path; true makes it fail.</summary>
    public Func<string, string, bool> Fails { get; set; } = (_, _) => false;

    /// <summary>How long ago every file was written.</summary>
    public TimeSpan Age { get; set; }

    public string Text(string path) => Encoding.UTF8.GetString(Contents[path]);

    public void Put(string path, string text) => Contents[path] = Encoding.UTF8.GetBytes(text);

    public bool Exists(string path) => Contents.ContainsKey(path);

    public byte[]? Read(string path)
    {
        Check(nameof(Read), path);
        return Contents.GetValueOrDefault(path);
    }

    public Stream Open(string path) => new MemoryStream(Read(path) ?? throw new FileNotFoundException(null, path), writable: false);

    public DateTime? WrittenAt(string path) => Exists(path) ? Clock.UtcNow - Age : null;

    /// <summary>A write that fails leaves half of its bytes behind, as a full disk or a power cut would.</summary>
    public void WriteThrough(string path, Action<Stream> write)
    {
        var file = new MemoryStream();
        write(file);
        byte[] bytes = file.ToArray();
        Contents[path] = bytes[..(bytes.Length / 2)];
        Check(nameof(WriteThrough), path);
        Contents[path] = bytes;
    }

    public void Rename(string from, string to)
    {
        Check(nameof(Rename), from);
        Contents[to] = Contents.TryRemove(from, out byte[]? bytes) ? bytes : throw new FileNotFoundException(from);
    }

    public void Delete(string path)
    {
        Check(nameof(Delete), path);
        foreach (string file in Contents.Keys.Where(file =>
            file == path || file.StartsWith(path + Path.DirectorySeparatorChar, StringComparison.Ordinal)))
            Contents.TryRemove(file, out _);
    }

    public void CreateFolder(string path) => Check(nameof(CreateFolder), path);

    public IEnumerable<string> List(string folder) =>
        Contents.Keys.Where(file => Path.GetDirectoryName(file) == Path.TrimEndingDirectorySeparator(folder));

    void Check(string operation, string path)
    {
        if (Fails(operation, path)) throw new IOException($"{operation} failed.");
    }
}
