using static Quorvel.Content.Flags.Dyes;
using static Quorvel.Content.Flags.Marks;

namespace Quorvel.Content.Flags;

/// <summary>The divisions of a flag's cloth. Every flag is fitted to 90 by 60, so that they line up in lists.</summary>
static class Fields
{
    public const float Width = 90, Height = 60;

    const string Diagonals = "M0 0L90 60M90 0L0 60";

    public static Mark Plain(uint colour) => Block(colour, 0, 0, Width, Height);

    /// <summary>Equal horizontal stripes, from the top.</summary>
    public static Mark Bands(params uint[] colours) => Bands([.. colours.Select(colour => (colour, 1f))]);

    public static Mark Bands(params (uint Colour, float Share)[] stripes) =>
        Stripes(stripes, (colour, start) => Block(colour, 0, start * Height, Width, Height));

    /// <summary>Equal vertical stripes, from the hoist.</summary>
    public static Mark Pales(params uint[] colours) => Pales([.. colours.Select(colour => (colour, 1f))]);

    public static Mark Pales(params (uint Colour, float Share)[] stripes) =>
        Stripes(stripes, (colour, start) => Block(colour, start * Width, 0, Width, Height));

    public static Mark Alternating(int bands, uint first, uint second) =>
        Bands([.. Enumerable.Range(0, bands).Select(band => band % 2 == 0 ? first : second)]);

    public static Mark Canton(uint colour, float width, float height) => Block(colour, 0, 0, width, height);

    /// <summary>A cross from edge to edge, with its upright at <paramref name="x"/>.</summary>
    public static Mark Cross(uint colour, float width, float x = Width / 2) =>
        Group(Block(colour, x - width / 2, 0, width, Height), Block(colour, 0, (Height - width) / 2, Width, width));

    public static Mark Saltire(uint colour, float width) => Line(colour, width, Diagonals);

    /// <summary>A triangle that stands on the hoist.</summary>
    public static Mark Wedge(uint colour, float reach) => Shape(colour, FormattableString.Invariant($"M0 0L{reach} 30L0 60Z"));

    public static Mark Centred(params Mark[] marks) => At(Width / 2, Height / 2, marks);

    public static Mark UnionFlag() => Within("M0 0H90V60H0Z",
        Plain(Navy),
        Saltire(White, 12),
        Within("M45 30H90V60ZM45 30V60H0ZM45 30H0V0ZM45 30V0H90Z", Saltire(Red, 8)),
        Cross(White, 20),
        Cross(Red, 12));

    public static Mark Ensign(uint field) => Group(Plain(field), Scaled(0.5f, UnionFlag()));

    // Each stripe runs on under the later ones, so that no hairline of background shows between two.
    static Mark Stripes((uint Colour, float Share)[] stripes, Func<uint, float, Mark> stripe)
    {
        var whole = stripes.Sum(each => each.Share);
        return Times(stripes.Length, index => stripe(stripes[index].Colour, stripes[..index].Sum(each => each.Share) / whole));
    }
}
