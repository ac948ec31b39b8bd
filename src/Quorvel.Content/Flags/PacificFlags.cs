/*
 * Supplies NationFlags with the Pacific flags, which it keys by nation name: each name must match
 * an Englishname in the nation table and occur once across all regions.
 */
using static Quorvel.Content.Flags.Dyes;
using static Quorvel.Content.Flags.Fields;
using static Quorvel.Content.Flags.Marks;

namespace Quorvel.Content.Flags;

static class PacificFlags
{
    public static Flag[] All() =>
    [
        new("Australia", Ensign(Navy), Symbols.SevenPointed(22.5f, 45, 9), At(68, 30, Symbols.SouthernCross())),
        new("Fiji", Ensign(PaleBlue), At(67.5f, 30, Arms.Fiji())),
        new("New Zealand", Ensign(Navy),
            Symbols.EdgedStar(68, 12, 3), Symbols.EdgedStar(57, 26, 3), Symbols.EdgedStar(78, 23, 2.5f), Symbols.EdgedStar(68, 48, 3.5f)),
    ];
}
