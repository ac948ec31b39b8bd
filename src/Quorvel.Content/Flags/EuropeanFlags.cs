/*
 * Builds the European flags as marks painted from the back, with stripes, plain fields or crosses
 * below and emblems above.
 */
using static Quorvel.Content.Flags.Dyes;
using static Quorvel.Content.Flags.Fields;
using static Quorvel.Content.Flags.Marks;

namespace Quorvel.Content.Flags;

static class EuropeanFlags
{
    /// <summary>
    /// Stripe shares are relative: Andorra's 8, 9 and 8 make 25, so its stripes are 28.8, 32.4 and
    /// 28.8 wide. Iceland's red cross leaves (13.3 - 6.7) / 2 = 3.3 of white on either side.
    /// Turkey's bite reaches x = 47.75, just past the disc's edge at 47, which opens the crescent.
    /// Spain's arms sit at 33.5, below the middle, because the crown rises higher than the shield
    /// hangs.
    /// </summary>
    public static Flag[] All() =>
    [
        new("Andorra", Pales((Royal, 8), (Yellow, 9), (Red, 8)), Centred(Arms.Andorra())),
        new("Armenia", Bands(Red, Royal, Amber)),
        new("Austria", Bands(Red, White, Red)),
        new("Azerbaijan", Bands(Aqua, Scarlet, Lime),
            Crescent(White, 42, 30, 9, biteRadius: 7.5f, shift: 2), Star(White, 51.5f, 30, 5, points: 8, waist: 0.5f)),
        new("Belarus", Bands((Red, 2), (Forest, 1)), Symbols.BelarusianWeave()),
        new("Belgium", Pales(Black, Yellow, Scarlet)),
        new("Bulgaria", Bands(White, Green, Red)),
        new("Croatia", Bands(Scarlet, White, Navy), At(45, 31.5f, Arms.Croatia())),
        new("Czech Republic", Bands(White, Red), Wedge(Blue, 45)),
        new("Denmark", Plain(Red), Cross(White, 8.6f, x: 32)),
        new("Finland", Plain(White), Cross(Royal, 16, x: 32.5f)),
        new("France", Pales(Royal, White, Scarlet)),
        new("Germany", Bands(Black, Scarlet, Gold)),
        new("Hungary", Bands(Red, White, Forest)),
        new("Iceland", Plain(Blue), Cross(White, 13.3f, x: 32), Cross(Red, 6.7f, x: 32)),
        new("Ireland", Pales(Green, White, Saffron)),
        new("Italy", Pales(Green, White, Red)),
        new("Lithuania", Bands(Gold, Forest, Red)),
        new("Netherlands", Bands(Crimson, White, Blue)),
        new("Poland", Bands(White, Red)),
        new("Romania", Pales(Navy, Gold, Red)),
        new("Russia", Bands(White, Royal, Scarlet)),
        new("Slovakia", Bands(White, Blue, Scarlet), At(27, 29, Arms.Slovakia())),
        new("Spain", Bands((Red, 1), (Gold, 2), (Red, 1)), At(29, 33.5f, Scaled(1.12f, Arms.Spain()))),
        new("Switzerland", Plain(Scarlet), Centred(Line(White, 11.25f, "M0-18.75V18.75M-18.75 0H18.75")))
        {
            // A square of 60 in the middle of the usual 90, from 15 to 75. The marks still use the
            // full width, so the cross stays centred on 45 while the clip trims the field.
            Outline = "M15 0H75V60H15Z",
        },
        new("Turkey", Plain(Scarlet), Crescent(White, 32, 30, 15, biteRadius: 12, shift: 3.75f), Star(White, 49.5f, 30, 7.5f, turn: -90)),
        new("United Kingdom", UnionFlag()),
    ];
}
