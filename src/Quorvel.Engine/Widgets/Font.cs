using Quorvel.Engine.Widgets.Lettering;
using SkiaSharp;

namespace Quorvel.Engine.Widgets;

/// <summary>Typefaces in the order in which they are asked for each character.</summary>
public sealed class Font : Asset
{
    const string DefaultPath = "Fonts/Default";

    // Outlines are taken at this size and scaled, so that text measures the same at every size of window.
    const float MasterSize = 256;

    readonly SKFont[] faces;
    readonly Dictionary<int, Glyph> glyphs = [];

    /// <param name="files">TrueType or OpenType files.</param>
    public Font(params byte[][] files) => faces = Array.ConvertAll(files, file =>
        new SKFont(SKTypeface.FromData(SKData.CreateCopy(file)) ?? throw new FormatException("This is not a typeface."), MasterSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        });

    /// <summary>The font of labels that name none. Until one is registered, text takes up room but is not seen.</summary>
    public static Font Default => Assets.Load<Font>(DefaultPath) ?? World.State<Faceless>().Font;

    public static void RegisterDefault(Func<Font> make) => Assets.Register(DefaultPath, make, Keeping.Always);

    /// <summary>Whether a character can be shown.</summary>
    public bool Has(int codePoint) => Array.Exists(faces, face => face.ContainsGlyph(codePoint)) || Glyph.IsHomeMade(codePoint);

    internal Glyph GlyphOf(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph)) glyphs[codePoint] = glyph = Trace(codePoint);
        return glyph;
    }

    Glyph Trace(int codePoint)
    {
        if (Array.Find(faces, face => face.ContainsGlyph(codePoint)) is not { } found) return Glyph.HomeMade(codePoint);
        ushort id = found.GetGlyph(codePoint);
        var outline = found.GetGlyphPath(id);
        outline?.Transform(SKMatrix.CreateScale(1 / MasterSize, 1 / MasterSize));
        return new(outline is { IsEmpty: false } ? outline : null, found.MeasureText([id]) / MasterSize);
    }

    sealed class Faceless
    {
        public Font Font { get; } = new();
    }
}
