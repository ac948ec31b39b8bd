namespace Quorvel.Content.Gymnast.Face;

public enum Charm { None, Dot, Heart, Star, Twinkle, Flower, Moon, Drop }

/// <summary>The little shapes that glint in her eyes and are stamped on her cheeks.</summary>
static class Charms
{
    /// <summary>With a radius of about 1, and upright where y runs up.</summary>
    public static Shape Outline(this Charm charm) => (charm switch
    {
        Charm.Heart => Shapes.Heart,
        Charm.Star => Shapes.Star,
        Charm.Twinkle => Shapes.Sparkle.Scaled(1.2f, 1.2f),
        Charm.Flower => Shapes.Flower,
        Charm.Moon => Shape.Circle(0, 0, 50) - Shape.Circle(24, -12, 41),
        Charm.Drop => Shapes.Drop,
        _ => Shape.Circle(0, 0, 50),
    }).Scaled(0.02f, -0.02f);

    public static void Stamp(this SKCanvas canvas, Charm charm, Vector2 place, float radius, Colour colour, float degrees = 0)
    {
        if (charm != Charm.None) canvas.Fill(charm.Outline().At(place.X, place.Y, radius, degrees), colour);
    }

    /// <summary>As <see cref="Stamp"/>, but shaded, with a white rim and a gleam, so that it shows on any skin.</summary>
    public static void Sticker(this SKCanvas canvas, Charm charm, Vector2 place, float radius, Colour colour, float degrees = 0)
    {
        var shape = charm.Outline().At(place.X, place.Y, radius, degrees);
        canvas.Stroke(shape, Colour.White, 1 + radius * 0.08f);
        canvas.Fill(shape, Ink.Down(colour.Darker(0.1f), colour, colour.Lighter(0.35f)));
        if (charm == Charm.Flower) canvas.Dot(place, radius * 0.28f, Palette.Gold);
        if (charm is Charm.Heart or Charm.Dot)
            canvas.Dot(place + Strokes.Towards(50 + degrees) * radius * 0.52f, radius * 0.16f, Colour.White);
    }

    /// <summary>Scatters sparkles, the same ones every time.</summary>
    /// <param name="place">Turns two chances, each 0..1, into a place.</param>
    public static void Glitter(this SKCanvas canvas, int count, Colour colour, Func<float, float, Vector2> place)
    {
        var chance = new Random(count);
        for (int i = 0; i < count; i++)
        {
            var spot = place((i + chance.NextSingle()) / count, chance.NextSingle());
            if (i % 5 == 2) canvas.Stamp(Charm.Twinkle, spot, 1.2f + chance.NextSingle(), colour);
            else canvas.Dot(spot, 0.25f + 0.35f * chance.NextSingle(), colour);
        }
    }
}
