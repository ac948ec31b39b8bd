/*
 * Turns a Sound into Ogg Vorbis bytes by piping 16-bit samples through oggenc, and such bytes back
 * into a Sound with NVorbis, the channels being interleaved on both ways.
 */
using System.Runtime.InteropServices;
using NVorbis;
using Quorvel.Tools.Audio.Signals;

namespace Quorvel.Tools.Audio;

static class Ogg
{
    /// <summary>The stream's serial number is fixed, so the same sound always gives the same bytes.</summary>
    public static byte[] Encode(Sound sound)
    {
        int count = sound.Channels.Count;
        short[] samples = new short[sound.Frames * count];
        // In stereo, index 5 is frame 2 of channel 1. Samples must lie within -1 to 1 to fit a
        // short.
        for (int index = 0; index < samples.Length; index++)
            samples[index] = (short)Math.Round(sound.Channels[index % count][index / count] * short.MaxValue);
        // Raw samples carry no header, so the format is spelled out here.
        string arguments = $"--quiet --raw --raw-bits 16 --raw-chan {count} --raw-rate {Sound.Rate} --quality 4 --serial 1 --output - -";
        return OutsideProgram.OggEncoder.Run(MemoryMarshal.AsBytes(samples.AsSpan()).ToArray(), arguments.Split(' '));
    }

    public static Sound Decode(byte[] bytes)
    {
        using VorbisReader reader = new(new MemoryStream(bytes)) { ClipSamples = false };
        int count = reader.Channels;
        List<float>[] channels = [.. Enumerable.Range(0, count).Select(_ => new List<float>())];
        float[] block = new float[Sound.Rate * count];
        for (int read; (read = reader.ReadSamples(block)) > 0;)
        {
            // The block holds whole frames, so index 0 is channel 0 in each read.
            for (int index = 0; index < read; index++) channels[index % count].Add(block[index]);
        }
        return new(Array.ConvertAll(channels, samples => samples.ToArray()));
    }
}
