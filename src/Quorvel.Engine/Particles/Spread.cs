namespace Quorvel.Engine.Particles;

/// <summary>A number that each particle draws for itself between two ends: written <c>(1, 2)</c>, or just <c>1</c> for no spread.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) ends) => new(ends.Least, ends.Most);

    /// <summary>Particles have a generator of their own, so that showing an effect never changes the luck of the game.</summary>
    internal static Random Source => World.State<Seeded>().Source;

    internal float Draw() => Least == Most ? Least : float.Lerp(Least, Most, Source.NextSingle());

    sealed class Seeded
    {
        public Random Source { get; } = new(~World.Settings.Seed & int.MaxValue);
    }
}
