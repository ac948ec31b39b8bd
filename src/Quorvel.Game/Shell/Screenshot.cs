namespace Quorvel.Game.Shell;

/// <summary>
/// The photo studio's camera: portraits for the magazine covers, kept apart from the photo that <see cref="TZUtils"/> holds.
/// </summary>
public static class Screenshot
{
    const float WidthPerHeight = 0.827f;

    /// <summary>The last capture. A scene may put another picture here, to have that one saved.</summary>
    public static Picture? s_lastCSTexture { get => Capture.Texture; set => Capture.Texture = value; }

    static ScreenCapture Capture => World.State<Studio>().Capture;

    static AppendWatermarkInfo s_watermarkInfo => World.State<Studio>().Watermark;

    /// <summary>A portrait as high as the screen. It destroys the capture before it, so copy a picture that is to be kept.</summary>
    /// <param name="cullingMask"><see cref="Layers.All"/> leaves the camera its own mask.</param>
    public static Picture CaptureScreen(Camera camera, bool isTransparent = false, int cullingMask = Layers.All)
    {
        Capture.Texture?.Destroy();
        Capture.SetCaptureScreenParm(false, new(MathF.Floor(Display.Height * WidthPerHeight), Display.Height));
        return Capture.Take(camera, isTransparent, cullingMask);
    }

    /// <inheritdoc cref="AppendWatermarkInfo.Arm"/>
    public static void AppendWatermarkTemplate(
        SceneObject template, AppendWatermarkInfo.EventAppendWatermarkOver? callback, float waitTime, int cameraDepth) =>
        s_watermarkInfo.Arm(template, callback, waitTime, cameraDepth);

    /// <inheritdoc cref="AppendWatermarkInfo.LateUpdate"/>
    public static void LateUpdateAppendWatermark() => s_watermarkInfo.LateUpdate();

    /// <inheritdoc cref="AppendWatermarkInfo.Begin"/>
    public static void AppendWatermarkBegin(SceneObject template) => s_watermarkInfo.Begin(template);

    /// <inheritdoc cref="AppendWatermarkInfo.Finish"/>
    public static Picture? AppendWatermark(SceneObject template) => s_watermarkInfo.Finish(template);

    public static TextureWidget? GetWatermarkTemplateTexture(SceneObject? template) =>
        AppendWatermarkInfo.GetWatermarkTemplateTexture(template);

    public static float Pixel2Ui(float pixel) => TZUtils.Pixel2Ui(pixel);

    public static string GetTemporaryFolderPath() => TZUtils.GetTemporaryFolderPath();

    /// <summary>Waits for the write, and says whether it succeeded.</summary>
    public static bool SaveLastScreenshot(string path) => Capture.Save(path).Result;

    /// <inheritdoc cref="PhotoFolders.SaveToTemporaryFolder"/>
    public static string? SaveLastScreenshot() => PhotoFolders.SaveToTemporaryFolder("screenshot.png", Capture.Save);

    /// <inheritdoc cref="PhotoFolders.SaveToAlbum"/>
    public static Task<bool> SaveLastScreenshotToSystemAlbum(string folderName) => PhotoFolders.SaveToAlbum(folderName, Capture.Save);

    sealed class Studio
    {
        public Studio() => Watermark = new(Capture);

        public ScreenCapture Capture { get; } = new();

        public AppendWatermarkInfo Watermark { get; }
    }
}
