/*
 * Covers a marked place with three stacked pictures of a stone and fades the upper two, so that
 * the cold one is left. Stones calls ChangeTexture when a stone is dropped, and reads IsChange to
 * pass over places that are already filled.
 */
namespace Quorvel.Game.Stages.Spa;

/// <summary>The place of a hot stone, which cools once it lies there. Its object's name ends in the stone's number.</summary>
public sealed class StoneInformation : Component
{
    const float CoolSeconds = 1.5f;
    const string namePrefix = "POO2_PR_";

    TextureWidget mMask = null!, mHot = null!, mMid = null!, mCold = null!;
    string indexSuffix = "";
    bool isChange;

    public bool IsChange
    {
        get => isChange;
        set => isChange = value;
    }

    public bool CanDrag
    {
        get;
        set
        {
            field = value;
            if (value) Owner.Require<BoxCollider>().Enabled = true;
        }
    }

    public void ChangeTexture(bool start)
    {
        if (!start) return;
        isChange = true;
        mMask.Texture = null;
        Show(mCold, "Stone00", depth: 1);
        // Waits out the 1.5 seconds in which the hot layer fades, then takes as long itself, so
        // the cold stone shows alone after 3 seconds.
        Show(mMid, "Stonemid00", depth: 2).FadeTo(0, CoolSeconds).After(CoolSeconds);
        Show(mHot, "Stonehot00", depth: 3).FadeTo(0, CoolSeconds);
    }

    protected override void OnWake()
    {
        mMask = Owner.Require<TextureWidget>();
        (mHot, mMid, mCold) = (Owner.Part<TextureWidget>("hot"), Owner.Part<TextureWidget>("mid"), Owner.Part<TextureWidget>("cold"));
        // "stone01" is the first stone.
        string afterZero = Owner.Name[(Owner.Name.IndexOf('0') + 1)..];
        // "stone01" leaves "1", which makes the cold picture "POO2_PR_Stone001".
        indexSuffix = afterZero.Split('0')[0];
    }

    TextureWidget Show(TextureWidget layer, string look, int depth)
    {
        SpaTextures.Show(layer, namePrefix + look + indexSuffix);
        layer.Depth = depth;
        return layer;
    }
}
