namespace Quorvel.Content.Gymnast.Hair;

/// <summary>A chain of spring bones. Its last joint is only the tip.</summary>
/// <param name="FirstBone">Its place among the mesh's bones.</param>
/// <param name="Freedom">1 swings freely, and less follows the head more closely.</param>
sealed record Swing(int FirstBone, Vector3[] Joints, float Freedom)
{
    /// <summary>The weights of a point some share of the way along it; below 0 is on the head.</summary>
    public BoneWeights Weights(float along)
    {
        int bones = Joints.Length - 1;
        float place = Math.Clamp(along * bones + 0.3f, 0, bones);
        int upper = Math.Min((int)place, bones - 1);
        return BoneWeights.Of((upper == 0 ? 0 : FirstBone + upper - 1, 1 - (place - upper)), (FirstBone + upper, place - upper));
    }
}
