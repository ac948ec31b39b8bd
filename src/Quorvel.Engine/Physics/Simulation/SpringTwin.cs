using Jitter2.Dynamics.Constraints;

namespace Quorvel.Engine.Physics.Simulation;

/// <summary>Stands in the solver for a spring joint, as a soft ball joint.</summary>
sealed class SpringTwin(Jitter2.World solver, SpringJoint joint)
{
    BallSocket? socket;

    public void Brace() => joint.Other?.Twin?.Brace(joint.Lever);

    public void BeginStep()
    {
        var (own, other) = (joint.Owner.Get<RigidBody>()?.Twin?.Solid, joint.Other?.Twin?.Solid);
        float pull = MathF.Max(joint.Stiffness, 0) * Clock.FixedStep, resistance = pull + MathF.Max(joint.Damping, 0);
        if (own == null || other == null || own == other || resistance == 0)
        {
            Remove();
            return;
        }
        if (socket is not { IsValid: true } || socket.Body1 != own || socket.Body2 != other)
        {
            Remove();
            socket = solver.CreateConstraint<BallSocket>(own, other);
            socket.Initialize(joint.Owner.Position);
        }
        (socket.Anchor1, socket.Anchor2) = (joint.Owner.Position, joint.Rest);
        (socket.Softness, socket.Bias) = (1 / resistance, pull / resistance);
    }

    public void Remove()
    {
        // The solver drops a constraint by itself when one of its bodies goes.
        if (socket is { IsValid: true }) solver.Remove(socket);
        socket = null;
    }
}
