namespace Quorvel.Engine.Animation;

/// <summary>Plays clips by name, without states. When it stops, the tree stays as it is.</summary>
public sealed class ClipPlayer() : Animated
{
    readonly BlendStack stack = new();
    Playback[] playbacks = [];

    public ClipPlayer(params IEnumerable<MotionClip> clips) : this() => Clips = clips;

    /// <summary>The first is the default one.</summary>
    public IEnumerable<MotionClip> Clips
    {
        get => playbacks.Select(playback => playback.Clip!);
        set
        {
            stack.Clear();
            playbacks = [.. value.Select(clip => new Playback(clip.Name, clip))];
        }
    }

    /// <summary>Plays the default clip whenever it starts running with nothing to play.</summary>
    public bool PlaysAtOnce { get; set; }

    public Playback? Default => playbacks.Length > 0 ? playbacks[0] : null;

    /// <summary>The clip that was last asked for, until it stops.</summary>
    public Playback? Playing => stack.Count > 0 ? stack[^1] : null;

    /// <summary>The time, speed and wrap of a clip; null for an unknown name.</summary>
    public Playback? this[string name]
    {
        get
        {
            foreach (var playback in playbacks)
                if (playback.Name == name) return playback;
            return null;
        }
    }

    /// <summary>Whether a clip is playing, or still fading out.</summary>
    public bool IsPlaying(string name) => this[name] is { IsSuspended: false } playback && stack.Holds(playback);

    /// <summary>Plays a clip, or the default one, from its start. One that is playing already just goes on.</summary>
    public void Play(string? name = null, float blendSeconds = 0)
    {
        if ((name == null ? Default : this[name]) is not { } playback)
        {
            Log.Warning($"{this} has no clip \"{name}\".");
            return;
        }
        playback.IsSuspended = false;
        if (playback == Playing) return;
        if (!stack.Holds(playback)) playback.Time = playback.Speed < 0 ? playback.Length : 0;
        if (blendSeconds <= 0) stack.Clear();
        stack.Push(playback, blendSeconds);
    }

    /// <summary>Keeps a clip looping, or with no name stops. It can be called in every frame.</summary>
    public void Loop(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Stop();
            return;
        }
        this[name]?.Wrap = Wrap.Loop;
        Play(name);
    }

    /// <summary>Stops and rewinds every clip.</summary>
    public void Stop()
    {
        stack.Clear();
        foreach (var playback in playbacks) playback.Time = 0;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysAtOnce && Playing == null) Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (!Owner.ActiveInTree) Stop();
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        base.CopySettings(source, copies);
        (Clips, PlaysAtOnce) = (((ClipPlayer)source).Clips, ((ClipPlayer)source).PlaysAtOnce);
    }

    private protected override void Advance(float seconds)
    {
        if (Playing is not { IsSuspended: false } playback) return;
        stack.Advance(seconds);
        stack.MixInto(Puppet, weight: 1);
        Puppet.EndPose();
        playback.Deliver(Owner, Travels);

        // An event may have started another clip, or this one again.
        if (Playing == playback && playback is { Wrap: Wrap.Once, IsAtEnd: true } && stack.Count == 1) Stop();
    }
}
