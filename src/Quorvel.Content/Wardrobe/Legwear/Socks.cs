/*
 * Paints one leg of hose or footwear about x = 0, at the paper doll's heights, and uses that
 * painting for both the garment and its icon. Make paints the pair, front and back, cuts a mesh
 * from the body's shell by the picture, and pins on the brooch if there is one. Icon draws two
 * legs from the side, folding the same painting at the instep. Paint is told its top because the
 * icon's legs are shorter than the doll's.
 */
using Quorvel.Content.Gymnast.Body;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Wardrobe.Legwear;

/// <summary>
/// Warmers and Leggings have no foot, Trainers and Boots have laces, and Slippers are painted by a
/// method of their own. A new kind would begin at 610, like Leggings, until Top had a case for it.
/// </summary>
enum Hose { Slippers, Trainers, Ankle, Boots, Warmers, Knee, Long, Leggings }

/// <summary>What she wears on her legs and feet, painted on the paper doll.</summary>
sealed record Socks(Hose Kind, Scheme Scheme, Print Print, Brooch? Brooch = null) : IGarment
{
    // One leg is painted about its own middle line, wide enough for the plump leg of the icon.
    const float Half = 120, Instep = 1250, End = 1450;

    /// <summary>
    /// The calf ends and the foot begins in a half circle of radius 60 about the origin, so the
    /// foot can turn there without opening a gap.
    /// </summary>
    static readonly Shape Calf = "M-72 -600 H72 Q70 -100 60 0 A60 60 0 0 1 -60 0 Q-70 -100 -72 -600Z";
    static readonly Shape Foot = "M-60 0 A60 60 0 0 1 60 0 L56 150 A56 60 0 0 1 -56 150Z";

    /// <summary>Where it begins on the paper doll.</summary>
    float Top => Kind switch
    {
        Hose.Trainers => 1170,
        Hose.Ankle => 1110,
        Hose.Slippers => 1060,
        Hose.Boots => 1000,
        Hose.Warmers or Hose.Knee => 890,
        Hose.Long => 740,
        _ => 610,
    };

    public SceneObject Make()
    {
        var shell = BodyShell.Legs with { Window = BodyShell.Legs.Window with { Top = Top - 40 }, Lift = Kind == Hose.Warmers ? 0.004f : 0.002f };
        var picture = shell.Paint(canvas => PaintPair(canvas, isBack: false), canvas => PaintPair(canvas, isBack: true));
        var mesh = shell.Cut(picture);
        if (Brooch == null || BodyMesh.Under(new(PaperDoll.Knee.X, BroochPlace(Top))) is not var (point, normal))
            return Garment.Of(mesh, BodyShell.Cloth(picture));
        // Tilted to lie flat on the body: not at all where the normal is level, and by the full 90
        // degrees where it points straight up. It is then lifted off along the normal.
        var pin = Brooch.Ornament.Model(Scheme, 0.06f).Turned(x: -90 * normal.Y).At(point + normal * 0.008f);
        return Garment.Of(mesh.Add(pin.Paired().Weighted(Weighting.Skin), part: 1), BodyShell.Cloth(picture), Ornaments.Satin());
    }

    public SpriteArt Icon() => new(Art.Centred(WardrobeCatalogue.IconSize, WardrobeCatalogue.IconSize, canvas =>
    {
        // The leg above the instep is halved, then given 50 more: Long begins at 1200 - 510 / 2 =
        // 945 and is 515 high. Trainers come to only 300, so 450 sets their scale.
        float top = Instep - 50 - (Instep - Top) * 0.5f, height = Instep + 160 - top + 50;
        canvas.Scale(WardrobeCatalogue.IconSize / MathF.Max(height, 450));
        canvas.Translate(-66, -(top + Instep + 150) / 2);
        using (canvas.At(66, -16)) DrawOne(canvas, top);
        using (canvas.At(-56, 10)) DrawOne(canvas, top);
    }));

    float BroochPlace(float top) => Kind == Hose.Slippers ? 1350 : top + 26;

    void PaintPair(SKCanvas canvas, bool isBack) => canvas.BothSides(() =>
    {
        using var within = canvas.Within(Shape.Rect(0, 0, 220, End));
        using var leg = canvas.At(PaperDoll.Knee.X, 0);
        Paint(canvas, Top, isBack);
    });

    void Paint(SKCanvas canvas, float top, bool isBack)
    {
        if (Kind == Hose.Slippers)
        {
            PaintSlipper(canvas, top, isBack);
            return;
        }
        bool isFootless = Kind is Hose.Warmers or Hose.Leggings;
        float bottom = isFootless ? 1215 : End;
        using (canvas.Within(Stretch(top, bottom)))
        {
            canvas.Fill(Stretch(top, bottom), Ink.Down(Scheme.Main.Mix(Scheme.Light, 0.3f), Scheme.Main, Scheme.Main.Mix(Scheme.Deep, 0.6f)));
            Print(canvas, new(-Half, top, Half, bottom), Scheme);
        }
        if (Kind is Hose.Trainers or Hose.Boots) PaintLaces(canvas, top, isBack);
        else canvas.Applique(isFootless ? Stretch(bottom - 26, bottom) : Stretch(1385, End), Scheme.Deep, Scheme.Trim);
        if (Kind is Hose.Ankle or Hose.Boots) canvas.Applique(Shapes.Frill(-Half, top + 24, 2 * Half, 8), White, Scheme.Deep, 2.5f);
        canvas.Applique(Stretch(top, top + 26), Kind is Hose.Ankle or Hose.Boots ? White : Scheme.Deep, Scheme.Trim);
    }

    void PaintLaces(SKCanvas canvas, float top, bool isBack)
    {
        canvas.Applique(Stretch(isBack ? 1290 : 1380, End), White, Scheme.Deep);
        if (isBack) return;
        canvas.Fill(Shape.Rect(-17, top, 34, 1378 - top), Scheme.Deep);
        // The limit of 1350 keeps the last cross, 22 deep, on the tongue, which ends at 1378.
        // Trainers get five, from 1210 to 1338.
        for (float y = top + 40; y < 1350; y += 32) canvas.Stroke(Shapes.Of("M-19 0 L19 22 M19 0 L-19 22").At(0, y), White, 5);
    }

    void PaintSlipper(SKCanvas canvas, float top, bool isBack)
    {
        // From 1060 this makes three crosses, the last reaching down to 1300, so the shoe is
        // painted afterwards to cover the ends.
        for (float y = top; y < 1220; y += 76)
            canvas.BothSides(() => canvas.Piping(Shape.Line(-76, y - 12, 76, y + 88), Scheme with { Trim = Scheme.Main }, 12));
        var shoe = isBack ? Stretch(1245, End) : Stretch(1245, End) - Shape.Box(0, 1260, 58, 170, 29);
        canvas.Applique(shoe, Ink.Down(Scheme.Main, Scheme.Main, Scheme.Deep), Scheme.Trim, 6);
        using (canvas.Within(shoe)) Print(canvas, new(-Half, 1245, Half, End), Scheme);
    }

    /// <summary>One leg from the side, with the foot turned up from the instep.</summary>
    void DrawOne(SKCanvas canvas, float top)
    {
        const float Turn = -58;
        var calf = (Calf.At(0, Instep) & Stretch(top - 4, End)).Kept();
        var outline = calf + Foot.At(0, Instep, turn: Turn);
        canvas.Applique(outline, Ink.Across(0xFFDCC0, 0xF8C4A0), Scheme.Line, 12);
        canvas.Fill(outline, 0xFFD8BA);
        // Turns the painting about the instep, with the doll's heights shifted back so that 1250
        // is the pivot: the point (0, 1400) lands near (127, 1330), out along the foot.
        using (canvas.At(0, Instep, turn: Turn))
        using (canvas.Within(Foot))
        using (canvas.At(0, -Instep))
            Paint(canvas, top, isBack: false);
        using (canvas.Within(calf - Stretch(Instep, End))) Paint(canvas, top, isBack: false);
        if (Kind == Hose.Slippers) Brooch?.Draw(canvas, Scheme, 104, Instep + 34, 104);
        else Brooch?.Draw(canvas, Scheme, 0, top + 34, 112);
    }

    static Shape Stretch(float top, float bottom) => Shape.Rect(-Half, top, 2 * Half, bottom - top);
}
