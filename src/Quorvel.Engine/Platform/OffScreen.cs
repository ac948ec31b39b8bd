using Quorvel.Engine.Rendering.OpenGl;

namespace Quorvel.Engine.Platform;

/// <summary>
/// The unseen window that tests and tools draw with. It lasts as long as the process, and so does what is uploaded to it.
/// </summary>
public static class OffScreen
{
    static Window? window;

    public static Window Window => window ??= new("Off screen", 1280, 720, offScreen: true);

    /// <summary>Has the window opened by the first draw, so that whoever draws nothing needs no graphics driver.</summary>
    public static void OpenWhenNeeded() => Gpu.Use(() => Window.TakeContext());

    /// <inheritdoc cref="Window.ReleaseThread"/>
    public static void ReleaseThread() => window?.ReleaseThread();
}
