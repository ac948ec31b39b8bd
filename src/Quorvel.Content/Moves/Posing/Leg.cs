namespace Quorvel.Content.Moves.Posing;

/// <summary>What a leg does, in degrees, as seen from her hips. The same value means the mirror image on the other side.</summary>
/// <param name="Lift">The thigh: 0 hangs, and 90 is level.</param>
/// <param name="Heading">Where it is lifted to: 0 ahead, 90 out to the side, 180 behind.</param>
/// <param name="Knee">0 is straight.</param>
/// <param name="TurnOut">Turns the knee outwards.</param>
public sealed record Leg(float Lift, float Heading = 0, float Knee = 0, float TurnOut = 0)
{
    /// <summary>Keeps the ball of the foot wherever the pose before has put it, with the heel down.</summary>
    public static readonly Leg Stay = On(0, 0) with { Stays = true };

    /// <summary>As <see cref="Stay"/>, but the foot turns on its ball as she turns.</summary>
    public static readonly Leg Pivot = On(0, 0, turnOut: 12) with { Stays = true, Pivots = true };

    /// <summary>From 0, a flat foot, to 1, pointed toes.</summary>
    public float Point { get; init; } = 1;

    internal Pin? Pin { get; init; }

    internal bool Stays { get; init; }

    internal bool Pivots { get; init; }

    /// <summary>
    /// Plants the ball of the foot on the floor, in metres outwards and ahead of her spot. Under her hip is (0.07, 0.08).
    /// </summary>
    /// <param name="heel">Degrees by which the heel is raised: 45 is on tiptoe.</param>
    public static Leg On(float outwards, float ahead, float turnOut = 10, float heel = 0) =>
        new(0) { Pin = new(new(outwards, 0, ahead), turnOut, heel) };

    /// <summary>Stretches the leg towards a place, and touches the floor with the tips of pointed toes.</summary>
    public static Leg Pointing(float outwards, float ahead, float turnOut = 30, float heel = 44) =>
        new(0) { Pin = new(new(outwards, 0, ahead), turnOut, heel, Toes: heel) };

    /// <summary>The same planted foot with its heel raised by some degrees.</summary>
    public Leg Raised(float heel) => Pin is { } pin
        ? this with { Pin = pin with { Heel = heel } }
        : throw new InvalidOperationException("Only a planted foot has a heel to raise.");
}
