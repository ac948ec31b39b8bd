using Quorvel.Engine.Widgets.Batching;

namespace Quorvel.Engine.Widgets;

/// <summary>Shows a whole texture, such as a photo, tinted by its colour. Without one it shows nothing.</summary>
public sealed class TextureWidget : Widget
{
    public TextureWidget()
    {
    }

    public TextureWidget(Texture? texture) => Texture = texture;

    public Texture? Texture
    {
        get => field.IfExists();
        set
        {
            field = value;
            Reshaped();
        }
    }

    /// <summary>The part of the texture that is shown.</summary>
    public Area Tile { get; set; } = Area.Whole;

    public override Vector2 NativeSize =>
        Texture is { } shown ? new Vector2(shown.Width, shown.Height) / shown.PixelsPerUnit : Vector2.Zero;

    internal override void Paint(WidgetCanvas canvas)
    {
        if (Texture is { } shown) canvas.Stretch(new(shown, Tile, Vector2.Zero), Area, Hue);
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (TextureWidget)source;
        (Texture, Tile) = (from.Texture, from.Tile);
        base.CopySettings(source, copies);
    }
}
