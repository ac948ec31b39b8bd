namespace Quorvel.Tools.Audio.Signals;

/// <summary>The last touches to every clip.</summary>
static class Mastering
{
    /// <summary>In decibels; leaves room for the overshoot that encoding adds.</summary>
    const double Ceiling = -3;

    /// <summary>The gain that the limiter may lose or win back in one sample: about 5 ms for all of it.</summary>
    const double LimiterSlope = 0.0045;

    /// <summary>Decibels under the peak at which a sound has ended.</summary>
    const double Inaudible = -48;

    public static Sound ToLoudness(Sound sound, double loudness) => Limited(Limited(sound.Levelled(loudness)).Levelled(loudness));

    /// <summary>Without the silence at either end, so that it answers at once and blocks nothing for longer than it is heard.</summary>
    public static Sound Trimmed(Sound sound)
    {
        double floor = Meter.Gain(Meter.Peak(sound) + Inaudible);
        int first = sound.Channels.Min(samples => Array.FindIndex(samples, sample => Math.Abs(sample) > floor));
        int last = sound.Channels.Max(samples => Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor));
        return sound.Each(samples => samples[first..(last + 1)]);
    }

    static Sound Limited(Sound sound) => sound.Each(samples =>
    {
        double ceiling = Meter.Gain(Ceiling);
        double[] gains = Array.ConvertAll(samples, sample => Math.Min(1, ceiling / Math.Abs(sample)));
        for (int frame = 1; frame < gains.Length; frame++) gains[frame] = Math.Min(gains[frame], gains[frame - 1] + LimiterSlope);
        for (int frame = gains.Length - 2; frame >= 0; frame--) gains[frame] = Math.Min(gains[frame], gains[frame + 1] + LimiterSlope);
        return [.. samples.Zip(gains, (sample, gain) => (float)(sample * gain))];
    });
}
