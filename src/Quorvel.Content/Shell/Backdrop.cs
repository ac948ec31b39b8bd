namespace Quorvel.Content.Shell;

/// <summary>
/// A painting behind everything that a scene camera sees, in one solid quad. It is as wide as the widest window and narrower ones
/// see its middle. It is painted on another thread while the rest of its scene is built, for the window's size at that moment, and
/// again when it is drawn if the window has grown since.
/// </summary>
public sealed class Backdrop() : Drawable
{
    /// <summary>The canvas, in UI units, with its origin in the middle. A 4:3 window sees 512 to each side, and a 16:9 one 683.</summary>
    public const float Width = 1690, Height = UiRoot.Height, Left = -Width / 2, Top = -Height / 2;

    const float MostPixelsPerUnit = 2, TooBlurred = 1.2f, ShareOfFarPlane = 0.98f;

    readonly Mesh quad = Mesh.Quad(Width / Height);
    readonly Material material = new(Shaders.Flat) { Queue = Shader.FirstSortedQueue - 1 };
    Drawing? painting;
    (float PixelsPerUnit, Task<Picture> Picture)? ahead;
    float pixelsPerUnit;

    public Backdrop(Action<SKCanvas> paint) : this()
    {
        var art = painting = Art.Centred(Width, Height, paint);
        float wanted = Wanted;
        if (wanted > 0) ahead = (wanted, Task.Run(() => art.Rasterise(wanted)));
    }

    /// <summary>
    /// Null fills the view of whichever camera looks, wherever it moves. With a height in metres it stands at its object like a stage
    /// flat, facing -z, so that a camera can close in on it.
    /// </summary>
    public float? StandingHeight { get; set; }

    /// <summary>The whole canvas, for walls and skies.</summary>
    public static Shape Whole => Shape.Box(0, 0, Width, Height);

    /// <summary>The canvas between two heights, for floors and stripes.</summary>
    public static Shape Band(float from, float to) => Shape.Rect(Left, from, Width, to - from);

    protected override void Submit(DrawList list)
    {
        if (!list.Camera.IsSceneCamera) return;
        PaintIfBlurred();
        list.Add(quad, 0, material,
            StandingHeight is { } metres ? Matrix4x4.CreateScale(metres) * Owner.LocalToWorld : Filling(list.Camera), Order);
    }

    protected override void OnDestroy()
    {
        material.Texture?.Destroy();
        quad.Destroy();
    }

    static Matrix4x4 Filling(Camera camera)
    {
        float distance = camera.Far * ShareOfFarPlane;
        float height = 2 * (camera.HalfHeight ?? distance * MathF.Tan(camera.FieldOfView / 2 * Scalar.ToRadians));
        return Matrix4x4.CreateScale(height * 1.002f) * Matrix4x4.CreateTranslation(0, 0, distance)
            * Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation) * Matrix4x4.CreateTranslation(camera.Owner.Position);
    }

    static float Wanted => Math.Min(Display.Height / Height, MostPixelsPerUnit);

    void PaintIfBlurred()
    {
        float wanted = Wanted;
        if (painting == null || wanted <= pixelsPerUnit * TooBlurred) return;
        material.Texture?.Destroy();
        var picture = TakeAhead(wanted) ?? painting.Rasterise(pixelsPerUnit = wanted);
        picture.HasMipmaps = false;
        material.Texture = picture;
    }

    /// <summary>What was painted ahead, if it is sharp enough. A failure there is left to this thread, which paints it again.</summary>
    Picture? TakeAhead(float wanted)
    {
        if (ahead is not { } painted) return null;
        ahead = null;
        if (wanted > painted.PixelsPerUnit * TooBlurred) return null;
        try
        {
            var picture = painted.Picture.Result;
            pixelsPerUnit = painted.PixelsPerUnit;
            return picture;
        }
        catch (AggregateException)
        {
            return null;
        }
    }
}
