namespace Quorvel.Engine.Physics;

/// <summary>Where a ray met a collider, in the world.</summary>
/// <param name="Uv">The texture coordinate there; zero unless the collider is a mesh that has them.</param>
/// <param name="Corners">The mesh's vertices at the corners of the triangle that was hit; none unless the collider is a mesh.</param>
public readonly record struct RayHit(
    Collider Collider, float Distance, Vector3 Point, Vector3 Normal, Vector2 Uv = default, (int A, int B, int C)? Corners = null)
{
    /// <summary>The object that was hit.</summary>
    public SceneObject Owner => Collider.Owner;
}
