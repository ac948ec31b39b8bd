namespace Quorvel.Engine.Tests.Input;

public class GyroscopeTests : TestWorld
{
    [Fact]
    public void Without_a_sensor_the_device_reads_as_held_upright_and_level_until_a_reading_comes()
    {
        Tick(30);
        var upright = Rotations.FromAngles(90, 0, 0);
        Assert.Equal(0, Rotations.Angle(upright, Gyroscope.Attitude), 0.001f);
        Assert.Equal(ScreenTurn.None, Gyroscope.ScreenTurn);

        // In the sensor's space, whose z is up: the device's top points straight up, so its screen looks level.
        Near.Equal(Vector3.UnitZ, Gyroscope.Attitude.Apply(Vector3.UnitY));

        var tilted = Rotations.About(Vector3.UnitX, 20) * upright;
        Do(new InputEvent.Tilt(tilted, ScreenTurn.Left));
        Assert.Equal(0, Rotations.Angle(tilted, Gyroscope.Attitude), 0.001f);
        Assert.Equal(ScreenTurn.Left, Gyroscope.ScreenTurn);
    }
}
