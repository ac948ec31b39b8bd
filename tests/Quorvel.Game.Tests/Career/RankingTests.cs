/*
 * Checks the places that `Places` gives the player and her nation, and how scene P013 shows them.
 * The first three tests call `Places` directly. The others finish the first-run state, begin P013
 * and play until the objects they need exist, then search the scene tree. `Confetti` and `OwnRow`
 * return null until their object is there, so they serve both as a wait condition and as the
 * lookup afterwards.
 */
using System.Globalization;
using Quorvel.Game.Career.Ranking;
using Quorvel.Game.Career.Routines;

namespace Quorvel.Game.Tests.Career;

public class RankingTests : HostedWorld
{
    /// <summary>
    /// Place 187 is the floor: -5, 666 and 700 fans share it, and 760 fans lift her to 185. First
    /// place starts at exactly 92000, since 91999 still gives 2.
    /// </summary>
    [Theory]
    [InlineData(-5, 187)]
    [InlineData(666, 187)]
    [InlineData(700, 187)]
    [InlineData(760, 185)]
    [InlineData(91999, 2)]
    [InlineData(92000, 1)]
    public void She_stands_below_every_rival_with_more_fans_but_never_below_her_first_place(int fans, int place) =>
        Assert.Equal(place, Places.OfPlayer(fans));

    /// <summary>
    /// Place 60 is the floor for country_004 up to a score of 200; one more point gives 59. The top
    /// is reached at 3898, one point above the last score that still gives 2.
    /// </summary>
    [Theory]
    [InlineData("country_004", -1, 60)]
    [InlineData("country_004", 200, 60)]
    [InlineData("country_004", 201, 59)]
    [InlineData("country_004", 210, 58)]
    [InlineData("country_001", 3897, 2)]
    [InlineData("country_001", 3898, 1)]
    [InlineData("country_004", 3898, 1)]
    [InlineData("country_004", 9000, 1)]
    public void Her_nation_takes_the_place_of_the_last_one_ahead(string nation, int score, int place) =>
        Assert.Equal(place, Places.OfNation(nation, score));

    [Fact]
    public void Whatever_her_nation_and_its_place_all_76_are_listed_once_and_numbered_in_order()
    {
        // Walks the 60 places for each nation in the template, because inserting her nation at a
        // place must neither drop nor repeat another.
        foreach (var nation in CountryTemplate.Dic().Values)
            for (int place = 1; place <= 60; place++)
            {
                GameProgressData.Instance.SaveNation(nation.key);
                var rows = Places.Nations(place, hasMoved: false);
                // A repeated name would be removed by `DistinctBy` and leave a gap in the ranks,
                // so this one comparison covers both uniqueness and numbering.
                Assert.Equal(Enumerable.Range(1, 76),
                    rows.DistinctBy(row => row.name).Select(row => int.Parse(row.rank, CultureInfo.InvariantCulture)));
                Assert.Equal(Enumerable.Range(1, 76), rows.Select(row => row.index));
                // `Single` also fails if two rows, or none, are marked as her own.
                Assert.Equal((place, nation.Icon), rows.Where(row => row.isself).Select(row => (row.index, row.icon)).Single());
            }
    }

    /// <summary>
    /// A stored value of -1 is replayed just like 1. With 0 neither the setting nor the file is
    /// written, and the director must still start, with no moves.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    public void Her_own_row_replays_her_first_video_and_an_empty_routine_when_she_has_none(int firstVideo, int moves)
    {
        if (firstVideo != 0)
        {
            Saves.Store.SetInt($"{GameProgressData.PhotoData}0", firstVideo);
            Files.Put(Saves.PathOf("SavedVideo0.xml"), "<SavedType><orderList><order>1</order></orderList></SavedType>");
        }
        GameProgressData.Instance.DisenableFirstRunMainScene();
        ApplicationScene.Begin(nameof(PageNumber.P013));
        PlayUntil(() => PBase.Instance is P013Scene { IsSceneTouchEnabled: true } && OwnRow() != null, 20);
        Finger.Tap(OwnRow()!.mIcon);
        PlayUntil(() => SceneTree.Find<DirectorAuto>() is { animatorIndex: 0 } director
            && director.roleXML.savedType.orderList.Count == moves);
    }

    [Fact]
    public void The_rivals_on_the_podium_wear_the_small_copies_of_their_make_up()
    {
        GameProgressData.Instance.DisenableFirstRunMainScene();
        ApplicationScene.Begin(nameof(PageNumber.P013));
        PlayUntil(() => PBase.Instance is P013Scene { IsSceneTouchEnabled: true }, 20);
        var rivals = SceneTree.FindAll<RoleShow>().Where(champion => !champion.isPlayer).ToList();
        Assert.Equal(3, rivals.Count);
        // Pairs the make-up named in each rival's table row with the texture on her left lid.
        // Rivals without such make-up are left out, as they have no name to compare.
        var lids = rivals.Select(rival => VirtualCharacterTemplate.Tem(rival.vessKey)!)
            .Zip(rivals, (row, rival) => (row.makeup_01, rival.Owner.Part<MeshRenderer>("eyeshadow_L").Material.Texture!.Name))
            .Where(pair => pair.makeup_01 != "").ToList();
        // `Assert.All` passes on an empty list, so this guards against a check that compares
        // nothing.
        Assert.NotEmpty(lids);
        Assert.All(lids, pair => Assert.Equal(pair.makeup_01 + VessaRole.FromAfar, pair.Name));
    }

    [Fact]
    public void The_climb_s_confetti_falls_behind_the_rows_not_over_the_names()
    {
        GameProgressData.Instance.DisenableFirstRunMainScene();
        // Must be set before the scene begins, as the test then waits for the confetti to appear.
        GameProgressData.P013PlayParticle = true;
        ApplicationScene.Begin(nameof(PageNumber.P013));
        PlayUntil(() => Confetti() != null, 20);
        var confetti = Confetti()!;
        int rows = SceneTree.Find<RankingRole>()!.Owner.Require<Panel>().Depth;
        Assert.True(confetti.Owner.Require<Panel>().Depth < rows);
    }

    static ParticleEmitter? Confetti() =>
        SceneTree.FindAll<ParticleEmitter>().Find(emitter => emitter.Owner.Name.StartsWith("p013_Movedown", StringComparison.Ordinal));

    /// <summary>
    /// Rows that are inactive in the tree are skipped, so the result is one that can be tapped.
    /// </summary>
    static RankRoleItem? OwnRow() => SceneTree.FindAll<RankRoleItem>().Find(row => row.isSelf && row.Owner.ActiveInTree);
}
