/*
 * Holds the committed audio files against the recipes: the two sets must match, stay within a
 * total size, pass inspection, and differ from one another. Recipes are tied to files by FileOf,
 * and sounds are compared by Likeness.
 */
using Quorvel.Tools.Audio;
using Quorvel.Tools.Audio.Signals;

namespace Quorvel.Tools.Tests.Audio;

public class CommittedClipTests
{
    [Fact]
    public void Every_recipe_has_its_file_and_all_of_them_fit_in_twenty_megabytes()
    {
        string[] files = [.. AssetFolder.List("audio", ".ogg")];

        // Equality works both ways, so a file left behind by a removed recipe fails as a missing
        // one does.
        Assert.Equal(Recipes.All.Select(FileOf).Order(StringComparer.Ordinal), files);
        Assert.InRange(files.Sum(file => AssetFolder.Read(file).Length), 0, 20_000_000);
    }

    [Fact]
    public void Every_clip_passes_inspection_and_is_its_own_sound()
    {
        List<(string Name, float[] Opening)> heard = [];
        foreach (Recipe recipe in Recipes.All)
        {
            Sound sound = Ogg.Decode(AssetFolder.Read(FileOf(recipe)));
            Assert.Empty(Inspection.Faults(recipe, sound).Select(fault => $"{recipe.Name} {fault}"));

            float[] opening = sound.Lasting(1).Channels[0];
            // Each clip is compared with the earlier ones and added only afterwards, so it never
            // meets itself.
            Assert.Empty(heard.Where(other => Likeness(opening, other.Opening) > 0.9).Select(twin => $"{recipe.Name} is {twin.Name}"));
            heard.Add((recipe.Name, opening));
        }
    }

    static string FileOf(Recipe recipe) => $"audio/{recipe.Name}.ogg";

    /// <summary>1 for the same waveform at any volume, and near 0 for unrelated ones.</summary>
    static double Likeness(float[] one, float[] other)
    {
        // A normalised correlation over every seventh frame. If other is one times -2, the sums
        // are -2S, S and 4S, giving 2S / 2S = 1. The second array must be at least as long as the
        // first.
        double shared = 0, first = 0, second = 0;
        for (int frame = 0; frame < one.Length; frame += 7)
        {
            shared += one[frame] * other[frame];
            first += one[frame] * one[frame];
            second += other[frame] * other[frame];
        }
        return Math.Abs(shared) / Math.Sqrt(first * second);
    }
}
