namespace Quorvel.Game.Characters.Cameras;

/// <summary>The geometry that the cameras which circle a target share.</summary>
static class Orbit
{
    /// <summary>The level direction of an orbit angle: +x at 0 degrees, -z at 90.</summary>
    public static Vector3 Outwards(float angle) => Rotations.FromAngles(0, angle, 0).Apply(Vector3.UnitX);

    public static Vector3 Point(Vector3 aim, float height, float angle, float distance) =>
        aim + Vector3.UnitY * height + Outwards(angle) * distance;

    /// <summary>One tick's way towards a goal at a rate a second, or all of the way.</summary>
    public static Vector3 Approach(Vector3 from, Vector3 goal, bool isSmooth, float rate) =>
        isSmooth ? Vectors.Blend(from, goal, Clock.Delta * rate) : goal;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> this bears limits that cross.</summary>
    public static float Limit(float value, float least, float most) => value < least ? least : MathF.Min(value, most);
}
