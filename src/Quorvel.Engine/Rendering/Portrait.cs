namespace Quorvel.Engine.Rendering;

/// <summary>Takes a picture of a model by itself, on a transparent ground: for icons and contact sheets.</summary>
public sealed record Portrait(int Width, int Height)
{
    /// <summary>Where the camera looks: (0, 0, 0) along +z, with x tipping it down.</summary>
    public Vector3 Angles { get; init; }

    /// <summary>The box in the world that is to fill the picture; without one, all that the model draws.</summary>
    public Box? Framing { get; init; }

    /// <summary>The share of the picture that is left free on each side.</summary>
    public float Margin { get; init; } = 0.05f;

    public float FieldOfView { get; init; } = 20;

    /// <param name="build">Builds the model. None of its components wakes, and it is gone when the picture is returned.</param>
    public Picture Take(Func<SceneObject> build) => World.State<ComponentRoster>().BuildAsleep(() =>
    {
        var model = build();
        try
        {
            return Of(model);
        }
        finally
        {
            model.DestroyNow();
        }
    });

    /// <summary>A picture of something that is there already, as it is now.</summary>
    public Picture Of(SceneObject model)
    {
        var drawables = model.GetAllInTree<Drawable>().FindAll(drawable => drawable.Enabled && drawable.Owner.ActiveInTree);
        var camera = new SceneObject().Turned(Angles.X, Angles.Y, Angles.Z).Add(
            new Camera { Enabled = false, IsSceneCamera = false, Mask = Layers.All, Background = Colour.Clear, FieldOfView = FieldOfView });
        Frame(camera, Framing is { } box ? [.. Enumerable.Range(0, 8).Select(box.Corner)] : Points(drawables));
        var target = new RenderTexture(Width, Height) { HasDepth = true, IsSmooth = true };
        camera.Render(target, drawables);
        var picture = target.ToPicture();
        target.Destroy();
        camera.Owner.DestroyNow();
        return picture;
    }

    static Vector3[] Points(List<Drawable> drawables) =>
        [.. drawables.OfType<MeshRenderer>().SelectMany(renderer => (renderer.Shape?.Positions ?? []).Select(renderer.Owner.ToWorld))];

    void Frame(Camera camera, Vector3[] points)
    {
        var seen = Array.ConvertAll(points, camera.Owner.ToLocal);
        var box = Box.Holding(seen);
        var slope = new Vector2((float)Width / Height, 1) * MathF.Tan(FieldOfView / 2 * Scalar.ToRadians) * (1 - 2 * Margin);
        float distance = seen.Select(point => point - box.Centre)
            .Select(point => MathF.Max(MathF.Abs(point.X) / slope.X, MathF.Abs(point.Y) / slope.Y) - point.Z)
            .Append(0.01f).Max();
        camera.Owner.Position = camera.Owner.ToWorld(box.Centre - Vector3.UnitZ * distance);
        (camera.Near, camera.Far) = (distance / 10, distance * 10);
    }
}
