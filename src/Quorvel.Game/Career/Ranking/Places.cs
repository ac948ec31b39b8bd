using System.Globalization;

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
                ? new RankingData(playerRank, playerRank, progress.GetRoleName(), OwnNation().Icon, progress.GetFans(), isself: true)
                {
                    isplay = hasMoved,
                }
                : new(i + 1, i + 1, rival.LocalName, rival.country, rival.fans)),
        ];
    }

    /// <summary>
    /// The nations in the table's order, with hers taken out of its own row and put at its place. Between the two the others are
    /// numbered one up (<c>isUp</c>: her own row has been passed) or one down (her place has been passed), so that all 76 stay in order.
    /// </summary>
    public static List<NationData> Nations(int playerNationRank, bool hasMoved)
    {
        var own = OwnNation();
        var list = new List<NationData>();
        bool isUp = false, isDown = false, placed = false;
        int k = 0;
        foreach (var row in CountryTemplate.Dic().Values)
        {
            k++;
            if (row == own)
            {
                (isUp, isDown) = (!placed, false);
                continue;
            }
            if (!placed && Number() == playerNationRank)
            {
                list.Add(Own(playerNationRank));
                (placed, isDown, isUp) = (true, !isUp, false);
            }
            list.Add(Row(row, Number()));
        }
        if (!placed) list.Add(Own(playerNationRank));
        return list;

        int Number() => k - (isUp ? 1 : 0) + (isDown ? 1 : 0);
        NationData Own(int place) =>
            new(place, Text(place), own.LocalName, own.Icon, Text(GameProgressData.Instance.GetNationScore()), isself: true)
            {
                isplay = hasMoved,
            };
        static NationData Row(CountryTemplate row, int place) => new(place, Text(place), row.LocalName, row.Icon, Text(row.Score));
        static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
    }

    static int FirstNationScore => CountryTemplate.Tem(CountryTemplate.KeyOf(FirstNationPlace))!.Score;

    static CountryTemplate OwnNation() =>
        CountryTemplate.Tem(GameProgressData.Instance.GetNation()) ?? CountryTemplate.Dic().Values.First();
}
