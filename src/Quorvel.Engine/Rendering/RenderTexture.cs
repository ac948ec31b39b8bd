using Quorvel.Engine.Rendering.OpenGl;

namespace Quorvel.Engine.Rendering;

/// <summary>A texture that cameras and brushes draw into. It starts transparent, and keeps what is drawn.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    GpuTarget? target;
    DepthTexture? depth;

    /// <summary>Has a depth buffer, as a camera needs.</summary>
    public bool HasDepth { get; init; }

    /// <summary>Smooths edges by multisampling, which a software renderer is slow at.</summary>
    public bool IsSmooth { get; init; }

    /// <summary>Has a depth buffer that shaders can read, as <see cref="Depth"/>. It is never smooth.</summary>
    public bool KeepsDepth { get; init; }

    /// <summary>Is the part of the window that the game covers, drawn into directly; it cannot be shown as a texture.</summary>
    internal bool IsWindow { get; init; }

    /// <summary>The depth that a camera left in it; null unless it <see cref="KeepsDepth"/>.</summary>
    public DepthTexture? Depth => KeepsDepth && !IsDestroyed ? depth ??= new(this) : null;

    internal GpuTarget Target =>
        IsDestroyed ? throw new ObjectDisposedException(Name) : target ??= IsWindow ? new WindowTarget(this) : new TextureBuffers(this);

    /// <summary>Sets every pixel, alpha included.</summary>
    public void Fill(Colour colour) => Target.Clear(Area.Whole, colour);

    public Picture ToPicture(bool opaque = false)
    {
        var picture = new Picture(Width, Height) { IsOpaque = opaque };
        ReadInto(picture);
        return picture;
    }

    /// <summary>
    /// Fills a picture from the pixel (x, y) up and to the right. Whatever of it lies outside the texture is left as it is.
    /// </summary>
    public void ReadInto(Picture picture, int x = 0, int y = 0)
    {
        Target.Read(picture, x, y);
        picture.Changed();
    }

    internal override uint Prepare() => Target.Texture();

    protected override void OnDestroy()
    {
        depth?.Destroy();
        target?.Dispose();
    }
}
