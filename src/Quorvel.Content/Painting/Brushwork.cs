namespace Quorvel.Content.Painting;

/// <summary>The plain strokes of painting on a canvas. The calls that return a scope hold until it is disposed of.</summary>
public static class Brushwork
{
    public static void Fill(this SKCanvas canvas, Shape shape, Ink ink)
    {
        using var paint = new SKPaint();
        ink.Draw(canvas, shape, paint);
    }

    public static void Stroke(this SKCanvas canvas, Shape shape, Ink ink, float width)
    {
        using var pen = Ink.RoundPen(width);
        ink.Draw(canvas, shape, pen);
    }

    /// <summary>A dashed line, as of stitches; dashes of length 0 are dots.</summary>
    public static void Stitch(this SKCanvas canvas, Shape shape, Ink ink, float width, float dash, float gap)
    {
        using var dashes = SKPathEffect.CreateDash([dash, gap], 0);
        using var pen = Ink.RoundPen(width);
        pen.PathEffect = dashes;
        ink.Draw(canvas, shape, pen);
    }

    /// <summary>The soft shadow that a shape drops; paint it first.</summary>
    public static void Shadow(this SKCanvas canvas, Shape shape, float drop = 5, float blur = 4, float strength = 0.32f) =>
        canvas.Glow(shape.At(0, drop), Palette.Plum.WithAlpha(strength), blur);

    public static void Glow(this SKCanvas canvas, Shape shape, Colour colour, float blur) => canvas.Fill(shape, ((Ink)colour).Soft(blur));

    /// <summary>Moves the origin, then turns and scales about it.</summary>
    public static SKAutoCanvasRestore At(this SKCanvas canvas, float x, float y, float scale = 1, float turn = 0)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        return scope;
    }

    public static SKAutoCanvasRestore Within(this SKCanvas canvas, Shape shape)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        using var path = shape.ToPath();
        canvas.ClipPath(path, antialias: true);
        return scope;
    }

    /// <summary>What is painted in the scope shows as one see-through layer.</summary>
    public static SKAutoCanvasRestore Faded(this SKCanvas canvas, float alpha)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { Color = Colour.White.WithAlpha(alpha) };
        canvas.SaveLayer(paint);
        return scope;
    }

    /// <summary>Paints, and paints again mirrored across x = 0.</summary>
    public static void BothSides(this SKCanvas canvas, Action paint)
    {
        paint();
        using var scope = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        paint();
    }

    /// <summary>
    /// The same places every time for one seed, spread over an area without clumps; each comes with a number 0..1 to vary it by.
    /// </summary>
    public static IEnumerable<(float X, float Y, float Chance)> Scatter(SKRect area, float spacing, int seed = 1)
    {
        var random = new Random(seed);
        float Jitter() => (random.NextSingle() - 0.5f) * spacing * 0.6f;
        for (int row = 0; (row + 0.5f) * spacing < area.Height; row++)
            for (float x = area.Left + spacing * (row % 2 == 0 ? 0.3f : 0.8f); x < area.Right; x += spacing)
                yield return (x + Jitter(), area.Top + (row + 0.5f) * spacing + Jitter(), random.NextSingle());
    }
}
