using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quorvel.Engine.Physics.Simulation;

/// <summary>The twin of a rigid body: it takes the body's settings and pushes into a step, and brings the result back.</summary>
sealed class BodyTwin : Twin
{
    // Inertia for each unit of mass. The least keeps a crumb from spinning without limit; a body with no volume gets the other.
    const float LeastInertia = 1e-5f, ShapelessInertia = 1;

    // A small body that springs pull at on a long lever would spin faster than a step can follow, and shake the whole web apart.
    // So it turns as if this share of its mass sat at the end of the longest lever.
    const float ArmShare = 0.25f;

    // How far around it, beyond its travel in one step, scenery is brought into the solver.
    const float Surroundings = 0.5f;

    static readonly (Freedom Ours, MotionAxes Solvers)[] Axes =
    [
        (Freedom.MoveX, MotionAxes.LinearX), (Freedom.MoveY, MotionAxes.LinearY), (Freedom.MoveZ, MotionAxes.LinearZ),
        (Freedom.TurnX, MotionAxes.AngularX), (Freedom.TurnY, MotionAxes.AngularY), (Freedom.TurnZ, MotionAxes.AngularZ),
    ];

    JSymmetricMatrix inertiaPerMass = JSymmetricMatrix.Identity * ShapelessInertia;
    float lever;
    (float Mass, float Lever) inUse;

    public BodyTwin(Jitter2.World solver, RigidBody body) : base(solver, body.Owner)
    {
        Body = body;

        // The solver's own gravity and forces act one step late, and its damping is not a rate, so these are applied here.
        Solid.AffectedByGravity = false;
        Solid.Damping = (0, 0);
        Solid.EnableCcd = true;
    }

    public RigidBody Body { get; }

    /// <summary>Holds all that it can touch in the coming step.</summary>
    public Box Reach { get; private set; }

    /// <summary>Says that in the coming step a spring pulls at a distance from its origin.</summary>
    public void Brace(float distance) => lever = MathF.Max(lever, distance);

    public void BeginStep()
    {
        Follow();
        PassOnSettings();
        var (impulse, angularImpulse) = Body.TakeImpulses();
        if (!Body.IsKinematic)
        {
            var gain = impulse / Body.Mass + (Body.HasGravity ? RigidBody.Gravity * Clock.FixedStep : Vector3.Zero);
            Vector3 angularGain = JVector.Transform(angularImpulse, Solid.Data.InverseInertiaWorld);
            Solid.Velocity = Dragged(Body.Velocity + gain, Body.Drag);
            Solid.AngularVelocity = Dragged(Body.AngularVelocity * Scalar.ToRadians + angularGain, Body.AngularDrag);
        }
        var box = new Box(Solid.Position, Solid.Position);
        foreach (var collider in Colliders) box = box.Including(collider.Bounds);
        Reach = box.Grown(Surroundings + Solid.Velocity.Length() * Clock.FixedStep);
    }

    public void EndStep()
    {
        Body.Velocity = Solid.Velocity;
        Body.AngularVelocity = Solid.AngularVelocity * Scalar.ToDegrees;
        if (Body.IsKinematic) return;
        if ((Body.Freedom & Freedom.Turn) != 0) Carrier.Rotation = Solid.Orientation;
        Carrier.Position = (Vector3)Solid.Position - Carrier.Rotation.Apply(Centre);
        NotePose();
    }

    // The solver turns a body about its origin, so the shapes are shifted to have their centre of mass there.
    protected override void Balance(IReadOnlyDictionary<RigidBodyShape, Collider> shapes)
    {
        bool hasSolids = shapes.Values.Any(collider => !collider.IsTrigger);
        var weighty = shapes.Keys.Where(shape => !(hasSolids && shapes[shape].IsTrigger)).ToList();
        Centre = Weigh(weighty).Centre;
        foreach (var shape in shapes.Keys) ((TransformedShape)shape).Translation -= (JVector)Centre;
        inertiaPerMass = Weigh(weighty).InertiaPerMass + JSymmetricMatrix.Identity * LeastInertia;
        inUse = default;
    }

    static (Vector3 Centre, JSymmetricMatrix InertiaPerMass) Weigh(List<RigidBodyShape> shapes)
    {
        const float LeastVolume = 1e-9f;
        var (volume, moment, inertia) = (0f, JVector.Zero, JSymmetricMatrix.Zero);
        foreach (var shape in shapes)
        {
            shape.CalculateMassInertia(out var ownInertia, out var ownCentre, out float ownVolume);
            if (ownVolume > LeastVolume)
                (volume, moment, inertia) = (volume + ownVolume, moment + ownCentre * ownVolume, inertia + ownInertia);
        }
        return volume > 0 ? (moment * (1 / volume), inertia * (1 / volume)) : (Vector3.Zero, JSymmetricMatrix.Identity * ShapelessInertia);
    }

    // Dividing never turns the velocity round, however great the drag.
    static Vector3 Dragged(Vector3 velocity, float drag) => velocity / (1 + MathF.Max(drag, 0) * Clock.FixedStep);

    // Each of these makes the solver forget something, so it is set only when it changes.
    void PassOnSettings()
    {
        var type = Body.IsKinematic ? MotionType.Static : MotionType.Dynamic;
        if (Solid.MotionType != type) Solid.MotionType = type;

        var allowed = MotionAxes.None;
        foreach (var (ours, solvers) in Axes)
            if ((Body.Freedom & ours) != 0) allowed |= solvers;
        if (Solid.AllowedMotion != allowed) Solid.AllowedMotion = allowed;

        var armInertia = JSymmetricMatrix.Identity * (ArmShare * lever * lever);
        if (inUse != (Body.Mass, lever)) Solid.SetMassInertia((inertiaPerMass + armInertia) * Body.Mass, Body.Mass);
        (inUse, lever) = ((Body.Mass, lever), 0);
    }
}
