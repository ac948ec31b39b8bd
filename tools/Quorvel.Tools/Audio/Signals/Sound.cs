namespace Quorvel.Tools.Audio.Signals;

/// <summary>Samples, one array a channel. Every operation gives a new sound; times are in seconds.</summary>
sealed class Sound(params float[][] channels)
{
    public const int Rate = 44100;

    /// <summary>The loudness at which every raw sound starts, so that the decibels in a recipe compare its layers.</summary>
    const double WorkingLoudness = -20;

    public IReadOnlyList<float[]> Channels => channels;

    public int Frames => channels[0].Length;

    public double Seconds => (double)Frames / Rate;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A mono sound from a function that is called with each sample's time, in order.</summary>
    public static Sound Of(double seconds, Func<double, double> sample) =>
        new(Enumerable.Range(0, FramesIn(seconds)).Select(frame => (float)sample((double)frame / Rate)).ToArray());

    public static Sound Mix(params IEnumerable<Sound> sounds)
    {
        Sound[] layers = [.. sounds];
        Sound mix = layers[0].Each(_ => new float[layers.Max(layer => layer.Frames)]);
        foreach (Sound layer in layers)
        {
            foreach ((float[] sum, float[] samples) in mix.Channels.Zip(layer.Channels))
                for (int frame = 0; frame < samples.Length; frame++) sum[frame] += samples[frame];
        }
        return mix;
    }

    public Sound Each(Func<float[], float[]> change) => new(Array.ConvertAll(channels, samples => change(samples)));

    public Sound At(double seconds) => Each(samples => [.. new float[FramesIn(seconds)], .. samples]);

    public Sound Louder(double decibels)
    {
        double gain = Meter.Gain(decibels);
        return Shaped(_ => gain);
    }

    public Sound Levelled(double loudness = WorkingLoudness) => Louder(loudness - Meter.Loudness(this));

    public Sound Shaped(Func<double, double> gainAt) => Each(samples =>
    {
        float[] shaped = new float[samples.Length];
        for (int frame = 0; frame < samples.Length; frame++) shaped[frame] = (float)(samples[frame] * gainAt((double)frame / Rate));
        return shaped;
    });

    public Sound Faded(double rise, double fall) => Shaped(time => Ease(time / rise) * Ease((Seconds - time) / fall));

    /// <summary>Cut or padded to a length.</summary>
    public Sound Lasting(double seconds) => Each(samples =>
    {
        Array.Resize(ref samples, FramesIn(seconds));
        return samples;
    });

    /// <summary>A loop: whatever sounds past the end is heard over the beginning, as it would be the second time round.</summary>
    public Sound Wrapped(double seconds) => Each(samples =>
    {
        float[] loop = new float[FramesIn(seconds)];
        for (int frame = 0; frame < samples.Length; frame++) loop[frame % loop.Length] += samples[frame];
        return loop;
    });

    public Sound Mellowed(double hertz) => Each(samples =>
    {
        Filter filter = new(hertz);
        return Array.ConvertAll(samples, sample => (float)filter.Pass(sample).Low);
    });

    public Sound Mono() => Mix(channels.Select(samples => new Sound(samples)));

    /// <summary>A mono sound played like a tape at a changing speed, in semitones by progress from 0 to 1.</summary>
    public Sound Bent(Func<double, double> semitones)
    {
        float[] tape = channels[0];
        List<float> played = [];
        for (double place = 1; place < tape.Length - 2; place += Math.Pow(2, semitones(place / tape.Length) / 12))
        {
            int frame = (int)place;
            played.Add(Spline(tape[frame - 1], tape[frame], tape[frame + 1], tape[frame + 2], (float)(place - frame)));
        }
        return new(played.ToArray());
    }

    static float Spline(float before, float from, float to, float after, float t) =>
        from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

    static double Ease(double progress) => progress >= 1 ? 1 : Math.Sin(progress * Math.PI / 2);
}
