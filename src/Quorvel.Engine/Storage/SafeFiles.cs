namespace Quorvel.Engine.Storage;

/// <summary>
/// The one way to write a file: whole or not at all, in order, and on a thread of its own. Reads see what is still queued.
/// A failure is logged and ends the change's task with false.
/// </summary>
public sealed class SafeFiles(IFileSystem system)
{
    const string TemporarySuffix = ".writing";

    readonly Lock gate = new();
    readonly List<Change> queue = [];
    Task writer = Task.CompletedTask;

    /// <summary>
    /// Queues a write, making the file's folder if need be. A caller whose next step depends on success waits for the result.
    /// </summary>
    public Task<bool> Write(string path, byte[] bytes) => Write(path, () => bytes);

    /// <param name="encode">Makes the bytes, usually on the writer's thread, so it must work from a snapshot.</param>
    public Task<bool> Write(string path, Func<byte[]> encode) => Enqueue(path, new(encode));

    /// <summary>Queues the removal of a file, or of a folder with all that is in it.</summary>
    public Task<bool> Delete(string path) => Enqueue(path, null);

    /// <summary>Null when there is no such file, or when it cannot be read.</summary>
    public byte[]? Read(string path) => Newest(path) is { } change ? change.Bytes?.Value : Try(() => system.Read(path), "read", path);

    public bool Exists(string path) => Newest(path) is { } change ? change.Bytes != null : system.Exists(path);

    /// <summary>The files directly in a folder, once the queue has drained.</summary>
    public string[] List(string folder)
    {
        Drain();
        return Try(() => system.List(folder).Order(StringComparer.Ordinal).ToArray(), "list", folder) ?? [];
    }

    /// <summary>Makes a folder at once, and says whether it is there.</summary>
    public bool CreateFolder(string path) => Succeeds(() => system.CreateFolder(path), "make", path);

    /// <summary>
    /// When a file was last written, in universal time; null when there is none. One that is still queued counts as written now.
    /// </summary>
    public DateTime? WrittenAt(string path) =>
        Newest(path) is not { } change ? system.WrittenAt(path) : change.Bytes == null ? null : Clock.UtcNow;

    /// <summary>Opens a file that may be too large to hold. Unlike <see cref="Read"/>, this throws when it fails.</summary>
    public Stream Open(string path) => Newest(path) is { } change
        ? new MemoryStream(change.Bytes?.Value ?? throw new FileNotFoundException(null, path), writable: false)
        : system.Open(path);

    /// <summary>Streams a file, whole or not at all, past the queue and on the caller's thread. It throws when it fails.</summary>
    public void WriteNow(string path, Action<Stream> write)
    {
        string temporary = path + TemporarySuffix;
        try
        {
            system.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
            system.WriteThrough(temporary, write);
            system.Rename(temporary, path);
        }
        finally
        {
            if (system.Exists(temporary)) Succeeds(() => system.Delete(temporary), "delete", temporary);
        }
    }

    /// <summary>Puts one file in the place of another, in one step, once the queue has drained. It throws when it fails.</summary>
    public void MoveNow(string from, string to)
    {
        Drain();
        system.Rename(from, to);
    }

    /// <summary>Waits until everything queued has reached the disk, or failed to.</summary>
    public void Drain() => writer.Wait();

    Task<bool> Enqueue(string path, Lazy<byte[]>? bytes)
    {
        if (Try(() => Path.GetFullPath(path), "write", path) is not { } fullPath) return Task.FromResult(false);
        lock (gate)
        {
            // The head of the queue is being written. A later change of the same file is out of date, and shares this one's result.
            int outdated = bytes == null ? -1 : queue.FindLastIndex(waiting => waiting.Path == fullPath && waiting.Bytes != null);
            var change = new Change(
                fullPath, bytes, outdated > 0 ? queue[outdated].Done : new(TaskCreationOptions.RunContinuationsAsynchronously));
            if (outdated > 0) queue.RemoveAt(outdated);
            queue.Add(change);
            if (queue.Count == 1) writer = Task.Factory.StartNew(() => WorkFrom(change), TaskCreationOptions.LongRunning);
            return change.Done.Task;
        }
    }

    void WorkFrom(Change? change)
    {
        while (change != null)
        {
            bool succeeded = Carry(change);
            lock (gate)
            {
                queue.RemoveAt(0);
                change.Done.SetResult(succeeded);
                change = queue.FirstOrDefault();
            }
        }
    }

    bool Carry(Change change) => change.Bytes is { } bytes
        ? Succeeds(() => WriteNow(change.Path, file => file.Write(bytes.Value)), "write", change.Path)
        : Succeeds(() => system.Delete(change.Path), "delete", change.Path);

    Change? Newest(string path)
    {
        lock (gate) return queue.Count > 0
            && Try(() => Path.GetFullPath(path), "read", path) is { } full ? queue.FindLast(c => c.Covers(full)) : null;
    }

    static bool Succeeds(Action act, string verb, string path) => Try(() =>
    {
        act();
        return true;
    }, verb, path);

    static T? Try<T>(Func<T> act, string verb, string path)
    {
        try
        {
            return act();
        }
        catch (Exception error)
        {
            Log.Error($"Could not {verb} \"{path}\": {(Disk.IsFailure(error) ? error.Message : error)}");
            return default;
        }
    }

    /// <param name="Bytes">Null for a deletion.</param>
    sealed record Change(string Path, Lazy<byte[]>? Bytes, TaskCompletionSource<bool> Done)
    {
        public bool Covers(string path) =>
            path == Path || (Bytes == null && path.StartsWith(Path + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal));
    }
}
