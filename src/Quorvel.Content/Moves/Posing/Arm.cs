using Quorvel.Content.Gymnast.Body;

namespace Quorvel.Content.Moves.Posing;

/// <summary>What an arm does, in degrees, as seen from her chest. The same value means the mirror image on the other side.</summary>
/// <param name="Lift">
/// The upper arm: 0 hangs, 90 is level and 180 is overhead. Her head is large: beyond about 160 the arm meets it.
/// </param>
/// <param name="Heading">Where it is lifted to: 0 ahead, 90 out to the side, 180 behind.</param>
/// <param name="Elbow">0 is straight.</param>
/// <param name="Roll">With the arm out to the side the elbow bends forwards at 0, upwards at 90 and downwards at -90.</param>
public sealed record Arm(float Lift, float Heading = 90, float Elbow = 0, float Roll = 0)
{
    /// <summary>Stays on the floor wherever the pose before has put it.</summary>
    public static readonly Arm Stay = new(0) { Stays = true, Hand = HandShape.Open };

    /// <summary>
    /// Twists the forearm further than <see cref="Roll"/> does. With neither, an arm that is out to the side has its palm down.
    /// </summary>
    public float Palm { get; init; }

    /// <summary>Bends the hand towards its palm, or back if negative.</summary>
    public float Wrist { get; init; }

    public HandShape Hand { get; init; } = HandShape.Soft;

    /// <summary>Lifts the collarbone beyond what it does by itself.</summary>
    public float Shrug { get; init; }

    /// <summary>
    /// Where the fingers point and the palm faces, in place of <see cref="Palm"/> and <see cref="Wrist"/>, for an arm that reaches.
    /// </summary>
    public (Vector3 Fingers, Vector3 Palm)? Aim { get; init; }

    internal (Bone Bone, Vector3 Point)? Goal { get; init; }

    internal Pin? Pin { get; init; }

    internal bool Stays { get; init; }

    /// <summary>
    /// Puts the wrist at a point that moves with a bone of the trunk or the head, given as it is on her right side at rest.
    /// </summary>
    public static Arm Reaching(Bone bone, float x, float y, float z, float roll = 0) => new(0, Roll: roll) { Goal = (bone, new(x, y, z)) };

    /// <summary>Plants the hand on the floor, in metres outwards and ahead of her spot.</summary>
    /// <param name="turnOut">Where the fingers point: 0 ahead, 90 outwards, 180 back.</param>
    public static Arm On(float outwards, float ahead, float turnOut = 0, float roll = 0) =>
        new(0, Roll: roll) { Pin = new(new(outwards, 0, ahead), turnOut), Hand = HandShape.Open };
}
