namespace Quorvel.Engine.Physics;

/// <summary>
/// Finds running colliders, triggers included, where they are at this moment. The forms that fill a list allocate nothing.
/// </summary>
public static class Rays
{
    /// <summary>Every layer but <see cref="Layers.IgnoreRays"/>.</summary>
    public const int DefaultMask = ~(1 << Layers.IgnoreRays);

    /// <summary>The nearest hit. A ray misses a collider that it starts inside.</summary>
    public static bool Cast(Ray ray, out RayHit nearest, float length = float.PositiveInfinity, int mask = DefaultMask)
    {
        nearest = default;
        foreach (var collider in Collider.Running)
        {
            if (!Layers.Includes(mask, collider.Owner.Layer) || !collider.Cast(ray, out var hit, length)) continue;
            if (nearest.Collider == null || hit.Distance < length) (nearest, length) = (hit, hit.Distance);
        }
        return nearest.Collider != null;
    }

    /// <summary>One hit for each collider on the ray, the nearest first.</summary>
    public static List<RayHit> CastAll(Ray ray, float length = float.PositiveInfinity, int mask = DefaultMask) =>
        CastAll(ray, [], length, mask);

    /// <summary>As <see cref="CastAll(Ray, float, int)"/>, into a list that is emptied first.</summary>
    public static List<RayHit> CastAll(Ray ray, List<RayHit> hits, float length = float.PositiveInfinity, int mask = DefaultMask)
    {
        hits.Clear();
        foreach (var collider in Collider.Running)
        {
            if (!Layers.Includes(mask, collider.Owner.Layer) || !collider.Cast(ray, out var hit, length)) continue;
            int place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance) place--;
            hits.Insert(place, hit);
        }
        return hits;
    }

    /// <summary>The colliders that touch a sphere or lie inside it.</summary>
    public static List<Collider> OverlapSphere(Vector3 centre, float radius, int mask = DefaultMask) =>
        OverlapSphere(centre, radius, [], mask);

    /// <summary>As <see cref="OverlapSphere(Vector3, float, int)"/>, into a list that is emptied first.</summary>
    public static List<Collider> OverlapSphere(Vector3 centre, float radius, List<Collider> found, int mask = DefaultMask)
    {
        found.Clear();
        foreach (var collider in Collider.Running)
            if (Layers.Includes(mask, collider.Owner.Layer) && collider.Overlaps(centre, radius)) found.Add(collider);
        return found;
    }
}
