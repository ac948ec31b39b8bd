using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Wardrobe;

/// <summary>What is sewn on to cloth. Lengths are millimetres.</summary>
static class Needlework
{
    // Garments are painted while the player waits, so the shapes that are used by the dozen are worked out once.
    public static readonly Shape Star = Shapes.Star.Kept(), Blossom = Shapes.Flower.Kept(), Heart = Shapes.Heart.Kept();

    /// <summary>Sequins, which are thickest at the first of two points and have run out by the second.</summary>
    public static void Sequins(this SKCanvas canvas, SKRect area, Vector2 thick, Vector2 thin, Colour colour, float spacing = 15)
    {
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (x, y, chance) in Brushwork.Scatter(area, spacing))
        {
            float left = 1 - Scalar.Clamp01(Vector2.Dot(new Vector2(x, y) - thick, thin - thick) / Vector2.DistanceSquared(thick, thin));
            if (chance > left) continue;
            paint.Color = chance < left / 2 ? White : colour;
            canvas.DrawCircle(x, y, 1.5f + 1.9f * (chance * 7 % 1), paint);
        }
    }

    /// <summary>A cord, with the thin shade that lifts it off the cloth.</summary>
    public static void Piping(this SKCanvas canvas, Shape line, Scheme scheme, float width = 5)
    {
        canvas.Stroke(line, scheme.Line.WithAlpha(0.45f), width + 2.5f);
        canvas.Stroke(line, scheme.Trim, width);
    }

    /// <summary>Clears all that lies outside a shape. That is much quicker than painting a whole garment within it.</summary>
    public static void CutOut(this SKCanvas canvas, Shape outline)
    {
        using var path = outline.ToPath();
        using var scissors = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        path.FillType = SKPathFillType.InverseEvenOdd;
        canvas.DrawPath(path, scissors);
    }

    /// <summary>As <see cref="Brushwork.Within"/>, for a rectangle whose edge is not seen; it is quicker.</summary>
    public static SKAutoCanvasRestore Inside(this SKCanvas canvas, SKRect area)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        return scope;
    }

    /// <summary>A row of crystals.</summary>
    public static void Crystals(this SKCanvas canvas, Shape line, Colour colour, float size = 6) =>
        canvas.Stitch(line, colour, size, dash: 0, gap: size * 1.9f);

    /// <summary>A piece of another cloth, sewn on with an edge.</summary>
    public static void Applique(this SKCanvas canvas, Shape shape, Ink cloth, Colour edge, float width = 4)
    {
        canvas.Fill(shape, cloth);
        canvas.Stroke(shape, edge, width);
    }

    /// <summary>A cut stone in a setting, <paramref name="size"/> high.</summary>
    public static void Jewel(this SKCanvas canvas, float x, float y, float size, Colour colour, Colour setting)
    {
        using var place = canvas.At(x, y, size / 100);
        canvas.Applique("M0 -50 L36 0 L0 50 L-36 0Z", colour, setting, 13);
        canvas.Fill("M0 -42 V0 H-30Z", colour.Lighter(0.75f));
        canvas.Fill("M0 42 V0 H30Z", colour.Darker(0.25f));
    }

    public static void Glint(this SKCanvas canvas, float x, float y, float size) => canvas.Fill(Shapes.Sparkle.At(x, y, size / 100), White);

    public static void Daisy(this SKCanvas canvas, float x, float y, float size, Colour petals, float turn = 0)
    {
        using var place = canvas.At(x, y, size / 100, turn);
        canvas.Applique(Blossom, petals, petals.Darker(0.22f));
        canvas.Fill(Shape.Circle(0, 0, 15), Gold);
    }
}
