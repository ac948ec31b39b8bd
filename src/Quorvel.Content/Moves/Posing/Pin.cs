using Quorvel.Content.Gymnast.Body;

namespace Quorvel.Content.Moves.Posing;

/// <summary>A hand or a foot on the floor.</summary>
/// <param name="Yaw">Degrees from +z towards +x in which the fingers or toes point.</param>
/// <param name="Heel">Degrees by which the foot tips forwards; <paramref name="Toes"/> likewise.</param>
/// <param name="Roll">Turns the elbow, as <see cref="Arm.Roll"/> does.</param>
readonly record struct Pin(Vector3 Place, float Yaw, float Heel = 0, float Toes = 0, float Roll = 0)
{
    const float ToeLength = 0.058f, PalmHeight = 0.021f;

    /// <summary>A move shorter than this, in metres, is a pivot and not a step.</summary>
    const float Shuffle = 0.015f;

    public Quaternion FootRotation => Rotations.FromAngles(Heel, Yaw, 0);

    public Vector3 Ankle =>
        Place + Vector3.UnitY * (Physique.Ball.Y + ToeLength * Scalar.Sin(Toes)) + FootRotation.Apply(Physique.Ankle - Physique.Ball);

    public Vector3 Wrist => Place + Vector3.UnitY * PalmHeight;

    /// <summary>From one flank's view of a spot to the move's own space.</summary>
    public Pin Placed(Flank flank, Vector3 spot, float facing) =>
        this with { Place = spot + Rotations.FromAngles(0, facing, 0).Apply(flank.Of(Place)), Yaw = facing + flank.Sign * Yaw };

    /// <summary>On the way to another pin, which is stepped to if it is somewhere else.</summary>
    /// <param name="yaw">The turn that she makes meanwhile has its own pace.</param>
    public Pin Towards(Pin next, float share, float yaw)
    {
        float eased = Scalar.SmoothShare(0, 1, share), stride = Vector3.Distance(Place, next.Place);
        float arc = stride > Shuffle ? Scalar.Sin(180 * share) * MathF.Min(1, 0.25f + stride * 1.5f) : 0;
        float flexed = eased;
        if (arc > 0 && (Toes > 0) != (next.Toes > 0))
        {
            // On its way to or from a point the foot brushes the floor, and stays flat while it is near her, so the knee keeps straight.
            flexed = next.Toes > 0 ? eased * eased : eased * (2 - eased);
            arc *= 0.2f;
        }
        float heel = float.Lerp(Heel, next.Heel, flexed), toes = float.Lerp(Toes, next.Toes, flexed);
        heel = float.Lerp(heel, MathF.Max(heel, 35), arc);
        var place = Vector3.Lerp(Place, next.Place, eased) + Vector3.UnitY * 0.035f * arc;
        return new(place, yaw, heel, float.Lerp(toes, heel, arc), float.Lerp(Roll, next.Roll, eased));
    }
}
