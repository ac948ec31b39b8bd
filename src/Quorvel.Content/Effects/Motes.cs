/*
 * Supplies small particle pictures by name through the asset registry. Each property hands its
 * name and a painter to Made, which registers the painter if the name is new and then asks the
 * registry for the picture, so reading a property again paints nothing new. Sweet gives the solid
 * shapes their common shading and edge.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Effects;

/// <summary>The pictures of particles. They are white or nearly so, and take their colours from the style.</summary>
public static class Motes
{
    /// <summary>
    /// A side of 120 units at 0.8 comes to 96 pixels. Paint must stay within 60 of the origin: Glow
    /// reaches 58, and Bubble 54 plus half its 4-wide edge, so 56.
    /// </summary>
    const float Units = 120, PixelsPerUnit = 0.8f;

    public static Picture Glow => Made(nameof(Glow), canvas =>
        canvas.Fill(Shape.Circle(0, 0, 58), Ink.Radial(White, White.WithAlpha(0.6f), White.WithAlpha(0.18f), White.WithAlpha(0))));

    public static Picture Sparkle => Made(nameof(Sparkle), canvas => canvas.Twinkle(0, 0, 116));

    public static Picture Star => Made(nameof(Star), canvas => Sweet(canvas, Shapes.Star));

    public static Picture Heart => Made(nameof(Heart), canvas => Sweet(canvas, Shapes.Heart));

    public static Picture Flower => Made(nameof(Flower), canvas => Sweet(canvas, Shapes.Flower - Shape.Circle(0, 0, 11)));

    public static Picture Petal => Made(nameof(Petal), canvas => Sweet(canvas, Shapes.Leaf));

    public static Picture Drop => Made(nameof(Drop), canvas => Sweet(canvas, Shapes.Drop.Turned(180)));

    public static Picture Ring => Made(nameof(Ring), canvas => canvas.Stroke(Shape.Circle(0, 0, 50), ((Ink)White).Soft(1.5f), 7));

    public static Picture Puff => Made(nameof(Puff), canvas => canvas.Glow(Shapes.Flower.At(0, 0, 0.8f), White, blur: 7));

    public static Picture Bubble => Made(nameof(Bubble), canvas =>
    {
        var ball = Shape.Circle(0, 0, 54);
        canvas.Fill(ball, Ink.Radial(White.WithAlpha(0.08f), White.WithAlpha(0.12f), White.WithAlpha(0.25f), White.WithAlpha(0.7f)));
        canvas.Stroke(ball, Ink.Down(White, Sky.Lighter(0.5f), Blush), 4);
        canvas.Stroke(Shape.Arc(0, 0, 38, -70, -20), White, 9);
    });

    /// <summary>A picture of a scene's own, painted over about 100 units round the origin. It is painted once for its name.</summary>
    public static Picture Made(string name, Action<SKCanvas> paint)
    {
        // The name alone is the key. A second call with a name already taken, even one used above
        // such as "Star", gets the earlier picture and its own painter is ignored.
        string path = "Particles/Textures/" + name;
        if (!Assets.Has(path)) Assets.Register(path, () => Art.Centred(Units, Units, paint).Rasterise(PixelsPerUnit), Keeping.Always);
        return Assets.Require<Picture>(path);
    }

    static void Sweet(SKCanvas canvas, Shape shape)
    {
        canvas.Fill(shape, Ink.Down(White, White, 0xF0E0E6));
        canvas.Stroke(shape, 0xE6C8D2, 4);
    }
}
