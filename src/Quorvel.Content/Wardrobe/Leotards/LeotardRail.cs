/*
 * Holds the table of leotard designs and turns it into numbered leotards. A row joins a cut, a
 * pattern and perhaps a badge to one or more colour schemes, and All makes one Leotard of each
 * scheme, in the order of the rows. The static usings let a row name its parts without their
 * classes. Patterns are stored as delegates, so nothing in them is painted until a leotard is.
 */
using static Quorvel.Content.Wardrobe.Leotards.Cut;
using static Quorvel.Content.Wardrobe.Leotards.Embroidery;
using static Quorvel.Content.Wardrobe.Leotards.Patterns;
using static Quorvel.Content.Wardrobe.Scheme;

namespace Quorvel.Content.Wardrobe.Leotards;

/// <summary>The leotards by the numbers of their templates, in the picker's order. A second scheme makes variant "A".</summary>
static class LeotardRail
{
    /// <summary>
    /// The order of the rows is the order of All, and the numbers follow no sequence. Each number
    /// stands on one row; All does not check that, so a new row needs a number that is not yet
    /// taken. A null badge leaves the front with its pattern alone.
    /// </summary>
    static readonly Design[] Designs =
    [
        new("01", Gala, Stardust, Filigree, Orchid, Lagoon, Sunset),
        new("02", Fairy, Belted, Badge(Creatures.Butterfly, 1.45f), Lilac, Mint),
        new("08", Tee, Printed(Prints.Clouds), Badge(Emblems.Rainbow, 1.5f), Sky, Rose),
        new("58", Swirl, Swoosh, null, Sunset, Ocean),
        new("48", Princess, Stardust, Lacing, Rose, Ice),
        new("54", Tank, Printed(Prints.Scales), Badge(Emblems.Shell), Lagoon, Orchid),
        new("60", Classic, Printed(Prints.Stars), Badge(Emblems.Moon), Midnight, Peacock),
        new("56", Dolly, Printed(Prints.Dots), Badge(Creatures.Kitten), Fuchsia, Lagoon),
        new("51", Champion, Icicles, Badge(Emblems.Snowflake, 1.1f), Ocean, Violet),
        new("59", Breeze, Stardust, Badge(Creatures.Unicorn), Candy, Lilac, Mint),
        new("57", Team, Stardust, Comet, Midnight, Fuchsia, Emerald),
        new("35", Sprinter, Chevrons, null, Navy, Coral, Lime),
        new("30", Raglan, Belted, Vine, Coral, Sky),
        new("17", OneArm, Flames, null, Ember, Peacock),
        new("62", Gala, Lily, null, Lagoon, Fuchsia),
        new("18", Romper, Printed(Prints.Stripes), Sailor, Navy, Sky),
        new("19", Capped, Printed(Prints.Gingham), Badge(Emblems.Strawberry), Rose, Lime),
        new("13", Polo, Rays, Badge(Emblems.Star), Violet, Ruby),
        new("63", Champion, Stardust, Wings, Fuchsia, Ocean),
        new("03", Sprinter, Melon, null, Berry),
        new("16", Fairy, Flounces, null, Mint, Rose),
        new("61", Swirl, Stardust, Ribbon, Violet, Coral),
        new("23", Ballet, Spectrum, null, Swan, Midnight),
        new("40", Classic, Lattice, Badge(Emblems.Crown), Ocean),
        new("29", Tee, Printed(Prints.Hearts), Badge(Emblems.Heart), Swan, Violet),
        new("21", Ballet, Waves, Badge(Creatures.Swan), Lilac),
        new("22", Romper, Racer, Badge(Creatures.Panda, 1.15f), Lime, Candy),
        new("36", Team, Stardust, Tuxedo, Onyx, Ruby),
        new("10", Breeze, Feathers, null, Peacock),
        new("34", Dolly, Printed(Prints.Cherries), Collar, Mint),
        new("05", Sprinter, Racer, Badge(Emblems.Bolt), Liquorice, Ocean),
        new("25", Tank, Rays, Badge(Emblems.Sun), Sky),
        new("53", Raglan, Stardust, Fireworks, Liquorice, Ruby),
        new("12", Gala, Lattice, Badge(Emblems.Diamond, 1.1f), Ruby),
        new("43", OneArm, Waves, Badge(Creatures.Dolphin), Ocean),
        new("41", Team, Crossover, Badge(Emblems.Diamond, 0.6f), Violet, Coral, Emerald, Lemon),
        new("42", Princess, Belted, Necklace, Pearl),
        new("09", Capped, Printed(Prints.Confetti), Badge(Emblems.IceCream), Ice),
        new("27", Romper, Printed(Prints.Daisies), Badge(Creatures.Ladybird), Lemon),
        new("28", Classic, Sash, null, Sky, Navy),
        new("24", Fairy, Printed(Prints.Daisies), Badge(Emblems.Flower), Lemon, Violet),
        new("26", Polo, Waves, Badge(Creatures.Flamingo), Mint),
        new("37", Ballet, Printed(Prints.Tartan), Collar, Ruby),
        new("32", Dolly, Belted, Badge(Creatures.Bunny), Sky, Coral),
        new("33", OneArm, Printed(Prints.Leopard), null, Sunset),
        new("31", Champion, Printed(Prints.Stars), Badge(Emblems.Planet, 1.45f), Liquorice),
        new("39", Capped, Printed(Prints.Argyle), null, Orchid, Emerald),
        new("38", Tee, Printed(Prints.Zigzags), Badge(Creatures.Fox), Peacock),
        new("11", Polo, Racer, Badge(Emblems.Medal), Navy, Fuchsia, Emerald),
        new("15", Breeze, Printed(Prints.Notes), Badge(Emblems.Bow), Liquorice, Candy),
        new("14", Princess, Printed(Prints.Snow), Badge(Emblems.Crown, 1.1f), Ocean),

        // No picker offers the rest.
        new("55", Swirl, Icicles, null, Lagoon),
        new("50", Tank, Printed(Prints.Butterflies), null, Violet, Coral),
        new("46", Raglan, Chevrons, null, Ruby, Sky),
        new("47", Classic, Stardust, Necklace, Emerald),
        new("44", Tee, Belted, Badge(Emblems.Cherries), Rose, Lemon),
        new("52", Sprinter, Spectrum, null, Sky),
        new("49", Ballet, Stardust, Badge(Emblems.Notes), Midnight, Fuchsia, Peacock),
        new("45", Dolly, Printed(Prints.Strawberries), Lacing, Pearl),
    ];

    /// <summary>
    /// Zip stops at the shorter list, so a fifth scheme would be dropped without an error. Row "41"
    /// has four and gives "41", "41A", "41B" and "41C"; a row with one scheme gives its bare
    /// number. The query runs afresh each time it is enumerated and makes new leotards, but they
    /// take the same delegates and schemes from the table, so they equal the earlier ones as
    /// records and find the same entries in Leotard's caches. The rows that no picker offers come
    /// out too, last.
    /// </summary>
    public static IEnumerable<(string Number, Leotard Leotard)> All() =>
        from design in Designs
        from variant in design.Schemes.Zip(["", "A", "B", "C"], (scheme, letter) => (scheme, letter))
        select (design.Number + variant.letter, new Leotard(design.Cut, variant.scheme, design.Pattern, design.Badge));

    /// <summary>
    /// The order of the schemes matters: the first takes the plain number, and a scheme put in
    /// before others would shift their letters.
    /// </summary>
    sealed record Design(string Number, Cut Cut, Motif Pattern, Motif? Badge, params Scheme[] Schemes);
}
