namespace Quorvel.Content.Flags;

/// <summary>The colours of flag cloth, as 0xRRGGBB. Unlike the game's own palette, they include black.</summary>
static class Dyes
{
    public const uint White = 0xFFFFFF, Silver = 0xC9CED6, Black = 0x17151A;
    public const uint Scarlet = 0xE8201F, Red = 0xCE1126, Crimson = 0xB31938, Maroon = 0x9E1B2C, Rose = 0xE58FB4;
    public const uint Orange = 0xFF5A14, Saffron = 0xFF9326, Amber = 0xF5AB00, Gold = 0xFFC81E, Yellow = 0xFFDD00;
    public const uint Bronze = 0xC4952B, Sand = 0xE8D3A2, Brown = 0x8A5424, Umber = 0x54341A;
    public const uint Lime = 0x3DAE35, Green = 0x009A44, Forest = 0x007A45, Pine = 0x0A5229;
    public const uint Aqua = 0x00A6C4, Teal = 0x00879B, PaleBlue = 0x6DB2E4, Azure = 0x0A7FD0;
    public const uint Blue = 0x0B52A8, Royal = 0x0038A8, Navy = 0x0A2472;
}
