using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Painting;

/// <summary>Ways of painting a whole shape from one colour, so that everything looks as if it came from one toy box.</summary>
public static class Finishes
{
    /// <summary>Whatever can be touched: a soft shadow, a white rim, a rounded body and a gloss. It spills about 14 past its rim.</summary>
    public static void Candy(this SKCanvas canvas, Shape shape, Colour colour, float rim = 4.5f)
    {
        canvas.Rim(shape, rim);
        canvas.Jelly(shape, colour);
    }

    /// <summary>A white edge round a shape, and the shadow under both; paint it first.</summary>
    public static void Rim(this SKCanvas canvas, Shape shape, float width = 4.5f)
    {
        var shadow = ((Ink)Plum.WithAlpha(0.34f)).Soft(width * 0.7f);
        canvas.Stroke(shape.At(0, width * 0.9f), shadow, width * 2);
        canvas.Stroke(shape, Ink.Down(White, White, 0xF6E6F8), width * 2);
    }

    /// <summary>The glossy body of <see cref="Candy"/> alone.</summary>
    public static void Jelly(this SKCanvas canvas, Shape shape, Colour colour)
    {
        var box = shape.Bounds;
        float size = Math.Min(Math.Min(box.Width, box.Height), 110), lip = size * 0.07f;
        canvas.Fill(shape, colour.Darker(0.3f));
        using var inside = canvas.Within(shape);
        canvas.Fill(shape.At(0, -lip), Ink.Down(colour.Lighter(0.28f), colour, colour).Soft(lip * 0.12f));
        canvas.Glow(Shape.Oval(box.MidX, box.Bottom - size * 0.24f, box.Width * 0.3f, size * 0.09f), colour.Lighter(0.5f).WithAlpha(0.55f),
            size * 0.07f);

        float inset = size * 0.07f, glossEnd = box.Top + size * 0.52f;
        var shrunk = shape.At(-box.MidX, -box.MidY).Scaled(1 - inset * 2 / box.Width, 1 - inset * 1.4f / box.Height).At(box.MidX, box.MidY);
        canvas.Fill(shrunk, Ink.Between(new(0, box.Top), new(0, glossEnd), White.WithAlpha(0.62f), White.WithAlpha(0.16f),
            White.WithAlpha(0)));
    }

    /// <summary>A thing in a picture: lit from above, with a thin outline of its own shade.</summary>
    public static void Solid(this SKCanvas canvas, Shape shape, Colour colour, float outline = 2)
    {
        canvas.Fill(shape, Ink.Shaded(colour));
        canvas.Stroke(shape, colour.Darker(0.45f), outline);
    }

    /// <summary>A white sign on a coloured ground, edged and underlaid with the ground's shade.</summary>
    public static void Emboss(this SKCanvas canvas, Shape shape, Colour ground, float edge = 2)
    {
        var shade = ground.Darker(0.48f);
        canvas.Stroke(shape.At(0, edge * 0.8f), shade, edge * 2);
        canvas.Stroke(shape, shade, edge * 2);
        canvas.Fill(shape, Ink.Down(White, White, ground.Lighter(0.82f)));
    }

    /// <summary>Darkens a shape just inside its upper edge, so that it looks sunk into what is round it.</summary>
    public static void Hollow(this SKCanvas canvas, Shape shape, float depth = 4, float strength = 0.3f)
    {
        using var inside = canvas.Within(shape);
        canvas.Stroke(shape.At(0, depth * 0.5f), ((Ink)Plum.WithAlpha(strength)).Soft(depth * 0.6f), depth * 1.5f);
    }

    /// <summary>A white glint with a halo, <paramref name="size"/> across.</summary>
    public static void Twinkle(this SKCanvas canvas, float x, float y, float size)
    {
        canvas.Fill(Shape.Circle(x, y, size * 0.45f), Ink.Radial(White.WithAlpha(0.7f), White.WithAlpha(0)));
        canvas.Fill(Shapes.Sparkle.At(x, y, size / 100), White);
    }

    /// <summary>A ribbon bow with its folds, <paramref name="size"/> across.</summary>
    public static void Bow(this SKCanvas canvas, float x, float y, float size, Colour colour, float turn = 0)
    {
        using var place = canvas.At(x, y, size / 100, turn);
        canvas.Solid(Shapes.BowTails, colour.Darker(0.1f), 3);
        canvas.Solid(Shapes.BowLoops, colour, 3);
        canvas.BothSides(() => canvas.Fill("M9 -12 Q22 -22 32 -20 Q24 -14 22 -9 Q27 -5 31 0 Q19 0 9 -6Z", colour.Darker(0.28f)));
        canvas.Solid(Shapes.BowKnot, colour.Lighter(0.15f), 3);
    }

    /// <summary>Five petals round a golden eye, <paramref name="size"/> across.</summary>
    public static void Flower(this SKCanvas canvas, float x, float y, float size, Colour colour, float turn = 0)
    {
        using var place = canvas.At(x, y, size / 100, turn);
        canvas.Fill(Shapes.Flower, Ink.Radial(colour.Darker(0.1f), colour, colour.Lighter(0.45f)));
        canvas.Stroke(Shapes.Flower, colour.Darker(0.3f), 3);
        canvas.Solid(Shape.Circle(0, 0, 14), Gold, 2.5f);
    }
}
