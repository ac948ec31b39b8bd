/*
 * Watches the countdown that follows a performed routine, one tick at a time. The dial must not be
 * visible without one of its figures, the three has to come in after about half a second, and the
 * dial must not cover the gymnast. The loop runs until the scene leaves the counting step, and
 * AssertClearOfHer is called once, on the first frame that shows the three.
 */
using Quorvel.Game.Career.Competition;
using static Quorvel.Game.Career.Competition.P001Scene.GameStep;

namespace Quorvel.Game.Tests.Career.Competition;

public class CountdownTests : CompetitionWorld
{
    [Fact]
    public void The_dial_comes_with_its_first_figure_and_keeps_clear_of_her()
    {
        Perform([0, 5, 8, 9, 12, 3, 10, 1]);
        Reach(p001count);
        // The dial need not be there as soon as the step begins, so the test waits for it before
        // looking up its sprites.
        PlayUntil(() => SceneTree.Find("Dial") is { Active: true });
        var dial = Find("Dial").Require<Sprite>();
        var three = Find("Time3").Require<Sprite>();

        // Frame by frame to the score: no empty dial, and the three still comes half a second in, as before.
        int framesBeforeThree = 0, frame = 0;
        while (P001Scene.mt_gameStep == p001count)
        {
            // A dial with any alpha needs at least one of the three figures to have some too.
            Assert.False(dial.Alpha > 0 && three.Alpha == 0 && SceneTree.Find("Time2")!.Require<Sprite>().Alpha == 0
                && SceneTree.Find("Time1")!.Require<Sprite>().Alpha == 0, $"The dial shows without a figure {frame} frames in.");
            // Counts the frames until the three appears; -1 then marks that it was measured, so
            // that the checks below run just once.
            if (three.Alpha == 0 && framesBeforeThree >= 0) framesBeforeThree++;
            else if (framesBeforeThree > 0)
            {
                Assert.InRange(framesBeforeThree / (float)Clock.TicksPerSecond, 0.4f, 0.6f);
                AssertClearOfHer(dial);
                framesBeforeThree = -1;
            }
            Tick();
            frame++;
        }
        // Fails if the three never appeared, or was there from the very first frame.
        Assert.Equal(-1, framesBeforeThree);
    }

    static void AssertClearOfHer(Sprite dial)
    {
        // The dial is seen by the UI camera and the gymnast by the main one, so both are turned
        // into pixels before they are compared.
        var ui = SceneUi.Camera;
        float left = ui.WorldToScreen(dial.Owner.ToWorld(new(-dial.Size.X / 2, 0, 0))).X;
        float right = ui.WorldToScreen(dial.Owner.ToWorld(new(dial.Size.X / 2, 0, 0))).X;
        var gymnast = Live.roleController.mRole.role;
        // Three points up the figure are tested, because with perspective or a tilted camera they
        // need not share one place across the screen.
        foreach (var height in (float[])[0.2f, 0.8f, 1.4f])
        {
            float x = Camera.Main!.WorldToScreen(gymnast.Position + new Vector3(0, height, 0)).X;
            // Min and Max keep the test right even if the dial's edges come out swapped on the
            // screen.
            Assert.False(x > MathF.Min(left, right) && x < MathF.Max(left, right), $"The dial covers her at {height} m.");
        }
    }
}
