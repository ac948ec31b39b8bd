namespace Quorvel.Engine.Audio;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. It keeps time by the ticks, so rules see the same with a sound
/// card, without one, or muted. It falls silent when it stops running, and until it runs again ignores requests to play.
/// </summary>
public sealed class SoundSource : Component
{
    readonly List<Voice> oneShots = [];
    Voice? voice;

    // The moment of the clip's first sample, moved on by every pause; null when stopped.
    double? startedAt, pausedAt;

    /// <summary>Setting it, even to the same clip, stops the one that was playing or paused.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public bool Loops
    {
        get;
        set
        {
            if (HasEnded) Stop();
            else if (field && !value && startedAt != null && Clip?.Length > 0) startedAt += Elapsed - Elapsed % Clip.Length;
            field = value;
            voice?.Loops = value;
        }
    }

    /// <summary>0..1; it scales the one-shots too.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            PassOnVolume();
        }
    } = 1;

    /// <summary>A muted source plays on, unheard.</summary>
    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            PassOnVolume();
        }
    }

    /// <summary>From <see cref="Play"/>, the delay included, to the clip's end; not while paused. One-shots do not count.</summary>
    public bool IsPlaying => startedAt != null && pausedAt == null && !HasEnded;

    // Not IsRunning: a neighbour that wakes earlier may already play on it.
    bool CanPlay => !IsDestroyed && Enabled && Owner is { ActiveInTree: true };

    float HeardVolume => IsMuted ? 0 : Volume;

    double Elapsed => (pausedAt ?? Clock.RealTime) - startedAt!.Value;

    bool HasEnded => startedAt != null && !Loops && Elapsed >= Clip!.Length - 1e-6;

    /// <summary>Goes on from where it was paused; otherwise starts the clip from its beginning, after a delay in seconds.</summary>
    public void Play(float delay = 0)
    {
        if (!CanPlay || !Clip.Exists()) return;
        if (pausedAt != null)
        {
            (startedAt, pausedAt) = (Clock.RealTime - Elapsed, null);
            voice?.IsPaused = false;
            return;
        }
        Stop();
        startedAt = Clock.RealTime + MathF.Max(delay, 0);
        voice = World.State<Mixer>().Start(Clip, HeardVolume, Loops, delay);
    }

    /// <summary>Holds the clip where it is. One-shots go on.</summary>
    public void Pause()
    {
        if (!IsPlaying) return;
        pausedAt = Clock.RealTime;
        voice?.IsPaused = true;
    }

    /// <summary>Ends the clip. One-shots go on.</summary>
    public void Stop()
    {
        // The speakers are a little behind the game, so a clip that has had its time is left to ring out.
        if (!HasEnded) voice?.IsStopped = true;
        (voice, startedAt, pausedAt) = (null, null, null);
    }

    /// <summary>Plays a clip once, over whatever else is playing here.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (!CanPlay || !clip.Exists()) return;
        oneShots.RemoveAll(static shot => shot.IsOver);
        if (World.State<Mixer>().Start(clip, HeardVolume, scale: MathF.Max(volume, 0)) is { } shot) oneShots.Add(shot);
    }

    protected override void OnDisabled()
    {
        Stop();
        foreach (var shot in oneShots) shot.IsStopped = true;
        oneShots.Clear();
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (SoundSource)source;
        (Clip, Loops, Volume, IsMuted) = (from.Clip, from.Loops, from.Volume, from.IsMuted);
    }

    void PassOnVolume()
    {
        voice?.Volume = HeardVolume;
        foreach (var shot in oneShots) shot.Volume = HeardVolume;
    }
}
