/*
 * Turns gyroscope readings into tilt events. The event pump calls OpenWhenWanted every frame, but
 * the search runs once, when a gyroscope is first wanted, whether or not it finds one. Read then
 * adds each reading's turn to the stored attitude and reports the sum.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvel.Engine.Platform;

/// <summary>Adds the gyroscope's rates of turn up to an attitude, taking the device to be upright at the start.</summary>
sealed unsafe class TiltSensor(Window window)
{
    const float SecondsPerNanosecond = 1e-9f;

    Quaternion attitude = Gyroscope.Upright;
    ulong? lastReading;
    bool hasLooked;

    /// <summary>Opens the first gyroscope, if there is one; it is closed with the window.</summary>
    public void OpenWhenWanted()
    {
        if (hasLooked || !Gyroscope.IsWanted) return;
        hasLooked = true;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR)) return;
        using var sensors = SDL_GetSensors();
        for (int i = 0; i < (sensors?.Count ?? 0); i++)
            if (SDL_GetSensorTypeForID(sensors![i]) == SDL_SensorType.SDL_SENSOR_GYRO && SDL_OpenSensor(sensors[i]) != null) return;
    }

    public InputEvent Read(in SDL_SensorEvent reading)
    {
        var radiansPerSecond = new Vector3(reading.data[0], reading.data[1], reading.data[2]);
        // Subtracting whole nanoseconds first keeps precision that a float would lose. The first
        // reading spans 0 seconds, so it turns nothing.
        float seconds = (reading.timestamp - (lastReading ?? reading.timestamp)) * SecondsPerNanosecond;
        lastReading = reading.timestamp;
        var turn = Rotations.About(radiansPerSecond, radiansPerSecond.Length() * seconds * Scalar.ToDegrees);
        // The turn stands on the right because its rates are about the device's own axes.
        attitude = Quaternion.Normalize(attitude * turn);

        var display = SDL_GetDisplayForWindow(window.Handle);
        int turns = QuarterTurns(SDL_GetCurrentDisplayOrientation(display)) - QuarterTurns(SDL_GetNaturalDisplayOrientation(display));
        // The remainder keeps its sign in C#, hence the 4: from natural landscape (1) to portrait
        // (0) is -1, which becomes 3.
        return new InputEvent.Tilt(attitude, (ScreenTurn)((turns + 4) % 4));
    }

    static int QuarterTurns(SDL_DisplayOrientation orientation) => orientation switch
    {
        SDL_DisplayOrientation.SDL_ORIENTATION_PORTRAIT => 0,
        SDL_DisplayOrientation.SDL_ORIENTATION_PORTRAIT_FLIPPED => 2,
        SDL_DisplayOrientation.SDL_ORIENTATION_LANDSCAPE_FLIPPED => 3,
        _ => 1,
    };
}
