namespace Quorvel.Engine.Rendering;

/// <summary>The bones that move a vertex, the strongest first, and their shares, which add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Shares)
{
    public static BoneWeights Only(int bone) => new(checked((byte)bone), 0, 0, 0, Vector4.UnitX);

    /// <summary>Keeps the four strongest of any number of pulls, and scales them to add up.</summary>
    public static BoneWeights Of(params IEnumerable<(int Bone, float Weight)> pulls)
    {
        var strongest = new (int Bone, float Weight)[4];
        pulls.Where(pull => pull.Weight > 0).OrderByDescending(pull => pull.Weight).Take(4).ToArray().CopyTo(strongest, 0);
        var shares = new Vector4(strongest[0].Weight, strongest[1].Weight, strongest[2].Weight, strongest[3].Weight);
        if (shares.X == 0) throw new ArgumentException("A vertex needs at least one bone.", nameof(pulls));
        return checked(new((byte)strongest[0].Bone, (byte)strongest[1].Bone, (byte)strongest[2].Bone, (byte)strongest[3].Bone,
            shares / Vector4.Sum(shares)));
    }

    public (int Bone, float Weight) this[int index] => (index switch { 0 => Bone0, 1 => Bone1, 2 => Bone2, _ => Bone3 }, Shares[index]);
}
