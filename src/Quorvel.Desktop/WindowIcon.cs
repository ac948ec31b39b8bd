using Quorvel.Engine.Platform;

namespace Quorvel.Desktop;

/// <summary>
/// The window's icon, painted from its drawing on another thread, since reading the first drawing of a run is slow, and given to the
/// window with the first frame after that: the splash is not kept waiting for it.
/// </summary>
static class WindowIcon
{
    const string Art = "sprites/icon.svg";

    public static void PaintFor(Window window)
    {
        var icon = Task.Run(() => Drawing.FromSvg(AssetFolder.Read(Art)).Rasterise());
        window.Shown += GiveWhenPainted;

        void GiveWhenPainted()
        {
            if (!icon.IsCompleted) return;
            window.Shown -= GiveWhenPainted;
            if (icon.IsCompletedSuccessfully) window.SetIcon(icon.Result);
            else Log.Error($"The window has no icon, since {Art} could not be drawn: {icon.Exception?.InnerException?.Message}");
        }
    }
}
