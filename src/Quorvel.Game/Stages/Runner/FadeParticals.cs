/*
 * Gathers the particle emitters of its object's tree on waking, plays and stops them, and blinks
 * them through the tint of their materials. Fade keeps itself going with a pause that calls it
 * again, so Begin and End break that chain before they touch the emitters.
 */
namespace Quorvel.Game.Stages.Runner;

/// <summary>Switches the particles on and below its object, and makes them blink.</summary>
public sealed class FadeParticals : Component
{
    const float BlinkSeconds = 0.3f;

    ParticleEmitter[] Particles = [];
    bool IsShowed = true;

    /// <summary>The pause that paces the blinking.</summary>
    Tween? TheTween;

    public void Begin()
    {
        StopFade();
        foreach (var emitter in Particles)
        {
            // A blink cut short can leave the tint partly faded, so it is made opaque again.
            emitter.Material.Set(ParticleEmitter.TintName, emitter.Material.GetColour(ParticleEmitter.TintName).WithAlpha(1));
            emitter.Play();
        }
    }

    public void End()
    {
        StopFade();
        foreach (var emitter in Particles) emitter.Stop();
    }

    /// <summary>Blinks until <see cref="StopFade"/>.</summary>
    public void Fade()
    {
        TheTween = Tween.Pause(this, BlinkSeconds).Then(Fade);
        foreach (var emitter in Particles)
        {
            // The fade before is brought to its end first, so that two do not pull at one tint.
            emitter.Material.CompleteTweens();
            emitter.Material.FadeTo(IsShowed ? 0 : 1, BlinkSeconds, ParticleEmitter.TintName);
        }
        if (IsShowed && !P006Scenes.IsGameOver && !P006Scenes.IsPause) Common.PlaySoundEffect("Common:007");
        IsShowed = !IsShowed;
    }

    public void StopFade()
    {
        TheTween?.Kill();
        foreach (var emitter in Particles) emitter.Material.KillTweens();
    }

    protected override void OnWake() => Particles = [.. Owner.GetAllInTree<ParticleEmitter>()];
}
