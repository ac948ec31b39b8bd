namespace Quorvel.Engine.Physics;

/// <summary>Where a ray met a collider, in the world.</summary>
/// <param name="Uv">The texture coordinate there; zero unless the collider is a mesh that has them.</param>
public readonly record struct RayHit(Collider Collider, float Distance, Vector3 Point, Vector3 Normal, Vector2 Uv = default)
{
    /// <summary>The object that was hit.</summary>
    public SceneObject Owner => Collider.Owner;
}
