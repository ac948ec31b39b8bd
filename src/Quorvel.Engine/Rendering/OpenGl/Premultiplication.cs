using System.Runtime.CompilerServices;

namespace Quorvel.Engine.Rendering.OpenGl;

/// <summary>
/// Multiplies colours by their alpha on their way to the graphics card: two channels at a time, and a large picture on several
/// threads, since a scene's first frame may send tens of millions of pixels.
/// </summary>
static unsafe class Premultiplication
{
    // Fewer pixels than this are not worth handing to another thread.
    const int PixelsPerShare = 1 << 18;

    public static void Copy(ReadOnlySpan<Pixel> from, Span<Pixel> to)
    {
        fixed (Pixel* source = from)
        fixed (Pixel* target = to)
        {
            (nint first, nint into, int count) = ((nint)source, (nint)target, from.Length);
            int shares = count / PixelsPerShare;
            if (shares < 2) Copy((uint*)first, (uint*)into, count);
            else
                Parallel.For(0, shares, share =>
                {
                    int start = (int)((long)share * count / shares), end = (int)((long)(share + 1) * count / shares);
                    Copy((uint*)first + start, (uint*)into + start, end - start);
                });
        }
    }

    // The first picture is large, and unoptimised code, which calls rather than folds in the step below, would take a frame.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Copy(uint* from, uint* to, int count)
    {
        for (int i = 0; i < count; i++) to[i] = Premultiplied(from[i]);
    }

    // Red and blue share one multiplication, a channel in each half. Each is rounded as (channel * alpha + 127) / 255.
    static uint Premultiplied(uint pixel)
    {
        uint alpha = pixel >> 24;
        if (alpha == byte.MaxValue) return pixel;
        uint redBlue = (pixel & 0x00FF00FF) * alpha + 0x00800080, green = (pixel >> 8 & 0xFF) * alpha + 0x80;
        redBlue = (redBlue + (redBlue >> 8 & 0x00FF00FF)) >> 8 & 0x00FF00FF;
        green = (green + (green >> 8)) >> 8;
        return alpha << 24 | green << 8 | redBlue;
    }
}
