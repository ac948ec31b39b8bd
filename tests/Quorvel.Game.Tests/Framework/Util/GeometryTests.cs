/*
 * Checks the plane geometry, the polygon functions and the quick approximations, with values small
 * enough to work out by hand. These functions depend only on their arguments, so this class needs
 * no test world and no set-up. Exact results are compared directly and the approximations within a
 * tolerance.
 */
using static Quorvel.Game.Framework.TZGeometry;
using static Quorvel.Game.Framework.TZPolygons;
using static Quorvel.Game.Framework.TZUtils;

namespace Quorvel.Game.Tests.Framework.Util;

public class GeometryTests
{
    [Theory]
    [InlineData(0, 1, 90)]
    [InlineData(0, -1, -90)]
    [InlineData(-1, 0, -180)]
    [InlineData(0, 0, 0)]
    public void Angles_are_positive_anticlockwise(float x, float y, float degrees)
    {
        Assert.Equal(degrees, CalcIncludedAngle(Vector2.UnitX, new(x, y)), tolerance: 0.01f);
        // In space the angle is taken over x and z; the heights 5 and -3 must not matter.
        Assert.Equal(degrees, CalcIncludedAngle(new Vector3(1, 5, 0), new(x, -3, y)), tolerance: 0.01f);
    }

    /// <summary>
    /// From (-3, 4) the nearest point is the start, at a distance of 5 by the 3-4-5 triangle. A
    /// foot that falls exactly on an end counts as a foot at the far end but not at the start.
    /// </summary>
    [Theory]
    [InlineData(4, 3, true, 4, 3)]
    [InlineData(-3, 4, false, 0, 5)]
    [InlineData(12, 0, false, 10, 2)]
    [InlineData(0, 5, false, 0, 5)]
    [InlineData(10, 5, true, 10, 5)]
    public void The_nearest_point_of_a_segment_is_a_foot_or_an_end(float x, float y, bool isFoot, float along, float distance)
    {
        Assert.Equal(isFoot, ClosestPointOnLine(new(0, 0), new(10, 0), new(x, y), out var nearest, out float d));
        Assert.Equal((new Vector2(along, 0), distance), (nearest, d));
    }

    [Fact]
    public void The_notch_of_a_polygon_is_outside_it_and_lines_cross_beyond_their_points()
    {
        var notched = Points(0, 0, 4, 0, 4, 4, 2, 1, 0, 4);
        // The point (2, 2) lies above the notch's tip at (2, 1) and so outside, though it is
        // between two points that are inside.
        Assert.Equal([true, false, true, false], Points(0.5f, 2, 2, 2, 3.5f, 2, 5, 2).Select(point => IsPointInPoly(point, notched)));
        // The lines are y = x / 2 and y = 6 - x, which meet at x 4, beyond both of the given pairs
        // of points.
        Near.Equal(new Vector2(4, 2), CalcLineIntersection(new(0, 0), new(2, 1), new(0, 6), new(1, 5)));
    }

    /// <summary>
    /// Each ring is the same square with extra points along its sides: in the middle of the ring,
    /// twice, and as the very first point, where the neighbour before it is the last one.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 0, 5, 0, 10, 0, 10, 5, 10, 10, 0, 10 })]
    [InlineData(new float[] { 0, 0, 10, 0, 10, 5, 10, 10, 5, 10, 0, 10 })]
    [InlineData(new float[] { 5, 0, 10, 0, 10, 10, 0, 10, 0, 0 })]
    public void Every_flat_corner_is_dropped_wherever_the_ring_starts(float[] square)
    {
        OptimizePolygon(Points(square), out var corners, 0.5f);
        Assert.Equal(Points(0, 0, 10, 0, 10, 10, 0, 10), corners);
    }

    /// <summary>
    /// The buffer is 0.2 of the range of 10, so a value may go at most 2 past a limit: 30 and 300
    /// both end at 12, while -5 gets only 0.765 past the lower one.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(30, 12)]
    [InlineData(300, 12)]
    [InlineData(-5, -0.765f)]
    public void The_elastic_clamp_gives_way_up_to_its_buffer(float value, float clamped) =>
        Assert.Equal(clamped, Clamp(value, 0, 10, 0.2f), tolerance: 0.001f);

    [Fact]
    public void The_quick_functions_drop_fractions_of_a_degree_and_little_of_a_root()
    {
        // 30.9 is read as 30 degrees, and 390 wraps round to the same.
        Assert.Equal([0.5f, -0.5f, 0.5f, 0.01745f], new[] { 30.9f, -30, 390, 1 }.Select(HighPerformanceSin));
        Assert.Equal(-1, HighPerformanceCos(180));
        Assert.All([0, 0.01f, 4, 12345], number =>
            Assert.InRange(Sqrt(number), MathF.Sqrt(number) * 0.998f, MathF.Sqrt(number) * 1.00001f));
    }

    [Fact]
    public void Every_hue_comes_back_from_its_colour()
    {
        Assert.Equal(new(1, 0.5f, 0), Hue2RGB(-30));
        // Runs twice round the circle, so 360 to 719 must come back as 0 to 359.
        Assert.All(Enumerable.Range(0, 720), hue => Assert.Equal(hue % 360, RGB2Hue(Hue2RGB(hue)), tolerance: 0.01f));
    }

    /// <summary>
    /// Takes the numbers two by two, as x and y.
    /// </summary>
    static Vector2[] Points(params float[] pairs) => [.. pairs.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
}
