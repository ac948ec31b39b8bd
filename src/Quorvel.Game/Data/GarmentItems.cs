/*
 * Makes the wardrobe's scroll items, each with an icon and, for some types, a second sprite in
 * IconDrag. Dresses and Sportswear are separate entry points, and both build their rows through
 * Garment. The keys match those of GarmentDressups, while the sprite numbers come from the lists
 * here, so a garment must hold the same place in both.
 */
using static Quorvel.Game.Data.Numbers;

namespace Quorvel.Game.Data;

/// <summary>The items of the wardrobe. Sprite numbers do not follow the keys; their lists are in key order.</summary>
static class GarmentItems
{
    public static IEnumerable<ScrollItemTemplate> Dresses() =>
        Each(28, n => Garment($"Dress_{n}", "Dress", $"Icon_dress_{n}", $"Icon_dress_{n}"));

    /// <summary>
    /// A gap leaves a key without an item. With a count, the last number stands: cuffs run to 25
    /// without 20 to 23, giving 21 items. With a list, the gaps extend the numbering: 40 skirt
    /// sprites and two gaps reach Skirt42.
    /// </summary>
    public static IEnumerable<ScrollItemTemplate> Sportswear() =>
    [
        .. Each(ClothesSprites, (n, sprite) => Garment($"Clothes{n}", "Clothes", $"upper_{sprite}", $"upper_{sprite}")),
        .. Each(SkirtSprites, Skirt, gaps: [7, 39]),
        .. Each(SockSprites, (n, sprite) => Garment($"Socks{n}", "Socks", $"shock_{TwoDigits(sprite)}")),
        .. Each(25, n => Garment($"Cuff{n}", "Cuff", $"cuff_{n}"), gaps: [20, 21, 22, 23]),
        .. Each(21, n => Garment($"Ankle{n}", "Ankle", $"ankle_{n}")),
    ];

    /// <summary>
    /// The dragged sprite's name has no underscore: Skirt01 shows "skirt_18" and drags "skirt18".
    /// </summary>
    static ScrollItemTemplate Skirt(string n, int sprite) =>
        Garment($"Skirt{n}", "Skirt", $"skirt_{TwoDigits(sprite)}", $"skirt{TwoDigits(sprite)}");

    /// <summary>
    /// Socks, cuffs and anklets pass no dragged sprite, so their IconDrag is empty.
    /// </summary>
    static ScrollItemTemplate Garment(string key, string type, string icon, string dragged = "") =>
        new(key, type, icon) { IconDrag = dragged };

    /// <summary>
    /// Differs from the model list in places: Clothes12 shows sprite 55 but puts on model 54. It
    /// ends at Clothes92, before the models do.
    /// </summary>
    static readonly string[] ClothesSprites =
    [
        "01", "01A", "01B", "02", "02A", "08", "08A", "58", "58A", "48",
        "48A", "55", "55A", "60", "60A", "56", "56A", "51", "51A", "59",
        "59A", "59B", "57", "57A", "57B", "35", "35A", "35B", "30", "30A",
        "17", "17A", "07", "07A", "18", "18A", "19", "19A", "13", "13A",
        "04", "04A", "03", "16", "16A", "06", "06A", "23", "23A", "40",
        "29", "29A", "21", "22", "22A", "36", "36A", "10", "34", "05",
        "05A", "25", "53", "53A", "12", "43", "41", "41A", "41B", "41C",
        "42", "09", "27", "28", "28A", "24", "24A", "26", "37", "32",
        "32A", "33", "31", "39", "39A", "38", "11", "11A", "11B", "15",
        "15A", "14",
    ];

    /// <summary>
    /// Holds no entry for the gaps 7 and 39, so the seventh sprite, 36, belongs to Skirt08.
    /// </summary>
    static readonly int[] SkirtSprites =
        [18, 1, 6, 35, 41, 32, 36, 33, 34, .. Run(11, 17), 2, .. Run(19, 30), 7, 3, 9, 10, 4, 8, 37, 38, 40, 5, 42];

    static readonly int[] SockSprites = [10, 1, 7, 3, 48, 44, 45, 46, 47, 43, .. Run(11, 42), 2, 6, 4, 8, 9, 5, .. Run(49, 53)];
}
