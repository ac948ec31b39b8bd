namespace Quorvel.Engine.Audio;

/// <summary>One pass after another through a clip's interleaved samples.</summary>
interface IClipReader
{
    /// <summary>Work in the background. Reading before it is done waits for it.</summary>
    Task Preparation { get; }

    /// <returns>How many samples were read; 0 at the end.</returns>
    int Read(Span<float> samples);

    void Rewind();
}
