/*
 * Eases the camera's turn, distance and height towards the target's on each late update, then
 * places and aims the owner. Turn and distance are carried between frames in fields, while height
 * is read back from the owner's position, so moving the owner elsewhere alters only the height's
 * course. Init sets all three without easing; otherwise the fields start from zero.
 */
namespace Quorvel.Game.Characters.Cameras;

/// <summary>A chase camera that swings in behind its target. The advances are the rates, a second, at which it catches up.</summary>
public sealed class SmoothCamera : Component
{
    float mLastRotateY, mLastDistance;

    public SceneObject? Target { get; set; }

    public float Height { get; set; } = 3;

    public float Distance { get; set; } = 5;

    /// <summary>How far above the target it looks.</summary>
    public float Rise { get; set; }

    public float HeightAdvance { get; set; } = 1;

    public float AngleAdvance { get; set; } = 1;

    public float DistanceAdvance { get; set; } = 3;

    /// <summary>Goes at once to where it belongs.</summary>
    public void Init()
    {
        if (!Target.Exists()) return;
        (mLastRotateY, mLastDistance) = (Target.Angles.Y, Distance);
        PlaceBehind(Target.Position, Target.Position.Y + Height);
    }

    protected override void OnLateUpdate()
    {
        if (!Target.Exists()) return;
        mLastDistance = Scalar.Blend(mLastDistance, Distance, DistanceAdvance * Clock.Delta);
        // With AngleAdvance 1 and a frame of 0.1 s, a tenth of the remaining turn is added; the
        // clamp stops a long frame from overshooting.
        mLastRotateY += Scalar.Turn(mLastRotateY, Target.Angles.Y) * Scalar.Clamp01(AngleAdvance * Clock.Delta);
        PlaceBehind(Target.Position, Scalar.Blend(Owner.Position.Y, Target.Position.Y + Height, HeightAdvance * Clock.Delta));
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (SmoothCamera)source;
        (Target, Height, Distance, Rise) = (copies.Of(from.Target), from.Height, from.Distance, from.Rise);
        (HeightAdvance, AngleAdvance, DistanceAdvance) = (from.HeightAdvance, from.AngleAdvance, from.DistanceAdvance);
    }

    void PlaceBehind(Vector3 target, float y)
    {
        // The offset is turned about Y alone, so it is level and y remains the camera's final
        // height.
        Owner.Position = target with { Y = y } - Rotations.FromAngles(0, mLastRotateY, 0).Apply(Vector3.UnitZ) * mLastDistance;
        Owner.Face(target + Vector3.UnitY * Rise);
    }
}
