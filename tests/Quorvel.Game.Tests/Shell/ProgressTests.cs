/*
 * Checks what GameProgressData keeps and how NextStage chooses from it. Values go through
 * Saves.Store, and Restart plays the end of one run and the start of the next, so a test can tell
 * stored progress from static fields that only scenes share. Saved numbers follow one of two
 * rules, adding up or replacing, and the recent stages are kept in a static list that each choice
 * changes.
 */
namespace Quorvel.Game.Tests.Shell;

public class ProgressTests : TestWorld
{
    static GameProgressData Progress => GameProgressData.Instance;

    [Fact]
    public void Progress_outlasts_the_run_but_what_scenes_hand_each_other_does_not()
    {
        Assert.Equal((1, "country_001", "1001"), (Progress.GetRoleSkin(), Progress.GetNation(), GameProgressData.SelectRoleKey));
        Assert.True(GameProgressData.IsFirstRunMainScene);
        // Accents, Chinese, a plus, a percent sign and spaces would each be garbled by a careless
        // encoding. The stored form may hold only ASCII letters, digits, % and +.
        Progress.SaveRoleName("Zoë + 小美 100%");
        Progress.SetDress("1001", "Hair", "Hair_03");
        Progress.SetHands("1001", "Hair", "Ring_01");
        Progress.DisenableFirstRunMainScene();
        // Lives in a static field only, so it is back at -1 after the restart.
        GameProgressData.currentVideoIndex = 4;

        Restart();
        Assert.Equal("Zoë + 小美 100%", Progress.GetRoleName());
        Assert.Matches("^[A-Za-z0-9%+]+$", Saves.Store.GetText("RoleName"));
        Assert.Equal(("Hair_03", "Ring_01"), (Saves.Store.GetText("[Role1001_DressHair]"), Saves.Store.GetText("[Role1001_HandsHair]")));
        Assert.False(GameProgressData.IsFirstRunMainScene);
        Assert.Equal(-1, GameProgressData.currentVideoIndex);
    }

    [Fact]
    public void Gains_add_up_and_everything_else_is_replaced()
    {
        (string Key, Action<int> Save, Func<int> Read, int AfterTwoTens)[] values =
        [
            ("Fans", Progress.SaveFans, Progress.GetFans, 20),
            ("NationScore", Progress.SaveNationScore, Progress.GetNationScore, 20),
            ("Infection", Progress.SaveInfection, Progress.GetInfection, 20),
            ("Art", Progress.SaveArt, Progress.GetArt, 20),
            ("Body", Progress.SaveBody, Progress.GetBody, 20),
            ("AddInfection", Progress.SaveAddInfection, Progress.GetAddInfection, 20),
            ("AddArt", Progress.SaveAddArt, Progress.GetAddArt, 20),
            ("AddBody", Progress.SaveAddBody, Progress.GetAddBody, 20),
            ("Ranking", Progress.SaveRanking, Progress.GetRanking, 10),
            ("RewardHeart", Progress.SaveRewardHeart, Progress.GetRewardHeart, 10),
            ("CollectHeart", Progress.SaveCollectHeart, Progress.GetCollectHeart, 10),
            ("HighestScore", Progress.SaveHighestScore, Progress.GetHighestScore, 10),
            ("HighestDistance", Progress.SaveHighestDistance, Progress.GetHighestDistance, 10),
        ];
        // Saving 10 twice tells the rules apart: a gain reads 20, a replaced value 10. The store
        // is read as well, so a value held only in memory would fail.
        foreach (var (key, save, read, expected) in values)
        {
            save(10);
            save(10);
            Assert.Equal((key, expected, expected), (key, read(), Saves.Store.GetInt(key)));
        }

        // Clears the three Add values but not the totals: Art keeps the 20 from the loop above.
        Progress.CleanInfo();
        Assert.Equal((0, 0, 0, 20), (Progress.GetAddArt(), Progress.GetAddBody(), Progress.GetAddInfection(), Progress.GetArt()));
    }

    /// <summary>
    /// Starting from 3, a change of -5 would leave -2, so it is refused and the 3 stay; -3 leaves
    /// exactly 0 and is allowed.
    /// </summary>
    [Theory]
    [InlineData(-5, false, 3)]
    [InlineData(-3, true, 0)]
    public void Hearts_cannot_be_overdrawn(int change, bool isAllowed, int left)
    {
        Progress.SaveCollectHeart(3);
        Assert.Equal((isAllowed, left), (Progress.ChangeCollectHeart(change), Progress.GetCollectHeart()));
    }

    /// <summary>
    /// The current page limits the choice too: 5 is not offered from P004, nor 7 and 10 from P009.
    /// In the P009 row everything on offer is recent, so all of it becomes possible again. From
    /// P002 the three recent stages and the new one make 4; in the other rows the list starts over
    /// with just the chosen stage.
    /// </summary>
    [Theory]
    [InlineData(PageNumber.P004, new[] { 3, 4, 6, 7, 8, 9 }, new[] { 10 }, 1)]
    [InlineData(PageNumber.P005, new[] { 3, 4, 6, 7, 8, 9 }, new[] { 5, 10 }, 1)]
    [InlineData(PageNumber.P009, new[] { 3, 4, 5, 6, 8, 9 }, new[] { 3, 4, 5, 6, 8, 9 }, 1)]
    [InlineData(PageNumber.P002, new[] { 4, 5, 6 }, new[] { 7, 8, 9, 10 }, 4)]
    public void The_next_stage_is_one_that_was_not_chosen_lately(PageNumber current, int[] recent, int[] possible, int remembered)
    {
        var seen = new SortedSet<int>();
        // With six candidates drawn evenly, the chance that 100 draws miss one is below one in ten
        // million.
        for (int draw = 0; draw < 100; draw++)
        {
            // The list is static and altered by each choice, so it is refilled to give every draw
            // the same start.
            GameProgressData.screenNumArray.Clear();
            GameProgressData.screenNumArray.AddRange(recent);
            int chosen = (int)NextStage.Choose(current);
            seen.Add(chosen);
            Assert.Equal((remembered, chosen), (GameProgressData.screenNumArray.Count, GameProgressData.screenNumArray[^1]));
        }

        Assert.Equal(possible, seen);
    }
}
