using Quorvel.Content.Gymnast.Body;

namespace Quorvel.Content.Moves.Posing;

sealed class LegLimb(Flank flank) : Limb(flank, flank.Thigh, flank.Calf, flank.Foot)
{
    const float PointedFoot = 66, PointedToes = 30;

    public override IEnumerable<(Bone, float)> Trailing => [(Flank.Calf, 0.02f), (Flank.Foot, 0.02f)];

    public override Pin? PinIn(Pose pose, Vector3 spot, float facing, Pin? before)
    {
        var leg = pose.LegOf(Flank);
        if (leg.Pin?.Placed(Flank, spot, facing) is not { } pin) return null;
        if (!leg.Stays) return pin;
        var held = before ?? throw new InvalidOperationException("A foot that is not planted cannot stay.");
        return pin with { Place = held.Place, Yaw = leg.Pivots ? pin.Yaw : held.Yaw };
    }

    public override void Shape(Posture posture, Pose pose)
    {
        var leg = pose.LegOf(Flank);
        var axis = new Vector3(-Scalar.Cos(leg.Heading), 0, Scalar.Sin(leg.Heading));
        Set(posture, Flank.Thigh, Rotations.About(axis, leg.Lift) * Rotations.FromAngles(0, leg.TurnOut, 0));
        Set(posture, Flank.Calf, Rotations.FromAngles(leg.Knee, 0, 0));
        Set(posture, Flank.Foot, Rotations.FromAngles(leg.Point * PointedFoot, 0, 0));
        Set(posture, Flank.Toes, Rotations.FromAngles(leg.Point * PointedToes, 0, 0));
    }

    // The knee goes over the toes.
    public override void Plant(Posture posture, Pin pin)
    {
        var swing = Rotations.Between(-Vector3.UnitY, pin.Ankle - posture.Joint(Flank.Thigh));
        Fold(posture, pin.Ankle, swing * Rotations.FromAngles(0, pin.Yaw, 0), Vector3.UnitX);
        Lay(posture, Flank.Foot, pin.FootRotation);
        Lay(posture, Flank.Toes, Rotations.FromAngles(pin.Toes, pin.Yaw, 0));
    }

    /// <summary>
    /// Brings a foot in flight onto its pin: its drift along the floor dies away over the last of the fall, so that it comes down
    /// from above and does not skate in to its place.
    /// </summary>
    /// <param name="nearness">From 0 at the top of the flight to 1 as it touches.</param>
    public void Approach(Posture posture, Pin pin, float nearness)
    {
        float drawn = Scalar.SmoothShare(0.05f, 0.9f, nearness);
        if (drawn <= 0) return;

        // The leg as it would be with the ankle right above its place, as high as it is: the swing of the pose turns into it.
        var above = posture.Copy();
        Plant(above, pin with { Place = pin.Place + Vector3.UnitY * (posture.Joint(Flank.Foot).Y - pin.Ankle.Y) });
        foreach (var bone in new[] { Flank.Thigh, Flank.Calf }) posture[bone] = Quaternion.Slerp(posture[bone], above[bone], drawn);
    }

    public override void ClearFloor(Posture posture, float clearance) =>
        Lift(posture, clearance - posture.Lowest(Flank.Foot, Flank.Toes), Vector3.UnitX);

    protected override Vector3 Target(Pin pin) => pin.Ankle;
}
