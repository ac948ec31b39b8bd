namespace Quorvel.Tools.Audio.Signals;

/// <summary>Measures sounds, in decibels against full scale.</summary>
static class Meter
{
    const double BlockSeconds = 0.1;

    /// <summary>Blocks with less than this share of the mean power are pauses.</summary>
    const double Gate = 0.1;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    public static double Peak(Sound sound) => Decibels(sound.Channels.Max(samples => samples.Max(Math.Abs)));

    /// <summary>
    /// How loud a sound is while it sounds: power weighted as the ear hears it, pauses left out. It is close to LUFS, but has
    /// blocks short enough for a click, and counts a mono sound as coming from both speakers at once.
    /// </summary>
    public static double Loudness(Sound sound)
    {
        int blockFrames = Sound.FramesIn(BlockSeconds);
        double[] powers = new double[sound.Frames / blockFrames + 1];
        foreach (float[] samples in sound.Channels)
        {
            Filter rumble = new(38, 0.5);
            Filter presence = new(1680);
            for (int frame = 0; frame < samples.Length; frame++)
            {
                (double low, double band, double high) = presence.Pass(rumble.Pass(samples[frame]).High);
                double heard = low + 1.26 * band + 1.585 * high; // a shelf of 4 dB
                powers[frame / blockFrames] += heard * heard / (blockFrames * sound.Channels.Count);
            }
        }
        double pause = Gate * powers.Average();
        pause = Gate * powers.Where(power => power >= pause).Average();
        return 10 * Math.Log10(powers.Where(power => power >= pause).Average());
    }

    /// <summary>The louder of a sound's first and last samples, which would click.</summary>
    public static double Edge(Sound sound) =>
        Decibels(sound.Channels.Max(samples => Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1]))));

    /// <summary>The jump from a loop's last sample to its first, as a multiple of the largest jump in the 5 ms on either side.</summary>
    public static double Seam(Sound loop) => loop.Channels.Max(samples =>
    {
        int reach = Sound.FramesIn(0.005);
        return Math.Abs(samples[0] - samples[^1]) / Math.Max(LargestJump(samples[..reach]), LargestJump(samples[^reach..]));
    });

    static double LargestJump(float[] samples) => samples.Zip(samples.Skip(1), (one, next) => Math.Abs(next - one)).Max();
}
