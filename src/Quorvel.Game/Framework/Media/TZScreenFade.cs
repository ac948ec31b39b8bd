/*
 * Fades a cover that hangs under a camera of its own, made from a template. The static calls
 * instantiate the template and fill in the fields; OnStart then dresses the cover and runs DoFade.
 * DoFade tweens the alpha, or sets it at once when there is no fade time, and the callback follows
 * after the waiting time. The instance call runs DoFade again on the same cover, with the colour,
 * picture and wait it already has.
 */
namespace Quorvel.Game.Framework.Media;

/// <summary>A cover over the whole screen that fades in or out and then calls back. It stays until its owner releases it.</summary>
public sealed class TZScreenFade : Component
{
    public const string TemplatePath = "Entities/Item/Prefab/_CameraScreenFade", CoverName = "_ScreenFade";

    /// <summary>
    /// KeepTime is a mark rather than a duration: only exactly -1 keeps the earlier time, while 0
    /// replaces it and makes the next fade instant.
    /// </summary>
    const float KeepTime = -1, OverEverything = 100;
    static readonly Vector3 PlainCoverScale = new(20, 20, 1);

    Colour m_fadeColor;
    Texture? m_texture;
    float m_rotationZ, m_fadeTime, m_waitTime;
    FadeMode m_fadeMode;
    OnCompleteDelegate? m_onComplete;

    public delegate void OnCompleteDelegate(TZScreenFade fade);

    /// <summary>It is the cover that fades in, to opaque, or out.</summary>
    public enum FadeMode { FadeIn, FadeOut }

    /// <summary>
    /// Looked up by name at each use, so the template must have a direct child of this name with a
    /// MeshRenderer.
    /// </summary>
    MeshRenderer Cover => Owner.Child(CoverName)!.Require<MeshRenderer>();

    public static TZScreenFade ShowScreenFade(
        FadeMode mode, Colour colour, float time, OnCompleteDelegate? onComplete, float cameraDepth = OverEverything) =>
        ShowScreenFade(mode, colour, texture: null, rotationZ: 0, time, waitTime: 0, onComplete, cameraDepth);

    /// <param name="texture">Upright it covers the screen; turned by a right angle it fits inside.</param>
    /// <param name="waitTime">Seconds between the end of the fade and the call.</param>
    public static TZScreenFade ShowScreenFade(FadeMode mode, Colour colour, Texture? texture, float rotationZ, float time, float waitTime,
        OnCompleteDelegate? onComplete, float cameraDepth = OverEverything)
    {
        // OnStart reads these fields, so they have to be filled in before it runs.
        var fade = CreateScreenFadeObject(cameraDepth);
        (fade.m_fadeColor, fade.m_texture, fade.m_rotationZ) = (colour, texture, rotationZ);
        (fade.m_fadeMode, fade.m_fadeTime, fade.m_waitTime, fade.m_onComplete) = (mode, time, waitTime, onComplete);
        return fade;
    }

    /// <summary>
    /// Used alone, it leaves the fields at their defaults: FadeIn with a time of 0, which makes the
    /// cover opaque as soon as it starts, with no callback.
    /// </summary>
    public static TZScreenFade CreateScreenFadeObject(float cameraDepth)
    {
        var root = Assets.Require<Template>(TemplatePath).Instantiate();
        root.Require<Camera>().Depth = cameraDepth;
        return root.Require<TZScreenFade>();
    }

    /// <summary>Fades the same cover again. The earlier callback is forgotten.</summary>
    public void ShowScreenFade(FadeMode mode, OnCompleteDelegate? onComplete = null, float time = KeepTime)
    {
        (m_fadeMode, m_onComplete) = (mode, onComplete);
        if (time != KeepTime) m_fadeTime = time;
        DoFade();
    }

    public void Release() => Owner.Destroy();

    protected override void OnStart()
    {
        Cover.Material.Texture = m_texture;
        if (m_texture == null) Cover.Owner.LocalScale = PlainCoverScale;
        else FitCoverTo(m_texture);
        DoFade();
    }

    /// <summary>
    /// Works in screen pixels first. On a 2000 by 1500 display a 1000 by 500 picture has zooms of 2
    /// and 3: upright it takes the larger and becomes 3000 by 1500. Turned, its sides are swapped
    /// for the comparison, the zooms are 4 and 1.5, and the smaller gives 1500 by 750, which stands
    /// 750 wide and 1500 high once rotated.
    /// </summary>
    void FitCoverTo(Texture picture)
    {
        // Only exactly 90 or 270 degrees, either way round, count as turned; any other angle is
        // sized as if upright and still rotated.
        bool isTurned = MathF.Abs(m_rotationZ) is 90 or 270;
        var size = new Vector2(picture.Width, picture.Height);
        var zoom = Display.Size / (isTurned ? new(size.Y, size.X) : size);
        var pixels = size * (isTurned ? MathF.Min(zoom.X, zoom.Y) : MathF.Max(zoom.X, zoom.Y));
        // Subtracting the local point of pixel (0, 0) leaves a pure size, free of where the
        // camera's view begins.
        Cover.Owner.LocalScale = (LocalPointAt(pixels) - LocalPointAt(Vector2.Zero)).WithZ(1);
        Cover.Owner.LocalAngles = new(0, 0, m_rotationZ);
    }

    Vector2 LocalPointAt(Vector2 pixel) => Owner.ToLocal(Owner.Require<Camera>().ScreenToWorld(pixel.WithZ())).XY();

    void DoFade()
    {
        var material = Cover.Material;
        float endAlpha = m_fadeMode == FadeMode.FadeIn ? 1 : 0;
        // Whatever an earlier fade left running is stopped first; otherwise two tweens would pull
        // at one alpha, or an old wait would invoke the new callback too early.
        this.KillTweens();
        StopRoutines();
        if (m_fadeTime > 0)
        {
            // FadeIn runs from alpha 0 to 1 and FadeOut from 1 to 0. The tag lets KillTweens find
            // a tween that belongs to the material.
            material.Colour = m_fadeColor.WithAlpha(1 - endAlpha);
            material.FadeTo(endAlpha, m_fadeTime).Eased(Ease.OutExpo).Tagged(this).Then(OnFadeComplete);
        }
        else
        {
            material.Colour = m_fadeColor.WithAlpha(endAlpha);
            // Even without a fade the callback goes through the routine, so the waiting time still
            // counts.
            Run(DelayInvokeCallback());
        }
    }

    /// <summary>
    /// Keeps a tween from running on, and from calling back, after its cover is gone.
    /// </summary>
    protected override void OnDestroy() => this.KillTweens();

    void OnFadeComplete()
    {
        if (m_waitTime > 0) Run(DelayInvokeCallback());
        else m_onComplete?.Invoke(this);
    }

    IEnumerable<Wait> DelayInvokeCallback()
    {
        yield return Wait.Seconds(m_waitTime);
        m_onComplete?.Invoke(this);
    }
}
