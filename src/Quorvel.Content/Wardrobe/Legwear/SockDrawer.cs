using static Quorvel.Content.Wardrobe.Brooch;
using static Quorvel.Content.Wardrobe.Legwear.Hose;
using static Quorvel.Content.Wardrobe.Prints;
using static Quorvel.Content.Wardrobe.Scheme;

namespace Quorvel.Content.Wardrobe.Legwear;

/// <summary>The socks and shoes by the numbers of their templates, in the picker's order.</summary>
static class SockDrawer
{
    public static readonly Dictionary<int, Socks> All = new()
    {
        [11] = new(Slippers, Orchid, Plain, Bow),
        [2] = new(Knee, Sky, Rainbows),
        [8] = new(Ankle, Lilac, Dots, Butterfly),
        [4] = new(Warmers, Rose, Ribs, Pompoms),
        [50] = new(Boots, Ice, Glitter, Wings),
        [46] = new(Leggings, Midnight, Stars),
        [47] = new(Long, Fuchsia, Stripes, Bow),
        [48] = new(Trainers, Lime, Plain, Star),
        [49] = new(Slippers, Mint, Plain, Flower),
        [45] = new(Knee, Rose, Hearts, Heart),
        [12] = new(Ankle, Lemon, Daisies, Flower),
        [13] = new(Warmers, Lagoon, Zigzags),
        [14] = new(Long, Swan, Glitter, Jewel),
        [15] = new(Boots, Ruby, Plain, Star),
        [16] = new(Leggings, Lagoon, Scales),
        [17] = new(Trainers, Navy, Stripes),
        [18] = new(Slippers, Swan, Plain, Wings),
        [19] = new(Knee, Orchid, Argyle),
        [20] = new(Ankle, Berry, Pips),
        [21] = new(Warmers, Candy, Rainbows),
        [22] = new(Long, Liquorice, Stars, Star),
        [23] = new(Boots, Violet, Stars, Jewel),
        [24] = new(Leggings, Sunset, Leopard),
        [25] = new(Trainers, Fuchsia, Dots, Heart),
        [26] = new(Slippers, Lemon, Glitter, Star),
        [27] = new(Knee, Ruby, Tartan, Bow),
        [28] = new(Ankle, Sky, Clouds, Pompoms),
        [29] = new(Warmers, Violet, Ribs, Star),
        [30] = new(Long, Mint, Daisies, Flower),
        [31] = new(Boots, Sunset, Zigzags, Pompoms),
        [32] = new(Leggings, Candy, Confetti),
        [33] = new(Trainers, Sky, Plain, Wings),
        [34] = new(Slippers, Ruby, Glitter, Heart),
        [35] = new(Knee, Navy, Stripes),
        [36] = new(Ankle, Rose, Gingham, Bow),
        [37] = new(Warmers, Lemon, Stripes, Flower),
        [38] = new(Long, Ocean, Snow),
        [39] = new(Boots, Onyx, Glitter, Bow),
        [40] = new(Leggings, Liquorice, Notes),
        [41] = new(Trainers, Coral, Zigzags, Flower),
        [42] = new(Slippers, Violet, Plain, Butterfly),
        [43] = new(Knee, Mint, Cherries),
        [3] = new(Ankle, Pearl, Strawberries, Heart),
        [7] = new(Warmers, Ice, Snow, Pompoms),
        [5] = new(Long, Peacock, Scales, Jewel),
        [9] = new(Boots, Rose, Hearts, Heart),
        [10] = new(Leggings, Emerald, Glitter),
        [6] = new(Trainers, Violet, Rainbows, Bow),
        [56] = new(Slippers, Ocean, Glitter, Jewel),
        [59] = new(Knee, Lilac, Butterflies, Butterfly),
        [63] = new(Ankle, Lime, Dots, Star),
        [62] = new(Long, Ember, Zigzags),
        [61] = new(Boots, Lagoon, Dots, Butterfly),
    };
}
