using Quorvel.Engine.Widgets.Batching;
using Quorvel.Engine.Widgets.Lettering;

namespace Quorvel.Engine.Widgets;

/// <summary>
/// Shows a text, and never cuts it off. With no size set it is as large as its text. With a width it wraps and grows downwards;
/// with a height too, or a limit on its lines, its letters shrink until they fit.
/// </summary>
public sealed class Label : Widget
{
    readonly TextLayout layout = new();

    public Label()
    {
    }

    public Label(string text, float fontSize = 32) => (Text, FontSize) = (text, fontSize);

    /// <summary>A line feed starts a new line, and blanks are kept.</summary>
    public string Text
    {
        get;
        set
        {
            field = value ?? "";
            Reshaped();
        }
    } = "";

    /// <summary>Null for <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set; }

    /// <summary>In UI units, before any shrinking.</summary>
    public float FontSize { get; set; } = 32;

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    /// <summary>0 for any number.</summary>
    public int MaxLines { get; set; }

    /// <summary>Where the lines lie in the rectangle; null for the side of the pivot.</summary>
    public Side? Alignment { get; set; }

    /// <summary>The width of the rim round each letter, in UI units.</summary>
    public float Outline { get; set; }

    public Colour OutlineColour { get; set; } = Colour.White;

    /// <summary>Where the shadow lies from the text, in UI units; zero for none.</summary>
    public Vector2 Shadow { get; set; }

    public Colour ShadowColour { get; set; } = Colour.Black.WithAlpha(0.3f);

    public int LineCount => Layout.Lines.Length;

    /// <summary>The font size at which the text fits.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>The size of the text as it is wrapped and fitted now.</summary>
    public override Vector2 NativeSize => Layout.Size;

    /// <summary>The character before which a caret is shown.</summary>
    internal int? Caret { get; set; }

    TextLayout Layout => layout.For(new(Text, Font ?? Font.Default, FontSize, LineSpacing, GivenWidth, GivenHeight, MaxLines));

    internal override void Paint(WidgetCanvas canvas)
    {
        var area = Area;
        if (!canvas.MaySee(Area.Around(area.Centre, area.Size + new Vector2(FontSize)))) return;
        var pen = new Pen(canvas, Layout, area, Alignment ?? Pivot);
        float shrunk = layout.FontSize / FontSize;
        if (Shadow != Vector2.Zero) pen.Write(ShadowColour, Outline * shrunk, Shadow * shrunk);
        if (Outline > 0) pen.Write(OutlineColour, Outline * shrunk);
        pen.Write(Hue);
        if (Caret is { } caret) pen.Mark(caret, Hue);
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (Label)source;
        (Text, Font, FontSize, LineSpacing) = (from.Text, from.Font, from.FontSize, from.LineSpacing);
        (MaxLines, Alignment, Outline, OutlineColour) = (from.MaxLines, from.Alignment, from.Outline, from.OutlineColour);
        (Shadow, ShadowColour) = (from.Shadow, from.ShadowColour);
        base.CopySettings(source, copies);
    }
}
