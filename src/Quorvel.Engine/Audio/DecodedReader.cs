namespace Quorvel.Engine.Audio;

/// <summary>Reads a short clip from the samples that all its voices share.</summary>
sealed class DecodedReader(Task<float[]> decoding) : IClipReader
{
    int position;

    public Task Preparation => decoding;

    public int Read(Span<float> samples)
    {
        int count = Math.Min(samples.Length, decoding.Result.Length - position);
        decoding.Result.AsSpan(position, count).CopyTo(samples);
        position += count;
        return count;
    }

    public void Rewind() => position = 0;
}
