using static Quorvel.Content.Gymnast.Face.Brushwork;

namespace Quorvel.Content.Gymnast.Face;

public enum Motif { None, Dot, Heart, Star, Twinkle, Flower, Moon, Drop }

/// <summary>The little shapes that glint in her eyes and are stamped on her cheeks.</summary>
static class Motifs
{
    /// <summary>The edge of a motif about 2 across, anticlockwise as <paramref name="t"/> goes from 0 to 1.</summary>
    public static Vector2 Edge(Motif motif, float t)
    {
        float angle = 360 * t;
        var round = Towards(angle + 90);
        return motif switch
        {
            Motif.Heart => new Vector2(
                -16 * MathF.Pow(Scalar.Sin(angle), 3),
                13 * Scalar.Cos(angle) - 5 * Scalar.Cos(2 * angle) - 2 * Scalar.Cos(3 * angle) - Scalar.Cos(4 * angle) + 2) / 15,
            Motif.Star => Vector2.Lerp(StarCorner((int)(t * 10)), StarCorner((int)(t * 10) + 1), t * 10 % 1),
            Motif.Twinkle => round * round * round * 1.2f,
            Motif.Flower => round * (0.5f + 0.55f * MathF.Pow(MathF.Abs(Scalar.Cos(angle * 2.5f)), 0.6f)),
            Motif.Moon => t < 0.5f ? Towards(50 + 520 * t) : new Vector2(0.45f, 0) + Towards(284 - 416 * (t - 0.5f)) * 0.79f,
            Motif.Drop => new(round.X * Scalar.Sin(angle / 2) * 0.85f, round.Y),
            _ => round,
        };
    }

    public static SKPath Shape(Motif motif) => Polygon(Along(t => Edge(motif, t), 120));

    public static void Stamp(this SKCanvas canvas, Motif motif, Vector2 place, float radius, Colour colour, float degrees = 0)
    {
        if (motif != Motif.None) canvas.At(place, radius, degrees, () => canvas.Fill(Shape(motif), colour));
    }

    /// <summary>As <see cref="Stamp"/>, but shaded, with a white rim and a gleam, so that it shows on any skin.</summary>
    public static void Sticker(this SKCanvas canvas, Motif motif, Vector2 place, float radius, Colour colour, float degrees = 0) =>
        canvas.At(place, radius, degrees, () =>
        {
            canvas.Line(Shape(motif), Colour.White, 0.1f + 1 / radius);
            canvas.Fade(Shape(motif), Vector2.UnitY, -Vector2.UnitY, [colour.Lighter(0.35f), colour, colour.Darker(0.08f)]);
            if (motif == Motif.Flower) canvas.Dot(default, 0.28f, Colour.Hex(0xFFD84A));
            else if (motif is Motif.Heart or Motif.Dot or Motif.Drop) canvas.Dot(new(0.32f, motif == Motif.Drop ? -0.3f : 0.4f), 0.16f, Colour.White);
        });

    /// <summary>Scatters sparkles, the same ones every time.</summary>
    /// <param name="place">Turns two chances, each 0..1, into a place.</param>
    public static void Glitter(this SKCanvas canvas, int count, Colour colour, Func<float, float, Vector2> place)
    {
        var chance = new Random(count);
        for (int i = 0; i < count; i++)
        {
            var spot = place((i + chance.NextSingle()) / count, chance.NextSingle());
            if (i % 5 == 2) canvas.Stamp(Motif.Twinkle, spot, 1.2f + chance.NextSingle(), colour);
            else canvas.Dot(spot, 0.25f + 0.35f * chance.NextSingle(), colour);
        }
    }

    static Vector2 StarCorner(int index) => Towards(90 + 36 * index) * (index % 2 == 0 ? 1.1f : 0.56f);
}
