/*
 * Builds the rows of parts to wear, together with the nail and food items, in table order.
 * DressupTemplate's Rows calls All, which runs through the families and takes garments from
 * GarmentDressups and dresses and crowns from PrincessDressups. Numbers.Each supplies the
 * two-digit number in a key, so a value's place in its list decides which key it gets. Those keys
 * are stored in saved games: append to a list, because inserting or reordering would make an old
 * key mean another part.
 */
using static Quorvel.Game.Data.DressupFolders;
using static Quorvel.Game.Data.Numbers;

namespace Quorvel.Game.Data;

/// <summary>The rows of <see cref="DressupTemplate"/>, family by family.</summary>
static class DressupRows
{
    /// <summary>
    /// Paints gives this to the remover at number 21, so Eyeline_21 carries
    /// "Entities/Character/Texture/clean". A paint family cannot grow past 20 without running into
    /// that stored key.
    /// </summary>
    const string Clean = $"{Textures}clean";
    /// <summary>
    /// The remover's texture for shade21 and polish21; chartlet21 takes Clean instead.
    /// </summary>
    const string BareNail = $"{Textures}P007_PR_Hand_d";

    /// <summary>
    /// The spreads run at once, so each call makes a new list. Exchange crosses two pictures and
    /// leaves the rest alone: shape01 gets "shape_03", shape03 gets "shape_01" and shape02 keeps
    /// "shape_02".
    /// </summary>
    public static IEnumerable<DressupTemplate> All() =>
    [
        Face("Skin_01", "Skin", $"{Textures}Vess_head_d,{Textures}Vess_body_d"),
        Face("Skin_02", "Skin", $"{Textures}princess_02_body_d,{Textures}princess_02_head_d"),
        Face("Skin_03", "Skin", $"{Textures}princess_04_body_d,{Textures}princess_04_head_d"),
        Face("Skin_04", "Skin", $"{Textures}princess_03_body_d,{Textures}princess_03_head_d"),
        .. Each(20, n => Face($"Brow_{n}", "Brow", $"{Materials}brow_{n}")),
        .. Each(20, n => Face($"Eyes_{n}", "Eyes", $"{Materials}eyes_{n}")),
        .. Each(20, n => Face($"Eyelash_{n}", "Eyelash", $"{Materials}eyelash_{n}")),
        .. Paints("Eyeline_", "Eyeline", n => $"eyeline_{n}_d", Clean),
        .. Paints("Eyeshadow_", "Eyeshadow", n => $"eyeshadow_{n}_d", Clean),
        .. Paints("Blusher_", "Blusher", n => $"blusher_{n}_d", Clean),

        // These two name each other's textures, as their items name each other's sprites.
        .. Paints("Lipstick_", "Lipstick", n => $"lipgloss_{n}_d", Clean),
        .. Paints("Lipgloss_", "Lipgloss", n => $"lipstick_{n}_d", Clean),

        .. Each(30, n => Row($"Facepaint_{n}", "Facepaint", $"{Textures}facepaint_{n}_d").WithEffect("Epos2", "p001/makeupface02")),
        .. PrincessDressups.All(),
        .. Each(5, n => Row($"shape{n}", "Shape", $"shape_{Exchange(n, "01", "03")}")),
        .. Paints("shade", "Shade", n => $"color_d_{n}", BareNail),
        .. Paints("polish", "Polish", n => $"deco_d_{Exchange(n, "01", "03")}", BareNail),
        .. Paints("chartlet", "Chartlet", n => $"chartlet_d_{n}", Clean),
        .. Each(4, n => Row($"Skin_M{n}", "Skin_M", $"{Textures}prince_01_d_{n}")),
        .. GarmentDressups.All(),
        .. Each(HairModels, (n, model) =>
            Row($"Hair_{n}", "Hair", $"{Wearables}CH_Hair_{TwoDigits(model)}").WithEffect("Epos4", "p002/change004")),
        .. Each(HairColours, (n, colour) => Row($"FullColor{n}", "FullColor", colour)),
        .. Each(HairColours, (n, colour) => Row($"ChooseColor{n}", "ChooseColor", n == "05" ? PinkStreak : colour)),
        .. Each(15, n => Row($"Headwear{n}", "Headwear", $"{Wearables}SC_PR_Headwear_{n}")),
        .. Each(FoodGrips, (n, grip) => Row($"Food{n}", "Food", $"Entities/Item/prefab/PR_Restaurant_{n}") with { LocationAdjust = grip }),
    ];

    /// <summary>
    /// Leaves the effect and the placement empty; callers add them through WithEffect or "with",
    /// which return a changed copy.
    /// </summary>
    static DressupTemplate Row(string key, string type, string resource) => new(key, type, resource);

    /// <summary>
    /// Brow_01 gets the anchor "Epos1" and the effect "Particles/p001/makeupface01". Paints 01 to
    /// 20 go through Row instead and play nothing.
    /// </summary>
    static DressupTemplate Face(string key, string type, string resource) =>
        Row(key, type, resource).WithEffect("Epos1", "p001/makeupface01");

    /// <summary>Twenty paints, then the one that takes them off.</summary>
    static IEnumerable<DressupTemplate> Paints(string keyStem, string type, Func<string, string> texture, string remover) =>
    [
        .. Each(20, n => Row(keyStem + n, type, Textures + texture(n))),
        Row($"{keyStem}21", type, remover).WithEffect(anchor: "", "p001/clean"),
    ];

    /// <summary>
    /// Model numbers in key order, thirteen in all: Hair_01 puts on CH_Hair_06, Hair_06 puts on
    /// CH_Hair_07 and Hair_13 puts on CH_Hair_14.
    /// </summary>
    static readonly int[] HairModels = [6, 3, 4, 5, 2, .. Run(7, 14)];

    // The one brush colour that is not also a colour for the whole head.
    const string PinkStreak = "255_33_117";

    /// <summary>
    /// Feeds both FullColor and ChooseColor, so a change here reaches both families, except at
    /// number 05, where ChooseColor takes PinkStreak. Numbers 09 and 24 hold the same colour under
    /// two keys.
    /// </summary>
    static readonly string[] HairColours =
    [
        "255_0_0", "255_216_0", "0_255_213", "255_0_216", "255_122_0",
        "178_0_255", "0_149_255", "124_253_0", "255_153_0", "72_0_255",
        "0_223_255", "255_37_0", "165_0_79", "176_77_0", "208_0_185",
        "255_236_236", "152_38_0", "255_74_0", "255_0_142", "0_255_171",
        "19_0_255", "236_0_0", "0_244_2", "255_153_0", "0_128_255",
    ];

    // The restaurant reads no placement for Food12.
    static readonly string[] FoodGrips =
    [
        "(0.04,-0.05,-0.046)+(-44,159,-46)",
        "(-0.01,-0.006,-0.002)+(-17.833,-41.163,26.1)",
        "(0.037,-0.024,-0.014)+(0,0,0)",
        "(0.024,0.016,0.011)+(-44,159,-115)",
        "(0.004,0.039,-0.146)+(12.81,4.14,87.18)",
        "(0.043,0.013,-0.107)+(12.83,0.92,75.39)",
        "(0.08,0.002,-0.021)+(-46.27,-51,87)",
        "(0.047,-0.019,-0.023)+(-8.76,172.97,-17.89)",
        "(0.069,0.005,0.054)+(-26.922,126.156,-39.215)",
        "(0.007,-0.017,-0.009)+(-20.952,-7.051,10.674)",
        "(0.053,-0.043,-0.056)+(6.538,-1.272,-25.737)",
        "",
        "(0.054,0.007,0.002)+(-22.318,-20.861,13.486)",
        "(0,-0.09,0)+(0,71.78,0)",
        "(0.012,-0.09,0)+(0,71.12,0)",
        "(0.003,0.013,-0.082)+(67.73,-154.61,-72.52)",
        "(0.013,-0.024,0.03)+(-39.3,170.44,-122.47)",
        "(0.006,0.0234,-0.043)+(-36.15,-175.66,-81.9)",
    ];
}
