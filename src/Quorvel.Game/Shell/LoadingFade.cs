namespace Quorvel.Game.Shell;

/// <summary>A way to cover the screen while scenes change. Each fade calls back once, when it has finished.</summary>
public abstract class LoadingFade : Component
{
    public abstract void FadeIn(float duration, ED_Void? callback);

    public abstract void FadeOut(float duration, ED_Void? callback);
}
