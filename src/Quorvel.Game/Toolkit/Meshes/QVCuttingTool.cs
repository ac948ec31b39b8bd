namespace Quorvel.Game.Toolkit.Meshes;

/// <summary>
/// Makes its object cuttable: <see cref="Cut"/> replaces it by two copies, each with one piece of its mesh, pushed apart along
/// the cut. The pieces can be cut again once they have started. Light ones are thrown away and destroyed after a while. The
/// object carries a <see cref="MeshRenderer"/>, a <see cref="MeshCollider"/> and, usually, a <see cref="RigidBody"/>.
/// </summary>
public sealed class QVCuttingTool : Component
{
    // No piece weighs nothing, not even an empty one, so that none divides by its mass.
    const float LeastMass = 1e-4f;

    Vector3 mCutForceDir;
    bool mIsLocked = true;
    MeshRenderer? mMeshFilter;
    MeshCollider? mMeshCollider;
    QVMeshCutter? mMeshCutter;
    float mVolume = 1;
    CentreMark? mark;

    /// <summary>How hard a new piece is pushed away from the cut.</summary>
    public float CutForce { get; set; } = 100;

    public bool IsAutoDiscard { get; set; } = true;

    /// <summary>A piece that weighs this or less is thrown away.</summary>
    public float DiscardMinMass { get; set; } = 0.1f;

    /// <summary>In the world: added to the direction in which a piece is thrown away.</summary>
    public Vector3 DiscardForceDir { get; set; } = Vector3.One;

    public float DiscardForceScale { get; set; } = 1;

    /// <summary>Seconds from the throw to the piece's end.</summary>
    public float DiscardDelay { get; set; } = 2;

    /// <summary>A thrown piece still meets others; otherwise it falls through them.</summary>
    public bool IsCollision { get; set; }

    /// <summary>The rectangle of the texture that the face of the cut shows.</summary>
    public Vector2 SectionUvOffset { get; set; }

    /// <inheritdoc cref="SectionUvOffset"/>
    public Vector2 SectionUvSize { get; set; } = Vector2.One;

    /// <summary>The face of the cut keeps its proportions in the texture.</summary>
    public bool IsQuad { get; set; } = true;

    /// <summary>The mesh's own origin maps to the middle of the rectangle.</summary>
    public bool IsCenter { get; set; } = true;

    /// <summary>Marks the body's centre of mass over the main camera's picture.</summary>
    public bool IsDebug { get; set; }

    /// <summary>Whether <see cref="Cut"/> would do anything now.</summary>
    public bool IsLocked => mIsLocked;

    /// <summary>The volume of the box about the object's mesh, in its own units; 1 until the tool has started.</summary>
    public float QueryVolume() => mVolume;

    /// <summary>
    /// Cuts the object by a plane of the world, into the piece behind it and the piece in front, and destroys it at once. Both
    /// are null, and nothing changes, while the tool is locked or when the mesh cannot be cut.
    /// </summary>
    public void Cut(Plane p, out SceneObject? retGo1, out SceneObject? retGo2)
    {
        (retGo1, retGo2) = (null, null);
        if (mIsLocked || mMeshFilter?.Mesh.IfExists() is not { } mesh || mMeshCollider == null) return;
        var point = Owner.ToLocal(p.Normal * -p.D);
        var normal = (Owner.Rotation.Inverse().Apply(p.Normal) * Owner.LocalScale).Unit();
        if (!mMeshCutter!.CutMesh(mesh, QVMeshCutter.PlaneThrough(point, normal), out var back, out var front, SectionUvOffset,
                SectionUvSize, IsQuad, IsCenter)) return;
        mMeshCollider.Mesh = null;
        retGo1 = CreateNewObject(back, -normal);
        retGo2 = CreateNewObject(front, normal);
        Owner.DestroyNow();
    }

    /// <summary>Destroys the object; a thrown piece's end.</summary>
    public void DoDestroy() => Owner.Destroy();

    protected override void OnStart()
    {
        mMeshCutter = new();
        (mMeshFilter, mMeshCollider) = (Owner.Get<MeshRenderer>(), Owner.Get<MeshCollider>());
        bool canCut = mMeshFilter?.Mesh.Exists() == true && mMeshCollider != null;
        if (!canCut) Log.Error($"[QVCuttingTool]: \"{Owner.Path}\" needs a MeshRenderer with a mesh and a MeshCollider to be cut.");
        else mVolume = Volume(mMeshFilter!.Mesh!);
        InitForce();

        // A tool without its parts would only fail on them later.
        if (!canCut) mIsLocked = true;
    }

    protected override void OnUpdate()
    {
        if (Owner.Get<RigidBody>() is { } body) (mark ??= new(body)).Show(IsDebug);
    }

    // Switched off, it draws nothing over the picture; its first update once it is on again brings the mark back.
    protected override void OnDisabled() => mark?.Show(false);

    protected override void OnDestroy() => mark?.Show(false);

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (QVCuttingTool)source;
        (CutForce, IsAutoDiscard, DiscardMinMass, DiscardForceDir) =
            (from.CutForce, from.IsAutoDiscard, from.DiscardMinMass, from.DiscardForceDir);
        (DiscardForceScale, DiscardDelay, IsCollision) = (from.DiscardForceScale, from.DiscardDelay, from.IsCollision);
        (SectionUvOffset, SectionUvSize, IsQuad, IsCenter, IsDebug) =
            (from.SectionUvOffset, from.SectionUvSize, from.IsQuad, from.IsCenter, from.IsDebug);
    }

    void InitForce()
    {
        if (Owner.Get<RigidBody>() is not { } body)
        {
            mIsLocked = false;
            return;
        }
        float mass = body.Mass;
        if (IsAutoDiscard && mass <= DiscardMinMass)
        {
            // The piece's own place is part of the throw's direction.
            body.Push((Owner.ToWorld(mCutForceDir) + DiscardForceDir) * DiscardForceScale * mass);
            body.Freedom = Freedom.All;
            if ((mMeshCollider ?? Owner.Get<Collider>()) is { } collider) collider.IsTrigger = !IsCollision;
            CallLater(DoDestroy, DiscardDelay);
            return;
        }
        mIsLocked = false;
        body.PushLocally(mCutForceDir * mass * CutForce);
    }

    SceneObject CreateNewObject(Mesh mesh, Vector3 force)
    {
        var copy = Owner.Clone(Owner.Parent);
        copy.Get<MeshRenderer>()!.Mesh = mesh;
        copy.Get<MeshCollider>()!.Mesh = mesh;
        if (Owner.Get<RigidBody>() is { } body)
        {
            // A flat mesh has no volume to share out, so each piece takes half.
            float mass = mVolume > 0 ? Volume(mesh) * body.Mass / mVolume : body.Mass / 2;
            copy.Get<RigidBody>()!.Mass = MathF.Max(mass, LeastMass);
            copy.Get<QVCuttingTool>()!.mCutForceDir = force;
        }
        return copy;
    }

    static float Volume(Mesh mesh) => mesh.Bounds.Size is var size ? size.X * size.Y * size.Z : 0;
}
