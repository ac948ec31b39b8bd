namespace Quorvel.Game.Shell;

/// <summary>
/// Hooks for a screen that needs the main camera's viewport widened. None does: the window has bars beyond its widest shape.
/// </summary>
public static class CameraUtils
{
    /// <summary>The factor to widen by, which callers use only when it is above 1.</summary>
    public static float getTimes() => -1;

    /// <summary>Called when a photo has set the viewport to the whole screen, which is what it always is.</summary>
    public static void checkMainCamera() { }
}
