namespace Quorvel.Game.Ui.Effects;

/// <summary>A thumb that runs round its parent's origin and leaves a trail. One without a trail hides as soon as it is moved.</summary>
public sealed class ThumbFollow : Component
{
    const float FullTurn = 360;

    SceneObject? trail;

    /// <summary>The radius, in the parent's units.</summary>
    public float R { get; set; } = 62.5f;

    public Template? followParticle { get; set; }

    public bool useParticle { get; set; } = true;

    ParticleControlFade? fade => trail?.Get<ParticleControlFade>();

    /// <summary>Goes to the edge of a round fill.</summary>
    public void ChangeValueRadio(float destValue, bool invert)
    {
        SetParticleState(true);
        PlaceAt(FullTurn * (invert ? destValue : 1 - destValue));
    }

    /// <summary>A handler for <see cref="ProgressBar.Changed"/>.</summary>
    public void ChangeValue(ProgressBar bar) => ChangeValueRadio(bar.Value, invert: false);

    public void ResetPoition() => PlaceAt(0);

    /// <summary>Plays the trail, or lets it fade and then hides the thumb.</summary>
    public void SetParticleState(bool play)
    {
        if (trail == null) Owner.Active = false;
        else if (play) Play(trail);
        else if (fade != null) fade.FadeOut(Hide);
        else Hide();
    }

    protected override void OnStart()
    {
        if (useParticle) trail = followParticle?.Instantiate(Owner).At(Vector3.Zero).OnLayer(Owner.Layer).Inactive();
    }

    void Play(SceneObject effect)
    {
        effect.Active = true;
        fade?.RecoveryRate();
        if (effect.Get<ParticleEmitter>() is { IsPlaying: false } emitter) emitter.Play();
    }

    void Hide() => Owner.Active = trail!.Active = false;

    /// <param name="degrees">Clockwise from the top.</param>
    void PlaceAt(float degrees) => Owner.At(R * Scalar.Sin(degrees), R * Scalar.Cos(degrees), Owner.LocalPosition.Z);
}
