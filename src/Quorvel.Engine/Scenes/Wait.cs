namespace Quorvel.Engine.Scenes;

/// <summary>What a routine waits for before its next step. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly float seconds;
    readonly bool isRealTime;
    readonly Func<bool>? condition;

    Wait(float seconds, bool isRealTime, Func<bool>? condition) =>
        (this.seconds, this.isRealTime, this.condition) = (seconds, isRealTime, condition);

    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, isRealTime: false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, isRealTime: true, null);

    public static Wait Until(Func<bool> condition) => new(0, isRealTime: false, condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    /// <summary>For work on another thread, such as a queued write, or for a scene load.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    internal bool IsOver(double time, double realTime) =>
        condition?.Invoke() ?? (isRealTime ? Clock.RealTime >= realTime + seconds - 1e-5 : Clock.HasReached(time + seconds));
}
