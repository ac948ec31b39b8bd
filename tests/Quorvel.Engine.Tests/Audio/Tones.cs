namespace Quorvel.Engine.Tests.Audio;

/// <summary>Two recordings of sine waves at half of full scale, each a whole number of cycles long, and ways to measure them.</summary>
static class Tones
{
    /// <summary>Half a second at 440 Hz, in mono.</summary>
    public static byte[] Short => Read("short-440.ogg");

    /// <summary>10.1 seconds, which is long enough to be streamed: 220 Hz on the left and 330 Hz on the right.</summary>
    public static byte[] Long => Read("long-220-330.ogg");

    public static float Peak(this float[] samples) => samples.Max(MathF.Abs);

    /// <summary>From the first sound to the last.</summary>
    public static float[] Trimmed(this float[] samples) =>
        samples[Array.FindIndex(samples, IsHeard)..Array.FindLastIndex(samples, IsHeard)];

    public static float Seconds(this float[] samples) => (float)samples.Length / Mixer.Rate;

    public static float Hertz(this float[] samples) =>
        samples.Zip(samples[1..]).Count(pair => pair is ( < 0, >= 0)) / samples.Seconds();

    /// <summary>The largest jump from one sample to the next, which gives a click away.</summary>
    public static float LargestStep(this float[] samples) => samples.Zip(samples[1..]).Max(pair => MathF.Abs(pair.First - pair.Second));

    public static bool IsHeard(float sample) => MathF.Abs(sample) > 0.01f;

    static byte[] Read(string name) => File.ReadAllBytes(Path.Combine(ChildProcess.Repository, "tests/Quorvel.Engine.Tests/Audio", name));
}
