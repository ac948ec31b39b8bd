/*
 * Answers overlap and ray queries for a sphere straight from its world centre and radius, without
 * the solver. Bounds, Overlaps and Meets take their size from WorldRadius, which is worked out
 * anew at each call.
 */
namespace Quorvel.Engine.Physics;

/// <summary>A sphere, which grows with the largest of its object's three scales.</summary>
public sealed class SphereCollider : Collider
{
    public SphereCollider()
    {
    }

    public SphereCollider(float radius) => Radius = radius;

    public Vector3 Centre { get; set; }

    public float Radius { get; set; } = 0.5f;

    public override Box Bounds => Box.Around(Owner.ToWorld(Centre), new(2 * WorldRadius));

    internal float WorldRadius
    {
        get
        {
            // Abs keeps a mirroring scale from giving a negative radius: 0.5 under a scale of (1,
            // -3, 2) gives 1.5.
            var radii = Vector3.Abs(Radius * Owner.WorldScale);
            return MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));
        }
    }

    internal override bool Overlaps(Vector3 centre, float radius) =>
        Vector3.Distance(centre, Owner.ToWorld(Centre)) <= radius + WorldRadius;

    private protected override bool Meets(Ray ray, float length, out RayHit hit)
    {
        hit = default;
        var toCentre = Owner.ToWorld(Centre) - ray.Origin;
        float radius = WorldRadius, along = Vector3.Dot(toCentre, ray.Direction);
        var aside = toCentre - ray.Direction * along;
        // With radius 1 and a centre 5 ahead and 0.6 aside, half the chord is 0.8 and the hit lies
        // at 4.2.
        float halfChordSquared = radius * radius - aside.LengthSquared();
        if (!(halfChordSquared > 0)) return false;
        float halfChord = MathF.Sqrt(halfChordSquared), distance = along - halfChord;
        // A ray that starts inside has its entry behind it and so misses.
        if (distance < 0 || distance > length) return false;
        hit = new(this, distance, ray.At(distance), -(aside + ray.Direction * halfChord) / radius);
        return true;
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        base.CopySettings(source, copies);
        var from = (SphereCollider)source;
        (Centre, Radius) = (from.Centre, from.Radius);
    }
}
