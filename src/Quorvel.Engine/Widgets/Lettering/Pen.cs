/*
 * Draws text that is already broken into lines, one letter raster at a time. Write walks the rows,
 * taking each baseline origin from Start and advancing it letter by letter, while Stamp finds the
 * raster and stretches it onto the canvas; Mark builds a caret from the same measures. Later calls
 * paint over earlier ones, so shadow and rim must be written before the face.
 */
using Quorvel.Engine.Widgets.Batching;

namespace Quorvel.Engine.Widgets.Lettering;

/// <summary>Writes a laid-out text into a rectangle.</summary>
readonly struct Pen(WidgetCanvas canvas, TextLayout layout, Area area, Side alignment)
{
    // How far below the middle of a line its baseline lies, in font sizes: half the height of a capital.
    const float BaselineDrop = 0.35f;
    const float CaretWidth = 0.07f, LargestPixelSize = 512;

    public void Write(Colour colour, float swelling = 0, Vector2 offset = default)
    {
        // The cap keeps the font size of a raster within 512 pixels; larger text is stretched from
        // that.
        float density = MathF.Min(World.State<RasterPages>().Density * RasterPages.Step(canvas.Zoom), LargestPixelSize / layout.FontSize);
        bool isExact = canvas.IsUprightAt(density);
        for (int row = 0; row < layout.Lines.Length; row++)
        {
            var (line, origin) = (layout.Lines[row], Start(row) + offset);
            foreach (var letter in layout.Letters[line.First..line.End])
            {
                if (letter.Glyph.Outline != null) Stamp(letter.Glyph, origin, colour, swelling, density, isExact);
                origin.X += letter.Glyph.Advance * layout.FontSize;
            }
        }
    }

    /// <summary>Marks the gap before a character of the first line.</summary>
    public void Mark(int character, Colour colour)
    {
        var foot = Start(0);
        // An index beyond the first line puts the caret at that line's end.
        foreach (var letter in layout.Letters[..Math.Min(character, layout.Lines[0].End)]) foot.X += letter.Glyph.Advance * layout.FontSize;
        var bar = Area.Around(foot + new Vector2(0, BaselineDrop * layout.FontSize), new Vector2(CaretWidth, 1) * layout.FontSize);
        canvas.Stretch(new(Picture.White, Area.Whole, Vector2.Zero), bar, colour);
    }

    Vector2 Start(int row)
    {
        var free = (area.Size - new Vector2(layout.Lines[row].Width * layout.FontSize, layout.Size.Y)) * alignment.Share();
        return area.Min + free + new Vector2(0, layout.Size.Y - (row + 0.5f) * layout.LineHeight - BaselineDrop * layout.FontSize);
    }

    void Stamp(Glyph glyph, Vector2 origin, Colour colour, float swelling, float density, bool isExact)
    {
        int phase = 0;
        if (isExact)
        {
            var pixel = canvas.ToPixel(origin);
            // Rounds to the nearest third of a pixel: 10.4 becomes about 10.57, so the phase is 1
            // and the origin moves to 10, the raster itself holding the third. 9.9 carries over to
            // 10 with phase 0.
            float across = pixel.X + 0.5f / GlyphRasters.Phases;
            phase = (int)((across - MathF.Floor(across)) * GlyphRasters.Phases);
            origin += (new Vector2(MathF.Floor(across), WidgetCanvas.Snap(pixel).Y) - pixel) / density;
        }
        var (raster, corner) = World.State<GlyphRasters>().Of(glyph, layout.FontSize * density, swelling * density, phase);
        canvas.Stretch(raster, Area.Between(origin + corner / density, origin + (corner + raster.Pixels) / density), colour);
    }
}
