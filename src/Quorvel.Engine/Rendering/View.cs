namespace Quorvel.Engine.Rendering;

/// <summary>Everything about a draw that is the same for all objects: where it goes, from where it is seen, and how it is lit.</summary>
/// <param name="Eye">The camera's position and 1, or the direction towards an orthographic camera and 0.</param>
/// <param name="HalfHeights">How many half heights of the view one unit covers at a distance of 1.</param>
readonly record struct View(
    RenderTexture Target, Area Viewport, Matrix4x4 WorldToClip, Vector4 Eye, float HalfHeights, Vector3 ToLight, Colour Light)
{
    static readonly Vector3 OverTheShoulder = Vector3.Normalize(new(-0.45f, 0.55f, -0.8f));

    /// <summary>The only pixels of the target that may be drawn on; null for the whole viewport.</summary>
    public Area? Scissor { get; init; }

    public static View Of(Camera camera, RenderTexture target)
    {
        var (position, rotation) = (camera.Owner.Position, camera.Owner.Rotation);
        float aspect = camera.PixelArea.Width / camera.PixelArea.Height, near = camera.Near, far = camera.Far;
        float zoom = 1 / (camera.HalfHeight ?? MathF.Tan(camera.FieldOfView / 2 * Scalar.ToRadians));
        var lens = Matrix4x4.CreateScale(zoom / aspect, zoom, 1);
        bool isFlat = camera.HalfHeight != null;
        (lens.M33, lens.M34, lens.M43, lens.M44) = isFlat
            ? (2 / (far - near), 0, -(far + near) / (far - near), 1)
            : ((far + near) / (far - near), 1, -2 * far * near / (far - near), 0);
        var sun = camera.IsSceneCamera ? Sun.Shining : null;
        return new(
            target,
            camera.Viewport,
            Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(rotation.Inverse()) * lens,
            isFlat ? new(-camera.Owner.Forward, 0) : new(position, 1),
            zoom,
            -sun?.Owner.Forward ?? rotation.Apply(OverTheShoulder),
            sun?.Colour ?? Colour.White);
    }

    /// <summary>Positions are the target's pixels, from its top left.</summary>
    public static View OfPixels(RenderTexture target) => new(
        target,
        Area.Whole,
        Matrix4x4.CreateScale(2f / target.Width, -2f / target.Height, 0) * Matrix4x4.CreateTranslation(-1, 1, 0),
        new(0, 0, -1, 0),
        2f / target.Height,
        OverTheShoulder,
        Colour.White);

    /// <summary>False only when a box is certainly out of sight.</summary>
    public bool MaySee(Box box, in Matrix4x4 objectToWorld)
    {
        var toClip = objectToWorld * WorldToClip;
        Vector3 nearestToLow = new(float.MinValue), nearestToHigh = new(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            var corner = Vector4.Transform(box.Corner(i), toClip);
            nearestToLow = Vector3.MaxNative(nearestToLow, new Vector3(corner.W) + corner.AsVector3());
            nearestToHigh = Vector3.MaxNative(nearestToHigh, new Vector3(corner.W) - corner.AsVector3());
        }
        return Vector3.MinNative(nearestToLow, nearestToHigh) is { X: >= 0, Y: >= 0, Z: >= 0 };
    }
}
