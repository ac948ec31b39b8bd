/*
 * Finishes stage P002 once for each stat and checks that the next button appears, one heart is
 * added, and the 20 points go to the chosen stat and no other.
 */
using Quorvel.Game.Stages;

namespace Quorvel.Game.Tests.Stages.Common;

public sealed class StageFinishTests : HostedWorld
{
    static GameProgressData Progress => GameProgressData.Instance;

    [Theory]
    [InlineData(Stat.Appeal, 20, 0, 0)]
    [InlineData(Stat.Artistry, 0, 20, 0)]
    [InlineData(Stat.Fitness, 0, 0, 20)]
    public void A_finished_stage_shows_the_next_button_and_grows_its_own_stat(Stat stat, int appeal, int artistry, int fitness)
    {
        GameProgressData.Instance.DisenableFirstRunMainScene();
        ApplicationScene.Begin("P002");
        PlayUntil(() => PBase.Instance is PMiniGame { IsSceneTouchEnabled: true } && SceneLoader.Current == "P002", 30);
        var stage = (PMiniGame)PBase.Instance!;
        // The hearts are read before finishing, since the check is for one more and not for a
        // fixed number.
        int hearts = Progress.GetRewardHeart();

        stage.Finish(() => { }, stat, 20);

        Assert.True(stage.nextButton.Active);
        Assert.Equal((hearts + 1, appeal, artistry, fitness),
            (Progress.GetRewardHeart(), Progress.GetInfection(), Progress.GetArt(), Progress.GetBody()));
        // Whole-number division turns 20 into 1 and 0 into 0, so only the grown stat counts an
        // addition.
        Assert.Equal((appeal / 20, artistry / 20, fitness / 20), (Progress.GetAddInfection(), Progress.GetAddArt(), Progress.GetAddBody()));
    }
}
