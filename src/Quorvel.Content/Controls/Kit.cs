using System.Runtime.CompilerServices;

namespace Quorvel.Content.Controls;

/// <summary>
/// The small things that screens are built from. Each is made round its own origin, at depth 0, so what comes later in a tree lies on top.
/// </summary>
public static class Kit
{
    /// <summary>Sizes of buttons. A child's finger needs the small one at least.</summary>
    public const float Small = 64, Usual = 84, Large = 128;

    /// <summary>From the edge of the screen to the middle of a usual button in a corner.</summary>
    public const float Corner = 62;

    const float TouchMargin = 8, PillHeight = 80;

    static readonly ConditionalWeakTable<Drawing, SpriteArt> Arts = [];

    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).Holding(children);

    public static SceneObject Picture(string name, Drawing drawing) => new SceneObject(name).With(Sprite(drawing));

    /// <summary>A picture that the rules change by name.</summary>
    public static SceneObject Picture(string name, string atlas, string sprite = "") =>
        new SceneObject(name).With(new Sprite(atlas, sprite));

    /// <param name="atlas">Where it is to look, should the rules give it a sprite's name.</param>
    public static Sprite Sprite(Drawing drawing, string? atlas = null) =>
        new(Arts.GetValue(drawing, static art => new(art)), atlas == null ? null : Atlas.Named(atlas));

    /// <summary>The words of a row of the strings table; none for a key that has no row.</summary>
    public static string Words(string key) => StringsTemplate.Text(key);

    /// <summary>Plum words for a light ground. They wrap to a width, and shrink to fit a height too.</summary>
    public static SceneObject Label(string name, string text, float size = 32, float? width = null, float? height = null,
        Side align = Side.Center) =>
        Boxed(name, new(text, size) { Colour = Palette.Plum, Alignment = align }, width, height);

    /// <summary>
    /// White words with an edge, for a ground of the given colour or for a picture. They shrink to fit a width on one line.
    /// </summary>
    public static SceneObject Title(string name, string text, Colour ground, float size = 44, float? width = null)
    {
        var edge = ground.Darker(0.48f);
        var label = new Label(text, size)
        { Outline = size * 0.1f, OutlineColour = edge, Shadow = new(0, -size * 0.06f), ShadowColour = edge };
        label.MaxLines = 1;
        return Boxed(name, label, width, null);
    }

    /// <summary>Any drawing as a button; it squashes when it is pressed.</summary>
    public static SceneObject Button(string name, Drawing face)
    {
        const float Untouchable = (Faces.Spill - TouchMargin) * 2;
        return Picture(name, face).With(new BoxCollider(face.Width - Untouchable, face.Height - Untouchable), new Button());
    }

    public static SceneObject RoundButton(string name, Shape glyph, Colour colour, float size = Usual) =>
        Button(name, Faces.Round(glyph, colour, size));

    /// <summary>A long button with a glyph, for those who cannot read, and words, for those who can.</summary>
    public static SceneObject PillButton(string name, Shape glyph, Colour colour, string text, float width = 260, string label = "Label") =>
        Button(name, Faces.Pill(colour, width, PillHeight)).Holding(
            Picture("Glyph", Faces.Sign(glyph, colour, 44)).At(46 - width / 2, 2),
            Title(label, text, colour, size: 32, width - 100).At(28, 3));

    /// <summary>Sets things side by side, this far from middle to middle.</summary>
    public static SceneObject Row(float spacing, params SceneObject[] items) =>
        Group("Row", items.Select((item, i) => item.At((i - (items.Length - 1) / 2f) * spacing, 0)));

    public static SceneObject Column(float spacing, params SceneObject[] items) =>
        Group("Column", items.Select((item, i) => item.At(0, ((items.Length - 1) / 2f - i) * spacing)));

    /// <summary>A <see cref="ProgressBar"/> whose children are "Groove" and "Filling".</summary>
    public static SceneObject Bar(string name, float width, Colour colour, float height = 34)
    {
        var filling = new Sprite(new SpriteArt(Grounds.Filling(width, height, colour)) { Border = new(height / 2, 0) });
        return Group(name, Picture("Groove", Grounds.Groove(width, height)), new SceneObject("Filling").With(filling))
            .With(new ProgressBar { Bar = filling });
    }

    /// <summary>A speech bubble whose words are the label "text", or one of the name given.</summary>
    /// <param name="tail">Where its point is, from its middle.</param>
    public static SceneObject Bubble(string name, string text, float width, float height, Vector2 tail, string label = "text") =>
        Picture(name, Grounds.Bubble(width, height, tail)).Holding(Label(label, text, 32, width - 64, height - 36));

    /// <summary>A title on a ribbon; its label is "title".</summary>
    public static SceneObject Banner(string text, Colour colour, float width = 340) =>
        Picture("Banner", Grounds.Banner(width, colour)).Holding(Title("title", text, colour, size: 44, width - 110).At(0, 3));

    /// <summary>Dims, and takes the touches of, the whole screen.</summary>
    public static SceneObject Veil(string name, float alpha = 0.45f) => new SceneObject(name).With(
        new Sprite(CommonSprites.Atlas, CommonSprites.Solid)
        { Size = CommonSprites.BeyondTheScreen, Colour = Palette.Night.WithAlpha(alpha), IsTouchable = true });

    static SceneObject Boxed(string name, Label label, float? width, float? height)
    {
        if (width is { } across) label.Width = across;
        if (height is { } down) label.Height = down;
        return new SceneObject(name).With(label);
    }
}
