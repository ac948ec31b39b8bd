namespace Quorvel.Engine.Animation;

/// <summary>A clip on its way through time.</summary>
public sealed class Playback
{
    const double Rounding = 1e-5;

    double time, before;
    bool isFresh = true;

    internal Playback(string name, MotionClip? clip) => (Name, Clip, Wrap) = (name, clip, clip?.Wrap ?? Wrap.Hold);

    public string Name { get; }

    /// <summary>Null for a state that shows nothing.</summary>
    public MotionClip? Clip { get; }

    /// <summary>The clip's length in seconds; 1 without a clip.</summary>
    public float Length => Clip?.Length ?? 1;

    /// <summary>Seconds since its start, which go on past its length.</summary>
    public float Time
    {
        get => (float)time;
        set => (time, isFresh) = (value, value == 0);
    }

    /// <summary><see cref="Time"/> in lengths: it passes 1 whether the clip loops or not.</summary>
    public float Progress => Time / Length;

    public float Speed { get; set; } = 1;

    public Wrap Wrap { get; set; }

    /// <summary>While this is set the clip neither advances nor touches the tree.</summary>
    public bool IsSuspended { get; set; }

    /// <summary>The time within the clip that is shown.</summary>
    internal float Moment => MomentAt(time);

    internal bool IsAtEnd => Speed < 0 ? time <= 0 : time >= Length - Rounding;

    internal void Advance(float seconds)
    {
        before = time;
        if (!IsSuspended) time += seconds * Speed;
    }

    /// <summary>Moves the object by the travel, and makes the calls, that the last advance has passed.</summary>
    internal void Deliver(SceneObject root, bool travels)
    {
        if (Clip == null || time == before) return;
        (double from, double to, bool includesStart) = (before, time, isFresh);
        (before, isFresh) = (time, false);
        if (travels) Carry(Clip, root, from, to);
        bool repeats = Wrap is Wrap.Loop or Wrap.ToAndFro;
        for (int lap = repeats ? LapAt(from) : 0; lap <= (repeats ? LapAt(to + Rounding) : 0); lap++)
        {
            if (Wrap == Wrap.ToAndFro && lap % 2 != 0) continue;
            foreach (var (eventTime, call) in Clip.Events)
            {
                double due = (double)lap * Length + eventTime - Rounding;
                if ((due > from || includesStart) && due <= to && root.Exists()) Log.Guard(call, root);
            }
        }
    }

    void Carry(MotionClip clip, SceneObject root, double from, double to)
    {
        float moment = MomentAt(from);
        for (int lap = LapAt(from); Wrap == Wrap.Loop && lap < LapAt(to); lap++, moment = 0) clip.Carry(root, moment, Length);
        clip.Carry(root, moment, MomentAt(to));
    }

    int LapAt(double seconds) => (int)Math.Floor(seconds / Length);

    float MomentAt(double seconds)
    {
        float inLap = (float)(seconds - (double)LapAt(seconds) * Length);
        return Wrap switch
        {
            Wrap.Loop => inLap,
            Wrap.ToAndFro => LapAt(seconds) % 2 == 0 ? inLap : Length - inLap,
            _ => (float)Math.Clamp(seconds, 0, Length),
        };
    }
}
