/*
 * Draws a list of exhibits as one picture: a grid of equal cells, each a card of square views
 * above a label. The public Paint derives the grid from the widest exhibit and loads the typeface,
 * then has the private Paint fill each cell. The list must not be empty, since the widest of none
 * cannot be taken.
 */
using SkiaSharp;

namespace Quorvel.Tools.Sheets;

/// <summary>One resource on a sheet: a single picture, or several side by side as in a film strip.</summary>
sealed record Exhibit(string Label, IReadOnlyList<Picture> Views);

/// <summary>Lays exhibits out in rows, each over its label.</summary>
static class ContactSheet
{
    const int Gap = 8, LabelHeight = 22;
    const float Shape = 1.5f;

    static readonly Colour Paper = Colour.Hex(0xFFF6FB), Card = Colour.Hex(0xE6DAF2), Ink = Colour.Hex(0x6B2C7A);

    public static Picture Paint(IReadOnlyList<Exhibit> exhibits, int side)
    {
        int width = exhibits.Max(exhibit => exhibit.Views.Count) * side + Gap, height = side + LabelHeight + Gap;
        // Columns c and rows count / c come nearest to the proportion Shape when c squared is
        // Shape * count * height / width. Ten single views at side 200 have cells of 208 by 230,
        // so c is the root of 16.6, rounded to 4, and the rows round up to 3.
        int columns = Math.Clamp((int)MathF.Round(MathF.Sqrt(Shape * exhibits.Count * height / width)), 1, exhibits.Count);
        int rows = (exhibits.Count + columns - 1) / columns;
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(AssetFolder.Read("fonts/Fredoka-SemiBold.ttf")));
        return Picture.Paint(columns * width + Gap, rows * height + Gap, canvas =>
        {
            canvas.Clear(Paper);
            foreach (var (i, exhibit) in exhibits.Index())
                Paint(canvas, exhibit, SKRect.Create(Gap + i % columns * width, Gap + i / columns * height, width - Gap, side), typeface);
        });
    }

    static void Paint(SKCanvas canvas, Exhibit exhibit, SKRect card, SKTypeface typeface)
    {
        using var paint = new SKPaint { Color = Card, IsAntialias = true };
        canvas.DrawRoundRect(card, Gap, Gap, paint);
        foreach (var (i, view) in exhibit.Views.Index())
        {
            using var image = view.ToImage();
            var frame = SKRect.Create(card.Left + i * card.Height, card.Top, card.Height, card.Height);
            canvas.DrawImage(
                image, frame.AspectFit(new(view.Width, view.Height)), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        using var font = new SKFont(typeface, LabelHeight * 0.7f);
        // A label wider than its card is scaled down to fit; a narrower one keeps its size.
        font.Size *= MathF.Min(1, card.Width / font.MeasureText(exhibit.Label));
        paint.Color = Ink;
        canvas.DrawText(exhibit.Label, card.MidX, card.Bottom + LabelHeight * 0.75f, SKTextAlign.Center, font, paint);
    }
}
