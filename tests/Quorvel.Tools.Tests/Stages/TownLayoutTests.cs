using Quorvel.Desktop;
using Quorvel.Game.Career.Hub;

namespace Quorvel.Tools.Tests.Stages;

/// <summary>The gymnast in the town, in front of the street, at the window shapes that the game is played in.</summary>
public sealed class TownLayoutTests : PlayedInWindow
{
    // Units of the screen: how far her arabesque reaches out to her right, and how far her arms and a signpost reach across.
    const float ArabesqueReach = 270, HerHalfWidth = 85, SignHalfWidth = 35;

    [Theory]
    [MemberData(nameof(Widths))]
    public void She_leaves_room_for_her_arabesque_and_hides_no_signpost_at_the_stops_of_the_street(int width)
    {
        Start(new WindowSize(width, 768), "given IsFirstRunMainScene 0; start Main; wait 4");
        var her = SceneTree.Find("Screen_Center")!.Children.Single();
        float herX = UiRoot.Width / 2 + her.LocalPosition.X;
        Assert.True(herX >= ArabesqueReach, $"she stands {herX} from the left edge");

        var street = SceneTree.Find("Street")!;
        foreach (float stop in new[]
        {
            Street.OutfitStop, Street.CompetitionStop, Street.RunnerStop, Street.FirstHeartsStop, Street.UsualStop,
        })
        {
            street.Position = street.Position with { X = stop };
            foreach (var sign in Signposts())
            {
                float x = Camera.Main!.WorldToScreen(sign.Position).X * UiRoot.UnitsPerPixel;
                Assert.True(MathF.Abs(x - herX) > HerHalfWidth + SignHalfWidth || x < 0 || x > UiRoot.Width,
                    $"{sign.Parent!.Parent!.Name}'s sign at {x} is behind her at {herX} at the stop {stop} of a window {width} wide");
            }
        }
    }

    /// <summary>Each building's plot holds its body, then its signpost, then its shade.</summary>
    static IEnumerable<SceneObject> Signposts() =>
        SceneTree.Find("Street")!.Children.Select(building => building.Child("Plot")).OfType<SceneObject>()
            .Select(plot => plot.Children[1]);
}
