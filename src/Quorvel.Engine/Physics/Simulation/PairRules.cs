using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorvel.Engine.Physics.Simulation;

/// <summary>Tells the solver which shapes stop each other and with what friction and bounce, and notes those that meet.</summary>
sealed class PairRules(Meetings meetings) : IBroadPhaseFilter, INarrowPhaseFilter
{
    // Units a second.
    const float SlidingFrom = 0.05f;

    readonly TriangleEdgeCollisionFilter smoothEdges = new();

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        Collider a = Twin.SourceOf((RigidBodyShape)proxyA), b = Twin.SourceOf((RigidBodyShape)proxyB);
        return !a.IsTrigger && !b.IsTrigger && a.Notices(b);
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float depth)
    {
        if (!smoothEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref depth)) return false;
        Collider a = Twin.SourceOf(shapeA), b = Twin.SourceOf(shapeB);
        bool isSliding = (VelocityOf(shapeA) - VelocityOf(shapeB)).Across(normal).Length() > SlidingFrom;
        var (friction, bounce) = (a.Surface ?? Surface.Plain).Against(b.Surface ?? Surface.Plain, isSliding);

        // A contact that is only foreseen brakes the body before it arrives, which would leave nothing to bounce with.
        if (depth < 0 && bounce > 0) return false;
        SetResponse(shapeA, shapeB, friction, bounce);
        meetings.Note(a, b);
        return true;
    }

    // As the last step left it, before this one's gravity.
    static Vector3 VelocityOf(RigidBodyShape shape) => (Twin.Of(shape) as BodyTwin)?.Body.Velocity ?? Vector3.Zero;

    // A new contact, which is made straight after this, takes its values from the two bodies; a standing one has its own.
    static void SetResponse(RigidBodyShape shapeA, RigidBodyShape shapeB, float friction, float bounce)
    {
        var (a, b) = (shapeA.RigidBody!, shapeB.RigidBody!);
        a.Friction = b.Friction = friction;
        a.Restitution = b.Restitution = bounce;
        var (lowId, highId) = (Math.Min(shapeA.ShapeId, shapeB.ShapeId), Math.Max(shapeA.ShapeId, shapeB.ShapeId));
        if (!a.World.GetArbiter(lowId, highId, out var standing)) return;
        standing.Handle.Data.Friction = friction;
        standing.Handle.Data.Restitution = bounce;
    }
}
