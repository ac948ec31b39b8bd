using SDL;
using static SDL.SDL3;

namespace Quorvel.Engine.Platform;

/// <summary>The queue of mixed sound in front of the system's default output. It opens paused.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    readonly SDL_AudioStream* stream;
    readonly Mixer mixer = Mixer.Connect();
    readonly Vector2[] block = new Vector2[Mixer.BlockFrames];

    AudioDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>The seconds of sound that wait to be played.</summary>
    public float Queued => (float)SDL_GetAudioStreamQueued(stream) / sizeof(Vector2) / Mixer.Rate;

    /// <summary>The seconds of sound that the device takes at a time.</summary>
    public float Gulp
    {
        get
        {
            SDL_AudioSpec format;
            int frames;
            return SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &frames) ? (float)frames / format.freq : 0;
        }
    }

    /// <returns>Null when the machine has no output, which is no reason not to play.</returns>
    public static AudioDevice? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.Rate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
            if (stream != null) return new(stream);
        }
        Log.Info($"There is no sound output ({SDL_GetError()}), so the game is silent.");
        return null;
    }

    public void Start() => SDL_ResumeAudioStreamDevice(stream);

    /// <inheritdoc cref="Mixer.Mix" path="/param"/>
    /// <returns>False when the queue did not take it.</returns>
    public bool QueueBlock(bool mayWait)
    {
        mixer.Mix(block, mayWait);
        fixed (Vector2* frames = block) return SDL_PutAudioStreamData(stream, (nint)frames, block.Length * sizeof(Vector2));
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
