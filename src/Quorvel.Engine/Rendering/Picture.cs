using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvel.Engine.Rendering.OpenGl;
using SkiaSharp;

namespace Quorvel.Engine.Rendering;

/// <summary>A texture whose pixels the program holds. It needs no graphics card until it is drawn, so any thread can make one.</summary>
public sealed class Picture(int width, int height) : Texture(width, height)
{
    /// <summary>The widest and highest PNG that is believed; a larger one is taken for a damaged or hostile file.</summary>
    const int LargestSide = 8192;

    Pixel[]? held = new Pixel[width * height];
    GpuHandle? handle;
    (int First, int End) changedRows;
    bool isSealed;

    public static Picture White { get; } = Filled(1, 1, Colour.White);

    public static Picture Clear { get; } = new(1, 1);

    /// <summary>Keeps smaller copies, so that it does not shimmer from afar. Read when the picture is first drawn.</summary>
    public bool HasMipmaps { get; set; }

    /// <summary>A picture that is read back, or saved, without an alpha channel.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Row by row from the bottom left. Call <see cref="Changed()"/> after writing to a picture that has been drawn.</summary>
    public Span<Pixel> Pixels => Stored;

    /// <summary>Whether the program still holds the pixels, which a sealed picture lets go of once the graphics card has them.</summary>
    public bool HasPixels => held != null;

    Pixel[] Stored => held ?? throw new InvalidOperationException(
        $"The picture \"{Name}\" was sealed, and its pixels freed once they were on the graphics card.");

    public ref Pixel this[int x, int y] => ref Stored[y * Width + x];

    public static Picture Filled(int width, int height, Colour colour)
    {
        var picture = new Picture(width, height);
        picture.Pixels.Fill(colour.ToPixel());
        return picture;
    }

    /// <summary>Paints a picture with mipmaps. The canvas starts transparent, and has its origin at the top left.</summary>
    public static unsafe Picture Paint(int width, int height, Action<SKCanvas> paint)
    {
        var picture = new Picture(width, height) { HasMipmaps = true };
        fixed (Pixel* target = picture.Stored)
        {
            using var surface = SKSurface.Create(picture.Layout.WithAlphaType(SKAlphaType.Premul), (nint)target);
            paint(surface.Canvas);
        }
        Straighten(picture.Stored);
        Flip(picture.Stored, width);
        return picture;
    }

    /// <summary>Null for anything but a whole, sound PNG.</summary>
    /// <param name="largestSide">A wider or higher one is refused before any memory is taken for it.</param>
    public static unsafe Picture? FromPng(byte[] png, int largestSide = LargestSide)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec?.EncodedFormat != SKEncodedImageFormat.Png || Math.Max(codec.Info.Width, codec.Info.Height) > largestSide) return null;
        var picture = new Picture(codec.Info.Width, codec.Info.Height);
        fixed (Pixel* target = picture.Stored)
            if (codec.GetPixels(picture.Layout, (nint)target) != SKCodecResult.Success) return null;
        Flip(picture.Stored, picture.Width);
        return picture;
    }

    SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Unpremul);

    public byte[] ToPng()
    {
        using var image = ToImage();
        using var pixmap = image.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3));
        return png!.ToArray();
    }

    /// <summary>Queues the picture, as it is now, to be written as a PNG. The encoding is not done on the frame's time.</summary>
    public Task<bool> SavePng(string path) => Saves.Files.Write(path, Copy().ToPng);

    /// <summary>A copy for drawing on a canvas.</summary>
    public SKImage ToImage()
    {
        Pixel[] topDown = [.. Stored];
        Flip(topDown, Width);
        return SKImage.FromPixelCopy(Layout, MemoryMarshal.AsBytes(topDown.AsSpan()));
    }

    public Picture Copy()
    {
        var copy = new Picture(Width, Height) { Name = Name, IsOpaque = IsOpaque, HasMipmaps = HasMipmaps, Repeats = Repeats };
        Stored.CopyTo(copy.Pixels);
        return copy;
    }

    /// <summary>
    /// Says that nothing will read or write its pixels again, so that the program's copy is freed as soon as the graphics card has one:
    /// for art, which would otherwise be held twice, once here and once by the renderer.
    /// </summary>
    public Picture Seal()
    {
        isSealed = true;
        if (handle != null && changedRows.End == 0) held = null;
        return this;
    }

    public void Changed() => Changed(0, Height);

    /// <summary>Says that only some rows have changed, which is cheaper for a large picture.</summary>
    public void Changed(int firstRow, int rows) =>
        changedRows = changedRows.End == 0 ? (firstRow, firstRow + rows) : (Math.Min(changedRows.First, firstRow),
            Math.Max(changedRows.End, firstRow + rows));

    internal override uint Prepare()
    {
        if (handle == null) Changed();
        handle ??= GpuTextures.Create(Width, Height, Repeats, HasMipmaps);
        var (first, end) = changedRows;
        if (end > first)
            GpuTextures.Upload(handle, Width, first, Pixels[(first * Width)..(end * Width)], HasMipmaps, isWhole: end - first == Height);
        changedRows = default;
        if (isSealed) held = null;
        return handle.Id;
    }

    protected override void OnDestroy() => handle?.Dispose();

    /// <summary>From premultiplied alpha. Nearly every pixel is clear or solid, and needs nothing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Straighten(Span<Pixel> pixels)
    {
        static byte Undo(byte channel, byte alpha) => (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);
        foreach (ref var pixel in pixels)
            if (pixel.A is not (0 or 255)) pixel = new(Undo(pixel.R, pixel.A), Undo(pixel.G, pixel.A), Undo(pixel.B, pixel.A), pixel.A);
    }

    static void Flip(Span<Pixel> pixels, int width)
    {
        Span<Pixel> spare = new Pixel[width];
        for (int low = 0, high = pixels.Length - width; low < high; low += width, high -= width)
        {
            pixels.Slice(low, width).CopyTo(spare);
            pixels.Slice(high, width).CopyTo(pixels[low..]);
            spare.CopyTo(pixels[high..]);
        }
    }
}
