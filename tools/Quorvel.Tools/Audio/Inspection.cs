using Quorvel.Tools.Audio.Signals;

namespace Quorvel.Tools.Audio;

/// <summary>The limits that a clip keeps after it has been encoded and decoded again.</summary>
static class Inspection
{
    const double HighestPeak = -1;
    const double LoudestEdge = -40;
    const double LargestSeam = 1.25;
    const double ShortestTune = 45;

    /// <summary>Decibels either way, so that the clips of a kind lie within 3 dB of each other.</summary>
    const double LoudnessTolerance = 1.5;

    public static IEnumerable<string> Faults(Recipe recipe, Sound sound)
    {
        double peak = Meter.Peak(sound);
        if (recipe.Kind == ClipKind.Silent)
        {
            if (double.IsFinite(peak)) yield return "is not silent";
            yield break;
        }
        double loudness = Meter.Loudness(sound);
        if (peak >= HighestPeak) yield return $"peaks at {peak:F1} dB";
        if (Math.Abs(loudness - recipe.Kind.Loudness) > LoudnessTolerance)
            yield return $"has a loudness of {loudness:F1} dB, not {recipe.Kind.Loudness}";
        if (recipe.Loops && Meter.Seam(sound) > LargestSeam) yield return "clicks at its seam";
        if (!recipe.Loops && Meter.Edge(sound) > LoudestEdge) yield return "clicks at an end";
        if (sound.Seconds > recipe.Limit) yield return $"lasts {sound.Seconds:F2} s, but its scene allows {recipe.Limit}";
        if (recipe.Kind == ClipKind.Music && sound.Seconds < ShortestTune) yield return $"repeats after only {sound.Seconds:F0} s";
    }
}
