using Quorvel.Game.Framework.Host;

namespace Quorvel.Game.Data;

/// <summary>
/// A text that the player sees. Readers fill its placeholders by plain replacement:
/// "%#" is a line break, "%i" a whole number, "%f" a number with decimals and "%s" another text.
/// </summary>
public sealed record StringsTemplate(string key, string text) : Template<StringsTemplate>(key), ITemplateRows<StringsTemplate>
{
    static bool ITemplateRows<StringsTemplate>.FollowsLanguage => true;

    /// <summary>The text under a key as it stands, placeholders and all; nothing, logged once, when the key has no row.</summary>
    public static string Text(string key) => Find(key)?.text ?? "";

    static string ITemplateRows<StringsTemplate>.Missing(string key) => "No text for :" + key;

    static IEnumerable<StringsTemplate> ITemplateRows<StringsTemplate>.Rows()
    {
        var isChinese = SettingReader.IsChinese;
        return Texts.All.Select(text => new StringsTemplate(text.Key, isChinese ? text.Chinese : text.English));
    }
}
