namespace VorlaAnimation;

/// <summary>
/// Drives a hand-written animation with a progress from 0 towards 1, once a fixed step. The last step may fall short of 1, so
/// callers finish in <see cref="overCall"/>.
/// </summary>
public sealed class Action : StepCounter
{
    /// <summary>The progress.</summary>
    public float time;

    public float duration = 1, delayTime;
    public bool pause;

    float calcDelay;

    public event ED_Void_F? step;

    /// <summary>Raised on completion, but not when the action is stopped.</summary>
    public event ED_Void? overCall;

    public static Action runAction(SceneObject target, ED_Void_F? call, float duration, float delay = 0) =>
        target.Add(new Action { step = call, duration = duration, delayTime = delay, Run = true });

    public static void stopAllAction(SceneObject target) => target.GetAll<Action>().ForEach(action => action.Run = false);

    /// <summary>An action's name is that of its object.</summary>
    public static void stopActionByName(SceneObject target, string actionName)
    {
        if (target.Name == actionName) stopAllAction(target);
    }

    public static void pauseAllAction(SceneObject target) => target.GetAll<Action>().ForEach(action => action.pause = true);

    public static void resumeAllAction(SceneObject target) => target.GetAll<Action>().ForEach(action => action.pause = false);

    protected override void OnStart()
    {
        Register();
    }

    protected override void Note(Scheduler scheduler) => scheduler.Add(this);

    protected override void Forget(Scheduler scheduler) => scheduler.Remove(this);

    protected override void OnFixedStep()
    {
        if (!Run || pause) return;
        if (calcDelay < delayTime)
        {
            calcDelay += Clock.FixedStep;
            return;
        }
        if (time <= 1) Log.Guard(static action => action.step?.Invoke(action.time), this);
        else
        {
            Log.Guard(static call => call?.Invoke(), overCall);
            (time, Run) = (0, false);
        }
        time += Clock.FixedStep / duration;
    }
}
