using Quorvel.Tools.Audio.Music;
using Quorvel.Tools.Audio.Signals;

namespace Quorvel.Tools.Audio;

/// <summary>How one clip is made.</summary>
/// <param name="Name">The resource path below "Audio/".</param>
sealed record Recipe(string Name, ClipKind Kind, Func<Band, Sound> Record)
{
    public const string Silence = "empty_sound";

    public bool Loops { get; init; }

    /// <summary>Decibels away from the loudness of its kind: a sound that repeats all the time is kept softer.</summary>
    public double Trim { get; init; }

    /// <summary>The seconds that its scene allows.</summary>
    public double Limit { get; init; } = double.PositiveInfinity;

    public string FileIn(string folder) => Path.Combine(folder, Name + ".ogg");

    public Sound Make(Band band)
    {
        Sound sound = Record(band);
        return Kind == ClipKind.Silent ? sound : Mastering.ToLoudness(sound, Kind.Loudness + Trim);
    }
}
