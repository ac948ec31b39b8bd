using Quorvel.Engine.Rendering.OpenGl;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Engine.Platform;

/// <summary>The program's window and its OpenGL context. A process has one.</summary>
public sealed unsafe class Window : IDisposable
{
    const int SmallestWidth = 480, SmallestHeight = 300;

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;

    /// <param name="offScreen">Needs no display and shows nothing, but draws with the same renderer: for tests and tools.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public Window(string title, int width, int height, bool offScreen = false)
    {
        NativeHeap.HoldOnToMemory();
        if (offScreen) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (offScreen) SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || IsUnseenByAccident())
            throw new StartupException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        handle = SDL_CreateWindow(title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = handle == null ? null : SDL_GL_CreateContext(handle);
        if (context == null) throw new StartupException("This computer's graphics driver does not offer OpenGL 3.3, which the game needs.");

        SDL_SetWindowMinimumSize(handle, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(offScreen ? 0 : 1);
        Gpu.Use(TakeContext);
    }

    /// <summary>The colour beside or above the game when the window's shape is beyond what the game can fill.</summary>
    public Colour Bars { get; set; } = Colour.Black;

    internal SDL_Window* Handle => handle;

    public void SetIcon(Picture icon)
    {
        using var image = icon.ToImage();
        using var pixels = image.PeekPixels();
        var surface =
            SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Raised when a frame has been handed to the screen.</summary>
    public event Action? Shown;

    /// <summary>Draws the world and shows it.</summary>
    public void Present()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        Display.DrawForWindow(width, height).Target.Show((int)Display.InWindow.X, (int)Display.InWindow.Y, Bars);
        SDL_GL_SwapWindow(handle);
        Gpu.Finished();
        Shown?.Invoke();
    }

    /// <summary>Waits until all that has been asked for is really drawn, as whoever measures a frame must.</summary>
    public void FinishDrawing() => Gpu.Finish();

    /// <summary>Lets go of the context, so that whichever thread draws next can take it.</summary>
    public void ReleaseThread()
    {
        SDL_GL_MakeCurrent(handle, null);
        Gpu.Use(TakeContext);
    }

    public void Dispose()
    {
        Gpu.Use(null);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    // Without a display SDL falls back to a driver that shows nothing, and the game would run where nobody can see it.
    static bool IsUnseenByAccident() => SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == null;

    internal Func<string, nint> TakeContext()
    {
        if (!SDL_GL_MakeCurrent(handle, context)) throw new InvalidOperationException(SDL_GetError());
        return name => SDL_GL_GetProcAddress(name);
    }
}
