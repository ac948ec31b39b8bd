namespace Quorvel.Content.Gymnast.Face;

/// <summary>The strokes that faces are painted with.</summary>
static class Brushwork
{
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data);

    public static SKPath Oval(float x, float y, float halfWidth, float halfHeight)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new(x - halfWidth, y - halfHeight, x + halfWidth, y + halfHeight));
        return builder.Detach();
    }

    public static SKPath Polygon(IEnumerable<Vector2> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
        return builder.Detach();
    }

    /// <summary>Points along a curve whose parameter runs from 0 to 1.</summary>
    public static IEnumerable<Vector2> Along(Func<float, Vector2> curve, int steps = 64) =>
        Enumerable.Range(0, steps + 1).Select(step => curve((float)step / steps));

    /// <summary>The area between two curves that run the same way.</summary>
    public static SKPath Between(Func<float, Vector2> one, Func<float, Vector2> other) =>
        Polygon(Along(one).Concat(Along(other).Reverse()));

    /// <summary>The mark of a brush that swells and thins along a curve.</summary>
    public static SKPath Stroke(Func<float, Vector2> curve, Func<float, float> width)
    {
        return Between(t => curve(t) + Side(t), t => curve(t) - Side(t));

        Vector2 Side(float t)
        {
            var ahead = (curve(MathF.Min(1, t + 0.005f)) - curve(MathF.Max(0, t - 0.005f))).Unit();
            return new Vector2(-ahead.Y, ahead.X) * width(t) / 2;
        }
    }

    /// <summary>A stroke that starts at its full width and ends in a point, bent towards <paramref name="bend"/>.</summary>
    public static SKPath Flick(Vector2 root, Vector2 bend, Vector2 tip, float width) =>
        Stroke(t => Vector2.Lerp(Vector2.Lerp(root, bend, t), Vector2.Lerp(bend, tip, t), t), t => width * (1 - t * MathF.Sqrt(t)));

    public static Vector2 Towards(float degrees) => new(Scalar.Cos(degrees), Scalar.Sin(degrees));

    /// <summary>0 at both ends of 0..1 and 1 in the middle.</summary>
    public static float Swell(float t) => MathF.Max(0, MathF.Sin(t * MathF.PI));

    public static Colour Lighter(this Colour colour, float share) => Colour.Blend(colour, Colour.White.WithAlpha(colour.A), share);

    public static Colour Darker(this Colour colour, float share) => Colour.Blend(colour, Colour.Hex(0x24101E, colour.A), share);

    /// <summary>Fills a shape and disposes of it.</summary>
    public static void Fill(this SKCanvas canvas, SKPath shape, Colour colour, float blur = 0) =>
        Apply(canvas, shape, new() { Color = colour }, blur);

    /// <summary>Fills a shape with colours that run from one point to another, and disposes of it.</summary>
    public static void Fade(this SKCanvas canvas, SKPath shape, Vector2 from, Vector2 to, Colour[] colours, float blur = 0)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(from.X, from.Y), new(to.X, to.Y), [.. colours.Select(colour => (SKColor)colour)], SKShaderTileMode.Clamp);
        Apply(canvas, shape, new() { Shader = shader }, blur);
    }

    /// <summary>Draws along a path and disposes of it.</summary>
    public static void Line(this SKCanvas canvas, SKPath path, Colour colour, float width, float blur = 0) => Apply(
        canvas,
        path,
        new() { Color = colour, IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round },
        blur);

    public static void Dot(this SKCanvas canvas, Vector2 centre, float radius, Colour colour) =>
        canvas.Fill(Oval(centre.X, centre.Y, radius, radius), colour);

    /// <summary>A soft oval of colour that fades to nothing at its rim.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float halfWidth, float halfHeight, Colour colour)
    {
        float[] strengths = [1, 0.9f, 0.62f, 0.3f, 0.08f, 0];
        using var shader = SKShader.CreateRadialGradient(
            default, 1, [.. strengths.Select(strength => (SKColor)colour.WithAlpha(colour.A * strength))], SKShaderTileMode.Clamp);
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(halfWidth, halfHeight);
        Apply(canvas, Oval(0, 0, 1, 1), new() { Shader = shader }, blur: 0);
        canvas.Restore();
    }

    /// <summary>Paints with the origin moved, and the canvas scaled and turned about it.</summary>
    public static void At(this SKCanvas canvas, Vector2 place, float scale, float degrees, Action paint)
    {
        canvas.Save();
        canvas.Translate(place.X, place.Y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints only inside a shape, and disposes of it.</summary>
    public static void Within(this SKCanvas canvas, SKPath shape, Action paint)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        paint();
        canvas.Restore();
        shape.Dispose();
    }

    /// <summary>Paints her right side, and its mirror image.</summary>
    public static void BothSides(this SKCanvas canvas, Action paint)
    {
        paint();
        canvas.Save();
        canvas.Scale(-1, 1);
        paint();
        canvas.Restore();
    }

    static void Apply(SKCanvas canvas, SKPath shape, SKPaint paint, float blur)
    {
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        (paint.IsAntialias, paint.MaskFilter) = (true, softness);
        canvas.DrawPath(shape, paint);
        paint.Dispose();
        shape.Dispose();
    }
}
