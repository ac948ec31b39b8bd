namespace Quorvel.Engine.Physics;

/// <summary>How a collider rubs and rebounds. Any number of colliders can share one.</summary>
/// <param name="StaticFriction">Holds what is at rest.</param>
/// <param name="SlidingFriction">Slows what is moving.</param>
/// <param name="Bounce">The share of its speed that a body keeps, 0..1.</param>
/// <param name="TakesLesser">In a contact the lesser of the two surfaces' values counts; otherwise their mean does.</param>
public sealed record Surface(float StaticFriction = 0.6f, float SlidingFriction = 0.6f, float Bounce = 0, bool TakesLesser = false)
{
    public static Surface Plain { get; } = new();

    internal (float Friction, float Bounce) Against(Surface other, bool isSliding)
    {
        float friction = isSliding ? Combine(SlidingFriction, other.SlidingFriction) : Combine(StaticFriction, other.StaticFriction);
        return (MathF.Max(friction, 0), Scalar.Clamp01(Combine(Bounce, other.Bounce)));

        float Combine(float own, float others) => TakesLesser || other.TakesLesser ? MathF.Min(own, others) : (own + others) / 2;
    }
}
