/*
 * Checks three camera helpers against one shared eye: SmoothCamera behind a runner, BillBoard
 * turned like the camera, and GyroController following the device. Each test sets a pose or tilt,
 * lets time pass where the helper glides, and compares positions or rotations.
 */
using Quorvel.Game.Characters.Cameras;

namespace Quorvel.Game.Tests.Characters.Cameras;

public sealed class CameraRigTests : TestWorld
{
    readonly SceneObject eye;

    public CameraRigTests() => eye = new SceneObject().With(new Camera());

    [Fact]
    public void A_chase_camera_swings_in_behind_the_short_way_round()
    {
        var runner = new SceneObject().Turned(y: 350);
        eye.Add(new SmoothCamera { Target = runner, Rise = 3 }).Init();
        runner.At(0, 1).Turned(y: 90);
        Play(0.05f);
        // From 350 to 90 it is 100 degrees upwards through 360 but 260 downwards, so the first
        // frames have to raise the angle.
        Assert.InRange(eye.Angles.Y, 351, 359);
        Play(12);
        // The camera ends 5 behind the runner, and its height is the runner's 1 plus the Rise of
        // 3.
        Near.Equal(new Vector3(-5, 4, 0), eye.Position);
        Near.Equal(Vector3.UnitX, eye.Forward);
    }

    [Fact]
    public void A_billboard_faces_as_the_camera_does()
    {
        var board = new SceneObject().At(3, 1).With(new BillBoard());
        eye.Turned(20, 130);
        Tick();
        Near.Equal(eye.Forward, board.Forward);
    }

    [Theory]
    [InlineData(ScreenTurn.None, 0, 180)]
    [InlineData(ScreenTurn.Left, 90, 40)]
    [InlineData(ScreenTurn.Right, -90, 40)]
    [InlineData(ScreenTurn.UpsideDown, 180, 40)]
    public void A_gyro_camera_keeps_its_heading_when_attached_and_then_turns_with_the_device(ScreenTurn screen, float roll, float heading)
    {
        // The turn of 25 gives the device a heading of its own, which attaching must cancel, and
        // roll matches the way the screen is turned.
        var held = Rotations.About(Vector3.UnitZ, 25) * Gyroscope.Attitude * Rotations.About(Vector3.UnitZ, roll);
        Do(new InputEvent.Tilt(held, screen));
        var gyro = eye.Turned(y: heading).Add(new GyroController { LerpSpeed = 10 });
        gyro.AttachGyro();
        gyro.ForceUpdate();
        Assert.Equal(0, Rotations.Angle(Rotations.FromAngles(0, heading, 0), eye.Rotation), 0.1f);

        Do(new InputEvent.Tilt(Rotations.About(Vector3.UnitZ, 30) * held, screen));
        Play(2);
        gyro.DetachGyro();
        Do(new InputEvent.Tilt(held, screen));
        // Turning the device by 30 about its upright axis lowers the heading by 30, and the tilt
        // sent after detaching changes nothing.
        Assert.Equal(0, Rotations.Angle(Rotations.FromAngles(0, heading - 30, 0), eye.Rotation), 0.1f);
    }
}
