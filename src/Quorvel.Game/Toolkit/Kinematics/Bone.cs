namespace QVIK;

/// <summary>One joint of a chain.</summary>
public sealed class Bone
{
    public SceneObject? Trans;

    /// <summary>The bone's share of each solver step.</summary>
    public float Weight = 1;

    /// <summary>The world rotation that the bone had after the last frame of solving.</summary>
    public Quaternion LastRotation = Quaternion.Identity;

    /// <summary>The world rotation that the animation gave the bone this frame.</summary>
    public Quaternion MotionRotation = Quaternion.Identity;

    public Bone()
    {
    }

    public Bone(SceneObject trans) => Trans = trans;

    /// <summary>The limit on the bone's object, if it has one.</summary>
    public RotationLimit? Limit => Trans?.Get<RotationLimit>();
}
