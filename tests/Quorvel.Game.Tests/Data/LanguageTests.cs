/*
 * Checks which language the text tables give, when they decide on it, and that rows do not depend
 * on the culture of the machine. Launch starts a new world and sets the language before a table is
 * read, since a table settles its language at first use. The translation test launches twice and
 * compares the rows kept from the first world with those of the second.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Quorvel.Game.Data;
using Quorvel.Game.Framework.Host;

namespace Quorvel.Game.Tests.Data;

public class LanguageTests : TestWorld
{
    [Theory]
    [InlineData(SystemLanguage.English, "Pause", "Seize the day", "China", "Dora")]
    [InlineData(SystemLanguage.ChineseSimplified, "Pause", "Seize the day", "China", "Dora")]
    [InlineData(SystemLanguage.Chinese, "游戏暂停", "不可以偷懒哟", "中国", "李雪莉")]
    public void Only_plain_Chinese_selects_Chinese(SystemLanguage language, string text, string reminder, string nation, string rival)
    {
        Launch(language);

        Assert.Equal(text, StringsTemplate.Tem("Title_004")?.text);
        Assert.StartsWith(reminder, MessageTemplate.Tem("notifi:nextday")?.text, StringComparison.Ordinal);
        Assert.Equal(nation, CountryTemplate.Tem("country_002")?.LocalName);
        Assert.Equal(rival, VirtualCharacterTemplate.Tem("VCharacter_004")?.LocalName);
        // There are three reminders, and each text holds three variants parted by "|||", so a
        // translation that drops a separator fails.
        Assert.Equal([3, 3, 3], MessageTemplate.Lis("notifi").Select(message => message.text.Split("|||").Length));
    }

    [Fact]
    public void A_table_keeps_the_language_of_its_own_first_use()
    {
        Launch(SystemLanguage.English);
        // This read fixes the strings in English. The messages are first read after the switch and
        // so come out in Chinese, and unloading unused assets does not make the strings load
        // again.
        StringsTemplate.Dic();
        SettingReader.Asset!.Language = SystemLanguage.Chinese;
        Assets.UnloadUnused();

        Assert.Equal("Pause", StringsTemplate.Tem("Title_004")?.text);
        Assert.StartsWith("不可以", MessageTemplate.Tem("notifi:nextday")?.text, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_text_is_translated_and_keeps_its_placeholders()
    {
        Launch(SystemLanguage.English);
        var english = StringsTemplate.Lis();
        Launch(SystemLanguage.Chinese);

        Assert.Equal(159, english.Count);
        Assert.All(english, row =>
        {
            var chinese = StringsTemplate.Tem(row.key)!.text;
            Assert.Equal(Placeholders(row.text), Placeholders(chinese));
            // The first pattern rejects an empty text and any placeholder other than %#, %i, %s or
            // %f. The second rejects two Latin letters in a row, a sign of untranslated text,
            // while a single letter as in %i passes.
            Assert.DoesNotMatch("%[^#isf]|^$", row.text);
            Assert.DoesNotMatch("[A-Za-z]{2}|^$", chinese);
        });
        Assert.Contains("international", english.Single(row => row.key == "Chatbubble_002").text, StringComparison.Ordinal);
    }

    [Fact]
    public void Missing_settings_are_reported_at_every_read_until_they_are_there()
    {
        Assert.Null(SettingReader.Asset);
        // The second read proves that a miss is not remembered: it reports again, and a later
        // registration is found.
        Assert.Null(SettingReader.Asset);
        Assert.Equal(2, ExpectError("-> SettingAsset"));

        SettingAsset.Register();
        Assert.Equal(SystemLanguage.English, SettingReader.Asset?.Language);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Rows_are_the_same_in_every_culture(string culture) => Assert.Equal(RowsIn(""), RowsIn(culture));

    static List<object> RowsIn(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            // The list is filled here, while the culture is still set; a lazy sequence would be
            // read after the finally block had restored the old one.
            return [.. Fresh<ScrollItemTemplate>(), .. Fresh<DressupTemplate>(), .. Fresh<VirtualCharacterTemplate>()];
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Calls Rows directly and not Lis, because a table that keeps its first rows would hide a
    /// difference between cultures.
    /// </summary>
    static IEnumerable<TRow> Fresh<TRow>() where TRow : ITemplateRows<TRow> => TRow.Rows();

    static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, "%.").Select(match => match.Value);

    void Launch(SystemLanguage language)
    {
        Restart();
        SettingAsset.Register();
        SettingReader.Asset!.Language = language;
    }
}
