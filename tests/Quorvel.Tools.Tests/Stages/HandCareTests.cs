using Quorvel.Desktop;
using Quorvel.Game.Stages.Hands;
using Quorvel.Tools.Journeys;

namespace Quorvel.Tools.Tests.Stages;

/// <summary>The hand-care stage, played by touches in the real game.</summary>
public sealed class HandCareTests : IDisposable
{
    // Where a finger holds a brush, or a shape, to put it on the thumb.
    const string BrushOnThumb = "rub 0.337,0.479 0.6; release; wait 0.6", ShapeOnThumb = "rub 0.201,0.665 0.6; release; wait 0.6";

    readonly Rehearsal rehearsal = new(WindowSize.Usual);
    readonly Player player;

    public HandCareTests()
    {
        player = new(rehearsal, Launch.Game);
        Play("given IsFirstRunMainScene 0; start P007");
    }

    static Material ThumbPolish =>
        SceneTree.Find("A_0")!.Children.Single(shape => shape.Active).Require<MeshRenderer>().OwnMaterial(FingernailElement.PaintSlot);

    public void Dispose()
    {
        string[] errors = [.. rehearsal.Errors];
        rehearsal.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void The_newest_polish_survives_a_return_to_an_old_shape_and_is_there_on_the_next_visit_until_the_cream()
    {
        CareForTheHand();
        Play($"press item:shade01; {BrushOnThumb}; press item:shape04; {ShapeOnThumb}; press item:shade02; {BrushOnThumb}");
        Play($"press item:shape03; {ShapeOnThumb}");
        Assert.Equal(0, Middle(((RenderTexture)ThumbPolish.GetTexture(PaintCanvas.BoardTexture)!).ToPicture()).A);
        AssertBlue(ThumbPolish);

        SceneLoader.Load(nameof(PageNumber.P007));
        Play("wait 1");
        AssertBlue(ThumbPolish);
        Assert.NotNull(GameUtils.GetTextureFrom("Fingernail0"));

        CareForTheHand();
        Assert.Null(GameUtils.GetTextureFrom("Fingernail0"));
    }

    static Pixel Middle(Picture picture) => picture[picture.Width / 2, picture.Height / 2];

    static void AssertBlue(Material polish) => Assert.True(Middle((Picture)polish.Texture!) is { B: > 200, R: < 150 });

    /// <summary>Rubs hard, so that every bubble is met many times while it fades.</summary>
    void CareForTheHand()
    {
        string[] tips = ["0.201,0.62", "0.294,0.285", "0.396,0.224", "0.494,0.279", "0.583,0.424"];
        string[] palm = ["0.34,0.8", "0.34,0.6", "0.41,0.55", "0.41,0.75", "0.48,0.6", "0.47,0.82", "0.32,0.43", "0.4,0.4", "0.49,0.43"];
        string[] besideTips = ["0.236,0.68", "0.329,0.345", "0.431,0.284", "0.529,0.339", "0.618,0.484"];
        Rub("Jug", ["0.45,0.6"]);
        Rub("Soap", [.. tips, .. palm]);
        Rub("Cloth", [.. tips, .. palm]);
        Rub("Cotton", besideTips);
        Rub("Cream", besideTips);
        Play("until touchable item:shade01; wait 1");
    }

    void Rub(string tool, string[] places) =>
        Play($"until touchable {tool}; press {tool}; {string.Concat(places.Select(place => $"rub {place} 0.5; "))}release");

    void Play(string steps)
    {
        foreach (string step in steps.Split("; ")) Steps.Parse(step)(player);
    }
}
