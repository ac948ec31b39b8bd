/*
 * Pins down the conventions of `Rotations`: angles in degrees that read back from 0 up to 360,
 * products that apply right to left, and turns that also work where they are ambiguous. At an X of
 * 90, for instance, Y and Z turn about the same axis, and the whole turn must read back as Y.
 */
namespace Quorvel.Engine.Tests.Maths;

public class RotationTests
{
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -70, -90, 350, 290, 270)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    public void Angles_read_back_between_0_and_360(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new Vector3(readX, readY, readZ), Rotations.FromAngles(x, y, z).ToAngles(), within: 0.01f);

    [Fact]
    public void A_product_applies_its_right_factor_first() =>
        Near.Equal(Vector3.UnitZ, (Rotations.FromAngles(90, 0, 0) * Rotations.FromAngles(0, 0, 90)).Apply(Vector3.UnitX));

    /// <summary>
    /// The last two are the awkward ones: straight up, and exactly opposite to Z, where the axis of
    /// the turn is not determined.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, -1)]
    public void Facing_and_turning_reach_any_direction(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z).Unit();
        Near.Equal(direction, Rotations.Facing(direction).Apply(Vector3.UnitZ));
        Near.Equal(direction, Rotations.Between(Vector3.UnitZ, direction).Apply(Vector3.UnitZ));
    }
}
