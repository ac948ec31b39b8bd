namespace Quorvel.Engine.Rendering;

/// <summary>A component that cameras draw while it is running.</summary>
public abstract class Drawable : Component
{
    /// <summary>Raised for each camera that sees the object's layer, before that camera draws anything.</summary>
    public event Action<Camera>? BeforeDraw;

    /// <summary>Lower orders are drawn first, whatever their materials' queues.</summary>
    public int Order { get; set; }

    internal static List<Drawable> Running => World.State<Roster>().Running;

    /// <summary>Adds what there is to draw. It must not change the game, since frames may be skipped.</summary>
    protected abstract void Submit(DrawList list);

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.RemoveAt(Running.LastIndexOf(this));

    protected override void CopySettings(Component source, CloneMap copies) => Order = ((Drawable)source).Order;

    internal void SubmitTo(DrawList list)
    {
        Log.Guard(BeforeDraw, list.Camera);
        Log.Guard(static call => call.Drawable.Submit(call.List), (Drawable: this, List: list));
    }

    sealed class Roster
    {
        public List<Drawable> Running { get; } = [];
    }
}
