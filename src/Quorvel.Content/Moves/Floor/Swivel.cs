using Quorvel.Content.Gymnast.Body;

namespace Quorvel.Content.Moves.Floor;

/// <summary>
/// A director turns the model to the audience all at once. This lets her body come round after it, so that she is seen to swivel.
/// Where she is also put somewhere else, that is a cut, and she is there at once.
/// </summary>
public sealed class Swivel : Component
{
    /// <summary>More degrees, and more metres, than any move turns or carries the model in a tick.</summary>
    const float Sudden = 10, Elsewhere = 0.3f;

    const float Seconds = 0.4f;

    SceneObject hips = null!;
    Vector3 place;
    float yaw, behind, elapsed;

    float StillBehind => behind * Scalar.SmoothShare(Seconds, 0, elapsed);

    protected override void OnStart() => (hips, place, yaw) = (Owner.Part(Rig.Root.Name), Owner.Position, Owner.Angles.Y);

    protected override void OnLateUpdate()
    {
        float turn = Scalar.Turn(yaw, Owner.Angles.Y);
        if (Vector3.Distance(place, Owner.Position) > Elsewhere) behind = 0;
        else if (MathF.Abs(turn) > Sudden) (behind, elapsed) = (StillBehind - turn, 0);
        (place, yaw, elapsed) = (Owner.Position, Owner.Angles.Y, elapsed + Clock.Delta);
        if (StillBehind == 0) return;

        // The animator has just posed the hips afresh, so this does not add up.
        var back = Rotations.FromAngles(0, StillBehind, 0);
        (hips.LocalPosition, hips.LocalRotation) = (back.Apply(hips.LocalPosition), back * hips.LocalRotation);
    }
}
