namespace Quorvel.Game.Career.Ranking;

/// <summary>Where the player and her nation stand. The rivals and the other nations never gain anything.</summary>
public static class Places
{
    // A new career starts at these places, and never falls below them.
    const int FirstPlayerPlace = 187, FirstNationPlace = 60;

    /// <summary>A rival with exactly as many fans stands below her.</summary>
    public static int OfPlayer(int fans) =>
        Math.Min(1 + VirtualCharacterTemplate.Dic().Values.Count(rival => rival.fans > fans), FirstPlayerPlace);

    /// <summary>The place of the last nation that is ahead, or 1 when no other is.</summary>
    public static int OfNation(string nation, int score)
    {
        var ahead = CountryTemplate.Dic().Values.Where(row => row.Score > score).ToList();
        return ahead.TrueForAll(row => row.key == nation) ? 1 : score <= FirstNationScore ? FirstNationPlace : ahead.Count;
    }

    /// <summary>The 200 gymnasts, with the player in the place of the rival whose rank she has.</summary>
    public static List<RankingData> Gymnasts(int playerRank, bool hasMoved)
    {
        var progress = GameProgressData.Instance;
        return
        [
            .. VirtualCharacterTemplate.Dic().Values.Select((rival, i) => i + 1 == playerRank
                ? new RankingData(
                    playerRank, progress.GetRoleName(), OwnNation().Icon, progress.GetFans(), isself: true) { isplay = hasMoved }
                : new(i + 1, rival.LocalName, rival.country, rival.fans)),
        ];
    }

    /// <summary>The other 75 nations in the table's order, with hers among them at its place.</summary>
    public static List<RankingData> Nations(int playerNationRank, bool hasMoved)
    {
        var own = OwnNation();
        var rows = CountryTemplate.Dic().Values.Where(row => row != own).ToList();
        rows.Insert(playerNationRank - 1, own);
        return
        [
            .. rows.Select((row, i) => row == own
                ? new RankingData(
                    i + 1, row.LocalName, row.Icon, GameProgressData.Instance.GetNationScore(), isself: true) { isplay = hasMoved }
                : new(i + 1, row.LocalName, row.Icon, row.Score)),
        ];
    }

    static int FirstNationScore => CountryTemplate.Tem(CountryTemplate.KeyOf(FirstNationPlace))!.Score;

    static CountryTemplate OwnNation() =>
        CountryTemplate.Tem(GameProgressData.Instance.GetNation()) ?? CountryTemplate.Dic().Values.First();
}
