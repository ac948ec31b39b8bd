namespace Quorvel.Engine.Tweens;

/// <summary>
/// A change over game time, which runs from the moment that it is made: <c>door.MoveXTo(0, 0.3f).Eased(Ease.OutSine).Then(Open)</c>.
/// It reads its start value when its delay ends, goes on while its target is inactive, and ends silently if that is destroyed.
/// </summary>
public abstract class Tween
{
    internal const int Endless = -1;
    private protected const double Rounding = 1e-5;

    double position;
    int lap;
    bool hasReadStart, hasBegun, hasEnded, isOver;

    private protected Tween(object? target, float seconds, Ease ease)
    {
        (Target, LapLength, Ease) = (target, MathF.Max(seconds, 0), ease);
        World.State<RunningTweens>().Add(this);
    }

    /// <summary>False once it has finished or been killed.</summary>
    public bool IsRunning => !isOver && Target is not IMortal { IsDestroyed: true } && Parent?.IsRunning != false;

    internal object? Target { get; }

    internal object? Tag { get; set; }

    internal Sequence? Parent { get; set; }

    /// <summary>A component keeps it: it can be rewound after its end, and only that component kills it.</summary>
    internal bool IsKept { get; set; }

    internal Ease Ease { get; set; }

    internal float Delay { get; set; }

    internal int Laps { get; set; } = 1;

    internal bool GoesBack { get; set; }

    internal Action? Began { get; set; }

    internal Action? Ended { get; set; }

    /// <summary>Seconds, with the delay and all laps.</summary>
    internal double Length => Laps == Endless ? double.PositiveInfinity : Delay + LapLength * Laps;

    private protected double LapLength { get; set; }

    /// <summary>Changes nothing, and is there for its <see cref="TweenOptions.Then"/>.</summary>
    public static Tween Pause(object? target, float seconds) => Value(target, 0, 1, seconds, static _ => { });

    /// <summary>Tweens any number from one value to another. The target is what it is killed by, and what it ends with.</summary>
    public static Tween Value(object? target, float from, float to, float seconds, Action<float> write) =>
        Value(target, () => from, write, to, seconds);

    /// <summary>Tweens any property from what it is when the delay ends.</summary>
    public static Tween Value(object? target, Func<float> read, Action<float> write, float to, float seconds) =>
        new ValueTween<float>(target, read, write, _ => to, float.Lerp, seconds);

    /// <inheritdoc cref="Value(object?, Func{float}, Action{float}, float, float)"/>
    public static Tween Value(object? target, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(target, read, write, _ => to, Vector2.Lerp, seconds);

    /// <inheritdoc cref="Value(object?, Func{float}, Action{float}, float, float)"/>
    public static Tween Value(object? target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(target, read, write, _ => to, Vector3.Lerp, seconds);

    /// <inheritdoc cref="Value(object?, Func{float}, Action{float}, float, float)"/>
    public static Tween Value(object? target, Func<Colour> read, Action<Colour> write, Colour to, float seconds) =>
        new ValueTween<Colour>(target, read, write, _ => to, Colour.Blend, seconds);

    /// <summary>Kills every tween there is.</summary>
    public static void KillAll() => World.State<RunningTweens>().ForEach(key: null, static tween => tween.Kill());

    /// <summary>Stops it where it is, without calling back.</summary>
    public void Kill() => isOver = true;

    /// <summary>Takes it to its end and calls back before returning. An endless tween has no end, and goes on.</summary>
    public void Complete()
    {
        if (Laps != Endless) Seek(Length);
    }

    internal void Advance(float seconds) => Seek(position + seconds);

    /// <summary>Shows the moment that lies some seconds after it was made. Callbacks are made once, until it is rewound.</summary>
    internal void Seek(double time)
    {
        bool isAtEnd = time >= Length - Rounding, isDue = time >= Delay - Rounding;
        if (!IsRunning || (isAtEnd && hasEnded && position >= Length - Rounding)) return;
        position = time;
        if (!hasBegun && isDue) Begin();
        if (!hasBegun) return;

        double lapsRun = LapLength > 0 ? Math.Max(time - Delay, 0) / LapLength : 0;
        int lapNow = isAtEnd ? Laps - 1 : (int)lapsRun;
        while (lap < lapNow && IsRunning) FinishLap();
        if (!IsRunning) return;
        ShowLap(isAtEnd ? 1 : (float)(lapsRun - lap));
        if (isAtEnd && !hasEnded && IsRunning) End();
    }

    /// <summary>Puts back the start value, ready to run and call back again.</summary>
    internal void Rewind()
    {
        if (hasBegun && IsRunning) ShowStart();
        (position, lap, hasBegun, hasEnded) = (0, 0, false, false);
    }

    private protected virtual void ReadStart()
    {
    }

    /// <param name="share">Of the way from the start to the end; an ease may take it beyond either.</param>
    private protected abstract void Show(float share);

    private protected virtual void ShowStart() => Show(0);

    void Begin()
    {
        hasBegun = true;
        Log.Guard(Began);
        if (hasReadStart || !IsRunning) return;
        hasReadStart = true;
        ReadStart();
    }

    void FinishLap()
    {
        ShowLap(1);
        lap++;
        if (IsRunning && (!GoesBack || lap % 2 == 0)) ShowStart();
    }

    void ShowLap(float time) => Show(Ease.At(GoesBack && lap % 2 == 1 ? 1 - time : time));

    void End()
    {
        hasEnded = true;
        isOver = Parent == null && !IsKept;
        Log.Guard(Ended);
    }
}
