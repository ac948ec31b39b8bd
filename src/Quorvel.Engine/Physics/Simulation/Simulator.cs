/*
 * Runs the physics of each step for the bodies and springs that register here. Step first hands
 * every running collider to the nearest body above it or to the loose ones, readies springs,
 * bodies and nearby scenery for the solver, advances it, then lets the bodies finish and reports
 * the meetings. A twin added here must be removed through here too, or later steps would go on
 * using it.
 */
namespace Quorvel.Engine.Physics.Simulation;

/// <summary>
/// Steps the bodies with Jitter2. It is made by the first body, and idles while there is none. A collider without a body is in the
/// solver only while a body is near it, so the UI's hundreds never are.
/// </summary>
sealed class Simulator : IDisposable
{
    readonly Jitter2.World solver =
        new() { AllowDeactivation = false, SolveMode = Jitter2.SolveMode.Deterministic, CcdRelaxationFactor = 1 };
    readonly Meetings meetings = new();
    readonly List<BodyTwin> bodies = [];
    readonly List<SpringTwin> springs = [];
    readonly List<Collider> loose = [];
    /// <summary>
    /// Swapped at each step: twins still wanted move back to the first, and what is left in the
    /// second leaves the solver.
    /// </summary>
    Dictionary<Collider, Twin> scenery = [], formerScenery = [];

    public Simulator()
    {
        var rules = new PairRules(meetings);
        (solver.BroadPhaseFilter, solver.NarrowPhaseFilter) = (rules, rules);
        World.On(Phase.Physics, Step);
    }

    /// <summary>The nearest running body on a collider's object or above it.</summary>
    public static BodyTwin? BodyOf(Collider collider)
    {
        // A body whose twin is null is passed over, and the search goes on upwards.
        for (var node = collider.Owner; node != null; node = node.Parent)
            if (node.Get<RigidBody>()?.Twin is { } twin) return twin;
        return null;
    }

    public BodyTwin Add(RigidBody body)
    {
        bodies.Add(new(solver, body));
        return bodies[^1];
    }

    public SpringTwin Add(SpringJoint joint)
    {
        springs.Add(new(solver, joint));
        return springs[^1];
    }

    public void Remove(BodyTwin twin)
    {
        bodies.Remove(twin);
        twin.Remove();
    }

    public void Remove(SpringTwin twin)
    {
        springs.Remove(twin);
        twin.Remove();
    }

    public Vector3 CentreOf(BodyTwin twin)
    {
        // Follow shapes the twin from its collider list, which may date from the last step.
        ShareOutColliders();
        twin.Follow();
        return twin.Solid.Position;
    }

    public void Dispose() => solver.Dispose();

    void Step()
    {
        if (bodies.Count == 0)
        {
            // With nothing loose, every scenery twin is left over and leaves the solver.
            loose.Clear();
            FollowScenery();
            meetings.Forget();
            return;
        }
        ShareOutColliders();
        foreach (var spring in springs) spring.Brace();
        foreach (var body in bodies) body.BeginStep();
        foreach (var spring in springs) spring.BeginStep();
        FollowScenery();
        solver.Step(Clock.FixedStep, multiThread: false);
        foreach (var body in bodies) body.EndStep();
        foreach (var body in bodies) meetings.LookAround(body);
        // Comes after the loops, since a listener that adds or removes a body would change the
        // list being walked.
        meetings.Announce();
    }

    void ShareOutColliders()
    {
        loose.Clear();
        foreach (var body in bodies) body.Colliders.Clear();
        foreach (var collider in Collider.Running) (BodyOf(collider)?.Colliders ?? loose).Add(collider);
    }

    void FollowScenery()
    {
        (scenery, formerScenery) = (formerScenery, scenery);
        foreach (var collider in loose)
        {
            if (!IsNearABody(collider.Bounds)) continue;
            if (!formerScenery.Remove(collider, out var twin)) twin = new(solver, collider.Owner) { Colliders = { collider } };
            scenery[collider] = twin;
        }
        foreach (var (_, twin) in formerScenery) twin.Remove();
        formerScenery.Clear();
        foreach (var (_, twin) in scenery) twin.Follow();
    }

    bool IsNearABody(Box bounds)
    {
        foreach (var body in bodies)
            if (body.Reach.Overlaps(bounds)) return true;
        return false;
    }
}
