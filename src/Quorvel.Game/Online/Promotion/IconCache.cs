using Vorla;

namespace MoreGame;

/// <summary>The promoted apps' icons on the disk. Their addresses come from a server, so none of them is trusted to name a file.</summary>
sealed class IconCache(Component downloader)
{
    const string CACHE_KEY = "more_game_texs", FolderName = "more_game";

    readonly OrderedDictionary<string, string> mCachedTextures = [];

    // A download that fails stays listed, and so is not tried again in this run.
    readonly HashSet<string> mDownloading = [];

    public string? RandomUrl() => mCachedTextures.Count > 0 ? mCachedTextures.GetAt(Dice.Below(mCachedTextures.Count)).Key : null;

    public static string NameIn(string url) => url[(url.LastIndexOf('/') + 1)..];

    public bool IsStale(string url) => mCachedTextures.TryGetValue(url, out string? path) && !C.IsCacheValid(path);

    public void InitDict()
    {
        mCachedTextures.Clear();
        foreach (string line in Saves.Store.GetText(CACHE_KEY).Split('\n'))
            if (line.Split('|') is [var url, var path] && IsOurs(path) && Saves.Files.Exists(path)) mCachedTextures[url] = path;
        if (Saves.Store.Has(CACHE_KEY)) SaveDict();
    }

    public void SaveDict() => Saves.Store.SetText(CACHE_KEY, string.Concat(mCachedTextures.Select(icon => $"{icon.Key}|{icon.Value}\n")));

    /// <summary>A new texture, which is the caller's; null while the icon is being fetched.</summary>
    public Picture? GetTexture(string url, bool isForFetching)
    {
        if (url == "" || url.AsSpan().ContainsAny('|', '\n', '\r')) return null;
        if (!isForFetching && mCachedTextures.TryGetValue(url, out string? path) && C.IsCacheValid(path))
        {
            if (Saves.Files.Read(path) is { } png && Picture.FromPng(png) is { } icon) return icon;

            // A damaged copy would otherwise stand in for the icon until it is old enough to be fetched again.
            Log.Error($"The cached icon \"{path}\" cannot be read, and is fetched again.");
            mCachedTextures.Remove(url);
            SaveDict();
        }
        if (mDownloading.Add(url)) downloader.Run(CommonRequests.RequestImage(url, OnTextureFetched));
        return null;
    }

    static bool IsOurs(string path) =>
        Path.GetFileName(path) is var name && Saves.IsPlainName(name) && path == Saves.PathOf(FolderName, name);

    void OnTextureFetched(Picture texture, string url)
    {
        mDownloading.Remove(url);
        mCachedTextures[url] = SaveImage(texture, Saves.IsPlainName(NameIn(url)) ? NameIn(url) : CryptUtils.Md5(url) + ".png");
    }

    /// <summary>Writes the icon to the cache's folder, and lets go of the texture. The write finishes in the background.</summary>
    static string SaveImage(Picture texture, string name)
    {
        string path = Saves.PathOf(FolderName, name);
        texture.SavePng(path);
        texture.Destroy();
        return path;
    }
}
