namespace Quorvel.Content.Gymnast.Body;

/// <summary>A bone of the <see cref="Rig"/>, and where its joint is in the model at rest.</summary>
public sealed class Bone(int index, string name, Bone? parent, Vector3 place)
{
    public int Index => index;

    public string Name => name;

    public Bone? Parent => parent;

    public Vector3 Place => place;

    /// <summary>From its parent's joint to its own.</summary>
    public Vector3 Offset => place - (parent?.Place ?? Vector3.Zero);
}
