namespace Quorvel.Content.Moves.Posing;

/// <summary>Degrees of bowing, of leaning to her right, and of turning to her right about her own length.</summary>
public readonly record struct Bend(float Forward = 0, float Side = 0, float Twist = 0)
{
    public Bend Mirrored => new(Forward, -Side, -Twist);

    internal Vector3 Angles => new(Forward, Side, Twist);

    internal static Quaternion Rotation(Vector3 angles) =>
        Rotations.FromAngles(angles.X, 0, -angles.Y) * Rotations.FromAngles(0, angles.Z, 0);
}
