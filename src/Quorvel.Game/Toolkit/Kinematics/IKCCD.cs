namespace QVIK;

/// <summary>Turns a chain so that its last bone reaches the target.</summary>
public class IKCCD : IKProcessor
{
    protected IKSolver mSolver = new IKSolverCCD();

    public override IKSolver? GetIKSolver() => mSolver;
}
