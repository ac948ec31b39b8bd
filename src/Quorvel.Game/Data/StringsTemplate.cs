using Quorvel.Game.Framework.Host;

namespace Quorvel.Game.Data;

/// <summary>
/// A text that the player sees. Readers fill its placeholders by plain replacement:
/// "%#" is a line break, "%i" a whole number, "%f" a number with decimals and "%s" another text.
/// </summary>
public sealed record StringsTemplate(string key, string text) : Template<StringsTemplate>(key), ITemplateRows<StringsTemplate>
{
    static bool ITemplateRows<StringsTemplate>.FollowsLanguage => true;

    static IEnumerable<StringsTemplate> ITemplateRows<StringsTemplate>.Rows()
    {
        var isChinese = SettingReader.IsChinese;
        return Texts.All.Select(text => new StringsTemplate(text.Key, isChinese ? text.Chinese : text.English));
    }
}
