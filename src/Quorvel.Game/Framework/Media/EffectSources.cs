using static Quorvel.Game.Framework.Media.TZSound2D;

namespace Quorvel.Game.Framework.Media;

/// <summary>The sound manager's sources for effects: two that are kept, and as many more as are sounding at once.</summary>
sealed class EffectSources(SceneObject owner)
{
    const int EFFECT_SOURCE_POOL_SIZE = 2;
    const float EFFECT_MIN_PLAY_TIME = 0.1f;

    /// <summary>Each source under the id of the effect that it played last; a reused source leaves its old id behind.</summary>
    readonly Dictionary<int, PlayingEffectInfo> m_allEffectDict = [];
    int m_lastEffectId = 1024;

    /// <summary>Returns an id that has never been given before.</summary>
    public int PlayNewEffect(SoundClip clip, bool loop, float volume, float delay)
    {
        var effect = m_allEffectDict.Values.FirstOrDefault(IsIdle);
        if (effect != null) m_allEffectDict.Remove(effect.KeyEffectId);
        else effect = new(owner.Add<SoundSource>(), isInPool: m_allEffectDict.Count < EFFECT_SOURCE_POOL_SIZE);
        (effect.StartTime, effect.KeyEffectId) = (Clock.RealTime, ++m_lastEffectId);
        (effect.Source.Loops, effect.Source.Clip, effect.Source.Volume) = (loop, clip, volume);
        effect.Source.Play(delay);
        m_allEffectDict.Add(effect.KeyEffectId, effect);
        return effect.KeyEffectId;
    }

    public PlayingEffectInfo? QueryEffect(int id) => m_allEffectDict.GetValueOrDefault(id);

    public void StopEffectImmediate(int id)
    {
        if (QueryEffect(id) is { } effect) Stop([effect]);
    }

    public void StopAllEffectImmediate() => Stop([.. m_allEffectDict.Values]);

    public void StopAllEffectImmediateExcept(int id) => Stop([.. m_allEffectDict.Values.Where(effect => effect.KeyEffectId != id)]);

    public void CheckEffectAudioSource()
    {
        if (m_allEffectDict.Count > EFFECT_SOURCE_POOL_SIZE) m_allEffectDict.Values.Where(IsIdle).ToList().ForEach(Release);
    }

    static bool IsIdle(PlayingEffectInfo effect) =>
        !effect.Source.IsPlaying && !effect.IsPause && Clock.RealTime - effect.StartTime > EFFECT_MIN_PLAY_TIME;

    void Stop(List<PlayingEffectInfo> chosen)
    {
        foreach (var effect in chosen)
        {
            effect.Source.Stop();
            (effect.IsPause, effect.Source.Clip) = (false, null);
            Release(effect);
        }
    }

    /// <summary>The two kept sources stay filed under their ids until a new effect takes them.</summary>
    void Release(PlayingEffectInfo effect)
    {
        if (effect.IsInPool) return;
        effect.Source.Destroy();
        m_allEffectDict.Remove(effect.KeyEffectId);
    }
}
