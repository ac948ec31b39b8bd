namespace Quorvel.Game.Toolkit.Meshes;

/// <summary>
/// Makes a mesh wobble like jelly. Beside its object stands a skeleton: a central body, "MainPoint", and a ring of bodies,
/// "Point", tied to it, and perhaps to each other, by springs. The object follows the central body, and each of its vertices,
/// and each child named <see cref="SubObjectName"/>, is moved by a mix of how far the bodies have strayed from their rest.
/// </summary>
public sealed class QVJellyObject : Component
{
    public const string s_main_point_name = "MainPoint", s_point_name = "Point";

    Mesh? mMesh;
    Vector3[] mVertices = [], mInitialVertices = [];
    RigidBody? mMainRigidbody;
    ReferencePoint[] mReferencePoints = [];
    float[,] mVertexViscosityMap = new float[0, 0], mSubObjectViscosityMap = new float[0, 0];
    Vector3[] mInitialSubObjectPos = [];
    readonly List<SceneObject> mSubObjects = [];

    /// <summary>The children that move with the jelly.</summary>
    public string SubObjectName { get; set; } = "SubObject";

    /// <summary>The power of the distance in each body's share: 0 shares evenly, more keeps each body's pull near it.</summary>
    public float ViscosityFactor { get; set; } = 1;

    public float ReferencePointRadius { get; set; } = 0.1f;

    /// <summary>Ties every two bodies of the ring together too, not only each to the centre.</summary>
    public bool IsInterconnect { get; set; } = true;

    /// <summary>The parent of the skeleton; made beside the object when it is not set.</summary>
    public SceneObject? ReferencePointRoot { get; set; }

    /// <summary>The central body is moved by the scene, not by its springs.</summary>
    public bool IsKinematic { get; set; }

    public float Mass { get; set; } = 1;

    public float Drag { get; set; } = 0.1f;

    public float JDamper { get; set; }

    public float JSpring { get; set; } = 10;

    /// <summary>Kept for scenes that set it; it changes nothing.</summary>
    public bool IsDebug { get; set; } = true;

    public RigidBody? MainBody => mMainRigidbody;

    public IReadOnlyList<ReferencePoint> ReferencePoints => mReferencePoints;

    /// <summary>Throws the whole jelly upwards, the centre first.</summary>
    public void Jump(float force)
    {
        if (mMainRigidbody == null) return;
        mMainRigidbody.Push(new(0, force, 0));
        foreach (var point in mReferencePoints) point.Target?.Push(new(0, force, 0));
    }

    /// <summary>Makes the skeleton's root if there is none, puts it where the object is, and notes where its ring rests.</summary>
    public void RefreshReferencePoints()
    {
        if (!ReferencePointRoot.Exists() && !CreateReferencePointsInfo()) return;
        var root = ReferencePointRoot!;
        (root.Position, root.Rotation, root.LocalScale) = (Owner.Position, Owner.Rotation, Owner.LocalScale);
        mReferencePoints = [.. root.Children.Where(child => child.Name == s_point_name)
            .Select(child => new ReferencePoint { InitialPos = child.LocalPosition })];
    }

    /// <summary>Hands the settings to the bodies and springs again.</summary>
    public void RefreshPhysicsParam()
    {
        if (mMainRigidbody != null) (mMainRigidbody.IsKinematic, mMainRigidbody.Drag, mMainRigidbody.Mass) = (IsKinematic, Drag, Mass);
        foreach (var body in Bodies())
        {
            if (body != mMainRigidbody) (body.Drag, body.Mass) = (Drag, Mass);
            foreach (var spring in body.Owner.GetAll<SpringJoint>()) (spring.Damping, spring.Stiffness) = (JDamper, JSpring);
        }
    }

    public Vector3 O2W(Vector3 local) => Owner.ToWorld(local);

    public Vector3 W2O(Vector3 world) => Owner.ToLocal(world);

    protected override void OnStart()
    {
        if (!InitMesh()) return;
        InitSubObjects();
        if (!ReferencePointRoot.Exists() && !CreateReferencePointsInfo()) return;
        new JellySkeleton(this, ReferencePointRoot!).CreatePhysicsObject(out mMainRigidbody, out mReferencePoints);
        mVertexViscosityMap = ViscosityMap.CalcViscosityMap(mInitialVertices, mReferencePoints, ViscosityFactor);
        if (mSubObjects.Count > 0)
            mSubObjectViscosityMap = ViscosityMap.CalcViscosityMap(mInitialSubObjectPos, mReferencePoints, ViscosityFactor);
    }

    protected override void OnUpdate()
    {
        if (mMesh == null || mMainRigidbody == null) return;
        var centre = mMainRigidbody.Owner;
        foreach (var point in mReferencePoints)
            point.OffsetPerFrame = centre.ToLocal(point.Target!.Owner.Position) - point.InitialPos;

        // The skeleton's root gives the scale, which its central body, made at scale 1 beneath it, does not.
        (Owner.Position, Owner.Rotation) = (centre.Position, centre.Rotation);
        Owner.LocalScale = (centre.Parent?.LocalScale ?? Vector3.One) * centre.LocalScale;

        for (int i = 0; i < mVertices.Length; i++)
            mMesh.Positions[i] = mVertices[i] = mInitialVertices[i] + ViscosityMap.Offset(mVertexViscosityMap, i, mReferencePoints);
        mMesh.ComputeNormals();
        for (int i = 0; i < mSubObjects.Count; i++)
            if (mSubObjects[i].Exists())
                mSubObjects[i].LocalPosition = mInitialSubObjectPos[i] + ViscosityMap.Offset(mSubObjectViscosityMap, i, mReferencePoints);
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (QVJellyObject)source;
        (SubObjectName, ViscosityFactor, ReferencePointRadius, IsInterconnect) =
            (from.SubObjectName, from.ViscosityFactor, from.ReferencePointRadius, from.IsInterconnect);
        (ReferencePointRoot, IsKinematic, Mass, Drag) = (copies.Of(from.ReferencePointRoot), from.IsKinematic, from.Mass, from.Drag);
        (JDamper, JSpring, IsDebug) = (from.JDamper, from.JSpring, from.IsDebug);
    }

    bool InitMesh()
    {
        if (Owner.Get<MeshRenderer>() is not { } renderer)
        {
            Log.Error("[QVJellyObject]: 缺少 MeshRenderer 组件!");
            return false;
        }
        if (!renderer.Mesh.Exists())
        {
            Log.Error("[QVJellyObject]: 没有 Mesh!");
            return false;
        }

        // Its own copy, which it changes every frame.
        renderer.Mesh = mMesh = renderer.Mesh!.Copy();
        mVertices = [.. mMesh.Positions];
        mInitialVertices = [.. mVertices];
        return true;
    }

    void InitSubObjects()
    {
        mSubObjects.Clear();
        mSubObjects.AddRange(Owner.Children.Where(child => child.Name == SubObjectName));
        mInitialSubObjectPos = [.. mSubObjects.Select(child => child.LocalPosition)];
    }

    bool CreateReferencePointsInfo()
    {
        if ((mMesh ?? Owner.Get<MeshRenderer>()?.Mesh.IfExists()) is not { } mesh) return false;
        ReferencePointRoot = JellySkeleton.MakeRoot(Owner, mesh);
        return true;
    }

    IEnumerable<RigidBody> Bodies() =>
        mReferencePoints.Select(point => point.Target).Prepend(mMainRigidbody).OfType<RigidBody>().Where(body => body.Exists());
}
