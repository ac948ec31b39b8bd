/*
 * Registers the content, then requires each sound clip by its path and checks that it has a
 * length. Capitals in a path make no difference: asking for p006_007 gives the clip named
 * P006_007.
 */
namespace Quorvel.Content.Tests.Sounds;

public class SoundFilesTests : TestWorld
{
    [Fact]
    public void Every_file_is_a_clip_that_the_mixer_takes_whatever_its_folder_or_capitals()
    {
        ContentCatalogue.Register();

        Assert.All(Assets.All.Where(asset => asset.Type == typeof(SoundClip)), asset => Assert.True(Clip(asset.Path).Length > 0));
        Assert.InRange(Clip("Audio/common_bgm").Length, 100, 160);
        Assert.Equal("P006_007", Clip("Audio/p006_007").Name);
        Assert.Contains(Assets.All, asset => asset.Path.StartsWith("Audio/English/", StringComparison.Ordinal));
    }

    static SoundClip Clip(string path) => Assets.Require<SoundClip>(path);
}
