namespace Quorvel.Content.Gymnast.Body;

/// <summary>The bones of the arm and the leg of one side.</summary>
public sealed class Flank
{
    internal Flank(string letter, float sign, Func<string, Bone, Vector3, Bone> add)
    {
        Bone Add(string name, Bone parent, Vector3 place) => add($"Bip001_{letter}_{name}", parent, place * new Vector3(sign, 1, 1));
        (Letter, Sign) = (letter, sign);
        Collarbone = Add("Clavicle", Rig.Chest, Physique.Shoulder with { X = 0.025f });
        Shoulder = Add("Shoulder", Collarbone, Physique.Shoulder);
        UpperArm = Add("UpperArm", Collarbone, Physique.Shoulder);
        Forearm = Add("Forearm", UpperArm, Physique.Elbow);
        Cuff = Add("ForeTwist", Forearm, Physique.Wrist);
        Hand = Add("Hand", Forearm, Physique.Wrist);
        Fingers = [.. Digit.All.Select((digit, number) =>
        {
            var root = Add(FormattableString.Invariant($"Finger{number}"), Hand, digit.Knuckle);
            return (root, Add(FormattableString.Invariant($"Finger{number}1"), root, digit.At(0.5f)));
        })];
        Thigh = Add("Thigh", Rig.Pelvis, Physique.Hip);
        Calf = Add("Calf", Thigh, Physique.Knee);
        Foot = Add("Foot", Calf, Physique.Ankle);
        Toes = Add("Toe0", Foot, Physique.Ball);
    }

    public string Letter { get; }

    /// <summary>1 on her right, and -1 on her left.</summary>
    public float Sign { get; }

    public Bone Collarbone { get; }

    /// <summary>Points with the upper arm but takes little of its twist, which is thus spread along the arm.</summary>
    public Bone Shoulder { get; }

    public Bone UpperArm { get; }

    public Bone Forearm { get; }

    /// <summary>The end of the forearm, which twists with the hand but does not bend with it.</summary>
    public Bone Cuff { get; }

    public Bone Hand { get; }

    /// <summary>From the thumb to the little finger.</summary>
    public IReadOnlyList<(Bone Root, Bone Tip)> Fingers { get; }

    public Bone Thigh { get; }

    public Bone Calf { get; }

    public Bone Foot { get; }

    public Bone Toes { get; }

    /// <summary>A point or direction of her right side, as it is on this one.</summary>
    public Vector3 Of(Vector3 right) => right with { X = right.X * Sign };

    /// <summary>A rotation of her right side, as it is on this one.</summary>
    public Quaternion Of(Quaternion right) => new(right.X, right.Y * Sign, right.Z * Sign, right.W);
}
