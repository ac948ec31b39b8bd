using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorvel.Engine.Physics.Simulation;

/// <summary>
/// Everything about a collider that the solver's shapes and contacts are made from: while it stays equal, they can be kept. It is
/// measured in world units along the axes of a carrier, which is the collider's own object or one above it.
/// </summary>
readonly record struct Outline(Collider Collider, Matrix4x4 ToCarrier, Quaternion Turn, bool IsTrigger, int IgnoredCount)
{
    // The solver has no use for a shape without volume.
    const float LeastSize = 0.002f;

    Vector3 Centre { get; init; }

    Vector3 Size { get; init; }

    Mesh? Mesh { get; init; }

    int MeshVersion { get; init; }

    bool IsHull { get; init; }

    public static Outline Of(Collider collider, SceneObject carrier, bool isOnBody)
    {
        // Built from local values, so that rounding does not make it differ whenever the carrier moves.
        var (matrix, turn) = (Matrix4x4.Identity, Quaternion.Identity);
        for (var node = collider.Owner; node != carrier; node = node.Parent!)
        {
            matrix *= Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation);
            matrix.Translation += node.LocalPosition;
            turn = node.LocalRotation * turn;
        }
        matrix *= Matrix4x4.CreateScale(carrier.WorldScale);
        var placed = new Outline(collider, matrix, turn, collider.IsTrigger, collider.IgnoredCount);
        return collider switch
        {
            BoxCollider box => placed with { Centre = box.Centre, Size = 2 * box.Reach },
            SphereCollider sphere => placed with { Centre = sphere.Centre, Size = new(2 * sphere.WorldRadius) },
            MeshCollider { Mesh: { IsDestroyed: false } mesh } shell =>
                placed with { Mesh = mesh, MeshVersion = mesh.Version, IsHull = shell.IsConvex || isOnBody },
            _ => placed,
        };
    }

    /// <summary>One movable convex shape, or the triangles of fixed scenery, or nothing for a mesh that is missing or empty.</summary>
    public IEnumerable<RigidBodyShape> MakeShapes()
    {
        var size = Vector3.Max(Size, new(LeastSize));
        return Collider switch
        {
            BoxCollider => [Placed(new BoxShape(size))],
            SphereCollider => [Placed(new SphereShape(size.X / 2))],
            _ when Mesh is not { Positions.Count: > 0 } => [],
            _ => IsHull ? [Hull()] : Triangles(),
        };
    }

    TransformedShape Placed(RigidBodyShape shape) => new(shape, Vector3.Transform(Centre, ToCarrier), JMatrix.CreateFromQuaternion(Turn));

    // A speck in the middle gives even a flat mesh some volume.
    TransformedShape Hull()
    {
        JVector[] points = [.. Points().Distinct()];
        var middle = points.Aggregate((sum, point) => sum + point) * (1f / points.Length);
        var speck = Enumerable.Range(0, 8).Select(corner => (JVector)Box.Around(Vector3.Zero, new(LeastSize)).Corner(corner));
        return new(new PointCloudShape(points.Select(point => point - middle).Concat(speck)), middle);
    }

    JVector[] Points()
    {
        var toCarrier = ToCarrier;
        return [.. Mesh!.Positions.Select(point => (JVector)Vector3.Transform(point, toCarrier))];
    }

    IEnumerable<RigidBodyShape> Triangles()
    {
        int[] corners = [.. Mesh!.Parts.SelectMany(part => part)];
        if (ToCarrier.GetDeterminant() < 0) Array.Reverse(corners);
        return TriangleShape.CreateAllShapes(new TriangleMesh(Points(), corners, ignoreDegenerated: true));
    }
}
