/*
 * Turns the flushed patch into melting ice when ChangeTexture is called with true, and records in
 * haveChanged that this has happened; false changes nothing.
 */
namespace Quorvel.Game.Stages.Spa;

/// <summary>A flushed patch of her face, on which an ice cube melts.</summary>
public sealed class IceInformation : Component
{
    const float MeltSeconds = 2;

    TextureWidget mMak = null!, mIce = null!, mWater = null!;

    public bool haveChanged { get; private set; }

    public void ChangeTexture(bool start)
    {
        if (!start) return;
        haveChanged = true;
        mMak.Texture = null;
        SpaTextures.Show(mIce, "ice001");
        SpaTextures.Show(mWater, "water");
        (mIce.Depth, mWater.Depth, mWater.Alpha) = (2, 1, 0);
        mIce.FadeTo(0, MeltSeconds);
        // The water waits one second and rises for one, so it is full just as the two-second
        // melting ends.
        mWater.FadeTo(1, MeltSeconds / 2).After(MeltSeconds / 2);
    }

    protected override void OnWake() =>
        (mMak, mIce, mWater) = (Owner.Require<TextureWidget>(), Owner.Part<TextureWidget>("ice"), Owner.Part<TextureWidget>("water"));
}
