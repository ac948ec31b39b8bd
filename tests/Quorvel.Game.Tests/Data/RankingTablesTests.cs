/*
 * Checks the two ranking tables, nations by score and rivals by fans, and the links from rivals to
 * flags and dress resources. The rows are read once into static lists that the tests share and do
 * not change. Index and rank differ by one: Rivals[186] is the rival of rank 187.
 */
using Quorvel.Game.Data;

namespace Quorvel.Game.Tests.Data;

public class RankingTablesTests
{
    static readonly List<CountryTemplate> Nations = CountryTemplate.Lis();
    static readonly List<VirtualCharacterTemplate> Rivals = VirtualCharacterTemplate.Lis();

    [Fact]
    public void Nations_stand_best_first_each_with_a_flag_of_its_own()
    {
        Assert.Equal(new("country_001", "美国", "America", "flag_large19", 4067), Nations[0]);
        Assert.Equal(new("country_076", "萨尔瓦多", "El Salvador", "flag_large76", 188), Nations[^1]);
        // The sort is stable, so equal scores keep their places; the table may hold ties but no
        // score may rise.
        Assert.Equal(Nations.OrderByDescending(nation => nation.Score), Nations);
        Assert.Equal(Enumerable.Range(1, 76).Select(flag => $"flag_large{flag:00}"), Nations.Select(nation => nation.Icon).Order());
    }

    [Fact]
    public void Fans_fall_strictly_as_far_as_the_lowest_place_that_the_player_can_hold()
    {
        Assert.Equal(200, Rivals.Count);
        Assert.All(Enumerable.Range(1, 186), index => Assert.True(Rivals[index].fans < Rivals[index - 1].fans));
        // Ranks 2 to 187 must each have fewer fans than the rank above. From rank 188 on, the
        // order among them is free, and they only have to stay below the 666 fans of rank 187.
        Assert.All(Rivals.Skip(187), rival => Assert.True(rival.fans < Rivals[186].fans));
    }

    /// <summary>
    /// In these rows moves_01 follows the remainder of the rank by 16: 27, 123 and 187 all leave
    /// 11, and 200 leaves 8. The head follows the remainder by 3: 1 and 187 leave 1 and share a
    /// head, as do 5 and 200 with 2.
    /// </summary>
    [Theory]
    [InlineData(1, 92000, "flag_large01", "1", "10", "Vess_head_d", "FullColor16")]
    [InlineData(5, 82400, "flag_large01", "5", "7", "Vess_head_02_d", "FullColor12")]
    [InlineData(27, 37121, "flag_large01", "11", "1", "Vess_head_03_d", "FullColor16")]
    [InlineData(123, 3790, "flag_large07", "11", "14", "Vess_head_03_d", "FullColor16")]
    [InlineData(187, 666, "flag_large25", "11", "3", "Vess_head_d", "FullColor09")]
    [InlineData(200, 613, "flag_large01", "8", "16", "Vess_head_02_d", "FullColor11")]
    public void A_rival_follows_from_her_rank(int rank, int fans, string flag, string first, string second, string head, string hair)
    {
        var rival = VirtualCharacterTemplate.Tem($"VCharacter_{rank:000}")!;

        Assert.Equal((rank, fans, flag, first, second, head, hair),
            (rival.rank, rival.fans, rival.country, rival.moves_01, rival.moves_02, rival.model, rival.hair_02));
    }

    [Fact]
    public void Rivals_have_names_of_their_own_and_compete_for_62_of_the_nations()
    {
        Assert.Distinct(Rivals.Select(rival => rival.Englishname));
        Assert.Distinct(Rivals.Select(rival => rival.Chinesename));
        Assert.All(Rivals, rival => Assert.Contains(Nations, nation => nation.Icon == rival.country));
        Assert.Equal(62, Rivals.DistinctBy(rival => rival.country).Count());
        Assert.Equal(37, Rivals.Count(rival => rival.country == "flag_large01"));
    }

    [Fact]
    public void Rivals_wear_things_from_the_dress_catalogue()
    {
        // Rivals store bare names, so the path is cut off: Entities/DressUp/Prefab/CH_Hair_02
        // becomes CH_Hair_02.
        var resources = DressupTemplate.Lis().Select(dress => dress.ResName.Split('/')[^1]).ToHashSet();
        var worn = Rivals.SelectMany(rival =>
            new[] { rival.hair_01, rival.dress_01, rival.dress_02, rival.dress_03, rival.makeup_01, rival.makeup_02 });

        // Except yields each missing name once, in order of first appearance. The empty name and
        // CH_Hair_01 are the two that the catalogue may lack.
        Assert.Equal(["", "CH_Hair_01"], worn.Except(resources));
        Assert.Equal(30 * 4, worn.Count(name => name == ""));
        Assert.All(Rivals, rival => Assert.Equal("FullColor", DressupTemplate.Tem(rival.hair_02)?.Type));
    }
}
