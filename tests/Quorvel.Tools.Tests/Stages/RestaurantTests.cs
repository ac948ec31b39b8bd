/*
 * Serves dishes to the guest by scripted taps and checks her reactions, the progress bar, the
 * props in her hands and the saved hearts. The constructor brings each test to the restaurant just
 * after it opens. What is on the menu varies, so the tests read it from the strip on the screen
 * through Menu and match its icons to the rows in Dishes.
 */
using Quorvel.Desktop;
using Quorvel.Game.Stages.Restaurant;

namespace Quorvel.Tools.Tests.Stages;

/// <summary>The restaurant, played by touches in the real game.</summary>
public sealed class RestaurantTests : PlayedInWindow
{
    public RestaurantTests() => Start(WindowSize.Usual, "given IsFirstRunMainScene 0; start P009; wait 2.6");

    static SceneObject Art => SceneTree.Find("Art")!;

    static float Progress => SceneTree.FindAll<HeartProgressBar>().Single().GetCurProgressBarValue();

    static IEnumerable<ScrollItemTemplate> Dishes => Enumerable.Range(1, 18).Select(n => ScrollItemTemplate.Tem($"Food{n:00}")!);

    /// <summary>
    /// Copied into an array at each call, so a loop over it is not disturbed when the strip changes
    /// or goes.
    /// </summary>
    static string[] Menu => [.. SceneUi.Root.Part("showFoods").Children.Select(line => line.Part<Sprite>("icon").SpriteName)];

    [Fact]
    public void A_menu_dish_pleases_her_once_and_only_once()
    {
        // Turns an icon name into an item key by its first letter: "food01" becomes "Food01".
        string dish = "F" + Menu.First(name => name is "food01" or "food03" or "food05" or "food09")[1..];
        Play("wait 8");
        // The same dish is served twice: the first raises the bar to a quarter, the second
        // displeases her and leaves it there.
        foreach (string reaction in new[] { "Pleased", "Displeased" })
        {
            Play($"tap item:{dish}; wait 9");
            Assert.True(Art.Part("Vess").Require<P009Role>().OldAnimatorEntity.IsPlaying(reaction));
            Assert.Equal(0.25f, Progress, 0.01f);
            Play("wait 2");
        }
    }

    [Fact]
    public void A_dish_in_her_fingers_gets_smaller_bite_by_bite_before_it_is_gone()
    {
        Play("tap bubble; wait 3; tap item:Food01; wait 1");
        var morsel = Art.Part("EatFood").Part("P01");
        // The full size has to be read before the first bite; 0.3 s later the morsel must be
        // between a fifth and four fifths of it.
        float whole = morsel.LocalScale.X;
        Play("wait 0.3");
        Assert.True(morsel.Active);
        Assert.InRange(morsel.LocalScale.X, whole * 0.2f, whole * 0.8f);
        Play("wait 1");
        Assert.False(morsel.Active);
    }

    [Fact]
    public void A_double_tap_on_her_wish_drops_the_menu_once()
    {
        var card = SceneUi.Root.Part("FoodMenu");
        float hidden = card.LocalPosition.Y;
        Play("tap bubble; tap bubble; wait 8");
        // One drop moves the card by 500; a second would leave it 1000 below its hidden place.
        Assert.Equal(hidden - 500, card.LocalPosition.Y, 0.1f);
    }

    [Fact]
    public void Every_dish_is_eaten_up_and_leaves_her_hands_empty()
    {
        Play("tap bubble; wait 3");
        SceneObject[] hands = [Art.Part("location_prop_a"), Art.Part("location_prop_a2")];

        // A dish that is off the menu takes the strip away once the bar is full, so one of the menu's comes last.
        string last = Menu[^1];
        // False sorts before true, so the dish with the last icon is served at the end and the
        // others keep their order.
        foreach (var dish in Dishes.OrderBy(row => row.Icon == last))
        {
            Play($"tap item:{dish.key}; wait 1");
            Assert.Single(hands.SelectMany(hand => hand.Children));
            Play("wait 11");
            Assert.Empty(hands.Append(Art.Part("FoodRoot")).SelectMany(holder => holder.Children));
        }
        Play("expect saved RewardHeart 1; expect touchable NextSceneBtn");
    }

    [Fact]
    public void All_six_menus_come_up_and_can_be_finished()
    {
        const int MostVisits = 60;
        HashSet<string> finished = [];
        for (int visit = 0; visit < MostVisits && finished.Count < MenuCard.foodMenuDic.Count; visit++)
        {
            // A menu that was finished before is skipped, so the saved hearts go up by one for
            // each new menu and equal the count of the set.
            if (finished.Add(string.Join('_', Menu)))
            {
                Play("wait 8");
                foreach (string icon in Menu) Play($"tap item:{Dishes.Single(dish => dish.Icon == icon).key}; wait 11");
                Play($"expect saved RewardHeart {finished.Count}; expect touchable NextSceneBtn");
            }
            SceneTree.FindAll<P009Scenes>().Single().GotoScene(nameof(PageNumber.P009));
            // The scene is reloaded under the same name, so the old menu must be gone first, or
            // the wait for P009 could be met by the scene being left.
            Play("until gone FoodMenu; until scene P009; wait 2.6");
        }
        Assert.Equal(6, finished.Count);
    }
}
