/*
 * Tests the geometry of a single QVScratchRender without a camera or display: how many points it
 * keeps, how many vertices it makes of them and how its width grows. The constructor sets the
 * properties before points are added.
 */
using Quorvel.Game.Toolkit.Scratch;

namespace Quorvel.Game.Tests.Toolkit.Scratch;

public class ScratchRenderTests
{
    readonly QVScratchRender render = new();

    public ScratchRenderTests() =>
        render.SetProperties(new(Shaders.Overlay), 0.12f, 0.02f, Colour.White, Colour.White, Colour.White, 0, 0.02f, minWidth: 0.002f);

    [Fact]
    public void A_thirteenth_point_pushes_the_oldest_out_and_three_points_are_the_fewest_drawn()
    {
        for (int i = 0; i < 2; i++) render.AddNewPoint(new(i, 0));
        Assert.False(render.CanRender);
        render.AddNewPoint(new(2, 0));
        Assert.Equal(12, render.GenerateVextexes());

        for (int i = 3; i < 13; i++) render.AddNewPoint(new(i, 0));
        Assert.Equal(12, render.Points.Count);
        Assert.Equal(new Vector2(1, 0), render.Points[0]);
        // Each point beyond the second adds 12 vertices: 3 points give 12, and 12 points give 10 *
        // 12 = 120.
        Assert.Equal(120, render.GenerateVextexes());
    }

    /// <summary>
    /// The offset is width * index / 12, as in 0.12 * 6 / 12 = 0.06. At index 0 that would be 0, so
    /// the least width of 0.002 takes over, keeping the sign of the width.
    /// </summary>
    [Theory]
    [InlineData(0, 0.12f, 0.002f)]
    [InlineData(6, 0.12f, 0.06f)]
    [InlineData(10, 0.12f, 0.1f)]
    [InlineData(10, -0.12f, -0.1f)]
    [InlineData(0, -0.12f, -0.002f)]
    public void The_edges_widen_from_the_oldest_point_and_never_come_closer_than_the_least(int index, float width, float offset)
    {
        render.AddScratch(new(0, 0.5f), new(1.1f, 0.5f));
        Near.Equal(render.Points[index] + new Vector2(0, offset), render.CalcVerticalPoint(index, index + 1, width));
    }
}
