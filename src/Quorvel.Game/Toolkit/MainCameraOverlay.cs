namespace Quorvel.Game.Toolkit;

/// <summary>Draws over the main camera's picture while it is shown, following whichever camera is the main one when it is shown.</summary>
sealed class MainCameraOverlay(Action<Camera> draw)
{
    Camera? watched;

    public void Show(bool on)
    {
        var camera = on ? Camera.Main : null;
        if (camera == watched) return;
        if (watched.Exists()) watched!.AfterDraw -= draw;
        watched = camera;
        if (camera != null) camera.AfterDraw += draw;
    }
}
