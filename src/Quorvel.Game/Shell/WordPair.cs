namespace Quorvel.Game.Shell;

/// <summary>An entry of the word table, in English and Chinese.</summary>
public sealed record WordPair(string key, string en, string zh)
{
    /// <summary>Reads "KEY=English|||Chinese"; null for a comment, or a line that is no entry. One text alone serves for both.</summary>
    public static WordPair? Parse(string line)
    {
        if (line.StartsWith('#') || line.Split('=', 2) is not [var key, var value]) return null;
        string[] texts = value.Replace(@"\n", Environment.NewLine, StringComparison.Ordinal).Split("|||");
        return new(key, texts[0], texts.ElementAtOrDefault(1) ?? texts[0]);
    }
}
