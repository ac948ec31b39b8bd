/*
 * Builds the flags of the Americas, each a nation's name and its marks in painting order. A field
 * from Fields goes down first, then shapes, stars and emblems, which At, Centred and Scaled put in
 * place. Nothing is drawn until Flag.Paint runs the marks on a canvas, but path data is parsed as
 * the list is built, so a bad outline throws here.
 */
using static Quorvel.Content.Flags.Dyes;
using static Quorvel.Content.Flags.Fields;
using static Quorvel.Content.Flags.Marks;

namespace Quorvel.Content.Flags;

static class AmericanFlags
{
    /// <summary>
    /// The first flag's canton is 32.3 deep to cover seven of the thirteen stripes, 60 / 13 * 7.
    /// Its even rows hold six stars and its odd rows five, set in by 3.2, half the spacing of 6.4:
    /// 5 * 6 + 4 * 5 = 50.
    /// </summary>
    public static Flag[] All() =>
    [
        new("America", Alternating(13, Crimson, White), Canton(Navy, 40, 32.3f),
            Times(9, row => Repeat(6 - row % 2, 6.4f, 0, Star(White, 4.3f + row % 2 * 3.2f, 3.6f + row * 3.15f, 1.75f)))),
        new("Argentina", Bands(PaleBlue, White, PaleBlue), Centred(Symbols.SunOfMay())),
        new("Bahamas", Bands(Teal, Gold, Teal), Wedge(Black, 40)),
        new("Bolivia", Bands(Scarlet, Yellow, Forest)),
        new("Brazil", Plain(Green), Shape(Yellow, "M7.5 30L45 5 82.5 30 45 55Z"), Centred(Symbols.BrazilianSky())),
        new("Canada", Pales((Scarlet, 1), (White, 2), (Scarlet, 1)), Centred(Symbols.MapleLeaf())),
        new("Chile", Bands(White, Scarlet), Canton(Royal, 30, 30), Star(White, 15, 15, 7.5f)),
        new("Colombia", Bands((Gold, 2), (Royal, 1), (Red, 1))),
        new("Cuba", Alternating(5, Royal, White), Wedge(Red, 45), Star(White, 15.5f, 30, 9.5f)),
        new("Ecuador", Bands((Yellow, 2), (Blue, 1), (Scarlet, 1)), At(45, 31, Scaled(1.25f, Arms.Ecuador()))),
        new("El Salvador", Bands(Royal, White, Royal), Centred(Arms.ElSalvador())),

        // The nation table's spelling of Guyana.
        new("Guiana", Plain(Green), Wedge(White, 90), Shape(Gold, "M0 2.5L82.5 30 0 57.5Z"),
            Wedge(Black, 45), Shape(Red, "M0 3L40.5 30 0 57Z")),

        new("Haiti", Bands(Navy, Red), Centred(Scaled(1.1f, Arms.Haiti()))),
        new("Honduras", Bands(Aqua, White, Aqua),
            Centred(Star(Aqua, 0, 0, 3.6f), Paired(Star(Aqua, 15, -4.6f, 3.6f), Star(Aqua, 15, 5.2f, 3.6f)))),
        new("Jamaica", Plain(Green), Centred(Paired(Shape(Black, "M0 0L45-30V30Z"))), Saltire(Gold, 10)),
        new("Mexico", Pales(Forest, White, Red), Centred(Scaled(1.15f, Creatures.EagleOnCactus()))),
        new("Peru", Pales(Red, White, Red)),
        new("Uruguay", Alternating(9, White, Royal), Canton(White, 33.3f, 33.3f), At(16.7f, 16.7f, Scaled(1.45f, Symbols.SunOfMay()))),
        new("Venezuela", Bands(Gold, Navy, Red), At(45, 42, Fan(8, -70, 70, Star(White, 0, -17.5f, 2.5f)))),
    ];
}
