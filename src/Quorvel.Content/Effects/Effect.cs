namespace Quorvel.Content.Effects;

/// <summary>
/// Objects that play several particle styles as one. They play as soon as they are active, unless they are <see cref="Waiting"/>.
/// </summary>
public static class Effect
{
    /// <summary>At this scale an effect looks as large beside a gymnast who fills the screen as it does in the UI.</summary>
    public const float MetresPerUnit = 0.0026f;

    /// <summary>For the UI, where it is drawn over the widgets of its panel. Later styles lie over earlier ones.</summary>
    public static SceneObject Of(string name, params ParticleStyle[] styles) =>
        new SceneObject(name).With([.. styles.Select(style => new ParticleEmitter(style))]);

    /// <summary>
    /// For a scene, from styles in UI units. Its root keeps a scale of 1, because the rules reset that when they place it.
    /// </summary>
    /// <param name="zoom">Under 1 for a close-up.</param>
    public static SceneObject InScene(string name, float zoom, params ParticleStyle[] styles) =>
        Of(name, new ParticleStyle { Duration = 0.01f }).Holding(Of("Particles", styles).Scaled(MetresPerUnit * zoom));

    /// <summary>Leaves it to the rules to play it.</summary>
    public static SceneObject Waiting(this SceneObject effect)
    {
        foreach (var emitter in effect.GetAllInTree<ParticleEmitter>()) emitter.PlaysAtOnce = false;
        return effect;
    }
}
