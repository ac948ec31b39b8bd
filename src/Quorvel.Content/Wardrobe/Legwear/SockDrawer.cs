/*
 * Lists the ready-made legwear, each entry giving Hosiery a hose, print, shoe and scheme, and
 * perhaps a badge; Hosiery does the painting. The static imports let bare names stand for hose
 * kinds, shoes, prints and schemes. A null shoe paints no shoe, and hose of None paints no hose,
 * so its print is never seen. The numbers are only keys, so moving a line changes the order of the
 * list but not what a number finds.
 */
using static Quorvel.Content.Wardrobe.Legwear.Hose;
using static Quorvel.Content.Wardrobe.Legwear.Shoe;
using static Quorvel.Content.Wardrobe.Prints;
using static Quorvel.Content.Wardrobe.Scheme;

namespace Quorvel.Content.Wardrobe.Legwear;

/// <summary>The socks and footwear by the numbers of their templates, in the picker's order. Rivals wear the quieter ones.</summary>
static class SockDrawer
{
    /// <summary>
    /// A repeated number would silently replace the earlier entry, not throw, because this is the
    /// indexer form. Sharpness and Hem keep their defaults, so entries with the same hose and shoe
    /// share one cached mesh in Hosiery and differ only in their painting: 12, 21 and 24 are all
    /// tights with ballet shoes. The print also decides the shoes' colours: the patterned knee
    /// socks of 8 have trainers led by Sky's accent, while the plain ones of 40 leave the shoes
    /// Ocean's own main colour.
    /// </summary>
    public static readonly Dictionary<int, Hosiery> All = new()
    {
        [11] = new(None, Plain, Ballet, Orchid),
        [2] = new(Tights, Snow, Slipper, Ice),
        [8] = new(Knee, Rainbows, Trainer, Sky),
        [4] = new(Frilly, Plain, Daisy, Berry),
        [50] = new(Warmers, Stripes, Slipper, Lilac),
        [46] = new(Leggings, Stars, Toe, Midnight),
        [47] = new(Knee, Dots, Slipper, Fuchsia, Creatures.Kitten),
        [48] = new(None, Plain, Boot, Rose),
        [49] = new(Leggings, Scales, null, Lagoon),
        [45] = new(Crew, Plain, Trainer, Lime),
        [12] = new(Tights, Hearts, Ballet, Rose),
        [13] = new(Frilly, Glitter, Slipper, Pearl),
        [14] = new(Knee, Stars, Boot, Ocean),
        [15] = new(Warmers, Zigzags, Toe, Sunset),
        [16] = new(Crew, Daisies, Daisy, Mint),
        [17] = new(None, Plain, Slipper, Ruby),
        [18] = new(None, Plain, Toe, Ocean),
        [19] = new(Knee, Gingham, Daisy, Rose, Emblems.Strawberry),
        [20] = new(Leggings, Leopard, Trainer, Sunset),
        [21] = new(Tights, Glitter, Ballet, Lilac),
        [22] = new(Knee, Ribs, Trainer, Lime, Creatures.Panda),
        [23] = new(Warmers, Rainbows, Slipper, Candy),
        [24] = new(Tights, Plain, Ballet, Swan),
        [25] = new(Frilly, Plain, Ballet, Violet),
        [26] = new(Crew, Stripes, Slipper, Navy),
        [27] = new(None, Plain, Daisy, Coral),
        [28] = new(Knee, Argyle, Slipper, Emerald),
        [29] = new(Tights, Confetti, Trainer, Ice),
        [30] = new(Warmers, Hearts, Ballet, Berry),
        [31] = new(Leggings, Glitter, Boot, Liquorice),
        [32] = new(Knee, Clouds, Slipper, Sky, Creatures.Bunny),
        [33] = new(Crew, Dots, null, Lemon, Creatures.Ladybird),
        [34] = new(Tights, Cherries, Daisy, Mint),
        [35] = new(Crew, Glitter, Toe, Sunset),
        [36] = new(Tights, Stars, Boot, Onyx),
        [37] = new(Knee, Tartan, Daisy, Ruby),
        [38] = new(Warmers, Plain, Boot, Peacock, Creatures.Fox),
        [39] = new(Leggings, Rainbows, Toe, Violet),
        [40] = new(Knee, Plain, Ballet, Ocean),
        [41] = new(Crew, Stars, Ballet, Violet),
        [42] = new(Tights, Glitter, Toe, Pearl),
        [43] = new(Frilly, Plain, Trainer, Lemon),
        [3] = new(Warmers, Glitter, Toe, Orchid),
        [7] = new(Knee, Glitter, Ballet, Candy, Creatures.Unicorn),
        [5] = new(Leggings, Zigzags, Trainer, Liquorice),
        [9] = new(Crew, Pips, Trainer, Berry),
        [10] = new(Tights, Butterflies, Slipper, Violet),
        [6] = new(None, Plain, Trainer, Fuchsia),
        [56] = new(Warmers, Snow, null, Sky),
        [59] = new(Knee, Notes, Toe, Liquorice),
        [63] = new(Leggings, Daisies, Slipper, Coral),
        [62] = new(Frilly, Plain, Toe, Lagoon),
        [61] = new(Tights, Stripes, Boot, Candy),
    };
}
