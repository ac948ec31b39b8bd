namespace QVIK;

public enum IKTailType { Transform = 0, Position = 1 }

/// <summary>
/// Bends a chain of bones after the animation of each frame, while it plays. It is still after waking, until it is played.
/// </summary>
public abstract class IKProcessor : Component
{
    /// <summary>Scales every solver step.</summary>
    public float Weight = 1;

    public int IterationNum = 1;

    /// <summary>The target in the world, when no target object is used.</summary>
    public Vector3 IKTailPos;

    public SceneObject? IKTailTarget;

    public IKTailType TargetType = IKTailType.Transform;

    /// <summary>The chain, root first and end bone last.</summary>
    public Bone[] Bones = [];

    protected bool mIsPlaying = true;

    public virtual void Play() => mIsPlaying = true;

    public virtual void Stop() => mIsPlaying = false;

    public abstract IKSolver? GetIKSolver();

    public bool IsPlaying() => mIsPlaying;

    public Vector3 GetTailPos() => TargetType != IKTailType.Position && IKTailTarget.IfExists() is { } target ? target.Position : IKTailPos;

    public void ResetBonesDefaultLocalRotation()
    {
        foreach (var bone in Bones) bone.Limit?.SetDefaultLocalRotation();
    }

    public virtual void OnUpdateIK()
    {
        if (mIsPlaying) GetIKSolver()?.Update(Bones, Weight, GetTailPos(), IterationNum);
    }

    protected override void OnWake() => mIsPlaying = false;

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (IKProcessor)source;
        (Weight, IterationNum, IKTailPos, IKTailTarget, TargetType) =
            (from.Weight, from.IterationNum, from.IKTailPos, copies.Of(from.IKTailTarget), from.TargetType);
        Bones = [.. from.Bones.Select(bone => new Bone { Trans = copies.Of(bone.Trans), Weight = bone.Weight })];
    }

    // After the animation, so that the bent pose is what is drawn.
    protected override void OnLateUpdate() => OnUpdateIK();
}
