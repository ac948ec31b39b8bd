namespace Quorvel.Engine.Scenes;

/// <summary>A named node of the scene tree. What it looks like and does comes from its components.</summary>
public sealed class SceneObject : Placement, IMortal
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool active = true, isDying;

    public SceneObject(string name = "", SceneObject? parent = null)
    {
        Name = name;
        SceneTree.RootList.Add(this);
        if (parent != null) SetParent(parent);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0..31; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Keeps a root, and all below it, when a scene is loaded.</summary>
    public bool SurvivesLoads { get; set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch. Components below it wake, start running or stop before the setter returns.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether it and everything above it is active.</summary>
    public bool ActiveInTree { get; private set; } = true;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private protected override Placement? Above => Parent;

    List<SceneObject> Siblings => Parent?.children ?? SceneTree.RootList;

    /// <summary>
    /// Makes it the last child of a parent, or a root. It keeps its local values unless it is to keep its place in the world.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed || parent == Parent) return;
        if (parent != null && parent.IsWithin(this)) throw new ArgumentException($"\"{Name}\" cannot be put below itself.", nameof(parent));
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.RemoveAt(Siblings.LastIndexOf(this));
        Parent = parent;
        Siblings.Add(this);
        MarkStale();
        if (keepWorldPose) (Position, Rotation, LocalScale) = (position, rotation, scale * Reciprocal(parent?.WorldScale ?? Vector3.One));
        if (parent is { IsDestroyed: true }) DestroyNow();
        else RefreshActivity();
    }

    /// <summary>Adds a component, which wakes before this returns if the object is active.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <inheritdoc cref="Add{T}()"/>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Its first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>Destroys it, with all that is then below it, at the end of this frame or of the one in which the delay runs out.</summary>
    public void Destroy(float delay = 0) => World.State<Demolition>().Add(this, delay);

    public void DestroyNow()
    {
        if (isDying) return;
        isDying = true;
        foreach (var component in components.ToArray()) component.DestroyNow();
        foreach (var child in children.ToArray())
            if (child.Parent == this) child.DestroyNow();
        IsDestroyed = true;
        ActiveInTree = false;
        Siblings.Remove(this);

        // What the destroy handlers added goes too.
        foreach (var late in components.ToArray()) late.DestroyNow();
        foreach (var late in children.ToArray()) late.DestroyNow();
    }

    public override string ToString() => Name;

    internal void Remove(Component component) => components.Remove(component);

    private protected override void MarkChildrenStale()
    {
        foreach (var child in children) child.MarkStale();
    }

    void RefreshActivity()
    {
        if (PassDownActivity()) World.State<ComponentRoster>().Settle(this);
    }

    bool PassDownActivity()
    {
        bool inTree = active && !IsDestroyed && (Parent?.ActiveInTree ?? true);
        if (inTree == ActiveInTree) return false;
        ActiveInTree = inTree;
        foreach (var child in children) child.PassDownActivity();
        return true;
    }
}
