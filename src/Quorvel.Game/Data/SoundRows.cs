/*
 * Supplies the whole sound table, which SoundTemplate fills from All on first use; a key listed
 * twice makes that fill throw. Each entry goes through Music, Effect or Voice, which set the kind,
 * and then through Sound, which packs the clip names into one text. Looping effects and mutual
 * exclusion are added to single rows by a "with" expression. The part of a key before the colon
 * groups its rows, so Lis("P006") returns the rows of that page in the order written here. One
 * clip may serve several keys, as p006_falldown_01 does.
 */
namespace Quorvel.Game.Data;

/// <summary>The rows of <see cref="SoundTemplate"/>: the music, the shared sounds, then each page's own. Keys have gaps.</summary>
static class SoundRows
{
    /// <summary>
    /// Each of the three studio lines carries this whole list, its own key included, so while one
    /// of them plays a request for any of the three is skipped. A renamed key must be changed here
    /// as well as in its row.
    /// </summary>
    const string StudioLines = "P008:002,P008:003,P008:004";

    /// <summary>
    /// Exclusion works in one direction. In the chain from Common:018 to Common:021 each line names
    /// only the next, so 018 is skipped while 019 plays but not while 020 does; the P022 lines
    /// follow the same pattern. A cheer names only itself, so it cannot overlap itself but can
    /// sound together with another cheer. The keys P001:001_1 to P001:001_4 are also item keys in
    /// StageItems, so both places must change together. BGM:003 picks among three clips, while
    /// BGM:003_1 to BGM:003_3 each fix one of them.
    /// </summary>
    public static IEnumerable<SoundTemplate> All() =>
    [
        Music("BGM:001", "p021_bgm"),
        Music("BGM:002", "common_bgm"),
        Music("BGM:003", Takes("p001_bgm_", 1, 3)),
        Music("BGM:003_1", "p001_bgm_01"),
        Music("BGM:003_2", "p001_bgm_02"),
        Music("BGM:003_3", "p001_bgm_03"),
        Music("BGM:004", "p006_bgm"),

        Effect("Common:001", "common_click_01"),
        Effect("Common:002", "common_clickback"),
        Effect("Common:004", "common_prodowns"),
        Effect("Common:005", "common_prodown"),
        Effect("Common:007", "common_count"),
        Effect("Common:008", "common_unlock"),
        Effect("Common:009", "common_coin"),
        Effect("Common:010", "common_shot"),
        Effect("Common:011", "common_increase") with { IsLoop = true },
        Effect("Common:012", "common_pop"),
        Effect("Common:013", "common_atmo"),
        Effect("Common:014", "common_flyin"),
        Effect("Common:016", "common_016"),
        Voice("Common:018") with { MutexSoundID = "Common:019" },
        Voice("Common:019", "character_beginning02") with { MutexSoundID = "Common:020" },
        Voice("Common:020", "character_beginning03") with { MutexSoundID = "Common:021" },
        Voice("Common:021", "character_beginning04"),
        Voice("Common:022", Takes("character_finish", 1, 13)),
        Voice("Common:023", Takes("character_finishall", 1, 6)),
        Voice("Common:024", "character_emotion01", "character_emotion02"),

        Effect("P001:001_1", "p001_cheer_01") with { MutexSoundID = "P001:001_1" },
        Effect("P001:001_2", "p001_cheer_02") with { MutexSoundID = "P001:001_2" },
        Effect("P001:001_3", "p001_cheer_03") with { MutexSoundID = "P001:001_3" },
        Effect("P001:001_4", "p001_cheer_04") with { MutexSoundID = "P001:001_4" },
        .. Numbers.Run(1, 8).Select(Numbers.Plain).Select(n => Effect($"P001:002_{n}", $"p001_tread_{n}")),
        Effect("P001:003", "p001_gfx"),
        Effect("P001:004", "p001_award"),
        Voice("P001:005", "character_down01", "character_down02"),
        Voice("P001:006", "character_down03", "character_down04"),
        Voice("P001:007", Takes("character_compe", 1, 3)),
        Voice("P001:008", "character_compe04"),
        Voice("P001:009"),
        Voice("P001:010", "guide_03"),

        Effect("P002:001", "p002_putright"),
        Effect("P002:002", "p002_putmistake"),
        Effect("P002:003", "p002_smear"),
        Effect("P002:004", "p002_crack"),
        Effect("P002:005", "p002_put"),
        Voice("P002:006_1", "character_want01"),
        Voice("P002:006_2", "character_want02"),
        Voice("P002:007", "character_finishspa01", "character_finishspa02"),
        Voice("P002:008", "spa_essence"),

        Effect("P003:001", "p003_sprinkler") with { IsLoop = true },
        Effect("P003:002", "p003_shampoo"),
        Effect("P003:003", "p003_drier") with { IsLoop = true },
        Effect("P003:004", "p003_comb"),
        Voice("P003:005", "character_begin03", "character_begin04"),

        Voice("P004:001", "character_begin05", "character_begin06"),

        Effect("P005:001", "p005_draw"),
        Effect("P005:002", "p005_pickup"),
        Voice("P005:003", "character_begin07", "character_begin08"),

        Effect("P006:001", "common_pro_01"),
        Effect("P006:003", "p006_warn"),
        Effect("P006:004", "p006_jump"),
        Effect("P006:005", "p006_get_01"),
        Effect("P006:006", "p006_get_02"),
        Effect("P006:007", "P006_007"),
        Effect("P006:008", "p006_get_04"),
        Effect("P006:009", "p006_falldown_01"),
        Effect("P006:010", "p006_falldown_02"),
        Effect("P006:011", "p006_highlow"),
        Effect("P006:012", "p006_falldown_01"),
        Effect("P006:014", "p006_break"),
        Voice("P006:015", "empty_sound"),
        Voice("P006:016", Takes("character_emotion", 5, 7)),
        Voice("P006:017", Takes("character_emotion", 8, 10)),
        Voice("P006:018", "empty_sound"),
        Voice("P006:019", "guide_02"),

        Effect("P007:001", "p007_exchange"),
        Effect("P007:002", "p007_washing"),
        Effect("P007:003", "p007_cleannail"),
        Effect("P007:004", "p007_buff"),
        Voice("P007:005", "character_begin09", "character_begin10"),
        Voice("P007:006", "character_finishnail01", "character_finishnail02"),

        Effect("P008:001", "p008_rolling"),
        Voice("P008:002", "character_studio01", "character_studio02") with { MutexSoundID = StudioLines },
        Voice("P008:003", "character_studio03", "character_studio04") with { MutexSoundID = StudioLines },
        Voice("P008:004", "character_studio05", "character_studio06") with { MutexSoundID = StudioLines },
        Voice("P008:005", Takes("character_finish", 1, 3), "character_finish05", "character_finish13"),

        Voice("P009:001", "p009_eat"),
        Effect("P009:002", "p009_pickup"),
        Voice("P009:003_25", "character_want03"),
        Voice("P009:003_26", "character_want04"),
        Voice("P009:004", "character_emotion03"),
        Voice("P009:005", "character_emotion04"),
        Effect("P009:006", "p009_drink"),

        Effect("P013:001"),
        Voice("P013:002", "character_rank02"),
        Voice("P013:003", "character_numberone"),

        Voice("P014:001", "character_phone01", "character_phone02"),

        Voice("P015:001", "guide_01"),

        Voice("P022:001", "character_guide01") with { MutexSoundID = "P022:002" },
        Voice("P022:002", "character_guide02") with { MutexSoundID = "P022:003" },
        Voice("P022:003", "character_guide03") with { MutexSoundID = "P022:004" },
        Voice("P022:004", "character_guide04") with { MutexSoundID = "P022:005" },
        Voice("P022:005", "character_guide05"),
    ];

    /// <summary>
    /// Music loops through this helper, so its rows need no "with" for that.
    /// </summary>
    static SoundTemplate Music(string key, params string[] clips) => Sound(key, "BGM", clips) with { IsLoop = true };

    /// <summary>
    /// Plays once unless its row sets IsLoop, as the sprinkler and the drier do.
    /// </summary>
    static SoundTemplate Effect(string key, params string[] clips) => Sound(key, "SFX", clips);

    /// <summary>
    /// Single clips and lists from Takes can be mixed. P008:005 passes Takes for 1 to 3 and two
    /// more names, and ends up with five clips to choose from: character_finish01, 02, 03, 05 and
    /// 13.
    /// </summary>
    static SoundTemplate Voice(string key, params string[] clips) => Sound(key, "VO", clips);

    /// <summary>
    /// Joins with the same colon that Takes uses, so a list passed as one argument dissolves into
    /// separate clips; the two separators must stay equal, and a clip name cannot contain a colon.
    /// With no clips the result is "", which makes a row such as P001:009 silent.
    /// </summary>
    static SoundTemplate Sound(string key, string kind, string[] clips) => new(key, kind) { Name = string.Join(':', clips) };

    /// <summary>The numbered clips of one family, as a list.</summary>
    static string Takes(string family, int first, int last) =>
        string.Join(':', Numbers.Run(first, last).Select(take => family + Numbers.TwoDigits(take)));
}
