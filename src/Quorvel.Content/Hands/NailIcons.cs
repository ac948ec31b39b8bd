/*
 * Fills one atlas with the nail picker's pictures, each added as a function that paints it when
 * called. Register walks the outlines and shades of NailArt and hands every polish to AddPolish,
 * which paints it as a bottle with a swatch and again as the tuft of a brush. Cap and Brush are
 * painted apart from the polish and fit it only through BottleX and BrushLean.
 */
using Quorvel.Content.MakeUp;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hands;

/// <summary>The sprites of the nail picker: in the cell, and in the hand.</summary>
static class NailIcons
{
    public const string AtlasPath = "UI/Hands/Atlas/Hands";

    /// <summary>
    /// BottleX places both the full-size cap and the bottle, which is drawn at 0.7: its neck begins
    /// at 20 - 46 * 0.7 = -12.2 and the cap ends at -8, so they overlap by about 4.
    /// </summary>
    const float Width = 118, Height = 92, BottleX = -27, BrushLean = -32;

    /// <summary>The bottle's cap, which is the brush's handle and so is gone while the brush is out.</summary>
    public static readonly Drawing Cap = Art.Centred(Width, Height, canvas =>
        canvas.Solid(Shapes.Of("M-8 -42 H8 L12 -8 H-12Z").Rounded(4).At(BottleX, 0), Gold, outline: 1.5f));

    public static void Register()
    {
        var atlas = Atlas.Named(AtlasPath);
        atlas.Add("clean01", () => Art.Centred(Width, Height, canvas => Pad(canvas, 0, 0, 0.85f)));
        atlas.Add("clean02", () => Art.Centred(124, 124, canvas => Pad(canvas, -12, -14, 1)));
        atlas.Add("007_color_bg", () => Art.Centred(250, 170, Brush));
        foreach (var (index, outline) in NailArt.Outlines.Index())
            atlas.Add($"shape{index + 1:00}", () => Art.Centred(Width, Height, canvas => Fingertip(canvas, outline)));
        // The number of shades also sets how many patterns and decals are asked for, so Pattern
        // and Decal must accept each index of Shades. Index 0 gives "color01", "deco01" and
        // "chartlet01".
        foreach (int index in Enumerable.Range(0, NailArt.Shades.Length))
        {
            AddPolish(atlas, $"color{index + 1:00}", canvas => NailArt.Shade(canvas, index));
            AddPolish(atlas, $"deco{index + 1:00}", canvas => NailArt.Pattern(canvas, index));
            atlas.Add($"chartlet{index + 1:00}", () => Art.Centred(Width, 104, canvas => NailArt.Decal(canvas, index, scale: 0.88f)));
        }
    }

    /// <summary>
    /// The polish is painted under three different clips, so it has to cover the area around the
    /// origin and leave the edges to them.
    /// </summary>
    static void AddPolish(Atlas atlas, string name, Action<SKCanvas> polish)
    {
        atlas.Add(name, () => Art.Centred(Width, Height, canvas =>
        {
            using (canvas.At(BottleX, 20, 0.7f))
            {
                canvas.Solid(Shape.Box(0, -36, 24, 20, 4), Lilac, outline: 1.5f);
                canvas.Solid(Shape.Box(0, 0, 76, 64, 22), Cream);
                using (canvas.Within(Shape.Box(0, 0, 64, 52, 17))) polish(canvas);
                canvas.Stroke("M-23 10 V-12", White.WithAlpha(0.75f), 6);
            }
            // The bottle's block has ended, so this scale does not multiply with its 0.7.
            using var swatch = canvas.At(30, 10, 0.72f);
            using (canvas.Within(NailArt.Outlines[2])) polish(canvas);
            NailArt.Sheen(canvas, NailArt.Outlines[2]);
        }));
        atlas.Add(name + "_1", () => Art.Centred(96, 72, canvas =>
        {
            // The tuft is drawn pointing down, and the brush along x; the extra 90 degrees turn
            // its tip away from the handle.
            using var along = canvas.At(-8, 2, turn: 90 + BrushLean);
            Shape tuft = "M-9 -32 H9 C20 -6 18 18 0 34 C-18 18 -20 -6 -9 -32Z";
            using (canvas.Within(tuft)) polish(canvas);
            canvas.Stroke(tuft, Plum.WithAlpha(0.6f), 1.5f);
            canvas.Stroke("M-6 -12 Q-9 2 -5 14", White.WithAlpha(0.7f), 3);
        }));
    }

    static void Brush(SKCanvas canvas)
    {
        using var along = canvas.At(-115, 72, turn: BrushLean);
        canvas.Solid(Shape.Box(95, 0, 80, 12, 5), Cream, outline: 1.5f);
        canvas.Solid(Shapes.Of("M128 -24 L236 -16 V16 L128 24Z").Rounded(9), Gold);
        canvas.Solid(Shape.Box(134, 0, 16, 52, 6), Pink, outline: 1.5f);
        canvas.Fill(Shapes.Heart.At(186, 0, 0.22f, turn: 90), White);
    }

    static void Fingertip(SKCanvas canvas, Shape nail)
    {
        // At 0.7 and 12 lower the finger ends at 46 * 0.7 + 12 = 44.2, just inside the picture's
        // half height of 46.
        using var small = canvas.At(0, 12, 0.7f);
        canvas.Solid("M-45 46 V0 A45 47 0 0 1 45 0 V46Z", Gymnast.Face.SkinTone.Light.Base);
        canvas.Fill(nail, Ink.Down(Blush, Pink));
        NailArt.Sheen(canvas, nail);
    }

    static void Pad(SKCanvas canvas, float x, float y, float scale)
    {
        using var place = canvas.At(x, y, scale);
        Applicator.PaintPad(canvas);
    }
}
