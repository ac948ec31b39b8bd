using Quorvel.Engine.Rendering.OpenGl;

namespace Quorvel.Engine.Rendering;

/// <summary>A texture that only the graphics card holds, filled piece by piece. What has not been filled is undefined.</summary>
sealed class Patchwork(int width, int height) : Texture(width, height)
{
    GpuHandle? handle;

    GpuHandle Handle => handle ??= GpuTextures.Create(Width, Height, repeats: false, hasMipmaps: false);

    public void Put(Picture patch, int left, int bottom) =>
        GpuTextures.Upload(Handle, patch.Width, bottom, patch.Pixels, hasMipmaps: false, left);

    internal override uint Prepare() => Handle.Id;

    protected override void OnDestroy() => handle?.Dispose();
}
