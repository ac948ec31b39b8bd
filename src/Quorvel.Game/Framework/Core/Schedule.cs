namespace Quorvel.Game.Framework.Core;

/// <summary>
/// A timer that counts fixed steps. It first fires on the step after the one on which its delay is reached, and hands over the
/// time that has passed, delay included; performances pace themselves by exactly these single-precision sums.
/// </summary>
public sealed class Schedule : StepCounter
{
    public float time, delayTime;

    /// <summary>Seconds between calls; one fixed step unless it is set.</summary>
    public float interval;

    public bool exeOnce, pause;

    float subTime;

    public event ED_Void_F? step;

    public static Schedule scheduleOnce(SceneObject target, ED_Void_F? call, float delay) =>
        target.Add(new Schedule { step = call, delayTime = delay, Run = true, exeOnce = true });

    public static Schedule schedule(SceneObject target, ED_Void_F? call, float delay = 0) =>
        target.Add(new Schedule { step = call, delayTime = delay, Run = true });

    public static void stopAllSchedule(SceneObject target) => target.GetAll<Schedule>().ForEach(timer => timer.Run = false);

    /// <summary>A timer's name is that of its object.</summary>
    public static void stopScheduleByName(SceneObject target, string scheduleName)
    {
        if (target.Name == scheduleName) stopAllSchedule(target);
    }

    public static void pauseAllSchedule(SceneObject target) => target.GetAll<Schedule>().ForEach(timer => timer.pause = true);

    public static void resumeAllAction(SceneObject target)
    {
        target.GetAll<Schedule>().ForEach(timer => timer.pause = false);
        Log.Warning("you resume all shcedule " + target);
    }

    protected override void OnStart()
    {
        if (interval <= 0) interval = Clock.FixedStep;
        Register();
    }

    protected override void Note(Scheduler scheduler) => scheduler.Add(this);

    protected override void Forget(Scheduler scheduler) => scheduler.Remove(this);

    protected override void OnFixedStep()
    {
        if (!Run || pause) return;
        if (time >= delayTime)
        {
            if (interval - subTime <= 0) Fire();
            subTime += Clock.FixedStep;
        }
        time += Clock.FixedStep;
    }

    void Fire()
    {
        subTime = 0;
        Log.Guard(static timer => timer.step?.Invoke(timer.time), this);
        if (exeOnce) (time, Run) = (0, false);
    }
}
