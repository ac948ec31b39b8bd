namespace Quorvel.Engine.Particles;

public enum ParticleFacing
{
    Camera,

    /// <summary>Faces the camera with its top pointing the way that it moves: sparks, drops, streaks.</summary>
    Motion,

    /// <summary>Lies level: ripples and rings on a floor.</summary>
    Ground,
}

/// <summary>
/// How an emitter's particles are born, move and look. Lengths are in the emitter's own units, so an effect grows with its parent,
/// and times are seconds. Curves "over life" run from 0 at birth to 1 at death.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>How long it emits, or how long one lap is.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public float Delay { get; init; }

    /// <summary>Starts as if it had been playing for a particle's whole life: snow that is already falling.</summary>
    public bool StartsFull { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the emitter moves, which makes an even trail at any speed.</summary>
    public float RateByDistance { get; init; }

    public (float Time, int Count)[] Bursts { get; init; } = [];

    public int MostAlive { get; init; } = 500;

    public EmitterShape Shape { get; init; } = EmitterShape.Ball();

    /// <summary>Particles stay behind when the emitter moves, instead of going along with it.</summary>
    public bool StaysInWorld { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>Units a second squared towards the world's ground, however the emitter is turned; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>Units a second squared along the emitter's own axes.</summary>
    public Vector3 Force { get; init; }

    /// <summary>The rate at which speed is lost: after 1 / drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second round <see cref="SwirlAxis"/>.</summary>
    public Spread Swirl { get; init; }

    public Vector3 SwirlAxis { get; init; } = Vector3.UnitY;

    /// <summary>How far a particle drifts from side to side, as a leaf or a bubble does.</summary>
    public Spread Sway { get; init; }

    public float SwaysPerSecond { get; init; } = 0.5f;

    /// <summary>Its width.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Its height for a width of 1.</summary>
    public float Aspect { get; init; } = 1;

    public Curve<float>? SizeOverLife { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Degrees a second at which it turns over, as confetti does.</summary>
    public Spread Tumble { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    public Curve<Colour>? ColourOverLife { get; init; }

    /// <summary>Unless this is set, a particle fades away in the last third of its life.</summary>
    public Curve<float>? AlphaOverLife { get; init; } = [(0.65f, 1), (1, 0)];

    /// <summary>Without one a particle is a plain rectangle.</summary>
    public Texture? Texture { get; init; }

    /// <summary>How many pictures lie side by side in the texture. Each particle takes one, unless it <see cref="PlaysFrames"/>.</summary>
    public int Frames { get; init; } = 1;

    public bool PlaysFrames { get; init; }

    /// <summary>0 covers what is behind it, and 1 only adds light, which cannot be seen against white.</summary>
    public float Glow { get; init; }
}
