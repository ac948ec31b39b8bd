namespace Quorvel.Content.Gymnast.Face;

/// <summary>What a face does unasked: it blinks, glances aside and back, and lets its smile come and go.</summary>
sealed class Fidgets(int seed)
{
    const float ClosingTime = 0.07f, ShutTime = 0.03f, OpeningTime = 0.13f, DoubleBlinkChance = 0.15f;

    readonly Random chance = new(seed);
    float sinceBlink = 1, blinkGap = 2.5f, untilGlance = 2, untilMood = 3, moodWanted;
    Vector2 glanceWanted;

    /// <summary>0 is open and 1 closed.</summary>
    public float Blink =>
        Scalar.SmoothShare(0, ClosingTime, sinceBlink) - Scalar.SmoothShare(0, OpeningTime, sinceBlink - ClosingTime - ShutTime);

    public Vector2 Glance { get; private set; }

    /// <summary>From -1, quieter than her expression, to 1, brighter.</summary>
    public float Mood { get; private set; }

    public void Step(float seconds)
    {
        sinceBlink += seconds;
        if (sinceBlink > blinkGap) (sinceBlink, blinkGap) = (0, chance.NextSingle() < DoubleBlinkChance ? 0.3f : Between(2, 5));

        untilGlance -= seconds;
        if (untilGlance < 0)
        {
            // Every glance aside is short, and ends with her looking at the player again.
            bool isAside = glanceWanted == Vector2.Zero;
            glanceWanted = isAside ? new(Between(-0.7f, 0.7f), Between(-0.25f, 0.35f)) : Vector2.Zero;
            untilGlance = isAside ? Between(0.5f, 1.2f) : Between(1.8f, 4);
        }
        Glance = Vectors.Blend(Glance, glanceWanted, 18 * seconds);

        untilMood -= seconds;
        if (untilMood < 0) (moodWanted, untilMood) = (Between(-1, 1), Between(2, 4.5f));
        Mood = Scalar.Blend(Mood, moodWanted, 3 * seconds);
    }

    float Between(float least, float most) => float.Lerp(least, most, chance.NextSingle());
}
