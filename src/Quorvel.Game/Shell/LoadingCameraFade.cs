/*
 * Draws a white rectangle over everything the camera has rendered, through one material whose
 * colour the fades tween. Waking makes that material and hooks the draw event, so it has to come
 * before either fade. FadeIn ends by setting mLoading, which stops the drawing, and FadeOut clears
 * it, so the veil returns at full white before it thins out.
 */
namespace Quorvel.Game.Shell;

/// <summary>Fades what a camera shows to white, lets it be seen while the scenes load, and fades from white again.</summary>
public sealed class LoadingCameraFade : LoadingFade
{
    Material mMat = null!;
    bool mLoading;

    public static LoadingCameraFade Create(SceneObject loadingRoot) => loadingRoot.Part("Camera").Add<LoadingCameraFade>();

    public override void FadeIn(float duration, ED_Void? callback)
    {
        mMat.KillTweens();
        mMat.TintTo(Colour.White, 2 * duration).Then(() =>
        {
            mLoading = true;
            callback?.Invoke();
        });
    }

    public override void FadeOut(float duration, ED_Void? callback)
    {
        mLoading = false;
        mMat.KillTweens();
        mMat.TintTo(Colour.White.WithAlpha(0), duration).Then(() => callback?.Invoke());
    }

    protected override void OnWake()
    {
        mMat = new(Shader.Find("QVShader/Color") ?? Shaders.Transparent) { Colour = Colour.White.WithAlpha(0) };
        Owner.Require<Camera>().AfterDraw += DrawVeil;
    }

    protected override void OnDestroy()
    {
        // Unhooked before the material goes, so that no later draw uses a destroyed one.
        Owner.Get<Camera>()?.AfterDraw -= DrawVeil;
        mMat.Destroy();
    }

    void DrawVeil(Camera camera)
    {
        if (mLoading || Immediate.Target is not { } target) return;
        using var inPixels = Immediate.Into(target);
        Immediate.DrawTexture(new(0, 0, target.Width, target.Height), Picture.White, mMat);
    }
}
