namespace Quorvel.Content.Shell;

/// <summary>
/// A painting behind everything that a scene camera sees, in one solid quad. It is as wide as the widest window and narrower ones
/// see its middle. It is painted for the window's real size on another thread from the moment that it is made, so that the painting
/// and the building of the rest of the scene overlap; the first frame takes the picture, waiting if it must, and it is painted again
/// if the window grows.
/// </summary>
public sealed class Backdrop() : Drawable
{
    /// <summary>The canvas, in UI units, with its origin in the middle. A 4:3 window sees 512 to each side, and a 16:9 one 683.</summary>
    public const float Width = 1690, Height = UiRoot.Height, Left = -Width / 2, Top = -Height / 2;

    const float MostPixelsPerUnit = 2, TooBlurred = 1.2f, ShareOfFarPlane = 0.98f;

    readonly Mesh quad = Mesh.Quad(Width / Height);
    readonly Material material = new(Shaders.Flat) { Queue = Shader.FirstSortedQueue - 1 };
    Drawing? painting;
    float pixelsPerUnit;
    Rasterising? ahead;

    public Backdrop(Action<SKCanvas> paint) : this()
    {
        painting = Art.Centred(Width, Height, paint);
        ahead = Rasterising.For(paint, painting, Wanted);
    }

    /// <summary>Starts painting it for the window as it is now, for the next backdrop that is made with this art.</summary>
    public static void PaintEarly(Action<SKCanvas> paint) => Rasterising.StartEarly(paint, Art.Centred(Width, Height, paint), Wanted);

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
        (var picture, pixelsPerUnit) = ahead is { } started && wanted <= started.PixelsPerUnit * TooBlurred && started.Take() is { } done
            ? (done, started.PixelsPerUnit)
            : (painting.Rasterise(wanted), wanted);
        ahead = null;
        material.Texture?.Destroy();
        picture.HasMipmaps = false;
        material.Texture = picture.Seal();
    }
}
