/*
 * Checks the lookup rules of the tables, with sounds and items as samples. Tem finds one row by
 * its whole key, given in one piece or as parts that are joined with colons, while Lis returns the
 * rows whose leading parts match. The last test pins the sound table itself.
 */
using Quorvel.Game.Data;

namespace Quorvel.Game.Tests.Data;

public class TemplateTests
{
    [Fact]
    public void A_row_is_found_by_its_exact_key_whole_or_in_parts()
    {
        var row = SoundTemplate.Tem("Common:007");

        Assert.Equal("common_count", row?.Name);
        Assert.Same(row, SoundTemplate.Tem("Common", "007"));
        Assert.Null(SoundTemplate.Tem("common:007"));
        Assert.Null(SoundTemplate.Tem("Common"));
    }

    [Fact]
    public void An_absent_part_is_the_callers_mistake_and_not_a_miss()
    {
        Assert.Throws<ArgumentNullException>(() => SoundTemplate.Tem(null!));
        // A null among the parts throws, whereas an unknown key quietly returns null.
        Assert.Throws<ArgumentNullException>(() => SoundTemplate.Tem("Common", "007", null!));
    }

    [Fact]
    public void A_prefix_matches_whole_parts_only()
    {
        // A part ends at a colon, so P001 does not bring in P001_Feet_01, which is also an item
        // key.
        Assert.Equal(["P001:001_1", "P001:001_2", "P001:001_3", "P001:001_4"], ScrollItemTemplate.Lis("P001").Select(row => row.key));
        Assert.Equal(["BGM:003"], SoundTemplate.Lis("BGM", "003").Select(row => row.key));
        Assert.Empty(SoundTemplate.Lis("Comm"));
        Assert.Equal(SoundTemplate.Dic().Values, SoundTemplate.Lis());
    }

    [Fact]
    public void The_sound_table_holds_its_music_effects_and_voices()
    {
        var sounds = SoundTemplate.Lis();

        Assert.Equal([new("BGM", 7), new("SFX", 58), new("VO", 45)], sounds.CountBy(sound => sound.SoundType));
        Assert.Equal(10, sounds.Count(sound => sound.IsLoop));
        Assert.Equal(["Common:018", "P001:009", "P013:001"], sounds.Where(sound => sound.Name == "").Select(sound => sound.key));
        Assert.Equal("p001_bgm_01:p001_bgm_02:p001_bgm_03", SoundTemplate.Tem("BGM:003")?.Name);
        // MutexSoundID is a list parted by commas and may be empty. Each id in it must be the full
        // key of a sound.
        Assert.All(sounds.SelectMany(sound => sound.MutexSoundID.Split(',', StringSplitOptions.RemoveEmptyEntries)),
            excluded => Assert.NotNull(SoundTemplate.Tem(excluded)));
    }
}
