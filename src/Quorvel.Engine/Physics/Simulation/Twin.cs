using System.Runtime.InteropServices;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Quorvel.Engine.Physics.Simulation;

/// <summary>
/// Stands in the solver for an object and its colliders. This plain kind is scenery, which goes only where the object is put.
/// </summary>
class Twin
{
    readonly List<Outline> outlines = [], present = [];
    readonly Dictionary<RigidBodyShape, Collider> sources = [];
    (Vector3 Position, Quaternion Rotation)? pose;

    public Twin(Jitter2.World solver, SceneObject carrier)
    {
        Carrier = carrier;
        Solid = solver.CreateRigidBody();
        Solid.MotionType = MotionType.Static;
        Solid.Tag = this;
    }

    public SceneObject Carrier { get; }

    public SolverBody Solid { get; }

    /// <summary>The colliders that <see cref="Follow"/> is to give it.</summary>
    public List<Collider> Colliders { get; } = [];

    /// <summary>The solver's origin for it, along the carrier's axes.</summary>
    protected Vector3 Centre { get; set; }

    public static Twin Of(RigidBodyShape shape) => (Twin)shape.RigidBody!.Tag!;

    public static Collider SourceOf(RigidBodyShape shape) => Of(shape).sources[shape];

    /// <summary>Catches up with whatever the game has done to the object and its colliders.</summary>
    public void Follow()
    {
        present.Clear();
        foreach (var collider in Colliders) present.Add(Outline.Of(collider, Carrier, isOnBody: this is BodyTwin));
        if (!CollectionsMarshal.AsSpan(present).SequenceEqual(CollectionsMarshal.AsSpan(outlines))) Reshape();
        if (pose == (Carrier.Position, Carrier.Rotation)) return;
        NotePose();
        Solid.Orientation = Quaternion.Normalize(Carrier.Rotation);
        Solid.Position = Carrier.Position + Carrier.Rotation.Apply(Centre);
    }

    public void Remove() => Solid.World.Remove(Solid);

    protected void NotePose() => pose = (Carrier.Position, Carrier.Rotation);

    /// <summary>Sees new shapes, and may shift them, before they are put to use.</summary>
    protected virtual void Balance(IReadOnlyDictionary<RigidBodyShape, Collider> shapes)
    {
    }

    void Reshape()
    {
        outlines.Clear();
        outlines.AddRange(present);
        Solid.ClearShapes(MassInertiaUpdateMode.Preserve);
        sources.Clear();
        foreach (var outline in outlines)
            foreach (var shape in outline.MakeShapes()) sources[shape] = outline.Collider;
        Balance(sources);
        Solid.AddShapes(sources.Keys, MassInertiaUpdateMode.Preserve);
        pose = null;
    }
}
