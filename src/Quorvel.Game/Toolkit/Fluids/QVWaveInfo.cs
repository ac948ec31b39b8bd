namespace Quorvel.Game.Toolkit.Fluids;

/// <summary>
/// One ripple: a ring that spreads from its centre, losing height with distance, and after its duration with time. Seconds,
/// and the surface's local units.
/// </summary>
public sealed class QVWaveInfo
{
    /// <summary>Its age: 0 when added.</summary>
    public float Time { get; set; }

    /// <summary>How fast its front travels outwards.</summary>
    public float MoveSpeed { get; set; }

    /// <summary>Its height at the start.</summary>
    public float MaxRange { get; set; }

    /// <summary>Radians a second.</summary>
    public float Frequency { get; set; }

    /// <summary>The local time after which it fades; below 0 it never fades and is never removed.</summary>
    public float Duration { get; set; }

    /// <summary>Height lost for each unit of distance from the centre.</summary>
    public float Damping { get; set; }

    /// <summary>Height lost each second once a point's local time is past <see cref="Duration"/>.</summary>
    public float DestoryDamping { get; set; }

    /// <summary>Seconds after <see cref="Duration"/> at which it is removed.</summary>
    public float DestoryDelay { get; set; }

    /// <summary>Its centre on the surface: local x and local z.</summary>
    public Vector2 Position { get; set; }

    public bool Fades => Duration >= 0;

    public bool IsSpent => Fades && Time > Duration && Time - Duration >= DestoryDelay;

    /// <summary>How far it lifts or lowers the surface at a point, by the local time since its front passed there.</summary>
    public float DepthAt(float x, float z)
    {
        float d = Vector2.Distance(Position, new(x, z));
        float t = MathF.Max(Time - d / MoveSpeed, 0);
        float a = MaxRange;
        if (Fades && t > Duration) a -= (t - Duration) * DestoryDamping;
        a = MathF.Max(a - d * Damping, 0);
        return a * MathF.Sin(t * Frequency);
    }
}
