namespace Quorvel.Engine.Scenes;

/// <summary>
/// A piece of behaviour on an object. It wakes as soon as its object is active, starts later in that frame or the next, and is
/// stepped while it is enabled and its object is active. A handler that throws is logged, and the frame goes on.
/// </summary>
public abstract class Component : IMortal
{
    Life life;

    enum Life { Asleep, Waking, Awake, Dying, Destroyed }

    /// <summary>The object that carries it. Not there yet while an object initialiser sets its properties.</summary>
    public SceneObject Owner { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner != null) Settle();
        }
    } = true;

    /// <summary>Whether it is awake, enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => life == Life.Destroyed;

    internal bool HasStarted { get; set; }

    /// <summary>Removes the component at the end of this frame, or of the one in which the delay runs out. Its object stays.</summary>
    public void Destroy(float delay = 0) => World.State<Demolition>().Add(this, delay);

    public void DestroyNow()
    {
        if (life >= Life.Dying) return;
        bool hasWoken = life != Life.Asleep;
        life = Life.Dying;
        SetRunning(false);
        if (hasWoken) Log.Guard(static c => c.OnDestroy(), this);
        life = Life.Destroyed;
        Owner.Remove(this);
    }

    /// <summary>Calls once after a delay in game time, also if the component is disabled by then.</summary>
    public void CallLater(Action call, float delay) => World.State<DelayedCalls>().Add(this, call, delay, interval: null);

    public void CallEvery(Action call, float firstDelay, float interval) =>
        World.State<DelayedCalls>().Add(this, call, firstDelay, interval);

    /// <summary>Cancels this component's waiting calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => World.State<DelayedCalls>().Cancel(this, call);

    public bool IsCallWaiting(Action call) => World.State<DelayedCalls>().IsWaiting(this, call);

    /// <summary>Runs a routine to its first wait at once, and from then on until it ends or the component is destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => World.State<Routines>().Start(this, steps);

    public void StopRoutines() => World.State<Routines>().Stop(this);

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    protected virtual void OnWake() { }

    /// <summary>Called after the wake, and again whenever the component goes back to running.</summary>
    protected virtual void OnEnabled() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Called only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// When an object is cloned, takes over the settings, but not the state, of <paramref name="source"/>, which is of this
    /// very class. A component with settings that can be cloned overrides this.
    /// </summary>
    protected virtual void CopySettings(Component source, CloneMap copies) { }

    internal static void Start(Component c) => c.OnStart();

    internal static void FixedStep(Component c) => c.OnFixedStep();

    internal static void Update(Component c) => c.OnUpdate();

    internal static void LateUpdate(Component c) => c.OnLateUpdate();

    internal void BecomeCopyOf(Component source, CloneMap copies)
    {
        Enabled = source.Enabled;
        CopySettings(source, copies);
    }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner != null) throw new InvalidOperationException($"{this} is on an object already.");
        Owner = owner;
        if (owner.IsDestroyed) DestroyNow();
        else Settle();
    }

    /// <summary>Brings the component into line with its own switch and its object's.</summary>
    internal void Settle()
    {
        var roster = World.State<ComponentRoster>();
        if (life == Life.Asleep && Owner.ActiveInTree && !roster.IsBuilding)
        {
            life = Life.Waking;
            roster.Add(this);
            Log.Guard(static c => c.OnWake(), this);
            if (life == Life.Waking) life = Life.Awake;
        }
        if (life == Life.Awake) SetRunning(Enabled && Owner.ActiveInTree);
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) Log.Guard(static c => c.OnEnabled(), this);
        else Log.Guard(static c => c.OnDisabled(), this);
    }
}
