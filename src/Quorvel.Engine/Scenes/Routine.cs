namespace Quorvel.Engine.Scenes;

/// <summary>Work that is spread over frames, written as an iterator that yields what it waits for.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    (long Tick, double Time) since;
    bool isStopped;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsDone => isStopped || Owner.IsDestroyed;

    internal Component Owner { get; }

    public void Stop() => isStopped = true;

    internal void Advance(bool isFirstStep)
    {
        try
        {
            if (IsDone || !(isFirstStep || IsWaitOver())) return;
            if (!steps.MoveNext()) Stop();
            since = (Clock.Ticks, Clock.Time);
        }
        catch (Exception error)
        {
            Stop();
            Log.Error(error);
        }
    }

    /// <summary>Lets a routine that was cut short release what it was using.</summary>
    internal bool CloseIfDone()
    {
        if (IsDone) Log.Guard(static steps => steps.Dispose(), steps);
        return IsDone;
    }

    bool IsWaitOver() => Clock.Ticks > since.Tick && steps.Current.IsOver(since.Time);
}
