namespace Quorvel.Game.Toolkit.Meshes;

/// <summary>A body of a jelly's skeleton, where it rests under the skeleton's root, and how far it has strayed this frame.</summary>
public sealed class ReferencePoint
{
    public RigidBody? Target { get; set; }

    public Vector3 InitialPos { get; set; }

    public Vector3 OffsetPerFrame { get; set; }
}
