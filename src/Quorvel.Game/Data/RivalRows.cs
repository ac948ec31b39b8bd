/*
 * Works out a full row for each rank in RivalNames, with no randomness, so a rank yields the same
 * rival every time. Rival gathers the name, look, fans, flag, moves and head, and Resource turns
 * look numbers into resource names. Fans and Flags are read at rank - 1 and must cover every name.
 */
using static Quorvel.Game.Data.Numbers;

namespace Quorvel.Game.Data;

/// <summary>The rows of <see cref="VirtualCharacterTemplate"/>: everything about a rival follows from her rank.</summary>
static class RivalRows
{
    const int MoveCount = 16;
    const int ChinasFlag = 1;

    public static IEnumerable<VirtualCharacterTemplate> All() => Run(1, RivalNames.ByRank.Length).Select(Rival);

    static VirtualCharacterTemplate Rival(int rank)
    {
        var (english, chinese) = RivalNames.ByRank[rank - 1];
        var look = RivalLook.Of(rank);
        // The Chinese name goes in before the English one, the reverse of the tuple's order; both
        // are strings, so a swap would compile.
        return new(VirtualCharacterTemplate.KeyOf(rank), chinese, english, CountryTemplate.FlagSprite(Flag(rank)), rank, Fans[rank - 1],
            moves_01: Plain(MoveInTurn(rank, firstAt: 1)),
            moves_02: Plain(SecondMove(rank)),
            model: Heads[Head(rank)],
            hair_01: Resource("CH_Hair_", look.Hair),
            hair_02: Resource("FullColor", look.HairColour),
            dress_01: Resource("CH_Clothes_", look.Clothes),
            dress_02: Resource("CH_Skirt_", look.Skirt),
            dress_03: Resource("CH_Socks_", look.Socks),
            makeup_01: Resource("eyeshadow_", look.EyeShadow, "_d"),
            makeup_02: Resource("facepaint_", look.FacePaint, "_d"));
    }

    /// <summary>
    /// Null gives an empty name; eye shadow 7 gives "eyeshadow_07_d".
    /// </summary>
    static string Resource(string stem, int? number, string suffix = "") => number is { } n ? stem + TwoDigits(n) + suffix : "";

    // The player's place is found by walking up this list. It must fall strictly as far as rank 187, which is the lowest
    // place that she can hold; the ranking's bounds are the fans of ranks 1 and 187.
    static readonly int[] Fans =
    [
        .. Falling(firstRank: 1, lastRank: 19, from: 92000, by: 2400),
        44705, 43888, 42890, 41497, 40578, 39512, 38439, 37121, 36205, 35989, 34599, 33123, 32495, 31656, 30391, 29876,
        28287, 27634, 26183, 25413, 24790, 24605, 23147, 22501, 21509, 20397, 19811, 18293, 17900, 16189, 15424,
        .. Falling(firstRank: 51, lastRank: 55, from: 14611, by: 421),
        .. Falling(firstRank: 56, lastRank: 60, from: 12507, by: 420),
        .. Falling(firstRank: 61, lastRank: 71, from: 10403, by: 175),
        .. Falling(firstRank: 72, lastRank: 84, from: 8299, by: 129),
        .. Falling(firstRank: 85, lastRank: 107, from: 6500, by: 81),
        .. Falling(firstRank: 108, lastRank: 142, from: 4630, by: 56),
        .. Falling(firstRank: 143, lastRank: 186, from: 2650, by: 45),
        666, 609, 609, 608, 608, 608, 607, 607, 606, 605, 605, 604, 614, 613,
    ];

    /// <summary>
    /// Rank 3 has 92000 - 2400 * 2 = 87200 fans. A run's last value must stay above the next entry:
    /// rank 19 has 48800, rank 20 has 44705.
    /// </summary>
    static IEnumerable<int> Falling(int firstRank, int lastRank, int from, int by) =>
        Run(firstRank, lastRank).Select(rank => from - by * (rank - firstRank));

    /// <summary>
    /// Thirty flags by hand, then runs of 35, 52, 46 and 37, which make 200.
    /// </summary>
    static readonly int[] Flags =
    [
        1, 19, 19, 1, 1, 31, 35, 2, 1, 48, 38, 34, 23, 1, 53, 1, 19, 19, 35, 1, 1, 35, 2, 1, 48, 38, 1, 1, 37, 53,
        .. Run(31, 65), .. Run(1, 52), .. Run(2, 47), .. Run(2, 38),
    ];

    /// <summary>
    /// These ranks override Flags: rank 35 would have flag 35 but gets 1.
    /// </summary>
    static readonly int[] FurtherChineseRanks =
        [35, 37, 44, 47, 50, 55, 62, 64, 67, 77, 80, 98, 113, 114, 117, 139, 141, 156, 158, 163, 191, 192, 195, 198, 200];

    static int Flag(int rank) => FurtherChineseRanks.Contains(rank) ? ChinasFlag : Flags[rank - 1];

    static readonly int[] LeadersSecondMoves = [10, 10, 2, 7, 7, 10, 7, 11, 10, 16, 9, 8, 1, 8, 10, 15, 13, 1, 13, 9, 3, 16, 12, 9, 8, 14];

    /// <summary>
    /// From rank 27 down, the starting ranks keep this move different from the first: rank 27 has
    /// moves 11 and 1. A rank below firstAt would give a negative remainder, so the cases must stay
    /// in this order.
    /// </summary>
    static int SecondMove(int rank) => rank switch
    {
        <= 26 => LeadersSecondMoves[rank - 1],
        <= 122 => MoveInTurn(rank, firstAt: 27),
        <= 184 => MoveInTurn(rank, firstAt: 110),
        _ => MoveInTurn(rank, firstAt: 185),
    };

    /// <summary>The moves dealt out in turn down the ranking, move 1 going to the rank <paramref name="firstAt"/>.</summary>
    static int MoveInTurn(int rank, int firstAt) => (rank - firstAt) % MoveCount + 1;

    static readonly string[] Heads = ["Vess_head_d", "Vess_head_02_d", "Vess_head_03_d"];

    static readonly int[] HeadPattern = [0, 2, 1, 0, 1, 2, 1, 0, 2, 0, 1, 2, 0, 2, 1, 0, 1, 2, 0, 1, 2];

    /// <summary>
    /// The pattern's 21 entries fit six times into 126 ranks; after that the three heads simply
    /// alternate, rank 127 starting again at the first.
    /// </summary>
    static int Head(int rank) => rank <= 126 ? HeadPattern[(rank - 1) % HeadPattern.Length] : (rank - 1) % Heads.Length;
}
