namespace Quorvel.Desktop.Host;

/// <summary>The folders that photos go to. Each is made when it is asked for, and is the empty text if it cannot be.</summary>
sealed class HostFolders(string? pictures)
{
    const string UsualAlbum = "Quorvel";

    /// <summary>It ends with a separator, since callers add a file's name straight to it.</summary>
    public static string Temporary() => Made(Saves.PathOf("Temporary")) is { } folder ? folder + Path.DirectorySeparatorChar : "";

    /// <summary>A name that is not one plain path segment gets the usual album.</summary>
    public string Album(string name)
    {
        if (!Saves.IsPlainName(name)) name = UsualAlbum;
        string? underPictures = string.IsNullOrEmpty(pictures) ? null : Made(Path.Combine(pictures, name));
        return underPictures ?? Made(Saves.PathOf("Album", name)) ?? "";
    }

    static string? Made(string folder) => Saves.Files.CreateFolder(folder) ? folder : null;
}
