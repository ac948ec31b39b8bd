namespace Quorvel.Game.Framework.Core;

/// <summary>A component that counts fixed steps for as long as it runs, and has a record in the scene's <see cref="Scheduler"/>.</summary>
public abstract class StepCounter : Component
{
    // Kept, so that stopping while the scene is being destroyed does not look for a registry that has just gone.
    Scheduler? registry;

    /// <summary>Setting it to false stops it for good, and removes it at the end of the frame.</summary>
    public new bool Run
    {
        get;
        set
        {
            field = value;
            if (value || IsDestroyed) return;
            if ((registry ?? Scheduler.Instance) is { } scheduler) Forget(scheduler);
            Destroy();
        }
    }

    /// <summary>Puts its record in the scene's list, if it runs.</summary>
    protected void Register()
    {
        if (Run && (registry = Scheduler.Instance) is { } scheduler) Note(scheduler);
    }

    protected abstract void Note(Scheduler scheduler);

    protected abstract void Forget(Scheduler scheduler);
}
