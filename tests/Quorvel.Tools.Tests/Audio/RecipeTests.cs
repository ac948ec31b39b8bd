/*
 * Keeps the audio recipes in step with the game's own data: the sound table decides which clips
 * exist, their type and whether they loop, and the string table decides the words of spoken lines.
 */
using Quorvel.Game.Data;
using Quorvel.Game.Framework.Host;
using Quorvel.Tools.Audio;
using Quorvel.Tools.Audio.Voice;

namespace Quorvel.Tools.Tests.Audio;

public class RecipeTests : TestWorld
{
    [Fact]
    public void The_clips_are_those_of_the_sound_table_and_loop_where_it_does()
    {
        IEnumerable<(string Clip, string Type, bool Loops)> wanted =
            from row in SoundTemplate.Dic().Values
            from clip in row.Name.Split(':', StringSplitOptions.RemoveEmptyEntries)
            select (clip, row.SoundType, row.IsLoop);

        // Distinct lets several rows share a clip, but rows that disagree on its type or looping
        // stay apart and fail. Recipes are not thinned out, so a doubled recipe fails too.
        Assert.Equal(
            wanted.Append(("titlesound", "SFX", false)).Distinct().Order(),
            Recipes.All.Select(recipe => (Path.GetFileName(recipe.Name), TypeOf(recipe.Kind), recipe.Loops)).Order());
    }

    [Fact]
    public void A_line_that_goes_with_a_bubble_says_its_words()
    {
        // The asset must be registered before its language can be set, and the language set before
        // Tem is asked for the words.
        SettingAsset.Register();
        SettingReader.Asset!.Language = SystemLanguage.English;

        Assert.All(
            Script.Lines.Where(line => line.Bubble != null),
            line => Assert.Equal(StringsTemplate.Tem(line.Bubble!)?.text, line.Words));
    }

    static string TypeOf(ClipKind kind) => kind == ClipKind.Music ? "BGM" : kind == ClipKind.Effect ? "SFX" : "VO";
}
