namespace Quorvel.Content.Sounds;

/// <summary>The music, effects and spoken lines: the file <c>audio/English/x.ogg</c> is the clip "Audio/English/x".</summary>
public static class SoundFiles
{
    const string Folder = "audio", Extension = ".ogg";

    public static void Register()
    {
        foreach (string file in AssetFolder.List(Folder, Extension))
            Assets.Register("Audio" + file[Folder.Length..^Extension.Length], () => new SoundClip(AssetFolder.Read(file)));
    }
}
