namespace Quorvel.Engine.Scenes;

/// <summary>The components that have woken, in the order in which they did, which is also the order in which they are stepped.</summary>
sealed class ComponentRoster
{
    readonly List<Component> awake = [], unstarted = [], settling = [];
    int buildDepth;

    /// <summary>While a tree is being built nothing wakes, so that every wake finds the tree whole.</summary>
    public bool IsBuilding => buildDepth > 0;

    public void Add(Component component)
    {
        awake.Add(component);
        unstarted.Add(component);
    }

    public T BuildAsleep<T>(Func<T> build)
    {
        buildDepth++;
        try
        {
            return build();
        }
        finally
        {
            buildDepth--;
        }
    }

    /// <summary>Settles the components of a tree, parents first. Their handlers may change the tree, and may come back here.</summary>
    public void Settle(SceneObject root)
    {
        int first = settling.Count;
        Gather(root);
        int end = settling.Count;
        for (int i = first; i < end; i++) settling[i].Settle();
        settling.RemoveRange(first, end - first);
    }

    public void StartPending()
    {
        for (int i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            if (!component.IsRunning) continue;
            component.HasStarted = true;
            Log.Guard(Component.Start, component);
        }
        unstarted.RemoveAll(static component => component.HasStarted || component.IsDestroyed);
    }

    public void FixedStep() => Step(Component.FixedStep);

    public void Update() => Step(Component.Update);

    public void LateUpdate()
    {
        Step(Component.LateUpdate);
        awake.RemoveAll(static component => component.IsDestroyed);
    }

    void Step(Action<Component> handler)
    {
        for (int i = 0; i < awake.Count; i++)
            if (awake[i] is { IsRunning: true, HasStarted: true } component) Log.Guard(handler, component);
    }

    void Gather(SceneObject node)
    {
        for (int i = 0; i < node.Components.Count; i++) settling.Add(node.Components[i]);
        for (int i = 0; i < node.Children.Count; i++) Gather(node.Children[i]);
    }
}
