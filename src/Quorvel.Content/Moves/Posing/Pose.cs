using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Gymnast.Face;

namespace Quorvel.Content.Moves.Posing;

/// <summary>
/// One position of her whole body. Her height follows from the rest: she is as high as her planted hands and feet allow, and with
/// none planted she rests on whatever is lowest.
/// </summary>
public sealed record Pose
{
    /// <summary>The hips, and so all of her: half a somersault is 180 forward, and half a cartwheel 180 to the side.</summary>
    public Bend Tilt { get; init; }

    /// <summary>The chest on the hips, shared out along the back.</summary>
    public Bend Spine { get; init; }

    /// <summary>The head on the chest.</summary>
    public Bend Head { get; init; }

    /// <summary>Moves the hips from above her spot: metres to her right, and ahead.</summary>
    public Vector2 Shift { get; init; }

    /// <summary>
    /// Lowers the hips by some metres, which bends the planted limbs. With none planted, a negative value lifts her off the floor.
    /// </summary>
    public float Sink { get; init; }

    /// <summary>Puts the hips so many metres above the floor, in place of <see cref="Sink"/>: for squatting and sitting.</summary>
    public float? HipHeight { get; init; }

    public Arm RightArm { get; init; } = new(12);

    public Arm LeftArm { get; init; } = new(12);

    public Leg RightLeg { get; init; } = Leg.On(0.07f, 0.08f);

    public Leg LeftLeg { get; init; } = Leg.On(0.07f, 0.08f);

    /// <summary>Both at once.</summary>
    public Arm Arms
    {
        init => RightArm = LeftArm = value;
    }

    /// <inheritdoc cref="Arms"/>
    public Leg Legs
    {
        init => RightLeg = LeftLeg = value;
    }

    public Expression Face { get; init; } = Expression.Friendly;

    public Pose Mirrored => this with
    {
        Tilt = Tilt.Mirrored,
        Spine = Spine.Mirrored,
        Head = Head.Mirrored,
        Shift = Shift with { X = -Shift.X },
        RightArm = LeftArm,
        LeftArm = RightArm,
        RightLeg = LeftLeg,
        LeftLeg = RightLeg,
        Face = Face with { Gaze = Face.Gaze with { X = -Face.Gaze.X } },
    };

    /// <summary>Puts a model into it at once, as for a picture.</summary>
    public void Strike(SceneObject model)
    {
        var posture = new Key(this, time: 0, spot: default, facing: 0, before: null).Posture.Copy();
        Followers.Settle(posture, flare: 0);
        posture.Show(model);
        model.Require<FaceMotion>().Strike(Face);
    }

    internal Arm ArmOf(Flank flank) => flank == Rig.Right ? RightArm : LeftArm;

    internal Leg LegOf(Flank flank) => flank == Rig.Right ? RightLeg : LeftLeg;
}
