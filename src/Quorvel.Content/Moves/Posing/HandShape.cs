namespace Quorvel.Content.Moves.Posing;

/// <summary>The shape of a hand: each digit from 0, straight, to 1, curled into the palm, and how far they fan out.</summary>
public readonly record struct HandShape(float Thumb, float Index, float Middle, float Ring, float Little, float Spread = 0)
{
    public static readonly HandShape Soft = new(0.3f, 0.12f, 0.22f, 0.28f, 0.3f, 0.1f);

    /// <summary>A dancer's: the middle finger dips towards the thumb.</summary>
    public static readonly HandShape Graceful = new(0.5f, 0, 0.18f, 0.13f, 0.02f, 0.05f);

    public static readonly HandShape Flat = new(0.1f, 0, 0, 0, 0);

    public static readonly HandShape Open = new(-0.1f, -0.03f, 0, 0, -0.03f, 1);

    public static readonly HandShape Pointing = new(0.8f, 0, 0.95f, 1, 1);

    public static readonly HandShape Grip = new(0.6f, 0.55f, 0.62f, 0.66f, 0.7f);

    public static readonly HandShape Fist = new(0.9f, 1, 1, 1, 1);

    internal float this[int digit] => digit switch { 0 => Thumb, 1 => Index, 2 => Middle, 3 => Ring, _ => Little };
}
