using TimedAction = VorlaAnimation.Action;

namespace Quorvel.Game.Ui.Effects;

/// <summary>Lets the emission of a whole effect dwindle to nothing, and brings it back.</summary>
public sealed class ParticleControlFade : Component
{
    // The rates from before the first fade. They are kept through further fades, until they have been put back.
    readonly Dictionary<ParticleEmitter, float> originRate = [];
    readonly List<TimedAction> fades = [];

    public float fadeoutTime { get; set; } = 2;

    /// <summary>Stops the effect when the fade ends.</summary>
    public bool stop { get; set; } = true;

    /// <summary>A fade has been started at some time.</summary>
    public bool fadeOuted { get; private set; }

    public void FadeOut(ED_Void? call = null)
    {
        fadeOuted = true;
        var rates = Owner.GetAllInTree<ParticleEmitter>().Where(emitter => emitter.Owner.Active).ToDictionary(it => it, it => it.Rate);
        foreach (var (emitter, rate) in rates) originRate.TryAdd(emitter, rate);
        var fade = TimedAction.runAction(Owner, Dwindle, fadeoutTime);
        fade.overCall += Finish;
        fades.Add(fade);

        void Dwindle(float progress)
        {
            foreach (var (emitter, rate) in rates) emitter.Rate = MathF.Min(emitter.Rate, rate * (1 - progress));
        }

        void Finish()
        {
            fades.RemoveAll(each => each.time > 1);
            Dwindle(1);
            if (stop) Owner.Get<ParticleEmitter>()?.Stop();
            call?.Invoke();
        }
    }

    /// <summary>Puts the rates back. A fade that is under way ends, without its call.</summary>
    public void RecoveryRate()
    {
        if (!fadeOuted) return;
        fades.ForEach(fade => fade.Run = false);
        fades.Clear();
        Owner.Active = true;
        foreach (var (emitter, rate) in originRate)
        {
            if (!emitter.Emits) continue;
            emitter.Rate = rate;
            originRate.Remove(emitter);
        }
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (ParticleControlFade)source;
        (fadeoutTime, stop) = (from.fadeoutTime, from.stop);
    }
}
