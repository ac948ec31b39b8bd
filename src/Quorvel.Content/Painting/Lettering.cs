namespace Quorvel.Content.Painting;

/// <summary>Words as part of a picture: signs, logos, numbers on things. Words that change, or are translated, belong in a label.</summary>
public static class Lettering
{
    const float CapitalHeight = 0.7f;

    static readonly Lazy<SKTypeface> Latin = Load("fonts/Fredoka-SemiBold.ttf"), Chinese = Load("fonts/ZcoolKuaiLe.ttf");

    /// <summary>The outline of one line of text, with the middle of its capitals at the origin.</summary>
    public static Shape Of(string text, float size) => new Shape(() =>
    {
        using var font = FontFor(text, size);
        using var letters = font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, size * CapitalHeight / 2));
        return letters.Simplify() ?? new SKPath(letters);
    });

    public static float Width(string text, float size)
    {
        using var font = FontFor(text, size);
        return font.MeasureText(text);
    }

    /// <summary>Writes a line centred on a point.</summary>
    public static void Write(this SKCanvas canvas, string text, float x, float y, float size, Ink ink) =>
        canvas.Fill(Of(text, size).At(x, y), ink);

    /// <summary>Writes a line in white with a thick coloured edge, as on a sign.</summary>
    public static void Headline(this SKCanvas canvas, string text, float x, float y, float size, Colour colour) =>
        canvas.Emboss(Of(text, size).At(x, y), colour, edge: size * 0.09f);

    static SKFont FontFor(string text, float size) =>
        new((text.Any(letter => letter >= '\u2E80') ? Chinese : Latin).Value, size)
        { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    static Lazy<SKTypeface> Load(string file) => new(() =>
    {
        using var data = SKData.CreateCopy(AssetFolder.Read(file));
        return SKTypeface.FromData(data);
    });
}
