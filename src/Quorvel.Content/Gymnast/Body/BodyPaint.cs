/*
 * Paints the pictures for her skin, nails and shadow. Skin hands Front and Back to the body shell,
 * and both work in paper doll coordinates: base colour first, then soft shading, then the leotard
 * over it. Front adds the star and sparkles last, since the cloth would cover them.
 */
using Quorvel.Content.Gymnast.Face;

namespace Quorvel.Content.Gymnast.Body;

/// <summary>Paints her skin with its practice leotard, her nails and her shadow.</summary>
static class BodyPaint
{
    static readonly Colour Cloth = Colour.Hex(0xC9A8FA), Hem = Palette.Cream;

    /// <summary>
    /// The top edge dips from 330 at the sides to 362 in the middle. The rest may run past the
    /// body, because Leotard clips it to the garment.
    /// </summary>
    static readonly Shape Shorts = "M-240 330 Q-70 330 0 362 Q70 330 240 330 V700 H-240Z";

    public static readonly Premade<SkinTone, Picture> Skins = new(Skin);

    /// <summary>By whether the nail is clean.</summary>
    public static readonly Premade<bool, Picture> Nails = new(isClean => Nail(isClean));

    public static Picture Skin(SkinTone tone) =>
        BodyShell.Skin.Paint(canvas => Front(canvas, tone), canvas => Back(canvas, tone), pixelsPerMillimetre: 1.3f).Seal();

    /// <summary>One nail, with its root at the bottom. The duller one is also the natural nail of the deepest skin.</summary>
    public static Picture Nail(bool isClean) => Picture.Paint(256, 256, canvas =>
    {
        var bed = Colour.Hex(isClean ? 0xFFC2C4u : 0xD9A48Cu);
        var edge = Colour.Hex(isClean ? 0xFFF6F0u : 0xE6CFAEu);
        canvas.Fill(Shape.Rect(0, 0, 256, 256), edge);
        // The bed overruns the picture at the sides and bottom, so only its rounded top shows, and
        // the edge colour is left as a tip about 40 pixels deep.
        canvas.Fill(Shape.Rect(-30, 40, 316, 400, 130), Ink.Down(bed, bed.Darker(0.06f)).Soft(3));
        canvas.Glow(Shape.Oval(128, 262, 70, 48), edge.WithAlpha(0.6f), blur: 6);
        if (isClean) canvas.Glow(Shape.Box(84, 130, 20, 110, 10), Colour.White.WithAlpha(0.65f), blur: 5);
    });

    public static Picture Shadow() => Picture.Paint(128, 128, canvas =>
    {
        var plum = Colour.Hex(0x3E1450);
        // The circle stops a pixel short of the picture's border and fades to nothing there, so
        // the shadow has no visible square edge.
        canvas.Fill(Shape.Circle(64, 64, 63),
            Ink.Radial(plum, plum.WithAlpha(0.9f), plum.WithAlpha(0.55f), plum.WithAlpha(0.16f), plum.WithAlpha(0)));
    });

    static void Front(SKCanvas canvas, SkinTone tone)
    {
        canvas.DrawColor(tone.Base);
        canvas.Glow(Shape.Oval(0, -52, 44, 34), tone.Shade.WithAlpha(0.5f), blur: 7);
        canvas.BothSides(() =>
        {
            canvas.Stroke("M14 26 Q36 18 62 20", ((Ink)tone.Shade.WithAlpha(0.3f)).Soft(2.5f), 4);
            canvas.Glow(Shape.Oval(PaperDoll.Knee.X, PaperDoll.Knee.Y, 20, 24), tone.Flush.WithAlpha(0.24f), blur: 10);
            Toes(canvas, tone);
        });
        Leotard(canvas);
        canvas.Fill(Shapes.Star.At(0, 132, 0.5f), Hem);
        canvas.BothSides(() => canvas.Fill(Shapes.Sparkle.At(42, 122, 0.18f), Hem));
    }

    static void Back(SKCanvas canvas, SkinTone tone)
    {
        canvas.DrawColor(tone.Base);
        canvas.BothSides(() =>
        {
            canvas.Glow(Shape.Oval(PaperDoll.Knee.X, PaperDoll.Knee.Y, 20, 6), tone.Shade.WithAlpha(0.25f), blur: 6);
            // The soles of every tone borrow the flush of the light one, while the knees and toes
            // in front use the tone's own.
            canvas.Glow(Shape.Box(PaperDoll.Ball.X, PaperDoll.Ball.Y - 20, 44, 150, 20),
                tone.Base.Mix(SkinTone.Light.Flush, 0.3f).Lighter(0.1f), blur: 7);
        });
        Leotard(canvas);
    }

    static void Toes(SKCanvas canvas, SkinTone tone)
    {
        // The origin stays at the toes until the method returns; without the restore, whatever is
        // painted next would be shifted.
        using var foot = canvas.At(PaperDoll.Toes.X, PaperDoll.Toes.Y);
        canvas.Glow(Shape.Oval(0, -8, 40, 22), tone.Flush.WithAlpha(0.22f), blur: 9);
    }

    static void Leotard(SKCanvas canvas)
    {
        var cut = PaperDoll.Practice;
        // The clip lasts to the end of the method and hides the outer half of the garment's
        // outline, so a stroke of 12 shows as a hem of 6. That hem comes last, to cover the ends
        // of the line around the shorts.
        using var within = canvas.Within(cut);
        canvas.Fill(cut, Ink.Down(Cloth.Lighter(0.25f), Cloth, Cloth.Darker(0.1f)));
        canvas.Fill(Shorts, Palette.Violet.Mix(Palette.Plum, 0.55f));
        canvas.Stroke(Shorts, Hem, 9);
        canvas.Stroke(cut, Hem, 12);
    }
}
