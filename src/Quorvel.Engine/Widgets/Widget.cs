using Quorvel.Engine.Widgets.Batching;

namespace Quorvel.Engine.Widgets;

/// <summary>
/// A rectangle of the UI. A plain one draws nothing, but has a size, a depth to be touched at, and an alpha for all below it.
/// Widgets are drawn by the depth of their panel, then by their own, and then in the order of the tree.
/// </summary>
public class Widget : Component
{
    const float PlainSide = 100;

    /// <summary>In UI units. It follows the <see cref="NativeSize"/> until it is set.</summary>
    public Vector2 Size
    {
        get => new(Width, Height);
        set => Resize(value.X, value.Y);
    }

    /// <inheritdoc cref="Size"/>
    public float Width
    {
        get => GivenWidth ?? NativeSize.X;
        set => Resize(value, GivenHeight);
    }

    /// <inheritdoc cref="Size"/>
    public float Height
    {
        get => GivenHeight ?? NativeSize.Y;
        set => Resize(GivenWidth, value);
    }

    /// <summary>The size of what it shows.</summary>
    public virtual Vector2 NativeSize => new(PlainSide);

    /// <summary>The point of the rectangle that lies at the object's position.</summary>
    public Side Pivot
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = Side.Center;

    public int Depth { get; set; }

    /// <summary>Its alpha also fades every widget below it.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>The alpha that it is drawn with: its own times that of every widget and panel above it.</summary>
    public float FinalAlpha => WidgetStack.AlphaAt(Owner);

    /// <summary>Gives its object a box collider that keeps to the rectangle.</summary>
    public bool IsTouchable
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    /// <summary>Draws it in another way than plainly, in a draw call of its own. The widget supplies the main texture.</summary>
    public Material? Material { get; set; }

    /// <summary>
    /// The panel that orders and clips it: the nearest above it, until another is set, which then holds for all below it too.
    /// Null goes back to the nearest.
    /// </summary>
    public Panel? Panel
    {
        get => Panel.Of(Owner);
        set => AdoptedBy = value;
    }

    /// <summary>The rectangle in its object's space.</summary>
    public Area Area => Size is var size ? Area.Between(-Pivot.Share() * size, (Vector2.One - Pivot.Share()) * size) : default;

    internal Panel? AdoptedBy
    {
        get => field is { IsRunning: true } ? field : null;
        private set;
    }

    /// <summary>The colour to paint with. The canvas has the alpha already.</summary>
    private protected Colour Hue => Colour.WithAlpha(1);

    private protected float? GivenWidth { get; private set; }

    private protected float? GivenHeight { get; private set; }

    /// <summary>Goes back to following the size of what it shows.</summary>
    public void UseNativeSize() => Resize(null, null);

    internal virtual void Paint(WidgetCanvas canvas)
    {
    }

    protected override void OnWake() => Reshaped();

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (Widget)source;
        (GivenWidth, GivenHeight, Pivot, Depth) = (from.GivenWidth, from.GivenHeight, from.Pivot, from.Depth);
        (Colour, Material, IsTouchable) = (from.Colour, from.Material, from.IsTouchable);
    }

    /// <summary>To be called when the rectangle may have changed.</summary>
    private protected void Reshaped()
    {
        if (IsTouchable && Owner != null && !Owner.IsDestroyed) Owner.FitCollider(Area);
    }

    void Resize(float? width, float? height)
    {
        (GivenWidth, GivenHeight) = (width, height);
        Reshaped();
    }
}
