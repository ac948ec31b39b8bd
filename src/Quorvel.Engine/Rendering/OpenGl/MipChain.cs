using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Quorvel.Engine.Rendering.OpenGl;

/// <summary>
/// The smaller copies of a whole picture, each the average of two by two pixels of the one before, made by the processor on several
/// threads: a software renderer makes them many times more slowly, and a scene's first frame may bring dozens of large pictures.
/// </summary>
static unsafe class MipChain
{
    const int PixelsPerShare = 1 << 16;

    /// <param name="picture">Premultiplied, already the texture's largest level.</param>
    public static void Upload(GL gl, Pixel[] picture, int width, int height)
    {
        var (source, across, down) = (picture, width, height);
        for (int level = 1; across > 1 || down > 1; level++)
        {
            int halfAcross = Math.Max(1, across / 2), halfDown = Math.Max(1, down / 2);
            var half = ArrayPool<Pixel>.Shared.Rent(halfAcross * halfDown);
            Halve(source, across, down, half, halfAcross, halfDown);
            fixed (Pixel* first = half)
                gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)halfAcross, (uint)halfDown, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, first);
            if (source != picture) ArrayPool<Pixel>.Shared.Return(source);
            (source, across, down) = (half, halfAcross, halfDown);
        }
        if (source != picture) ArrayPool<Pixel>.Shared.Return(source);
    }

    static void Halve(Pixel[] from, int across, int down, Pixel[] to, int halfAcross, int halfDown)
    {
        int rowsPerShare = Math.Max(1, PixelsPerShare / halfAcross), shares = (halfDown + rowsPerShare - 1) / rowsPerShare;
        fixed (Pixel* source = from)
        fixed (Pixel* target = to)
        {
            (nint big, nint small) = ((nint)source, (nint)target);
            if (shares < 2) Rows((uint*)big, across, down, (uint*)small, halfAcross, 0, halfDown);
            else
                Parallel.For(0, shares, share => Rows((uint*)big, across, down, (uint*)small, halfAcross, share * rowsPerShare,
                    Math.Min(halfDown, (share + 1) * rowsPerShare)));
        }
    }

    // A side of one pixel is repeated, not halved.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Rows(uint* from, int across, int down, uint* to, int halfAcross, int firstRow, int endRow)
    {
        for (int y = firstRow; y < endRow; y++)
        {
            uint* low = from + Math.Min(2 * y, down - 1) * across, high = from + Math.Min(2 * y + 1, down - 1) * across;
            uint* row = to + y * halfAcross;
            for (int x = 0; x < halfAcross; x++)
            {
                int left = Math.Min(2 * x, across - 1), right = Math.Min(2 * x + 1, across - 1);
                row[x] = Average(low[left], low[right], high[left], high[right]);
            }
        }
    }

    // Two channels a sum, one in each half, rounded to the nearest.
    static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Halves = 0x00FF00FF, Rounding = 0x00020002;
        uint redBlue = (a & Halves) + (b & Halves) + (c & Halves) + (d & Halves) + Rounding;
        uint greenAlpha = (a >> 8 & Halves) + (b >> 8 & Halves) + (c >> 8 & Halves) + (d >> 8 & Halves) + Rounding;
        return (redBlue >> 2 & Halves) | (greenAlpha >> 2 & Halves) << 8;
    }
}
