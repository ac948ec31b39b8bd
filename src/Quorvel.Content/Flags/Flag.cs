namespace Quorvel.Content.Flags;

/// <summary>A nation's flag as a little glossy badge.</summary>
/// <param name="Nation">The English name in the nation table.</param>
/// <param name="Design">What is painted, from the back.</param>
sealed record Flag(string Nation, params Mark[] Design)
{
    // The rim is what sets a white edge off from a white card.
    const float RimWidth = 0.8f;
    static readonly Colour RimColour = Colour.Hex(0x6B2C7A, alpha: 0.28f);

    const string GlossOutline = "M0 0H90V14Q40 17 0 32Z";

    /// <summary>The shape of the cloth, as SVG path data.</summary>
    public string Outline { get; init; } = "M0 0H90V60H0Z";

    public float CornerRadius { get; init; } = 8;

    /// <summary>Paints it over <see cref="Fields.Width"/> by <see cref="Fields.Height"/>.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var cloth = RoundedCloth();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(cloth, antialias: true);

        // On a layer of its own, or the stripes that lie underneath would tint the soft edge.
        canvas.SaveLayer();
        foreach (var mark in Design) mark(canvas);
        Gloss(canvas);
        using var rim = new SKPaint { Color = RimColour, IsStroke = true, StrokeWidth = RimWidth * 2, IsAntialias = true };
        canvas.DrawPath(cloth, rim);
    }

    SKPath RoundedCloth()
    {
        using var sharp = Marks.Parse(Outline);
        using var corners = SKPathEffect.CreateCorner(CornerRadius);
        using var paint = new SKPaint { PathEffect = corners };
        return paint.GetFillPath(sharp);
    }

    static void Gloss(SKCanvas canvas)
    {
        using var shine = Marks.Parse(GlossOutline);
        using var fade = SKShader.CreateLinearGradient(new(0, 0), new(0, Fields.Height / 2),
            new SKColor[] { Colour.White.WithAlpha(0.2f), Colour.White.WithAlpha(0.03f) }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        canvas.DrawPath(shine, paint);
    }
}
