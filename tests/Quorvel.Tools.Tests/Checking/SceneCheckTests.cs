/*
 * Registers a scene for all pages but P004 and P013, and one loading scene, then checks that
 * exactly the two pages and two further scene names are reported, in that order.
 */
using Quorvel.Tools.Checking;

namespace Quorvel.Tools.Tests.Checking;

public class SceneCheckTests : TestWorld
{
    [Fact]
    public void Every_page_but_the_one_without_a_scene_must_have_one_and_so_must_the_loading_scenes()
    {
        foreach (var page in Enum.GetValues<PageNumber>().Except([PageNumber.P004, PageNumber.P013]))
            SceneLoader.Register($"{page}", () => []);
        SceneLoader.Register(LoadingScene.SceneName, () => []);
        Assert.Equal(
            ["There is no scene \"P004\".", "There is no scene \"P013\".", "There is no scene \"FirstScene\".",
                "There is no scene \"LoadingBlankScene\"."], SceneCheck.Missing());
    }
}
