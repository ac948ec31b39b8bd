/*
 * Covers stepping from one rotation towards another and squaring up a pair of vectors, including
 * steps and vectors that leave no obvious answer.
 */
namespace Quorvel.Engine.Tests.Maths;

public class TurningTests
{
    [Theory]
    [InlineData(90, 30, 30)]
    [InlineData(90, 120, 90)]
    [InlineData(90, 0, 0)]
    [InlineData(90, -10, 0)]
    public void A_turn_towards_goes_at_most_the_step_and_never_past(float apart, float step, float turned)
    {
        var goal = Rotations.About(Vector3.UnitY, apart);
        var result = Turning.Towards(Quaternion.Identity, goal, step);
        Assert.Equal(turned, Rotations.Angle(Quaternion.Identity, result), 0.01f);
        // What is left must shrink by just what was turned, so 30 of 90 leaves 60; a turn about
        // another axis would fail here. A negative step stays put and does not back away.
        Assert.Equal(apart - turned, Rotations.Angle(result, goal), 0.01f);
    }

    /// <summary>
    /// In the second case the vectors are parallel, so taking the normal's share out of the tangent
    /// leaves nothing and some other perpendicular has to be found.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1, 1, 0)]
    [InlineData(0, 2, 0, 0, 5, 0)]
    public void Ortho_normalizing_gives_two_unit_vectors_at_right_angles(float nx, float ny, float nz, float tx, float ty, float tz)
    {
        Vector3 normal = new(nx, ny, nz), tangent = new(tx, ty, tz);
        Turning.OrthoNormalize(ref normal, ref tangent);
        Assert.Equal(1, normal.Length(), 1e-4f);
        Assert.Equal(1, tangent.Length(), 1e-4f);
        Assert.Equal(0, Vector3.Dot(normal, tangent), 1e-4f);
    }
}
