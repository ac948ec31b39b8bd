using Quorvel.Content.Gymnast.Face;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.MakeUp;

/// <summary>Little pictures of how a shade will look on her. They are painted round the origin, to fit a cell.</summary>
static class Swatches
{
    static readonly Colour Skin = SkinTone.Light.Base, Lashes = Colour.Hex(0x4A2238), Hair = Colour.Hex(0xD9772E);

    /// <summary>A patch of skin with the shade on it, and beside it the brush that puts it on.</summary>
    public static void Shade(SKCanvas canvas, IMakeUp shade, Applicator tool)
    {
        var patch = Shape.Box(-14, 0, 98, 88, 34);
        canvas.Fill(patch, Ink.Radial(Skin.Lighter(0.3f), Skin));
        using (canvas.Within(patch))
        using (canvas.At(-14, 0))
        {
            float scale = shade.Patch == Patch.Eye ? 0.92f : 1.4f;
            canvas.Scale(scale, -scale);
            if (shade.Patch == Patch.Eye) canvas.Translate(-4, -7);
            shade.Paint(canvas);
            if (shade.Patch == Patch.Eye) Eye(canvas);
        }
        using (canvas.At(42, 0, scale: 94 / (tool.Foot - tool.Top), turn: 10))
        {
            canvas.Scale(tool == Applicator.Sponge || tool == Applicator.Pen ? 1.7f : 1, 1);
            canvas.Translate(0, -(tool.Top + tool.Foot) / 2);
            tool.Handle(canvas);
            tool.PaintHead(canvas, shade);
        }
    }

    /// <summary>A doll's face that wears a face painting.</summary>
    public static void Face(SKCanvas canvas, IMakeUp painting)
    {
        Shape face = "M0 104 C90 104 132 60 130 -10 C128 -80 60 -116 0 -116 C-60 -116 -128 -80 -130 -10 C-132 60 -90 104 0 104Z";
        canvas.Scale(0.43f, -0.43f);
        canvas.BothSides(() => canvas.Solid(Shape.Oval(128, -14, 15, 22), Skin, outline: 3));
        canvas.Fill(face, Ink.Radial(Skin.Lighter(0.3f), Skin));
        using (canvas.Within(face)) painting.Paint(canvas);
        canvas.Stroke(face, SkinTone.Light.Shade, 3);
        canvas.BothSides(() => canvas.Solid("M-1 116 C100 118 150 66 134 -6 C120 56 70 80 -1 102Z", Hair, outline: 3));
        canvas.BothSides(() =>
        {
            using var socket = canvas.At(Lids.Spacing, 0, scale: 0.9f);
            Eye(canvas);
        });
        canvas.Stroke("M-20 -64 Q0 -82 20 -64", Cherry.Lighter(0.2f), 7);
    }

    /// <summary>In the units of the lids, with y up.</summary>
    static void Eye(SKCanvas canvas)
    {
        var opening = Shape.Polygon(Enumerable.Range(0, 36).Select(step => Lids.Usual.Rim(step * 10)));
        canvas.Fill(opening, White);
        using (canvas.Within(opening))
        {
            canvas.Fill(Shape.Circle(-1, 4, 19), Ink.Down(Sky.Lighter(0.4f), Sky.Darker(0.3f)));
            canvas.Fill(Shape.Circle(-1, 4, 10), Lashes);
            canvas.Fill(Shape.Circle(-8, 11, 5), White);
        }
        canvas.Stroke(opening, Lashes.WithAlpha(0.4f), 1.2f);
        canvas.Stroke(Shape.Through(Enumerable.Range(0, 19).Select(step => Lids.Usual.Rim(step * 10))), Lashes, 2.6f);
    }
}
