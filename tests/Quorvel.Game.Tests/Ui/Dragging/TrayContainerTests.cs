/*
 * Covers the tray that slides in with its tools, lends them to the stage and slides out again. The
 * constructor builds a tray with a background that holds the hint hand, a control root that holds
 * one tool, and a target in the scene for the hint. Tools react after the slide-in has ended and
 * until MoveOut is called, so the tests slide the tray in before they drag anything.
 */
namespace Quorvel.Game.Tests.Ui.Dragging;

public class TrayContainerTests : WidgetWorld
{
    readonly TrayContainer tray = new();
    readonly SceneObject comb, hand;

    public TrayContainerTests()
    {
        // The target is a scene object and not a widget, which is why its position goes through
        // PixelOf before it is compared with the hand's.
        tray.mTargetFingerPosObj = new SceneObject("Head").At(-2, 2);
        var tree = Place(() => new SceneObject("Tray").With(tray).Holding(
            Square("BgRoot", 300).Holding(Square("finger", 40)),
            new SceneObject("ControlRoot").Holding(Square("Comb"))));
        (comb, hand) = (tree.Part("Comb"), tree.Part("finger"));
    }

    [Fact]
    public void Tools_can_be_used_only_between_the_end_of_the_slide_in_and_the_call_to_leave()
    {
        tray.OnTouchBegin += tool => Hear(tool.Owner.Name);
        tray.OnGoBack += _ => Hear("back");
        tray.MoveIn(() => Hear("in"), delay: 1);
        // One second of delay plus a slide of about half a second: at 1.45 s the comb cannot be
        // hit yet, at 1.55 s it can.
        Play(1.45f);
        Assert.Null(Aim.At(comb));
        Play(0.1f);
        Finger.Drag(comb, Display.Size / 2);
        Play(0.4f);
        Assert.Equal(Vector3.Zero, comb.LocalPosition);

        tray.MoveOut(() => Hear("out"), delay: 1);
        // The tools are locked by the call itself, a full second before the slide-out begins.
        Assert.Null(Aim.At(comb));
        Play(1.5f);
        Assert.Equal(["in", "Comb", "back", "out"], Heard);
        // The comb ends below the screen's edge, while the middle of the background is still above
        // it.
        Assert.Equal((false, true), (Aim.Middle(comb).Y > 0, Aim.Middle(tray.mBgRoot).Y > 0));
    }

    [Fact]
    public void The_stage_can_keep_a_dropped_tool()
    {
        // Returning true keeps the tool; in the test above, which has no such handler, it flies
        // back to its place.
        tray.OnTouchEnd += _ => true;
        SlideIn();
        Finger.Drag(comb, Display.Size / 2);
        Play(1);
        Near.Equal(Display.Size / 2, Aim.Middle(comb), 1);
    }

    [Fact]
    public void The_hint_leads_from_the_tray_to_the_target_even_if_it_was_first_switched_off()
    {
        SlideIn();
        tray.SetFingerTipEnable(false);
        tray.SetFingerTipEnable(true);
        Play(5);
        // The hand shows up between five and six seconds after it was switched on, then starts
        // near the middle of the background.
        Assert.False(hand.Active);
        PlayUntil(() => hand.Active, 1);
        Near.Equal(Aim.Middle(tray.mBgRoot), Aim.Middle(hand), 20);
        PlayUntil(() => Vector2.Distance(Aim.Middle(hand), PixelOf(tray.mTargetFingerPosObj!.Position)) < 5, 3);

        tray.SetFingerTipEnable(false);
        // Twenty seconds would be enough for several waits, so the hint is really off and not just
        // between two rounds.
        Play(20);
        Assert.Equal((false, Vector3.Zero), (hand.Active, hand.LocalPosition));
    }

    void SlideIn()
    {
        tray.MoveIn(null, 0);
        // Slightly longer than the half-second slide, so the tools are usable on return.
        Play(0.6f);
    }
}
