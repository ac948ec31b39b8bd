using static Quorvel.Game.Framework.Media.TZSound2D;

namespace Quorvel.Game.Framework.Media;

/// <summary>The sound manager's sources for effects: two that are kept, and as many more as are sounding at once.</summary>
sealed class EffectSources(SceneObject owner)
{
    const int EFFECT_SOURCE_POOL_SIZE = 2;
    const float EFFECT_MIN_PLAY_TIME = 0.1f;

    readonly List<PlayingEffectInfo> effects = [];
    int m_lastEffectId = 1024;

    /// <summary>Returns an id that has never been given before.</summary>
    public int PlayNewEffect(SoundClip clip, bool loop, float volume, float delay)
    {
        var effect = effects.Find(IsIdle);
        if (effect == null) effects.Add(effect = new(owner.Add<SoundSource>(), isInPool: effects.Count < EFFECT_SOURCE_POOL_SIZE));
        (effect.StartTime, effect.KeyEffectId) = (Clock.RealTime, ++m_lastEffectId);
        (effect.Source.Loops, effect.Source.Clip, effect.Source.Volume) = (loop, clip, volume);
        effect.Source.Play(delay);
        return effect.KeyEffectId;
    }

    public PlayingEffectInfo? QueryEffect(int id)
    {
        foreach (var effect in effects)
            if (effect.KeyEffectId == id) return effect;
        return null;
    }

    public void Stop(Predicate<int> isChosen)
    {
        foreach (var effect in effects.FindAll(effect => isChosen(effect.KeyEffectId)))
        {
            effect.Source.Stop();
            (effect.IsPause, effect.Source.Clip) = (false, null);
            Release(effect);
        }
    }

    public void CheckEffectAudioSource()
    {
        if (effects.Count > EFFECT_SOURCE_POOL_SIZE) effects.FindAll(IsIdle).ForEach(Release);
    }

    static bool IsIdle(PlayingEffectInfo effect) =>
        !effect.Source.IsPlaying && !effect.IsPause && Clock.RealTime - effect.StartTime > EFFECT_MIN_PLAY_TIME;

    void Release(PlayingEffectInfo effect)
    {
        if (effect.IsInPool) return;
        effect.Source.Destroy();
        effects.Remove(effect);
    }
}
