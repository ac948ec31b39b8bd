namespace Quorvel.Engine.Scenes;

/// <summary>What a routine waits for before its next step. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly float seconds;
    readonly Func<bool>? condition;

    Wait(float seconds, Func<bool>? condition) => (this.seconds, this.condition) = (seconds, condition);

    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    /// <summary>For work on another thread, such as a queued write, or for a scene load.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    internal bool IsOver(double time) => condition?.Invoke() ?? Clock.HasReached(time + seconds);
}
