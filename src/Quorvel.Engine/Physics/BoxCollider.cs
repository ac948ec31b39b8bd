namespace Quorvel.Engine.Physics;

/// <summary>A box that turns and scales with its object. It may be flat, as those of widgets are.</summary>
public sealed class BoxCollider : Collider
{
    public BoxCollider()
    {
    }

    public BoxCollider(float width, float height, float depth = 0) => Size = new(width, height, depth);

    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public override Box Bounds => Box.Around(Centre, Size).Moved(Owner.LocalToWorld);

    /// <summary>Half its size in world units.</summary>
    internal Vector3 Reach => Vector3.Abs(Size * Owner.WorldScale) / 2;

    internal override bool Overlaps(Vector3 centre, float radius)
    {
        var point = FromCentre(centre);
        return Vector3.DistanceSquared(point, Vector3.Clamp(point, -Reach, Reach)) <= radius * radius;
    }

    // The test is made in world units along the box's own axes: nothing is divided by the scale, however small that is.
    private protected override bool Meets(Ray ray, float length, out RayHit hit)
    {
        hit = default;
        Vector3 origin = FromCentre(ray.Origin), direction = Owner.Rotation.Inverse().Apply(ray.Direction), reach = Reach;
        Vector3 normal = default;
        float enter = float.NegativeInfinity, leave = length;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-7f)
            {
                if (reach[axis] == 0 || MathF.Abs(origin[axis]) > reach[axis]) return false;
                continue;
            }
            float side = MathF.CopySign(1, direction[axis]);
            float near = (-side * reach[axis] - origin[axis]) / direction[axis];
            leave = MathF.Min(leave, (side * reach[axis] - origin[axis]) / direction[axis]);
            if (near <= enter) continue;
            enter = near;
            normal = Vector3.Zero.WithElement(axis, -side);
        }
        if (!(enter >= 0 && enter <= leave)) return false;
        hit = new(this, enter, ray.At(enter), Owner.Rotation.Apply(normal));
        return true;
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        base.CopySettings(source, copies);
        var from = (BoxCollider)source;
        (Centre, Size) = (from.Centre, from.Size);
    }

    Vector3 FromCentre(Vector3 point) => Owner.Rotation.Inverse().Apply(point - Owner.ToWorld(Centre));
}
