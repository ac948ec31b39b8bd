using System.Buffers;
using Silk.NET.OpenGL;

namespace Quorvel.Engine.Rendering.OpenGl;

/// <summary>Moves pixels to the graphics card, where their colours are premultiplied by alpha.</summary>
static unsafe class GpuTextures
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    // Work on textures uses a unit that no shader does, so that it can come in the middle of setting up a draw.
    const TextureUnit Workbench = TextureUnit.Texture15;

    public static GpuHandle Create(int width, int height, bool repeats, bool hasMipmaps)
    {
        var handle = GpuHandle.Texture();
        var gl = Bind(handle);
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        var shrinking = !hasMipmaps ? GLEnum.Linear : Gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge));
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge));

        // Leaning towards the larger mipmap keeps eyes and patterns crisp.
        if (hasMipmaps) gl.TexParameter(Flat, TextureParameterName.TextureLodBias, -0.5f);

        // Four bytes a pixel, and a third more for the smaller copies.
        long bytes = 4L * width * height;
        handle.Weigh(hasMipmaps ? bytes * 4 / 3 : bytes);
        return handle;
    }

    /// <param name="isWhole">The rows are the whole picture, so its smaller copies can be made from them alone.</param>
    public static void Upload(
        GpuHandle handle, int width, int firstRow, ReadOnlySpan<Pixel> rows, bool hasMipmaps, int left = 0, bool isWhole = false)
    {
        var premultiplied = ArrayPool<Pixel>.Shared.Rent(rows.Length);
        Premultiplication.Copy(rows, premultiplied);
        var gl = Bind(handle);
        fixed (Pixel* source = premultiplied)
            gl.TexSubImage2D(
                Flat, 0, left, firstRow, (uint)width, (uint)(rows.Length / width), PixelFormat.Rgba, PixelType.UnsignedByte, source);
        if (hasMipmaps && isWhole) MipChain.Upload(gl, premultiplied, width, rows.Length / width);
        else if (hasMipmaps) gl.GenerateMipmap(Flat);
        ArrayPool<Pixel>.Shared.Return(premultiplied);
    }

    public static GL Bind(GpuHandle handle)
    {
        Gpu.Gl.ActiveTexture(Workbench);
        Gpu.Gl.BindTexture(Flat, handle.Id);
        return Gpu.Gl;
    }

    public static Pixel Straighten(Pixel p) => p.A is 0 or 255 ? p : new(Divide(p.R, p.A), Divide(p.G, p.A), Divide(p.B, p.A), p.A);

    static byte Divide(int channel, int alpha) => (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);
}
