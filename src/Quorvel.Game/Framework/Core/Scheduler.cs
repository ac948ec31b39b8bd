namespace Quorvel.Game.Framework.Core;

/// <summary>Lists the scene's live timers and timed steps, for looking at in a debugger. Every scene holds one.</summary>
public sealed class Scheduler : TemplateSingleton<Scheduler>
{
    public List<ScheduleInfo> scheduleList { get; } = [];

    public List<ActionInfo> actionList { get; } = [];

    public void Add(Schedule schedule) => scheduleList.Add(new(schedule.Owner.Name, schedule));

    public void Add(VorlaAnimation.Action action) => actionList.Add(new(action.Owner.Name, action));

    public void Remove(Schedule schedule) => scheduleList.RemoveAll(info => info.schedule == schedule);

    public void Remove(VorlaAnimation.Action action) => actionList.RemoveAll(info => info.action == action);

    // The records of those that died with their objects would otherwise pile up for as long as the scene lasts.
    protected override void OnUpdate()
    {
        scheduleList.RemoveAll(static info => info.schedule.IsDestroyed);
        actionList.RemoveAll(static info => info.action.IsDestroyed);
    }
}

public sealed record ScheduleInfo(string targetName, Schedule schedule)
{
    public float time => schedule.time;

    public float interval => schedule.interval;
}

public sealed record ActionInfo(string targetName, VorlaAnimation.Action action)
{
    public float time => action.time;

    public float duration => action.duration;
}
