/*
 * Checks three helpers: object paths written and followed again, pieces cut out of an atlas, and
 * textures fitted into a box. They share no state beyond the scene tree.
 */
using Vorla;

namespace Quorvel.Game.Tests.Framework.Util;

public class ExtensionTests : TestWorld
{
    [Fact]
    public void A_path_is_followed_from_the_first_root_of_its_name_only()
    {
        var near = new SceneObject("B", new("A"));
        var far = new SceneObject("C", new("A"));
        Assert.Same(near, near.GetHierarchyPath().FindByHierarchyPath());
        // The path of the second tree is "A" then "C", but the search enters only the first root
        // called A, which has no C.
        Assert.Null(far.GetHierarchyPath().FindByHierarchyPath());
        Assert.Null("/A/B".FindByHierarchyPath());
    }

    [Fact]
    public void A_piece_of_an_atlas_repeats_the_edge_that_it_reaches_beyond()
    {
        var atlas = new Picture(4, 4);
        // Each pixel's red is its index, so a cut can be read as numbers: row 1 starts at 4, and a
        // piece at (1, 1) starts with 5.
        for (int i = 0; i < 16; i++) atlas.Pixels[i] = new((byte)i, 0, 0);

        Assert.Equal([5, 6, 9, 10], Cut(new(1, 1, 2, 2)));
        // The piece wants columns 3 and 4; the atlas ends at 3, so that pixel is repeated.
        Assert.Equal([3, 3], Cut(new(3, 0, 2, 1)));
        Assert.Null(Cut(new(0, 0, 0.9f, 1)));

        IEnumerable<int>? Cut(Area piece) => atlas.CreateTextureFromAtlas(piece, 4, 4)?.Pixels.ToArray().Select(pixel => (int)pixel.R);
    }

    /// <summary>
    /// A 200 by 100 texture is halved to 100 by 50 and centred at y 25; turned, it is centred at x
    /// 25 instead. A box of width 0 limits by height alone, so the texture keeps its size and is
    /// centred around x 0.
    /// </summary>
    [Theory]
    [InlineData(100, 1, false, 0, 25, 100, 50)]
    [InlineData(100, 1, true, 25, 0, 50, 100)]
    [InlineData(100, 0.5f, false, 25, 37.5f, 50, 25)]
    [InlineData(0, 1, false, -100, 0, 200, 100)]
    public void A_texture_is_fitted_into_the_middle_of_a_box(
        float boxWidth, float scale, bool isTurned, float x, float y, float width, float height) =>
        Assert.Equal(new(x, y, width, height), new Picture(200, 100).BestFit(boxWidth, 100, scale, isTurned));
}
