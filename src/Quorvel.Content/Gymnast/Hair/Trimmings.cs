using Quorvel.Content.Gymnast.Face;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Gymnast.Hair;

/// <summary>The parts that several pieces of headwear share.</summary>
static class Trimmings
{
    /// <summary>Degrees from the top to either end of a band.</summary>
    const float BandReach = 96;

    public static void Band(this Trinket piece, Colour colour, float radius = 6.5f) => piece.Add(
        Surfaces.Sweep(t => OnBand(BandReach * (2 * t - 1)), t => radius * MathF.Pow(Strokes.Swell(t), 0.2f), rows: 22, sides: 6)
            .Coloured(colour));

    /// <summary>A point of a band, some degrees from the top. Its ends tuck into the hair.</summary>
    public static Vector3 OnBand(float degrees) =>
        Strokes.Towards(90 - degrees).WithZ() * (Seats.BandRadius + 1 - 20 * Scalar.SmoothShare(60, 110, MathF.Abs(degrees)));

    /// <summary>Builds something that stands on a band, and leans back so as to be nearly upright.</summary>
    public static void Stand(this Trinket piece, float degrees, Action build, float scale = 1) =>
        piece.At(OnBand(degrees), new(-24, 0, -degrees * 0.8f), scale, build);

    /// <summary>About 100 across.</summary>
    public static void Bow(this Trinket piece, Colour colour)
    {
        piece.BothSides(() =>
        {
            piece.Cushion("M0 -4 C14 8 26 22 32 40 L20 38 L13 47 C6 34 0 18 0 -4Z", 4, colour.Darker(0.12f), depth: 3, corners: 14);
            piece.Cushion("M0 -4 C14 -24 38 -38 47 -27 C54 -17 53 10 46 18 C37 26 14 14 0 4Z", 13, colour, depth: 8);
            piece.Cushion(Shape.Oval(19, -1, 12, 3.5f), 2.5f, colour.Darker(0.28f), depth: 18, corners: 8);
        });
        piece.Cushion(Shape.Box(0, 0, 21, 25, 9), 10, colour.Lighter(0.15f), depth: 16, corners: 12);
    }

    /// <summary>About 100 across.</summary>
    public static void Blossom(this Trinket piece, Colour colour, int petals, Colour eye)
    {
        for (int petal = 0; petal < petals; petal++)
            piece.At(new(0, 0, 6 + petal % 2 * 2), new(0, 0, 360f * petal / petals), 1, () =>
                piece.At(default, new(14, 0, 0), 1, () => piece.Cushion(Shape.Oval(0, -28, 105f / petals, 23), 6, colour, corners: 12)));
        piece.Bead(new(0, 0, 11), 14, eye);
    }

    /// <summary>A small flower of one piece, about 100 across.</summary>
    public static void Posy(this Trinket piece, Colour colour)
    {
        piece.Cushion(Shapes.Flower, 12, colour, corners: 30);
        piece.Cushion(Shape.Circle(0, 0, 16), 10, colour == Gold ? Coral : Gold, depth: 10, corners: 8);
    }

    public static void Sprig(this Trinket piece, float degrees, float length) =>
        piece.Cushion(Shapes.Leaf.At(0, -50).At(0, 0, length / 100, degrees), 4, Leaf, depth: 2, corners: 10);

    /// <summary>A point on the foot of a tiara, which curves back and down over the hair; <paramref name="across"/> is -1 to 1.</summary>
    public static Vector3 OnTiara(float across) => new(across * 82, 2 - 20 * across * across, -16 * across * across);
}
