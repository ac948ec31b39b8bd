using Silk.NET.OpenGL;

namespace Quorvel.Engine.Rendering.OpenGl;

/// <summary>The process's one OpenGL context, which is asked for only when something is drawn.</summary>
static class Gpu
{
    static Func<Func<string, nint>>? open;
    static GL? api;

    public static GL Gl => IsOpen ? api! : Open();

    public static bool IsOpen { get; private set; }

    /// <summary>There is no graphics card, so whatever costs pixels and can be done without is left out.</summary>
    public static bool IsSoftware
    {
        get => Gl != null && field;
        private set;
    }

    /// <param name="makeCurrent">Makes the context this thread's, and says how to find its functions. Null gives the context up.</param>
    public static void Use(Func<Func<string, nint>>? makeCurrent) => (open, IsOpen) = (makeCurrent, false);

    /// <summary>How many times all that was asked for has been drawn; see <see cref="Finished"/>.</summary>
    public static long Finishes { get; private set; }

    public static void Finish()
    {
        Gl.Finish();
        Finished();
    }

    /// <summary>Notes that all that was asked for has been drawn, as it is once a frame has been shown.</summary>
    public static void Finished() => Finishes++;

    static GL Open()
    {
        var findFunction = (open ?? throw new InvalidOperationException("There is no window to draw with."))();
        IsOpen = true;
        if (api != null) return api;
        api = GL.GetApi(findFunction);
        string renderer = api.GetStringS(StringName.Renderer);
        IsSoftware = new[] { "llvmpipe", "softpipe", "Software", "Basic Render" }.Any(renderer.Contains);
        Log.Info($"Drawing with {renderer}");
        api.DepthFunc(DepthFunction.Lequal);
        api.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        api.PolygonOffset(-1, -4);
        api.Disable(EnableCap.Dither);
        if (IsSoftware) FlushQueue.Prepare(api);
        return api;
    }

    public static void Switch(this GL gl, EnableCap ability, bool on)
    {
        if (on) gl.Enable(ability);
        else gl.Disable(ability);
    }
}
