namespace Quorvel.Game.Ui.Effects;

/// <summary>Destroys its object once the effect on it is no longer playing.</summary>
public sealed class AutoDestructParticleSystem : Component
{
    const float CheckSeconds = 0.5f;

    /// <summary>Called just before the object goes.</summary>
    public ED_Void? DestroyCall { get; set; }

    public static ParticleEmitter Generate(string particlepath, Vector3 positionInWorld) =>
        Watched(TZUtils.InstantiateTemplate(particlepath).At(positionInWorld));

    /// <param name="justOneInObject">First sets the parent's children free; they play on where they are.</param>
    public static ParticleEmitter Generate(SceneObject parent, string particlepath, bool justOneInObject)
    {
        while (justOneInObject && parent.Children.Count > 0) parent.Children[0].SetParent(null, keepWorldPose: true);
        return Watched(TZUtils.InstantiateTemplate(particlepath, parent).At(Vector3.Zero).OnLayer(parent.Layer));
    }

    protected override void OnEnabled() => CallEvery(Check, CheckSeconds, CheckSeconds);

    protected override void OnDisabled() => CancelCalls();

    static ParticleEmitter Watched(SceneObject effect)
    {
        effect.Turned().Scaled(1).GetOrAdd<AutoDestructParticleSystem>();
        return effect.Require<ParticleEmitter>();
    }

    void Check()
    {
        if (Owner.Get<ParticleEmitter>() is { IsPlaying: true }) return;
        Owner.Destroy();
        DestroyCall?.Invoke();
    }
}
