/*
 * Paints the face's skin for a given tone, and a translucent wash for bare lips. Skin clears the
 * patch to the base colour, then lays hazes over it, with the nose last; Skins wraps that method,
 * keyed by tone.
 */
namespace Quorvel.Content.Gymnast.Face;

/// <summary>Paints what is her own: the skin of her face, and her bare lips.</summary>
static class Complexion
{
    public static readonly Premade<SkinTone, Picture> Skins = new(Skin);

    public static Picture Skin(SkinTone tone) => (Patch.Face with { PixelsPerMillimetre = 8 / 3f }).Paint(canvas =>
    {
        canvas.Clear(tone.Base);
        var sheen = tone.Base.Mix(Colour.Hex(0xFFE4C8), 0.4f).Lighter(0.08f);
        canvas.Haze(0, 60, 90, 60, sheen.WithAlpha(0.2f));
        canvas.BothSides(() =>
        {
            canvas.Haze(Lids.Spacing + 4, 22, 48, 30, tone.Shade.Mix(tone.Flush, 0.5f).WithAlpha(0.3f));
            canvas.Haze(74, -48, 42, 28, tone.Flush.WithAlpha(0.52f));
            canvas.Haze(76, -39, 12, 7, sheen.WithAlpha(0.35f));
        });
        // The nose lies on the midline, so it is painted once, outside BothSides; run twice, its
        // translucent layers would double.
        Nose(canvas, tone, sheen);
    }).Seal();

    /// <summary>A rosy wash, thin enough to take on each skin's own tone.</summary>
    public static Picture BareLips() => Patch.Mouth.Paint(canvas =>
    {
        Colour upper = Colour.Hex(0xD84458, 0.55f), lower = Colour.Hex(0xF45C70, 0.55f);
        canvas.Fill(Lips.Outline(), Ink.Between(new(0, 5), new(0, -8), upper, lower).Soft(0.3f));
        canvas.Haze(0, -3.8f, 9, 1.7f, Colour.Hex(0xFFFFFF, 0.36f));
    });

    static void Nose(SKCanvas canvas, SkinTone tone, Colour sheen)
    {
        canvas.Haze(0, -36, 18, 13, tone.Flush.WithAlpha(0.36f));
        canvas.Haze(0, -45, 13, 5, tone.Shade.WithAlpha(0.5f));
        canvas.Haze(0, -22, 7, 18, sheen.WithAlpha(0.25f));
        canvas.Haze(1, -33, 5.5f, 4, sheen.Lighter(0.25f).WithAlpha(0.8f));
        // The curve runs from x = -9.5 to 9.5 and sags from y = -40 to -44 at the middle, where
        // the stroke is 2 wide; it tapers to nothing at both ends.
        var underside = Strokes.Swelling(t => new(19 * t - 9.5f, -40 - 4 * Strokes.Swell(t)), t => 2 * Strokes.Swell(t));
        canvas.Glow(underside, tone.Shade.Inked(0.1f), blur: 0.4f);
    }
}
