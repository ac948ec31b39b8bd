namespace Quorvel.Engine.Widgets;

/// <summary>A sheet that holds the widgets below it. One of a greater depth lies over the whole of one of a lesser.</summary>
public sealed class Panel : Component
{
    public int Depth { get; set; }

    public float Alpha { get; set; } = 1;

    /// <summary>The size of the window through which its widgets are seen and touched; null shows them all.</summary>
    public Vector2? Clip { get; set; }

    /// <summary>The middle of the window in its object's space.</summary>
    public Vector2 ClipOffset { get; set; }

    /// <summary>The window in its object's space; as large as the screen when it clips nothing.</summary>
    public Area Area => Area.Around(ClipOffset, Clip ?? UiRoot.Size);

    /// <summary>What this panel and those above it leave visible, in the world's x and y; null when none of them clips.</summary>
    internal Area? Window { get; private set; }

    /// <summary>Its place in the tree, which decides between panels of one depth.</summary>
    internal int Order { get; private set; }

    /// <summary>The panel that orders and clips what is on an object.</summary>
    public static Panel? Of(SceneObject? node) =>
        node == null ? null : node.Get<Widget>()?.AdoptedBy ?? node.Get<Panel>() ?? Of(node.Parent);

    /// <summary>The window in another object's space.</summary>
    public Area AreaIn(SceneObject space) => Area.Moved(Owner.LocalToWorld * space.WorldToLocal);

    /// <summary>Whether a point in the world lies within the windows of this panel and of those above it.</summary>
    public bool Shows(Vector3 point) =>
        (Clip == null || Area.Contains(Owner.ToLocal(point).XY())) && Of(Owner.Parent)?.Shows(point) != false;

    /// <summary>Moves its object to a local position, and the window the other way, so that only the widgets are seen to move.</summary>
    public void SlideTo(Vector3 localPosition)
    {
        var scale = Owner.LocalScale.XY();
        if (scale.X != 0 && scale.Y != 0)
            ClipOffset -= Owner.LocalRotation.Inverse().Apply(localPosition - Owner.LocalPosition).XY() / scale;
        Owner.LocalPosition = localPosition;
    }

    internal void Place(Panel? above, int order)
    {
        Area? own = Clip == null ? null : Area.Moved(Owner.LocalToWorld);
        Window = own is { } inner && above?.Window is { } outer ? inner.Intersect(outer) : own ?? above?.Window;
        Order = order;
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (Panel)source;
        (Depth, Alpha, Clip, ClipOffset) = (from.Depth, from.Alpha, from.Clip, from.ClipOffset);
    }
}
