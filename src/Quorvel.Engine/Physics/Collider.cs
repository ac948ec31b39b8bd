namespace Quorvel.Engine.Physics;

/// <summary>The shape by which rays, touches and bodies find an object. It is there while it is running, at its object's present pose.</summary>
public abstract class Collider : Component
{
    /// <summary>Bodies pass through a trigger, and are reported. Rays hit it like any other collider.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box in the world that holds it.</summary>
    public abstract Box Bounds { get; }

    /// <summary>The running colliders, in the order in which they were switched on.</summary>
    internal static List<Collider> Running => World.State<Roster>().Running;

    /// <summary>Casts a ray at this collider alone. One that starts inside it misses.</summary>
    public bool Cast(Ray ray, out RayHit hit, float length = float.PositiveInfinity)
    {
        hit = default;
        return IsRunning && ray.Direction != Vector3.Zero && Meets(ray, length, out hit);
    }

    internal abstract bool Overlaps(Vector3 centre, float radius);

    private protected abstract bool Meets(Ray ray, float length, out RayHit hit);

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    protected override void CopySettings(Component source, CloneMap copies) => IsTrigger = ((Collider)source).IsTrigger;

    sealed class Roster
    {
        public List<Collider> Running { get; } = [];
    }
}
