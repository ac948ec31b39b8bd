namespace Quorvel.Game.Toolkit.Meshes;

/// <summary>
/// Gives the children of a jelly's root their bodies, small spheres that meet the rest of the scene but not each other, and
/// ties each body of the ring to the centre, and perhaps to every other, by springs that hold the places they have now.
/// </summary>
sealed class JellySkeleton(QVJellyObject jelly, SceneObject root)
{
    // The ring of a skeleton that is made here: eight bodies, an eighth of a turn apart, in radians.
    const int RingPoints = 8;
    const float RingStep = 0.7853982f;

    /// <summary>
    /// A root beside an object, as it stands, holding a centre and a ring on its x-y plane whose half-axes are the whole width
    /// and height of the mesh.
    /// </summary>
    public static SceneObject MakeRoot(SceneObject owner, Mesh mesh)
    {
        var root = new SceneObject(owner.Name + "_ReferencePoints", owner.Parent) { Layer = owner.Layer };
        (root.Position, root.LocalRotation, root.LocalScale) = (owner.Position, owner.LocalRotation, owner.LocalScale);
        TZUtils.AddChild(root, new SceneObject(QVJellyObject.s_main_point_name));
        var size = mesh.Bounds.Size;
        for (int i = 0; i < RingPoints; i++)
        {
            float a = i * RingStep;
            TZUtils.AddChild(root, new SceneObject(QVJellyObject.s_point_name)).LocalPosition =
                new(MathF.Cos(a) * size.X, MathF.Sin(a) * size.Y, 0);
        }
        return root;
    }

    public void CreatePhysicsObject(out RigidBody? main, out ReferencePoint[] points)
    {
        main = null;
        var ring = new List<ReferencePoint>(Math.Max(root.Children.Count - 1, 0));
        foreach (var child in root.Children)
        {
            foreach (var old in child.GetAll<SpringJoint>()) old.DestroyNow();
            switch (child.Name)
            {
                case QVJellyObject.s_main_point_name:
                    if (main != null) Log.Error("[QVJellyObject]: 只能有一个 MainPoint !");
                    main = AppendRigidbody(child);
                    main.IsKinematic = jelly.IsKinematic;
                    break;
                case QVJellyObject.s_point_name:
                    ring.Add(new() { Target = AppendRigidbody(child), InitialPos = child.LocalPosition });
                    break;
                default:
                    Log.Error("[QVJellyObject]: 参考点命名错误，只能是 MainPoint 或 Point!");
                    break;
            }
        }
        points = [.. ring];
        if (main == null)
        {
            Log.Error("[QVJellyObject]: 没有 MainPoint!");
            return;
        }
        for (int j = 0; j < points.Length; j++)
        {
            Tie(points[j].Target!, main);
            if (jelly.IsInterconnect)
                for (int k = j + 1; k < points.Length; k++) Tie(points[j].Target!, points[k].Target!);
        }
        IgnoreReferencePointsCollision(main, points);
    }

    RigidBody AppendRigidbody(SceneObject child)
    {
        var body = child.GetOrAdd<RigidBody>();
        (body.Mass, body.Drag) = (jelly.Mass, jelly.Drag);
        foreach (var collider in child.GetAll<Collider>()) collider.DestroyNow();
        child.Add(new SphereCollider(jelly.ReferencePointRadius));
        return body;
    }

    void Tie(RigidBody from, RigidBody to) =>
        from.Owner.Add(new SpringJoint { Other = to, Stiffness = jelly.JSpring, Damping = jelly.JDamper });

    static void IgnoreReferencePointsCollision(RigidBody main, ReferencePoint[] points)
    {
        var centre = main.Owner.Require<SphereCollider>();
        foreach (var point in points)
        {
            var own = point.Target!.Owner.Require<SphereCollider>();
            own.Ignore(centre);
            foreach (var other in points)
                if (other != point) own.Ignore(other.Target!.Owner.Require<SphereCollider>());
        }
    }
}
