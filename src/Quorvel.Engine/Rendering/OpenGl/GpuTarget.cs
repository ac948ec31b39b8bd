using Silk.NET.OpenGL;

namespace Quorvel.Engine.Rendering.OpenGl;

/// <summary>The buffers behind a render texture. A smooth one is drawn multisampled, and resolved when it is looked at.</summary>
/// <remarks>
/// What is drawn into a target is finished before another target is drawn into. Otherwise the software renderer keeps the texture
/// marked as being drawn, and every later draw that reads it, such as a painted face or a portrait, first makes it draw all that it
/// has been asked for so far, several times a frame and for as long as the texture is shown.
/// </remarks>
sealed unsafe class GpuTarget : IDisposable
{
    const uint SmoothSamples = 4;

    static GpuTarget? drawing;

    readonly List<GpuHandle> handles = [];
    readonly GpuHandle texture, resolved, drawn;
    readonly GpuHandle? depth;
    readonly int width, height;
    GpuHandle? snapshot;
    bool needsResolving;

    public GpuTarget(RenderTexture owner)
    {
        (width, height) = (owner.Width, owner.Height);
        texture = Own(GpuTextures.Create(width, height, owner.Repeats, hasMipmaps: false));
        drawn = resolved = NewFramebuffer();
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture.Id, 0);
        bool isSmooth = owner.IsSmooth && !owner.KeepsDepth;
        uint samples = isSmooth ? SmoothSamples : 0;
        if (isSmooth)
        {
            drawn = NewFramebuffer();
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        if (owner.KeepsDepth) depth = AttachDepthTexture();
        else if (owner.HasDepth) Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        Clear(Area.Whole, Colour.Clear);
    }

    static GL Gl => Gpu.Gl;

    /// <summary>Sends the next draws to a share of the target, and returns the size of that in pixels.</summary>
    public Vector2 Bind(Area viewport)
    {
        var size = new Vector2(width, height);
        Vector2 min = Vector2.Round(viewport.Min * size), extent = Vector2.Max(Vector2.Round(viewport.Max * size) - min, Vector2.Zero);
        TakeDrawing();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn.Id);
        Gl.Viewport((int)min.X, (int)min.Y, (uint)extent.X, (uint)extent.Y);
        Gl.Scissor((int)min.X, (int)min.Y, (uint)extent.X, (uint)extent.Y);
        Gl.Switch(EnableCap.ScissorTest, viewport != Area.Whole);
        needsResolving = drawn != resolved;
        return extent;
    }

    /// <summary>Clears the depth, and the colour too if one is given.</summary>
    public void Clear(Area viewport, Colour? colour)
    {
        Bind(viewport);
        var fill = colour.GetValueOrDefault().Premultiplied();
        Gl.ClearColor(fill.X, fill.Y, fill.Z, fill.W);
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (colour == null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public uint Texture()
    {
        if (needsResolving) Copy(drawn.Id, resolved.Id, 0, 0);
        needsResolving = false;
        return texture.Id;
    }

    public uint DepthTexture() => depth?.Id ?? throw new InvalidOperationException("The target keeps no depth.");

    /// <summary>A copy of what the target holds now, for a draw that reads what it writes.</summary>
    public uint Snapshot()
    {
        snapshot ??= Own(GpuTextures.Create(width, height, repeats: false, hasMipmaps: false));
        BindForReading();
        GpuTextures.Bind(snapshot).CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)width, (uint)height);
        return snapshot.Id;
    }

    public void Read(Picture picture, int x, int y)
    {
        int left = Math.Max(x, 0), count = Math.Min(x + picture.Width, width) - left;
        int bottom = Math.Max(y, 0), rows = Math.Min(y + picture.Height, height) - bottom;
        if (count <= 0 || rows <= 0) return;
        BindForReading();
        Gl.PixelStore(PixelStoreParameter.PackRowLength, picture.Width);
        fixed (Pixel* first = &picture[left - x, bottom - y])
        {
            Gl.ReadPixels(left, bottom, (uint)count, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, first);
            for (int row = 0; row < rows; row++)
                foreach (ref var pixel in new Span<Pixel>(first + row * picture.Width, count))
                    pixel = picture.IsOpaque ? pixel with { A = 255 } : GpuTextures.Straighten(pixel);
        }
    }

    /// <summary>Copies the target into the window, with bars around it when it is smaller.</summary>
    public void Show(int x, int y, Colour bars)
    {
        Texture();
        if (x > 0 || y > 0)
        {
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            Gl.Disable(EnableCap.ScissorTest);
            Gl.ClearColor(bars.R, bars.G, bars.B, 1);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        Copy(resolved.Id, 0, x, y);
    }

    public void Dispose()
    {
        if (drawing == this) drawing = null;
        handles.ForEach(handle => handle.Dispose());
    }

    void TakeDrawing()
    {
        if (drawing == this) return;
        if (drawing != null) Gpu.Finish();
        drawing = this;
    }

    void BindForReading()
    {
        Texture();
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved.Id);
    }

    void Copy(uint from, uint to, int x, int y)
    {
        if (to != 0) TakeDrawing();
        Gl.Disable(EnableCap.ScissorTest);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        Gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    GpuHandle NewFramebuffer()
    {
        var framebuffer = Own(GpuHandle.Framebuffer());
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer.Id);
        return framebuffer;
    }

    void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var handle = Own(GpuHandle.Renderbuffer());
        handle.Weigh(4L * width * height * Math.Max(1, samples));
        uint buffer = handle.Id;
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)width, (uint)height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    GpuHandle AttachDepthTexture()
    {
        var handle = Own(GpuHandle.Texture());
        var gl = GpuTextures.Bind(handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)width, (uint)height, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        handle.Weigh(4L * width * height);
        foreach (var (name, value) in new[]
        {
            (TextureParameterName.TextureMinFilter, GLEnum.Nearest), (TextureParameterName.TextureMagFilter, GLEnum.Nearest),
            (TextureParameterName.TextureWrapS, GLEnum.ClampToEdge), (TextureParameterName.TextureWrapT, GLEnum.ClampToEdge),
        })
            gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, handle.Id, 0);
        return handle;
    }

    GpuHandle Own(GpuHandle handle)
    {
        handles.Add(handle);
        return handle;
    }
}
