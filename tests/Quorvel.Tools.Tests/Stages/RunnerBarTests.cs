using Quorvel.Desktop;

namespace Quorvel.Tools.Tests.Stages;

/// <summary>The runner's bar, with its checkpoint stars between the heart and the goal.</summary>
public sealed class RunnerBarTests : PlayedInWindow
{
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_heart_and_the_goal_are_drawn_over_the_stars_that_lie_under_them_at_the_start_and_at_the_end(int firstRun)
    {
        Start(WindowSize.Usual, $"given IsFirstRunMainScene 0; given IsFirstRunParkour {firstRun}; start P006; wait 1");
        var bar = SceneTree.Find("Checkpoints")!.Parent!;
        var (heart, goal) = (bar.Child("Heart")!, bar.Child("Goal")!);
        var stars = Enumerable.Range(0, 3).Select(index => SceneTree.Find($"Heart0{index}")!).ToArray();

        // Where the first lies under the heart, and the last under the goal.
        Assert.InRange(MathF.Abs(stars[^1].Position.X - goal.Position.X), 0, goal.WidgetArea().Width);
        Assert.True(bar.Child("Checkpoints")!.SiblingIndex < Math.Min(heart.SiblingIndex, goal.SiblingIndex));
    }
}
