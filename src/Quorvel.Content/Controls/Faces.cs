using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Controls;

/// <summary>The pictures of the things that are pressed. A size is that of the coloured body; its rim and shadow lie outside it.</summary>
public static class Faces
{
    /// <summary>The room that a drawing leaves on every side for a rim and its shadow.</summary>
    public const float Spill = 16;

    public static Drawing Round(Shape glyph, Colour colour, float size) => Signed(glyph, colour, size, size, size / 2);

    /// <summary>A square with soft corners, for tabs.</summary>
    public static Drawing Tile(Shape glyph, Colour colour, float width, float height) =>
        Signed(glyph, colour, width, height, height * 0.3f);

    public static Drawing Pill(Colour colour, float width, float height) =>
        Spilling(width, height, canvas => canvas.Candy(Shape.Box(0, 0, width, height, height / 2), colour))
            .SharedBy((nameof(Pill), colour, width, height));

    /// <summary>The shape itself as a sweet: a heart, a star.</summary>
    public static Drawing Charm(Shape shape, Colour colour, float size) =>
        Spilling(size, size, canvas => canvas.Candy(shape.At(0, 0, size / 100), colour, rim: Math.Clamp(size / 16, 3, 6)))
            .SharedBy((shape, colour, size));

    /// <summary>A glyph alone, to lie on a ground of the given colour.</summary>
    public static Drawing Sign(Shape glyph, Colour ground, float size) =>
        Art.Centred(size + Spill, size + Spill, canvas => canvas.Emboss(glyph.At(0, 0, size / 100), ground))
            .SharedBy((nameof(Sign), glyph, ground, size));

    /// <summary>A drawing round its middle, with room to spill.</summary>
    public static Drawing Spilling(float width, float height, Action<SKCanvas> paint) =>
        Art.Centred(width + Spill * 2, height + Spill * 2, paint);

    static Drawing Signed(Shape glyph, Colour colour, float width, float height, float round) => Spilling(width, height, canvas =>
    {
        float size = Math.Min(width, height), share = round < size / 2 ? 0.7f : 0.6f;
        canvas.Candy(Shape.Box(0, 0, width, height, round), colour, rim: Math.Clamp(size / 18, 3, 6));
        canvas.Emboss(glyph.At(0, -size * 0.03f, size * share / 100), colour, edge: size / 44);
    }).SharedBy((glyph, colour, width, height, round));
}
