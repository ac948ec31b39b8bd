namespace Quorvel.Engine.Animation;

/// <summary>A component that poses its object's tree after the tweens and before the late updates, whose writes therefore win.</summary>
public abstract class Animated : Component
{
    /// <summary>Whether clips that travel carry the object along; otherwise they play on the spot.</summary>
    public bool Travels { get; set; } = true;

    private protected Puppet Puppet => field ??= new(Owner);

    /// <summary>Looks for the clips' parts again, after parts have been added to the tree or replaced.</summary>
    public void Reconnect()
    {
        Puppet.Reconnect();
        if (IsRunning) Advance(0);
    }

    // What is made late in a tick, as a new scene is, must not be drawn unposed.
    protected override void OnStart() => Advance(0);

    protected override void OnEnabled() => World.State<Roster>().Running.Add(this);

    protected override void OnDisabled() => World.State<Roster>().Running.Remove(this);

    protected override void CopySettings(Component source, CloneMap copies) => Travels = ((Animated)source).Travels;

    private protected abstract void Advance(float seconds);

    sealed class Roster
    {
        readonly List<Animated> due = [];

        public Roster() => World.On(Phase.Animation, Step);

        public List<Animated> Running { get; } = [];

        void Step()
        {
            due.AddRange(Running);
            foreach (var animated in due)
                if (animated.IsRunning) Log.Guard(static it => it.Advance(Clock.Delta), animated);
            due.Clear();
        }
    }
}
