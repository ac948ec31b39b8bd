namespace Quorvel.Content.Wardrobe;

/// <summary>Colours that go together. Every family is dyed from these, so that outfits can be made to match.</summary>
/// <param name="Light">With <paramref name="Main"/> and <paramref name="Deep"/>, the steps of an ombré.</param>
/// <param name="Trim">Piping and embroidery; it stands out on all three.</param>
/// <param name="Accent">A second cloth.</param>
sealed record Scheme(Colour Light, Colour Main, Colour Deep, Colour Trim, Colour Accent)
{
    const uint Gold = 0xFFD65A, White = 0xFFFFFF;

    public static readonly Scheme Orchid = Of(0xFFB3DE, 0xFF56B0, 0x9448EC, Gold, 0xC9A2FF);
    public static readonly Scheme Rose = Of(0xFFD9EA, 0xFF96C4, 0xF5559C, White, 0x8FE8D0);
    public static readonly Scheme Candy = Of(0xFFCDEB, 0xFF8FD0, 0x6CC4FF, White, 0xFFEE8A);
    public static readonly Scheme Fuchsia = Of(0xFF9CCB, 0xF5308C, 0xAE1672, White, 0xFFD65A);
    public static readonly Scheme Ruby = Of(0xFF8FAE, 0xF0304E, 0xA81444, Gold, 0xFFF0E0);
    public static readonly Scheme Berry = Of(0xFFC4CA, 0xFF4D66, 0xDC2450, White, 0x5FCB6A);
    public static readonly Scheme Coral = Of(0xFFC6CC, 0xFF9478, 0xFA5C78, White, 0x5FDCCF);
    public static readonly Scheme Sunset = Of(0xFFE27A, 0xFF9440, 0xF53C86, White, 0x9A5BE8);
    public static readonly Scheme Ember = Of(0xFFC94A, 0xFF6A2E, 0xC81E48, 0xFFF0A0, 0x6B2060);
    public static readonly Scheme Lemon = Of(0xFFF8C4, 0xFFDF4E, 0xFFAE2E, White, 0x58BEF5);
    public static readonly Scheme Lime = Of(0xEEFBB0, 0xA2E04E, 0x2FB66E, White, 0xFF7FB4);
    public static readonly Scheme Emerald = Of(0x9CEEC0, 0x1FBA82, 0x0C7868, Gold, 0xD8F77E);
    public static readonly Scheme Mint = Of(0xD6FBEC, 0x74E6C2, 0x27B9B0, White, 0xFF9CC6);
    public static readonly Scheme Lagoon = Of(0xAEF7E8, 0x2CD0DA, 0x7660EC, White, 0xFFA8DC);
    public static readonly Scheme Peacock = Of(0x78E8D6, 0x14A2C0, 0x2C3CA8, Gold, 0x8CE060);
    public static readonly Scheme Sky = Of(0xD0F0FF, 0x62C2FF, 0x3684F0, White, 0xFFDF6A);
    public static readonly Scheme Ice = Of(0xF4FCFF, 0xB4E4FF, 0x78A8F6, White, 0xCDB8FF);
    public static readonly Scheme Ocean = Of(0x92D6FF, 0x2F7CF0, 0x2638B0, White, 0x52EAD8);
    public static readonly Scheme Navy = Of(0xDCE8FF, 0x344CA8, 0x242E78, White, 0xFF4D66);
    public static readonly Scheme Midnight = Of(0xA898F8, 0x5140C0, 0x281C68, Gold, 0xFF86D0);
    public static readonly Scheme Violet = Of(0xDCC0FF, 0x9A5CF2, 0x5E2CB8, Gold, 0xFF9AD4);
    public static readonly Scheme Lilac = Of(0xF4E6FF, 0xCDA8FC, 0x9C74EE, White, 0xFFB4DA);
    public static readonly Scheme Pearl = Of(White, 0xFFF6EA, 0xFFDFB0, 0xF2B02E, 0xFFA8C4);
    public static readonly Scheme Swan = Of(White, 0xFAF4FF, 0xDCD0FA, 0xFF9CCB, 0x9CD4FF);
    public static readonly Scheme Liquorice = Of(0x9C84B4, 0x48325E, 0x2E1C44, 0xFF78BC, 0x5CE8E0);
    public static readonly Scheme Onyx = Of(0xA08CA8, 0x403050, 0x281C38, Gold, 0xFF5468);

    /// <summary>Mesh that looks sheer, though nothing shows through it.</summary>
    public Colour Sheer => Light.Lighter(0.2f);

    /// <summary>What a drawing on this cloth is outlined with.</summary>
    public Colour Line => Deep.Darker(0.3f);

    static Scheme Of(uint light, uint main, uint deep, uint trim, uint accent) =>
        new(Colour.Hex(light), Colour.Hex(main), Colour.Hex(deep), Colour.Hex(trim), Colour.Hex(accent));
}
