namespace Quorvel.Game.Stages.Runner;

/// <summary>
/// Her shadow lies on the road below her, not under her feet: it stays behind on the track while she jumps, shrinking and fading
/// with her height, and is gone over a gap.
/// </summary>
sealed class RunnerShadow(SceneObject role, SceneObject shadow)
{
    const float Reach = 8, Lift = 0.01f, FadedHeight = 4, Smallest = 0.45f;

    readonly List<RayHit> below = [];
    readonly Vector3 size = shadow.LocalScale;
    readonly Material material = shadow.GetInTree<MeshRenderer>()!.Material;
    readonly float darkness = shadow.GetInTree<MeshRenderer>()!.Material.Colour.A;

    /// <summary>Whether a collider is something that she can stand on.</summary>
    public static bool IsGround(Collider collider) =>
        collider.Owner.Name.Contains("Road", StringComparison.Ordinal) || collider.Owner.Name.Contains("Track", StringComparison.Ordinal);

    public void Follow()
    {
        float? ground = null;
        foreach (var hit in Rays.CastAll(new(role.Position + Vector3.UnitY * 0.1f, -Vector3.UnitY), below, length: Reach))
            if (IsGround(hit.Collider) && !(hit.Point.Y <= ground)) ground = hit.Point.Y;
        if (ground is not { } top)
        {
            material.Colour = material.Colour.WithAlpha(0);
            return;
        }

        float nearness = 1 - Math.Clamp((role.Position.Y - top) / FadedHeight, 0, 1);
        shadow.Position = role.Position with { Y = top + Lift };
        shadow.LocalScale = size * float.Lerp(Smallest, 1, nearness);
        material.Colour = material.Colour.WithAlpha(darkness * nearness);
    }
}
