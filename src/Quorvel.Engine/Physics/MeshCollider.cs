namespace Quorvel.Engine.Physics;

/// <summary>The triangles of a mesh, which rays hit from the front. It follows the mesh when that is changed or replaced.</summary>
public sealed class MeshCollider : Collider
{
    readonly TriangleTree tree = new();
    readonly List<int> nearby = [];

    public MeshCollider()
    {
    }

    public MeshCollider(Mesh mesh) => Mesh = mesh;

    public Mesh? Mesh { get; set; }

    /// <summary>The mesh encloses a solid, which meets bodies as its convex hull. A mesh that a body carries always does.</summary>
    public bool IsConvex { get; set; }

    public override Box Bounds => (Mesh.IfExists()?.Bounds ?? default).Moved(Owner.LocalToWorld);

    internal override bool Overlaps(Vector3 centre, float radius)
    {
        if (!Mesh.Exists()) return false;
        var bounds = Bounds;
        if (Vector3.Distance(centre, Vector3.Clamp(centre, bounds.Min, bounds.Max)) > radius) return false;
        tree.Follow(Mesh);
        tree.Gather(Box.Around(centre, new(2 * radius)).Moved(Owner.WorldToLocal), nearby);
        foreach (int index in nearby)
            if (tree[index].Moved(Owner.LocalToWorld).DistanceTo(centre) <= radius) return true;
        return IsConvex && tree.IsBehindEveryFace(Owner.ToLocal(centre));
    }

    private protected override bool Meets(Ray ray, float length, out RayHit hit)
    {
        hit = default;
        if (!Mesh.Exists() || IsSquashed(Mesh.Bounds.Size, Owner.WorldScale)) return false;

        // The direction keeps its scale, so distances along it are still the world's.
        var toLocal = Owner.WorldToLocal;
        Vector3 origin = Owner.ToLocal(ray.Origin), direction = Vector3.TransformNormal(ray.Direction, toLocal);
        if (!TriangleTree.Crosses(Mesh.Bounds, origin, direction, length)) return false;
        tree.Follow(Mesh);
        if (!tree.Cast(origin, direction, length, out var found)) return false;
        var normal = Vector3.Normalize(Vector3.TransformNormal(tree[found.Triangle].Normal, Matrix4x4.Transpose(toLocal)));
        hit = new(this, found.Distance, ray.At(found.Distance), normal, tree.UvAt(found), tree.CornersOf(found.Triangle));
        return true;
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        base.CopySettings(source, copies);
        var from = (MeshCollider)source;
        (Mesh, IsConvex) = (from.Mesh, from.IsConvex);
    }

    static bool IsSquashed(Vector3 size, Vector3 scale) =>
        (scale.X == 0 && size.X > 0) || (scale.Y == 0 && size.Y > 0) || (scale.Z == 0 && size.Z > 0);
}
