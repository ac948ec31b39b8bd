using Quorvel.Engine.Widgets.Batching;

namespace Quorvel.Engine.Widgets;

/// <summary>Shows a sprite of an atlas, tinted by its colour. With an empty or unknown name it shows nothing.</summary>
public sealed class Sprite : Widget
{
    SpriteArt? art;

    public Sprite()
    {
    }

    public Sprite(Atlas? atlas, string name) => (Atlas, SpriteName) = (atlas, name);

    public Sprite(string atlas, string name) : this(Atlas.Named(atlas), name)
    {
    }

    /// <summary>Shows art that is in no atlas, until it is given a name, which is then looked for in the atlas given.</summary>
    public Sprite(SpriteArt art, Atlas? atlas = null)
    {
        Atlas = atlas;
        this.art = art;
    }

    public Atlas? Atlas
    {
        get;
        set
        {
            field = value;
            LookAgain();
        }
    }

    public string SpriteName
    {
        get;
        set
        {
            field = value;
            LookAgain();
        }
    } = "";

    public SpriteArt? Art => art ??= Atlas?.Find(SpriteName);

    public Fill Fill { get; set; }

    /// <summary>The share that is shown, 0..1. A straight fill shortens a sliced sprite, so that a bar keeps its ends.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    public override Vector2 NativeSize => Art?.Size ?? Vector2.Zero;

    internal override void Paint(WidgetCanvas canvas)
    {
        if (Art == null && SpriteName != "") Atlas?.NoteMissing(SpriteName);
        var area = Area;
        if (Art is not { } shown || FillAmount == 0 || !canvas.MaySee(area)) return;
        if (shown.Border != default && Fill.Direction() is var way && way != Vector2.Zero) area = Shortened(area, way);
        else canvas.Uncover(area, Fill, FillAmount);
        var rasters = World.State<SpriteRasters>();
        if (shown.Border == default) canvas.Stretch(rasters.Of(shown, area.Size, canvas.Zoom), area, Hue);
        else canvas.Slice(rasters.Of(shown, shown.Size, canvas.Zoom), shown, area, Hue);
    }

    /// <summary>A sprite that will soon be seen has its pixels painted while the frame goes on.</summary>
    protected override void OnEnabled() => Foresee();

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (Sprite)source;
        (Atlas, SpriteName, art, Fill, FillAmount) = (from.Atlas, from.SpriteName, from.art, from.Fill, from.FillAmount);
        base.CopySettings(source, copies);
    }

    Area Shortened(Area area, Vector2 way)
    {
        var missing = way * area.Size * (1 - FillAmount);
        return Area.Around(area.Centre - missing / 2, area.Size - Vector2.Abs(missing));
    }

    // Rules often set the name that a sprite has already, in every frame; only new art is worth painting ahead.
    void LookAgain()
    {
        var before = art;
        art = null;
        Reshaped();
        if (IsRunning && Art != before) Foresee();
    }

    void Foresee()
    {
        if (Art is not { } shown || FillAmount == 0) return;
        World.State<SpriteRasters>().Foresee(shown, shown.Border == default ? Area.Size : shown.Size, UiRoot.ZoomOf(Owner));
    }
}
