/*
 * Builds the dress and crown rows that DressupRows places among the others. A dress's key comes
 * from its place in the list, while its model and shadow scale come from the entry there.
 */
using static Quorvel.Game.Data.Numbers;

namespace Quorvel.Game.Data;

/// <summary>The dresses and crowns, which only the princess has slots for.</summary>
static class PrincessDressups
{
    public static IEnumerable<DressupTemplate> All() => [.. Each(Dresses, Dress), .. Each(20, Crown)];

    /// <summary>
    /// Dress_12 holds (15, "0.7"), so it puts on "dress_15" with the scale "(0.7, 0.7, 0.7)". The
    /// scale is text, so no culture can change its decimal point.
    /// </summary>
    static DressupTemplate Dress(string n, (int Model, string ShadowScale) dress) =>
        new DressupTemplate($"Dress_{n}", "Dress", $"dress_{TwoDigits(dress.Model)}")
        {
            LocationAdjust = $"({dress.ShadowScale}, {dress.ShadowScale}, {dress.ShadowScale})",
        }.WithEffect("Epos3", "p002/changedress");

    /// <summary>
    /// Key, prefab and adjustment share one number: Crown_03 gets "_03". WithEffect copies the row
    /// and keeps the adjustment.
    /// </summary>
    static DressupTemplate Crown(string n) =>
        new DressupTemplate($"Crown_{n}", "Crown", $"{DressupFolders.Wearables}crown_{n}")
        {
            LocationAdjust = $"_{n}",
        }.WithEffect("Epos6", "p002/change006");

    // In key order, ten to a line.
    static readonly (int Model, string ShadowScale)[] Dresses =
    [
        (1, "1.3"), (2, "1.4"), (3, "0.7"), (4, "1.3"), (5, "1.3"), (6, "0.7"), (7, "1.3"), (8, "0.7"), (9, "0.9"), (10, "1.3"),
        (11, "0.7"), (15, "0.7"), (12, "1.3"), (16, "0.7"), (26, "1.3"), (20, "0.9"), (23, "1.3"), (13, "0.7"), (22, "0.7"), (28, "1.3"),
        (27, "1.3"), (25, "0.9"), (14, "0.7"), (19, "1.3"), (17, "0.7"), (18, "0.9"), (21, "1.3"), (24, "0.7"),
    ];
}
