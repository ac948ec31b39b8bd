/*
 * Checks the flags that NationFlags registers as an atlas, by finding each sprite by name,
 * rasterising it and reading a few of its pixels.
 */
using Quorvel.Content.Flags;
using Quorvel.Game.Data;

namespace Quorvel.Content.Tests.Flags;

public class NationFlagsTests : TestWorld
{
    public NationFlagsTests() => NationFlags.Register();

    [Fact]
    public void Every_nation_has_a_flag_of_its_own_with_soft_corners()
    {
        var flags = CountryTemplate.Lis().Select(nation => Flag(nation.Icon)).ToList();

        // The corner pixel must be fully transparent and one well inside fully opaque.
        Assert.All(flags, flag => Assert.Equal((0, 255), (flag[0, 0].A, flag[flag.Width / 3, flag.Height / 2].A)));
        // Encoding to text compares the flags by content; the picture objects would differ even if
        // their pixels matched.
        Assert.Distinct(flags.Select(flag => Convert.ToBase64String(flag.ToPng())));
    }

    // Flag numbers are not nation numbers: nation 2 is China, flag 2 is Japan's.
    [Theory]
    [InlineData("flag_large02", true, false)]
    [InlineData("flag_large01", false, false)]
    [InlineData("flag_large44", true, true)]
    public void A_sprite_shows_the_nation_that_names_it(string sprite, bool isTopWhite, bool isAboveCentreWhite)
    {
        var flag = Flag(sprite);

        Assert.Equal((isTopWhite, isAboveCentreWhite), (IsWhite(flag[60, 74]), IsWhite(flag[60, 46])));
    }

    /// <summary>
    /// Near-white counts too, from 241 up in each channel; alpha is not looked at.
    /// </summary>
    static bool IsWhite(Pixel pixel) => pixel is { R: > 240, G: > 240, B: > 240 };

    static Picture Flag(string sprite) => Atlas.Named(NationFlags.AtlasPath).Find(sprite)!.Rasterise();
}
