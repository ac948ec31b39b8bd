using System.Buffers.Binary;
using NVorbis;

namespace Quorvel.Engine.Audio;

/// <summary>
/// A recording. Nothing is decoded until it is heard: then a short one whole, in the background, and a long one as it plays.
/// </summary>
public sealed class SoundClip : Asset
{
    const float LongestDecodedWhole = 10;

    // Where a file's first page has its channel count and rate, and where any page has its flags and the frames up to its end.
    const int SignatureAt = 28, ChannelsAt = 39, RateAt = 40, FlagsAt = 5, FramesAt = 6, PageHeaderLength = 27, LastPageFlag = 4;

    readonly byte[] ogg;
    Task<float[]>? samples;

    /// <param name="ogg">An Ogg Vorbis file, mono or stereo, at <see cref="Mixer.Rate"/>.</param>
    /// <exception cref="InvalidDataException">It is something else, or is cut short.</exception>
    public SoundClip(byte[] ogg)
    {
        this.ogg = ogg;
        if (ogg.Length < RateAt + sizeof(int) || !ogg.AsSpan(SignatureAt).StartsWith("\u0001vorbis"u8))
            throw new InvalidDataException("A sound must be an Ogg Vorbis file.");
        Channels = ogg[ChannelsAt];
        if (Channels is not (1 or 2) || BinaryPrimitives.ReadInt32LittleEndian(ogg.AsSpan(RateAt)) != Mixer.Rate)
            throw new InvalidDataException($"A sound must be mono or stereo, at {Mixer.Rate} Hz.");
        Frames = CountFrames(ogg);
    }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Mixer.Rate;

    internal int Channels { get; }

    internal int Frames { get; }

    internal IClipReader NewReader() =>
        Length > LongestDecodedWhole
            ? new StreamingReader(OpenDecoder, Frames * Channels)
            : new DecodedReader(samples ??= Task.Run(DecodeWhole));

    // Rules ask for the length at once, and opening a decoder only for that would cost a frame.
    static int CountFrames(ReadOnlySpan<byte> ogg)
    {
        int lastPage = ogg.LastIndexOf("OggS\0"u8);
        if (lastPage < 0 || ogg.Length - lastPage < PageHeaderLength || (ogg[lastPage + FlagsAt] & LastPageFlag) == 0)
            throw new InvalidDataException("A sound's file is cut short.");
        return BinaryPrimitives.ReadInt32LittleEndian(ogg[(lastPage + FramesAt)..]);
    }

    VorbisReader OpenDecoder() => new(new MemoryStream(ogg, writable: false)) { ClipSamples = false };

    float[] DecodeWhole()
    {
        using var decoder = OpenDecoder();
        float[] all = new float[Frames * Channels];
        decoder.ReadSamples(all);
        return all;
    }
}
