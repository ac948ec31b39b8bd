/*
 * Lists the bands that can be worn, keyed by template number, in one table for wrists and one for
 * ankles. All chains the two, bracelets first, and marks the second table's bands as anklets on
 * the way out. No number occurs in both tables, and All doesn't check for it, so a new entry needs
 * a number that is free in both.
 */
using static Quorvel.Content.Wardrobe.Bands.BandKind;
using static Quorvel.Content.Wardrobe.Brooch;
using static Quorvel.Content.Wardrobe.Scheme;

namespace Quorvel.Content.Wardrobe.Bands;

/// <summary>The bracelets and anklets by the numbers of their templates, in the pickers' order.</summary>
static class BandBox
{
    /// <summary>
    /// The order of the lines is the order in which All yields them. A number written twice
    /// wouldn't fail: the later entry would replace the earlier. A Garland must name a brooch,
    /// because Band reads it without a check.
    /// </summary>
    static readonly Dictionary<int, Band> Bracelets = new()
    {
        [1] = new(Ribbon, Orchid, Bow),
        [31] = new(Beads, Lagoon, Jewel),
        [7] = new(Sweatband, Sky, Star),
        [11] = new(Scrunchie, Rose),
        [2] = new(Bangles, Sunset),
        [24] = new(Garland, Mint, Flower),
        [29] = new(Beads, Pearl, Heart),
        [12] = new(Ribbon, Lilac, Butterfly),
        [30] = new(Sweatband, Fuchsia, Heart),
        [28] = new(Scrunchie, Lemon, Flower),
        [14] = new(Bangles, Violet, Jewel),
        [33] = new(Garland, Midnight, Star),
        [18] = new(Sweatband, Navy),
        [25] = new(Beads, Candy),
        [17] = new(Ribbon, Ice, Wings),
        [32] = new(Scrunchie, Lagoon, Pompoms),
        [10] = new(Bangles, Emerald, Butterfly),
        [3] = new(Garland, Rose, Heart),
        [26] = new(Sweatband, Lime, Flower),
        [15] = new(Ribbon, Onyx, Heart),
        [23] = new(Beads, Ember, Star),
        [16] = new(Scrunchie, Violet, Star),
        [20] = new(Bangles, Ocean, Star),
        [21] = new(Beads, Ruby, Bow),
        [35] = new(Garland, Sky, Butterfly),
    };

    /// <summary>
    /// These entries leave IsAnklet unset; reading this table directly would give bands of a
    /// bracelet's size and place.
    /// </summary>
    static readonly Dictionary<int, Band> Anklets = new()
    {
        [6] = new(Garland, Orchid, Flower),
        [13] = new(Ribbon, Rose, Bow),
        [19] = new(Beads, Sky, Star),
        [34] = new(Scrunchie, Lilac, Butterfly),
        [22] = new(Sweatband, Swan, Wings),
        [48] = new(Bangles, Lagoon, Jewel),
        [47] = new(Ribbon, Mint, Pompoms),
        [45] = new(Beads, Fuchsia, Heart),
        [44] = new(Garland, Lemon, Star),
        [42] = new(Scrunchie, Candy),
        [41] = new(Sweatband, Ruby),
        [38] = new(Bangles, Pearl),
        [37] = new(Ribbon, Midnight, Star),
        [40] = new(Beads, Emerald, Flower),
        [39] = new(Garland, Ice, Jewel),
        [50] = new(Scrunchie, Coral, Flower),
        [9] = new(Sweatband, Ocean, Star),
        [36] = new(Bangles, Liquorice, Heart),
        [46] = new(Ribbon, Sunset, Wings),
        [49] = new(Beads, Violet),
        [43] = new(Garland, Berry, Bow),
    };

    /// <summary>
    /// The copy made by "with" leaves the table's own band unchanged. The query is lazy, so each
    /// pass over it makes new anklet records, equal in value but not the same objects.
    /// </summary>
    public static IEnumerable<KeyValuePair<int, Band>> All =>
        Bracelets.Concat(Anklets.Select(item => KeyValuePair.Create(item.Key, item.Value with { IsAnklet = true })));
}
