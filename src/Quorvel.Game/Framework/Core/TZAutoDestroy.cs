namespace Quorvel.Game.Framework.Core;

/// <summary>Destroys its object a while after it has started.</summary>
public sealed class TZAutoDestroy : Component
{
    const float TimeToSetTheDelay = 0.01f;

    /// <summary>Seconds.</summary>
    public float Delay { get; set; } = 2;

    protected override void OnStart() => CallLater(DoDestroySelf, TimeToSetTheDelay);

    protected override void CopySettings(Component source, CloneMap copies) => Delay = ((TZAutoDestroy)source).Delay;

    void DoDestroySelf() => Owner.Destroy(Delay);
}
