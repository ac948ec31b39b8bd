/*
 * Maps the wardrobe's garment keys to the templates that they put on. All joins five families, and
 * Numbers.Each pairs each list entry with its place, counted from 1, to form the key. The place is
 * therefore the identity: new garments go at the end of a list, since an insertion would shift the
 * later keys. GarmentItems makes its sprites under the same keys but from lists of its own.
 */
using static Quorvel.Game.Data.Numbers;

namespace Quorvel.Game.Data;

/// <summary>Which template each garment key puts on. The lists are in key order, ten to a line; a letter marks a recolour.</summary>
static class GarmentDressups
{
    /// <summary>
    /// Clothes stay outside Family because their models are text with recolour letters, not
    /// numbers. Cuffs and anklets draw on the same CH_WristGuard_ templates, and no number stands
    /// in both lists.
    /// </summary>
    public static IEnumerable<DressupTemplate> All() =>
    [
        .. Each(Clothes, (n, model) => new DressupTemplate($"Clothes{n}", "Clothes", $"CH_Clothes_{model}")),
        .. Family("Skirt", "CH_Skirt_", Skirts),
        .. Family("Socks", "CH_Socks_", Socks),
        .. Family("Cuff", "CH_WristGuard_", Cuffs),
        .. Family("Ankle", "CH_WristGuard_", Anklets),
    ];

    /// <summary>
    /// Skirt01 takes the first model, 23, and so becomes CH_Skirt_23.
    /// </summary>
    static IEnumerable<DressupTemplate> Family(string type, string templateStem, int[] models) =>
        Each(models, (n, model) => new DressupTemplate(type + n, type, templateStem + TwoDigits(model)));

    /// <summary>
    /// There are 105 entries, and two-digit formatting simply widens after 99: the list ends with
    /// Clothes99, Clothes100 and so on up to Clothes105, which puts on CH_Clothes_45.
    /// </summary>
    static readonly string[] Clothes =
    [
        "01", "01A", "01B", "02", "02A", "08", "08A", "58", "58A", "48",
        "48A", "54", "54A", "60", "60A", "56", "56A", "51", "51A", "59",
        "59A", "59B", "57", "57A", "57B", "35", "35A", "35B", "30", "30A",
        "17", "17A", "62", "62A", "18", "18A", "19", "19A", "13", "13A",
        "63", "63A", "03", "16", "16A", "61", "61A", "23", "23A", "40",
        "29", "29A", "21", "22", "22A", "36", "36A", "10", "34", "05",
        "05A", "25", "53", "53A", "12", "43", "41", "41A", "41B", "41C",
        "42", "09", "27", "28", "28A", "24", "24A", "26", "37", "32",
        "32A", "33", "31", "39", "39A", "38", "11", "11A", "11B", "15",
        "15A", "14", "55", "50", "50A", "46", "46A", "47", "44", "44A",
        "52", "49", "49A", "49B", "45",
    ];

    static readonly int[] Skirts =
    [
        23, 2, 8, 51, 58, 47, 44, 52, 48, 49,
        15, 16, 17, 18, 19, 20, 21, 3, 24, 27,
        29, 30, 31, 33, 34, 36, 37, 38, 39, 42,
        9, 4, 12, 14, 5, 10, 53, 55, 54, 57,
        7, 60,
    ];

    /// <summary>
    /// Run fills Socks11 to Socks42 with models 12 to 43, each one above its key's number.
    /// </summary>
    static readonly int[] Socks =
    [
        11, 2, 8, 4, 50, 46, 47, 48, 49, 45,
        .. Run(12, 43),
        3, 7, 5, 9, 10, 6, 56, 59, 63, 62, 61,
    ];

    static readonly int[] Cuffs =
    [
        1, 31, 7, 11, 2, 24, 29, 12, 30, 28,
        14, 33, 18, 25, 17, 32, 10, 3, 26, 15,
        23, 16, 20, 21, 35,
    ];

    static readonly int[] Anklets =
    [
        6, 13, 19, 34, 22, 48, 47, 45, 44, 42,
        41, 38, 37, 40, 39, 50, 9, 36, 46, 49,
        43,
    ];
}
