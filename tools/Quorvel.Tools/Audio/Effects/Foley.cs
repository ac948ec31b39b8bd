using Quorvel.Tools.Audio.Music;
using Quorvel.Tools.Audio.Signals;

namespace Quorvel.Tools.Audio.Effects;

/// <summary>The raw materials of the effects. Each comes at the working loudness, in mono; frequencies are in hertz.</summary>
static class Foley
{
    /// <summary>Seconds over which the end of a looping noise passes into its beginning.</summary>
    const double Overlap = 0.25;

    /// <summary>Seconds of silence for the smear that encoding puts before a sharp attack.</summary>
    const double LeadIn = 0.008;

    /// <summary>An effect of at most so many seconds, which fades out over its last third.</summary>
    public static Recipe Effect(string name, double seconds, Func<Band, Sound[]> layers) => new(name, ClipKind.Effect, band =>
        Mastering.Trimmed(Sound.Mix(layers(band)).Lasting(seconds).Faded(0.001, seconds / 3)).Faded(0.003, 0.01).At(LeadIn));

    /// <summary>An effect that is heard over and over.</summary>
    public static Recipe Quiet(string name, double seconds, Func<Band, Sound[]> layers) =>
        Effect(name, seconds, layers) with { Trim = -0.9 };

    public static Recipe Loop(string name, double seconds, Func<Band, Sound[]> layers) =>
        new(name, ClipKind.Effect, band => Sound.Mix(layers(band)).Wrapped(seconds)) { Loops = true, Trim = -0.9 };

    /// <summary>Noise around a pitch that slides. A sharpness of 1 is a hiss, and of 10 nearly a whistle.</summary>
    public static Sound Air(double seconds, double from, double to, double sharpness)
    {
        Random dice = new((int)(from + 3 * to));
        Filter band = new(from);
        Filter soften = new(Math.Min(9000, 3 * Math.Max(from, to)));
        return Sound.Of(seconds, time =>
        {
            band.Tune(Slide(from, to, time / seconds), sharpness);
            return soften.Pass(band.Pass(2 * dice.NextDouble() - 1).Band).Low;
        }).Levelled();
    }

    /// <summary>Noise that is even all the way round a loop of so many seconds.</summary>
    public static Sound SteadyAir(double seconds, double hertz, double sharpness) =>
        Air(seconds + Overlap, hertz, hertz, sharpness).Faded(Overlap, Overlap);

    public static Sound Whoosh(double seconds, double from, double to, double sharpness = 2) =>
        Air(seconds, from, to, sharpness).Shaped(time => Math.Pow(Math.Sin(Math.PI * time / seconds), 2)).Levelled();

    public static Sound Tick(double seconds, double hertz) => Dying(Air(seconds, hertz, hertz, 2.5));

    /// <summary>A round tone with a hint of its overtones.</summary>
    public static Sound Tone(double seconds, Func<double, double> hertzAt)
    {
        double phase = 0;
        return Sound.Of(seconds, time =>
        {
            phase += Math.Tau * hertzAt(time) / Sound.Rate;
            return Math.Sin(phase) + 0.15 * Math.Sin(2 * phase) + 0.06 * Math.Sin(3 * phase);
        }).Levelled();
    }

    public static Sound Whistle(double seconds, double from, double to) =>
        Tone(seconds, time => Slide(from, to, time / seconds) * (1 + 0.012 * Math.Sin(Math.Tau * 7 * time))).Faded(0.02, seconds / 3);

    /// <summary>A bubble's pitch rises as it bursts.</summary>
    public static Sound Bubble(double hertz, double seconds = 0.06) =>
        Dying(Tone(seconds, time => Slide(hertz, 2.2 * hertz, time / seconds)));

    public static Sound Thud(double hertz, double seconds = 0.18) =>
        Dying(Tone(seconds, time => Slide(hertz, hertz / 2.5, time / seconds)));

    public static Sound Spring(double seconds, double from, double to) =>
        Dying(Tone(seconds, time => Slide(from, to, time / seconds) * (1 + 0.2 * Math.Sin(Math.Tau * 15 * time))), decay: 3);

    /// <summary>Many small sounds at random moments and strengths, each given a size between two bounds.</summary>
    public static Sound Scatter(int count, double seconds, double least, double most, Func<double, Sound> grain)
    {
        Random dice = new(count);
        Sound Grain(int index) => grain(Slide(least, most, dice.NextDouble()))
            .Louder(-9 * dice.NextDouble())
            .At(seconds * (index + dice.NextDouble()) / count);
        return Sound.Mix(Enumerable.Range(0, count).Select(Grain)).Levelled();
    }

    public static Sound Repeated(this Sound sound, int times, double every) =>
        Sound.Mix(Enumerable.Range(0, times).Select(index => sound.At(index * every)));

    public static Sound Fluttering(this Sound sound, double hertz, double depth) =>
        sound.Shaped(time => 1 + depth * Math.Sin(Math.Tau * hertz * time));

    static Sound Dying(Sound sound, double decay = 5) =>
        sound.Shaped(time => Math.Exp(-decay * time / sound.Seconds)).Faded(0.002, sound.Seconds / 4).Levelled();

    static double Slide(double from, double to, double progress) => from * Math.Pow(to / from, progress);
}
