namespace Vorla;

/// <summary>
/// Makes its object a stretch of water: a flat grid on the layer "Water", whose material's shader rolls it with the wave
/// settings and shows through it what a second camera, which sees everything but the water, saw from the main camera's place.
/// The object carries a <see cref="MeshRenderer"/> with a water material.
/// </summary>
public sealed class Water : Component
{
    public const string LayerName = "Water", CameraSuffix = "______vorla_refraction_camera";

    Camera? mRefractionCamera;
    Material? mMaterial;
    Mesh? mesh;
    bool isRendering;

    /// <summary>Cells along local x.</summary>
    public int TileWidth { get; set; } = 10;

    /// <summary>Cells along local z.</summary>
    public int TileHeight { get; set; } = 10;

    /// <summary>The side of a cell, in local units.</summary>
    public float TileScale { get; set; } = 1;

    public float WaveAmplitude { get; set; } = 2;

    public float WaveFrequency { get; set; } = 1;

    public float WaveSteepness { get; set; } = 10;

    public float WaveSpeed { get; set; } = 1;

    /// <summary>Degrees.</summary>
    public float WaveDirection { get; set; }

    /// <summary>The size of the picture of what lies below, as a share of the main camera's pixels.</summary>
    public float RenderTexturePrecision { get; set; } = 1;

    /// <summary>The camera that sees what lies below; null until the water is first drawn.</summary>
    public Camera? RefractionCamera => mRefractionCamera.IfExists();

    /// <summary>Builds the grid into the object's mesh, centred on its origin.</summary>
    public void ResetMesh()
    {
        var renderer = Owner.GetOrAdd<MeshRenderer>();
        mesh = renderer.Mesh.IfExists() ?? (renderer.Mesh = new Mesh());
        mesh.Clear();
        mesh.Name = "_flat";
        WaterGrid.Fill(mesh, TileWidth, TileHeight, TileScale);
        mesh.Changed();
        mesh.ComputeNormals();
    }

    /// <summary>Hands the wave settings to the material, which keeps what it was made with until then.</summary>
    public void ResetWave()
    {
        if (mMaterial == null) return;
        float radians = WaveDirection * Scalar.ToRadians;
        mMaterial.Set("_GDirectionAB", new Vector4(0.1f * MathF.Sin(radians), 0.1f * MathF.Cos(radians), 0, 0));
        mMaterial.Set("_GDirectionCD", Vector4.Zero);
        mMaterial.Set("_GAmplitude", new Vector4(WaveAmplitude, 0, 0, 0));
        mMaterial.Set("_GFrequency", new Vector4(WaveFrequency, 0, 0, 0));
        mMaterial.Set("_GSteepness", new Vector4(WaveSteepness, 0, 0, 0));
        mMaterial.Set("_GSpeed", new Vector4(WaveSpeed, 0, 0, 0));
    }

    /// <summary>Gives the refraction camera a new picture to draw into, at a share of the main camera's size, and draws it.</summary>
    public void ResetRefractionTexture()
    {
        if (Camera.Main is { } main) ResetRefractionTexture(main);
    }

    protected override void OnWake()
    {
        ResetMesh();
        Owner.Layer = Layers.Find(LayerName) is >= 0 and var layer ? layer : Layers.Water;
        mMaterial = Owner.Get<MeshRenderer>()!.SharedMaterials.FirstOrDefault();
    }

    // Before the water is drawn: it must not be made while cameras are being drawn.
    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } main) return;
        mRefractionCamera = RefractionCamera ?? FindOrMakeCamera(main);

        // It stands where the main camera does before it first draws, and draws before it every frame.
        (mRefractionCamera.Owner.Position, mRefractionCamera.Owner.Rotation) = (main.Owner.Position, main.Owner.Rotation);
        mRefractionCamera.Depth = main.Depth - 1;
        if (!mRefractionCamera.Target.Exists()) ResetRefractionTexture(main);
        if (mRefractionCamera.Target is not { IsDestroyed: false } texture || mMaterial == null) return;
        mMaterial.Set("_RefractionTex", texture);

        // How far the scene lies beyond the water, which the shader reads as how deep it is.
        mMaterial.Set("_RefractionDepth", texture.Depth);
        var camera = mRefractionCamera;
        mMaterial.Set("_RefractionPlanes", new Vector4(camera.Near, camera.Far, camera.HalfHeight == null ? 0 : 1, 0));
    }

    protected override void OnDestroy()
    {
        // The renderer may have gone first.
        mesh?.Destroy();
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (Water)source;
        (TileWidth, TileHeight, TileScale, WaveAmplitude) = (from.TileWidth, from.TileHeight, from.TileScale, from.WaveAmplitude);
        (WaveFrequency, WaveSteepness, WaveSpeed) = (from.WaveFrequency, from.WaveSteepness, from.WaveSpeed);
        (WaveDirection, RenderTexturePrecision) = (from.WaveDirection, from.RenderTexturePrecision);
    }

    void ResetRefractionTexture(Camera main)
    {
        if (RefractionCamera is not { } camera) return;
        var size = RenderTexturePrecision * main.PixelArea.Size;
        var texture = new RenderTexture(Math.Max((int)MathF.Floor(size.X), 1), Math.Max((int)MathF.Floor(size.Y), 1))
        {
            Name = camera.Owner.Name,
            HasDepth = true,
            KeepsDepth = true,
        };
        camera.Owner.GetOrAdd<RefractionTarget>().Texture = camera.Target = texture;
        Render(camera);
    }

    /// <summary>One camera for all water of one name: found again by its name, or made like the main camera.</summary>
    Camera FindOrMakeCamera(Camera main)
    {
        string name = Owner.Name + CameraSuffix;
        if (SceneTree.Find(name) is { } found)
        {
            if (found.Get<Camera>() is { } camera) return camera;
            found.DestroyNow();
        }
        var made = new SceneObject(name).Add(new Camera
        {
            Background = main.Background,
            FieldOfView = main.FieldOfView,
            HalfHeight = main.HalfHeight,
            Near = main.Near,
            Far = main.Far,
        });
        made.Mask &= ~Layers.Mask(Owner.Layer);
        return made;
    }

    void Render(Camera camera)
    {
        // Drawing the scene must never draw this water into itself.
        if (isRendering) return;
        isRendering = true;
        try
        {
            camera.Render(camera.Target!);
        }
        finally
        {
            isRendering = false;
        }
    }
}
