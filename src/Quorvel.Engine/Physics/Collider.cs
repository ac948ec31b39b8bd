namespace Quorvel.Engine.Physics;

/// <summary>
/// The shape by which rays, touches and bodies find an object. It is there while it is running, at its object's present pose.
/// </summary>
public abstract class Collider : Component
{
    HashSet<Collider>? ignored;

    /// <summary>Bodies pass through a trigger, and are reported. Rays hit it like any other collider.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Its friction and bounce; null for <see cref="Surface.Plain"/>.</summary>
    public Surface? Surface { get; set; }

    /// <summary>The box in the world that holds it.</summary>
    public abstract Box Bounds { get; }

    /// <summary>The running colliders, in the order in which they were switched on.</summary>
    internal static List<Collider> Running => World.State<Roster>().Running;

    /// <summary>Numbers the switchings-on of all colliders, so one that has been off starts its contacts afresh.</summary>
    internal long Serial { get; private set; }

    internal int IgnoredCount => ignored?.Count ?? 0;

    /// <summary>Casts a ray at this collider alone. One that starts inside it misses.</summary>
    public bool Cast(Ray ray, out RayHit hit, float length = float.PositiveInfinity)
    {
        hit = default;
        return IsRunning && ray.Direction != Vector3.Zero && Meets(ray, length, out hit);
    }

    /// <summary>From now on the two pass through each other, and neither hears of it.</summary>
    public void Ignore(Collider other) => (ignored ??= []).Add(other);

    internal bool Notices(Collider other) => ignored?.Contains(other) != true && other.ignored?.Contains(this) != true;

    internal abstract bool Overlaps(Vector3 centre, float radius);

    private protected abstract bool Meets(Ray ray, float length, out RayHit hit);

    protected override void OnEnabled()
    {
        Serial = ++World.State<Roster>().LastSerial;
        Running.Add(this);
    }

    protected override void OnDisabled() => Running.Remove(this);

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (Collider)source;
        (IsTrigger, Surface) = (from.IsTrigger, from.Surface);
    }

    sealed class Roster
    {
        public List<Collider> Running { get; } = [];

        public long LastSerial { get; set; }
    }
}
