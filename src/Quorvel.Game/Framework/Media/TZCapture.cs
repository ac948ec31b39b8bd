/*
 * Adds the photo calls to TZUtils as static extension members and hands them on to one
 * ScreenCapture, which is kept in the world's state together with the watermark helper built on
 * it. A capture or a load replaces the shared photo; clipping and the saves of the last screenshot
 * then work on whatever is there, so they come after it. Saves to a given path or to the temporary
 * folder block until the write ends, while album saves return a task.
 */
using static Quorvel.Game.Framework.TZHostBridge;
using static Quorvel.Game.Framework.TZUtils;

namespace Quorvel.Game.Framework;

/// <summary>The photo that all scenes share, reached as <see cref="TZUtils"/>'s own. Callers must not destroy it.</summary>
public static class TZCapture
{
    /// <summary>
    /// Added to the camera's near distance, so that the picture lies just inside the view and is
    /// not cut off by the near plane.
    /// </summary>
    const float JustBeyondNearPlane = 0.01f;

    static ScreenCapture Capture => World.State<Photos>().Capture;

    static AppendWatermarkInfo s_watermarkInfo => World.State<Photos>().Watermark;

    /// <summary>
    /// Hangs the picture under the camera, so that it keeps its place on the screen. With 1.5
    /// pixels to a UI unit, a 200 by 50 texture takes 300 by 75 pixels; on a 1920 by 1080 display
    /// its corners are (1620, 0) and (1920, 75). Both are turned into points local to the camera:
    /// their difference is the scale, which suits a mesh of unit size centred on its origin, and
    /// their midpoint the position.
    /// </summary>
    static SceneObject HoldInCorner(Camera camera, Texture texture)
    {
        var mark = Assets.Require<Template>(WaterMark3DPath).Instantiate(camera.Owner);
        mark.Require<MeshRenderer>().Material.Texture = texture;
        var pixels = new Vector2(texture.Width, texture.Height) * TZUtils.Ui2Pixel(1f);
        var bottomLeft = LocalPointAt(new(Display.Width - pixels.X, 0));
        var topRight = LocalPointAt(new(Display.Width, pixels.Y));
        mark.LocalScale = (topRight - bottomLeft).XY().WithZ(1);
        return mark.At((bottomLeft + topRight) / 2);

        Vector3 LocalPointAt(Vector2 pixel) => camera.Owner.ToLocal(camera.ScreenToWorld(pixel.WithZ(camera.Near + JustBeyondNearPlane)));
    }

    sealed class Photos
    {
        /// <summary>
        /// Property initialisers run before the constructor's body, so Capture exists by now and
        /// the watermark works on the very photo that the other calls use.
        /// </summary>
        public Photos() => Watermark = new(Capture);

        public ScreenCapture Capture { get; } = new();

        public AppendWatermarkInfo Watermark { get; }
    }

    extension(TZUtils)
    {
        // Holds for later captures, not for the photo already taken. Each side is at least one
        // pixel: a size of (0, 300.7) gives 1 by 300.
        public static void SetCaptureScreenParm(bool isfullscreen, Vector2 size) => Capture.SetCaptureScreenParm(isfullscreen, size);

        /// <inheritdoc cref="ScreenCapture.Take"/>
        public static Picture? CaptureScreen(bool isTransparent = false, int cullingMask = Layers.All) =>
            CaptureScreen(Camera.Main, isTransparent, cullingMask);

        /// <inheritdoc cref="ScreenCapture.Take"/>
        public static Picture? CaptureScreen(Camera? camera, bool isTransparent = false, int cullingMask = Layers.All)
        {
            if (camera.Exists()) return Capture.Take(camera, isTransparent, cullingMask);
            Log.Info("TZUtils CaptureScreen: not found the mainCamera.");
            return null;
        }

        /// <summary>Captures the main camera with a picture in the bottom right corner, one UI unit to each of its pixels.</summary>
        public static Picture? CaptureScreenWithWaterMark3D(string texResPath, bool isTransparent = false, int cullingMask = Layers.All)
        {
            // The mark must be in place before the camera renders. It is drawn like any other
            // object, so a culling mask that leaves out its layer leaves it out of the photo.
            var mark = Camera.Main is { } camera ? HoldInCorner(camera, Assets.Require<Texture>(texResPath)) : null;
            var photo = CaptureScreen(isTransparent, cullingMask);
            // The photo's pixels have been read by now, so the mark can go at once and does not
            // show in the frames that follow.
            mark?.DestroyNow();
            return photo;
        }

        // The photo before is released first, even when the file then turns out to be unreadable.
        public static Picture? CaptureScreenFromFile(string fullPath) => Capture.Load(fullPath);

        // Destroys the picture that earlier calls returned, so use the returned one from here on.
        // Without a rendered photo it logs an error, returns null and changes nothing.
        public static Picture? ClipCaptureScreenTexture(int x, int y, int w, int h) => Capture.Clip(x, y, w, h);

        public static Picture? GetLastScreenshotTexture2D() => Capture.Texture;

        public static void ReleaseLastScreenshot() => Capture.Release();

        /// <inheritdoc cref="AppendWatermarkInfo.Arm"/>
        public static void AppendWatermarkTemplate(
            SceneObject watermarkTemplate, AppendWatermarkInfo.EventAppendWatermarkOver? callback, float waitTime = 0.1f,
            int cameraDepth = -10) =>
            s_watermarkInfo.Arm(watermarkTemplate, callback, waitTime, cameraDepth);

        public static void AppendWatermarkBegin(SceneObject watermarkTemplate) => s_watermarkInfo.Begin(watermarkTemplate);

        public static Picture? AppendWatermark(SceneObject watermarkTemplate) => s_watermarkInfo.Finish(watermarkTemplate);

        /// <summary>Waits for the write, and says whether it succeeded.</summary>
        public static bool SaveLastScreenshot(string toFileNameFullPath) => Capture.Save(toFileNameFullPath).Result;

        /// <inheritdoc cref="PhotoFolders.SaveToTemporaryFolder"/>
        public static string? SaveLastScreenshot() => PhotoFolders.SaveToTemporaryFolder("screenshot.png", Capture.Save);

        /// <inheritdoc cref="PhotoFolders.SaveToTemporaryFolder"/>
        public static string? SaveTextureToTemporaryFolderPath(Picture texture) =>
            PhotoFolders.SaveToTemporaryFolder("temptexture.png", texture.SavePng);

        /// <returns>The same path, or null when the file was not written.</returns>
        public static string? SaveTextureToDisk(Picture texture, string fileNameFullPath) =>
            texture.SavePng(fileNameFullPath).Result ? fileNameFullPath : null;

        /// <inheritdoc cref="PhotoFolders.SaveToAlbum"/>
        public static Task<bool> SaveTextureToSystemAlbum(Picture texture, string folderName = "") =>
            PhotoFolders.SaveToAlbum(folderName, texture.SavePng);

        /// <inheritdoc cref="PhotoFolders.SaveToAlbum"/>
        public static Task<bool> SaveLastScreenshotToSystemAlbum(string folderName = "") =>
            PhotoFolders.SaveToAlbum(folderName, Capture.Save);

        internal static void LateUpdateAppendWatermark() => s_watermarkInfo.LateUpdate();
    }
}
