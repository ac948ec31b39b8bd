namespace Quorvel.Engine.Animation;

/// <summary>One chart of an animator, being run.</summary>
public sealed class AnimatorLayer
{
    /// <summary>
    /// Of the state that it leaves. Callers time a state by the current one's length, so a blend must be over well within that.
    /// </summary>
    const float LongestBlend = 0.5f;

    readonly BlendStack stack = new();
    Playback? shown, announced, lastCut;

    internal AnimatorLayer(StateChart chart) => (Chart, Weight) = (chart, chart.Weight);

    /// <summary>Raised in the first tick of a state, when the blend into it begins.</summary>
    public event Action<StateInfo>? Entered;

    /// <summary>Raised for the state before, just ahead of <see cref="Entered"/>.</summary>
    public event Action<StateInfo>? Left;

    public StateChart Chart { get; }

    /// <inheritdoc cref="StateChart.Weight"/>
    public float Weight { get; set; }

    /// <summary>During a blend this is still the old state.</summary>
    public StateInfo Current => StateInfo.Of(Leaving);

    /// <summary>The state that is being blended to; null when there is no blend.</summary>
    public StateInfo? Next => IsBlending ? StateInfo.Of(Newest) : null;

    public bool IsBlending => Newest != Leaving;

    Playback Newest => Stack[^1];

    /// <summary>A state that was cut to is current at once, even while the pose is still easing into it.</summary>
    Playback Leaving => lastCut != null && Stack.Holds(lastCut) ? lastCut : Stack[0];

    BlendStack Stack
    {
        get
        {
            if (stack.Count == 0) stack.Push(new(Chart.States[0].Name, Chart.States[0].Clip), 0);
            return stack;
        }
    }

    /// <summary>Whether a state is the current or the next one.</summary>
    public bool IsIn(string state) => Current.Name == state || Newest.Name == state;

    internal void Cut(AnimatorState state, float progress)
    {
        Enter(state, state.BlendIn ?? 0);
        lastCut = Newest;
        Newest.Time = progress * Newest.Length;
    }

    internal void BlendTo(AnimatorState state, float share) => Enter(state, state.BlendIn ?? share * Newest.Length);

    internal void Follow(string parameter, float value)
    {
        if (Chart.Find(parameter, value) is { } state && state.Name != Newest.Name) Enter(state, state.BlendIn ?? Chart.BlendTime);
    }

    internal void Advance(float seconds, Puppet puppet)
    {
        if (Chart.Find(Newest.Name) is { Then: { } then } state && Newest.Progress >= state.ExitAt && Chart.Find(then) is { } following)
            Enter(following, following.BlendIn ?? Chart.BlendTime);
        Stack.Advance(seconds);
        Stack.MixInto(puppet, Weight);
        shown = Newest;
    }

    internal void Deliver(SceneObject root, bool travels)
    {
        if (shown is not { } playback) return;
        if (playback != announced)
        {
            (var before, announced) = (announced, playback);
            if (before != null) Log.Guard(Left, StateInfo.Of(before));
            Log.Guard(Entered, StateInfo.Of(playback));
        }
        playback.Deliver(root, travels);
    }

    internal void Restart()
    {
        stack.Clear();
        (shown, lastCut) = (null, null);
    }

    void Enter(AnimatorState state, float blendSeconds)
    {
        // A cut that is overtaken within its tick was never seen: the blend starts from what was.
        if (Newest == lastCut && Newest != shown) Stack.Pop();
        blendSeconds = MathF.Min(blendSeconds, LongestBlend * MathF.Min(Leaving.Length, Newest.Length));
        Stack.Push(new(state.Name, state.Clip), blendSeconds);
        if (blendSeconds <= 0) lastCut = Newest;
    }
}
