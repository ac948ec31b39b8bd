/*
 * Builds the Asian flags as marks painted from the back, with fields from Fields below and stars,
 * crescents and emblems above.
 */
using static Quorvel.Content.Flags.Dyes;
using static Quorvel.Content.Flags.Fields;
using static Quorvel.Content.Flags.Marks;

namespace Quorvel.Content.Flags;

static class AsianFlags
{
    const string Pennons = "M21 0L69 31H39L68 60H21Z";

    /// <summary>
    /// China's small stars are turned to point at the centre of the large one: from (30, 6) towards
    /// (15, 15) is 121 degrees anticlockwise from straight up. Singapore's are turned back by the
    /// angle they were carried round, which keeps them upright. Uzbekistan's rows of 3, 4 and 5 run
    /// leftwards from x = 43, so they line up on the right.
    /// </summary>
    public static Flag[] All() =>
    [
        new("Bhutan", Plain(Gold), Shape(Orange, "M0 60L90 0V60Z"), At(46, 31, Scaled(1.15f, Creatures.ThunderDragon()))),
        new("China", Plain(Scarlet), Star(Yellow, 15, 15, 9),
            Star(Yellow, 30, 6, 3, turn: -121), Star(Yellow, 36, 12, 3, turn: -98),
            Star(Yellow, 36, 21, 3, turn: -74), Star(Yellow, 30, 27, 3, turn: -51)),
        new("India", Bands(Saffron, White, Forest), Centred(Symbols.AshokaWheel())),
        new("Indonesia", Bands(Scarlet, White)),
        new("Israel", Bands((White, 3), (Royal, 5), (White, 16), (Royal, 5), (White, 3)), Centred(Symbols.StarOfDavid())),
        new("Japan", Plain(White), Disc(Red, 45, 30, 18)),
        new("Kazakhstan", Plain(Aqua), Symbols.KazakhHorns(), At(49, 29, Creatures.SteppeEagleAndSun())),
        new("Malaysia", Alternating(14, Red, White), Canton(Navy, 45, 34.3f),
            Crescent(Gold, 17, 17, 12.5f, biteRadius: 11, shift: 3.2f), Star(Gold, 30, 17, 10, points: 14, waist: 0.42f)),
        new("Mongolia", Pales(Red, Blue, Red), At(15, 31.5f, Symbols.Soyombo())),
        new("Nepal", Plain(Red), Line(Royal, 5, Pennons),
            At(33.5f, 18, Star(White, 0, 1.8f, 3.6f, points: 12, waist: 0.6f), Turned(-90, Crescent(White, 0, 0, 7.6f, 8, shift: 3.2f))),
            Star(White, 33.5f, 44, 8.3f, points: 12, waist: 0.62f))
        {
            // Replaces the full rectangle, so that Paint clips off the red around the pennants.
            // The radius of 2 keeps their points sharper than the default 8 would.
            Outline = Pennons,
            CornerRadius = 2,
        },
        new("Pakistan", Pales((White, 1), (Pine, 3)),
            At(56.25f, 30, Turned(-42, Crescent(White, 0, 0, 18, biteRadius: 16.5f, shift: 5), Star(White, 11, 0, 6, turn: 90)))),
        new("Philippines", Bands(Royal, Red), Wedge(White, 48), At(17, 30, Symbols.PhilippineSun()),
            Star(Gold, 5.5f, 9, 3, turn: -30), Star(Gold, 5.5f, 51, 3, turn: -150), Star(Gold, 39, 30, 3, turn: 90)),
        new("Singapore", Bands(Scarlet, White), Crescent(White, 19, 15, 11, biteRadius: 11, shift: 4.7f),
            At(25.5f, 15, Times(5, star => Turned(star * 72, Star(White, 0, -6.3f, 2.5f, turn: -star * 72))))),
        new("South Korea", Plain(White), Centred(Symbols.Taegeuk())),
        new("Thailand", Bands((Maroon, 1), (White, 1), (Navy, 2), (White, 1), (Maroon, 1))),
        new("Uzbekistan", Bands((Azure, 16), (Red, 1), (White, 16), (Red, 1), (Lime, 16)),
            Crescent(White, 14, 9.6f, 7.2f, biteRadius: 7.2f, shift: 2.6f),
            Times(3, row => Repeat(3 + row, -5.6f, 0, Star(White, 43, 4 + row * 5.6f, 1.8f)))),
        new("Vietnam", Plain(Scarlet), Star(Yellow, 45, 31, 18)),
    ];
}
