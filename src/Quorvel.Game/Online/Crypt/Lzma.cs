using System.Buffers.Binary;
using SharpCompress.Compressors.LZMA;

namespace Vorla;

/// <summary>The LZMA "alone" layout: five bytes of coder properties, the unpacked size in eight, and the stream.</summary>
static class Lzma
{
    const int PropertyBytes = 5, Dictionary = 4 << 20;
    const uint Signature = 0x4000005D;

    // A header or a stream that asks for more than these is damaged, or is out to exhaust the machine.
    const uint LargestDictionary = 64 << 20;
    const long LargestFile = 1L << 30;

    /// <summary>Knows only files packed with our own settings.</summary>
    public static bool IsPacked(Stream file)
    {
        Span<byte> start = stackalloc byte[sizeof(uint)];
        return file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) == start.Length
            && BinaryPrimitives.ReadUInt32LittleEndian(start) == Signature;
    }

    public static void Pack(Stream input, Stream output)
    {
        using var packer = LzmaStream.Create(new LzmaEncoderProperties(eos: false, Dictionary), isLzma2: false, output);
        Span<byte> size = stackalloc byte[sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(size, input.Length);
        output.Write(packer.Properties);
        output.Write(size);
        input.CopyTo(packer);
    }

    /// <summary>Also reads a stream of unknown size, -1, that ends in a marker.</summary>
    public static void Unpack(Stream input, Stream output)
    {
        byte[] header = new byte[PropertyBytes + sizeof(long)];
        input.ReadExactly(header);
        long size = BinaryPrimitives.ReadInt64LittleEndian(header.AsSpan(PropertyBytes)), written = 0;
        if (BinaryPrimitives.ReadUInt32LittleEndian(header.AsSpan(1)) > LargestDictionary || size is < -1 or > LargestFile)
            throw new InvalidDataException("The packed file's header is damaged.");
        if (size == 0) return;

        using var unpacker = LzmaStream.Create(header[..PropertyBytes], input, input.Length - header.Length, size, leaveOpen: true);
        byte[] chunk = new byte[64 * 1024];
        for (int count; (count = unpacker.Read(chunk)) > 0; output.Write(chunk, 0, count))
            if ((written += count) > LargestFile) throw new InvalidDataException("The packed file is too large.");
        if (size > 0 && written != size) throw new InvalidDataException("The packed file is cut off.");
    }
}
