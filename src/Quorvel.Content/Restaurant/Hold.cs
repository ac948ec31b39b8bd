using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Moves.Posing;
using Quorvel.Game.Stages.Restaurant;

namespace Quorvel.Content.Restaurant;

/// <summary>A way of holding something: how her right hand lies as it takes it from the table.</summary>
sealed record Hold(Vector3 Fingers, Vector3 Palm, HandShape Shape)
{
    /// <summary>Round something upright.</summary>
    public static readonly Hold Fist = new(new(-0.6f, 0, 0.8f), new(-0.8f, 0, -0.6f), HandShape.Grip);

    /// <summary>From above.</summary>
    public static readonly Hold Pinch = new(new(-0.45f, -0.1f, 0.89f), new(-0.05f, -1, -0.1f), new(0.7f, 0.4f, 0.5f, 0.55f, 0.4f));

    // Her elbow is out over the table, and tucked in once her hand is raised.
    const float LowRoll = 48, HighRoll = 78, RaisedHeight = 1;

    static readonly Vector3 FromWrist = new(0.075f, -0.03f, 0);

    public Quaternion Rotation => Rotations.Facing(Vector3.Cross(Palm, Fingers), -Palm.Across(Fingers));

    /// <summary>The arm that brings a point of the thing, given from her hand as it lay on the table, to a place in the room.</summary>
    /// <param name="angles">How the thing has been turned since.</param>
    public Arm Bringing(Vector3 point, Vector3 place, Vector3 angles = default)
    {
        var turn = Rotations.FromAngles(angles);
        var wrist = place - turn.Apply(point + Rotation.Apply(FromWrist)) + Vector3.UnitY * Table.SeatDrop;
        float roll = float.Lerp(LowRoll, HighRoll, Scalar.Share(Table.Top, RaisedHeight, place.Y));
        return Arm.Reaching(Rig.Pelvis, wrist.X, wrist.Y, wrist.Z, roll) with
        {
            Aim = (turn.Apply(Fingers), turn.Apply(Palm)),
            Hand = Shape,
        };
    }

    /// <summary>Wraps a thing so that it stays upright and where it is when the rules put it into her hand with a grip.</summary>
    /// <param name="place">Where it is until then.</param>
    /// <param name="fromHand">Where its origin is from her hand, as she takes it.</param>
    public SceneObject Wrap(string name, SceneObject thing, Vector3 place, Vector3 fromHand, Grip grip = default, bool isLeft = false)
    {
        var toHand = (isLeft ? Rig.Left : Rig.Right).Of(Rotation).Inverse();
        var ungrip = Rotations.FromAngles(grip.Angles).Inverse();
        (thing.LocalPosition, thing.LocalRotation) = (ungrip.Apply(toHand.Apply(fromHand) - grip.Position), ungrip * toHand);
        var wrapper = Kit.Group(name, thing);
        wrapper.LocalRotation = thing.LocalRotation.Inverse();
        return wrapper.At(place - wrapper.LocalRotation.Apply(thing.LocalPosition));
    }
}
