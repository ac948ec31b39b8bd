using Quorvel.Engine.Physics.Simulation;

namespace Quorvel.Engine.Physics;

/// <summary>
/// Ties the body on its object to another. It pulls its object's origin back to where that was, as seen from the other body, when
/// the two were joined. While either body is missing it does nothing.
/// </summary>
public sealed class SpringJoint : Component
{
    Vector3 offset;
    SpringTwin? twin;

    public RigidBody? Other
    {
        get;
        set
        {
            field = value;
            NoteOffset();
        }
    }

    /// <summary>The force for each unit of stretch.</summary>
    public float Stiffness { get; set; } = 10;

    /// <summary>The force for each unit a second at which it stretches or shrinks.</summary>
    public float Damping { get; set; }

    /// <summary>The point in the world that it pulls its object towards.</summary>
    internal Vector3 Rest => Other!.Owner.Position + Other.Owner.Rotation.Apply(offset);

    internal float Lever => offset.Length();

    protected override void OnWake() => NoteOffset();

    protected override void OnEnabled() => twin = World.State<Simulator>().Add(this);

    protected override void OnDisabled() => World.State<Simulator>().Remove(twin!);

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (SpringJoint)source;
        (Other, Stiffness, Damping) = (copies.Of(from.Other), from.Stiffness, from.Damping);
    }

    void NoteOffset()
    {
        if (Owner != null && Other?.Owner is { } other) offset = other.Rotation.Inverse().Apply(Owner.Position - other.Position);
    }
}
