/*
 * The fixture base opens the game, and the test reads one shade sprite's alpha three times: at
 * rest, with the tool held, and two seconds after release. The sprite is looked up once, before
 * the press, so the readings are of the same object.
 */
using Quorvel.Desktop;

namespace Quorvel.Tools.Tests.Stages;

/// <summary>A tool in the player's hand leaves a faint copy of itself in its dish or card, and none once it is back.</summary>
public sealed class HeldToolShadeTests : PlayedInWindow
{
    const float Faint = 0.35f;

    [Theory]
    [InlineData("P007", "Jug", "press Jug/ColliderPos; move 0.7,0.2 0.6", "TrayContainer_0/BgRoot/Dish/Shade")]
    [InlineData("P003", "sprinkler", "press sprinkler; move 0.4,0.4 0.8", "TrayContainer_01/BgRoot/Dish/Shade")]
    [InlineData("P002", "item:needle", "press item:needle; move 0.5,0.5 0.4", "item:needle")]
    public void A_held_tool_is_seen_faintly_where_it_lies_and_not_once_it_is_back(string stage, string tool, string hold, string shade)
    {
        Start(WindowSize.Usual, $"given IsFirstRunMainScene 0; start {stage}; until touchable {tool}; wait 1");
        // A shade named "item:" is the child of a list cell, which is found by its key; the others
        // are plain scene paths.
        var copy = (shade.StartsWith("item:", StringComparison.Ordinal)
            ? SceneTree.FindAll<ScrollItem>().Single(cell => "item:" + cell.key == shade).Owner.Child("Shade")!
            : SceneTree.Find(shade)!).Require<Sprite>();
        Assert.Equal(0, copy.Alpha);

        Play(hold);
        Assert.Equal(Faint, copy.Alpha, 0.01f);
        Assert.NotNull(copy.Art);

        Play("release; wait 2");
        Assert.Equal(0, copy.Alpha);
    }
}
