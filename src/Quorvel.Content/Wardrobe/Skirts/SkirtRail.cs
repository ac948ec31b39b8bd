/*
 * Lists the skirts as combinations of a cut, a scheme, a print and sometimes a brooch, whose bare
 * names come from the four static imports. A name that two of those types both offer would be
 * ambiguous here. WardrobeCatalogue registers each entry twice, as cut and shortened for tumbling,
 * and nothing is modelled or painted until a template or icon is asked for.
 */
using static Quorvel.Content.Wardrobe.Brooch;
using static Quorvel.Content.Wardrobe.Prints;
using static Quorvel.Content.Wardrobe.Scheme;
using static Quorvel.Content.Wardrobe.Skirts.Silhouettes;

namespace Quorvel.Content.Wardrobe.Skirts;

/// <summary>The skirts by the numbers of their templates, in the picker's order. Those that rivals wear go with their leotards.</summary>
static class SkirtRail
{
    /// <summary>
    /// The key becomes part of the template's name, padded to two digits: 2 gives CH_Skirt_02 and
    /// CH_Skirt_02_a. Removing or renumbering an entry that an item's row still names makes
    /// WardrobeCatalogue.Register throw on its lookup. A number used twice raises no error, as the
    /// later entry replaces the earlier. Where the brooch is left out, both waistband and icon go
    /// without.
    /// </summary>
    public static readonly Dictionary<int, Skirt> All = new()
    {
        [23] = new(Tutu, Orchid, Glitter, Bow),
        [2] = new(Tulip, Lilac, Glitter, Butterfly),
        [8] = new(Skater, Sky, Rainbows),
        [51] = new(Pixie, Ice, Snow, Jewel),
        [58] = new(Ruffles, Sunset, Dots, Flower),
        [47] = new(Bell, Ocean, Snow, Star),
        [44] = new(Sarong, Emerald, Glitter),
        [52] = new(Train, Lagoon, Scales, Jewel),
        [48] = new(Tutu, Midnight, Stars, Wings),
        [49] = new(Skater, Midnight, Stars, Star),
        [15] = new(Tutu, Swan, Plain, Wings),
        [16] = new(Tulip, Mint, Daisies, Flower),
        [17] = new(Pixie, Ember, Glitter),
        [18] = new(Pleated, Navy, Stripes, Bow),
        [19] = new(Skater, Rose, Gingham, Heart),
        [20] = new(Ruffles, Candy, Confetti, Pompoms),
        [21] = new(Bell, Lilac, Butterflies, Butterfly),
        [3] = new(Tulip, Fuchsia, Hearts, Heart),
        [24] = new(Tulip, Lemon, Plain, Flower),
        [27] = new(Pleated, Ruby, Tartan),
        [29] = new(Sarong, Coral, Daisies, Flower),
        [30] = new(Tutu, Sky, Gingham, Star),
        [31] = new(Train, Liquorice, Stars, Star),
        [33] = new(Sarong, Sunset, Leopard),
        [34] = new(Skater, Mint, Cherries, Bow),
        [36] = new(Ruffles, Onyx, Glitter, Bow),
        [37] = new(Pleated, Violet, Argyle, Jewel),
        [38] = new(Pixie, Peacock, Scales, Jewel),
        [39] = new(Puffball, Sky, Clouds, Pompoms),
        [42] = new(Bell, Pearl, Glitter, Jewel),
        [9] = new(Tutu, Lemon, Dots, Bow),
        [4] = new(Pixie, Lime, Daisies, Butterfly),
        [12] = new(Train, Ruby, Glitter, Heart),
        [14] = new(Bell, Rose, Hearts, Bow),
        [5] = new(Pleated, Lime, Zigzags),
        [10] = new(Puffball, Berry, Pips, Flower),
        [53] = new(Skater, Liquorice, Notes, Bow),
        [55] = new(Ruffles, Violet, Hearts, Heart),
        [54] = new(Pleated, Lagoon, Plain, Star),
        [57] = new(Puffball, Fuchsia, Dots, Bow),
        [7] = new(Puffball, Pearl, Strawberries, Bow),
        [60] = new(Sarong, Ocean, Zigzags, Star),
    };
}
