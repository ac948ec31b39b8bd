/*
 * Checks the small conversions between text, numbers, pixels, colours of language and clicks that
 * other code leans on. Several run under OddLocale, because text from data or the host must read
 * the same whatever the player's locale. The click test also depends on the clock, as CanClick
 * remembers when it last said yes for each key.
 */
using Quorvel.Game.Framework.Util;
using Vorla;
using static Quorvel.Game.Framework.TZHits;
using static Quorvel.Game.Framework.TZUnits;
using static Quorvel.Game.Framework.TZUtils;

namespace Quorvel.Game.Tests.Framework.Util;

public class ConversionTests : TestWorld
{
    [Theory]
    [InlineData("(0, -10, 0.5)", 0, -10, 0.5f)]
    [InlineData("(1,-2,3)", 1, -2, 3)]
    [InlineData("(1.5, x, 2e1)", 1.5f, 0, 20)]
    public void A_vector_is_read_with_or_without_blanks_in_any_locale(string text, float x, float y, float z)
    {
        using var locale = new OddLocale();
        // A part that is no number, such as x, becomes 0 and the others are kept.
        Assert.Equal(new(x, y, z), ParseVector3String(text));
        // The reader for two parts is stricter: three parts make it throw.
        Assert.Throws<FormatException>(() => ParseVector2String(text));
    }

    /// <summary>
    /// A part that can't be read is 0, and text without the expected form gives a size of zero
    /// instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("(320,50)", 320, 50)]
    [InlineData("(a,50)", 0, 50)]
    [InlineData("320", 0, 0)]
    [InlineData(",5)", 0, 0)]
    [InlineData("", 0, 0)]
    public void Whatever_the_host_answers_for_a_size_is_a_size(string text, float x, float y) =>
        Assert.Equal(new(x, y), ParsePositionString(text));

    [Fact]
    public void Numbers_dates_and_tables_are_the_same_in_any_locale()
    {
        using var locale = new OddLocale();
        Assert.Equal(new(1.5f, -2), ParseVector2String("(1.5,-2)"));
        // Each character of "|;" is a separator by itself; the text contains only the first.
        Assert.Equal([1, -2.5f], StringUtils.ToFloatArray("1|-2.5", "|;"));
        // An empty item is an error and is not skipped.
        Assert.Throws<FormatException>(() => StringUtils.ToIntArray("1,,3", ','));
        DataValue stored = -2.5f;
        Assert.Equal(("-2.5", -2.5f), (stored.RealValue, (float)stored));
        Assert.Equal("20250614100000", GetSystemYMDHMS());

        SettingAsset.Register();
        SettingReader.Asset!.Language = SystemLanguage.Chinese;
        Assert.True(SettingReader.IsChinese);
    }

    [Fact]
    public void Pixels_become_UI_units_only_while_there_is_a_root()
    {
        Display.Fit(512, 384);
        // Without a root the number comes back unchanged and a message is logged.
        Assert.Equal(5, Pixel2Ui(5));
        Assert.Equal(["Pixel2Ui: not found UIRoot."], Infos);
        var node = new SceneObject("", UiRoot.Create()).At(10, 20);
        // With the root, one pixel of this window is two units, so the screen is 1024 by 768
        // units.
        Assert.Equal((10, 5), (Pixel2Ui(5), Ui2Pixel(10)));
        // The position counts units from the lower left corner: 512 + 10 and 384 + 20.
        Near.Equal(new(522, 404, 0), QueryPositionInScreen(node), within: 0.1f);
    }

    [Fact]
    public void A_digest_is_upper_case_and_sees_only_ASCII()
    {
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", Md5("abc"));
        // A letter outside ASCII is turned into a question mark before hashing, so such texts can
        // share a digest.
        Assert.Equal(Md5("a?"), Md5("aé"));
    }

    [Fact]
    public void A_refused_click_does_not_prolong_the_wait_which_runs_while_the_game_stands_still()
    {
        Clock.Speed = 0;
        Assert.True(CanClick());
        Play(0.3f);
        Assert.Equal((false, true), (CanClick("_default_"), CanClick("another")));
        Play(0.3f);
        // The last accepted click is 0.6 old but the refused one only 0.3, a gap that was too
        // short before; had the refusal restarted the wait, this would fail.
        Assert.True(CanClick());
    }
}
