namespace Quorvel.Game.Shell;

/// <summary>The steps of photographing a scene, for controllers that put them together in their own way.</summary>
public static class ScenePhoto
{
    /// <summary>The seconds between the capture and the laying on of the watermark.</summary>
    public const float WatermarkWait = 0.1f;

    /// <summary>Meanwhile the UI camera draws first, so that the scene hides the watermark from the player.</summary>
    public const int UiCameraDepth = -10;

    const float WideScreen = 1.8f;

    static readonly Vector3 WideLogoPlace = new(-80, 0, 0);
    static readonly int UsualUiLayers = Layers.Mask(Layers.Ui) | Layers.Mask(Layers.Default);

    /// <summary>Captures the main camera, or the UI, now. The picture has its watermark when <paramref name="then"/> is called.</summary>
    public static Picture? Take(SceneObject watermark, string logoPath, Action then, bool ofTheUi = false)
    {
        PrepareLogo(watermark, logoPath);
        var capture = TZUtils.CaptureScreen(
            ofTheUi ? SceneUi.Camera : Camera.Main, isTransparent: false, ofTheUi ? UsualUiLayers : Layers.All);
        TZUtils.AppendWatermarkTemplate(watermark, _ => then(), WatermarkWait, UiCameraDepth);
        return capture;
    }

    public static void PrepareLogo(SceneObject watermark, string logoPath)
    {
        var logo = watermark.Part<TextureWidget>("waterTex");
        logo.Texture = Assets.Load<Texture>(logoPath);
        if ((double)Display.Width / Display.Height > WideScreen) logo.Owner.LocalPosition = WideLogoPlace;
    }

    /// <summary>Leaves the UI camera nothing to see but the watermark.</summary>
    public static void ClearTheView()
    {
        SceneUi.Root.Child(Common.BannerShade)?.Active = false;
        foreach (var child in SceneUi.Camera.Owner.Children)
            if (child.Name == "general_Click(Clone)") child.Destroy();
        SceneUi.Camera.Mask &= ~UsualUiLayers;
        Camera.Main?.Viewport = Area.Whole;
    }

    public static void RestoreTheView()
    {
        SceneUi.Root.Child(Common.BannerShade)?.Active = true;
        SceneUi.Camera.Mask |= UsualUiLayers;
        CameraUtils.checkMainCamera();
    }
}
