namespace Quorvel.Engine.Widgets;

/// <summary>The top of a tree of widgets. Below it the screen is <see cref="Height"/> units high, with the origin in its middle.</summary>
public sealed class UiRoot : Component
{
    public const float Height = 768;

    const float WorldHeight = 2, CameraDistance = 800, FarPlane = 10;

    // Well away from the scenes, so that their rays and the UI's never meet each other's objects.
    static readonly Vector3 Home = new(90, 90, 0);

    /// <summary>The units across the screen, from 1024 to 1690.</summary>
    public static float Width => Display.Width * UnitsPerPixel;

    public static Vector2 Size => new(Width, Height);

    public static float UnitsPerPixel => Height / Display.Height;

    /// <summary>A root with a panel of depth 0 and, as its child "Camera", the camera that shows it.</summary>
    /// <param name="cameraDepth">Above the scene's cameras. The root with the greatest is drawn last and touched first.</param>
    public static SceneObject Create(string name = "UI Root", float cameraDepth = 10)
    {
        var camera = new Camera
        {
            IsSceneCamera = false,
            Depth = cameraDepth,
            Mask = Layers.All,
            Background = null,
            HalfHeight = WorldHeight / 2,
            Near = 0,
            Far = FarPlane,
        };
        return new SceneObject(name).At(Home).Scaled(WorldHeight / Height, WorldHeight / Height, WorldHeight / Height)
            .With(new UiRoot(), new Panel())
            .Holding(new SceneObject("Camera").At(0, 0, -CameraDistance).With(camera, new UiCamera()))
            .OnLayer(Layers.Ui);
    }

    /// <summary>
    /// How much an object below a root is scaled, as its widgets are painted. A tree that is still being put together, and is under
    /// no root yet, is taken as it will be once it is put under one as it stands.
    /// </summary>
    internal static float ZoomOf(SceneObject widget)
    {
        var top = widget;
        while (top.Parent != null) top = top.Parent;
        var pose = widget.LocalToWorld;
        float scale = MathF.Max(pose.X.AsVector2().Length(), pose.Y.AsVector2().Length());
        return top.Get<UiRoot>() == null ? scale : scale * Height / WorldHeight;
    }

    /// <summary>The point in the world, in the plane of the widgets, that a pixel shows.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel) => Owner.ToWorld(((pixel - Display.Size / 2) * UnitsPerPixel).WithZ());

    public Vector2 WorldToScreen(Vector3 point) => Owner.ToLocal(point).XY() / UnitsPerPixel + Display.Size / 2;
}
