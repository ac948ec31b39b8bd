/*
 * Tests her make-up and her eyes by the pixels they produce. One test compares the art behind the
 * catalogue's rows, one watches a close-up of an eye over time for blinks, and one casts a ray at
 * the face, paints where it hit and looks for the paint in a portrait of that spot.
 */
using Quorvel.Content.Gymnast;
using Quorvel.Content.Gymnast.Face;
using Quorvel.Game.Data;

namespace Quorvel.Content.Tests.Gymnast;

public class FaceTests : TestWorld
{
    static readonly Portrait RightEye = new(64, 64) { Angles = new(0, 180, 0), Framing = Bust.Around(new(Lids.Spacing, 3), new(70, 70)) };

    public FaceTests() => ContentCatalogue.Register();

    [Theory]
    [InlineData("Brow")]
    [InlineData("Eyes")]
    [InlineData("Eyelash")]
    [InlineData("Eyeline")]
    [InlineData("Eyeshadow")]
    [InlineData("Blusher")]
    [InlineData("Lipstick")]
    [InlineData("Lipgloss")]
    [InlineData("Facepaint")]
    public void Every_row_of_the_catalogue_has_art_of_its_own(string type)
    {
        var pictures = DressupTemplate.Dic().Values.Where(row => row.Type == type)
            .Select(row => Assets.Load<Material>(row.ResName)?.Texture as Picture ?? Assets.Require<Picture>(row.ResName))
            .ToList();
        Assert.True(pictures.Count >= 20);
        Assert.Distinct(pictures.Select(Fingerprint));
        // Removed only now: it takes part in the count and the comparison, but need not have
        // anything painted on it.
        pictures.RemoveAll(picture => picture.Name == "Clean");
        Assert.All(pictures, picture => Assert.True(Count(picture, pixel => pixel.A > 100) > 500));
    }

    [Fact]
    public void She_blinks_and_closes_her_eyes_with_whichever_eyes_the_rules_put_in()
    {
        var model = SceneTree.Build(new Bust().Build);
        Play(0.5f);
        var head = model.Child("head")!.Require<SkinnedRenderer>();
        var materials = head.Materials;
        // Swapped in after the face has been running, so blinking cannot depend on the eyes she
        // began with.
        materials[2] = Assets.Require<Material>("Entities/Character/Materials/eyes_02");
        head.Materials = materials;
        // An open eye is told by its blue iris: more than 40 of the 4,096 pixels must be clearly
        // bluer than red.
        bool IsOpen() => Count(RightEye.Of(model), pixel => pixel.B > pixel.R + 60) > 40;

        var seen = new List<bool>();
        for (int look = 0; look < 60; look++)
        {
            Tick(3);
            seen.Add(IsOpen());
        }
        // She must be caught blinking at least once in the 60 looks, yet have her eyes open in 50
        // or more.
        Assert.InRange(seen.Count(isOpen => !isOpen), 1, 10);

        model.Require<FaceMotion>().Expression = Expression.Resting;
        Play(0.5f);
        Assert.False(IsOpen());
        Assert.Equal(0, SteadyAllocation());
    }

    [Theory]
    [InlineData("eyeshadow_R", 59, 8)]
    [InlineData("eyeshadow_L", -50, 30)]
    [InlineData("eyeline_L", -70, -2)]
    [InlineData("blusher_R", 80, -42)]
    [InlineData("lipstick", 9, -71)]
    public void A_dab_on_a_canvas_shows_where_the_ray_met_the_closed_eyed_face(string name, float x, float y)
    {
        var model = SceneTree.Build(new Bust { Hair = 0, Expression = Expression.Resting }.Build);
        var canvas = model.Descendant(name)!;
        var renderer = canvas.Require<SkinnedRenderer>();
        // The collider needs the face as posed, with its lids closed; otherwise the ray would meet
        // another shape than the one drawn.
        canvas.Require<MeshCollider>().Mesh = renderer.Bake();
        var spot = Bust.Around(new(x, y), new(30, 30));
        Assert.True(canvas.Require<MeshCollider>().Cast(new(spot.Centre + Vector3.UnitZ, -Vector3.UnitZ), out var hit));

        // Texture v runs upwards and the paper's y downwards: a hit at (0.25, 0.75) is painted at
        // (50, 50).
        renderer.Material.Texture = Picture.Paint(200, 200, paper => paper.DrawCircle(
            hit.Uv.X * 200, (1 - hit.Uv.Y) * 200, 6, new SkiaSharp.SKPaint { Color = new Colour(0, 1, 0) }));
        // An odd size gives the portrait a true middle pixel, 16 of 0 to 32, and the narrow view
        // keeps perspective from shifting the spot.
        var middle = new Portrait(33, 33) { Angles = new(0, 180, 0), Framing = spot, FieldOfView = 2 }.Of(model)[16, 16];
        Assert.True(middle is { G: > 150, R: < 80 }, $"The skin there is {middle}.");
    }

    static int Count(Picture picture, Func<Pixel, bool> counts) => picture.Pixels.ToArray().Count(counts);

    /// <summary>
    /// Hashes the pixels, so equal art gives equal numbers. HashCode is seeded anew for each
    /// process, so the result must not be stored.
    /// </summary>
    static int Fingerprint(Picture picture)
    {
        var hash = new HashCode();
        hash.AddBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(picture.Pixels));
        return hash.ToHashCode();
    }
}
