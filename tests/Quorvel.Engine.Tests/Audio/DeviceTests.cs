/*
 * Runs playback through SDL's own audio drivers, chosen by hints, once with the disk driver and
 * once with a driver that does not exist. The hints must be set before the output is opened, and
 * the output closed before the recording is read.
 */
using System.Runtime.InteropServices;
using Quorvel.Engine.Platform;
using SDL;

namespace Quorvel.Engine.Tests.Audio;

public sealed class DeviceTests : TestWorld, IDisposable
{
    readonly string recording = Path.GetTempFileName();
    readonly SoundSource source;

    public DeviceTests()
    {
        source = new SceneObject().With<SoundListener>().Add(new SoundSource { Clip = new(Tones.Short) });
        SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", recording);
    }

    [Fact]
    public void The_disk_driver_records_a_clip_at_its_pitch_and_length()
    {
        SetHint("SDL_AUDIO_DRIVER", "disk");
        // Leaving this block closes the track, so the file is complete when it is read below. The
        // 0.6 seconds leave room for the whole half-second clip.
        using (SoundTrack.OpenIfAsked())
        {
            source.Play();
            Play(0.6f);
        }

        var stereo = MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(recording)).ToArray();
        float[] left = stereo.Select(frame => frame.X).ToArray().Trimmed();
        Assert.Equal(0.5, left.Seconds(), tolerance: 0.002);
        Assert.Equal(440, left.Hertz(), tolerance: 3.0);
    }

    [Fact]
    public void A_machine_without_sound_plays_on()
    {
        SetHint("SDL_AUDIO_DRIVER", "none at all");
        using var speakers = Speakers.Open();
        source.Play();

        Assert.Null(speakers);
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// The hint holds for the whole process, so it is reset before the inherited `Dispose` runs.
    /// </summary>
    void IDisposable.Dispose()
    {
        SDL3.SDL_ResetHint("SDL_AUDIO_DRIVER");
        File.Delete(recording);
        Dispose();
    }

    static void SetHint(string name, string value) => SDL3.SDL_SetHintWithPriority(name, value, SDL_HintPriority.SDL_HINT_OVERRIDE);
}
