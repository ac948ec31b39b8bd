namespace Quorvel.Engine.Animation;

/// <summary>A state of a <see cref="StateChart"/>.</summary>
/// <param name="makeClip">
/// Called when the state is first played, or its clip first asked for on any thread, and not again: whoever asks meanwhile waits for
/// it. Without it the state shows nothing.
/// </param>
public sealed class AnimatorState(string name, Func<MotionClip>? makeClip = null)
{
    readonly Lock making = new();
    MotionClip? clip;

    /// <summary>A state that is named after its clip.</summary>
    public AnimatorState(MotionClip clip) : this(clip.Name, () => clip)
    {
    }

    public string Name => name;

    public MotionClip? Clip
    {
        get
        {
            if (clip.IfExists() is { } made) return made;
            lock (making) return clip = clip.IfExists() ?? makeClip?.Invoke();
        }
    }

    /// <summary>Setting any of these parameters to its value leads here, from any other state. True is 1, and false is 0.</summary>
    public (string Parameter, float Value)[] When { get; init; } = [];

    /// <summary>The seconds that a blend into this state takes, whatever the chart or a caller says; 0 is a cut.</summary>
    public float? BlendIn { get; init; }

    /// <summary>The state that follows by itself, once <see cref="ExitAt"/> is reached.</summary>
    public string? Then { get; init; }

    /// <summary>In lengths of the clip.</summary>
    public float ExitAt { get; init; } = 1;
}
