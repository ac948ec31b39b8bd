/*
 * Holds a render texture's colour texture and the framebuffers around it, with depth if the owner
 * asks for it. A smooth texture has a second, multisampled framebuffer that takes the draws;
 * otherwise drawn and resolved are the same handle. Binding the target for drawing marks a smooth
 * one as unresolved, and Texture, which Show and ReadFrom call first, copies the samples into the
 * texture if that mark is set. Handles are registered through Own, so the base class disposes
 * them.
 */
using Silk.NET.OpenGL;

namespace Quorvel.Engine.Rendering.OpenGl;

/// <summary>The buffers behind a render texture. A smooth one is drawn multisampled, and resolved when it is looked at.</summary>
sealed unsafe class TextureBuffers : GpuTarget
{
    const uint SmoothSamples = 4;

    readonly GpuHandle texture, resolved, drawn;
    readonly GpuHandle? depth;
    bool needsResolving;

    public TextureBuffers(RenderTexture owner) : base(owner.Width, owner.Height)
    {
        texture = Own(GpuTextures.Create(Width, Height, owner.Repeats, hasMipmaps: false));
        // NewFramebuffer leaves its framebuffer bound and the attaching calls act on the bound
        // one, so their order matters: the texture goes to resolved, and the depth further down to
        // drawn.
        drawn = resolved = NewFramebuffer();
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture.Id, 0);
        // Kept depth lives in a single-sampled texture, and a framebuffer's attachments must agree
        // on their samples, so keeping depth rules out smoothing.
        bool isSmooth = owner.IsSmooth && !owner.KeepsDepth;
        uint samples = isSmooth ? SmoothSamples : 0;
        if (isSmooth)
        {
            drawn = NewFramebuffer();
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        if (owner.KeepsDepth) depth = AttachDepthTexture();
        else if (owner.HasDepth) Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        // New storage has undefined contents. This also marks a smooth target as unresolved, so
        // reading it before any draw gives clear pixels.
        Clear(Area.Whole, Colour.Clear);
    }

    protected override uint Drawn => drawn.Id;

    public override uint Texture()
    {
        // This changes the bound framebuffers, so a draw has to bind its target after asking for a
        // texture.
        if (needsResolving) Copy(drawn.Id, resolved.Id, 0, 0);
        needsResolving = false;
        return texture.Id;
    }

    public override uint DepthTexture() => depth?.Id ?? throw new InvalidOperationException("The target keeps no depth.");

    public override void Show(int x, int y, Colour bars)
    {
        Texture();
        // The bars are painted over the whole window, and the picture is then copied on top.
        if (x > 0 || y > 0)
        {
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            Gl.Disable(EnableCap.ScissorTest);
            Gl.ClearColor(bars.R, bars.G, bars.B, 1);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        Copy(resolved.Id, 0, x, y);
    }

    protected override void OnDrawing() => needsResolving = drawn != resolved;

    protected override uint ReadFrom()
    {
        Texture();
        return resolved.Id;
    }

    void Copy(uint from, uint to, int x, int y)
    {
        // Resolving writes into this target's texture, so it counts as drawing into it and another
        // target's draws are finished first. Framebuffer 0 is the window, which is not this
        // target.
        if (to != 0) TakeDrawing();
        // The scissor would cut the copy too.
        Gl.Disable(EnableCap.ScissorTest);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        Gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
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
        // Zero samples means ordinary storage, which still takes one value a pixel. A 256 by 256
        // buffer with four samples weighs 4 * 65536 * 4 = 1048576 bytes.
        handle.Weigh(4L * Width * Height * Math.Max(1, samples));
        uint buffer = handle.Id;
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    GpuHandle AttachDepthTexture()
    {
        var handle = Own(GpuHandle.Texture());
        var gl = GpuTextures.Bind(handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)Width, (uint)Height, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        handle.Weigh(4L * Width * Height);
        // The default shrinking filter expects mipmaps; with only level 0 the texture would be
        // incomplete and could not be sampled properly.
        foreach (var (name, value) in new[]
        {
            (TextureParameterName.TextureMinFilter, GLEnum.Nearest), (TextureParameterName.TextureMagFilter, GLEnum.Nearest),
            (TextureParameterName.TextureWrapS, GLEnum.ClampToEdge), (TextureParameterName.TextureWrapT, GLEnum.ClampToEdge),
        })
            gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, handle.Id, 0);
        return handle;
    }
}
