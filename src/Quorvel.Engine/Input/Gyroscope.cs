namespace Quorvel.Engine.Input;

/// <summary>How the picture is turned against the device's own upright. Left is with the device's top to the left.</summary>
public enum ScreenTurn { None, Left, UpsideDown, Right }

/// <summary>How the device is held. Without a sensor it reads as upright, looking level.</summary>
public static class Gyroscope
{
    internal static readonly Quaternion Upright = Rotations.FromAngles(90, 0, 0);

    /// <summary>
    /// In the sensor's right-handed space: x to the right of the device, y to its top, z out of its screen. None is face up.
    /// </summary>
    public static Quaternion Attitude
    {
        get
        {
            Now.WantsTilt = true;
            return Now.Tilt.Attitude;
        }
    }

    public static ScreenTurn ScreenTurn => Now.Tilt.ScreenTurn;

    /// <summary>The sensor costs power, so it is opened only once somebody has asked.</summary>
    internal static bool IsWanted => Now.WantsTilt;

    static InputState Now => World.State<InputState>();
}
