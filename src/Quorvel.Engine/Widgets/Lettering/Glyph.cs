using SkiaSharp;

namespace Quorvel.Engine.Widgets.Lettering;

/// <summary>The shape of a character at a font size of 1, with the origin on the baseline and y downwards.</summary>
/// <param name="outline">Null for a blank.</param>
sealed class Glyph(SKPath? outline, float advance)
{
    const int Diamond = '◆';
    const string DiamondOutline = "M.4 -.66 Q.52 -.47 .7 -.35 Q.52 -.23 .4 -.04 Q.28 -.23 .1 -.35 Q.28 -.47 .4 -.66Z";
    const float DiamondAdvance = 0.8f, BlankAdvance = 0.5f;

    public SKPath? Outline => outline;

    public float Advance => advance;

    public static bool IsHomeMade(int codePoint) => codePoint == Diamond;

    /// <summary>What stands for a character that no typeface has.</summary>
    public static Glyph HomeMade(int codePoint) =>
        codePoint == Diamond ? new(SKPath.ParseSvgPathData(DiamondOutline), DiamondAdvance) : new(null, codePoint < ' ' ? 0 : BlankAdvance);
}
