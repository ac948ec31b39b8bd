/*
 * Reads absent text keys through two readers and checks that both give an empty string and one
 * warning per key.
 */
using Quorvel.Content.Controls;
using Quorvel.Game.Data;
using Quorvel.Game.Framework.Host;

namespace Quorvel.Game.Tests.Data;

public class MissingRowTests : TestWorld
{
    /// <summary>
    /// The text table needs the language setting when it is first read.
    /// </summary>
    public MissingRowTests() => SettingAsset.Register();

    public static TheoryData<string, Func<string, string>> Readers => new()
    {
        { "the table's own reader", StringsTemplate.Text },
        { "the content's words", Kit.Words },
    };

    [Theory]
    [MemberData(nameof(Readers))]
    public void A_key_without_a_text_shows_nothing_and_is_logged_once(string reader, Func<string, string> read)
    {
        Assert.Equal(["", "", ""], [read("Title_404"), read("Title_404"), read("Title_404")]);
        Assert.Equal("", read("Title_405"));
        Assert.Equal(["No text for :Title_404", "No text for :Title_405"], Warnings);
        // Guards against a reader that returns nothing for good keys too; the reader's name only
        // labels a failure.
        Assert.True(StringsTemplate.Tem("Title_004")?.text == read("Title_004"), reader);
    }
}
