using Quorvel.Engine.Physics.Simulation;

namespace Quorvel.Engine.Physics;

/// <summary>
/// Hands its object over to gravity, pushes and contacts, in every fixed step; it never sleeps. Its shape is that of the colliders on
/// and below its object. The object can still be put somewhere else at any time.
/// </summary>
public sealed class RigidBody : Component
{
    const float LeastMass = 1e-4f;

    Vector3 impulse, angularImpulse;

    /// <summary>The acceleration of every body that falls. It lasts through scene loads.</summary>
    public static Vector3 Gravity
    {
        get => World.State<Field>().Gravity;
        set => World.State<Field>().Gravity = value;
    }

    public float Mass
    {
        get;
        set => field = value > LeastMass ? value : LeastMass;
    } = 1;

    /// <summary>How fast it loses speed, as a rate per second.</summary>
    public float Drag { get; set; }

    /// <inheritdoc cref="Drag"/>
    public float AngularDrag { get; set; } = 0.05f;

    public bool HasGravity { get; set; } = true;

    /// <summary>It goes only where its object is put, but still stops other bodies, holds springs and sets off triggers.</summary>
    public bool IsKinematic { get; set; }

    public Freedom Freedom { get; set; } = Freedom.All;

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about each of the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>In the world.</summary>
    public Vector3 CentreOfMass => Twin == null ? Owner.Position : World.State<Simulator>().CentreOf(Twin);

    internal BodyTwin? Twin { get; private set; }

    /// <summary>Pushes at the centre of mass. Pushes add up, act in the next fixed step only, and outlast a change of velocity.</summary>
    public void Push(Vector3 push, PushKind kind = PushKind.Force) => impulse += ImpulseOf(push, kind);

    /// <summary>As <see cref="Push"/>, along the object's own axes.</summary>
    public void PushLocally(Vector3 push, PushKind kind = PushKind.Force) => Push(Owner.Rotation.Apply(push), kind);

    /// <summary>As <see cref="Push"/>, at a point in the world, so that the body turns too.</summary>
    public void PushAt(Vector3 point, Vector3 push, PushKind kind = PushKind.Force)
    {
        Push(push, kind);
        angularImpulse += Vector3.Cross(point - CentreOfMass, ImpulseOf(push, kind));
    }

    internal (Vector3 Linear, Vector3 Angular) TakeImpulses()
    {
        var taken = (impulse, angularImpulse);
        impulse = angularImpulse = Vector3.Zero;
        return taken;
    }

    protected override void OnEnabled() => Twin = World.State<Simulator>().Add(this);

    protected override void OnDisabled()
    {
        World.State<Simulator>().Remove(Twin!);
        Twin = null;
        TakeImpulses();
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (RigidBody)source;
        (Mass, Drag, AngularDrag) = (from.Mass, from.Drag, from.AngularDrag);
        (HasGravity, IsKinematic, Freedom) = (from.HasGravity, from.IsKinematic, from.Freedom);
    }

    Vector3 ImpulseOf(Vector3 push, PushKind kind) => push * kind switch
    {
        PushKind.Force => Clock.FixedStep,
        PushKind.Acceleration => Clock.FixedStep * Mass,
        PushKind.Impulse => 1,
        _ => Mass,
    };

    sealed class Field
    {
        public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);
    }
}
