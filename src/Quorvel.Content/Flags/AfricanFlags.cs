/*
 * Builds the African flags as marks on a cloth of 90 by 60, painted from the back, so that a later
 * mark covers an earlier one.
 */
using static Quorvel.Content.Flags.Dyes;
using static Quorvel.Content.Flags.Fields;
using static Quorvel.Content.Flags.Marks;

namespace Quorvel.Content.Flags;

static class AfricanFlags
{
    /// <summary>
    /// The sideways Y of South Africa, stroked 20 wide in white and then 12 in green, which leaves
    /// 4 of white on either side. The gold wedge must come between the two, to hide the white along
    /// the hoist.
    /// </summary>
    const string Pall = "M0 0L45 30 0 60M45 30H90";

    public static Flag[] All() =>
    [
        new("Algeria", Pales(Forest, White), Crescent(Red, 45, 30, 15, biteRadius: 12, shift: 3.7f), Star(Red, 51.5f, 30, 7.5f, turn: 90)),
        new("Cameroon", Pales(Forest, Red, Gold), Star(Gold, 45, 30, 8.5f)),
        new("Congo", Plain(Yellow), Shape(Green, "M0 0H60L0 60Z"), Shape(Scarlet, "M90 0V60H30Z")),
        new("Djibouti", Bands(PaleBlue, Lime), Wedge(White, 46), Star(Red, 16.5f, 30, 7.8f)),
        new("Egypt", Bands(Red, White, Black), Centred(Creatures.EagleOfSaladin())),
        new("Ethiopia", Bands(Green, Yellow, Scarlet), Centred(Symbols.EthiopianStar())),
        new("Ghana", Bands(Red, Gold, Forest), Star(Black, 45, 31, 11)),
        new("Guinea", Pales(Red, Gold, Green)),
        new("Kenya", Bands((Black, 6), (White, 1), (Crimson, 6), (White, 1), (Forest, 6)), Centred(Arms.Kenya())),
        new("South Africa", Bands(Scarlet, Navy), Line(White, 20, Pall), Wedge(Gold, 45), Line(Forest, 12, Pall),
            Shape(Black, "M0 12L27 30 0 48Z")),
    ];
}
