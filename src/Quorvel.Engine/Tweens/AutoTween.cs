namespace Quorvel.Engine.Tweens;

/// <summary>
/// A tween that content gives an object, such as a pulse or a spin:
/// <c>new AutoTween(it => it.ScaleTo(1.1f, 0.6f).ToAndFro().Forever())</c>.
/// It runs while the component does, and puts its start value back when that stops. Killing tweens by key, or all of them, spares it.
/// </summary>
public sealed class AutoTween() : Component
{
    Tween? tween;

    public AutoTween(Func<SceneObject, Tween> make) : this() => Make = make;

    public Func<SceneObject, Tween>? Make { get; set; }

    /// <summary>Goes back to the beginning, and runs from there if the component is running.</summary>
    public void Restart()
    {
        Stop();
        if (IsRunning) tween = Make?.Invoke(Owner);
        tween?.IsKept = true;
    }

    protected override void OnEnabled() => Restart();

    protected override void OnDisabled() => Stop();

    protected override void CopySettings(Component source, CloneMap copies) => Make = ((AutoTween)source).Make;

    void Stop()
    {
        tween?.Rewind();
        tween?.Kill();
        tween = null;
    }
}
