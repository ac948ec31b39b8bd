/*
 * Gathers music, effects, spoken lines and one silent clip into a single list of recipes.
 */
using Quorvel.Tools.Audio.Effects;
using Quorvel.Tools.Audio.Music;
using Quorvel.Tools.Audio.Signals;
using Quorvel.Tools.Audio.Voice;

namespace Quorvel.Tools.Audio;

/// <summary>Every clip of the game.</summary>
static class Recipes
{
    /// <summary>
    /// Built once, on first use. Scores are listed by name but read only when their Record runs, so
    /// a fault in one shows up then.
    /// </summary>
    public static IReadOnlyList<Recipe> All { get; } =
    [
        .. Scores.Names.Select(name => new Recipe(name, ClipKind.Music, band => band.Loop(Scores.Load(name))) { Loops = true }),
        .. SharedEffects.All,
        .. ArenaEffects.All,
        .. CareEffects.All,
        .. TrackEffects.All,
        .. Script.Lines.Select(line => new Recipe($"English/{line.Clip}", ClipKind.Voice, _ => Speaker.Say(line.Words, line.Mood))
        {
            Limit = line.Limit,
        }),
        new(Recipe.Silence, ClipKind.Silent, _ => Sound.Of(0.1, _ => 0)),
    ];
}
