/*
 * Pairs a painting function with two colours, so that one design can serve several entries of All.
 * The designs and most of the colours come in through the static usings; Cluster and Trail are
 * called with charms to make a design, while others, such as Kitten, are given by name.
 * FaceCatalogue numbers the entries by position and passes Paint to a patch, once at full and once
 * at half resolution, so a design should think in millimetres and not in pixels.
 */
using static Quorvel.Content.Gymnast.Face.CheekPaintings;
using static Quorvel.Content.Gymnast.Face.MaskPaintings;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Gymnast.Face;

/// <summary>Paints a design in two colours, in the skull's millimetres.</summary>
public delegate void FaceDesign(SKCanvas canvas, Colour colour, Colour accent);

/// <summary>A face painting, as from a stall at a fair.</summary>
public sealed record FacePaint(FaceDesign Design, Colour Colour, Colour Accent) : IMakeUp
{
    /// <summary>
    /// These must stay above All: static fields are set in written order, and All would otherwise
    /// read them before they have their values.
    /// </summary>
    static readonly Colour Cocoa = Colour.Hex(0x58281C), Orange = Colour.Hex(0xFF9020), Red = Colour.Hex(0xF03040);

    /// <summary>Those that rivals wear in competition are small, and the masks are for the player.</summary>
    public static readonly IReadOnlyList<FacePaint> All =
    [
        new(Cluster(Charm.Dot), Sky, Lilac),
        new(Cluster(Charm.Heart), Cherry, Blush),
        new(Kitten, Pink, Plum),
        new(Trail(Charm.Star), Gold, Sky),
        new(Trail(Charm.Heart), Violet, Pink),
        new(Butterfly, Sky, Mint),
        new(Rainbows, Pink, White),
        new(Butterfly, Pink, Violet),
        new(Vine, Blush, Leaf),
        new(Snowflakes, Sky, White),
        new(Cluster(Charm.Star), Gold, Coral),
        new(HeroMask, Red, Gold),
        new(Tiger, Orange, Cocoa),
        new(Vine, Gold, Mint),
        new(Stripes, Sky, Mint),
        new(Scales, Pink, Gold),
        new(Bunny, Blush, Plum),
        new(HeroMask, Violet, Gold),
        new(Jewels, Pink, Lilac),
        new(Stripes, Pink, Violet),
        new(Freckles, Cocoa, Gold),
        new(Trail(Charm.Flower), White, Pink),
        new(Cluster(Charm.Moon, Charm.Twinkle), Gold, Lilac),
        new(Scales, Mint, Violet),
        new(Ladybirds, Red, Cocoa),
        new(LittleButterflies, Violet, Sky),
        new(Jewels, Sky, Gold),
        new(Fawn, White, Cocoa),
        new(Trail(Charm.Twinkle), Pink, Gold),
        new(LittleButterflies, Coral, Gold),
    ];

    /// <summary>
    /// Even a small design gets the whole face as its canvas, so its texture is as large as a
    /// mask's.
    /// </summary>
    public Patch Patch => Patch.Face;

    public void Paint(SKCanvas canvas) => Design(canvas, Colour, Accent);
}
