using static SDL.SDL3;

namespace Quorvel.Engine.Platform;

/// <summary>
/// The sound of a world that does not run by the wall clock: every tick gives exactly a sixtieth of a second, and the world waits
/// when it gets too far ahead of the device. With <c>SDL_AUDIO_DRIVER=disk</c> that is a faithful recording.
/// </summary>
public sealed class SoundTrack : IDisposable
{
    // Seconds. A long lead lets a scene load without a gap in the recording.
    const float Lead = 5;
    const int NapMilliseconds = 4;

    readonly AudioDevice device;

    SoundTrack(AudioDevice device)
    {
        this.device = device;
        World.On(Phase.Finish, QueueTick);
    }

    /// <returns>Null unless the environment names a sound driver that works.</returns>
    public static SoundTrack? OpenIfAsked() =>
        SDL_GetHint(SDL_HINT_AUDIO_DRIVER) is { Length: > 0 } && AudioDevice.Open() is { } device ? new(device) : null;

    /// <summary>Waits until all of it has been played.</summary>
    public void Dispose()
    {
        PlayDownTo(device.Gulp);
        Thread.Sleep(TimeSpan.FromSeconds(3 * device.Gulp));
        device.Dispose();
    }

    void QueueTick()
    {
        for (int i = 0; i < Mixer.BlocksPerTick; i++) device.QueueBlock(mayWait: true);
        PlayDownTo(Lead);
    }

    void PlayDownTo(float seconds)
    {
        while (device.Queued > seconds)
        {
            device.Start();
            Thread.Sleep(NapMilliseconds);
        }
    }
}
