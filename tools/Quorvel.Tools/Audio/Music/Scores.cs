namespace Quorvel.Tools.Audio.Music;

/// <summary>The files of the Scores folder, which are built into the tool. Each is named after the clip that it makes.</summary>
static class Scores
{
    const string Extension = ".score";

    public static IEnumerable<string> Names => typeof(Scores).Assembly.GetManifestResourceNames()
        .Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
        .Select(file => file[..^Extension.Length])
        .Order(StringComparer.Ordinal);

    public static Score Load(string name)
    {
        using StreamReader reader = new(typeof(Scores).Assembly.GetManifestResourceStream(name + Extension)!);
        return ScoreReader.Read(reader.ReadToEnd());
    }
}
