using NVorbis;

namespace Quorvel.Engine.Audio;

/// <summary>Decodes a long clip as it is read. The decoder for the next pass is opened ahead, so a loop neither seeks nor waits.</summary>
sealed class StreamingReader(Func<VorbisReader> open) : IClipReader
{
    Task<VorbisReader> present = Task.Run(open), next = Task.Run(open);

    public Task Preparation => present;

    public int Read(Span<float> samples) => present.Result.ReadSamples(samples);

    public void Rewind()
    {
        present.Result.Dispose();
        (present, next) = (next, Task.Run(open));
    }
}
