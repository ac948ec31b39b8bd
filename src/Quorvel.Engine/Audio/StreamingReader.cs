using NVorbis;

namespace Quorvel.Engine.Audio;

/// <summary>Decodes a long clip as it is read. The decoder for the next pass is opened ahead, so a loop neither seeks nor waits.</summary>
sealed class StreamingReader(Func<VorbisReader> open, int sampleCount) : IClipReader
{
    Task<VorbisReader> present = Task.Run(open), next = Task.Run(open);
    int position;

    public Task Preparation => present;

    // The decoder runs on into the padding of some files, which would be a gap in a loop.
    public int Read(Span<float> samples)
    {
        int count = present.Result.ReadSamples(samples[..Math.Min(samples.Length, sampleCount - position)]);
        position += count;
        return count;
    }

    public void Rewind()
    {
        present.Result.Dispose();
        (present, next, position) = (next, Task.Run(open), 0);
    }
}
