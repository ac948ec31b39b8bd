using Silk.NET.OpenGL;

namespace Quorvel.Engine.Rendering.OpenGl;

/// <summary>Where draws go: a texture's buffers, or the window's own.</summary>
/// <remarks>
/// What is drawn into a target is finished before another target is drawn into. Otherwise the software renderer keeps the texture
/// marked as being drawn, and every later draw that reads it, such as a painted face or a portrait, first makes it draw all that it
/// has been asked for so far, several times a frame and for as long as the texture is shown.
/// </remarks>
abstract unsafe class GpuTarget(int width, int height) : IDisposable
{
    static GpuTarget? drawing;

    readonly List<GpuHandle> handles = [];
    GpuHandle? snapshot;

    protected static GL Gl => Gpu.Gl;

    protected int Width => width;

    protected int Height => height;

    /// <summary>The framebuffer that draws go to.</summary>
    protected abstract uint Drawn { get; }

    /// <summary>The framebuffer's pixel that is the target's first.</summary>
    protected virtual (int X, int Y) Origin => (0, 0);

    /// <summary>Sends the next draws to a share of the target, and returns the size of that in pixels.</summary>
    public Vector2 Bind(Area viewport)
    {
        var size = new Vector2(width, height);
        Vector2 min = Vector2.Round(viewport.Min * size), extent = Vector2.Max(Vector2.Round(viewport.Max * size) - min, Vector2.Zero);
        TakeDrawing();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Drawn);
        var (x, y) = Origin;
        Gl.Viewport((int)min.X + x, (int)min.Y + y, (uint)extent.X, (uint)extent.Y);
        Gl.Scissor((int)min.X + x, (int)min.Y + y, (uint)extent.X, (uint)extent.Y);
        Gl.Switch(EnableCap.ScissorTest, viewport != Area.Whole || Origin != (0, 0));
        OnDrawing();
        return extent;
    }

    /// <summary>Leaves the next draws only the pixels of an area, counted from the target's first.</summary>
    public void Scissor(Area pixels)
    {
        var (x, y) = Origin;
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor((int)pixels.X + x, (int)pixels.Y + y, (uint)pixels.Width, (uint)pixels.Height);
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

    public abstract uint Texture();

    public abstract uint DepthTexture();

    /// <summary>A copy of what the target holds now, for a draw that reads what it writes.</summary>
    public uint Snapshot()
    {
        snapshot ??= Own(GpuTextures.Create(width, height, repeats: false, hasMipmaps: false));
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, ReadFrom());
        var (x, y) = Origin;
        GpuTextures.Bind(snapshot).CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, x, y, (uint)width, (uint)height);
        return snapshot.Id;
    }

    public void Read(Picture picture, int x, int y)
    {
        int left = Math.Max(x, 0), count = Math.Min(x + picture.Width, width) - left;
        int bottom = Math.Max(y, 0), rows = Math.Min(y + picture.Height, height) - bottom;
        if (count <= 0 || rows <= 0) return;
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, ReadFrom());
        Gl.PixelStore(PixelStoreParameter.PackRowLength, picture.Width);
        var origin = Origin;
        fixed (Pixel* first = &picture[left - x, bottom - y])
        {
            Gl.ReadPixels(left + origin.X, bottom + origin.Y, (uint)count, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, first);
            for (int row = 0; row < rows; row++)
                foreach (ref var pixel in new Span<Pixel>(first + row * picture.Width, count))
                    pixel = picture.IsOpaque ? pixel with { A = 255 } : GpuTextures.Straighten(pixel);
        }
    }

    /// <summary>Puts what the target holds in the window, at (x, y), with the rest of the window in the colour of the bars.</summary>
    public abstract void Show(int x, int y, Colour bars);

    public virtual void Dispose()
    {
        if (drawing == this) drawing = null;
        handles.ForEach(handle => handle.Dispose());
    }

    protected virtual void OnDrawing()
    {
    }

    /// <summary>The framebuffer that holds what has been drawn.</summary>
    protected abstract uint ReadFrom();

    protected void TakeDrawing()
    {
        if (drawing == this) return;
        if (drawing != null) Gpu.Finish();
        drawing = this;
    }

    protected GpuHandle Own(GpuHandle handle)
    {
        handles.Add(handle);
        return handle;
    }
}
