using Quorvel.Engine.Rendering.OpenGl;

namespace Quorvel.Engine.Rendering;

/// <summary>The screen as the game sees it: the part of the window between the bars that too tall or too wide a shape gets.</summary>
public static class Display
{
    public const float NarrowestShape = 4f / 3, WidestShape = 2.2f;

    /// <summary>Raised when the size has changed.</summary>
    public static event Action? Resized
    {
        add => Run.Resized += value;
        remove => Run.Resized -= value;
    }

    /// <summary>Raised with true when the window is minimised, and with false when it comes back.</summary>
    public static event Action<bool>? HiddenChanged
    {
        add => Run.HiddenChanged += value;
        remove => Run.HiddenChanged -= value;
    }

    /// <summary>Pixels.</summary>
    public static int Width => (int)Run.InWindow.Width;

    public static int Height => (int)Run.InWindow.Height;

    public static Vector2 Size => Run.InWindow.Size;

    /// <summary>The window's pixels that the game covers.</summary>
    public static Area InWindow => Run.InWindow;

    public static bool IsHidden
    {
        get => Run.IsHidden;
        set
        {
            if (value == Run.IsHidden) return;
            Run.IsHidden = value;
            Log.Guard(Run.HiddenChanged, value);
        }
    }

    /// <summary>What the last frame took.</summary>
    public static (int DrawCalls, int Triangles) LastFrame => Run.LastFrame;

    static Screen Run => World.State<Screen>();

    /// <summary>Takes the window's size in pixels.</summary>
    public static void Fit(int windowWidth, int windowHeight)
    {
        int width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * WidestShape)));
        int height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / NarrowestShape)));
        var before = Size;
        Run.InWindow = new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
        if (Size != before) Log.Guard(Run.Resized);
    }

    /// <summary>Draws a frame, and returns the texture that holds it until the next.</summary>
    public static RenderTexture Draw() => Draw(intoWindow: false);

    /// <summary>
    /// Whether frames are drawn straight into the window when it holds them: a software renderer pays about a millisecond a frame to
    /// copy one from a texture.
    /// </summary>
    internal static bool DrawsIntoWindow => Gpu.IsSoftware;

    /// <summary>
    /// Draws a frame for a window of this many pixels: straight into it when <see cref="DrawsIntoWindow"/> and the window holds the
    /// frame, and otherwise into a texture to be shown.
    /// </summary>
    internal static RenderTexture DrawForWindow(int windowWidth, int windowHeight) =>
        Draw(intoWindow: DrawsIntoWindow && InWindow.Max.X <= windowWidth && InWindow.Max.Y <= windowHeight);

    /// <summary>What the player was last shown, even if those objects are gone; null before the first frame.</summary>
    public static Picture? CopyLastFrame() => Run.Frame?.ToPicture(opaque: true);

    /// <summary>A smooth picture of the screen as it would be drawn now.</summary>
    public static Picture Capture()
    {
        var target = new RenderTexture(Width, Height) { HasDepth = true, IsSmooth = true };
        DrawInto(target);
        var picture = target.ToPicture(opaque: true);
        target.Destroy();
        return picture;
    }

    static RenderTexture Draw(bool intoWindow)
    {
        if (Run.Frame?.Width != Width || Run.Frame.Height != Height || Run.Frame.IsWindow != intoWindow)
        {
            Run.Frame?.Destroy();
            Run.Frame = new(Width, Height) { HasDepth = true, IsSmooth = !Gpu.IsSoftware, IsWindow = intoWindow };
        }
        DrawInto(Run.Frame);
        return Run.Frame;
    }

    static void DrawInto(RenderTexture frame)
    {
        GpuHandle.DeleteAbandoned();
        GpuDraw.Tally = default;
        var cameras = Camera.InDepthOrder;
        int seen = 0;
        foreach (var camera in cameras) seen |= camera.Mask;
        SkinnedRenderer.PoseAll(Drawable.Running, seen);
        if (cameras.Find(static camera => camera.Target == null) is not { Background: not null } first || first.Viewport != Area.Whole)
            frame.Fill(Colour.Black);
        for (int i = 0; i < cameras.Count; i++)
            Log.Guard(static draw => draw.Camera.Render(draw.Camera.Target.IfExists() ?? draw.Frame), (Camera: cameras[i], Frame: frame));
        Run.LastFrame = GpuDraw.Tally;
    }

    sealed class Screen : IDisposable
    {
        public Action? Resized;
        public Action<bool>? HiddenChanged;
        public Area InWindow = new(0, 0, 1280, 720);
        public bool IsHidden;
        public (int, int) LastFrame;
        public RenderTexture? Frame;

        public void Dispose() => Frame?.Destroy();
    }
}
