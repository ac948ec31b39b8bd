namespace Quorvel.Tools.Audio.Voice;

/// <summary>A way of speaking.</summary>
/// <param name="Semitones">How far the voice is raised.</param>
/// <param name="Lilt">How widely its pitch rises and falls; 1 is unchanged.</param>
/// <param name="Pace">1 is unchanged.</param>
sealed record Mood(double Semitones, double Lilt, double Pace)
{
    /// <summary>The coach, who says what to do: a grown-up, and in no hurry.</summary>
    public static readonly Mood Guiding = new(2, 2, 0.88);

    public static readonly Mood Warm = new(4.5, 2.2, 0.9);
    public static readonly Mood Delighted = new(5.5, 3, 0.88);
    public static readonly Mood Brisk = new(4.5, 2.2, 1.08);
    public static readonly Mood Dreamy = new(4, 1.8, 0.78);
}
