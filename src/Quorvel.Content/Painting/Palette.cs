namespace Quorvel.Content.Painting;

/// <summary>The game's colours. Dark is always plum, never black, so shades stay warm.</summary>
public static class Palette
{
    /// <summary>Text and shadows.</summary>
    public static readonly Colour Plum = Colour.Hex(0x6B2C7A);

    /// <summary>Go on; yes.</summary>
    public static readonly Colour Mint = Colour.Hex(0x3FD6A8);

    /// <summary>What is chosen; rewards.</summary>
    public static readonly Colour Gold = Colour.Hex(0xFFC83A);

    public static readonly Colour Pink = Colour.Hex(0xFF5FA8), Violet = Colour.Hex(0x9A6BF2), Sky = Colour.Hex(0x45B4F5);
    public static readonly Colour Cherry = Colour.Hex(0xFF3F7F), Coral = Colour.Hex(0xFF8A5C), Leaf = Colour.Hex(0x6FCF5B);
    public static readonly Colour Cream = Colour.Hex(0xFFF6FB), Blush = Colour.Hex(0xFFA3D1), Lilac = Colour.Hex(0xD9BDF7);
    public static readonly Colour White = Colour.White;

    /// <summary>What a screen is dimmed with.</summary>
    public static readonly Colour Night = Colour.Hex(0x2E0F45);

    /// <summary>For confetti, bunting and whatever else takes each colour in turn.</summary>
    public static readonly IReadOnlyList<Colour> Rainbow = [Pink, Coral, Gold, Mint, Sky, Violet];

    static readonly Colour Amber = Colour.Hex(0xD9501E), Teal = Colour.Hex(0x00607A);

    public static Colour Mix(this Colour colour, Colour other, float share) => Colour.Blend(colour, other.WithAlpha(colour.A), share);

    public static Colour Lighter(this Colour colour, float share = 0.3f) => colour.Mix(White, share);

    /// <summary>The colour in shade. Yellows go towards amber and greens towards teal, because plum would turn them to mud.</summary>
    public static Colour Darker(this Colour colour, float share = 0.25f)
    {
        float yellowness = Scalar.Clamp01((Math.Min(colour.R, colour.G) - colour.B) * 2.5f);
        float greenness = Scalar.Clamp01((colour.G - Math.Max(colour.R, colour.B * 0.7f)) * 4);
        return colour.Mix(Plum.Mix(Amber, yellowness).Mix(Teal, greenness), share * (1 + yellowness / 2));
    }
}
