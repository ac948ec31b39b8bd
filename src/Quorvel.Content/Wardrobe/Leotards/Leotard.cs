using System.Collections.Concurrent;
using Quorvel.Content.Gymnast.Body;

namespace Quorvel.Content.Wardrobe.Leotards;

/// <summary>A leotard, painted on the paper doll.</summary>
/// <param name="Pattern">Covers the trunk, front and back.</param>
/// <param name="Badge">Goes on the front only.</param>
sealed record Leotard(Cut Cut, Scheme Scheme, Motif Pattern, Motif? Badge = null) : IGarment
{
    const string HipLine = "M-220 350 Q-70 360 0 400 Q70 360 220 350";

    /// <summary>Patterns are widened to reach round her sides, which also makes up for the way that they curve out of sight.</summary>
    const float PatternStretch = 1.12f;

    static readonly ConcurrentDictionary<(Cut, float), Mesh> Shells = new();

    /// <summary>The share of the usual pixels along each side of its painting: less for one that is only ever seen small.</summary>
    public float Sharpness { get; init; } = 1;

    /// <summary>What each leotard hides of her skin, which its paint, the same each time, decides.</summary>
    static readonly ConcurrentDictionary<Leotard, int[]> Hidden = new();

    /// <summary>Its painted texture, the mesh that its cut gives, and the triangles of her skin that it hides.</summary>
    public static readonly Premade<Leotard, (Picture Picture, Mesh Mesh, int[] Hides)> Fabrics = new(leotard => leotard.Fabric());

    public SceneObject Make()
    {
        var (picture, mesh, hides) = Fabrics.Take(this);
        var cloth = BodyShell.Cloth(picture);
        (cloth.Gloss, cloth.Flatness) = (0.12f, 0.2f);
        var garment = SleeveFrills.Model(Cut.Sleeves, Scheme) is { } frills
            ? Garment.Of(mesh.Copy().Add(frills, part: 1), cloth, Ornaments.Satin())
            : Garment.Of(mesh, cloth);
        return garment.Hiding(hides);
    }

    (Picture, Mesh, int[]) Fabric()
    {
        float reach = MathF.Max(Cut.Reach, 220) + 24;
        var shell = BodyShell.Sleeved with { Window = new(-reach, -70, reach, Cut.Hem + 24) };
        var picture = shell.Paint(canvas => Paint(canvas, Cut.Front, Badge), PaintBack, pixelsPerMillimetre: 0.56f * Sharpness);
        return (picture, Shells.GetOrAdd((Cut, Sharpness), _ => shell.Cut(picture)), Hidden.GetOrAdd(this, _ => shell.Hides(picture)));
    }

    public SpriteArt Icon() => new(LeotardIcon.Of(this));

    public void PaintTrunk(SKCanvas canvas, Motif? badge)
    {
        using (canvas.Inside(new(-220, -70, 220, 650)))
        {
            PaintPattern(canvas);
            if (!Cut.IsOnePiece) PaintShorts(canvas);
            if (Cut is { Yoke: { } yoke, YokeLine: { } line })
            {
                canvas.Fill(yoke, Scheme.Sheer);
                using (canvas.Within(yoke)) canvas.Sequins(new(-130, -30, 130, 150), new(0, 90), new(0, -90), Scheme.Main);
                canvas.Piping(line, Scheme, 6);
            }
        }
        badge?.Invoke(canvas, Scheme);
    }

    /// <summary>The sleeve on the right of the drawing, from its seam.</summary>
    public void PaintSleeve(SKCanvas canvas)
    {
        if (Cut.Reach == 0) return;
        Shape sleeve = "M112 -30 Q104 60 128 116 H600 V-30Z";
        Ink cloth = Cut.Yoke != null
            ? Ink.Between(new(200, 0), new(600, 0), Scheme.Sheer, Scheme.Light, Scheme.Main)
            : Ink.Between(new(110, 0), new(580, 0), Scheme.Main, Scheme.Deep);
        canvas.Fill(sleeve, cloth);
        canvas.Sequins(new(130, 0, Cut.Reach, 110), new(580, 0), new(40, 0), Scheme.Trim, spacing: 18);
        if (Cut.Yoke == null) canvas.Stroke("M112 -30 Q104 60 128 112", Scheme.Trim, 4);
        if (Cut.Reach > 500) canvas.Applique("M590 10 H556 L516 55 L556 100 H590Z", Scheme.Deep, Scheme.Trim);
    }

    void PaintPattern(SKCanvas canvas)
    {
        using var wider = new SKAutoCanvasRestore(canvas);
        if (!Cut.IsOnePiece) canvas.ClipRect(new(-220, -70, 220, 404));
        canvas.Scale(PatternStretch, 1);
        canvas.Fill(Patterns.Whole, Ink.Between(new(0, 20), new(0, 420), Scheme.Main.Mix(Scheme.Light, 0.35f), Scheme.Main, Scheme.Deep));
        Pattern(canvas, Scheme);
    }

    // Shorts in an ombré of their own, a dusting of sequins, a stripe down the outside of each leg and a band of crystals.
    void PaintShorts(SKCanvas canvas)
    {
        canvas.Fill(HipLine + " V660 H-220Z", Ink.Between(new(0, 360), new(0, Cut.Hem), Scheme.Main.Mix(Scheme.Deep, 0.45f), Scheme.Deep));
        canvas.Sequins(new(-220, 350, 220, Cut.Hem - 30), new(0, 370), new(0, Cut.Hem - 40), Scheme.Light, spacing: 17);
        canvas.BothSides(() =>
        {
            Shape stripe = FormattableString.Invariant($"M138 356 L162 350 L166 {Cut.Hem - 30} H136Z");
            canvas.Applique(stripe, Ink.Down(Scheme.Light, Scheme.Main), Scheme.Trim, 4);
        });
        canvas.Applique(Shape.Rect(-230, Cut.Hem - 34, 460, 50), Ink.Down(Scheme.Main.Lighter(0.15f), Scheme.Main), Scheme.Trim, 6);
        canvas.Crystals(Shape.Line(-230, Cut.Hem - 14, 230, Cut.Hem - 14), Scheme.Trim.Lighter(0.3f), 6);
        canvas.Piping(HipLine, Scheme, 7);
    }

    // Mirrored, so that a slanting pattern meets itself at her sides.
    void PaintBack(SKCanvas canvas)
    {
        canvas.Scale(-1, 1);
        Paint(canvas, Cut.Back, badge: null);
    }

    void Paint(SKCanvas canvas, Shape outline, Motif? badge)
    {
        PaintTrunk(canvas, badge);
        if (Cut.Sleeves == Sleeves.One) PaintSleeve(canvas);
        else canvas.BothSides(() => PaintSleeve(canvas));
        canvas.Piping(outline, Scheme, 13);
        canvas.CutOut(outline);
        DullUnderarms(canvas);
    }

    /// <summary>
    /// Takes the sheen off round each armpit, through the alpha that the cloth's shader reads as gloss: the fold that her lifted
    /// arm makes there would catch it as a streak.
    /// </summary>
    static void DullUnderarms(SKCanvas canvas)
    {
        const float Reach = 80;
        var dull = new SKColor(0, 0, 0, BodyShell.Dull);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var pit = new SKPoint(side * PaperDoll.Armpit.X, PaperDoll.Armpit.Y);
            using var fade = SKShader.CreateRadialGradient(pit, Reach, [dull, dull, SKColors.Black], [0, 0.45f, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn, IsAntialias = true };
            canvas.DrawCircle(pit, Reach, paint);
        }
    }
}
