namespace Quorvel.Content.Gymnast.Face;

/// <summary>Paints what is her own: the skin of her face, and her bare lips.</summary>
static class Complexion
{
    public static Picture Skin(SkinTone tone) => (Patch.Face with { PixelsPerMillimetre = 8 / 3f }).Paint(canvas =>
    {
        canvas.Clear(tone.Base);
        var sheen = Colour.Blend(tone.Base, Colour.Hex(0xFFF4E8), 0.45f);
        canvas.Glow(0, 55, 70, 50, sheen.WithAlpha(0.4f));
        canvas.Glow(0, -99, 22, 11, sheen.WithAlpha(0.35f));
        canvas.BothSides(() =>
        {
            canvas.Glow(Lids.Spacing + 4, 20, 44, 27, Colour.Blend(tone.Shade, tone.Flush, 0.5f).WithAlpha(0.3f));
            canvas.Glow(76, -45, 42, 28, tone.Flush.WithAlpha(0.5f));
            canvas.Glow(78, -35, 9, 5, sheen.WithAlpha(0.6f));
        });
        Nose(canvas, tone, sheen);
    });

    /// <summary>A rosy wash, thin enough to take on each skin's own tone.</summary>
    public static Picture BareLips() => Patch.Mouth.Paint(canvas =>
    {
        canvas.Fade(Lips.Outline(), new(0, 5), new(0, -8), [Colour.Hex(0xDE5468, 0.72f), Colour.Hex(0xF8788A, 0.66f)], blur: 0.3f);
        canvas.Glow(0, -3.8f, 9, 1.7f, Colour.Hex(0xFFFFFF, 0.42f));
    });

    static void Nose(SKCanvas canvas, SkinTone tone, Colour sheen)
    {
        canvas.Glow(0, -36, 17, 13, tone.Flush.WithAlpha(0.36f));
        canvas.Glow(0, -44, 12, 4.5f, tone.Shade.WithAlpha(0.5f));
        canvas.Glow(0, -18, 4.5f, 18, sheen.WithAlpha(0.5f));
        canvas.Glow(1, -32.5f, 5, 3.6f, sheen.Lighter(0.35f).WithAlpha(0.9f));
        var underside = Brushwork.Stroke(t => new(17 * t - 8.5f, -39.5f - 3.6f * Brushwork.Swell(t)), t => 1.7f * Brushwork.Swell(t));
        canvas.Fill(underside, tone.Shade.Darker(0.08f).WithAlpha(0.9f), blur: 0.4f);
    }
}
