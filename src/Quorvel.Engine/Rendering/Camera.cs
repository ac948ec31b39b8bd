namespace Quorvel.Engine.Rendering;

/// <summary>
/// Looks along its object's forward axis. Its object's scale does not matter. Screen points are pixels from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    DrawList? list;

    /// <summary>Raised when the camera has drawn, while <see cref="Immediate"/> still draws into its view.</summary>
    public event Action<Camera>? AfterDraw;

    /// <summary>The scene camera that is enabled now; of several, the one that is drawn last.</summary>
    public static Camera? Main => InDepthOrder.FindLast(static camera => camera.IsSceneCamera && camera.Target == null);

    /// <summary>False for the cameras of the UI and of overlays, which are never the main camera and take no notice of the sun.</summary>
    public bool IsSceneCamera { get; set; } = true;

    /// <summary>Cameras draw in the order of their depths.</summary>
    public float Depth { get; set; }

    /// <summary>The layers that it sees.</summary>
    public int Mask { get; set; } = ~Layers.Mask(Layers.Ui);

    /// <summary>Null clears only the depth, so that the camera draws over what earlier ones drew.</summary>
    public Colour? Background { get; set; } = Colour.Black;

    /// <summary>Its share of the screen or of its target.</summary>
    public Area Viewport { get; set; } = Area.Whole;

    /// <summary>Degrees from the bottom of the view to the top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height that an orthographic camera sees, in world units; null for perspective.</summary>
    public float? HalfHeight { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>Draws into this, every frame, instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The pixels that it covers.</summary>
    public Area PixelArea => (Target.Exists() ? new Vector2(Target.Width, Target.Height) : Display.Size) is var size
        ? Area.Between(Viewport.Min * size, Viewport.Max * size)
        : default;

    /// <summary>The running cameras.</summary>
    public static List<Camera> InDepthOrder => World.State<Roster>().Sorted();

    /// <summary>Takes the drawing over, for a camera that shows things in an order of its own.</summary>
    internal Action<View>? Painter { get; set; }

    /// <summary>Draws now, into a texture, whether the camera is enabled or not.</summary>
    public void Render(RenderTexture target) => Render(target, Drawable.Running);

    /// <summary>The pixel that shows a point, and as z the point's distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Owner.Rotation.Inverse().Apply(point - Owner.Position);
        return new(PixelArea.Centre + local.XY() / UnitsPerPixel(local.Z), local.Z);
    }

    /// <summary>The point that a pixel shows at the distance z in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 pixel) =>
        Owner.Position + Owner.Rotation.Apply(new((pixel.XY() - PixelArea.Centre) * UnitsPerPixel(pixel.Z), pixel.Z));

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray RayThrough(Vector2 pixel) => new(
        ScreenToWorld(pixel.WithZ(Near)),
        HalfHeight == null ? Owner.Rotation.Apply(new((pixel - PixelArea.Centre) * UnitsPerPixel(1), 1)) : Owner.Forward);

    internal void Render(RenderTexture target, List<Drawable> drawables)
    {
        // Points are converted for the texture's size while it is being drawn.
        var usualTarget = Target;
        Target = target;
        try
        {
            var view = View.Of(this, target);
            if (Painter != null) Painter(view);
            else (list ??= new(this)).Draw(view, drawables, clears: true);
            using (Immediate.Through(view)) Log.Guard(AfterDraw, this);
        }
        finally
        {
            Target = usualTarget;
        }
    }

    protected override void OnEnabled() => World.State<Roster>().Running.Add(this);

    protected override void OnDisabled() => World.State<Roster>().Running.Remove(this);

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (Camera)source;
        (IsSceneCamera, Depth, Mask, Background, Viewport) = (from.IsSceneCamera, from.Depth, from.Mask, from.Background, from.Viewport);
        (FieldOfView, HalfHeight, Near, Far, Target) = (from.FieldOfView, from.HalfHeight, from.Near, from.Far, from.Target);
    }

    float UnitsPerPixel(float distance) =>
        2 * (HalfHeight ?? MathF.Tan(FieldOfView / 2 * Scalar.ToRadians) * (distance == 0 ? Vectors.Tiny : distance)) / PixelArea.Height;

    sealed class Roster
    {
        public List<Camera> Running { get; } = [];

        // An insertion sort: the list is nearly always in order already, and equal depths must keep theirs.
        public List<Camera> Sorted()
        {
            for (int i = 1; i < Running.Count; i++)
                for (int j = i; j > 0 && Running[j].Depth < Running[j - 1].Depth; j--) Running.Reverse(j - 1, 2);
            return Running;
        }
    }
}
