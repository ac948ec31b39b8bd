namespace Quorvel.Content.Controls;

/// <summary>How the cells of a picker look. An icon is shown at its own size, so draw icons about 12 smaller than the cell.</summary>
/// <param name="Atlas">Where the icons are, by the names in the catalogue.</param>
public sealed record Cell(string Atlas, float Width = Cell.Paired, float Height = Cell.Paired)
{
    /// <summary>The side of a cell of which two fit in a row, since the rules set them 130 apart.</summary>
    public const float Paired = 122;

    public const float Gap = 8;

    // The rules put a pulled-out icon's extra sprites at depths 2 and 3.
    const int IconDepth = 1, BadgeDepth = 4;

    /// <summary>How far apart their rows are seen in a list, as the rules lay them out: by default their height and the gap.</summary>
    public float Pitch
    {
        get => field > 0 ? field : Height + Gap;
        init;
    }

    /// <summary>How tall a row is seen, which the rules may make more than their height.</summary>
    public float Tall
    {
        get => field > 0 ? field : Height;
        init;
    }

    /// <summary>The colour of the cushion that they lie on.</summary>
    public Colour Colour { get; init; } = Palette.Blush;

    /// <summary>Whether a faint copy of its icon stays in the cell while the icon is held out of it.</summary>
    public bool ShadesHeldIcon { get; init; }

    /// <summary>Adds to, or changes, each cell as it is built.</summary>
    public Action<SceneObject>? Trim { get; init; }

    public SceneObject Build(string name = "Cell")
    {
        var corner = new Vector2(Width / 2 - 16, Height / 2 - 16);
        var icon = Kit.Picture("Icon", Atlas).Holding(new SceneObject("Offset"), new SceneObject("Collision"))
            .With(new BoxCollider(Width + Gap, Height + Gap), new DragObject(), new ScrollHandle());
        icon.Require<Sprite>().Depth = IconDepth;
        SceneObject[] shade = ShadesHeldIcon ? [IconShade.Build(IconDepth)] : [];
        var cell = Kit.Group(name, [
            Swappable("bg", Grounds.Cell(Width, Height, Colour)),
            .. shade,
            icon,
            Badge(Swappable("Selected", Grounds.Chosen(Width, Height))),
            Badge(Kit.Picture("New", Faces.Charm(Shapes.Star, Palette.Gold, 36))).At(-corner.X, corner.Y),
            Badge(Kit.Picture("Level", Faces.Round(Glyphs.Lock, Palette.Violet, 40))).At(corner.X, corner.Y)
                .Holding(Badge(Kit.Title("LevelLab", "", Palette.Violet, size: 20)).At(-46, 0)),
        ]);
        Trim?.Invoke(cell);
        return cell.OnLayer(Layers.Ui);
    }

    /// <summary>The path of the template of these cells, for one picker.</summary>
    internal string TemplateFor(string picker)
    {
        string path = $"{Atlas}/{picker}/Cell";
        if (!Assets.Has(path)) Assets.RegisterTemplate(path, () => Build());
        return path;
    }

    static SceneObject Badge(SceneObject badge)
    {
        var widget = badge.Require<Widget>();
        (widget.Depth, widget.Alpha) = (BadgeDepth, 0);
        return badge;
    }

    /// <summary>Shows a drawing until a stage names a sprite of the icons' atlas in its place.</summary>
    SceneObject Swappable(string name, Drawing drawing) => new SceneObject(name).With(Kit.Sprite(drawing, Atlas));
}
