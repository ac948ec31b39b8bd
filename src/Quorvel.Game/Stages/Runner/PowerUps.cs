/*
 * Runs the two timed boosts of a run. SpeedUp leaves its timing to the track's scroller, which
 * calls back to blink and then end the effect, while GetInvincible starts a timer kept here.
 * Pausing the scroller therefore holds only the first, and IsPaused has to hold the second. Follow
 * must be called as she moves, since the effects are not attached to her.
 */
using Quorvel.Game.Stages.Runner.Track;

namespace Quorvel.Game.Stages.Runner;

/// <summary>The speed-up and the invincibility, each with an effect round her that blinks before it runs out.</summary>
sealed class PowerUps(SceneObject art, SceneObject runner, MovingBG track, MovingBG park)
{
    const float SpeedTime = 5, InvincibleTime = 5, SpeedChangePercent = 0.1f;

    readonly SceneObject SpeedParticle = Effect(art, "P006_speed"), InvincibleParticle = Effect(art, "P006_Invincible");
    readonly SceneObject InvincibleRoad = art.Part("InvincibleRoad"), particalsPos = runner.Part("ParticalsPos");
    readonly Timer mInvincibleTimer = runner.Add<Timer>();

    /// <summary>Side horses do no harm, roads do not vanish, and a rainbow bridges the gaps.</summary>
    public bool IsInvincible { get; private set; }

    public bool IsPaused { get => mInvincibleTimer.IsPause; set => mInvincibleTimer.IsPause = value; }

    FadeParticals FadeSpeedParticle => SpeedParticle.Require<FadeParticals>();

    FadeParticals FadeInvincibleParticle => InvincibleParticle.Require<FadeParticals>();

    public void Follow()
    {
        // The bridging road copies the flag here alone, so it appears or vanishes at the next
        // Follow after the flag changes.
        InvincibleRoad.Active = IsInvincible;
        SpeedParticle.Position = InvincibleParticle.Position = particalsPos.Position;
    }

    public void SpeedUp()
    {
        Common.PlaySoundEffect("P006:007");
        FadeSpeedParticle.Begin();
        // The warning comes 3.5 seconds into the 5, which leaves 1.5 seconds of blinking. The park
        // takes the same rise without callbacks, because the track's timer already drives the
        // effect.
        track.SpeedUp(SpeedChangePercent, SpeedTime, FadeSpeedParticle.End, FadeSpeedParticle.Fade);
        park.SpeedUp(SpeedChangePercent, SpeedTime, onEnd: null, onWarning: null);
    }

    public void GetInvincible()
    {
        Common.PlaySoundEffect("P006:017");
        Common.PlaySoundEffect("P006:006");
        IsInvincible = true;
        FadeInvincibleParticle.Begin();
        mInvincibleTimer.StartToTick(LoseInvincible, InvincibleTime, FadeInvincible, MovingBG.WarningSeconds);
    }

    static SceneObject Effect(SceneObject art, string name) =>
        TZUtils.InstantiateTemplate("Particles/P006/" + name, art.Part("ParticalsRoot")).With<FadeParticals>();

    /// <summary>The invincibility blinks before it runs out.</summary>
    void FadeInvincible(Timer timer) => FadeInvincibleParticle.Fade();

    void LoseInvincible(Timer timer)
    {
        IsInvincible = false;
        FadeInvincibleParticle.End();
    }
}
