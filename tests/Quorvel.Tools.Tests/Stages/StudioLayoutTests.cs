using Quorvel.Desktop;

namespace Quorvel.Tools.Tests.Stages;

/// <summary>The photographer's offer of the covers, at the window shapes that the game is played in.</summary>
public sealed class StudioLayoutTests : PlayedInWindow
{
    // Units of the screen: the least room beside the row of covers, half a cover, and how far the photographer reaches to her right.
    const float Room = 60, CoverHalfWidth = 100, PhotographerHalfWidth = 80;

    [Theory]
    [MemberData(nameof(Widths))]
    public void The_covers_stand_clear_of_the_left_edge_and_of_the_photographer(int width)
    {
        Start(new WindowSize(width, 768), "given IsFirstRunMainScene 0; start P008; until touchable magazine_1; wait 2.5");
        static float X(string name) => SceneUi.Camera.WorldToScreen(SceneUi.Root.Part(name).Position).X * UiRoot.UnitsPerPixel;
        float left = X("magazine_1") - CoverHalfWidth, right = X("magazine_3") + CoverHalfWidth;
        float photographer = X("cameraman") - PhotographerHalfWidth;
        Assert.True(left >= Room, $"the first cover starts {left} from the left edge of a window {width} wide");
        Assert.True(photographer - right >= Room, $"the last cover ends {photographer - right} short of the photographer");
        if (width == 1024) Assert.InRange(MathF.Abs(left - (photographer - right)), 0, 40);
    }
}
