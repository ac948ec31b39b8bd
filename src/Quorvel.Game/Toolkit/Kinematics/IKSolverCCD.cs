namespace QVIK;

/// <summary>
/// Cyclic coordinate descent: from the bone before the end back to the root, each turns so that the end points more at the
/// target. Each step goes only a share of the way that grows with the frame time, which smooths the chain over frames.
/// </summary>
public sealed class IKSolverCCD : IKSolver
{
    public override void Update(Bone[] bones, float weightScale, Vector3 target, int iterationNum)
    {
        if (bones.Length < 2 || bones[^1].Trans is not { } end) return;
        for (int pass = 0; pass < iterationNum; pass++)
            for (int j = bones.Length - 2; j >= 0; j--)
            {
                if (bones[j].Trans is not { } bone) continue;
                Vector3 from = end.Position - bone.Position, to = target - bone.Position;
                var goal = Rotations.Between(from, to) * bone.Rotation;
                bone.Rotation = Rotations.Blend(bone.Rotation, goal, bones[j].Weight * weightScale * Clock.Delta);
                bones[j].Limit?.Apply();
            }
    }
}
