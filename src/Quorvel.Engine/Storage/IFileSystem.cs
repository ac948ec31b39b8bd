namespace Quorvel.Engine.Storage;

/// <summary>The few file operations that saving is made of. They fail with I/O and access exceptions, as the disk does.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string path);

    Stream Open(string path);

    /// <summary>When a file was last written, in universal time; null when there is no such file.</summary>
    DateTime? WrittenAt(string path);

    /// <summary>Returns once all that was written is on the disk itself.</summary>
    void WriteThrough(string path, Action<Stream> write);

    /// <summary>Replaces the target in one step.</summary>
    void Rename(string from, string to);

    /// <summary>Removes a file, or a folder with all that is in it; does nothing when there is neither.</summary>
    void Delete(string path);

    void CreateFolder(string path);

    /// <summary>The paths of the files directly in a folder; none when there is no such folder.</summary>
    IEnumerable<string> List(string folder);
}
