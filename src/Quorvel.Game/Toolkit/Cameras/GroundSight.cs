namespace Quorvel.Game.Toolkit.Cameras;

/// <summary>
/// What a camera sees of a flat ground whose up is the world's, as it would from another place with the same turn and lens. The
/// camera is never moved to find out.
/// </summary>
/// <param name="height">Of the ground.</param>
readonly struct GroundSight(Camera camera, float height)
{
    public Vector3 Forward => camera.Owner.Forward;

    /// <summary>The ground under a pixel, seen from a place; none when the ray does not meet it in front.</summary>
    public bool TryPointUnder(Vector2 pixel, Vector3 eye, out Vector3 point)
    {
        var ray = camera.RayThrough(pixel);
        return TryMeet(ray.Origin + eye - camera.Owner.Position, ray.Direction, out point);
    }

    /// <summary>The ground under a pixel, or the origin where it is not seen.</summary>
    public Vector3 PointUnder(Vector2 pixel, Vector3 eye) => TryPointUnder(pixel, eye, out var point) ? point : Vector3.Zero;

    /// <summary>The ground under a point of the view, from (0, 0) at its bottom left to (1, 1), or the origin.</summary>
    public Vector3 PointAtViewport(Vector2 share, Vector3 eye) => PointUnder(camera.PixelArea.Min + share * camera.PixelArea.Size, eye);

    /// <summary>Where a point is seen in the view, seen from a place: (0, 0) at its bottom left, (1, 1) at its top right.</summary>
    public Vector2 ViewportOf(Vector3 point, Vector3 eye) =>
        (camera.WorldToScreen(point - eye + camera.Owner.Position).XY() - camera.PixelArea.Min) / camera.PixelArea.Size;

    /// <summary>How far a point is from the ground along the camera's view; 0 when that does not lead to it.</summary>
    public float DistanceAlongView(Vector3 point) => TryDistance(point, Forward, out float distance) ? distance : 0;

    /// <summary>Where a line from a point along a direction meets the ground; none when it does not, going forwards.</summary>
    public bool TryMeet(Vector3 from, Vector3 direction, out Vector3 point)
    {
        bool meets = TryDistance(from, direction, out float distance);
        point = from + direction.Unit() * distance;
        return meets;
    }

    /// <summary>
    /// Moves a place along the camera's view until it is between the least and most distance from the ground; one under the ground
    /// goes back up the view until it is the least above it.
    /// </summary>
    public Vector3 Clamped(Vector3 place, float least, float most)
    {
        var forward = Forward;
        if (place.Y <= height)
            return TryDistance(place, -forward, out float up) ? place - forward * (up + least) : place;
        if (!TryDistance(place, forward, out float distance)) return place;
        if (distance > most) return place + forward * (distance - most);
        return distance < least ? place + forward * (distance - least) : place;
    }

    bool TryDistance(Vector3 from, Vector3 direction, out float distance)
    {
        var unit = direction.Unit();
        distance = unit.Y == 0 ? 0 : (height - from.Y) / unit.Y;
        if (distance >= 0 && unit.Y != 0) return true;
        distance = 0;
        return false;
    }
}
