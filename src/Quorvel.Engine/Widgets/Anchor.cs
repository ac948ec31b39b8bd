namespace Quorvel.Engine.Widgets;

/// <summary>
/// Puts its object at a side of the screen: when it is enabled, when it starts under a new parent, when a setting changes and
/// when the window is resized. In between, the object can be moved freely.
/// </summary>
public sealed class Anchor : Component
{
    SceneObject? placedUnder;

    public Anchor()
    {
    }

    public Anchor(Side side, float x = 0, float y = 0) => (Side, Offset) = (side, new(x, y));

    public Side Side
    {
        get;
        set => Change(ref field, value);
    } = Side.Center;

    /// <summary>From the side, in UI units.</summary>
    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A further offset, in pixels of the screen.</summary>
    public Vector2 PixelOffset
    {
        get;
        set => Change(ref field, value);
    }

    public void Place()
    {
        if (Owner.Parent?.GetAbove<UiRoot>() is not { } root) return;
        var point = ((Side.Share() - new Vector2(0.5f)) * UiRoot.Size + Offset + PixelOffset * UiRoot.UnitsPerPixel).WithZ();

        // The way through the world would cost a little precision.
        if (Owner.Parent != root.Owner) point = Owner.Parent.ToLocal(root.Owner.ToWorld(point));
        Owner.LocalPosition = point with { Z = Owner.LocalPosition.Z };
        placedUnder = Owner.Parent;
    }

    protected override void OnEnabled()
    {
        Display.Resized += Place;
        Place();
    }

    protected override void OnStart()
    {
        if (placedUnder != Owner.Parent) Place();
    }

    protected override void OnDisabled() => Display.Resized -= Place;

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (Anchor)source;
        (Side, Offset, PixelOffset) = (from.Side, from.Offset, from.PixelOffset);
    }

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning) Place();
    }
}
