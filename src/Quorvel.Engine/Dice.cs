namespace Quorvel.Engine;

/// <summary>The chance in the game's rules, drawn from the world's seed. What is only for show uses a generator of its own.</summary>
public static class Dice
{
    static Random Source => World.State<Seeded>().Source;

    /// <summary>From 0 up to, but not including, <paramref name="count"/>; 0 when the count is 0.</summary>
    public static int Below(int count) => Between(0, count);

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, <paramref name="limit"/>; the minimum when nothing lies between.
    /// </summary>
    public static int Between(int min, int limit) => limit <= min ? min : Source.Next(min, limit);

    public static float Between(float min, float max) => float.Lerp(min, max, Source.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    sealed class Seeded
    {
        public Random Source { get; } = new(World.Settings.Seed);
    }
}
