using System.Collections.Concurrent;

namespace Quorvel.Engine.Audio;

/// <summary>
/// Sums what is playing into stereo. Until an output connects to it, nothing is decoded or mixed, and sources only keep time.
/// </summary>
public sealed class Mixer
{
    /// <summary>Frames a second.</summary>
    public const int Rate = 44100;

    public const int BlocksPerTick = 3, BlockFrames = Rate / Clock.TicksPerSecond / BlocksPerTick;

    readonly ConcurrentQueue<Voice> arriving = [];
    readonly List<Voice> voices = [];
    readonly Limiter limiter = new();
    volatile float masterVolume;
    bool isConnected;

    internal float MasterVolume
    {
        set => masterVolume = value;
    }

    /// <summary>
    /// The running world's mixer, for the one output that will call <see cref="Mix"/> from now on, on a thread of its choice.
    /// </summary>
    public static Mixer Connect()
    {
        var mixer = World.State<Mixer>();
        mixer.isConnected = true;
        return mixer;
    }

    /// <summary>Fills in the next <see cref="BlockFrames"/> frames, left as x and right as y, all within -1..1.</summary>
    /// <param name="mayWait">Wait for a clip that is still being decoded, in place of starting it a little late.</param>
    public void Mix(Span<Vector2> block, bool mayWait)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(block.Length, BlockFrames);
        block.Clear();
        while (arriving.TryDequeue(out var voice)) voices.Add(voice);
        foreach (var voice in voices)
        {
            try
            {
                voice.AddTo(block, mayWait);
            }
            catch (Exception error)
            {
                Log.Error($"A sound could not be decoded: {error.GetBaseException().Message}");
                voice.IsOver = true;
            }
        }
        voices.RemoveAll(static voice => voice.IsOver);
        limiter.Apply(block, masterVolume);
    }

    /// <returns>Null when there is no output.</returns>
    internal Voice? Start(SoundClip clip, float volume, bool loops = false, float delay = 0, float scale = 1)
    {
        if (!isConnected) return null;
        var voice = new Voice(clip, delay, scale) { Volume = volume, Loops = loops };
        arriving.Enqueue(voice);
        return voice;
    }
}
