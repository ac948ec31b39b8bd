namespace Quorvel.Game.Framework.Media;

/// <summary>Puts photos into the folders that the host offers. A failure is logged and reported, and the game goes on.</summary>
public static class PhotoFolders
{
    /// <summary>Waits for the write, since the caller is about to hand the file on.</summary>
    /// <returns>The file's path, or null when it was not written.</returns>
    public static string? SaveToTemporaryFolder(string fileName, Func<string, Task<bool>> save) =>
        PathIn(TZUtils.GetTemporaryFolderPath(), fileName) is { } path && save(path).Result ? path : null;

    /// <summary>Queues a photo, named after the present second. The host is told of it once it is on the disk.</summary>
    public static Task<bool> SaveToAlbum(string folderName, Func<string, Task<bool>> save)
    {
        string album = TZUtils.CallAction_Retstr(TZUtils.ACTION_RETSTR_GET_ALBUM_PATH, folderName);
        if (PathIn(album, TZUtils.GetSystemYMDHMS() + ".png") is not { } path) return Task.FromResult(false);
        var written = save(path);
        World.State<AlbumWrites>().Waiting.Enqueue((path, written));
        return written;
    }

    static string? PathIn(string folder, string fileName)
    {
        if (folder != "") return Path.Combine(folder, fileName);
        Log.Error($"The host has no folder for \"{fileName}\", so it was not saved.");
        return null;
    }

    sealed class AlbumWrites
    {
        public AlbumWrites() => World.On(Phase.Host, Announce);

        public Queue<(string Path, Task<bool> Written)> Waiting { get; } = [];

        void Announce()
        {
            while (Waiting.TryPeek(out var photo) && photo.Written.IsCompleted)
            {
                Waiting.Dequeue();
                if (!photo.Written.Result) continue;
                TZUtils.CallAction_Void(TZUtils.ACTION_VOID_RESCAN_MEDIA_FILE, photo.Path);
                TZUtils.CallAction_Void(TZUtils.ACTION_IOS_SAVEPHOTO_TO_ALBUM, "");
            }
        }
    }
}
