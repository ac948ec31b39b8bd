using Quorvel.Content.Controls;
using Quorvel.Desktop;
using Quorvel.Game.Career.Hub;
using Quorvel.Game.Career.Profile;
using Quorvel.Game.Career.Ranking;
using Quorvel.Game.Career.Videos;

namespace Quorvel.Tools.Tests.Stages;

/// <summary>
/// A child grabs a list wherever her finger lands, also on a button in it. A press that scrolls the list is never a press of that
/// button, though the button goes along with the finger and is still under it when she lets go; a tap on it still is. So it is with
/// the gymnast in the town, by whom the row of buildings can be slid along.
/// </summary>
public sealed class ScrollingListTests : PlayedInWindow
{
    const string InTown = "given IsFirstRunMainScene 0; given EnterMainScence 1";

    // Eight videos, many more than the phone shows at once.
    const string OnThePhone =
        $"{InTown}; given Data0 1; given Data1 1; given Data2 1; given Data3 1; given Data4 1; given Data5 1; given Data6 1; " +
        "given Data7 1; given SavedVideo 8; start Main; until touchable videoInfo; tap videoInfo";

    // Up a list, as far as a child's drag goes; along the town and back, since she stays where she is while it slides.
    static readonly Vector2[] Up = [new(0, 100)], ThereAndBack = [new(200, 0), Vector2.Zero];

    static readonly Dictionary<string, (string Steps, Func<SceneObject> Button, Func<string> State, Vector2[] Path)> Lists = new()
    {
        ["a rival's video in the ranking"] = (
            $"{InTown}; given Fans 5366; start P013; until scene P013; wait 8",
            () => Middle(SceneTree.FindAll<RankRoleItem>().Select(row => row.mIcon)),
            () => SceneLoader.Current, Up),
        ["a video's play button on the phone"] = (
            $"{OnThePhone}; until touchable Btn_play; wait 1",
            () => Middle(SceneTree.FindAll<VideoItem>().Select(video => video.Owner.Child("Btn_play"))),
            () => $"{SceneLoader.Current} {LoadingScene.IsLoading}", Up),
        ["a video's bin on the phone"] = (
            $"{OnThePhone}; until touchable Btn_delete; wait 1",
            () => Middle(SceneTree.FindAll<VideoItem>().Select(video => video.Owner.Child("Btn_delete"))),
            () => string.Join(' ', Enumerable.Range(0, 8).Select(number => Saves.Store.GetInt($"Data{number}"))), Up),
        ["a flag in the nations"] = (
            $"{InTown}; start Main; until touchable roleInfo; tap roleInfo; until touchable resetNation; tap resetNation; " +
            "until touchable country_005; wait 1",
            () => Middle(SceneTree.FindAll<FlagItem>().Where(flag => !IsChosen(flag)).Select(flag => flag.Owner)),
            () => string.Join(' ', SceneTree.FindAll<FlagItem>().Where(IsChosen).Select(flag => flag.key)), Up),
        ["a tab of the make-up"] = (
            $"{InTown}; start P005; until touchable item:Facepaint_02; wait 1",
            () => Middle(Picker.mLocationCheckBoxes.Values.Where(tab => tab.ScrollItemKey != Picker.CurItemType)
                .Select(tab => tab.Owner.Child("Other")!)),
            () => Picker.CurItemType, Up),
        ["the gymnast, by whom the town is dragged"] = (
            $"{InTown}; start Main; until scene Main; wait 4",
            () => SceneTree.Find<P021Role>()!.Owner,
            () => $"{SceneTree.Find<P021Role>()!.canClick}",
            ThereAndBack),
    };

    static ScrollContainer Picker => SceneTree.FindAll<ScrollContainer>().Single();

    static bool IsChosen(FlagItem flag) => flag.Owner.Child("Selected")!.Active;

    public static TheoryData<string> Names => [.. Lists.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_press_that_scrolls_the_list_is_no_press_of_its_button_but_a_tap_on_it_is(string list)
    {
        var (steps, button, state, path) = Lists[list];
        Start(WindowSize.Usual, steps);
        string before = state();

        // Held still at the end, so that the list is not flung.
        var target = button();
        var from = TestFinger.On(target);
        Player.Do(new InputEvent.Press(Touch.Mouse, from));
        var at = from;
        foreach (var offset in path)
        {
            var (start, end) = (at, from + offset);
            for (int step = 1; step <= 20; step++)
                Player.Do(new InputEvent.Move(Touch.Mouse, at = Vector2.Lerp(start, end, step / 20f)));
        }
        Play("wait 0.3");
        Assert.True(TouchRouter.At(at) == target, $"the button is not under the finger as it is lifted ({TouchRouter.At(at)?.Path})");
        Player.Do(new InputEvent.Release(Touch.Mouse));
        Play("wait 1.5");
        Assert.Equal(before, state());

        Player.Hand.Tap(TestFinger.On(button()));
        Play("wait 1.5");
        Assert.NotEqual(before, state());
    }

    /// <summary>Of those that can be touched, the nearest to the middle of the window's height.</summary>
    static SceneObject Middle(IEnumerable<SceneObject?> buttons) => buttons.OfType<SceneObject>().Where(button => Aim.At(button) != null)
        .OrderBy(button => MathF.Abs(Aim.Middle(button).Y - Display.Height / 2f)).First();
}
