namespace Quorvel.Game.Toolkit.Fluids;

/// <summary>
/// Fills a container with liquid: a round body whose rim is found by rays at the container's inner wall, whose top stands at
/// <see cref="BaseHeight"/> and ripples where it is touched or where a caller adds a ripple. Its object stands at the bottom
/// middle of the container, with its up along the liquid's up, and carries no mesh of its own.
/// </summary>
public sealed class QVFluidWave : Component, ITouchable
{
    public const string ShaderName = "QVShader/Fluid Wave", SmoothName = "_Smooth";

    readonly List<QVWaveInfo> mWaves = [];
    float mBaseHeight = 1, mSmoothValue = 5;
    Colour mColor = new(0.1f, 0.8f, 1, 0.9f);
    FluidBody? mBody;
    NormalLines? mNormalLines;
    MeshRenderer? mMeshRender;
    bool mBaseHeightDirty;

    public delegate void EventNotify(QVFluidWave sender);

    /// <summary>Raised after a touch has started a ripple.</summary>
    public event EventNotify? OnTouch;

    public float MoveSpeed { get; set; } = 5;

    public float MaxRange { get; set; } = 1;

    public float Frequency { get; set; } = 3;

    public float Duration { get; set; } = 1;

    public float Damping { get; set; } = 0.1f;

    public float DestoryDamping { get; set; } = 0.5f;

    public float DestoryDelay { get; set; } = 6;

    /// <summary>How far, in world units, the rim is looked for.</summary>
    public float MaxRadius { get; set; } = 10;

    /// <summary>Vertices a ring.</summary>
    public int Precision { get; set; } = 12;

    /// <summary>Rings of the top.</summary>
    public int PrecisionCircle { get; set; } = 15;

    /// <summary>Draws the normals over the main camera's picture and logs the number of ripples, every frame.</summary>
    public bool IsDebug { get; set; }

    public int MaxWaveCount { get; set; } = 10;

    /// <summary>The layers of the container's walls.</summary>
    public int EdgeLayerMask { get; set; } = Layers.All;

    /// <summary>The height of the still surface above the bottom. A change moves the top on the next frame.</summary>
    public float BaseHeight
    {
        get => mBaseHeight;
        set => (mBaseHeight, mBaseHeightDirty) = (value, true);
    }

    public Colour Color
    {
        get => mColor;
        set
        {
            mColor = value;
            if (mMeshRender != null) mMeshRender.Material.Colour = value;
        }
    }

    /// <summary>How sharp the shine on the surface is.</summary>
    public float SmoothValue
    {
        get => mSmoothValue;
        set
        {
            mSmoothValue = value;
            mMeshRender?.Material.Set(SmoothName, value);
        }
    }

    /// <summary>The ripples alive now, the oldest first.</summary>
    public IReadOnlyList<QVWaveInfo> Waves => mWaves;

    /// <summary>The generated mesh; null until the component has started.</summary>
    public Mesh? Surface => mBody?.Mesh;

    public void AddWaveInLocalPosition(Vector2 position) =>
        AddWaveInLocalPosition(position, MoveSpeed, MaxRange, Frequency, Damping, Duration, DestoryDamping, DestoryDelay);

    /// <summary>Adds a ripple at local x and z, unless <see cref="MaxWaveCount"/> are alive already.</summary>
    public void AddWaveInLocalPosition(Vector2 position, float moveSpeed, float maxRange, float frequency, float damping,
        float duration, float destoryDamping, float destoryDelay)
    {
        if (mWaves.Count >= MaxWaveCount) return;
        mWaves.Add(new()
        {
            Position = position,
            MoveSpeed = moveSpeed,
            MaxRange = maxRange,
            Frequency = frequency,
            Damping = damping,
            Duration = duration,
            DestoryDamping = destoryDamping,
            DestoryDelay = destoryDelay,
        });
    }

    public void AddWaveInWorldPosition(Vector3 position) =>
        AddWaveInWorldPosition(position, MoveSpeed, MaxRange, Frequency, Damping, Duration, DestoryDamping, DestoryDelay);

    /// <inheritdoc cref="AddWaveInLocalPosition(Vector2, float, float, float, float, float, float, float)"/>
    public void AddWaveInWorldPosition(Vector3 position, float moveSpeed, float maxRange, float frequency, float damping,
        float duration, float destoryDamping, float destoryDelay)
    {
        var local = Owner.ToLocal(position);
        AddWaveInLocalPosition(new(local.X, local.Z), moveSpeed, maxRange, frequency, damping, duration, destoryDamping, destoryDelay);
    }

    void ITouchable.OnPress(Gesture touch)
    {
        if (Camera.Main is not { } camera || !Rays.Cast(camera.RayThrough(touch.Position), out var hit) || hit.Owner != Owner) return;
        AddWaveInWorldPosition(hit.Point);
        Log.Guard(static wave => wave.OnTouch?.Invoke(wave), this);
    }

    protected override void OnStart()
    {
        int p = Precision, k = PrecisionCircle;
        if (p < 3 || k < 1)
        {
            Log.Error($"[QVFluidWave]: \"{Owner.Path}\" needs at least 3 vertices a ring and 1 ring, not {p} and {k}.");
            return;
        }
        var shader = Shader.Find(ShaderName);
        if (shader == null) Log.Error($"[QVFluidWave]: there is no shader \"{ShaderName}\".");
        var material = new Material(shader ?? Shaders.Transparent) { Colour = mColor };
        material.Set(SmoothName, mSmoothValue);
        mBody = new FluidBody(Owner, p, k, mBaseHeight, MaxRadius, EdgeLayerMask);
        mBody.Mesh.Name = Owner.Name + " liquid";
        mMeshRender = Owner.Add(new MeshRenderer(mBody.Mesh, material));
        mBaseHeightDirty = false;
    }

    protected override void OnUpdate()
    {
        if (mBody == null) return;
        if (mBaseHeightDirty) mBody.UpdateHeight(mBaseHeight, MaxRadius, EdgeLayerMask);
        mBaseHeightDirty = false;
        mBody.UpdateVertices(mBaseHeight, mWaves);
        AgeWaves();
        mBody.UpdateNormals();
        (mNormalLines ??= new(Owner, mBody.Mesh)).Show(IsDebug);
        if (IsDebug) Log.Info("Wave Count: " + mWaves.Count);
    }

    // Switched off, it draws nothing over the picture; its first update once it is on again brings the lines back.
    protected override void OnDisabled() => mNormalLines?.Show(false);

    protected override void OnDestroy() => mNormalLines?.Show(false);

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (QVFluidWave)source;
        (MoveSpeed, MaxRange, Frequency, Duration) = (from.MoveSpeed, from.MaxRange, from.Frequency, from.Duration);
        (Damping, DestoryDamping, DestoryDelay, MaxRadius) = (from.Damping, from.DestoryDamping, from.DestoryDelay, from.MaxRadius);
        (Precision, PrecisionCircle, IsDebug, MaxWaveCount, EdgeLayerMask) =
            (from.Precision, from.PrecisionCircle, from.IsDebug, from.MaxWaveCount, from.EdgeLayerMask);
        (mBaseHeight, mColor, mSmoothValue) = (from.mBaseHeight, from.mColor, from.mSmoothValue);
    }

    /// <summary>Ages every ripple, and removes at most one that is spent: the last.</summary>
    void AgeWaves()
    {
        foreach (var wave in mWaves) wave.Time += Clock.Delta;
        int spent = mWaves.FindLastIndex(static wave => wave.IsSpent);
        if (spent >= 0) mWaves.RemoveAt(spent);
    }
}
