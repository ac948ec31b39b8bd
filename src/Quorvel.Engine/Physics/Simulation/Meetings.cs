using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quorvel.Engine.Physics.Simulation;

/// <summary>Which colliders touch in this step and which did in the last, and the news that the difference makes.</summary>
sealed class Meetings
{
    // Solids this close still touch, so that a resting body's contact does not flicker.
    const float Skin = 0.01f;

    readonly List<IDynamicTreeProxy> nearby = [];
    readonly List<Component> audience = [];
    List<Pair> present = [], past = [];

    enum News { Began, Stayed, Ended }

    public void Note(Collider a, Collider b)
    {
        var pair = a.Serial < b.Serial ? new Pair(a, b) : new Pair(b, a);
        int place = present.BinarySearch(pair);
        if (place < 0) present.Insert(~place, pair);
    }

    /// <summary>Notes the triggers that a body is in and the solids that it lies against.</summary>
    public void LookAround(BodyTwin twin)
    {
        foreach (var shape in twin.Solid.Shapes)
        {
            var around = new Box(shape.WorldBoundingBox.Min, shape.WorldBoundingBox.Max).Grown(Skin);
            nearby.Clear();
            twin.Solid.World.DynamicTree.Query(nearby, new JBoundingBox(around.Min, around.Max));
            foreach (RigidBodyShape other in nearby)
                if (other.RigidBody != twin.Solid && Touch(shape, other)) Note(Twin.SourceOf(shape), Twin.SourceOf(other));
        }
        nearby.Clear();
    }

    /// <summary>Tells the listeners, once the step is over and they may change anything.</summary>
    public void Announce()
    {
        foreach (var pair in past)
            if (present.BinarySearch(pair) < 0) Tell(pair, News.Ended);
        foreach (var pair in present) Tell(pair, past.BinarySearch(pair) < 0 ? News.Began : News.Stayed);
        (past, present) = (present, past);
        present.Clear();
    }

    /// <summary>
    /// Lets go of every collider and listener, which would otherwise keep a scene that has gone, and all that it holds, alive for as
    /// long as the world.
    /// </summary>
    public void Forget()
    {
        past.Clear();
        present.Clear();
        nearby.Clear();
        audience.Clear();
    }

    static bool Touch(RigidBodyShape shapeA, RigidBodyShape shapeB)
    {
        Collider colliderA = Twin.SourceOf(shapeA), colliderB = Twin.SourceOf(shapeB);
        var (a, b) = (shapeA.RigidBody!, shapeB.RigidBody!);
        bool isTrigger = colliderA.IsTrigger || colliderB.IsTrigger;
        if (!colliderA.Notices(colliderB) || !(isTrigger || a.MotionType == MotionType.Dynamic)) return false;
        bool isApart = NarrowPhase.Distance(
            shapeA, shapeB, a.Orientation, b.Orientation, a.Position, b.Position, out _, out _, out _, out float gap);
        return !isApart || (!isTrigger && gap <= Skin);
    }

    // The audience is gathered first, so that the second side still hears when the first switches something off.
    void Tell(Pair pair, News news)
    {
        if (!pair.IsUnbroken) return;
        audience.Clear();
        Gather(pair.A);
        int firstSide = audience.Count;
        Gather(pair.B);
        for (int i = 0; i < audience.Count; i++) Log.Guard(Deliver, (audience[i], i < firstSide ? pair.B : pair.A, pair.IsTrigger, news));
        audience.Clear();
    }

    void Gather(Collider collider)
    {
        Gather(collider.Owner);
        if (Simulator.BodyOf(collider) is { } body && body.Carrier != collider.Owner) Gather(body.Carrier);
    }

    void Gather(SceneObject node)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsRunning: true } listener and (IContactListener or ITriggerListener)) audience.Add(listener);
    }

    static void Deliver((Component Listener, Collider Other, bool IsTrigger, News News) message)
    {
        var (listener, other, isTrigger, news) = message;
        if (listener.IsDestroyed) return;
        switch (listener, isTrigger, news)
        {
            case (ITriggerListener trigger, true, News.Began): trigger.OnTriggerEntered(other); break;
            case (ITriggerListener trigger, true, News.Ended): trigger.OnTriggerLeft(other); break;
            case (IContactListener contact, false, News.Began): contact.OnContactBegan(other); break;
            case (IContactListener contact, false, News.Stayed): contact.OnContactStayed(other); break;
            case (IContactListener contact, false, News.Ended): contact.OnContactEnded(other); break;
        }
    }

    /// <summary>Pairs are kept sorted, so that the order of the news does not depend on the solver's.</summary>
    readonly struct Pair(Collider a, Collider b) : IComparable<Pair>
    {
        readonly (long A, long B, bool IsTrigger) key = (a.Serial, b.Serial, a.IsTrigger || b.IsTrigger);

        public Collider A => a;

        public Collider B => b;

        public bool IsTrigger => key.IsTrigger;

        /// <summary>Whether both have been running ever since it was noted.</summary>
        public bool IsUnbroken => a.IsRunning && b.IsRunning && a.Serial == key.A && b.Serial == key.B;

        public int CompareTo(Pair other) => key.CompareTo(other.key);
    }
}
