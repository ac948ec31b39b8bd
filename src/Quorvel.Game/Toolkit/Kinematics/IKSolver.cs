namespace QVIK;

public abstract class IKSolver
{
    /// <summary>Bends the chain, root first, so that its end bone comes nearer the target.</summary>
    public abstract void Update(Bone[] bones, float weightScale, Vector3 target, int iterationNum);
}
