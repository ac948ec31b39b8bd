namespace Quorvel.Content.Painting;

/// <summary>What a shape is painted with: a colour, 0xRRGGBB, or a gradient that fits itself to the shape.</summary>
public readonly struct Ink
{
    readonly Colour colour;
    readonly Func<SKRect, SKShader>? gradient;
    readonly float blur;

    Ink(Colour colour, Func<SKRect, SKShader>? gradient = null, float blur = 0) =>
        (this.colour, this.gradient, this.blur) = (colour, gradient, blur);

    public static implicit operator Ink(Colour colour) => new(colour);

    public static implicit operator Ink(uint rgb) => new(Colour.Hex(rgb));

    /// <summary>From the top of the shape to its bottom.</summary>
    public static Ink Down(params Ink[] colours) => new(Colour.White, box => Linear(new(0, box.Top), new(0, box.Bottom), colours));

    /// <summary>From the left of the shape to its right.</summary>
    public static Ink Across(params Ink[] colours) => new(Colour.White, box => Linear(new(box.Left, 0), new(box.Right, 0), colours));

    /// <summary>From one point of the canvas to another, whatever the shape.</summary>
    public static Ink Between(Vector2 from, Vector2 to, params Ink[] colours) => new(Colour.White, _ => Linear(from, to, colours));

    /// <summary>From the middle of the shape to the oval that fits it.</summary>
    public static Ink Radial(params Ink[] colours) => new(Colour.White, box => SKShader.CreateRadialGradient(
        default, 1, Stops(colours), null, SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY)));

    /// <summary>A colour lit from above.</summary>
    public static Ink Shaded(Colour colour) => Down(colour.Lighter(0.35f), colour, colour.Darker(0.2f));

    /// <summary>A colour that thins to nothing on the way down.</summary>
    public static Ink Fading(Colour colour) => Down(colour, colour.WithAlpha(0));

    /// <summary>With its edge blurred over about twice this many units each way.</summary>
    public Ink Soft(float units) => new(colour, gradient, units);

    internal static SKPaint RoundPen(float width) =>
        new() { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    internal void Draw(SKCanvas canvas, Shape shape, SKPaint paint)
    {
        using var path = shape.ToPath();
        using var shader = gradient?.Invoke(path.TightBounds);
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        (paint.Color, paint.Shader, paint.MaskFilter, paint.IsAntialias) = (colour, shader, softness, true);
        canvas.DrawPath(path, paint);
    }

    static SKShader Linear(Vector2 from, Vector2 to, Ink[] colours) =>
        SKShader.CreateLinearGradient(new(from.X, from.Y), new(to.X, to.Y), Stops(colours), SKShaderTileMode.Clamp);

    static SKColor[] Stops(Ink[] colours) => [.. colours.Select(ink => (SKColor)ink.colour)];
}
