using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Stages.Hair;

/// <summary>What the steps work on: first the figure at the basin, and then the gymnast in the chair.</summary>
sealed class Salon
{
    const string Props = "Entities/DressUp/Prefab/";
    const float FadeSeconds = 2, FadeDepth = 100;

    public Salon(SceneObject art, RandomIdleController idleTimer)
    {
        (Art, randomIdleController) = (art, idleTimer);
        mVess = art.Child("Vess")!.At(0, -0.225f).Add<AnimatorEntity>();
        VessaRole.SetSkin(mVess.Owner, GameProgressData.Instance.GetRoleSkin());
        mRole = art.Part("Vess_02").At(0, -1.366f, 1.374f).Turned(y: -180).Add<P003Role>();
        (mCamera01, mCamera02) = (art.Part<Camera>("Camera01"), art.Part<Camera>("Camera02"));
        mHairWash = PutOn("CH_Hair_Blow01", mVess.Owner.Part("location_hair"));
    }

    public SceneObject Art { get; }

    public RandomIdleController randomIdleController { get; }

    public AnimatorEntity mVess { get; }

    public P003Role mRole { get; }

    public Camera mCamera01 { get; }

    public Camera mCamera02 { get; }

    /// <summary>The hair that is being washed or, later, dried and combed.</summary>
    public AnimatorEntity mHairWash { get; private set; }

    /// <summary>The pixel towards which the tools lean.</summary>
    public Vector3 mHairPosition => mCamera01.WorldToScreen(Art.Part("HairPosition").Position);

    public SceneObject mBubbleRoot { get; } = SceneUi.Root.Part("HairBubbleRoot");

    public Widget mHairWet_above { get; } = SceneUi.Root.Part<Widget>("hairWet");

    public Widget mHairWater { get; } = SceneUi.Root.Part<Widget>("HairWater");

    /// <summary>The bubbles that have been lathered and not yet rinsed.</summary>
    public HashSet<SceneObject> Foam { get; } = [];

    /// <summary>Sets how much is seen of a see-through layer of the hair.</summary>
    public void ShowLayer(string name, float alpha)
    {
        var material = mHairWash.Owner.Part<MeshRenderer>(name).Material;
        material.Colour = material.Colour.WithAlpha(alpha);
    }

    public void StirWetHair()
    {
        mVess.PlayAnimation("WashIdle", canOverplay: false);
        mHairWash.PlayAnimation("Hair_Wash", canOverplay: false);
    }

    public void HideGymnast()
    {
        mRole.mHair?.Destroy();
        mRole.Owner.Active = false;
    }

    public void MoveToChair()
    {
        mHairWet_above.Owner.Active = false;
        TZScreenFade.ShowScreenFade(TZScreenFade.FadeMode.FadeOut, Colour.Black, FadeSeconds, fade => fade.Release(), FadeDepth);
        mRole.Owner.Turned(y: -180).Active = true;
        mHairWash = PutOn("CH_Hair_Wash01", mRole.mHairRoot);
        mHairWater.Owner.Active = true;
        mRole.CanBeTurned = false;
        mCamera02.Viewport = mCamera01.Viewport;
        mCamera01.Owner.Active = false;
        mCamera02.Enabled = true;
    }

    static AnimatorEntity PutOn(string prop, SceneObject anchor) =>
        TZUtils.InstantiateTemplate(Props + prop, anchor).Add<AnimatorEntity>();
}
