/*
 * Takes a lipstick from its list in stage P005 with a simulated finger and checks the brush and
 * the progress bar. OpenLipsticks must come first, because it starts the stage and opens the tab
 * holding the cell that the other helpers look up.
 */
using Quorvel.Game.Stages.MakeUp;

namespace Quorvel.Game.Tests.Stages.MakeUp;

public sealed class MakeUpBrushTests : HostedWorld
{
    const string Lipstick = "Lipgloss_02";

    static ScrollItem Cell => SceneTree.FindAll<ScrollItem>().First(cell => cell.key == Lipstick);

    static float Bar => SceneUi.Root.Part<HeartProgressBar>(HeartProgressBar.ObjectName).GetCurProgressBarValue();

    /// <summary>
    /// Worked out afresh at each use, because the camera may have moved in between.
    /// </summary>
    static Vector2 Mouth => Camera.Main!.WorldToScreen(SceneTree.Find("mouth_x")!.Position).XY();

    [Fact]
    public void A_brush_that_is_held_and_let_go_stays_in_its_cell_and_its_list_can_still_be_scrolled()
    {
        OpenLipsticks();
        var icon = Cell.mIcon.Owner;
        Finger.Press(icon);
        Play(0.4f);
        Finger.Release();
        Play(0.5f);
        Assert.Same(Cell.Owner, icon.Parent);
        Assert.True(icon.Require<ScrollHandle>().Enabled);
        Assert.Equal(0, Bar, 0.001f);
    }

    [Fact]
    public void A_single_quick_sweep_across_her_lips_paints_them()
    {
        OpenLipsticks();
        Finger.Press(Cell.mIcon.Owner);
        Play(0.3f);
        Finger.MoveBy(new(-200, 0), 12);
        Play(1);

        // The finger is a fixed way from the tip, whatever the camera has done meanwhile.
        var fromFingerToTip = SceneUi.Camera.WorldToScreen(Cell.GetCollisionPos()).XY() - Finger.Position;
        var across = new Vector2(Camera.Main!.PixelArea.Width * 0.15f, 0);
        // To bring the tip to a point, the finger goes to that point less the offset. The brush
        // arrives beside the mouth, 250 pixels off its height, and only then moves level, so it
        // touches no lips and the bar stays at 0.
        Finger.MoveTo(Mouth - across + new Vector2(0, 250) - fromFingerToTip, 8);
        Finger.MoveTo(Mouth - across - fromFingerToTip, 8);
        Play(0.5f);
        Assert.Equal(0, Bar, 0.001f);

        // One move from one side of her mouth to the other: the dabs in between land on her lips.
        Finger.MoveTo(Mouth + across - fromFingerToTip);
        Play(1);
        Assert.Equal(0.1f, Bar, 0.01f);
        var tip = SceneUi.Camera.WorldToScreen(Cell.GetCollisionPos()).XY();
        Assert.True(Vector2.Distance(tip, Finger.Position + fromFingerToTip) < 2, "The brush lags behind the finger.");
        Finger.Release();
    }

    void OpenLipsticks()
    {
        ApplicationScene.Begin("P005");
        PlayUntil(() => PBase.Instance is P005Scenes { IsSceneTouchEnabled: true });
        Play(1.5f);
        // The tab is found by the lipstick on its page, so its place among the tabs does not
        // matter.
        var tab = SceneTree.FindAll<PickerTab>()
            .First(tab => tab.TargetPage?.GetAllInTree<ScrollItem>().Exists(cell => cell.key == Lipstick) == true);
        Finger.Tap(tab.Owner);
        Play(1);
    }
}
