namespace Quorvel.Engine.Audio;

/// <summary>One playing of a clip. The game sets its switches, and the mixer's thread does the rest.</summary>
sealed class Voice(SoundClip clip, float delay, float scale)
{
    readonly IClipReader reader = clip.NewReader();
    int blocksToWait = (int)MathF.Round(delay * Mixer.Rate / Mixer.BlockFrames);
    float? lastGain;

    public volatile float Volume;
    public volatile bool Loops, IsPaused, IsStopped, IsOver;

    public bool IsReady => reader.Preparation.IsCompleted;

    /// <summary>
    /// Adds its next block to a stereo mix. Every change of loudness, stopping too, is spread over a block so as not to click.
    /// </summary>
    public void AddTo(Span<Vector2> mix, bool mayWait)
    {
        bool isStopped = IsStopped, isHalted = isStopped || IsPaused;
        if (!isHalted && blocksToWait > 0) blocksToWait--;
        else if (isHalted ? lastGain > 0 : mayWait || IsReady) Sound(mix, isHalted ? 0 : Volume * scale);
        if (isStopped) IsOver = true;
    }

    void Sound(Span<Vector2> mix, float gain)
    {
        int channels = clip.Channels;
        Span<float> samples = stackalloc float[mix.Length * channels];
        int frames = Fill(samples) / channels;
        float from = lastGain ?? gain;
        for (int i = 0; i < frames; i++)
        {
            var frame = new Vector2(samples[i * channels], samples[i * channels + channels - 1]);
            mix[i] += frame * float.Lerp(from, gain, (i + 1f) / mix.Length);
        }
        lastGain = gain;
        if (frames < mix.Length) IsOver = true;
    }

    int Fill(Span<float> samples)
    {
        int filled = reader.Read(samples);
        while (filled < samples.Length && Loops)
        {
            reader.Rewind();
            int count = reader.Read(samples[filled..]);
            if (count == 0) break;
            filled += count;
        }
        return filled;
    }
}
