namespace Quorvel.Game.Shell;

/// <summary>The loading page, which comes and goes by its own clips. They take a second, whatever duration is asked for.</summary>
public sealed class LoadingFade01 : LoadingFade
{
    const float ClipSeconds = 1;

    SceneObject mLoadingPage = null!;

    public static LoadingFade01 Create(SceneObject loadingRoot) => loadingRoot.Add<LoadingFade01>();

    public override void FadeIn(float duration, ED_Void? callback) => Play("open", callback);

    public override void FadeOut(float duration, ED_Void? callback) => Play("close", callback);

    protected override void OnWake() => mLoadingPage = Owner.Part("Loading");

    void Play(string clip, ED_Void? callback)
    {
        mLoadingPage.KillTweens();
        mLoadingPage.ScaleTo(1, ClipSeconds).Then(() => callback?.Invoke());
        mLoadingPage.Require<ClipPlayer>().Play(clip);
    }
}
