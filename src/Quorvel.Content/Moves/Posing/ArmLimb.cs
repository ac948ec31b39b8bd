/*
 * Turns what a pose says of one arm into rotations of its collarbone, upper arm, forearm, hand and
 * fingers. Shape works from angles or from a goal on the body, while PinIn finds where a planted
 * hand belongs and Plant folds the arm to reach it. Directions are worked out in the chest's frame
 * as for her right side, and Flank.Of mirrors them for the left.
 */
using Quorvel.Content.Gymnast.Body;

namespace Quorvel.Content.Moves.Posing;

sealed class ArmLimb(Flank flank) : Limb(flank, flank.UpperArm, flank.Forearm, flank.Hand)
{
    /// <summary>Degrees by which the collarbone follows an arm that is overhead, that hangs, and that reaches ahead.</summary>
    const float CollarUp = 36, CollarDown = 9, CollarAhead = 14;

    const float KnuckleCurl = 82, TipCurl = 95, Fan = 8;

    /// <summary>
    /// Turning about this axis swings a forearm that points out to the side forwards, which is why
    /// a Roll of 0 bends the elbow ahead.
    /// </summary>
    static readonly Vector3 Hinge = -Vector3.UnitY;

    public override IEnumerable<(Bone, float)> Trailing =>
    [
        (Flank.Collarbone, 0.02f),
        (Flank.UpperArm, 0.02f),
        (Flank.Forearm, 0.05f),
        (Flank.Hand, 0.08f),
        .. Flank.Fingers.SelectMany(finger => new[] { (finger.Root, 0.08f), (finger.Tip, 0.09f) }),
    ];

    /// <summary>
    /// Stays is tested first, so it wins over a pin and hands on the earlier one, roll included;
    /// after a free hand there is none, and it throws. A new pin takes the arm's roll along because
    /// Plant sees only the pin.
    /// </summary>
    public override Pin? PinIn(Pose pose, Vector3 spot, float facing, Pin? before) => pose.ArmOf(Flank) switch
    {
        { Stays: true } => before ?? throw new InvalidOperationException("A hand that is not planted cannot stay."),
        { Pin: { } pin } arm => pin.Placed(Flank, spot, facing) with { Roll = arm.Roll },
        _ => null,
    };

    public override void Shape(Posture posture, Pose pose)
    {
        var arm = pose.ArmOf(Flank);
        Curl(posture, arm.Hand);
        Set(posture, Flank.Hand, Rotations.FromAngles(-arm.Palm, 0, 0) * Rotations.FromAngles(0, 0, -arm.Wrist));
        if (arm.Goal is var (bone, point))
        {
            Reach(posture, posture.Carry(bone, Flank.Of(point)), arm.Roll, arm.Shrug);
            // Must follow the setting of the hand from Palm and Wrist above, which it replaces.
            if (arm.Aim is var (fingers, palm))
                Lay(posture, Flank.Hand, posture.Rotation(bone) * Flank.Of(Rotations.Facing(Vector3.Cross(palm, fingers),
                    -palm.Across(fingers))));
            return;
        }
        // A planted arm is taken to point straight down in the world, which guides the collarbone:
        // in a handstand that is overhead to the chest, so the shoulder rises. Otherwise Lift 90
        // with Heading 90 gives (1, 0, 0), straight out to the side.
        var way = arm.Pin != null || arm.Stays
            ? ToChest(posture, -Vector3.UnitY)
            : new(Scalar.Sin(arm.Lift) * Scalar.Sin(arm.Heading), -Scalar.Cos(arm.Lift), Scalar.Sin(arm.Lift) * Scalar.Cos(arm.Heading));
        SetCollarbone(posture, way, arm.Shrug);
        Lay(posture, Flank.UpperArm, Pointing(posture, way, arm.Roll));
        Set(posture, Flank.Forearm, Rotations.About(Hinge, arm.Elbow));
    }

    public override void Plant(Posture posture, Pin pin)
    {
        Fold(posture, pin.Wrist, Pointing(posture, WayTo(posture, pin.Wrist), pin.Roll), Hinge);
        // At rest the hand points sideways; the quarter turn, opposite on each side, makes a yaw
        // of 0 point the fingers ahead.
        Lay(posture, Flank.Hand, Rotations.FromAngles(0, pin.Yaw - 90 * Flank.Sign, 0));
    }

    /// <summary>
    /// With a clearance of 0.02 and the lowest point at -0.01, the lift is 0.03. It is negative for
    /// a hand already higher.
    /// </summary>
    public override void ClearFloor(Posture posture, float clearance) =>
        Lift(posture, clearance - posture.Lowest(Flank.Hand, Flank.Fingers[2].Tip), Hinge);

    protected override Vector3 Target(Pin pin) => pin.Wrist;

    // The collarbone follows the upper arm, which is only known once the arm is folded.
    void Reach(Posture posture, Vector3 target, float roll, float shrug)
    {
        // The first round finds the elbow; the second moves the collarbone to suit and folds
        // again, since that shifts the shoulder and would leave the wrist off its target.
        for (int round = 0; round < 2; round++)
        {
            if (round > 0) SetCollarbone(posture, WayTo(posture, posture.Joint(Flank.Forearm)), shrug);
            Fold(posture, target, Pointing(posture, WayTo(posture, target), roll), Hinge);
        }
    }

    Vector3 WayTo(Posture posture, Vector3 target) => ToChest(posture, (target - posture.Joint(Flank.UpperArm)).Unit());

    Vector3 ToChest(Posture posture, Vector3 direction) => Flank.Of(posture.Rotation(Rig.Chest).Inverse().Apply(direction));

    /// <summary>
    /// Roll is applied first, about the arm's own length, so it turns the elbow without changing
    /// where the arm points.
    /// </summary>
    Quaternion Pointing(Posture posture, Vector3 way, float roll) =>
        posture.Rotation(Rig.Chest) * Flank.Of(Rotations.Between(Vector3.UnitX, way) * Rotations.FromAngles(-roll, 0, 0));

    /// <summary>
    /// Halfway up, with way.Y at 0.5, the collarbone rises 18 degrees; a hanging arm lowers it by
    /// 9. Shrug is added in full.
    /// </summary>
    void SetCollarbone(Posture posture, Vector3 way, float shrug) =>
        Set(posture, Flank.Collarbone, Rotations.FromAngles(0, -CollarAhead * way.Z, way.Y * (way.Y > 0 ? CollarUp : CollarDown) + shrug));

    void Curl(Posture posture, HandShape hand)
    {
        var (thumbRoot, thumbTip) = Flank.Fingers[0];
        var inwards = Vector3.Cross(Digit.All[0].Heading, new(0.5f, -0.7f, -0.8f));
        Set(posture, thumbRoot, Rotations.About(inwards, 42 * hand.Thumb));
        Set(posture, thumbTip, Rotations.About(inwards, 45 * hand.Thumb));
        // The thumb has its own axis, so this starts at 1. With a Spread of 1, digit 1 fans by
        // -10.4 degrees and digit 2 by -2.4.
        for (int digit = 1; digit < Flank.Fingers.Count; digit++)
        {
            Set(posture, Flank.Fingers[digit].Root,
                Rotations.FromAngles(0, (digit - 2.3f) * Fan * hand.Spread, -KnuckleCurl * hand[digit]));
            Set(posture, Flank.Fingers[digit].Tip, Rotations.FromAngles(0, 0, -TipCurl * hand[digit]));
        }
    }
}
