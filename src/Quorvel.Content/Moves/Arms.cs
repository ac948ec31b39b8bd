using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Moves.Posing;

namespace Quorvel.Content.Moves;

/// <summary>The ways of holding an arm that every move draws on.</summary>
public static class Arms
{
    /// <summary>Hanging by her sides. A full skirt gives way beneath the hands; see <see cref="Wardrobe.Skirts.ArmRoom"/>.</summary>
    public static readonly Arm Easy = new(15, 100, Elbow: 14, Roll: -8) { Wrist = -16 };

    /// <summary>Low and wide, as if resting on a tutu.</summary>
    public static readonly Arm Low = new(38, 88, Elbow: 12, Roll: -10) { Wrist = -32, Hand = HandShape.Graceful };

    public static readonly Arm Wide = new(86, 84, Elbow: 8) { Wrist = -10, Hand = HandShape.Graceful };

    /// <summary>A gymnast's salute: high and straight, with the palm turned out.</summary>
    public static readonly Arm High = new(146, 88) { Wrist = 24, Hand = HandShape.Graceful };

    /// <summary>By the ears, for tumbling.</summary>
    public static readonly Arm Up = new(163, 80) { Palm = 70, Hand = HandShape.Flat };

    public static readonly Arm Ahead = new(88, 8) { Hand = HandShape.Flat };

    public static readonly Arm Behind = new(42, 160) { Hand = HandShape.Flat };

    /// <summary>Curved in front of her, as if round a big ball.</summary>
    public static readonly Arm Round = new(66, 28, Elbow: 58, Roll: 5) { Palm = 70, Wrist = 18, Hand = HandShape.Graceful };

    /// <summary>Curved over her head.</summary>
    public static readonly Arm Crown = new(146, 78, Elbow: 42, Roll: 80) { Palm = 70, Wrist = 22, Hand = HandShape.Graceful, Shrug = -5 };

    /// <summary>Held out with the palm up.</summary>
    public static readonly Arm Offering = new(38, 65, Elbow: 58, Roll: 50) { Palm = 75, Wrist = -18, Hand = HandShape.Graceful };

    public static readonly Arm OnHip = Arm.Reaching(Rig.Pelvis, 0.152f, 1.05f, -0.015f, roll: -68) with
    {
        Aim = (new(-0.45f, -0.35f, 0.8f), new(-1, -0.1f, -0.4f)),
        Hand = HandShape.Soft with { Thumb = 0.1f },
    };
}
