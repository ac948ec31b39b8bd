namespace Quorvel.Game.Framework.Media;

/// <summary>
/// Lays a template over a capture's photo by drawing the UI on top of it. The template is a part of the UI, hidden when idle,
/// that shows the photo in the texture widget of a descendant "Texture".
/// </summary>
public sealed class AppendWatermarkInfo(ScreenCapture capture)
{
    SceneObject? CurWatermarkTemp;
    EventAppendWatermarkOver? OnAppendWatermarkOver;
    Camera? uiCamera;
    float WaitTime = 1, UICameraDepth;

    public delegate void EventAppendWatermarkOver(Picture resultTexture);

    public bool NeedAppendWatermark { get; private set; }

    public static TextureWidget? GetWatermarkTemplateTexture(SceneObject? template)
    {
        if (!template.Exists()) return null;
        var widget = template.Descendant("Texture")?.Get<TextureWidget>();
        if (widget == null) Log.Error("Error Watermark Template!");
        return widget;
    }

    /// <summary>
    /// Shows the template now and composes after a wait. It replaces a job that is still waiting, whose callback is dropped.
    /// </summary>
    /// <param name="cameraDepth">The UI camera's depth meanwhile; below the scene's cameras, the player does not see the template.</param>
    public void Arm(SceneObject template, EventAppendWatermarkOver? callback, float waitTime, float cameraDepth)
    {
        Disarm();
        if (!capture.CheckRendered()) return;
        (NeedAppendWatermark, CurWatermarkTemp, OnAppendWatermarkOver, WaitTime) = (true, template, callback, waitTime);
        uiCamera = UiCamera.Main;
        UICameraDepth = uiCamera?.Depth ?? 0;
        uiCamera?.Depth = cameraDepth;
        Begin(template);
    }

    /// <summary>
    /// To be called once a frame, after the updates. A job whose photo, template or camera has gone ends without its callback.
    /// </summary>
    public void LateUpdate()
    {
        if (!NeedAppendWatermark) return;
        if (!capture.IsRendered || !CurWatermarkTemp.Exists() || !uiCamera.Exists()) Disarm();
        else if (WaitTime >= 0) WaitTime -= Clock.Delta;
        else
        {
            var (photo, callback) = (capture.DrawOver(uiCamera), OnAppendWatermarkOver);
            Disarm();
            callback?.Invoke(photo);
        }
    }

    /// <summary>Puts the photo into the template and shows it: the first half of a composition without a wait.</summary>
    public void Begin(SceneObject template)
    {
        if (capture.Texture is not { } photo || GetWatermarkTemplateTexture(template) is not { } widget) return;
        widget.Texture = photo;
        widget.Size = new((int)TZUtils.Pixel2Ui(photo.Width), (int)TZUtils.Pixel2Ui(photo.Height));
        template.Active = true;
    }

    /// <summary>The second half: draws the UI over the photo now, and hides the template.</summary>
    public Picture? Finish(SceneObject template)
    {
        var photo = capture.CheckRendered() && UiCamera.Main is { } camera ? capture.DrawOver(camera) : null;
        template.Active = false;
        return photo;
    }

    void Disarm()
    {
        CurWatermarkTemp.IfExists()?.Active = false;
        uiCamera?.Depth = UICameraDepth;
        (NeedAppendWatermark, CurWatermarkTemp, OnAppendWatermarkOver, uiCamera) = (false, null, null, null);
    }
}
