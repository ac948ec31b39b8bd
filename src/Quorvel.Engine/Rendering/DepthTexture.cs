namespace Quorvel.Engine.Rendering;

/// <summary>
/// The depth that a render texture keeps, for shaders to read in the red channel: 0 at a camera's near plane and 1 at its far
/// one, evenly for an orthographic camera and otherwise as the reciprocal of the distance. It goes with its render texture.
/// </summary>
public sealed class DepthTexture(RenderTexture owner) : Texture(owner.Width, owner.Height)
{
    public RenderTexture Owner => owner;

    internal override uint Prepare() => owner.Target.DepthTexture();
}
