/*
 * Checks the rotation limits for bones: cone, hinge, spline and polygon. The shared bone starts at
 * Rest, and a limit measures from the rotation the bone had when the limit was added. Tests
 * therefore add the limit first, then turn the bone too far, tick a frame so that the limit can
 * act, and compare what is left relative to Rest. SwingAfterAFrame does the last three steps for a
 * swing towards +x.
 */
using QVIK;

namespace Quorvel.Game.Tests.Toolkit.Kinematics;

public sealed class RotationLimitTests : TestWorld
{
    // Turned a little at rest, so that a limit that forgot its rest rotation would show.
    static readonly Quaternion Rest = Rotations.FromAngles(0, 0, 20);

    readonly SceneObject bone;

    /// <summary>
    /// Must stay the same rotation as Rest, or every angle measured relative to Rest would be off.
    /// </summary>
    public RotationLimitTests() => bone = new SceneObject("bone").Turned(0, 0, 20);

    /// <summary>The bone swung away from its axis (+z) towards +x, held by the limit in the next frame.</summary>
    float SwingAfterAFrame(float swing, float twist = 0)
    {
        // The twist stands last, so it turns the bone about its own axis before the swing tips
        // that axis over.
        bone.LocalRotation = Rest * Rotations.About(Vector3.UnitY, swing) * Rotations.About(Vector3.UnitZ, twist);
        Tick();
        // Taking Rest out first leaves only the turn since rest. The angle between the axes then
        // measures swing alone, as a twist about z does not move z.
        return Vectors.Angle(Vector3.UnitZ, (Rest.Inverse() * bone.LocalRotation).Apply(Vector3.UnitZ));
    }

    [Theory]
    [InlineData(45, 30, 30)]
    [InlineData(45, 80, 45)]
    [InlineData(45, 170, 45)]
    [InlineData(180, 170, 170)]
    [InlineData(0, 60, 0)]
    public void A_cone_holds_the_swing_within_its_limit(float limit, float swing, float held)
    {
        bone.Add(new RotationLimitAngle { limit = limit });
        Assert.Equal(held, SwingAfterAFrame(swing), 0.05f);
    }

    [Fact]
    public void A_cone_of_no_width_holds_the_rest_rotation_twist_and_all()
    {
        bone.Add(new RotationLimitAngle { limit = 0, twistLimit = 30 });
        // The twist of 20 would be allowed by its limit of 30, but a cone of width 0 takes it out
        // along with the swing.
        SwingAfterAFrame(60, twist: 20);
        Assert.True(Rotations.Angle(Rest, bone.LocalRotation) < 0.05f);
    }

    [Theory]
    [InlineData(0, 40, 0)]
    [InlineData(15, 40, 15)]
    [InlineData(90, 40, 40)]
    [InlineData(180, 170, 170)]
    public void Twist_about_the_axis_is_held_within_its_limit_and_the_swing_kept(float limit, float twist, float held)
    {
        var swing = Rotations.About(Vector3.UnitX, 30);
        // Called directly, with no bone or frame involved. What is left between the swing and the
        // result is the twist that was allowed.
        var limited = RotationLimit.LimitTwist(swing * Rotations.About(Vector3.UnitZ, twist), Vector3.UnitZ, Vector3.UnitX, limit);
        Near.Equal(swing.Apply(Vector3.UnitZ), limited.Apply(Vector3.UnitZ));
        Assert.Equal(held, Rotations.Angle(swing, limited), 0.05f);
    }

    [Fact]
    public void A_hinge_keeps_only_its_turn_and_stops_at_its_end_while_the_turn_goes_on()
    {
        var hinge = bone.Add(new RotationLimitHinge { min = -45, max = 250 });
        for (int step = 1; step <= 40; step++)
        {
            // Ten degrees more each frame about the hinge, and a wobble across it that the hinge must take out.
            bone.LocalRotation = Rest * Rotations.About(Vector3.UnitZ, 10 * step) * Rotations.About(Vector3.UnitX, 5);
            Tick();
            // The turn meets the end at step 25 and goes on to 400 degrees. As a rotation that
            // equals 40, which lies inside the range, so the hinge can only stay at 250 by
            // counting on from its last angle.
            float expected = Math.Min(10 * step, 250);
            Assert.Equal(expected, hinge.lastAngle, 0.05f);
            Assert.True(Rotations.Angle(Rest * Rotations.About(Vector3.UnitZ, expected), bone.LocalRotation) < 0.05f);
        }
    }

    [Fact]
    public void A_hinge_with_no_range_holds_the_rest_rotation()
    {
        bone.Add(new RotationLimitHinge { min = 0, max = 0 });
        bone.LocalRotation = Rest * Rotations.About(Vector3.UnitZ, 30);
        Tick();
        Assert.True(Rotations.Angle(Rest, bone.LocalRotation) < 0.05f);
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(90, 30)]
    [InlineData(180, 60)]
    [InlineData(270, 60)]
    public void A_spline_cone_is_as_wide_as_its_curve_says_in_each_direction(float direction, float width)
    {
        var limit = bone.Add(new RotationLimitSpline());
        // Pairs of direction around the axis and width, in degrees. The first and last widths
        // agree, so the curve closes where 360 meets 0.
        limit.SetSpline((0, 30), (90, 30), (180, 60), (270, 60), (360, 30));
        var across = Rotations.About(Vector3.UnitZ, direction).Apply(limit.secondaryAxis);
        // The cross product gives the axis that tips z towards the chosen direction. A swing of 80
        // exceeds every width in the curve, so the angle left is the width itself.
        bone.LocalRotation = Rest * Rotations.About(Vector3.Cross(Vector3.UnitZ, across), 80);
        Tick();
        Assert.Equal(width, Vectors.Angle(Vector3.UnitZ, (Rest.Inverse() * bone.LocalRotation).Apply(Vector3.UnitZ)), 0.5f);
    }

    [Fact]
    public void A_polygon_lets_a_swing_inside_it_be_and_pulls_one_beyond_it_back_onto_its_edge()
    {
        var square = bone.Add(new RotationLimitPolygonal());
        Tick();
        Assert.Equal(4, square.reachCones.Length);
        Assert.All(square.reachCones, cone => Assert.True(cone.isValid));
        Assert.Equal(20, SwingAfterAFrame(20), 0.05f);

        // The default square's corners are turned 45 degrees about x and about y, so its edge meets +x at atan(sqrt 2).
        Assert.Equal(54.74f, SwingAfterAFrame(80), 0.05f);
        // Guards against a result with the right angle on the wrong side. Held at the edge towards
        // +x, the dot product is sin 54.74, about 0.82.
        Assert.True(Vector3.Dot((Rest.Inverse() * bone.LocalRotation).Apply(Vector3.UnitZ), Vector3.UnitX) > 0.6f);
    }

    [Fact]
    public void Smoothing_doubles_the_corners_each_pass_and_rounds_them_outwards()
    {
        var square = bone.Add(new RotationLimitPolygonal { smoothIterations = 2 });
        Tick();
        // Four corners become 8 in the first pass and 16 in the second.
        Assert.Equal(16, square.P.Length);
        Assert.All(square.reachCones, cone => Assert.True(cone.isValid));
        Assert.All(square.P, corner => Assert.Equal(1, corner.Length(), 1e-3f));
        Assert.Equal(0.1036f, RotationLimitPolygonal.GetScalar(4));
        Assert.Equal(0.0625f, RotationLimitPolygonal.GetScalar(8));

        // Towards +x the straight edge of the square gave 54.74 degrees; the rounded one bulges beyond it.
        Assert.InRange(SwingAfterAFrame(80), 55, 70);
    }

    [Fact]
    public void Too_few_points_leave_the_polygon_as_it_was()
    {
        var square = bone.Add(new RotationLimitPolygonal());
        Tick();
        var corners = square.P;
        // Two points enclose no area, so the call must leave both the given points and the corners
        // computed from them untouched.
        square.SetLimitPoints([new() { point = Vector3.UnitX }, new() { point = Vector3.UnitY }]);
        Assert.Same(corners, square.P);
        Assert.Equal(4, square.points.Length);
    }

    [Fact]
    public void A_disabled_limit_holds_the_bone_only_when_asked()
    {
        var cone = bone.Add(new RotationLimitAngle { limit = 20 });
        cone.Disable();
        Assert.Equal(60, SwingAfterAFrame(60), 0.05f);
        // Apply works on a disabled limit and tells whether it changed the rotation: true while 60
        // is cut to 20, then false because the bone is already within the cone.
        Assert.True(cone.Apply());
        Assert.Equal(20, Vectors.Angle(Vector3.UnitZ, (Rest.Inverse() * bone.LocalRotation).Apply(Vector3.UnitZ)), 0.05f);
        Assert.False(cone.Apply());
    }

    [Fact]
    public void A_zero_axis_is_reported_and_limits_no_swing()
    {
        // A twist limit of 180 lets all twist through, so only the handling of the swing is under
        // test.
        bone.Add(new RotationLimitAngle { axis = Vector3.Zero, twistLimit = 180 });
        ExpectError("the axis is the zero vector");
        Assert.Equal(80, SwingAfterAFrame(80), 0.05f);
    }
}
