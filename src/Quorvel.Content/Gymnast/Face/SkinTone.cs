namespace Quorvel.Content.Gymnast.Face;

/// <summary>One of her three complexions.</summary>
/// <param name="Suffix">Ends the names of its head and body textures.</param>
/// <param name="Shade">For creases and hollows.</param>
/// <param name="Flush">For cheeks, the tip of the nose and knuckles.</param>
public sealed record SkinTone(string Suffix, Colour Base, Colour Shade, Colour Flush)
{
    public static readonly SkinTone Light = new("_d", Colour.Hex(0xFFDCC6), Colour.Hex(0xE0947F), Colour.Hex(0xFF8A94));

    public static readonly SkinTone Tan = new("_02_d", Colour.Hex(0xE6AE84), Colour.Hex(0xB46E4E), Colour.Hex(0xF0706C));

    public static readonly SkinTone Deep = new("_03_d", Colour.Hex(0x9C6240), Colour.Hex(0x653424), Colour.Hex(0xCC524C));

    public static readonly IReadOnlyList<SkinTone> All = [Light, Tan, Deep];
}
