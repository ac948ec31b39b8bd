using Quorvel.Desktop;

namespace Quorvel.Tools.Tests.Stages;

/// <summary>The gymnasts who show off by themselves on the title and in the town stay on the screen at every window shape.</summary>
public sealed class ShowingOffTests : PlayedInWindow
{
    // Pixels kept between an ankle or a wrist and the edge, for a pointed foot or the fingers beyond it.
    static readonly Dictionary<string, float> Room = new()
    {
        ["Bip001_L_Foot"] = 50,
        ["Bip001_R_Foot"] = 50,
        ["Bip001_L_Hand"] = 25,
        ["Bip001_R_Hand"] = 25,
    };

    [Theory]
    [InlineData("P022", "", 1024)]
    [InlineData("P022", "", 1690)]
    [InlineData("Main", "tap 0.22,0.5", 1024)]
    [InlineData("Main", "tap 0.2,0.5", 1366)]
    [InlineData("Main", "tap 0.22,0.5", 1690)]
    public void Her_hands_and_feet_stay_on_the_screen_through_every_move(string scene, string nudge, int width)
    {
        Start(new WindowSize(width, 768), $"given IsFirstRunMainScene 0; given EnterMainScence 1; start {scene}; wait 4");
        // In the town she shows off at a tap, in one of her two moves at random, so she is tapped again after each.
        var (worst, by) = (float.MaxValue, "");
        for (int sample = 0; sample < 400; sample++)
        {
            Play(nudge != "" && sample % 40 == 0 ? nudge : "wait 0.1");
            foreach (var end in SceneTree.ActiveObjects().Where(node => Room.ContainsKey(node.Name)))
            {
                var camera = end.GetAbove<UiRoot>() != null ? UiCamera.Main! : Camera.Main!;
                float x = camera.WorldToScreen(end.Position).X;
                float clear = MathF.Min(x, Display.Width - x) - Room[end.Name];
                if (clear < worst) (worst, by) = (clear, $"{end.Name} at {x} of {Display.Width}");
            }
        }
        Assert.True(worst >= 0, $"{scene}: {by}");
    }
}
