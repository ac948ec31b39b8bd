namespace Quorvel.Engine.Scenes;

/// <summary>The calls that components have asked for at a later game time.</summary>
sealed class DelayedCalls
{
    readonly List<Call> calls = [];

    public void Add(Component owner, Action call, float delay, float? interval) =>
        calls.Add(new(owner, call, Clock.Time + delay, interval));

    public void Cancel(Component owner, Action? call)
    {
        for (int i = 0; i < calls.Count; i++)
            if (calls[i].Owner == owner && (call == null || calls[i].Action == call)) calls[i] = calls[i] with { Action = null };
    }

    public bool IsWaiting(Component owner, Action call)
    {
        foreach (var waiting in calls)
            if (waiting.Owner == owner && waiting.Action == call) return !owner.IsDestroyed;
        return false;
    }

    public void Step()
    {
        // A call that is asked for by one of these waits for the next frame, even with no delay.
        int count = calls.Count;
        for (int i = 0; i < count; i++)
        {
            var call = calls[i];
            if (call.IsOver || !Clock.HasReached(call.Due)) continue;
            calls[i] = call.Interval is { } interval ? call with { Due = call.Due + interval } : call with { Action = null };
            Log.Guard(call.Action);
        }
        calls.RemoveAll(static call => call.IsOver);
    }

    readonly record struct Call(Component Owner, Action? Action, double Due, float? Interval)
    {
        public bool IsOver => Action == null || Owner.IsDestroyed;
    }
}
