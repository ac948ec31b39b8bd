/*
 * Plays the hand-care stage through its tools, from the jug to the cream, and then paints and
 * reshapes the thumbnail. Rub drags one tool over a list of places, and CareForTheHand chains the
 * tools in the order in which the stage offers them, until the shades can be touched. The tests
 * then read the nails' materials, the saved picture of the thumbnail, or how much of the screen
 * each finger takes up.
 */
using Quorvel.Desktop;
using Quorvel.Game.Stages.Hands;

namespace Quorvel.Tools.Tests.Stages;

/// <summary>The hand-care stage, played by touches in the real game.</summary>
public sealed class HandCareTests : PlayedInWindow
{
    // Where a finger holds a brush, or a shape, to put it on the thumb.
    const string BrushOnThumb = "rub finger_tip_0 0.6; release; wait 0.6", ShapeOnThumb = "rub 0.201,0.665 0.6; release; wait 0.6";

    /// <summary>
    /// One place for each finger, from the thumb to the little finger, as fractions of the screen
    /// from the top left.
    /// </summary>
    static readonly string[] Tips = ["0.201,0.62", "0.294,0.285", "0.396,0.224", "0.494,0.279", "0.583,0.424"];
    static readonly string[] Palm =
        ["0.34,0.8", "0.34,0.6", "0.41,0.55", "0.41,0.75", "0.48,0.6", "0.47,0.82", "0.32,0.43", "0.4,0.4", "0.49,0.43"];

    public HandCareTests() => Start(WindowSize.Usual, "given IsFirstRunMainScene 0; start P007");

    /// <summary>
    /// Looked up anew on each use, because a change of shape or a reload puts another object in its
    /// place. Single fails unless exactly one shape is active.
    /// </summary>
    static Material ThumbPolish =>
        SceneTree.Find("A_0")!.Children.Single(shape => shape.Active).Require<MeshRenderer>().OwnMaterial(FingernailElement.PaintSlot);

    [Fact]
    public void The_newest_polish_survives_a_return_to_an_old_shape_and_is_there_on_the_next_visit_until_the_cream()
    {
        CareForTheHand();
        Play($"press item:shade01; {BrushOnThumb}; press item:shape04; {ShapeOnThumb}; press item:shade02; {BrushOnThumb}");
        Play($"press item:shape03; {ShapeOnThumb}");
        // The board is clear in its middle after the change of shape, so the blue seen next has to
        // come from the polish's own texture.
        Assert.Equal(0, Middle(((RenderTexture)ThumbPolish.GetTexture(PaintCanvas.BoardTexture)!).ToPicture()).A);
        AssertBlue(ThumbPolish);

        // Loading the same scene again stands for the next visit; the polish must come back
        // without any painting.
        SceneLoader.Load(nameof(PageNumber.P007));
        Play("wait 1");
        AssertBlue(ThumbPolish);
        Assert.NotNull(GameUtils.GetTextureFrom("Fingernail0"));

        CareForTheHand();
        // The same care that begins a visit must also clear the thumbnail's saved picture.
        Assert.Null(GameUtils.GetTextureFrom("Fingernail0"));
    }

    [Fact]
    public void Every_nail_catches_the_cream_and_the_brush_about_as_widely_as_the_middle_one()
    {
        int[] pads = new int[FingernailManager.Fingers], nails = new int[FingernailManager.Fingers];
        var hits = new List<RayHit>();
        for (int y = 0; y < Display.Height; y += 6)
            for (int x = 0; x < Display.Width; x += 6)
            {
                // Collects all hits along the ray, so a pad and a nail that lie one behind the
                // other are both counted at the same point.
                Rays.CastAll(Camera.Main!.RayThrough(new(x, y)), hits);
                foreach (var hit in hits)
                    if (hit.Owner.Tag == "finger") pads[hit.Owner.Name[^1] - '0']++;
                    else if (hit.Owner.Parent?.Name is ['A', '_', var finger]) nails[finger - '0']++;
            }
        // The middle finger sets the measure: if it is hit 200 times, each of the others must be
        // hit 190 to 240 times.
        Assert.All(pads, pad => Assert.InRange(pad, pads[2] * 0.95, pads[2] * 1.2));
        Assert.All(nails, nail => Assert.InRange(nail, nails[2] * 0.95, nails[2] * 1.2));
    }

    [Fact]
    public void A_tool_works_where_it_comes_to_rest_after_the_pointer_has_stopped()
    {
        Rub("Jug", ["0.45,0.6"]);
        Rub("Soap", [.. Tips, .. Palm]);
        Rub("Cloth", [.. Tips, .. Palm]);
        // The pointer gets there in 0.1 and then keeps still, so the cotton has to do its work
        // while it catches up with it.
        Play("until touchable Cotton; press Cotton; move 0.618,0.484 0.1; wait 1");
        var littleNail = SceneTree.Find("A_4")!.Children.Single(shape => shape.Active).Require<MeshRenderer>();
        Assert.Same(Assets.Load<Texture>(FingernailManager.Textures + "Clean"),
            littleNail.OwnMaterial(FingernailElement.DecalSlot).Texture);
    }

    static Pixel Middle(Picture picture) => picture[picture.Width / 2, picture.Height / 2];

    static void AssertBlue(Material polish) => Assert.True(Middle((Picture)polish.Texture!) is { B: > 200, R: < 150 });

    /// <summary>Rubs hard, so that every bubble is met many times while it fades.</summary>
    void CareForTheHand()
    {
        // Each place is the finger's tip moved by 0.035 across and 0.06 down: the thumb's
        // 0.201,0.62 becomes 0.236,0.68.
        string[] besideTips = ["0.236,0.68", "0.329,0.345", "0.431,0.284", "0.529,0.339", "0.618,0.484"];
        Rub("Jug", ["0.45,0.6"]);
        Rub("Soap", [.. Tips, .. Palm]);
        Rub("Cloth", [.. Tips, .. Palm]);
        Rub("Cotton", besideTips);
        Rub("Cream", besideTips);
        Play("until touchable item:shade01; wait 1");
    }

    /// <summary>
    /// Holds the tool down over all the places and lets go once at the end. The jug's call plays
    /// "until touchable Jug; press Jug; rub 0.45,0.6 0.5; release".
    /// </summary>
    void Rub(string tool, string[] places) =>
        Play($"until touchable {tool}; press {tool}; {string.Concat(places.Select(place => $"rub {place} 0.5; "))}release");
}
