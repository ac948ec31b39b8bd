/*
 * Follows the guided tour that leads a new player through the hub. The tests set the step of the
 * tour in FirstTime, enter as a first run, and wait until the guide points. They then compare the
 * pixel under the fingertip with the building seen there, or tap to see what opens. Step and
 * hearts must be saved before Enter, since the hub reads them on arrival.
 */
using static Quorvel.Game.Shell.PageNumber;

namespace Quorvel.Game.Tests.Career.Hub;

public sealed class GuideTests : HubWorld
{
    // How far the glove reaches to the right of its tip, in units of the UI.
    const float GloveReach = 130;

    static string Speech => Ui("Chatbubble_007").Require<Label>().Text;

    [Theory]
    [InlineData(1, TitleCg, 0, 5, P004, 1024)]
    [InlineData(5, P022, 0, 5, P004, 1690)]
    [InlineData(5, P004, 1, 12, P001, 1024)]
    [InlineData(5, P004, 1, 12, P001, 1690)]
    [InlineData(5, P004, 0, 12, P001, 1690)]
    [InlineData(2, P001, 0, 2, P001, 1024)]
    [InlineData(12, P013, 0, 7, P006, 1024)]
    [InlineData(12, P013, 0, 7, P006, 1690)]
    public void The_finger_stands_over_the_next_building_in_any_window_and_opens_it(
        int step, PageNumber from, int hearts, int nextStep, PageNumber goal, int width)
    {
        GameProgressData.FirstTime = step;
        Progress.SaveRewardHeart(hearts);
        Enter(from, isFirstRun: true, width);
        // Arriving can move the tour on by itself: step 5 entered from P004 becomes 12, while step
        // 2 from P001 stays 2.
        Assert.Equal(nextStep, GameProgressData.FirstTime);

        PlayUntil(() => Hub.Guide!.IsPointing, mostSeconds: 25);
        Play(1);
        var tip = SceneUi.Camera.WorldToScreen(Ui("Guide").Part("finger").Position).XY();
        // GloveReach is in UI units and the tip in pixels, so it is divided by UnitsPerPixel
        // before the right edge of the glove is held against the window.
        Assert.InRange(tip.X + GloveReach / UiRoot.UnitsPerPixel, 0, Display.Width);
        // Testing 80 pixels to either side as well fails a finger that only just touches the edge
        // of its building.
        Assert.All([-80, 0, 80], aside => Assert.Equal(goal, SeenAt(tip + new Vector2(aside, 0))));
        Assert.Equal(hearts, Progress.GetCollectHeart());
        Finger.Tap(tip);
        Assert.Equal(goal, Destination());
    }

    [Fact]
    public void The_finger_goes_along_with_the_street_when_it_is_dragged()
    {
        Enter(TitleCg, isFirstRun: true);
        PlayUntil(() => Hub.Guide!.IsPointing, mostSeconds: 25);
        float before = RowX;
        var aside = new Vector2(Display.Width - 80, Display.Height / 2f);
        Finger.Drag(aside, aside - new Vector2(320, 0));
        Play(2);

        // Without proof that the street moved, a finger that simply stood still would pass the
        // check below.
        Assert.True(MathF.Abs(RowX - before) > 0.3f);
        var tip = SceneUi.Camera.WorldToScreen(Ui("Guide").Part("finger").Position).XY();
        Assert.Equal(P004, SeenAt(tip));
    }

    [Fact]
    public void No_other_building_opens_during_the_tour()
    {
        Enter(TitleCg, isFirstRun: true);
        Assert.False(Hub.IsSceneTouchEnabled);
        PlayUntil(() => Hub.Guide!.IsPointing);
        // The tour that starts from TitleCg points at P004, so P007 is a wrong building here.
        Finger.Tap(BuildingOf(P007));
        Assert.False(Hub.click);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Taps_hurry_the_speech_on_and_she_comes_back_after_it(bool isTappedAway)
    {
        GameProgressData.FirstTime = 7;
        Enter(isFirstRun: true);
        Play(4);
        Assert.Equal(StringsTemplate.Tem("Chatbubble_002")!.text, Speech);
        Assert.False(Hub.mRole.Owner.Active);

        Finger.Tap(Display.Size / 2);
        Assert.Equal(StringsTemplate.Tem("Chatbubble_003")!.text, Speech);
        if (isTappedAway) Finger.Tap(Display.Size / 2);
        // The second tap skips the rest of the bubble, so 5 seconds are enough where the untouched
        // speech is given 12.
        Play(isTappedAway ? 5 : 12);
        Assert.True(Hub.Guide!.IsPointing && Hub.mRole.Owner.Active);
        Play(10);
        Assert.True(Hub.IsSceneTouchEnabled);
    }
}
