using static Quorvel.Game.Data.Numbers;

namespace Quorvel.Game.Data;

/// <summary>The items that are not worn: dishes, spa tools, the competition's cards and effects, poses and ranking entries.</summary>
static class StageItems
{
    // The restaurant matches a dish with the menu by its icon, not its key.
    public static IEnumerable<ScrollItemTemplate> Dishes() =>
        Each(18, n => new ScrollItemTemplate($"Food{n}", "Food", $"food{Exchange(n, "17", "18")}"));

    public static IEnumerable<ScrollItemTemplate> SpaTools() =>
    [
        SpaTool("towel", "towel"),
        SpaTool("ice", "ice"),
        SpaTool("needle", "needle"),
        SpaTool("pimpleoil", "pimpleoil"),
        SpaTool("stone", "stone"),
        SpaTool("attar", "attar_adddropper"),
        SpaTool("oil", "oil_addbrush"),
        SpaTool("clean", "clean"),
        SpaTool("milk", "milk"),
        SpaTool("SpaTool01", "towel"),
        Lifted("SpaTool02", "ice", inHand: "ice02"),
        SpaTool("SpaTool03", "needle") with { IconDrag = "needle", Collision = NeedleTip, Offset = NeedleTip },
        SpaTool("SpaTool04", "pimpleoil") with { IconDrag = "pimpleoil02", Collision = MistLands, Offset = MistLands },
        Lifted("SpaTool05", "stone", inHand: "P002_PR_Stone_move"),
        Lifted("SpaTool06", "attar", inHand: "attar_dropper"),
        Lifted("SpaTool07", "oil", inHand: "oil_brush"),
        SpaTool("SpaTool08", "clean"),
        SpaTool("SpaTool09", "milk"),
    ];

    public static IEnumerable<ScrollItemTemplate> Competition()
    {
        var cards = "ABCD".SelectMany(group => Each(4, n => new ScrollItemTemplate($"Gym_{group}_{n}", $"Gym_{group}")));
        ScrollItemTemplate[] effects =
        [
            .. Each(4, n => Effect($"P001_Arm_{n}", $"gfxarmstyle_{n}")),
            .. Each(4, n => Effect($"P001_Body_{n}", $"gfxbodystyle_{n}")),
            .. Each(4, n => Effect($"P001_Feet_{n}", $"gfxfeetstyle_{n}")),
            .. Run(1, 4).Select(cheer => Effect($"P001:001_{Plain(cheer)}", $"sound_{TwoDigits(cheer)}")),
        ];
        return
        [
            .. cards.Select((card, index) => card with { Icon = CardSprite(index + 1), Offset = Plain(index + 1) }),
            .. effects.Select((effect, index) => effect with { Offset = Plain(index + 1) }),
        ];
    }

    public static IEnumerable<ScrollItemTemplate> Poses() =>
        Each(PoseCards, (n, card) => new ScrollItemTemplate($"Photo{n}", "Photo", CardSprite(card)));

    public static IEnumerable<ScrollItemTemplate> Rankings() =>
    [
        .. Each(76, n => new ScrollItemTemplate($"flag{n}", "Flag", $"flag{n}")),
        .. Run(1, 15).Select(rank => new ScrollItemTemplate(VirtualCharacterTemplate.KeyOf(rank), "RoleRank")),
        .. Run(1, 15).Select(rank => new ScrollItemTemplate(CountryTemplate.KeyOf(rank), "NationRank")),
    ];

    /// <summary>The action card whose picture each photo pose borrows.</summary>
    static readonly int[] PoseCards = [5, 1, 4, 12, 6, 10, 11, 14, 13, 16];

    static string CardSprite(int card) => $"gym_{TwoDigits(card)}";

    static ScrollItemTemplate Effect(string key, string icon) => new(key, "GymEffect", icon);

    // Where each spa tool does its work, which is also the point that is held under the finger.
    const string NeedleTip = "(-66, 7, 0)", MistLands = "(-54, 64, 0)", PieceHeld = "(-25, 25, 0)";

    static ScrollItemTemplate SpaTool(string key, string icon) => new(key, "SpaTool", icon) { CanDrag = true };

    /// <summary>A tool of which only a piece is picked up: the icon turns into the sprite named "null" and the piece shows on it.</summary>
    static ScrollItemTemplate Lifted(string key, string icon, string inHand) =>
        SpaTool(key, icon) with { IconDrag = "null", Collision = PieceHeld, Offset = PieceHeld, CollisionIcon = $"{inHand}|{PieceHeld}" };
}
